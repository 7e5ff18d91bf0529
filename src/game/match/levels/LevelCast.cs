using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Match.Levels;

/// <summary>What outlives a level and is moved, switched or reset when the next is built. A scene may lack any of it.</summary>
public sealed record LevelCast
{
    public BasketController? Basket { get; init; }

    public BotController? Bot { get; init; }

    public SceneObject? BotScoreUI { get; init; }

    public IReadOnlyList<ScorePanelController> ScorePanels { get; init; } = [];

    public IReadOnlyList<ResettableBehaviour> Resettables { get; init; } = [];
}
