using Rimshot.Game.Content.Models.Court;

namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>A level as it is sketched: where the basket hangs and what stands around it.</summary>
public sealed record LevelPlan(string Name, Pair Basket, params IReadOnlyList<Piece> Pieces)
{
    /// <summary>Above the standard height, the camera climbs with the player.</summary>
    public float Ceiling { get; init; } = CourtModel.StandardCeiling;

    public bool HasBot { get; init; } = true;

    /// <summary>What wins where experience decides: about three baskets of middling length.</summary>
    public int CompleteScore { get; init; } = 30;

    /// <summary>The way that the basket travels from where it hangs, if it does.</summary>
    public Rail? Rail { get; init; }

    public LevelData Data => new(Build);

    /// <summary>A dormant copy of the level, without the court and the basket, which outlive it.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name).WithChildren([.. Pieces.Select(piece => piece())]);
        var basket = root.AddChild("BasketPlaceholder", Basket.Place).Transform;
        if (Rail is not null)
            root.AddChild(Rail.Build(basket));

        var room = Bounds.Between(new(-CourtModel.HalfWidth, CourtModel.FloorTop, -1), new(CourtModel.HalfWidth, Ceiling, 1));
        return root.With(new Level(basket, HasBot, CompleteScore), new Headroom(Ceiling), new LevelGizmos(basket, room));
    }
}
