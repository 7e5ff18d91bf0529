using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Models.Basket;

namespace Rimshot.Game.Content.Rigs;

/// <summary>
/// A dormant basket whose origin is the centre of its rim. Only the rim is solid; the board stands behind the play plane.
/// </summary>
public sealed class BasketRig
{
    public const float EasiestScale = 1.45f;
    public const float HardestScale = 1.25f;

    // Narrower than the rim and above it, so that no ball going by outside can touch it; tall enough for 40 units a second.
    private static readonly Vector3 TriggerSize = new(1.1f, 0.7f, 1);

    public BasketRig(float scale = EasiestScale)
    {
        Model = new BasketModel();
        Root = new SceneObject("Basket").WithChildren(Model.Root, RimEdge(-1), RimEdge(1));
        Root.Transform.LocalScale = new Vector3(scale);

        var trigger = Root.AddChild("Rim Trigger")
            .With(new BoxCollider(TriggerSize) { IsTrigger = true, Center = Vector3.Up * TriggerSize.Y / 2 });
        Controller = Root.Add(new BasketController(trigger.Add(new TriggerEventHandler()), trigger.Transform));
        Scaler = Root.Add(new BasketScaler(Model.Net, new FloatRange(scale, scale)));

        var (burst, confetti) = (MatchEffects.BasketBurst(), MatchEffects.BasketConfetti());
        Root.WithChildren(burst.SceneObject, confetti.SceneObject).With(
            new BiggerBasketABHandler(HardestScale),
            new BasketFeedbacks(Controller, Model.Glow, burst, confetti),
            new NetCatch(Controller));
    }

    public SceneObject Root { get; }

    public BasketModel Model { get; }

    public BasketController Controller { get; }

    public BasketScaler Scaler { get; }

    private static SceneObject RimEdge(int side) => new SceneObject("Rim Edge", Vector3.Right * side * BasketModel.RimRadius)
        .With(new SphereCollider(BasketModel.TubeRadius) { Surface = CourtPhysics.Rim }, new FriendlyRoll(inwards: Vector3.Left * side));

    /// <summary>Tips whatever lands on the very top of the rim inwards, where it might otherwise balance.</summary>
    private sealed class FriendlyRoll(Vector3 inwards) : Component, ICollisionListener
    {
        private const float Nudge = 0.7f;

        public void OnCollisionBegan(Collision collision)
        {
            if (collision.Normal.Y < -0.95f)
                collision.Body?.Velocity += inwards * Nudge;
        }
    }

    /// <summary>
    /// The swish: the net takes the pace off a ball that has gone in, and lets it out at the bottom instead of through its side.
    /// </summary>
    private sealed class NetCatch(BasketController basket) : Component
    {
        private const float MouthDepth = 1.9f;
        private const float SpeedKept = 0.6f;
        private const float TopSpeed = 8;

        protected override void OnCreate() => basket.BallPassedEvent += ball =>
        {
            var towardsMouth = (Transform.TransformPoint(Vector3.Down * MouthDepth) - ball.Body.Position).Normalized;
            if (towardsMouth.Y < 0)
                ball.Velocity = (towardsMouth * ball.Velocity.Length() * SpeedKept).ClampLength(TopSpeed);
        };
    }
}
