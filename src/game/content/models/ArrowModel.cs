/*
 * Builds the two meshes and the material of an aim arrow. The meshes are baked once and shared,
 * while each call to Sprite makes a material of its own, so arrows can differ in colour.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models;

/// <summary>The aim arrow's look: a tapering shaft and a chunky head, edged in ink and seen through everything.</summary>
public static class ArrowModel
{
    public static ArrowSprite Sprite(Color color)
    {
        var material = Material.Unlit(color, blend: Blend.Alpha);
        material.IsAlwaysVisible = true;
        return new ArrowSprite(Toy.Bake(Shaft), Toy.Bake(Head), material);
    }

    private static Shape Shaft() =>
        Shape.Flat(Outline.Of(-0.13f, 0, 0.13f, 0, 0.27f, 1, -0.27f, 1)).Painted(Theme.Ink.WithAlpha(0), Theme.Ink)
        + Shape.Flat(Outline.Of(-0.06f, 0, 0.06f, 0, 0.2f, 1, -0.2f, 1)).Painted(Color.White.WithAlpha(0.35f), Color.White);

    /// <summary>
    /// The base is 0.54 wide in ink and 0.4 inside, the same as the shaft's far end, so the two
    /// meet without a step.
    /// </summary>
    private static Shape Head() =>
        Shape.Flat(Outline.Of(0, 0, 0.27f, 0, 0.27f, 0.1f, 0.56f, 0.1f, 0.6f, 0.2f, 0.05f, 1, 0, 1)).Mirrored().Painted(Theme.Ink)
        + Shape.Flat(Outline.Of(-0.2f, 0, 0.2f, 0, 0.2f, 0.18f, 0.5f, 0.18f, 0, 0.92f, -0.5f, 0.18f, -0.2f, 0.18f));
}
