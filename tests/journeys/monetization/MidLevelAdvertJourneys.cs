/*
 * Checks the adverts that interrupt a running level: the break after a late basket, the countdown
 * that a ticket can skip, and the tutorial that introduces skipping. Each test switches on what it
 * needs through Start, which removes the bot and pauses the idle timer, or StartWithBot, which
 * keeps both running. Score stands for a basket and triggers the break once the advert timer has
 * run out. Time.Scale then tells whether play is slowed, stopped or back to normal, and requests
 * for the advert are counted in the log.
 */
using Rimshot.Game.Monetization.Adverts.Breaks;
using Rimshot.Game.Monetization.Adverts.Tutorial;

namespace Rimshot.Tests.Journeys.Monetization;

/// <summary>The break, the countdown and its tutorial, which all ship switched off.</summary>
public sealed class MidLevelAdvertJourneys
{
    /// <summary>
    /// Serves both as the remote setting handed to the game and as the wait in the tests, so the
    /// two cannot drift apart.
    /// </summary>
    private const int AdvertAfterSeconds = 6;
    private const string Break = nameof(NaturalBreakPopup);
    private const string Tutorial = nameof(MidLevelAdSkipTutorialPopup);
    private const string Skip = "SkipAdvert";
    /// <summary>
    /// Has to match the log entry, as it is the only evidence these tests have that the advert was
    /// requested.
    /// </summary>
    private const string AskedForAdvert = "TryShowInterstitial Mid_Level";

    private static int Tickets => PlayerTicketManager.Required.GetCurrentAmount();

    [Fact]
    public void As_shipped_a_long_level_has_no_break_and_no_counter()
    {
        using var game = Start([]);
        // Five times the 6 second timer, so the basket that follows is late enough for a break if
        // one were switched on.
        game.Wait(30);
        Score(game);
        game.Wait(1);

        Assert.False(game.Sees(Break));
        Assert.False(AdsManager.Required.MidLevelTimeoutCounter.IsStarted());
    }

    [Fact]
    public void The_first_late_basket_brings_a_break_and_then_the_advert()
    {
        using var game = Start(MidLevelAdverts());
        // This basket comes too early, and the wait after it has no basket, so neither a basket
        // nor the elapsed time brings the break by itself.
        Score(game);
        game.Wait(AdvertAfterSeconds);
        Assert.False(game.Sees(Break));

        Score(game);
        game.Until(Break, seconds: 1);
        Assert.Equal(0.25f, Time.Scale);
        game.Until(() => game.CanClick("Close"));
        // Time goes from a quarter speed during the break to a standstill under the advert, which
        // has been requested exactly once.
        Assert.Equal((0, 1), (Time.Scale, game.CountLogs(AskedForAdvert)));

        game.Click("Close");
        game.Wait(1);
        Assert.True(Time.Scale >= 1);
        Assert.False(game.Sees(Break));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_leads_to_the_advert_unless_a_ticket_is_spent(bool skips)
    {
        using var game = Start(new(MidLevelAdverts()) { ["IsMidLevelTimerStopped"] = false, ["NaturalBreakAdTimerManager.IsInAB"] = true });
        var tickets = Tickets;
        game.Until(() => game.CanClick(Skip));
        if (skips)
        {
            game.Click(Skip);
            // After the skip the label remains for a while but can no longer be pressed, so a
            // second ticket cannot be spent on the same countdown.
            game.Wait(2);
            Assert.True(game.Sees("SKIP"));
            Assert.False(game.CanClick(Skip));
        }

        game.Wait(6);
        Assert.False(game.Sees("SKIP"));
        // Skipping costs one ticket and brings no advert; letting the countdown run out costs none
        // and brings one.
        Assert.Equal(skips ? (tickets - 1, 0) : (tickets, 1), (Tickets, game.CountLogs(AskedForAdvert)));
    }

    [Theory]
    [InlineData(false, Skip)]
    [InlineData(false, "Later")]
    [InlineData(true, Skip)]
    [InlineData(true, "Later")]
    public void The_tutorial_stops_the_first_countdown_until_it_is_answered(bool isInBreak, string answer)
    {
        // The switches for the break and the countdown are set opposite to each other, so each row
        // meets the tutorial by one route only.
        using var game = Start(new(MidLevelAdverts())
        {
            ["MidLevelAdSkipTutorialManager.IsInAB"] = true,
            ["IsInTicketNaturalBreakPopupAB"] = isInBreak,
            ["IsMidLevelTimerStopped"] = isInBreak,
            ["NaturalBreakAdTimerManager.IsInAB"] = !isInBreak,
        });
        // The break needs a basket after the timer has run out, while the countdown starts without
        // any help.
        if (isInBreak)
        {
            game.Wait(AdvertAfterSeconds);
            Score(game);
        }

        game.Until(Tutorial);
        game.Wait(2);
        Assert.False(game.CanClick("Later"));
        // Together with the 2 seconds above this is twice the advert timer, yet the stopped time
        // must keep the advert from being requested.
        game.Wait(10);
        Assert.Equal((0, 0), (Time.Scale, game.CountLogs(AskedForAdvert)));

        game.Click(answer);
        game.Wait(5);
        Assert.Equal(answer == Skip ? 0 : 1, game.CountLogs(AskedForAdvert));
        // Either answer marks the tutorial as shown, including "Later", which lets the advert
        // come.
        Assert.Equal("_isTutorialShown!True;", game.Saved["SkipMidLevelAdTutorial"]);
        game.TakeFreeChoice();
        Assert.True(Time.Scale >= 1);
    }

    [Fact]
    public void An_idle_advert_over_the_break_stands_play_still_until_it_closes()
    {
        using var game = StartWithBot(MidLevelAdverts());
        Score(game);
        var normal = Time.Scale;
        game.Until(Break, seconds: 1);

        // Calls the idle timer's end directly, so that the advert lands inside the short break.
        AdsManager.Required.OnIdleTimerComplete();
        game.Step(2);
        Assert.Equal(0, Time.Scale);

        // A jump to the ball that had begun plays out on real time.
        game.Wait(0.5f);
        var bot = BotPlace();
        // The break ends underneath the open advert, and its end must not set time going again;
        // only "Close" may.
        game.Until(() => !game.Sees(Break), seconds: 5);
        game.Wait(2);
        Assert.Equal((0, bot), (Time.Scale, BotPlace()));

        game.Click("Close");
        game.Step();
        Assert.Equal(normal, Time.Scale);
        game.Wait(1);
        Assert.NotEqual(bot, BotPlace());

        // Takes the positions of both the bot and its ball, so movement of either one shows up in
        // the comparison.
        static (Vector3, Vector3) BotPlace()
        {
            var bot = Stage.Require<BotController>();
            return (bot.Transform.Position, bot.Require<BallControllerProvider>().BallController.Transform.Position);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_break_play_is_slow_exactly_while_the_finger_is_down(bool isHeld)
    {
        using var game = StartWithBot([]);
        Score(game);
        var normal = Time.Scale;
        // The pause begins before the popup is seen, and the press has to fall in that gap.
        game.Until(() => TimeScaleController.Required.IsPaused, seconds: 1);

        // Down before the break covers the court, so the press reaches the player.
        game.Press(0.5f, 0.42f);
        game.Until(Break, seconds: 1);
        if (!isHeld)
            game.Release();
        game.Until(() => !TimeScaleController.Required.IsPaused, seconds: 5);

        // A finger still down gives the slow speed of 0.2; one lifted during the break gives the
        // speed measured before it.
        Assert.Equal(isHeld ? 0.2f : normal, Time.Scale);
        game.Release();
        Assert.Equal(normal, Time.Scale);
    }

    private static Dictionary<string, bool> MidLevelAdverts() =>
        new() { ["IsMidLevelTimerOverridden"] = false, ["IsNoMidLevelFS"] = false };

    /// <summary>Starts a level that may show adverts, without its bot and without the idle advert.</summary>
    private static Playtest Start(Dictionary<string, bool> switches)
    {
        var game = Playtest.Launch(
            Saves.AtLevel(4),
            switches,
            settings: new() { RemoteSettings = new() { ["InterstitialsTimer"] = AdvertAfterSeconds } });
        game.StartLevel();
        // With the bot gone, baskets come only from Score, and the paused idle timer below cannot
        // add an advert of its own.
        Stage.Require<BotController>().SceneObject.SetActive(false);
        game.Step();
        NoTouchAdManager.Required.Pause();
        return game;
    }

    /// <summary>Starts the fourth level, whose break comes at the first basket after a second, with the bot playing.</summary>
    private static Playtest StartWithBot(Dictionary<string, bool> switches)
    {
        // The caller's switches are copied, and the timer override is set on top of them whatever
        // they say. The timer is 1 second and the wait 1.2, so the first Score after this already
        // counts as late.
        var game = Playtest.Launch(
            Saves.AtLevel(3),
            new(switches) { ["IsMidLevelTimerOverridden"] = false },
            settings: new() { RemoteSettings = new() { ["InterstitialsTimer"] = 1 } });
        game.StartLevel();
        game.Wait(1.2f);
        return game;
    }

    private static void Score(Playtest game)
    {
        // The ball is thrown upwards and the basket reported directly, so the outcome does not
        // depend on aim.
        game.Throw(Vector3.Up * 3);
        game.Ball.OnBallPassedThroughBasket();
    }
}
