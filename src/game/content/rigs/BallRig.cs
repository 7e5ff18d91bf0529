using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Skins;

namespace Rimshot.Game.Content.Rigs;

/// <summary>A dormant ball with its body, look and trail. It hides itself when it comes to life, until it is thrown.</summary>
public sealed class BallRig
{
    private const float Backspin = 9;

    /// <param name="isPlayers">The player's ball is orange, can be felt and can turn into a ghost; the others are enemy balls.</param>
    /// <param name="hasFeedback">False leaves out sounds and haptics, for a ball that brings its own.</param>
    /// <param name="look">In place of the chosen skin.</param>
    public BallRig(bool isPlayers = true, bool hasFeedback = true, SceneObject? look = null)
    {
        Look = look ?? Wardrobe.DressedBall(isPlayers);
        Trail = Wardrobe.DressedTrail(isPlayers);
        Root = new SceneObject("Ball") { Tag = Tags.Ball, Layer = Layers.Ball }.WithChildren(Look, Trail);

        // No damping, since the aim preview reckons with gravity alone. It is the spin that fades, and that stops a rolling ball.
        Body = Root.Add(new Body { Mass = 0.6f, Locks = Locks.Plane, AngularDamping = 1.2f });
        Collider = Root.Add(new SphereCollider(BallModel.Radius) { Surface = CourtPhysics.Ball });
        Controller = Root.Add(new BallController(Body, isEnemyBall: !isPlayers));
        Controller.ThrownEvent += () => Body.AngularVelocity = Vector3.Forward * float.CopySign(Backspin, Body.Velocity.X);
        TravelDistance = Root.Add(new BallTravelDistanceAfterShot());

        if (isPlayers)
            Root.Add(new GhostBallViewHandler(Root.AddChild(GhostShell()).Transform, Collider, changeLayer: true));
        if (!hasFeedback)
            return;
        Root.With(new BallHitSoundHandler(), new BallPassThroughBasketAudioHandler(
            isPlayers ? BallPassThroughBasketAudioHandler.PlayHappySound : BallPassThroughBasketAudioHandler.PlaySadSound));
        if (isPlayers)
            Root.Add(new BallHitVibrationHandler());
    }

    public SceneObject Root { get; }

    /// <summary>Carries the default ball's renderer, and the changer that swaps it for the chosen skin.</summary>
    public SceneObject Look { get; }

    /// <summary>Holds the trail of the chosen skin.</summary>
    public SceneObject Trail { get; }

    public Body Body { get; }

    public SphereCollider Collider { get; }

    public BallController Controller { get; }

    public BallTravelDistanceAfterShot TravelDistance { get; }

    /// <summary>The pale bubble around a ghost ball. It starts inactive.</summary>
    public static SceneObject GhostShell()
    {
        var shell = Toy.Unlit("Ghost Shell", Toy.Bake(Bubble), blend: Blend.Alpha);
        shell.SetActive(false);
        return shell;
    }

    private static Shape Bubble() => Shape.Join(
        Shape.Sphere(1.3f, 20).Painted(Color.Hex(0x9fecff, 0.7f)),
        Shape.Ring(1.3f, 1.42f).Painted(Color.White),
        Shape.Ring(1.42f, 1.52f).Painted(Theme.Violet)).Scaled(BallModel.Radius);
}
