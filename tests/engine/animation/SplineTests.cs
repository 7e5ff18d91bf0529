/*
 * Checks that a Spline measures fractions along its length in world space, for a straight-sided
 * open path and a smooth closed one.
 */
namespace Rimshot.Tests.Engine.Animation;

public class SplineTests
{
    [Fact]
    public void Fractions_are_shares_of_the_length_in_the_world()
    {
        using var game = new Sandbox();
        var path = game.Add(new Spline([new(0, 0, 0), new(1, 0, 0), new(1, 3, 0)], smooth: false), position: new(10, 0, 0));
        path.Transform.LocalScale = new(2);

        // Moved by 10 and doubled, the path runs 2 across and 6 up. Half of 8 is 4: 2 across, then
        // 2 up, at 12, 2. A fraction of 7 stops at the end.
        Assert.Equal(8, path.Length, 0.001f);
        Assert.Equal(0, Vector3.Distance(new(12, 2, 0), path.PositionAt(0.5f)), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(12, 6, 0), path.PositionAt(7)), 0.001f);
        Assert.Equal(0, path.RotationAt(0.1f).Rotate(Vector3.Forward).AngleTo(Vector3.Right), 0.1f);
    }

    [Fact]
    public void A_smooth_loop_passes_through_its_points()
    {
        using var game = new Sandbox();
        Vector3[] points = [Vector3.Right, Vector3.Up, Vector3.Left, Vector3.Down];
        var path = game.Add(new Spline(points, closed: true));

        for (var i = 0; i <= 4; i++)
            Assert.Equal(0, Vector3.Distance(points[i % 4], path.PositionAt(i / 4f)), 0.001f);
        // Longer than the square through the points, shorter than the circle.
        Assert.InRange(path.Length, 4 * MathF.Sqrt(2) + 0.1f, MathF.Tau);
    }
}
