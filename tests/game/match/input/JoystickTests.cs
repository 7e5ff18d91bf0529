/*
 * Checks the on-screen joystick and the movements fed by the pointer. The constructor logs tap,
 * move and release in one list, so tests can compare the exact order of events. Input comes either
 * from the practice court's helpers or, where the frame matters, straight from the sandbox's
 * input.
 */
namespace Rimshot.Tests.Game.Match.Input;

public sealed class JoystickTests : IDisposable
{
    private readonly PracticeCourt _court = new();
    private readonly List<string> _events = [];

    public JoystickTests()
    {
        _court.Joystick.MouseTapEvent += _ => _events.Add("tap");
        _court.Joystick.MouseMoveEvent += _ => _events.Add("move");
        _court.Joystick.MouseReleaseEvent += _ => _events.Add("release");
    }

    public void Dispose() => _court.Dispose();

    [Fact]
    public void A_long_drag_pulls_the_centre_along_and_keeps_one_frame_of_overshoot()
    {
        _court.Press();
        _court.Drag(3, 0);
        // A reach of 1.25 fits both numbers: 3 / 1.25 = 2.4, after which the centre follows to 3 -
        // 1.25 = 1.75, and the next drag leaves 3.2 - 1.75 = 1.45.
        Assert.Equal(2.4f, _court.Joystick.DistanceFactor, 0.001);
        _court.Drag(3.2f, 0);
        Near.Equal(new Vector3(1.45f, 0, 0), _court.Joystick.ArrowVector);
        _court.Release();

        Assert.Equal(["tap", "move", "move", "release"], _events);
        Assert.False(_court.Joystick.HasMoved);
    }

    [Fact]
    public void A_click_within_one_frame_is_released_on_the_next()
    {
        var arrow = Stage.Require<ArrowRenderer>();
        // Press and release both arrive before the step. The first step may report only the tap,
        // so the arrow shows for one frame, and the release waits for the second.
        _court.Sandbox.Launch.Input.Press(Screen.Size / 2);
        _court.Sandbox.Launch.Input.Release();
        _court.Sandbox.Step();
        Assert.Equal(["tap"], _events);
        Assert.True(arrow.Enabled);

        _court.Sandbox.Step();
        Assert.Equal(["tap", "release"], _events);
        Assert.False(arrow.Enabled);
    }

    [Fact]
    public void A_silenced_joystick_raises_nothing_but_is_still_cleared_by_a_release()
    {
        _court.Joystick.IsInputEnabled = false;
        _court.Press();
        _court.Drag(1, 0);
        // Events stay silent, but the arrow must still return to zero, or the old drag would
        // remain once input is enabled again.
        _court.Joystick.Release();
        Assert.Empty(_events);
        Assert.Equal(Vector3.Zero, _court.Joystick.ArrowVector);
    }

    [Fact]
    public void A_slide_and_a_walk_move_their_bodies_with_the_pointer_and_stop_on_release()
    {
        // Without gravity only the pointer moves the two bodies. The slider follows the drag in
        // position, 1 * 2 = 2, while the walker turns it into a velocity that must be zero after
        // the release.
        var slider = _court.Sandbox.Add(new Body { HasGravity = false });
        var walker = _court.Sandbox.Add(new Body { HasGravity = false });
        slider.SceneObject.Add(new SlideMovement(_court.Sandbox.Add(new SlideControl(Stage.Require<MouseInputController>(), 2)), slider));
        walker.SceneObject.Add(new JoystickMovement(_court.Joystick, walker, Curve.Linear((0, 0), (1, 1))));

        _court.Press();
        _court.Drag(1, 0);
        _court.Sandbox.Run(0.5f);
        Assert.Equal(2, slider.Position.X, 0.01);
        Assert.Equal(1.6f, walker.Velocity.X, 0.01);

        _court.Release();
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }
}
