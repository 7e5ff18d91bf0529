/*
 * Plays the bonus games from their offer, from the test panel or directly through Enter, and
 * checks what they pay, how their countdown behaves and what they leave behind. A typical test
 * enters a game, presses the start button, throws with Lob or PlayToWin, and then reads the coins,
 * the logs or the stage. A game finishes through its countdown or through
 * CurrentMiniGameEventProvider, and several tests depend on that happening once. Board, Countdown
 * and the throwing helpers come from BonusPlay, and Heard from Sounds.
 */
using System.Reflection;
using Rimshot.Game.Match.Skins;
using Rimshot.Game.Modes.Bonus.BallToCoin;
using Rimshot.Game.Progression.Rewards;
using static Rimshot.Tests.Journeys.Modes.BonusPlay;
using static Rimshot.Tests.Journeys.Sounds;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class BonusGameJourneys
{
    private const string Start = "StartMiniLevel";

    private static GameManager Manager => GameManager.Required;

    private static PlayerCoinManager Coins => PlayerCoinManager.Required;

    [Fact]
    public void The_fourth_win_offers_a_bonus_game_which_pays_and_leads_on_to_the_fifth_level()
    {
        using var game = Playtest.Launch(Saves.AtLevel(3), adverts: AdvertOutcome.Completes);
        game.WinUntil("BonusGameOfferPopup");
        game.Click("PLAY");
        game.Until("BallToCoinBonusScene");
        game.Wait(2);
        Assert.True(game.Sees("00:30") && game.Sees("BONUS LEVEL"));
        // The scene is ready with its full 30 s on show, but time and play must wait for the
        // start.
        Assert.False(Manager.IsGameStarted);

        var before = Coins.TotalCoins;
        var placements = new HashSet<string?>();
        // The set gathers the placements under which coins are paid, so a single entry proves that
        // each payment was booked to the bonus game.
        Coins.CoinAddedEvent += _ => placements.Add(Coins.Placement);
        game.PlayToWin();
        var collected = Board.MainPlayerScore;
        Assert.Equal(collected, Stage.Require<CoinPerLevelUp>().CoinAmount);
        Assert.Equal(before + collected, Coins.TotalCoins);
        Assert.Equal("BonusGame", Assert.Single(placements));

        game.Until("BONUS RESULTS");
        game.Menu();
        // The completed video doubles the collected coins. The comparison is a lower bound, so
        // further coins gained on the way to the menu do not break it.
        Assert.True(Coins.TotalCoins >= before + 2 * collected);
        // The bonus game had put its own score in this amount, so it must be back at 50 for the
        // next level.
        Assert.Equal(50, Stage.Require<CoinPerLevelUp>().CoinAmount);
        Assert.True(game.Sees("Lv. 5") && !game.Sees("BONUS LEVEL"));
        game.Quit();
        Assert.Equal(4, game.Saved["CurrentLevel"]);
    }

    [Fact]
    public void A_bonus_level_dresses_the_player_plainly_and_the_next_level_in_the_chosen_kit()
    {
        var chosen = Saves.AtLevel(3)
            .With("ShopBalls_Selected", 2).With("ShopBalls_Unlocked", new[] { 0, 2 })
            .With("ShopCharacters_Selected", 3).With("ShopCharacters_Unlocked", new[] { 0, 3 })
            .With("ShopAddOns_Selected", 1).With("ShopAddOns_Unlocked", new[] { 0, 1 });
        (string?, string?, string) plainKit;
        // This game has to end before the next launch, because the stage is shared and HeldKit
        // would otherwise look among the characters of both.
        using (InCoinShower(Saves.AtLevel(3)))
            plainKit = HeldKit();
        using var game = InCoinShower(chosen);

        Assert.Equal(("textures/balls/classic", "textures/bodies/classic", ""), plainKit);
        Assert.Equal(plainKit, HeldKit());

        // Finishing the game and going on to the menu brings up the next level, where the chosen
        // kit must be back even though it was not worn here.
        game.PlayToWin();
        game.Menu();
        Assert.Equal(("textures/balls/football", "textures/bodies/tiger", "Cap"), HeldKit());

        static Playtest InCoinShower(Dictionary<string, object> saved)
        {
            var game = Playtest.Launch(saved, adverts: AdvertOutcome.Completes);
            game.WinUntil("BonusGameOfferPopup");
            game.Click("PLAY");
            game.Until("BallToCoinBonusScene");
            game.Wait(1);
            return game;
        }

        // What the player's character wears, with the ball in its hands. The newest scene's character is the one in play.
        static (string? Ball, string? Body, string AddOn) HeldKit()
        {
            var character = Stage.FindAll<MainPlayerTag>().Last().SceneObject;
            return (
                character.GetInChildren<BallSkinChanger>()?.SceneObject.Find("Skin")?.GetInChildren<MeshRenderer>()?.Material.Texture,
                character.GetInChildren<BodySkinChanger>()?.SceneObject.GetInChildren<MeshRenderer>()?.Material.Texture,
                string.Join(" ", character.GetInChildren<AddOnSkinChanger>()?.SceneObject.Children.Select(child => child.Name) ?? []));
        }
    }

    [Fact]
    public void Both_baskets_and_both_zones_are_within_a_throw_and_factors_do_not_stack()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BallToCoinBonusGame);
        game.Click(Start);
        // With the countdown stopped, the game cannot end before the random throws have found all
        // the amounts.
        Countdown.StopTimer();

        var payments = new HashSet<int>();
        Coins.CoinAddedEvent += amount => payments.Add(amount);
        int[] angles = [54, 74, 106, 120, 126];
        // Angles on both sides of 90 reach both baskets and both zones. The loop stops at six
        // different amounts, or after 300 throws if one cannot be reached.
        for (var shot = 0; shot < 300 && payments.Count < 6; shot++)
            game.Lob(angles[Rng.Range(0, angles.Length)]);

        // These are 1 and 5, each times 1, 2 and 3. A ball that kept both factors would pay 6 or
        // 30, and such an amount would break the list.
        Assert.Equal([1, 2, 3, 5, 10, 15], payments.Order());
        game.Wait(2);
        // Balls of other scenes may stay, so the check is limited to the newest one. Inactive
        // balls count too, which means that hiding them is not enough.
        Assert.DoesNotContain(Stage.FindAll<BallController>(includeInactive: true), ball => ball.SceneObject.Scene == Stage.Scenes[^1]);
        game.Wait(14);
        Assert.Empty(Stage.FindAll<DynamicCoin>());
    }

    [Fact]
    public void A_release_before_any_tap_throws_nothing()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BallToCoinBonusGame);
        var joystick = Stage.Require<JoystickControl>();

        // Aims without a press before it, so the release below comes with a direction but with no
        // ball to throw.
        joystick.SetArrowDirectionFactor(Vector3.Up);
        joystick.Release();

        Assert.Empty(Stage.FindAll<BallController>());
    }

    [Fact]
    public void The_coin_shower_is_played_from_the_test_panel()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Menu();
        game.Click("BonusBallToCoin");
        game.Until("BallToCoinBonusScene");
        game.PlayToWin();
        Assert.NotEqual(0, Coins.TotalCoins);
        game.Menu();
    }

    [Fact]
    public void The_contest_is_played_from_the_test_panel_against_bots_that_score()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Menu();
        game.Click("BonusIO");
        game.Until("IOBonusScene");
        game.PlayToWin();

        // Scores are compared as shown, so the bots have to score on the board itself and not just
        // in some inner count.
        var scorers = Board.GetRankInfos().Where(row => row.ScoreString != "0").ToList();
        Assert.Contains(scorers, row => row.IsMainPlayer);
        Assert.Contains(scorers, row => !row.IsMainPlayer);
        game.Menu();
    }

    [Theory]
    [InlineData(AdvertOutcome.FailsToShow)]
    [InlineData(AdvertOutcome.Completes)]
    public void The_countdown_waits_for_an_interstitial_and_goes_on_however_it_ends(AdvertOutcome outcome)
    {
        using var game = Playtest.Launch(Saves.AtLevel(5), adverts: outcome);
        game.Enter(MiniGameType.BallToCoinBonusGame);
        game.Click(Start);
        var (adverts, stepsUnderAdvert) = (0, 0);
        AdsManager.Required.InterstitialStartEvent += _ => adverts++;
        // Counts the steps of the countdown taken while time stands still, which is how an advert
        // on screen shows itself here.
        Countdown.TimerUpdatedEvent += _ => stepsUnderAdvert += Time.Scale == 0 ? 1 : 0;

        game.Until(() => !Manager.IsGameStarted, 60);

        // Without at least one advert the zero below would prove nothing.
        Assert.NotEqual(0, adverts);
        Assert.Equal(0, stepsUnderAdvert);
    }

    // The race runs the countdown out of sight, as long as it was last set.
    [Theory]
    [InlineData(MiniGameType.BallToCoinBonusGame, true)]
    [InlineData(MiniGameType.RunnerBonusGame, false)]
    public void The_last_seconds_beep_and_buzz_only_where_the_countdown_is_shown(MiniGameType type, bool isTimed)
    {
        using var game = Playtest.Launch();
        game.Enter(type);
        game.Click(Start);
        // The result is dropped on purpose: sounds from before the last seconds must not be
        // counted. The haptic logs are not emptied, so their counts are noted and subtracted at
        // the end.
        Heard();
        var (ticks, alarms) = (game.CountLogs("Haptic: HeavyImpact"), game.CountLogs("Haptic: Warning"));

        game.Until(() => game.CountLogs("Timer finished.") > 0, 100);

        var heard = Heard();
        Assert.Equal(isTimed ? 6 : 0, heard.Count(sound => sound == "Beep"));
        Assert.Equal(isTimed, heard.Contains("Happy"));
        // Five heavy impacts and one warning go with the six beeps, while the race must give none
        // of them although its countdown finishes too.
        Assert.Equal(
            isTimed ? (5, 1) : (0, 0),
            (game.CountLogs("Haptic: HeavyImpact") - ticks, game.CountLogs("Haptic: Warning") - alarms));
    }

    [Fact]
    public void A_game_ends_once_and_its_countdown_goes_with_it()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BallToCoinBonusGame);
        game.Click(Start);
        game.Wait(10);
        var ends = 0;
        Manager.MiniGameFinishedEvent += (_, _) => ends++;

        var provider = Stage.Require<CurrentMiniGameEventProvider>();
        // The first call ends the game, and the second, with the opposite result, must not be
        // reported.
        provider.DispatchMiniGameFinishedEvent(false);
        provider.DispatchMiniGameFinishedEvent(true);
        game.Enter(MiniGameType.IOBonus);
        // 31 s is longer than a whole countdown, so one left running from the first game would
        // have logged its end. The new game has not been started, so it must still show 00:30.
        game.Wait(31);

        Assert.Equal(1, ends);
        Assert.Equal(0, game.CountLogs("Timer finished."));
        Assert.True(game.Sees("00:30") && game.CanClick(Start));
    }

    [Theory]
    [InlineData(MiniGameType.BallToCoinBonusGame)]
    [InlineData(MiniGameType.IOBonus)]
    [InlineData(MiniGameType.BalloonBonus)]
    [InlineData(MiniGameType.CoinBonusGame)]
    [InlineData(MiniGameType.RunnerBonusGame)]
    public void Ten_visits_leave_nothing_behind(MiniGameType type)
    {
        using var game = Playtest.Launch();
        // The first visit may create things that are kept for later, so it sets the level to
        // compare with. Eight more and the one in the check make ten, and anything left behind
        // each time would add up to a difference.
        var afterFirst = Visit();
        for (var i = 0; i < 8; i++)
            Visit();
        Assert.Equal(afterFirst, Visit());

        (int Objects, int Bodies, int Tweens, int Listeners) Visit()
        {
            game.Enter(type);
            game.Click(Start);
            game.Lob(110);
            game.Wait(1.5f);
            game.Lob(70);
            // The second ball has just been thrown, so the game ends with objects still moving,
            // which is when leftovers are most likely.
            Stage.Require<CurrentMiniGameEventProvider>().DispatchMiniGameFinishedEvent(false);
            game.Menu();
            // Gives effects and delayed removals time to run out before counting.
            game.Wait(3);
            return (Stage.ObjectCount, Stage.FindAll<Body>(includeInactive: true).Count, Tween.Count, CountListeners());
        }
    }

    /// <summary>
    /// Adds up the handlers held in non-public delegate fields of the components, which is where
    /// the subscribers of an ordinary event are kept. A field that is null or holds something else
    /// counts as 0. Private fields declared in a base class are not returned by GetFields, so their
    /// listeners are left out.
    /// </summary>
    private static int CountListeners() => Stage.FindAll<Component>(includeInactive: true).Sum(component => component.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        .Sum(field => (field.GetValue(component) as Delegate)?.GetInvocationList().Length ?? 0));
}
