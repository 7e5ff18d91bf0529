/*
 * Runs whole careers, with seed 0 or in a long sweep with seeds 0 to 7, and checks the level at
 * which features were first met. Adverts are set to complete.
 */
namespace Rimshot.Tests.Journeys.Endurance;

public sealed class CareerJourneys
{
    [Fact]
    public void A_newcomer_plays_35_levels_and_meets_every_feature_as_it_unlocks() =>
        Sweep.Run(Enumerable.Range(0, Sweep.IsLong ? 8 : 1), Live);

    private static void Live(int seed)
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.Completes, seed: seed);
        var career = new Career(game);

        career.Live();

        (string Feature, int Level)[] firsts =
        [
            ("PlayerNameChangerPopup", 1), ("NewLevelUpPopup", 1), ("TicketTutorialPopup", 3), ("LevelUpGiftPopup", 3), ("ShopPopup", 3),
            ("BallToCoinBonusScene", 4), ("MetaGameScene", 6), ("MissionPopup", 7), ("TournamentScene", 8), ("LeaderboardPopup", 8),
            ("OfflineEarningsPopup", 11),
        ];
        // A feature that was not met shows as level 0, so one failure lists all the differences.
        Assert.Equal(firsts, firsts.Select(each => (each.Feature, career.FirstMet.GetValueOrDefault(each.Feature))));
        Assert.Equal(Career.LastLevel, game.Saved["CurrentLevel"]);
    }
}
