using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;

namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>The track of a moving basket: a curve from where it hangs through these places, and back.</summary>
/// <param name="Speed">On average, in units a second.</param>
public sealed record Rail(float Speed, params IReadOnlyList<Pair> Through)
{
    private const float RestSeconds = 0.6f;
    private const int LinePoints = 32;

    // Behind the middle of the backboard, so that the basket seems to ride on it.
    private static readonly Vector3 LineOffset = new(0, 1.2f, 1.9f);

    /// <summary>The dormant track, which carries <paramref name="basket"/>. It belongs under the same parent.</summary>
    public SceneObject Build(Transform basket)
    {
        var rail = new SceneObject("Rail");
        var path = rail.Add(new Spline([basket.LocalPosition, .. Through.Select(pair => pair.Place)]));
        var line = rail.Add(new LineRenderer(0.2f, Theme.Ink.WithAlpha(0.55f)));
        var (start, end) = (rail.AddChild(Buffer()), rail.AddChild(Buffer()));
        return rail.With(
            new BasketMover(path, basket, Speed, RestSeconds, easeType: Ease.InOutSine),
            new BasketMoverTrajectory(path, start.Transform, end.Transform, line, LineOffset, LinePoints));
    }

    private static SceneObject Buffer() => Toy.Unlit("Buffer", Toy.Bake(static () =>
        Shape.Disc(0.36f).At(0, 0, -0.02f).Painted(Theme.Ink) + Shape.Disc(0.24f).At(0, 0, -0.04f).Painted(Theme.Coin)));
}
