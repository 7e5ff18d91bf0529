/*
 * Checks when interstitials are requested: after idle time, and on the way from a finished level
 * to the menu. Most tests start from AtMenu, which lets the opening popups pass and only then
 * begins recording placements in _asked. SecondsToIdleAdvert measures the wait for the next idle
 * request and relies on that recording. The expected times show 7 seconds of idling after a
 * restart or a released pointer, and 9 after an advert, a failed video or a pause. The last test
 * covers the cross promotion button instead and records nothing.
 */
namespace Rimshot.Tests.Journeys.Monetization;

public sealed class InterstitialJourneys
{
    private readonly List<string> _asked = [];

    private static NoTouchAdManager Idle => NoTouchAdManager.Required;

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Idle_play_and_level_ends_bring_interstitials_from_the_fourth_level_on(int levelNumber, bool hasAdverts)
    {
        using var game = AtMenu(levelNumber);
        game.Adverts = AdvertOutcome.UpToPlayer;
        // Longer than the 7 seconds the idle timer needs, so from level 4 on the request must
        // already have been made.
        game.Wait(10);
        game.Click("TapToStart");
        Assert.Equal(hasAdverts ? ["Idle_User"] : [], _asked);

        _asked.Clear();
        // The two losses differ only in how long they linger, so the second request can be put
        // down to the 26 seconds.
        LoseAndReplay(lingering: 0);
        Assert.Empty(_asked);
        LoseAndReplay(lingering: 26);
        Assert.Equal(hasAdverts ? ["End_Level"] : [], _asked);

        void LoseAndReplay(float lingering)
        {
            game.StartLevel();
            LevelCompleteDetector.Required.OnWrongAction();
            // The pointer stays down through the wait. A held pointer keeps the idle advert away,
            // which would otherwise add "Idle_User" to the exact list checked afterwards.
            game.Press(0.5f, 0.02f);
            game.Wait(lingering);
            game.Menu();
        }
    }

    [Fact]
    public void A_win_brings_its_interstitial_only_after_the_last_reward_screen()
    {
        using var game = AtMenu(4);
        game.Click("TapToStart");
        LevelCompleteDetector.Required.LevelCompleted();
        game.Press(0.5f, 0.02f);
        game.Wait(27);
        Assert.Empty(_asked);

        var levelAtAdvert = 0;
        // The level is read inside the handler, at the moment of the request. Finding 5 after
        // winning level 4 shows that the win was already counted by then.
        AdsManager.Required.InterstitialStartEvent += _ => levelAtAdvert = GameManager.Required.GetMainGameCurrentLevel();
        game.Menu();
        Assert.Equal(["End_Level"], _asked);
        Assert.Equal(5, levelAtAdvert);
    }

    [Fact]
    public void A_level_left_to_the_bot_ends_in_spite_of_the_idle_adverts()
    {
        using var game = AtMenu(4);
        game.Adverts = AdvertOutcome.UpToPlayer;
        game.PlayToLose();
        game.Menu();
        // Shows that idle adverts really came during the level; without this, reaching the menu
        // would prove nothing about them.
        Assert.Contains("Idle_User", _asked);
    }

    [Fact]
    public void A_spent_ticket_puts_off_the_next_level_end_interstitial()
    {
        using var game = AtMenu(4);
        game.Click("TapToStart");
        LevelCompleteDetector.Required.LevelCompleted();
        game.Press(0.5f, 0.02f);
        game.Wait(27);
        // Adding one first ensures there is a ticket to spend and leaves the balance as it was.
        // The other steps match the win that does bring "End_Level", so only the spending can make
        // the difference.
        PlayerTicketManager.Required.Add(1);
        PlayerTicketManager.Required.Remove(1);

        game.Menu();
        Assert.DoesNotContain("End_Level", _asked);
    }

    [Fact]
    public void A_held_pointer_and_a_popup_keep_the_idle_advert_away()
    {
        using var game = AtMenu(4);
        game.Click("Shop");
        game.Press(0.5f, 0.02f);
        game.Wait(15);
        game.Release();
        // A full 7 seconds are left after the release, so the 15 seconds with the pointer down
        // counted for nothing.
        Assert.Equal(7, SecondsToIdleAdvert(game), tolerance: 0.2);

        // The advert's own release falls inside the pause, and must not end it.
        game.Wait(1);
        Idle.Pause();
        game.Wait(20);
        Idle.Resume();
        // The single request is the one measured above, so the pause brought none in 20 seconds.
        Assert.Single(_asked);
        Assert.Equal(9, SecondsToIdleAdvert(game), tolerance: 0.2);
    }

    [Fact]
    public void A_video_that_fails_to_show_lets_go_of_the_idle_timer()
    {
        using var game = AtMenu(4);
        game.Adverts = AdvertOutcome.FailsToShow;
        AdsManager.Required.ShowRewardedVideo("Here", null);
        Assert.Equal(9, SecondsToIdleAdvert(game), tolerance: 0.2);
        // The second measurement starts after an idle advert that failed to show as well, and must
        // find the timer running again.
        Assert.Equal(9, SecondsToIdleAdvert(game), tolerance: 0.2);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(10, 0)]
    [InlineData(181, 4)]
    public void Time_away_counts_as_idle_time_within_a_session(float away, float left)
    {
        using var game = AtMenu(4);
        // Sets the count to zero, so the 3 seconds below are known to be used up. With 2 seconds
        // away, 7 - 3 - 2 leaves 2; with 10 away the time has run out; 181 away is not counted at
        // all, which leaves 7 - 3 = 4.
        Idle.Restart();
        game.Wait(3);
        game.HasFocus = false;
        game.Wait(away);
        game.HasFocus = true;
        // If the advert has already been requested, the answer is 0; measuring then would wait for
        // the one after it.
        Assert.Equal(left, _asked.Count > 0 ? 0 : SecondsToIdleAdvert(game), tolerance: 0.2);
    }

    [Fact]
    public void The_cross_promotion_gives_way_to_an_introduction_and_returns_with_a_new_level_only()
    {
        using var game = Playtest.Launch(Saves.AtLevel(2));
        game.Menu();
        Assert.False(game.CanClick("MoreGames"));
        game.Relaunch();
        game.Menu();
        game.Click("MoreGames");
        Assert.False(GameManager.Required.IsGameStarted);

        // A lost level must not bring the button back; the win further down must.
        game.StartLevel();
        LevelCompleteDetector.Required.OnWrongAction();
        game.Menu();
        Assert.False(game.CanClick("MoreGames"));

        game.PlayToWin();
        game.Menu();
        Assert.True(game.CanClick("MoreGames"));
        Stage.Spawn(new SceneObject("MiniGame").With(new HideCrossPromoOnAwake()));
        Assert.False(game.CanClick("MoreGames"));
    }

    /// <summary>
    /// Counts the requests beforehand so that only a new one ends the wait. That request stays in
    /// _asked, which later checks on the list have to allow for.
    /// </summary>
    private float SecondsToIdleAdvert(Playtest game)
    {
        var (start, before) = (Time.Now, _asked.Count);
        game.Until(() => _asked.Count > before);
        Assert.Equal("Idle_User", _asked[^1]);
        return Time.Now - start;
    }

    /// <summary>Returns long enough after the opening popups for them to have let go of the idle timer.</summary>
    private Playtest AtMenu(int levelNumber)
    {
        // The save counts levels from zero, so level 4 is stored as 3.
        var game = Playtest.Launch(Saves.AtLevel(levelNumber - 1), adverts: AdvertOutcome.Completes);
        game.Menu();
        game.Wait(3);
        AdsManager.Required.InterstitialStartEvent += _asked.Add;
        return game;
    }
}
