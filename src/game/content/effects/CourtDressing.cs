/*
 * Builds one object that holds a floor sheet, a sky sheet and the two managers that restyle the
 * court. The view manager gets the court's own floor material with the stains; the zoning manager
 * gets the materials of both sheets with the zones' textures.
 */
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Game.Content.Effects;

/// <summary>What changes a court from one visit to the next: the stain of its boards and, where zones are on, their patterns.</summary>
public static class CourtDressing
{
    private const float Span = 40;

    private static readonly LevelColors[] Stains =
        [new(Color.White), new(new(1, 0.94f, 0.86f)), new(new(1, 0.92f, 0.94f)), new(new(0.95f, 0.97f, 1))];

    private static readonly ZoningInfo[] Zones =
    [
        new("Starlight", "textures/zones/checks", "textures/zones/stars"),
        new("Fizz", "textures/zones/waves", "textures/zones/dots"),
        new("Surf", "textures/zones/dots", "textures/zones/waves"),
        new("Finals", "textures/zones/stars", "textures/zones/checks"),
    ];

    public static SceneObject Create(CourtModel court, AbstractLevelManager levelManager)
    {
        // Lifted 0.04 above the floor, since two surfaces at the same height would flicker through
        // each other.
        var platform = Toy.Unlit("Floor Pattern", Toy.Bake(FloorSheet), new(0, CourtModel.FloorTop + 0.04f, 0), Blend.Alpha);
        var background = Toy.Unlit("Sky Pattern", Toy.Bake(SkySheet), new(0, 0, 14), Blend.Alpha);
        return new SceneObject("Court Dressing")
            .With(new ViewManager(court.FloorMaterial, Stains))
            .With(new ZoningManager(levelManager, Patterned(platform), Patterned(background), Zones))
            .WithChildren(platform, background);
    }

    private static Material Patterned(SceneObject sheet)
    {
        // Outside the test group the sheet stays hidden, but its material is still prepared and
        // returned, because the zoning manager is given both either way.
        sheet.SetActive(ZoningManager.IsInAB());
        var material = sheet.Require<MeshRenderer>().Material;
        (material.Color, material.Order) = (Color.White.WithAlpha(0.3f), -10);
        return material;
    }

    /// <summary>
    /// A quad stands upright, so the floor's is turned 90 degrees about x to lie flat; the sky's is
    /// left standing.
    /// </summary>
    private static Shape FloorSheet() => Shape.Quad(Span, 11).Projected(3, 3).Turned(x: 90);

    private static Shape SkySheet() => Shape.Quad(Span, 2 * Span).Projected(6, 6);
}
