/*
 * Builds two court objects out of meshes, colliders and the components that run them. `AddTarget`
 * hangs a hidden trigger and its burst on a given parent, while `Shield` returns a root of its own
 * for the caller to place. In both, what is seen sits in a "View" child that is handed to the
 * controlling component, and the private shapes below supply the meshes.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Monetization.Boosts.Mechanics;
using Rimshot.Game.Monetization.Boosts.Offers;

namespace Rimshot.Game.Content.Rigs;

/// <summary>What the boosts put on the court: the target that wins one, and the shield.</summary>
public static class BoostRigs
{
    /// <summary>
    /// Sizes both the trigger and the painted board, so the two stay matched when it changes.
    /// </summary>
    private const float TargetRadius = 1.05f;
    private const float ShieldRadius = 1.55f;

    private static readonly Color ShieldColor = Color.Hex(0x7ff0ff);

    /// <summary>Adds the hidden target, and beside it the burst that outlasts it.</summary>
    public static LTOTrigger AddTarget(SceneObject parent)
    {
        var burst = RewardEffects.StarBurst().At(Vector3.Zero, scale: 1.5f);
        parent.AddChild(burst.SceneObject);

        var target = parent.AddChild("BoostTarget", active: false);
        var view = target.AddChild("View").WithChildren(
            Toy.Unlit("Rays", Toy.Bake(Rays), Vector3.Forward * 0.5f, Blend.Alpha).Spinning(Vector3.Forward, 9),
            Toy.Solid("Board", Board).Looping(3, (board, t) => board.LocalRotation = Quaternion.AngleAxis(24 * Toy.Wave(t), Vector3.Up)),
            RewardEffects.Sparkle(1.6f).SceneObject);
        // The trigger sits on the target and not on the view, so moving or scaling the view leaves
        // its size alone.
        return target.Add(new LTOTrigger(burst, view.Transform, target.Add(new SphereCollider(TargetRadius) { IsTrigger = true })));
    }

    public static ShieldController Shield()
    {
        // Only the view starts inactive. The root stays on with its components, and the collider,
        // being on the view, is solid only while the view is active.
        var root = new SceneObject("Shield");
        var view = root.AddChild("View", Vector3.Up * 0.35f, active: false);
        view.Layer = Layers.Shield;

        // The renderer and the `Shield` component get this same material, so a change the
        // component makes to it shows on the dome.
        var cells = Material.Unlit(ShieldColor.WithAlpha(0.5f), "textures/shield-cells", Blend.Alpha);
        view.AddChild("Cells").Add(new MeshRenderer(Toy.Bake(Dome), cells, castsShadow: false));
        view.AddChild(Toy.Unlit("Edge", Toy.Bake(Edge), blend: Blend.Alpha));

        var collider = view.Add(new SphereCollider(ShieldRadius) { Surface = CourtPhysics.Wall });
        return root.Add(new ShieldController(root.Add(new Shield(view.Transform, cells)), collider));
    }

    /// <summary>
    /// Each layer lies a little nearer the viewer, at 0, -0.02, -0.06 and -0.14, so that it covers
    /// the one before.
    /// </summary>
    private static Shape Board() => Shape.Join(
        Shape.Torus(TargetRadius - 0.1f, 0.14f).Turned(x: 90).Painted(Theme.Rival).Inked(),
        Shape.Disc(TargetRadius - 0.1f).At(0, 0, -0.02f).Painted(Theme.Cream),
        Shape.Disc(0.58f).At(0, 0, -0.06f).Painted(Theme.Rival),
        Shape.Extruded(Bolt(), 0.14f).At(0, 0, -0.14f).Painted(Theme.Gold));

    private static Vector2[] Bolt() => Outline.Of(0.16f, 0.5f, -0.3f, -0.08f, -0.04f, -0.08f, -0.16f, -0.5f, 0.3f, 0.1f, 0.04f, 0.1f);

    /// <summary>
    /// One wedge 22 degrees wide, repeated nine times. With 40 degrees to each, gaps of 18 remain.
    /// Colour is strongest at the centre and gone at the outer corners, 2.1 away.
    /// </summary>
    private static Shape Rays() => Shape.Flat([Vector2.Zero, Outline.Polar(-11, 2.1f), Outline.Polar(11, 2.1f)])
        .Around(Vector3.Forward, 9).Painted(at => Theme.Gold.WithAlpha(at.Length() < 1 ? 1.6f : 0));

    private static Shape Dome() => Shape.Sphere(ShieldRadius, 24).Projected(1.7f, 1.7f);

    /// <summary>
    /// The inner edge, at 0.65 of the radius, is under the 0.8 limit and so clear; the outer edge
    /// gets 0.8 alpha, which makes the glow grow towards the rim.
    /// </summary>
    private static Shape Edge() => Shape.Join(
        Shape.Ring(0.65f * ShieldRadius, ShieldRadius, 40)
            .Painted(at => ShieldColor.WithAlpha(at.Length() < 0.8f * ShieldRadius ? 0 : 0.8f)),
        Shape.Ring(ShieldRadius, ShieldRadius + 0.06f, 40).Painted(Color.White),
        Shape.Ring(ShieldRadius + 0.06f, ShieldRadius + 0.1f, 40).Painted(Theme.Player));
}
