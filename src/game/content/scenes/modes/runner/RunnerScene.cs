/*
 * Sets up the race: the stage, the finish and basket, the player, four rivals, and then the
 * screens and rules. Each character is passed through Enter, which attaches the finish and
 * obstacle handling and returns the Racer that the progress handler follows. The list of racers
 * has to be complete and start with the player before the rules are made, because the level's
 * completion is tied to the first entry.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Scenes.Modes.Coins;
using Rimshot.Game.Content.Screens.Bonus;
using Rimshot.Game.Modes.Bonus.Runner;
using Rimshot.Game.Modes.Bonus.Runner.Course;
using Rimshot.Game.Modes.Bonus.Runner.Finish;
using Rimshot.Game.Modes.Bonus.Runner.Standings;

namespace Rimshot.Game.Content.Scenes.Modes.Runner;

/// <summary>Sky Race: up a tall shaft by throwing and following the ball, over trampolines and past spikes, to the finish.</summary>
public static class RunnerScene
{
    /// <summary>
    /// Measured inside the court. Once the world has been lowered by the ground's height, the
    /// finish stands at 100.
    /// </summary>
    private const float FinishOnCourt = MiniGameStage.Ground + RunnerCourse.FinishHeight;
    /// <summary>
    /// Added to the stage's height and also passed to the finish, so its zones stop where the stage
    /// does.
    /// </summary>
    private const float Headroom = 12;
    private const float BotSight = 7;

    private static readonly CourtTheme Summit =
        CourtTheme.Peaks with { Name = "Summit", Wall = Color.Hex(0x58b7f5), Paint = Theme.Accent };

    /// <summary>The last two race only where there is a basket.</summary>
    private static readonly (float X, Color? Team, float Force)[] Rivals =
        [(-3, null, 0.26f), (3, Theme.Go, 0.27f), (-5.6f, Theme.Purple, 0.27f), (5.6f, Theme.Accent, 0.24f)];

    public static void Fill(Scene scene)
    {
        // The wording depends on the same kind of check that decides whether there is a basket, so
        // players are told to score only when they can.
        var goal = RunnerBasketEnabler.ShouldBasketBeEnabled() ? "Race to the top and score!" : "Throw, tap, throw: race to the top!";
        var stage = new MiniGameStage(scene, MiniGameType.RunnerBonusGame, Summit, goal, FinishOnCourt + Headroom);

        // The standings count the way still to go from a height of zero, so the court is raised to start the racers there.
        stage.World.Transform.Position = Vector3.Down * MiniGameStage.Ground;

        var finish = new FinishRig(FinishOnCourt, Headroom);
        var basket = new BasketRig(BasketRig.HardestScale);
        basket.Root.Transform.LocalPosition = Vector3.Up * (FinishOnCourt + 5);
        stage.World.WithChildren(finish.Root, basket.Root);

        var player = stage.AddPlayer(new(IsPlayer: true, new(0, MiniGameStage.Ground, 0)));
        // The camera follows a point 5 above the player, which shows more of the way up than of
        // the way down.
        stage.Camera.Follow(player.Root.AddChild("Look Ahead", Vector3.Up * 5).Transform, stage.Court.ViewBounds);
        // Kept for later: the frame pays its reward from this purse, and the coin score handler
        // reads it.
        var purse = CoinRig.AddCollector(player, isPlayer: true);
        player.Root.With(new TriggerEventHandler(), new BatutHitVibrationHandler());
        // Enter has to come straight after the character is added, since it takes the name tag of
        // the stage's newest member.
        List<Racer> racers = [Enter(stage, player, finish, isPlayer: true)];
        player.Ball.Root.Add(new BatutHitVibrationHandler());

        List<SceneObject> holders = [];
        foreach (var (x, team, force) in Rivals)
        {
            var bot = stage.AddBot(
                new(IsPlayer: false, new(x, MiniGameStage.Ground, 0)) { Team = team },
                new(stage.Characters) { Aim = new RunnerBotThrowingVectorProvider(BotSight), Tuning = Climber(force) });
            // A rival without a team colour falls back to the theme's rival colour.
            CoinRig.AddCollector(bot.Character, isPlayer: false, new FlyerFont(team ?? Theme.Rival, Theme.Ink));
            racers.Add(Enter(stage, bot.Character, finish, isPlayer: false));
            bot.Root.With(new BotAIDisablerAfterFinish(), new BotFinishPassingHandler(basket.Root.Transform));
            // The whole group is collected, not just the character, so that EnableCharacters can
            // deal with everything belonging to a bot.
            holders.Add(bot.Group);
        }

        var hud = new RunnerHud();
        stage.Screens.AddChild(hud.Root);
        var frame = new BonusFrame(stage, RunnerCourse.Layouts, hasTimer: false);
        frame.RewardWith(purse);
        frame.HideAtEnd(hud.Root);

        var progress = stage.Rules.AddChild("Race").Add(
            new RunnerCharactersProgressHandler(racers, finish.Root.Transform, frame.Provider, frame.Standings, hud.BotLaneColor));
        // These share the stage's standings, so they are attached only after the frame and the
        // progress handler exist.
        progress.SceneObject.With(
            new EnableCharacters(holders, frame.Standings, progress),
            new RunnerBasketEnabler(basket.Root),
            new RunnerLevelCompleteDetector(racers[0].Finish, frame.Detector),
            new RunnerCoinScoreHandler(purse));
    }

    /// <summary>
    /// Gives each throw a narrow range above the rival's own force: 0.26 becomes 0.26 to 0.29.
    /// </summary>
    private static BotTuning Climber(float force) =>
        BotTuning.Guided(new FloatRange(force, force + 0.03f)) with { RestAfterRandomThrow = new FloatRange(0.1f, 0.3f) };

    /// <summary>Makes a racer of the character that joined last.</summary>
    private static Racer Enter(MiniGameStage stage, CharacterRig character, FinishRig finish, bool isPlayer)
    {
        // Both handlers sit on the ball, because the ball can touch an obstacle or the finish
        // apart from its thrower.
        var ball = character.Ball.Root.With(new BallToObstacleCollisionHandler(() => MatchEffects.Pop(Theme.Accent), isPlayer));
        var passing = new CharacterFinishPassingHandler(
            character.Controller, character.Puppet.Collider, ball.Add(new TriggerEventHandler()), finish.Top);
        // The confetti is tied to each racer, so a rival who passes the finish sets it off too.
        passing.CharacterPassedFinishEvent += finish.Celebrate;
        character.Root.With(passing, new CharacterToObstacleCollisionHandler(useVibration: isPlayer));
        return new Racer(passing, ball.Transform, stage.Members[^1].Tag.Changer);
    }
}
