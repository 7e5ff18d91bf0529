/*
 * Sets up a sandboxed court with a basket, an opponent that is only a transform, and a bot without
 * its controller, so that nothing but the test starts its brain. The constructor does all the
 * setup and ends with one step. After that a test calls the brain and lets the timing methods step
 * the game until a condition holds.
 */
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;

namespace Rimshot.Tests.Game.Match.Bots;

/// <summary>An open court with a basket and a bot whose brain is driven by the test instead of by the game manager.</summary>
internal sealed class BotCourt : IDisposable
{
    public BotCourt(Vector3 basket, Vector3? botAt = null, int seed = 1, Func<BotOptions, BotOptions>? configure = null)
    {
        Game = new Sandbox(scene => scene.Add("Timers").With(new TimerUpdater()), options => options with { Seed = seed });
        CourtPhysics.Apply();
        Stage.Spawn(new CourtRig().Root);
        Stage.Spawn(new BasketRig(BasketRig.HardestScale).Controller, basket);

        Opponent = Stage.Spawn(new SceneObject("Opponent", new Vector3(-4, -7, 0))).Transform;
        var options = new BotOptions(Game.Add(new EnemyPositionProvider(Opponent)), Stage.Require<BasketController>().Transform);
        var character = new CharacterOptions(IsPlayer: false, botAt ?? new Vector3(4, -7, 0)) { HasBallFeedback = false };
        Bot = new BotRig(character, configure?.Invoke(options) ?? options);
        Brain = Bot.Controller.CurrentAI ?? throw new InvalidOperationException("The bot has no brain.");
        // The brain is read while the controller still exists, and the controller goes before the
        // group is spawned, so it is gone by the first step.
        Bot.Controller.Remove();
        Stage.Spawn(Bot.Group);
        Game.Step();
    }

    public Sandbox Game { get; }

    public BotRig Bot { get; }

    public AbstractBotAI Brain { get; }

    public Transform Opponent { get; }

    public BallController Ball => Bot.Character.Ball.Controller;

    /// <summary>Runs until the condition holds, and returns the seconds that took; infinity if it never did.</summary>
    public float TimeUntil(Func<bool> condition, float limit)
    {
        // The condition is checked before each step, so one that already holds gives 0 without
        // stepping.
        for (var frame = 0; frame * Sandbox.FrameSeconds < limit; frame++, Game.Step())
        {
            if (condition())
                return frame * Sandbox.FrameSeconds;
        }

        return float.PositiveInfinity;
    }

    public float TimeToWin(float limit)
    {
        // Each finished throw starts the next through this handler, which stays subscribed, so a
        // second call on the same court would throw twice per event.
        Brain.ThrowingFinishedEvent += Brain.ThrowBall;
        Brain.ThrowBall();
        return TimeUntil(() => Bot.Character.Score.CollectedBallCount == 3, limit);
    }

    public void Dispose() => Game.Dispose();
}
