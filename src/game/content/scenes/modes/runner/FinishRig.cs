/*
 * Builds the finish deck, the trigger zones over it, the sign and the confetti under one root.
 * RunnerScene adds the root to the world, gives Top to each racer's passing handler and calls
 * Celebrate when one of them passes.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Modes.Bonus.Runner.Finish;

namespace Rimshot.Game.Content.Scenes.Modes.Runner;

/// <summary>The dormant finish of the race: a chequered deck across the shaft, whose top is at the root's height.</summary>
public sealed class FinishRig
{
    private const float Width = 2 * CourtModel.HalfWidth;
    private const float Square = 0.5f;
    /// <summary>
    /// Derived from the handler's own constant, so the zones grow with it if that changes.
    /// </summary>
    private const float ZoneReach = CharacterFinishPassingHandler.TallestOtherTrigger + 0.2f;

    private readonly ParticleSystem _confetti = RewardEffects.ConfettiBurst();

    public FinishRig(float height, float headroom)
    {
        Root = new SceneObject("Finish", Vector3.Up * height);
        // The box is 1 high and its centre is 0.5 down, which puts its upper face exactly at the
        // root's height.
        Top = Root.Add(new BoxCollider(new(Width, 2 * Square, 2)) { Center = Vector3.Down * Square, Surface = CourtPhysics.Floor });

        // A racer can drift over the line with the ball in hand, so more zones above it catch the throw that follows.
        for (var top = 0.1f; top < headroom; top += ZoneReach)
        {
            // A zone is two reaches high and its upper edge is at top, so neighbours overlap by
            // one reach. With a reach of 1 the first would span -1.9 to 0.1 and the second -0.9 to
            // 1.1.
            var zone = Root.AddChild("Finish Zone", Vector3.Up * (top - ZoneReach));
            zone.Add(new BoxCollider(new(Width, 2 * ZoneReach, 2)) { IsTrigger = true });
        }

        var sign = Label.InWorld("FINISH", 1.5f, Theme.Ink).Tinted(Theme.Gold);
        sign.Transform.LocalPosition = new Vector3(0, -2.1f, 1.5f);
        Root.WithChildren(Toy.Unlit("Chequers", Toy.Bake(Chequers)), sign.SceneObject, _confetti.SceneObject);
    }

    public SceneObject Root { get; }

    public Collider Top { get; }

    public void Celebrate() => _confetti.Play();

    private static Shape Chequers()
    {
        const int columns = (int)(Width / Square);
        // Integer division gives the column and the remainder gives the row, so squares 0 to 3
        // fill two columns. Their colours come out ink, white, white, ink, which makes the
        // chequers.
        var deck = Shape.Many(2 * columns, i => Shape.Quad(Square, Square)
            .At((i / 2 + 0.5f) * Square - Width / 2, -(i % 2 + 0.5f) * Square, 0.6f)
            .Painted((i / 2 + i) % 2 == 0 ? Theme.Ink : Color.White));
        var flag = Shape.Quad(0.12f, 3).At(0, 1.5f).Painted(Theme.Ink)
            + Shape.Flat(Outline.Of(0, 3, -1.5f, 2.5f, 0, 2)).Painted(Theme.Rival)
            + Shape.Disc(0.16f, 10).At(0, 3.1f, -0.02f).Painted(Theme.Coin);
        // Slightly taller than the deck and behind it, so 0.08 of ink shows above and below.
        var edge = Shape.Quad(Width, 2 * Square + 0.16f).At(0, -Square, 0.65f).Painted(Theme.Ink);
        return Shape.Join(deck, edge, flag.At(6.2f, 0, 1).Mirrored());
    }
}
