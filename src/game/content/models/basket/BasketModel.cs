using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Basket;

/// <summary>
/// A basket's look, dormant and without physics. The rim's centre is the origin, and the board stands behind the play
/// plane.
/// </summary>
public sealed class BasketModel
{
    public const float InnerRadius = 0.85f;
    public const float TubeRadius = 0.1f;

    /// <summary>From the centre to the middle of the rim's tube.</summary>
    public const float RimRadius = InnerRadius + TubeRadius;

    public BasketModel()
    {
        var glow = Material.Unlit(Color.Hex(0xfff3a0), blend: Blend.Alpha);
        Glow = new SceneObject("Rim Glow", active: false).Add(new MeshRenderer(Toy.Bake(GlowRing), glow, castsShadow: false));
        Rim = Toy.Solid("Rim", RimRing).With(new RimTilt()).WithChildren(Glow.SceneObject);
        Board = Toy.Solid("Board", Backboard, new(0, 0.95f, 1.2f));
        var board = Board.Require<MeshRenderer>();
        (board.CastsShadow, board.Material.Emission) = (false, Color.Hex(0x181410));
        Net = new SceneObject("Net").Add(new BasketNet(Rim.Transform));
        Root = new SceneObject("Basket Look").WithChildren(Board, Rim, Net.SceneObject);
    }

    public SceneObject Root { get; }

    public SceneObject Board { get; }

    public SceneObject Rim { get; }

    /// <summary>A see-through ring around the rim, with a material of its own. It starts inactive.</summary>
    public MeshRenderer Glow { get; }

    public BasketNet Net { get; }

    private static Shape RimRing() => Shape.Torus(RimRadius, TubeRadius, 24, 6).Painted(0xff6a2b).Inked(0.035f);

    private static Shape GlowRing() => Shape.Torus(RimRadius, 1.9f * TubeRadius, 28);

    private static Shape Backboard() => Shape.Join(
        Shape.Flat(Outline.Rectangle(2.9f, 2.1f, 0.35f)).Painted(Color.Hex(0xe2ecff), Color.White),
        Shape.Tube(Outline.Closed(Outline.Rectangle(2.9f, 2.1f, 0.35f)), 0.105f).Painted(Theme.Rival).Inked(0.04f),
        Shape.Stroke(Outline.Closed(Outline.Rectangle(1.15f, 0.9f, 0.12f)), 0.1f).At(0, -0.15f, -0.02f).Painted(Theme.Rival),
        Shape.Flat(Outline.Star(0.2f, 0.1f)).At(0, 0.66f, -0.02f).Painted(Theme.Coin),
        Shape.Box(0.5f, 0.36f, 0.3f, 0.08f, 2).At(0, -0.72f, -0.15f).Painted(0xe0481c));

    /// <summary>Seen level, a rim is a mere line. This tips it so that the camera looks a little into it, however high it hangs.</summary>
    private sealed class RimTilt : Component
    {
        private const float ViewAngle = 17;

        protected override void OnLateFrame()
        {
            if (SceneCamera.Main is not { } camera)
                return;
            var sight = Transform.Position - camera.Transform.Position;
            var elevation = float.RadiansToDegrees(MathF.Atan2(sight.Y, MathF.Abs(sight.Z)));
            Transform.LocalRotation = Quaternion.Euler(-Math.Clamp(ViewAngle + elevation, 0, 35), 0, 0);
        }
    }
}
