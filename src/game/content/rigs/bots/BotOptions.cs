using Rimshot.Game.Match.Bots.Handlers;

namespace Rimshot.Game.Content.Rigs.Bots;

/// <summary>What sets one bot's mind apart from another's.</summary>
/// <param name="Enemies">The scene's characters. The bot may be among them; it is for the scene to list it.</param>
/// <param name="Basket">Null in a game without one.</param>
public sealed record BotOptions(EnemyPositionProvider Enemies, Transform? Basket = null)
{
    public BotTuning Tuning { get; init; } = BotTuning.Rival;

    /// <summary>From 0 to 1, until a difficulty controller sets another.</summary>
    public float Difficulty { get; init; }

    /// <summary>Directs the throws that would otherwise be random. The rig puts it on the character.</summary>
    public IBotThrowingVectorProvider? Aim { get; init; }

    public bool UsesNewBrain { get; init; } = true;

    public bool ThrowsOnStart { get; init; } = true;

    /// <summary>False for a bot that throws only when it is told to.</summary>
    public bool KeepsThrowing { get; init; } = true;

    /// <summary>The player's pace, for rubber banding. Without it the bot has none.</summary>
    public PlayerPlayIntervalCalculator? PlayerPace { get; init; }
}
