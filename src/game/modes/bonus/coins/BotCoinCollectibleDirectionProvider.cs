using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>Aims a bot at a coin, preferring a line with nothing on it.</summary>
public sealed class BotCoinCollectibleDirectionProvider(CollectibleSpawner botCollectibleSpawner)
    : CollectibleDirectionProvider(botCollectibleSpawner)
{
    protected override bool Accepts(ReadOnlySpan<Hit> onTheLine) => onTheLine.IsEmpty;
}
