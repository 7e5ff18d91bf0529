namespace Rimshot.Game.Content.Levels;

/// <summary>The main game's levels, in the order in which they are played.</summary>
public static class LevelList
{
    public static IReadOnlyList<LevelData> Classic { get; } =
    [
        OpenCourt(basket: new(3, -3, 0), hasBot: false),
        OpenCourt(basket: new(-3, 3, 0), hasBot: true),
        OpenCourt(basket: new(0, 4, 0), hasBot: true),
    ];

    /// <summary>What stands in the main scene under a bonus game, which brings a court of its own.</summary>
    public static IReadOnlyList<LevelData> Bonus { get; } = [new(() => new SceneObject("Bonus level"))];

    private static LevelData OpenCourt(Vector3 basket, bool hasBot) => new(() =>
    {
        var root = new SceneObject("Open court");
        return root.With(new Level(root.AddChild("BasketPlaceholder", basket).Transform, hasBot));
    });
}
