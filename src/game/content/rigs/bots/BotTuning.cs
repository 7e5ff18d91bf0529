using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Game.Content.Rigs.Bots;

/// <summary>What a bot likes to throw at, and how hard, at difficulty 0 and at 1. A force of 0.25 is the player's full drag.</summary>
public sealed record BotTuning(DirectionSettings Easy, DirectionSettings Hard, FloatRange EasyForce, FloatRange HardForce)
{
    /// <summary>The duel's rival. It aims as if there were no gravity, so it has to throw harder than the player to score at all.</summary>
    public static BotTuning Rival => new(
        DirectionSettings.Of(random: 25, basket: 45, almostBasket: 30),
        DirectionSettings.Of(random: 10, basket: 65, almostBasket: 15, mainPlayer: 10),
        new FloatRange(0.36f, 0.4f),
        new FloatRange(0.4f, 0.46f));

    /// <summary>Only throws where its <see cref="BotOptions.Aim"/> says.</summary>
    public static BotTuning Guided(FloatRange force) => Always(DirectionSettings.Of(random: 100), force);

    /// <summary>Only throws at other characters.</summary>
    public static BotTuning Hunter(FloatRange force) => Always(DirectionSettings.Of(mainPlayer: 100), force);

    private static BotTuning Always(DirectionSettings weights, FloatRange force) => new(weights, weights, force, force);
}
