using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Content.Rigs.Bots;

/// <summary>What a bot likes to throw at, and how hard, at difficulty 0 and at 1. A force of 0.25 is the player's full drag.</summary>
public sealed record BotTuning(DirectionSettings Easy, DirectionSettings Hard, FloatRange EasyForce, FloatRange HardForce)
{
    /// <summary>
    /// The duel's rival. It aims as if there were no gravity, so it has to throw harder than the player to score at all. A near miss
    /// that starts from below the basket often goes in too, which leaves the share of random throws to set its pace.
    /// </summary>
    public static BotTuning Rival => new(
        DirectionSettings.Of(random: 79, basket: 14, almostBasket: 7),
        DirectionSettings.Of(random: 48, basket: 29, almostBasket: 13, mainPlayer: 10),
        new FloatRange(0.34f, 0.38f),
        new FloatRange(0.38f, 0.44f))
    {
        RestAfterRandomThrow = new FloatRange(1, 1.6f),
    };

    /// <summary>In seconds; null for the handler's own brisk pace.</summary>
    public FloatRange? RestAfterRandomThrow { get; init; }

    /// <summary>Only throws where its <see cref="BotOptions.Aim"/> says.</summary>
    public static BotTuning Guided(FloatRange force) => Always(DirectionSettings.Of(random: 100), force);

    /// <summary>Only throws at other characters.</summary>
    public static BotTuning Hunter(FloatRange force) => Always(DirectionSettings.Of(mainPlayer: 100), force);

    private static BotTuning Always(DirectionSettings weights, FloatRange force) => new(weights, weights, force, force);
}
