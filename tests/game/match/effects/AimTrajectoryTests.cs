/*
 * Checks the dotted aiming line, which is made from a pool of ten dots spaced 0.1 seconds apart.
 * Each test calls SetInfo with a start, a direction and a speed, then reads the enabled dots back
 * from the scene.
 */
namespace Rimshot.Tests.Game.Match.Effects;

public sealed class AimTrajectoryTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly AimTrajectory _trajectory;

    public AimTrajectoryTests() =>
        _trajectory = _sandbox.Add(new AimTrajectory(Dot, 10, 0.1f, Layers.WallMask, maxSpeed: 10, objectMaterial: new Surface(0.5f)));

    private List<Transform> Dots =>
        [.. _trajectory.SceneObject.GetAllInChildren<MeshRenderer>().Where(dot => dot.Enabled).Select(dot => dot.Transform)];

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(0.9f, 0)]
    [InlineData(5, 5)]
    [InlineData(200, 10)]
    public void The_speed_decides_how_many_dots_show_up_to_the_whole_pool(float speed, int count)
    {
        // The first call shows the whole pool, so the second has to hide what it does not need.
        // The count is the speed's share of the maximum 10, cut to a whole number and capped at
        // ten.
        _trajectory.SetInfo(Vector3.Zero, Vector3.Up, 10);
        _trajectory.SetInfo(Vector3.Zero, Vector3.Up, speed);
        Assert.Equal(count, Dots.Count);
    }

    [Fact]
    public void Dots_shrink_along_the_parabola_and_turn_back_at_a_wall()
    {
        _trajectory.SetInfo(Vector3.Zero, Vector3.Right, 10);
        // The tenth dot stands for 0.9 seconds: 10 * 0.9 = 9 across, and half of 0.9 squared,
        // 0.405, times gravity down.
        Near.Equal(new Vector3(9, Simulation.Gravity.Y * 0.405f, 0), Dots[9].Position);
        Assert.Equal([1, 1, 1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f], Dots.Select(dot => MathF.Round(dot.LocalScale.X, 3)));

        Simulation.Gravity = Vector3.Zero;
        // The wall's near face is at 3.44 - 0.5 = 2.94, so the dot due at 3 cannot be placed there
        // and the line waits at 2. The surface halves the speed, so it returns by 0.5 per dot,
        // first to 1.5.
        _sandbox.Add(new BoxCollider(new Vector3(1, 20, 20)), new Vector3(3.44f, 0, 0)).SceneObject.Layer = Layers.Wall;
        _trajectory.SetInfo(Vector3.Zero, Vector3.Right, 10);
        Assert.Equal([0, 1, 2, 2, 2, 1.5f], Dots.Take(6).Select(dot => MathF.Round(dot.Position.X, 2)));
    }

    private static AimItemController Dot()
    {
        var dot = new SceneObject("Dot");
        return dot.Add(new AimItemController(dot.Add(new MeshRenderer(Shape.Disc(1).ToMesh(), new Material(Color.White)))));
    }
}
