/*
 * Builds the scene objects and sprites that show upgrades in a match: an arrow, trails for hands
 * and feet, and a bow wave of air. The private methods describe flat or lathed shapes, which the
 * public ones bake into meshes and hand to a sprite, renderer or controller. Each call builds new
 * objects, so the class shares only a colour.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Merge.Upgrades;
using TarvGames.SpecialEffects;

namespace Rimshot.Game.Content.Effects;

/// <summary>What the merge board's three upgrades look like in the match.</summary>
public static class UpgradeLooks
{
    private static readonly Color Ice = Color.Hex(0x7ff3ff);

    /// <summary>An arrow of ice and pink, with a sight in its head.</summary>
    public static ArrowSprite Arrow() => ArrowModel.Sprite(Color.White) with { Shaft = Toy.Bake(Shaft), Head = Toy.Bake(Head) };

    /// <summary>Dormant trails, each under the name of the part of a character that it follows.</summary>
    public static SceneObject LimbTrails(CharacterModel model)
    {
        var material = Material.Unlit(Color.White, blend: Blend.Alpha);
        // Both feet hang from the model's root, so two children bear the same name and only their
        // offsets, 0.34 to either side, tell them apart.
        return new SceneObject("Reference Trails").WithChildren(
            Limb(model.LeftHand, Vector3.Zero),
            Limb(model.RightHand, Vector3.Zero),
            Limb(model.Root, new(-0.34f, CharacterModel.Feet + 0.1f, 0)),
            Limb(model.Root, new(0.34f, CharacterModel.Feet + 0.1f, 0)));

        // The outer object carries just the limb's name; the offset sits on the child, so placing
        // the outer one at the limb keeps it.
        SceneObject Limb(SceneObject limb, Vector3 offset) => new SceneObject(limb.Name).WithChildren(
            new SceneObject("Limb Trail", offset).With(new MeshTrailController(
                Toy.Bake(Echo), material, Theme.Gold, Theme.Ticket.WithAlpha(0), endScaleFactor: 0.5f, lifeTime: 1.8f, 0.07f)));
    }

    public static SpeedAirController Air()
    {
        var material = Material.Unlit(Color.White, blend: Blend.Alpha);
        // The controller below gets this holder's transform and the same material that its
        // renderer draws with.
        var holder = new SceneObject("Bow Wave", active: false).With(new MeshRenderer(Toy.Bake(BowWave), material, castsShadow: false));
        return new SceneObject("Speed Air").WithChildren(holder)
            .Add(new SpeedAirController(holder.Transform, material, forwardShift: 0.1f));
    }

    private static Shape Echo() => Shape.Disc(0.34f, 12).At(0, 0, 0.5f);

    /// <summary>
    /// Each layer widens along y from 0 to 1. Ink reaches 0.07 beyond the coloured layer at both
    /// ends (0.15 against 0.08, 0.29 against 0.22), which leaves an even border.
    /// </summary>
    private static Shape Shaft() =>
        Shape.Flat(Outline.Of(-0.15f, 0, 0.15f, 0, 0.29f, 1, -0.29f, 1)).Painted(Theme.Ink.WithAlpha(0), Theme.Ink)
        + Shape.Flat(Outline.Of(-0.08f, 0, 0.08f, 0, 0.22f, 1, -0.22f, 1)).Painted(Theme.Ticket.WithAlpha(0.5f), Ice)
        + Shape.Flat(Outline.Of(0, 0, 0.06f, 1, -0.06f, 1));

    /// <summary>
    /// The first two outlines give only the right half, which is mirrored. Their base half-widths,
    /// 0.29 and 0.22, match the shaft's at y = 1, so change them together.
    /// </summary>
    private static Shape Head() => Shape.Join(
        Shape.Flat(Outline.Of(0, 0, 0.29f, 0, 0.78f, -0.2f, 0.8f, -0.08f, 0.05f, 1.25f, 0, 1.25f)).Mirrored().Painted(Theme.Ink),
        Shape.Flat(Outline.Of(0, 0, 0.22f, 0, 0.24f, 0.1f, 0.68f, -0.07f, 0, 1.14f)).Mirrored().Painted(Ice, Color.White),
        Shape.Ring(0.13f, 0.22f, 16).At(0, 0.36f).Painted(Theme.Ticket),
        Shape.Disc(0.07f, 10).At(0, 0.36f).Painted(Theme.Ink));

    // Inside out, so that only its far side shows and the ball stays in plain view.
    private static Shape BowWave() => Shape.Lathe(Outline.Of(0, 0.95f, 0.5f, 0.7f, 0.8f, 0.1f, 0.98f, -0.8f, 1.1f, -2.6f), 12)
        .Painted(Ice.WithAlpha(0), Color.White).Turned(x: 90);
}
