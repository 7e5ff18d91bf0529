/*
 * Checks how the game behaves around banners, interstitials and rewarded videos: when it stands
 * still, what a show answers, and when the next advert may come. AtLevel opens the menu at a
 * chosen level, game.Adverts sets how the simulated adverts turn out, and _results gathers what
 * the show callbacks answer, in order. Some tests cast AdsManager to its listener interfaces and
 * send advert events by hand, to bring about orders such as a close after a failed show.
 */
using Rimshot.Services.Adverts;

namespace Rimshot.Tests.Journeys.Monetization;

public sealed class AdvertJourneys
{
    private static readonly AdError Error = new(1, "");

    private readonly List<bool> _results = [];

    private static AdsManager Ads => AdsManager.Required;

    [Fact]
    public void A_video_holds_the_game_and_pays_only_when_it_has_run_out()
    {
        using var game = AtLevel(1);
        List<string> events = [];
        Ads.RVRewardedEvent += placement => events.Add($"rewarded {placement.Name}");
        Ads.RVClosedEvent += placement => events.Add($"closed {placement}");

        Ads.ShowRewardedVideo("First", _results.Add);
        game.Step();
        var frame = Time.Frame;
        Assert.False(Ads.IsRVAvailable);
        game.Wait(2);
        game.HasFocus = false;
        game.Wait(10);
        game.HasFocus = true;
        game.Click("Skip");
        Assert.Equal(frame, Time.Frame);

        Ads.ShowRewardedVideo("Second", _results.Add);
        game.Click("Close");
        game.Step();

        Assert.Equal([false, true], _results);
        // Skipping closes the first video without a reward; the second has run its length, so the
        // reward comes before the close.
        Assert.Equal(["closed First", "rewarded Second", "closed Second"], events);
        // The game stood still through the 12 seconds of waiting and has moved on by just two
        // frames in all.
        Assert.Equal(frame + 2, Time.Frame);
    }

    [Fact]
    public void No_press_on_an_advert_reaches_the_game()
    {
        using var game = AtLevel(4);
        var spy = Stage.Spawn(new SceneObject("Spy")).Add(new PressSpy());
        game.Click("Banner");
        Ads.ShowInterstitial("Here", _results.Add);
        game.Click("Advert");
        Assert.Equal(0, Time.Scale);
        game.Click("Close");
        game.Step(5);

        Assert.False(spy.SawPress);
        Assert.Equal([true], _results);
        Assert.Equal((1, 1), (game.CountLogs("BannerAdClickedEvent"), game.CountLogs("InterstitialAdClickedEvent")));
        Assert.True(Time.Scale > 0);
    }

    [Fact]
    public void A_failed_show_answers_false_once_even_if_a_close_follows_and_the_next_advert_is_loaded()
    {
        using var game = AtLevel(4);
        game.Adverts = AdvertOutcome.FailsToShow;
        Ads.ShowRewardedVideo("Here", _results.Add);
        game.Step();
        Ads.ShowInterstitial("Here", _results.Add);
        game.Step(2);
        Assert.Equal([false, false], _results);
        Assert.True(Ads.IsInterstitialReady && Ads.IsRVAvailable);

        ((IRewardedVideoListener)Ads).OnClosed();
        ((IInterstitialListener)Ads).OnClosed();
        // Both failed shows have already answered, so these late closes must not call the
        // callbacks a second time.
        Assert.Equal(2, _results.Count);
    }

    [Fact]
    public void An_interstitial_releases_its_own_pause_once_and_nobody_elses()
    {
        using var game = AtLevel(4);
        var (time, service) = (TimeScaleController.Required, (IInterstitialListener)Ads);
        service.OnOpened();
        service.OnShowFailed(Error);
        Assert.False(time.IsPaused);

        // This pause belongs to someone else. The service's own was released by the failure above,
        // so neither a stray close nor a whole advert may lift it.
        time.Pause();
        service.OnClosed();
        Assert.True(time.IsPaused);

        game.Step();
        Ads.TryShowInterstitial("Here");
        game.Click("Close");
        Assert.True(time.IsPaused);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Interstitials_begin_at_the_fourth_level(int levelNumber, bool isShown)
    {
        using var game = AtLevel(levelNumber);
        game.Adverts = AdvertOutcome.Completes;
        Ads.ShowInterstitial("Here", _results.Add);
        game.Until(() => _results.Count > 0);
        Assert.Equal([isShown], _results);
    }

    [Fact]
    public void The_level_end_cool_down_restarts_after_a_paid_video_and_a_shown_interstitial_only()
    {
        using var game = AtLevel(4);
        Assert.False(ShowsAtLevelEnd(after: 30));
        game.Menu();
        game.Tap(0.5f, 0.5f);
        game.IsOnline = false; // Freezes the match, so that no real level end gets in the way.
        // The cool-down is still running here and is over a second later; the advert shown then
        // starts it again, so 20 seconds are too few.
        Assert.False(ShowsAtLevelEnd(after: 25));
        Assert.True(ShowsAtLevelEnd(after: 1));
        Assert.False(ShowsAtLevelEnd(after: 20));

        // A skipped video leaves the cool-down as it was: 20 and 6 seconds make 26, which is
        // enough. The paid one restarts it, so 20 more are refused although 40 have passed since
        // the last interstitial.
        Watch(AdvertOutcome.Skipped);
        Assert.True(ShowsAtLevelEnd(after: 6));
        game.Wait(20);
        Watch(AdvertOutcome.Completes);
        Assert.False(ShowsAtLevelEnd(after: 20));

        void Watch(AdvertOutcome outcome)
        {
            game.Adverts = outcome;
            Ads.ShowRewardedVideo("Here", null);
            game.Until(() => Ads.IsRVAvailable);
        }

        bool ShowsAtLevelEnd(float after)
        {
            // With no fill in the meantime, no idle advert restarts the cool-down.
            game.Adverts = AdvertOutcome.NoFill;
            game.Wait(after);
            game.Adverts = AdvertOutcome.Completes;
            // The show is read from the log: a rise in this count tells a shown advert from a
            // refused one.
            var before = game.CountLogs("OnInterstitialOpened End_Level");
            Ads.TryShowLevelEndInterstitial(0);
            game.Step(10);
            game.Until(() => Ads.IsInterstitialReady);
            return game.CountLogs("OnInterstitialOpened End_Level") > before;
        }
    }

    [Fact]
    public void Failed_loads_are_tried_again_every_three_seconds()
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.FailsToLoad);
        game.Wait(7);
        // Attempts at about 0, 3 and 6 seconds make three failures within 7.
        Assert.Equal((3, 3), (game.CountLogs("BannerAdLoadFailedEvent"), game.CountLogs("InterstitialAdLoadFailedEvent")));
        Ads.ShowRewardedVideo("Here", _results.Add);
        Assert.Equal([false], _results);

        game.Adverts = AdvertOutcome.UpToPlayer;
        game.Until("Advertisement", seconds: 3);
        Assert.True(Ads.IsInterstitialReady);
    }

    private static Playtest AtLevel(int number)
    {
        // Saves count levels from 0, so level 4 is stored as 3.
        var game = Playtest.Launch(Saves.AtLevel(number - 1));
        game.Menu();
        return game;
    }

    private sealed class PressSpy : Component
    {
        public bool SawPress { get; private set; }

        /// <summary>
        /// A press on any frame sets this for good, so one check at the end covers the whole test.
        /// </summary>
        protected override void OnFrame() => SawPress |= Pointer.WentDown || Pointer.IsHeld || Pointer.WentUp;
    }
}
