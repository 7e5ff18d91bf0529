/*
 * Compares what the game reports to its analytics services with what was played. The simulated
 * game keeps a journal of sent events that spans relaunches; Describe turns an entry into one line
 * of text, and Sent picks the lines of one event by name. Other checks look into game.Saved, since
 * figures behind the reports are stored between launches. Most tests start through Launch, which
 * opens the menu with adverts that complete, and several quit, kill or relaunch the game before
 * they look at what was written or sent.
 */
using Rimshot.Game.Framework.Config.Remote;
using Rimshot.Game.Monetization.Analytics.Figures;
using Rimshot.Game.Progression.Experience;
using Rimshot.Services.Adverts;
using Rimshot.Services.Analytics;

namespace Rimshot.Tests.Journeys.Monetization;

public sealed class AnalyticsJourneys
{
    // In the expected lines, # stands for a count above zero.
    private const string Common = "Cohort=0 CurrentCoins=170 TotalInGameTime=#";

    [Fact]
    public void Two_launches_with_a_purchase_a_video_a_loss_and_a_win_are_reported_in_order()
    {
        using var game = Launch(Saves.AtLevel(2).WithCoins(120));
        game.Click("Shop");
        game.Click("Buy Beach Ball");
        game.Click("CoinGift");
        game.Click("Close");
        game.PlayToLose();
        game.PlayToWin();
        game.Wait(2.5f);
        // Read before the relaunch, because the count belongs to the level just won; the expected
        // win line below is built with it.
        var xp = Stage.Require<MainPlayerTag>().Require<PlayerXpManager>().CollectedXpInLevel;
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.Menu();

        // Each line is a pattern, matched in full, with fields parted by single spaces. The coins
        // go from 120 to 20 with the ball and to 170 with the gift, the figure that Common
        // repeats.
        string[] expected =
        [
            "FirstRun Cohort=0",
            "Shop Cohort=0",
            @"ResourceFlow Cohort=0 CurrentLevel=3 Type=Coin Place=\w+ Flow=Remove DT=0 Amount=100",
            "RvShown Cohort=0 Placement=Shop_Money",
            "EED Cohort=0 CurrentCoins=20 TotalInGameTime=# Last=Rv PreLast=SknShp PrePreLast=Menu "
                + "Concat2=SknShp,Rv Concat3=Menu,SknShp,Rv",
            "RvCompleted Cohort=0 Placement=Shop_Money Country=US Revenue=0.02",
            "ResourceFlow Cohort=0 CurrentLevel=3 Type=Coin Place=ShopRVToCoin Flow=Add DT=0 Amount=150",
            "CoinGift Cohort=0 CurrentCoins=170 Reward=150",
            .. Start(),
            $"Level_Fail {Common} EnemyHitCount=0 ShootCount=0 Duration=# CurrentLevel=3 ShortName=Classic",
            "LevelFailed Level=3 Name=Level_3",
            "ProgressionFinish Level=Level_3 Duration=# Successful=false",
            .. Start(),
            $"Level_Compete {Common} EnemyHitCount=\\d+ ShootCount=# Duration=# XPInLevel={xp} CurrentLevel=3 ShortName=Classic",
            "LevelCompleted Level=3 Name=Level_3",
            "ProgressionFinish Level=Level_3 Duration=# Successful=true",
            "LevelUp Level=3",
            $"Session {Common} SessionDuration=# SessionPlaytime=# LevelsCompleted=1 CoinSpent=100 CoinEarned=150 "
                + "InterstitialCount=0 RvImpressionCount=1 RvCompletedCount=1",
            $"XED {Common} Last=LvlCpl PreLast=LvlSrt PrePreLast=Menu Concat2=LvlSrt,LvlCpl Concat3=Menu,LvlSrt,LvlCpl",
        ];
        var sent = game.Analytics.Where(entry => !IsAside(entry)).Select(Describe).ToList();
        // Names are compared first, which also compares the number of lines. Zip stops at the
        // shorter list, so a missing or extra event at the end would otherwise go unnoticed.
        Assert.Equal(expected.Select(line => line.Split(' ')[0]), sent.Select(line => line.Split(' ')[0]));
        Assert.All(expected.Zip(sent), pair => Assert.Matches($"^{pair.First.Replace("#", @"[1-9]\d*")}$", pair.Second));
        // The number of goals in a match is not fixed, so they are kept out of the ordered list
        // and checked here alone.
        Assert.All(Sent(game, "BasketGoal"), goal => Assert.Matches("Cohort=0 Range=[1-4]$", goal));
        Assert.NotEmpty(Sent(game, "BasketGoal"));

        PlayerCoinManager.Required.AddCoins(1);
        game.Wait(2.1f);
        PlayerCoinManager.Required.AddCoins(1);
        // Each entry of the card carries one figure, so the last 15 make up one whole card. Both
        // coins just added are in it: 170 + 1 + 1 = 172.
        Assert.Matches(
            @"^Cohort=0 CurrentLevel=4 TotalPlaytime=[1-9]\d* TotalInGameTime=[1-9]\d* InterstitialImpression=0 "
            + @"RVImpression=1 RVCompleted=1 TotalAdRevenue=0.0[12]\d* UniqueDays=1 SessionCount=2 "
            + "LevelStart=2 LevelWin=1 LevelLose=1 CurrentCoin=172 CurrentTicket=0$",
            string.Join(' ', Sent(game, "UserCard").TakeLast(15)).Replace("UserCard ", ""));

        static string[] Start() =>
            [$"Level_Start {Common} CurrentLevel=3 ShortName=Classic", "LevelStarted Level=3", "ProgressionStart Level=Level_3"];

        static bool IsAside(JournalEntry entry) => entry.Event
            is "Initialize" or "RemoteSetting" or "CustomDimension" or "Start" or "UserCard" or "BasketGoal" or "RequestRating";
    }

    /// <summary>
    /// The two absences lie just either side of 180 seconds.
    /// </summary>
    [Theory]
    [InlineData(179, 0)]
    [InlineData(181, 1)]
    public void Only_a_long_absence_ends_the_session(float seconds, int reports)
    {
        using var game = Launch();
        game.HasFocus = false;
        game.Wait(seconds);
        game.HasFocus = true;

        Assert.Equal(reports, Sent(game, "Session").Count);
        Assert.Equal(reports, Sent(game, "XED").Count(trail => trail.EndsWith("Concat3=None,None,Menu", StringComparison.Ordinal)));
        Assert.Equal($"_playedSessionsCount!{reports + 1};", game.Saved["SessionCountAnalytics"]);
        // The time without focus is not counted as time in the game, so the total stays far below
        // 179.
        Assert.InRange(InGameTimeProvider.Required.TotalInGameTime, 1, 30);
    }

    [Fact]
    public void The_offline_earnings_shown_at_launch_are_on_the_trail_and_its_exit_report()
    {
        var away = new SimulatedDevice().UtcNow - TimeSpan.FromHours(3);
        var saved = Saves.AtLevel(3).PastTicketGift().PastNamePopup();
        // Bit 62 marks a UTC time in the form that DateTime.ToBinary writes, so this is the binary
        // value of a moment three hours before the device's clock.
        using var game = Playtest.Launch(saved.With("OfflineEarningTime", $"_offlineEarningTimeLong!{away.Ticks | 1L << 62};"));
        game.Click("No Thanks");
        game.Until(() => !game.Sees("OfflineEarningsPopup"));
        game.Quit();
        // The stored order is the order of the visits; the next launch reports the same two as
        // PreLast and Last, with None for the missing third.
        Assert.Equal("_distributionInfoJson!{\"_placements\":[16,1]};", game.Saved["EventDistribution"]);

        game.Relaunch(after: TimeSpan.FromMinutes(5));
        game.Menu();
        Assert.Matches(
            @"^XED Cohort=0 CurrentCoins=30 TotalInGameTime=\d+ "
                + "Last=Menu PreLast=OfErn PrePreLast=None Concat2=OfErn,Menu Concat3=None,OfErn,Menu$",
            Assert.Single(Sent(game, "XED")));
    }

    [Fact]
    public void An_install_without_the_client_reports_to_the_publisher_only()
    {
        using var game = Launch(new() { ["IsTelemetryEnabled"] = (int)TelemetryState.Disabled });
        game.PlayToWin();
        Assert.DoesNotContain(game.Analytics, entry => entry.Service == "analytics");
        Assert.Equal(["LevelCompleted Level=1 Name=Level_1"], Sent(game, "LevelCompleted"));
    }

    [Fact]
    public void Another_mode_is_reported_by_its_prefix_and_is_no_progression()
    {
        using var game = Launch(new() { ["CurrentLevel"] = 2 });
        GameManager.Required.LoadMiniGame(MiniGameType.MergeBallMeta);
        game.Until(() => GameManager.Required.IsGameStarted);
        game.Wait(2);
        game.Quit();

        Assert.EndsWith("ShortName=Merge_", Assert.Single(Sent(game, "Level_Start")));
        Assert.Matches(@"Name=Merge_Level_\d Custom1=Started Custom2= ", Assert.Single(Sent(game, "DesignEvent")));
        Assert.DoesNotContain(game.Analytics, entry => entry.Event is "ProgressionStart" or "LevelStarted");
        Assert.Contains("[1,20]", $"{game.Saved["EventDistribution"]}");
        Assert.False(game.Saved.ContainsKey("LevelWinAnalyticsInfo"));
    }

    [Fact]
    public void Damaged_figures_are_dropped_and_an_advert_without_its_info_still_counts()
    {
        // The entries are broken in different ways: JSON that does not parse, JSON of the wrong
        // shape, a null list, a flow without a number, a number beyond the range of dates and a
        // text that is no date.
        using var game = Launch(new()
        {
            ["SessionData"] = "_sessionDataJson!{\"cohorts\":;",
            ["SessionExitData"] = "_sessionExitDataJson![1];",
            ["EventDistribution"] = "_distributionInfoJson!{\"_placements\":null};",
            ["ResourceFlow_Coin"] = "A_Add:soon;B_Add:1;B_Add:2;stray",
            ["CalendarDaysAnalytics"] = $"_lastRunDateLong!{long.MaxValue};_daysVisited!4;",
            ["FirstRunDate"] = "yesterday",
        });
        Assert.Empty(Sent(game, "Session"));
        Assert.Equal("_sessionDataJson!;", game.Saved["SessionData"]);
        ((IInterstitialListener)AdsManager.Required).OnOpened(null);
        game.Quit();

        Assert.Equal(["InterstitialShown Cohort=0 Placement="], Sent(game, "InterstitialShown"));
        Assert.Matches("^_totalInterstitialImpression!1;.*_totalAdRevenue!0.0+;$", $"{game.Saved["UserData"]}");
        // Of the four stored parts, the one without a number and the one without a colon are
        // dropped, and of the two for B_Add the last wins.
        Assert.Equal("B_Add:2;", game.Saved["ResourceFlow_Coin"]);
        // The bad date counts as another day, while the stored 4 is kept and becomes 5.
        Assert.EndsWith("_daysVisited!5;", $"{game.Saved["CalendarDaysAnalytics"]}");
        Assert.NotEqual("yesterday", game.Saved["FirstRunDate"]);
    }

    [Fact]
    public void Runs_of_coins_are_one_flow_and_intervals_never_go_negative_after_a_kill()
    {
        using var game = Launch();
        for (var i = 0; i < 5; i++)
            Earn("Chest", 1, isConsecutive: true);
        Earn("LevelUp", 10);
        game.Wait(30);
        Earn("LevelUp", 10);
        Earn(null, 3);
        game.Kill();
        game.Relaunch();
        game.Menu();
        Earn("LevelUp", 10);

        // Five consecutive coins become one flow of 5. DT is the time since the last flow of the
        // same place: 0 for the first, 30 for the second after the wait, and 0 again after the
        // kill. A null placement is reported as Unknown.
        Assert.Equal(
            ["Chest Flow=Add DT=0 Amount=5", "LevelUp Flow=Add DT=0 Amount=10", "LevelUp Flow=Add DT=30 Amount=10",
                "Unknown Flow=Add DT=0 Amount=3", "LevelUp Flow=Add DT=0 Amount=10"],
            Sent(game, "ResourceFlow").Select(flow => flow.Split("Place=")[1]));

        static void Earn(string? placement, int coins, bool isConsecutive = false)
        {
            // The placement is set first, since the flow is reported under the one in force when
            // the coins are added.
            PlayerCoinManager.Required.Placement = placement;
            PlayerCoinManager.Required.AddCoins(coins, isConsecutive);
        }
    }

    [Fact]
    public void Playtime_grows_in_levels_only_and_also_for_a_veteran()
    {
        using var game = Launch(new() { ["TotalPlaytime"] = "_totalPlaytime!1000000.0000000;" });
        game.StartLevel();
        game.Wait(5.2f);
        LevelCompleteDetector.Required.LevelCompleted();
        game.Wait(2);
        // Near 1,000,000 a float moves in steps of 0.0625, so frames of a sixtieth of a second
        // added to one would vanish. The 5.2 seconds in play must show, and the 2 after the win
        // must not.
        Assert.Matches(@"^_totalPlaytime!1000005\.\d{7};$", $"{game.Saved["TotalPlaytime"]}");
        Assert.Equal(1_000_005, PlaytimeProvider.Required.TotalPlaytime);
    }

    /// <summary>Without tickets, which would pay in place of a video.</summary>
    private static Playtest Launch(Dictionary<string, object>? saved = null)
    {
        var game = Playtest.Launch(saved, switches: new() { ["ABTesting.IsInTicketsAB"] = false }, adverts: AdvertOutcome.Completes);
        game.Menu();
        return game;
    }

    private static List<string> Sent(Playtest game, string name) =>
        [.. game.Analytics.Where(entry => entry.Event == name).Select(Describe)];

    private static string Describe(JournalEntry entry) =>
        string.Join(' ', entry.Parameters.Select(each => $"{each.Key}={each.Value}").Prepend(entry.Event));
}
