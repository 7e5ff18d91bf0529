/*
 * Plays matches against the bot and checks its choice of brain, its pause after a hit, its rubber
 * banding and the name tags over the characters. Each test launches its own game through
 * AtTheMenu, which stops at the menu, and those that need a running match go on through
 * StartLevel. Bot and BotBall are looked up on the stage at each use, so they need a launched game
 * and are not kept from one launch to the next.
 */
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Bots.Older;
using Rimshot.Game.Match.Bots.Planning;

namespace Rimshot.Tests.Journeys.Matches;

public class RivalJourneys
{
    private static BotController Bot => Stage.Require<BotController>();

    private static BallController BotBall => Bot.Require<BallControllerProvider>().BallController;

    [Theory]
    [InlineData(true, typeof(BotNewAI))]
    [InlineData(false, typeof(BotOldAI))]
    public void The_rival_waits_for_the_start_and_then_wins_an_unattended_level(bool isNewBrain, Type brain)
    {
        using var game = AtTheMenu(new() { ["_isForcedNewAi"] = isNewBrain });
        // Three seconds without a tap give an eager bot time to throw, so the ball still in its
        // hands shows that it waits for the start.
        game.Wait(3);
        Assert.IsType(brain, Bot.CurrentAI);
        Assert.True(Bot.IsBallWithPlayer);

        StartLevel(game);
        // Nobody plays for the player, so the fail popup can come from the bot's baskets alone.
        game.Until("LevelFailPopup", seconds: 180);
    }

    [Fact]
    public void A_rival_that_is_hit_resumes_two_seconds_after_the_last_hit()
    {
        using var game = AtTheMenu();
        StartLevel(game);
        Hit();
        // The second hit falls inside the two-second pause of the first. If the pause still ran
        // from the first hit, the bot would be free 0.5 s after the second, well within the 1.9 s
        // in which no take may happen.
        game.Wait(1.5f);
        Hit();
        var takes = 0;
        BotBall.TakenEvent += () => takes++;
        game.Wait(1.9f);
        Assert.Equal(0, takes);
        game.Until(() => takes > 0, seconds: 6);

        static void Hit()
        {
            var ball = Stage.Require<MainPlayerTag>().Require<BallControllerProvider>().BallController;
            // The contact is built by hand from the player's ball and passed straight to the bot's
            // handler, so the time of the hit does not depend on a throw that lands.
            var collision = new Collision(ball.Require<Collider>(), ball.Body, Vector3.Zero, Vector3.Up, Vector3.Zero);
            Bot.Require<PlayerController>().OnCollisionBegan(collision);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rubber_banding_holds_back_after_a_basket_and_angers_after_three_wins(bool isOn)
    {
        using var game = AtTheMenu(new() { ["ABTesting.IsRubberBanding"] = isOn });
        var (band, weights) = (Bot.Require<BotAIRubberBanding>(), Bot.Require<BotAIProbability>());
        var referee = Stage.Require<LevelCompleteDetector>();
        Assert.Equal(isOn ? 13.5f : 15, band.CoolDownSeconds);

        BotBall.OnBallPassedThroughBasket();
        Assert.Equal(isOn, Weight(AIDirectionType.Basket) == 0);
        // 14 s outlasts the 13.5 s cool-down, so a weight that fell to zero must be back.
        game.Wait(14);
        Assert.True(Weight(AIDirectionType.Basket) > 0);

        for (var wins = 0; wins < 3; wins++)
        {
            // Checked ahead of each win, this shows that none, one or two wins do not anger the
            // bot and that the third does.
            Assert.False(band.IsAngry());
            referee.TestCompleteEvent();
        }

        Assert.Equal((isOn, isOn), (band.IsAngry(), Weight(AIDirectionType.Randrom) == 0));
        referee.TestFailEvent();
        Assert.False(band.IsAngry());

        float Weight(AIDirectionType type) => weights.CurrentSettings.GetProbability(type);
    }

    [Fact]
    public void The_names_over_two_characters_that_meet_step_aside_for_each_other()
    {
        using var game = AtTheMenu();
        var (player, rival) = (Stage.Require<MainPlayerTag>().SceneObject, Bot.SceneObject);
        Assert.Equal(6, TagGap(), 0.1f);

        player.Transform.Position = rival.Transform.Position + Vector3.Left * 0.3f;
        game.Wait(0.5f);
        // The characters must still be within 1 of each other, or the wider gap between the tags
        // would prove nothing.
        Assert.InRange(rival.Transform.Position.X - player.Transform.Position.X, 0, 1);
        Assert.InRange(TagGap(), 1.6f, 2.4f);

        float TagGap() => Tag(rival).X - Tag(player).X;
        static Vector3 Tag(SceneObject character) => character.Find("NameTag")!.Transform.Position;
    }

    [Fact]
    public void A_name_hangs_under_its_character_while_it_is_up_by_the_scores_and_back_over_it_once_it_lands()
    {
        using var game = AtTheMenu();
        var rival = Bot.SceneObject;
        var (start, tag) = (rival.Transform.Position, rival.Find("NameTag")!.Transform);
        var camera = SceneCamera.Required;
        var top = camera.ScreenToWorld(new Vector2(Screen.Width * 0.8f, Screen.Height * 0.86f), -camera.Transform.Position.Z);
        for (var frame = 0; frame < 30; frame++)
        {
            // The height is set again ahead of each step, or the character would fall away from
            // the scores during the 30 frames.
            rival.Transform.Position = start with { Y = top.Y };
            game.Step();
        }

        Assert.InRange(camera.WorldToScreen(tag.Position).Y, 0, (Screen.Height / 2f) + MatchHud.BarBottom - 40);
        Assert.True(tag.Position.Y < rival.Transform.Position.Y);

        rival.Transform.Position = start;
        game.Wait(1);
        Assert.True(tag.Position.Y > rival.Transform.Position.Y + 2);
    }

    private static Playtest AtTheMenu(Dictionary<string, bool>? switches = null)
    {
        var game = Playtest.Launch(Saves.AtLevel(2), switches: switches);
        game.Menu();
        return game;
    }

    private static void StartLevel(Playtest game)
    {
        game.Tap(0.5f, 0.6f);
        // The tap merely asks for a start, so callers get control back once the manager reports a
        // started game.
        game.Until(() => GameManager.Required.IsGameStarted);
    }
}
