/*
 * Checks where the camera parts put the camera: some modifiers are called directly with a
 * position, while followers and the whole match rig run in a sandbox until they settle. The
 * sandbox and a target at (2, 0, 5) are shared fields, and xUnit builds a new instance for each
 * case, so moving the target in one test does not reach another.
 */
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Match.Camera;

namespace Rimshot.Tests.Game.Match.Camera;

public sealed class CameraTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the sandbox exists before this target is
    /// spawned.
    /// </summary>
    private readonly Transform _target = Stage.Spawn(new SceneObject("Target", new Vector3(2, 0, 5))).Transform;

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_follower_settles_on_its_target_or_on_the_zoom_while_time_stands_still(bool isPerAxis)
    {
        // With the scale at zero, the follower can arrive only if it moves on unscaled time.
        Time.Scale = 0;
        var zoom = new CameraZoomToOtherTransform(_target, new Vector3(0, 0, -3));
        Vector3? times = isPerAxis ? new Vector3(0.1f) : null;
        var follower = new SimpleCameraFollower(
            _target, new FollowSettings(), new CameraAspectRatioScaler(Screen.Size), smoothTimePerAxis: times);
        Stage.Spawn(new SceneObject("Camera").With(follower, zoom));
        _sandbox.Run(2);
        Near.Equal(new Vector3(2, 11, -5), follower.Transform.Position);

        // A factor of 2 has to act like 1 and give the target plus the zoom's offset, 5 - 3 = 2 in
        // Z; an unclamped blend would overshoot to (2, -11, 9).
        zoom.LerpFactor = 2;
        _sandbox.Run(2);
        Near.Equal(new Vector3(2, 0, 2), follower.Transform.Position);
    }

    [Fact]
    public void The_dead_zone_gives_way_only_by_as_much_as_the_target_has_left_it()
    {
        // A size of 4 leaves 2 on either side: 1.9 stays inside and gives 0, while 3 is out by 1
        // and gives 1. Z passes through at 15 whatever the zone's depth.
        var zone = _sandbox.Add(new CameraDeadZoneHandler(new Vector3(4, 4, 4)));
        Near.Equal(new Vector3(0, 0, 15), zone.Modify(new Vector3(1.9f, -1, 15)));
        Near.Equal(new Vector3(1, 0, 15), zone.Modify(new Vector3(3, 0, 15)));
    }

    [Fact]
    public void The_clamp_keeps_the_view_in_the_world_and_pins_an_axis_that_is_too_short()
    {
        // At 90 degrees and a distance of 8 the view reaches 8 up and down, so the world's top at
        // 10 lets Y rise to 2. The world is only 6 wide, less than the view, so X is pinned to its
        // centre, 1.
        var camera = _sandbox.Add(new SceneCamera(fieldOfView: 90), new Vector3(0, 0, -8));
        var view = camera.SceneObject.Add(new CameraBounds(camera, takeCameraZ: true));
        var world = new FixedBounds(new Bounds(new Vector3(1, 0, 0), new Vector3(6, 20, 0)));
        Near.Equal(new Vector3(1, 2, 0), _sandbox.Add(new CameraPositionModifierInBounds(world, view)).Modify(new Vector3(50, 50, 0)));
    }

    /// <summary>
    /// A reference of 2160 is twice the width that needs no shift, and the camera backs off by the
    /// whole vector of 10. A width of zero must give no shift.
    /// </summary>
    [Theory]
    [InlineData(2160, -10)]
    [InlineData(1080, 0)]
    [InlineData(0, 0)]
    public void A_screen_narrower_than_the_reference_moves_the_camera_back(float referenceWidth, float z)
    {
        _sandbox.Add(new SceneCamera());
        var scaler = _sandbox.Add(new CameraAspectRatioScaler(new Vector2(referenceWidth, 1920), Vector3.Forward * 10));
        Near.Equal(new Vector3(0, 0, z), scaler.Transform.Position);
    }

    [Fact]
    public void The_other_rigs_keep_their_target_in_the_middle_of_the_view()
    {
        var lookAt = _sandbox.Add(new LookAtCameraFollower(_target, new FollowSettings(), shouldFollow: true, shouldLookAt: true));
        var orbit = _sandbox.Add(new OrbitCamera(_target));
        _sandbox.Launch.Input.PressKey(Key.Up);
        _sandbox.Run(2);

        Near.Equal((_target.Position - lookAt.Transform.Position).Normalized, lookAt.Transform.Forward);
        Near.Equal(_target.Position, orbit.Transform.Position + orbit.Transform.Forward * 5);
        Assert.Equal(60, orbit.Transform.EulerAngles.X, 0.01);
    }

    [Fact]
    public void The_match_camera_stands_still_on_the_standard_court_and_climbs_a_tall_one()
    {
        var (court, rig) = (new CourtRig(), new CameraRig());
        rig.Follow(_target, court.ViewBounds);
        Stage.Spawn(court.Root);
        Stage.Spawn(rig.Root);
        _target.Position = new Vector3(6, 20, 0);
        _sandbox.Run(3);
        Near.Equal(new Vector3(0, CameraRig.Height, -CameraRig.Distance), rig.Camera.Transform.Position, 0.01f);

        // The target has not moved since the last check, so the climb of 10 comes from the changed
        // court alone, which the rig takes up in the refit.
        court.Show(court.Model.Theme, 21);
        rig.Refit();
        _sandbox.Run(4);
        Near.Equal(new Vector3(0, CameraRig.Height + 10, -CameraRig.Distance), rig.Camera.Transform.Position, 0.1f);
    }

    private sealed record FixedBounds(Bounds Bounds) : IBoundsProvider
    {
        public void UpdateBounds() { }
    }
}
