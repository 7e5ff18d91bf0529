/*
 * Tests the bots from whole matches down to single decisions. A BotCourt sets up a bot, a ball and
 * a basket, and the tests fetch handlers from the bot's root object. A handler supplies a
 * ThrowingInfo, which BallThrower carries out over several frames. Handlers and wait conditions
 * keep state between calls, so the order of calls within a test matters. Gravity is switched off
 * where a bot or ball must hold its place.
 */
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Match.Bots.Handlers;
using Rimshot.Game.Match.Bots.Older;
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Tests.Game.Match.Bots;

public sealed class BotBrainTests
{
    [Theory]
    [InlineData(true, 0.2f, 0, -3)]
    [InlineData(true, 0.5f, -4, 2)]
    [InlineData(true, 1, 5, 7)]
    [InlineData(false, 1, 3, 0)]
    public void Left_alone_the_bot_wins(bool usesNewBrain, float difficulty, float basketX, float basketY)
    {
        using var court = new BotCourt(
            new Vector3(basketX, basketY, 0), configure: options => options with { UsesNewBrain = usesNewBrain, Difficulty = difficulty });
        // The lower bound matters too: a win in under five seconds also fails the test.
        Assert.InRange(court.TimeToWin(limit: 120), 5, 120);
    }

    [Fact]
    public void Weights_are_walked_in_order_blended_and_never_corrected_below_zero()
    {
        var weights = DirectionSettings.Of(random: 1, basket: 3);
        // The weights lie end to end: random covers 0 up to 1 and basket 1 up to 4. A value of 4
        // is past both and falls back to Randrom.
        Assert.Equal(AIDirectionType.Randrom, weights.GetSelectionType(0.99f));
        Assert.Equal(AIDirectionType.Basket, weights.GetSelectionType(1));
        Assert.Equal(AIDirectionType.Randrom, weights.GetSelectionType(4));

        var probability = new BotAIProbability(DirectionSettings.Of(random: 5, basket: 10), DirectionSettings.Of(random: 5, basket: 30));
        probability.SetDifficulty(0.25f);
        // A quarter of the way from 10 to 30 is 15.
        Assert.Equal(15, probability.CurrentSettings.GetProbability(AIDirectionType.Basket));
        probability.SetDeltaDirectionSettings(DirectionSettings.Of(random: 2, basket: -10000));
        // Random becomes 5 + 2 = 7. Basket would be far below zero and is held at 0, so the sum is
        // 7.
        Assert.Equal(7, probability.CurrentSettings.Sum);
    }

    [Fact]
    public void A_plan_takes_a_frame_a_step_and_throws_what_its_provider_says_at_the_release()
    {
        using var court = new BotCourt(
            Vector3.Zero, configure: options => options with { Tuning = BotTuning.Guided(new FloatRange(0.2f)) });
        var thrower = court.Bot.Root.Require<BallThrower>();
        var finished = 0;
        thrower.FinishedEvent += () => finished++;
        thrower.StartThrowing(new ThrowingInfo { ThrowingVector = Vector3.Up, ReleaseVectorProvider = () => Vector3.Left });
        court.Game.Step(2);
        Assert.True(court.Bot.Character.Controller.IsBallWithPlayer);
        court.Game.Step();
        // The release comes in the third frame. The velocity points left, as the provider says at
        // that moment, and not up as in ThrowingVector; the finish is reported one frame later.
        Assert.Equal((Vector3.Left * CourtPhysics.ThrowSpeed, 0), (court.Ball.Velocity, finished));
        court.Game.Step();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_wall_in_the_way_turns_a_shot_into_a_random_throw_with_the_full_sized_ball()
    {
        // Basket shots are the only weighted choice, at both ends of the difficulty scale, so a
        // random throw can only come from the fallback.
        var shots = DirectionSettings.Of(basket: 1);
        using var court = new BotCourt(
            new Vector3(4, -1, 0), configure: options => options with { Tuning = BotTuning.Rival with { Easy = shots, Hard = shots } });
        var (handlers, collider) = (court.Bot.Root.Require<ThrowingHandlerProvider>(), court.Bot.Character.Ball.Collider);
        var radius = collider.Radius;
        Assert.IsNotType<RandomThrowingHandler>(handlers.GetNextThrowingHandler());
        // Choosing a shot also shrinks the ball's collider to 0.85 of its radius. The fallback
        // must restore the full radius, or the ball would stay small.
        Assert.Equal(radius * 0.85f, collider.Radius);

        Stage.Spawn(new SceneObject("Wall", new Vector3(4, -4, 0)) { Layer = Layers.Wall }.With(new BoxCollider(Vector3.One)));
        Assert.IsType<RandomThrowingHandler>(handlers.GetNextThrowingHandler());
        Assert.Equal(radius, collider.Radius);
    }

    [Fact]
    public void From_below_a_shot_takes_a_climb_beside_the_basket_and_then_the_throw_itself()
    {
        using var court = new BotCourt(new Vector3(4, -1, 0));
        var handler = court.Bot.Root.Require<BasketThrowingHandler>();
        handler.GetThrowingInfo();
        var climb = handler.FinalThrowingDirection();
        Assert.False(handler.IsCycleFinished());
        // The climb goes 2 to 3 units sideways for about 7 upwards, which takes the bot beside the
        // basket instead of into its underside.
        Assert.InRange(MathF.Abs(climb.X / climb.Y), 2 / 7.1f, 3 / 6.9f);

        // The second call advances the same cycle: the bot is now expected to throw straight up,
        // and this ends it.
        handler.GetThrowingInfo();
        Assert.True(handler.IsCycleFinished());
        Assert.Equal(0, handler.FinalThrowingDirection().X, 0.01f);
    }

    [Fact]
    public void A_bank_shot_mirrors_off_the_ceiling_and_scores()
    {
        using var court = new BotCourt(new Vector3(0, 6, 0), botAt: new Vector3(4, 1, 0));
        // Keeps the bot at (4, 1), the place the expected bounce point is worked out from.
        court.Bot.Character.Puppet.Body.HasGravity = false;
        var bank = court.Bot.Root.Require<BasketThrowingViaWallBouncingHandler>();
        Assert.True(bank.TryDetectPerfectBouncingPoint(out var point));
        // The ceiling at 11 is 10 above the bot and 5 above the basket, so the mirrored path meets
        // it two thirds of the way from x 4 to 0, at 4/3.
        Assert.InRange(Vector3.Distance(new Vector3(4 / 3f, 11 - 0.22f, 0), point), 0, 0.02f);

        court.Bot.Root.Require<BallThrower>().StartThrowing(bank.GetThrowingInfo());
        Assert.InRange(court.TimeUntil(() => court.Ball.IsPassedThroughBasket, limit: 2), 0, 2);
    }

    [Fact]
    public void Of_several_enemies_above_the_basket_the_last_is_the_target()
    {
        using var court = new BotCourt(Vector3.Zero);
        var handler = court.Bot.Root.Require<EnemyHitHandler>();
        Assert.False(handler.HasEnemyAboveBasket());
        foreach (var position in (Vector3[])[new(0, 3, 0), new(1, 5, 0), new(5, 1, 0)])
            Stage.Require<EnemyPositionProvider>().Add(Stage.Spawn(new SceneObject("Enemy", position)).Transform);
        // Index 2 is the enemy at (5, 1), only one unit up and five to the side. Being higher than
        // the basket is enough, and the last match wins over those nearer overhead.
        Assert.Equal(2, handler.GetEnemyIndexAboveBasket());
    }

    [Theory]
    [InlineData("held", 0, 0.1f)]
    [InlineData("at rest", 0.15f, 0.5f)]
    [InlineData("drifting", 4.9f, 5.1f)]
    public void A_wait_for_a_fall_or_a_hit_that_never_comes_ends(string ball, float earliest, float latest)
    {
        using var court = new BotCourt(new Vector3(-4, -5, 0), botAt: new Vector3(4, -3, 0));
        // Without gravity neither the ball nor the bot ever falls, so what the waits look for
        // cannot happen and only their own limits end them.
        court.Ball.Body.HasGravity = court.Bot.Character.Puppet.Body.HasGravity = false;
        if (ball != "held")
            court.Ball.ThrowBall(ball == "drifting" ? Vector3.Up * 0.2f : Vector3.Zero);
        var shot = court.Bot.Root.Require<BasketThrowingHandler>().GetThrowingInfo();
        var attack = court.Bot.Root.Require<EnemyHitHandler>().GetThrowingInfo();

        // The waits are timed one after another. With a drifting ball the third is first polled
        // after about ten seconds and must still last five, so a wait has to count from its first
        // check, not from when the plan was made.
        Assert.All([shot.PredicateBeforeTap, shot.PredicateAfterRelease, attack.PredicateAfterRelease], wait =>
        {
            Assert.NotNull(wait);
            Assert.InRange(court.TimeUntil(wait, limit: 10), earliest, latest);
        });
    }

    [Fact]
    public void The_older_brain_finishes_a_shot_whose_ball_never_left_its_hands()
    {
        using var court = new BotCourt(Vector3.Zero);
        var isFinished = false;
        // With its controller off the character cannot let the ball go, so the callback has to
        // come without a release.
        court.Bot.Character.Controller.SetActive(false);
        court.Bot.Root.Require<BasketPerfectThrowingController>().Throw(() => isFinished = true);
        Assert.InRange(court.TimeUntil(() => isFinished, limit: 6), 1, 6);
    }
}
