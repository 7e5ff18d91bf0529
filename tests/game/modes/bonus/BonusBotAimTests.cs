/*
 * Tests how computer opponents pick a throwing direction in two bonus games. Each provider is
 * asked for a vector in a Sandbox holding just the obstacles or balloons that the case needs.
 */
using Rimshot.Game.Content.Scenes.Modes.Balloons;
using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Game.Modes.Bonus.Runner;

namespace Rimshot.Tests.Game.Modes.Bonus;

public sealed class BonusBotAimTests
{
    [Fact]
    public void A_racer_throws_straight_up_unless_something_is_in_the_way()
    {
        using var sandbox = new Sandbox();
        var aim = sandbox.Add(new RunnerBotThrowingVectorProvider());
        Assert.Equal(Vector3.Up, aim.GetVector());

        sandbox.Add(new SphereCollider(0.1f), Vector3.Up * 4).SceneObject.Layer = Layers.Wall;
        // The query is lazy, so the throws are drawn when Distinct reads them, after the wall is
        // in place. Twenty draws let both sides, 10 degrees left and right, turn up.
        var angles = Enumerable.Range(0, 20).Select(_ => MathF.Round(Vector3.Up.SignedAngleTo(aim.GetVector(), Vector3.Forward)));

        Assert.Equal([-10f, 10f], angles.Distinct().Order());
    }

    [Fact]
    public void A_knife_thrower_avoids_a_line_through_one_of_the_players_balloons()
    {
        using var sandbox = new Sandbox();
        // The start delay of 100 keeps the spawner from adding balloons of its own during the
        // one-second run.
        var spawner = sandbox.Add(new CollectibleSpawner(new(default), () => BalloonRig.Create(isPlayers: false), startDelay: 100));
        var aim = sandbox.Add(new BotBalloonDirectionProvider(spawner));
        Assert.Equal(1, aim.GetVector().XY.Length(), 0.001f);

        // The player's balloon at height 3 lies on the way to the one at height 6, which leaves
        // the right-hand balloon as the answer.
        spawner.CreateBalloon(Vector3.Up * 6);
        spawner.CreateBalloon(Vector3.Right * 6);
        Stage.Spawn(BalloonRig.Create(isPlayers: true), Vector3.Up * 3);
        sandbox.Run(1);

        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(Vector3.Right, aim.GetVector()));
    }
}
