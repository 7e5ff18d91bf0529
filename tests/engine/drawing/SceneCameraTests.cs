/*
 * Checks how SceneCamera maps between world and screen, and which cameras are collected for
 * drawing. The mapping is tested against known pixels and then against itself, by going to the
 * screen and back along different routes. Each test gets its own sandbox, disposed of afterwards.
 */
namespace Rimshot.Tests.Engine.Drawing;

public sealed class SceneCameraTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen()
    {
        var camera = _sandbox.Add(new SceneCamera(fieldOfView: 90), new Vector3(0, 0, -10));

        // With a 90 degree view, 10 units away, half the height shows 10 units in 960 pixels: 96
        // pixels a unit. The third number is the depth.
        AssertNear(new Vector3(540 + 96, 1920, 10), camera.WorldToScreen(new Vector3(1, 10, 0)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(8f)]
    public void Points_rays_and_the_projection_agree(float? halfHeight)
    {
        var viewport = new Viewport(new Vector2(400, 1200), new Vector2(600, 500));
        var camera = _sandbox.Add(new SceneCamera { OrthographicHalfHeight = halfHeight, Viewport = viewport }, new Vector3(2, 6, -12));
        camera.Transform.EulerAngles = new Vector3(20, -10, 5);
        var point = new Vector3(3, -1, 2);

        var screen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(screen.XY);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        AssertNear(point, camera.ScreenToWorld(screen.XY, screen.Z));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Divided by W, clip coordinates run from -1 to 1 across the viewport, hence half its size
        // around its centre.
        AssertNear(screen, new Vector3(viewport.Center + clip.AsVector2() / clip.W * viewport.Size / 2, screen.Z));
    }

    [Fact]
    public void The_newest_main_camera_takes_over_and_hides_those_beneath_it()
    {
        // Not a main camera, so the newest main one does not hide it.
        var overlay = _sandbox.Add(new SceneCamera(isMain: false) { Sky = null, InterfaceOrder = 0, DrawOrder = -5 });
        var court = _sandbox.Add(new SceneCamera());
        var bonus = _sandbox.Add(new SceneCamera());
        List<SceneCamera> drawn = [];

        SceneCamera.Collect(drawn);
        Assert.Same(bonus, SceneCamera.Main);
        Assert.Equal([bonus, overlay], drawn);

        bonus.SceneObject.SetActive(false);
        // The same list is passed again, so Collect has to empty it first.
        SceneCamera.Collect(drawn);
        Assert.Same(court, SceneCamera.Main);
        Assert.Equal([court, overlay], drawn);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
