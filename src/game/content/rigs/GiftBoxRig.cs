using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.GiftBox;

namespace Rimshot.Game.Content.Rigs;

/// <summary>A dormant gift box with its meter. It stays hidden until its box is told to show.</summary>
public sealed class GiftBoxRig
{
    private const float Size = 1.4f;

    public GiftBoxRig()
    {
        Root = new SceneObject("Gift Box Group");
        var box = Root.AddChild("Gift Box");
        var view = box.AddChild(Toy.Solid("Wrapping", Wrapping));
        var burst = RewardEffects.ConfettiBurst();
        box.AddChild(burst.SceneObject);

        var body = box.Add(new Body { Locks = Locks.Plane, AngularDamping = 2.5f, Damping = 0.4f });
        var collider = box.Add(new BoxCollider(new Vector3(Size)) { Surface = CourtPhysics.Character });
        Box = box.Add(new InGameGiftBox(collider, body, view, burst, disableWhenCreated: true));

        // Three throws a couple of seconds apart fill it.
        var meter = Root.AddChild("Meter").With(new Above(box.Transform))
            .RadialBar(Vector3.Zero, size: 1.5f, rise: 0.5f, hideAtStart: true);
        Progress = Root.Add(new InGameGiftBoxProgressHandler(Box, meter, percentPerHit: 0.45f, fullCountDownDuration: 18));
    }

    public SceneObject Root { get; }

    public InGameGiftBox Box { get; }

    public InGameGiftBoxProgressHandler Progress { get; }

    /// <summary>What pays for a burst box, with its coins on a screen canvas that stays on.</summary>
    public static InGameGiftBoxRewardHandler Reward(Rect canvas)
    {
        var coins = Wallet.CoinReward(canvas).Require<UiCoinAnimation>();
        return coins.SceneObject.Add(new InGameGiftBoxRewardHandler(coins, coinAmountBase: 25, new FloatRange(2, 6)));
    }

    private static Shape Wrapping() => Shape.Join(
        Shape.Box(Size - 0.1f, Size, Size - 0.1f, 0.1f, 2).Painted(Theme.Ticket).Inked(),
        Shape.Box(Size + 0.08f, 0.36f, Size + 0.08f, 0.1f, 2).At(0, 0.54f).Painted(Theme.Ticket.Lighter(0.25f)).Inked(),
        Shape.Box(0.3f, Size + 0.06f, Size + 0.14f, 0.04f, 1).Around(Vector3.Up, 4).Painted(Theme.Coin),
        Shape.Torus(0.2f, 0.09f, 12, 6).Turned(x: 90).Scaled(1.3f, 0.9f, 1.6f).Turned(z: 25).At(0.3f, 0.92f)
            .Mirrored().Painted(Theme.Coin).Inked(),
        Shape.Sphere(0.16f, 10).At(0, 0.8f).Painted(Theme.Accent)).Turned(y: 18);

    /// <summary>Keeps the meter over the box without tumbling with it.</summary>
    private sealed class Above(Transform box) : Component
    {
        protected override void OnLateFrame() => Transform.Position = box.Position + Vector3.Up * Size;
    }
}
