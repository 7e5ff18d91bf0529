/*
 * Plays the runner race as a whole game through Playtest and checks who finishes, when, and how
 * the board ranks them. Two journeys run the race with its own bots; others bring a situation
 * about by hand, with StartAlone holding the bots' throws back, ThrowUpFrom sending a ball over
 * the line and spawned course pieces standing in the way. Racers reads the live scene, so it means
 * something only once a race has been entered.
 */
using System.Text.RegularExpressions;
using Rimshot.Game.Content.Scenes.Modes.Runner;
using Rimshot.Game.Modes.Bonus.Runner.Finish;
using static Rimshot.Tests.Journeys.Modes.BonusPlay;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class RunnerJourneys
{
    private static List<CharacterFinishPassingHandler> Racers => Stage.FindAll<CharacterFinishPassingHandler>();

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void The_race_is_run_from_the_test_panel_and_ranked_by_time(bool hasBasket, int racers)
    {
        using var game = Playtest.Launch(settings: new() { Qa = true }, switches: Basket(hasBasket));
        game.Menu();
        game.Click("BonusRunner");
        game.Until("RunnerBonusScene");
        var before = PlayerCoinManager.Required.TotalCoins;
        game.PlayToWin();

        // A score is a whole number of seconds with a one-character unit, so "14s" gives 14 once
        // the last character is cut. Equal times still pass the ordering check below.
        var times = Board.GetRankInfos().Select(row => int.Parse(row.ScoreString[..^1])).ToList();
        Assert.Equal(racers, times.Count);
        Assert.Equal(times.Order(), times);
        Assert.Equal(hasBasket, game.Ball.IsPassedThroughBasket);
        Assert.True(PlayerCoinManager.Required.TotalCoins > before);

        // Lower is better in the race, so leaving it must put the board back to descending order
        // with no unit.
        game.Menu();
        Assert.Equal((true, ""), (Board.IsDescending, Board.PostFix));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bots_finish_by_themselves_and_the_race_waits_for_the_player(bool hasBasket)
    {
        using var game = Playtest.Launch(switches: Basket(hasBasket));
        game.Enter(MiniGameType.RunnerBonusGame);
        game.Click("StartMiniLevel");

        // Once two have finished, the player can be third at best, whether three or five are
        // racing, and the game must still be running.
        game.Until(() => Racers.Count(racer => racer.IsRacingCompleted) >= 2, 90);
        game.Wait(0.1f);

        Assert.True(GameManager.Required.IsGameStarted);
        Assert.True(game.Sees("3rd") || game.Sees("4th") || game.Sees("5th"));
        game.Menu();
    }

    [Fact]
    public void A_bot_that_finishes_after_the_player_keeps_its_own_time_and_the_rows_show_numbers_alone()
    {
        using var game = StartAlone();
        var line = Racers[0].FinishHeight;
        var late = Racers.Single(racer => racer.Get<BotController>() is not null && racer.Transform.Position.X > 0);
        game.Wait(2);
        Assert.DoesNotContain(Ui.VisibleTexts(), HasUnit);

        ThrowUpFrom(game.Ball, line - 1);
        game.Until(() => Racers[0].IsRacingCompleted, 1);
        var finish = Board.MainPlayerScore;

        // The last of the three, and beyond the longest time that the board makes up for one still climbing.
        game.Wait(12);
        ThrowUpFrom(late.Require<BallControllerProvider>().BallController, line - 1, late.Transform.Position.X);
        game.Until(() => late.IsRacingCompleted, 1);
        game.Wait(0.2f);

        var rows = Board.GetRankInfos();
        Assert.Equal($"{finish}s", rows[0].ScoreString);
        // The player's finish, the 12 second wait and the short flight put this time about 12
        // above the first; a second either way allows for rounding to whole seconds. A finish of 3
        // accepts 14 to 16.
        Assert.InRange(int.Parse(rows[1].ScoreString[..^1]), finish + 11, finish + 13);
        Assert.Equal(2, Board.GetRank(2));
        Assert.Contains(late.SceneObject.GetAllInChildren<Label>(), tag => tag.Text.StartsWith("#2 ", StringComparison.Ordinal));
        Assert.True(game.Sees($"{finish}s"));
        game.Menu();

        static bool HasUnit(string text) => Regex.IsMatch(text, @"^\d+[ms]$");
    }

    [Fact]
    public void A_racer_finishes_once_and_an_obstacles_flash_does_not_free_it_again()
    {
        using var game = StartAlone();
        var (wins, line, ball) = (0, Racers[0].FinishHeight, game.Ball);
        GameManager.Required.LevelCompletedEvent += _ => wins++;
        var joystick = Stage.Require<JoystickControl>();

        // The player is sent into a mine to have its input taken away, and the finish follows
        // while that still holds. If the mine's recovery gave input back afterwards, the last
        // check would see it enabled.
        var mine = Stage.Spawn(CoursePieces.Mine((0, 2)));
        game.Player.Require<Body>().Velocity = Vector3.Up * 4;
        game.Until(() => !joystick.IsInputEnabled, 1);
        mine.Destroy();
        ThrowUpFrom(ball, line - 1);
        game.Until(() => wins > 0, 1);
        var time = Board.MainPlayerScore;

        game.Wait(1.5f);
        ThrowUpFrom(ball, line + 3);
        game.Wait(0.5f);
        Assert.Equal((1, time, false), (wins, Board.MainPlayerScore, joystick.IsInputEnabled));
        Assert.True(game.Player.Transform.Position.Y > line);
    }

    [Fact]
    public void A_trampoline_fires_along_its_own_axis_and_a_burst_ball_comes_back_to_its_owner()
    {
        using var game = StartAlone();
        Stage.Spawn(CoursePieces.Launcher((0, 3), tilt: -45));
        Stage.Spawn(CoursePieces.Mine((4, 6.5f)));
        game.Throw(Vector3.Up * 10);

        game.Until(() => game.Ball.Velocity.X > 1, 1);
        // A speed of 18 along a 45 degree axis has a sideways part of 18 / √2, about 12.73, which
        // falls inside this narrow range.
        Assert.InRange(game.Ball.Velocity.X, 12.7f, 12.8f);
        game.Until(() => !game.Ball.IsAlive, 1);
        Assert.False(game.Player.IsBallWithPlayer);
        game.Wait(1.1f);
        Assert.True(game.Ball.IsAlive && game.Player.IsBallWithPlayer);
    }

    // Leaving a trigger through a top this far above it counts as crossing the line.
    [Fact]
    public void Nothing_on_any_course_but_the_finish_reaches_high_enough_to_end_a_race()
    {
        using var game = Playtest.Launch();
        var courses = new List<int>();
        for (var visit = 0; visit < RunnerCourse.Layouts.Count; visit++)
        {
            game.Enter(MiniGameType.RunnerBonusGame);
            var race = Stage.Scenes[^1];
            // The key is true for the finish zone and false for the other triggers of the race's
            // own scene; the scene check leaves out those of the main game.
            var reaches = Stage.FindAll<Collider>().Where(collider => collider.IsTrigger && collider.SceneObject.Scene == race)
                .ToLookup(collider => collider.SceneObject.Name == "Finish Zone", Reach);

            Assert.All(reaches[true], reach => Assert.True(reach > CharacterFinishPassingHandler.TallestOtherTrigger));
            Assert.All(reaches[false], reach => Assert.InRange(reach, 0, CharacterFinishPassingHandler.TallestOtherTrigger));
            var provider = Stage.Require<CurrentMiniGameEventProvider>();
            courses.Add(provider.LevelManager!.GetCurrentLevelIndex());
            // The level is won outright and the mini game closed, so that the next visit can load
            // the following layout.
            Stage.FindAll<LevelCompleteDetector>().Single(referee => referee.SceneObject.Scene == race).LevelCompleted();
            provider.DispatchMiniGameFinishedEvent(true);
        }

        Assert.Equal([0, 1, 2], courses);

        static float Reach(Collider trigger) => trigger.Bounds.Max.Y - trigger.Transform.Position.Y;
    }

    private static Dictionary<string, bool> Basket(bool isOn) => new() { ["RunnerBasketEnabler.ShouldBasketBeEnabled"] = isOn };

    /// <summary>
    /// The bots are kept from throwing before the start button is clicked, so no bot can finish
    /// until a test throws its ball.
    /// </summary>
    private static Playtest StartAlone()
    {
        var game = Playtest.Launch();
        game.Enter(MiniGameType.RunnerBonusGame);
        Stage.FindAll<BotController>().ForEach(bot => bot.IsThrowBallAllowed = false);
        game.Click("StartMiniLevel");
        return game;
    }

    /// <summary>
    /// At 12 units a second, a ball placed one unit under the line crosses it in about a tenth of a
    /// second. The x picks the lane; 0 is the player's.
    /// </summary>
    private static void ThrowUpFrom(BallController ball, float height, float x = 0)
    {
        ball.Transform.Position = new Vector3(x, height, 0);
        ball.ThrowBall(Vector3.Up * 12);
    }
}
