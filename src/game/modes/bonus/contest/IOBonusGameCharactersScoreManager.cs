using Rimshot.Game.Modes.Bonus.Hud;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Modes.Bonus.Contest;

/// <summary>Scores the basket contest: each basket's experience goes onto the leaderboard.</summary>
/// <param name="basketPassingXp">One for each character, in the leaderboard's member order.</param>
public sealed class IOBonusGameCharactersScoreManager(IReadOnlyList<BasketPassingXpProvider> basketPassingXp) : Component
{
    protected override void OnFirstFrame()
    {
        var leaderboard = BonusGameHudProvider.Required.InGameLeaderboardController;
        foreach (var (member, baskets) in basketPassingXp.Index())
            baskets.XpAddedEvent += xp => leaderboard.AddScore(member, xp);
    }
}
