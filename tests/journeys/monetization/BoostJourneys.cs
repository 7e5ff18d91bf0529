/*
 * Follows the limited-time boosts from the floating target, through the offer it opens when burst,
 * to their effect in play, their timers and their return from a save. LaunchWith starts with one
 * boost already running, while ShowTarget and BurstTarget force the way to an offer without
 * waiting for the game to bring one. Acting judges which boosts are on by their effects, not by
 * the timers; it sees the aim dots only during a drag, so Aim or a like press has to come first.
 * Hurl sends a ball from a chosen place, and Win ends a level at once.
 */
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Mechanics;
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Monetization.Boosts.Timers;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Rewards;
using Rimshot.Tests.Journeys.Modes;

namespace Rimshot.Tests.Journeys.Monetization;

public sealed class BoostJourneys
{
    private const string Offer = nameof(InGameLimitedTimeOfferPopup);

    public static TheoryData<InGameLTOType> Boosts => [.. BoostOffers.All.Select(offer => offer.Type)];

    private static LTOTrigger Target => Stage.Require<LTOTrigger>(includeInactive: true);

    private static InGameLimitedTimeOfferPopup Popup => Stage.Require<InGameLimitedTimeOfferPopup>(includeInactive: true);

    private static InGameLTOTimersManager Timers => Stage.Require<InGameLTOTimersManager>();

    private static bool IsShielded => Stage.Require<Shield>().IsShown;

    /// <summary>
    /// Hidden dots stay in the scene with their renderer off, so only enabled ones count.
    /// </summary>
    private static List<Vector3> Dots =>
        [.. Stage.FindAll<AimItemController>().Where(dot => dot.Require<MeshRenderer>().Enabled).Select(dot => dot.Transform.Position)];

    [Fact]
    public void After_a_few_wins_a_target_floats_in_and_the_boost_it_offers_counts_only_in_play_and_outlasts_a_relaunch()
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.Completes);
        game.Menu();
        Assert.InRange(WinUntilTheTargetFloatsIn(game), 2, 3);

        for (var throws = 0; throws < 20 && Target.IsShown; throws++)
        {
            game.ThrowAt(Target.Transform.Position);
            game.Wait(0.5f);
        }

        Assert.Equal(0.01f, Time.Scale);
        game.Until("+4 min");
        game.Click("GET IT");
        game.Until("3:55");
        Assert.True(Time.Scale >= 1);

        var type = Popup.LtoType;
        Win();
        game.Menu();
        // 234 seconds are 3:54, hardly less than the 3:55 seen before the win: the countdown rests
        // outside play, and the time left survives the kill below.
        Assert.Equal(234, Timers.GetSeconds(type));

        game.Kill();
        game.Relaunch();
        game.Menu();
        Assert.True(game.Sees("3:55"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(19)]
    [InlineData(22)]
    [InlineData(32)]
    public void The_target_keeps_off_the_track_of_a_moving_basket(int seed)
    {
        // These seeds bring the target on the sixth level, the first whose basket moves, at first tries on the basket's track.
        using var game = Playtest.Launch(Saves.AtLevel(3), adverts: AdvertOutcome.Completes, seed: seed);
        game.Menu();
        WinUntilTheTargetFloatsIn(game);

        var track = Stage.Require<Spline>();
        // The track is sampled at 101 points, from 0 to 1 in steps of 0.01, and the closest one
        // gives the clearance.
        var nearest = Enumerable.Range(0, 101).Min(step => Vector3.Distance(track.PositionAt(step / 100f), Target.Transform.Position));
        Assert.InRange(nearest, 3.5f, float.MaxValue);
    }

    [Fact]
    public void A_target_left_from_a_lost_level_floats_in_again_clear_of_the_basket_on_the_level_that_skips_it()
    {
        using var game = Playtest.Launch(Saves.AtLevel(4), adverts: AdvertOutcome.Completes);
        game.Menu();
        game.StartLevel();
        // The lost level leaves the target here, on the track of the level that follows. After the
        // skip it has to come in again elsewhere.
        var onTheNextTrack = new Vector3(1, 1, 0);
        ShowTarget(game, onTheNextTrack);
        game.Until("LevelFailPopup", seconds: 180);
        Assert.True(Target.IsShown);

        game.Click("SKIP LEVEL");
        game.StartLevel();
        game.Wait(0.7f);
        var track = Stage.Require<Spline>();
        Assert.True(Target.IsShown);
        Assert.InRange(Enumerable.Range(0, 101).Min(step => Vector3.Distance(track.PositionAt(step / 100f), Target.Transform.Position)), 3.5f, 99);
    }

    [Theory]
    [MemberData(nameof(Boosts))]
    public void A_restored_boost_acts_alone_until_its_time_is_up(InGameLTOType type)
    {
        using var game = LaunchWith(type, seconds: 5);
        game.StartLevel();
        Aim(game);
        Assert.Equal([type], Acting(game));

        game.Wait(6);
        Assert.Empty(Acting(game));
        Assert.Empty(Stage.FindAll<LTOTimerUI>(includeInactive: true));
        // An expired boost is also taken out of the save, or its entry would still be there at the
        // next launch.
        Assert.DoesNotContain($"InGameLTO{type}", game.Saved.Keys);
    }

    [Theory]
    [MemberData(nameof(Boosts))]
    public void Each_boost_can_be_won_at_the_target_and_acts_at_once_with_its_own_badge(InGameLTOType type)
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.Completes);
        game.StartLevel();
        // Which boost is offered is left to the game, so unwanted offers are declined until the
        // right one is open. LtoType can still be read with the popup closed, hence the check of
        // IsShown as well. The 13th offer is the last chance: the range check fails when offers
        // reaches 13.
        for (var offers = 0; Popup.LtoType != type || !Popup.IsShown; offers++)
        {
            Assert.InRange(offers, 0, 12);
            if (Popup.IsShown)
            {
                game.Click("No Thanks");
                game.Until(() => !Popup.IsShown && Time.Scale >= 1);
            }

            // The ball of the last burst must come down first, or it bursts the next target too soon.
            game.Wait(2);
            Assert.True(game.TakeBall());
            BurstTarget(game);
            game.Until(Offer);
        }

        Assert.Contains(BoostOffers.All.Single(offer => offer.Type == type).PopupHeader, game.Look().Texts);
        game.Click("GET IT");
        game.Until(() => !Popup.IsShown && Time.Scale >= 1);
        game.Wait(2);
        Aim(game);

        Assert.Equal([type], Acting(game));
        var badge = Assert.Single(Stage.FindAll<LTOTimerUI>());
        Assert.EndsWith($" {type}", badge.SceneObject.Name);
        // A boost lasts 240 seconds, and the waits since the answer may take up to 10 of them.
        Assert.InRange(Timers.GetSeconds(type), 230, 240);
    }

    [Fact]
    public void The_offer_takes_one_answer_and_a_failed_video_is_none()
    {
        using var game = Playtest.Launch(adverts: AdvertOutcome.FailsToShow);
        game.StartLevel();
        BurstTarget(game);
        game.Until(Offer);
        game.Click("GET IT");
        game.Wait(4);
        Assert.True(Popup.IsShown);

        game.Adverts = AdvertOutcome.Completes;
        // Kept for a tap on the same spot once the popup has gone, which must not start a second
        // video.
        var getIt = game.Look().Controls.Single(control => control.IsCalled("GET IT"));
        game.Click("GET IT");
        game.Until(() => !Popup.IsShown);
        game.Tap(getIt.X, getIt.Y);
        game.Wait(4.5f);

        // The failed video never opened, so just the completed one is logged.
        Assert.Equal(1, game.CountLogs("RewardedVideoAdOpenedEvent"));
        Assert.InRange(Timers.GetSeconds(Popup.LtoType), 230, 240);
    }

    [Fact]
    public void An_offer_that_opens_after_the_win_starts_no_timer_as_it_closes()
    {
        using var game = LaunchWith(InGameLTOType.CoinMultiplier);
        game.StartLevel();
        BurstTarget(game);
        Win();
        // The target bursts before the win but its offer opens after it. From here on no play time
        // passes, so a change in this figure would come from the offer closing.
        var seconds = Timers.GetSeconds(InGameLTOType.CoinMultiplier);

        game.Until(Offer);
        game.Wait(5);
        game.Menu();

        Assert.Equal(seconds, Timers.GetSeconds(InGameLTOType.CoinMultiplier));
        Assert.Single(Stage.FindAll<LTOTimerUI>());
        Assert.Equal(100, PlayerCoinManager.Required.GetCurrentAmount());
    }

    [Fact]
    public void Only_the_players_ball_bursts_the_target_and_letting_go_behind_the_offer_ends_slow_motion()
    {
        using var game = Playtest.Launch();
        game.StartLevel();
        ShowTarget(game, Vector3.Zero);
        var stray = Stage.Spawn(new SceneObject("Stray") { Layer = Layers.Ball }.With(new Body(), new SphereCollider()));
        Hurl(Stage.FindAll<BallController>(includeInactive: true).First(ball => ball.IsEnemyBall), Vector3.Zero, Vector3.Up);
        game.Wait(1);
        // A loose body on the ball layer and the rival's ball are both put where the target hangs,
        // and neither may burst it.
        Assert.True(Target.IsShown);

        stray.Destroy();
        BurstTarget(game);
        // The press starts before the offer is there and ends while it covers the game; slow
        // motion must not outlast the two.
        game.TakeBall();
        game.Until(Offer);
        game.Release();
        game.Click("No Thanks");
        Assert.True(Time.Scale >= 1);
    }

    [Fact]
    public void The_aim_dots_lie_on_the_flight_and_go_when_the_level_ends_in_mid_drag()
    {
        using var game = LaunchWith(InGameLTOType.AimTrajectory);
        game.StartLevel();
        Aim(game);
        var dots = Dots;
        game.Release();
        Assert.Empty(Dots);

        List<Vector3> flight = [];
        // Slowed to a fifth, the flight is recorded at points five times closer together, fine
        // enough to measure against a tenth of a unit.
        Time.Scale = 0.2f;
        for (var frame = 0; frame < 300; frame++, game.Step())
            flight.Add(game.Ball.Transform.Position);
        // The slice holds the second to the tenth dot.
        Assert.All(dots[1..10], dot => Assert.InRange(flight.Min(point => Vector3.Distance(point, dot)), 0, 0.1f));

        Aim(game);
        Win();
        game.Step();
        Assert.Empty(Dots);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aim_dots_stop_at_a_levels_wall_unless_the_ball_flies_through_it_as_a_ghost(bool isGhost)
    {
        InGameLTOType[] boosts = isGhost ? [InGameLTOType.AimTrajectory, InGameLTOType.GhostBall] : [InGameLTOType.AimTrajectory];
        var saved = boosts.ToDictionary(type => $"InGameLTO{type}", object (_) => 240);
        saved["InGameLTOActiveList"] = boosts.Select(type => (int)type).ToArray();
        using var game = Playtest.Launch(saved, adverts: AdvertOutcome.Completes);
        game.StartLevel();
        var ceiling = game.Player.Transform.Position.Y + 2;
        Stage.Spawn(new SceneObject("Ledge", game.Player.Transform.Position with { Y = ceiling }) { Layer = Layers.LevelWall }
            .With(new BoxCollider(new(10, 0.4f, 2))));

        Aim(game);
        // The ledge is 0.4 thick around the ceiling height, so a dot half a unit above it is
        // through to the other side.
        Assert.Equal(isGhost, Dots.Any(dot => dot.Y > ceiling + 0.5f));
    }

    [Fact]
    public void The_shield_turns_the_rivals_ball_away_and_lets_its_owner_be()
    {
        using var game = LaunchWith(InGameLTOType.Shield);
        game.StartLevel();
        game.Wait(1);
        var place = game.Player.Transform.Position;
        var rivalBall = Stage.FindAll<BallController>(includeInactive: true).First(ball => ball.IsEnemyBall);

        Hurl(rivalBall, place + Vector3.Up * 4, Vector3.Down * 10);
        game.Until(() => rivalBall.Velocity.Y > 0, seconds: 1);
        // The ball came from 4 above the player; turning while still more than 2 above shows that
        // the shield met it and not the player.
        Assert.True(rivalBall.Transform.Position.Y > place.Y + 2);
        Assert.True(Vector3.Distance(place, game.Player.Transform.Position) < 0.01f);

        // The player's own ball has to get out through the shield for this win.
        game.PlayToWin();
    }

    [Fact]
    public void A_ghost_ball_passes_a_levels_wall_but_not_the_courts_and_still_scores()
    {
        using var game = LaunchWith(InGameLTOType.GhostBall);
        game.StartLevel();
        var wall = Stage.Spawn(new SceneObject("Wall", new(-5, -4, 0)) { Layer = Layers.LevelWall }.With(new BoxCollider(new(0.5f, 6, 2))));

        game.Throw(new Vector3(-7, 7, 0));
        game.Until(() => game.Ball.Transform.Position.X < -6, seconds: 2);
        // Passing x = -6 puts the ball beyond the wall at -5; coming back to the right then shows
        // that the court's side still stops it.
        game.Until(() => game.Ball.Velocity.X > 0, seconds: 1);

        wall.Destroy();
        game.PlayToWin();
    }

    [Theory]
    [InlineData(MiniGameType.Tournament, true)]
    [InlineData(MiniGameType.BallToCoinBonusGame, false)]
    [InlineData(MiniGameType.MergeBallMeta, false)]
    public void The_shield_goes_along_into_a_mini_game_whose_player_has_a_ball_and_comes_back(MiniGameType type, bool hasShield)
    {
        using var game = LaunchWith(InGameLTOType.Shield);
        game.Menu();
        GameManager.Required.LoadMiniGame(type);
        game.Until(() => Stage.Scenes.Count == 2);
        game.Wait(2);
        Assert.Equal(hasShield, IsShielded);

        // Left in mid-play.
        var provider = Stage.Require<CurrentMiniGameEventProvider>();
        provider.DispatchMiniLevelStartedEvent();
        game.Wait(2);
        provider.DispatchMiniGameFinishedEvent(false);
        var seconds = Timers.GetSeconds(InGameLTOType.Shield);
        game.Wait(5);

        // The two seconds of play came off the 240, with or without a shield on show, so 238 is
        // the most that can be left.
        Assert.InRange(seconds, 230, 238);
        // Five more seconds in the main game, with no level started, take nothing off.
        Assert.Equal(seconds, Timers.GetSeconds(InGameLTOType.Shield));
        Assert.True(IsShielded);
        Assert.True(Vector3.Distance(Stage.Require<Shield>().Transform.Position, game.Player.Transform.Position) < 0.1f);
    }

    [Theory]
    [InlineData(MiniGameType.BalloonBonus)]
    [InlineData(MiniGameType.CoinBonusGame)]
    [InlineData(MiniGameType.RunnerBonusGame)]
    [InlineData(MiniGameType.Invaders)]
    public void A_mini_miniGameis_won_with_every_boost_that_it_allows_and_the_rest_come_back_after_it(MiniGameType miniGame)
    {
        var all = BoostOffers.All.Select(offer => offer.Type).Order().ToList();
        var saved = all.ToDictionary(type => $"InGameLTO{type}", object (_) => 900);
        saved["InGameLTOActiveList"] = all.Select(type => (int)type).ToArray();
        using var game = Playtest.Launch(saved, adverts: AdvertOutcome.Completes);

        game.Enter(miniGame);
        // Both sides run in enum order, through Order above and Enum.GetValues in Acting, so the
        // sequences can be compared as they are.
        Assert.Equal(all.Except(BoostOffers.BarredFrom(miniGame)), ActingWhileAiming());
        game.PlayToWin();
        if (miniGame != MiniGameType.Invaders)
            Assert.NotEqual(0, BonusPlay.Board.MainPlayerScore);

        game.Menu();
        Assert.Equal(all, ActingWhileAiming());

        List<InGameLTOType> ActingWhileAiming()
        {
            game.StartLevel();
            game.TakeBall();
            game.Move(Pointer.Position + new Vector2(30, 60));
            game.Wait(0.1f);
            // Acting is evaluated lazily, so the list is made before the release, which hides the
            // aim dots.
            var acting = Acting(game).ToList();
            game.Release();
            return acting;
        }
    }

    private static Playtest LaunchWith(InGameLTOType type, int seconds = 240) => Playtest.Launch(
        saved: new() { ["InGameLTOActiveList"] = new[] { (int)type }, [$"InGameLTO{type}"] = seconds }, adverts: AdvertOutcome.Completes);

    private static void Win() => Stage.Require<LevelCompleteDetector>().TestCompleteEvent();

    /// <summary>Plays level after level with the rival sent off until the target has floated in, and says after how many wins.</summary>
    private static int WinUntilTheTargetFloatsIn(Playtest game)
    {
        var wins = 0;
        for (; !Target.IsShown; wins++)
        {
            Assert.InRange(wins, 0, 3);
            if (wins > 0)
                Win();
            game.StartLevel();
            // With the rival inactive it cannot score and end the level while the target is
            // awaited.
            Stage.Find<BotController>()?.SceneObject.SetActive(false);
            game.Wait(7.2f);
        }

        // The loop adds one after the level in which the target came. Shown on the third level, it
        // leaves with 3, and 2 wins came before.
        return wins - 1;
    }

    private static void Hurl(BallController ball, Vector3 from, Vector3 velocity)
    {
        ball.ThrowBall(velocity);
        // Placed after the throw, so the flight starts from here wherever the throw left the ball.
        ball.Body.Position = from;
    }

    private static void Aim(Playtest game)
    {
        // The pointer is still down on return; the caller decides when to release it.
        game.Press(0.5f, 0.5f);
        game.Wait(1);
        game.Move(0.51f, 0.44f);
        game.Step(2);
    }

    private static void ShowTarget(Playtest game, Vector3 place)
    {
        Target.Transform.Position = place;
        Target.Show();
        game.Wait(0.7f);
    }

    private static void BurstTarget(Playtest game)
    {
        ShowTarget(game, game.Player.Transform.Position + Vector3.Up * 3);
        game.Throw(Vector3.Up * 10);
        // The collider goes off with the burst, which comes before the offer opens.
        game.Until(() => !Target.Require<SphereCollider>().Enabled, seconds: 2);
    }

    /// <summary>
    /// The result is lazy and reads the scene when it is walked through. Coins are tested against
    /// the multiplied level-up amount of 100, and XP by whether 10 comes out at twice its plain
    /// value.
    /// </summary>
    private static IEnumerable<InGameLTOType> Acting(Playtest game) => Enum.GetValues<InGameLTOType>().Where(type => type switch
    {
        InGameLTOType.AimTrajectory => Dots.Count > 0,
        InGameLTOType.GhostBall => game.Ball.SceneObject.Layer == Layers.GhostBall,
        InGameLTOType.Shield => IsShielded,
        InGameLTOType.CoinMultiplier => Stage.Require<CoinPerLevelUp>().CoinAmountMultiplied == 100,
        InGameLTOType.XPMultiplier => XPCalculator.Required.CalculateXpMultiplied(10) == 2 * XPCalculator.Required.CalculateXp(10),
        _ => false,
    });
}
