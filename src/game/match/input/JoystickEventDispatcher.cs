/*
 * Subscribes to the joystick on creation and forwards its tap and release without their positions.
 * The joystick raises nothing while its input is disabled, so nothing is relayed then either.
 */
namespace Rimshot.Game.Match.Input;

/// <summary>Relays one joystick's tap and release to the <see cref="JoystickTapReleaseEventProvider"/>.</summary>
public sealed class JoystickEventDispatcher(JoystickControl joystickControl) : Component
{
    private JoystickTapReleaseEventProvider? _joystickTapReleaseEventProvider;

    protected override void OnCreate()
    {
        joystickControl.MouseTapEvent += OnTap;
        joystickControl.MouseReleaseEvent += OnRelease;
        // Looked up once; if there is no provider at this moment, the relays do nothing.
        _joystickTapReleaseEventProvider = JoystickTapReleaseEventProvider.Instance;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing keeps the joystick from calling a destroyed dispatcher.
        joystickControl.MouseTapEvent -= OnTap;
        joystickControl.MouseReleaseEvent -= OnRelease;
    }

    private void OnTap(Vector3 position) => _joystickTapReleaseEventProvider?.DispatchTapEvent();

    private void OnRelease(Vector3 position) => _joystickTapReleaseEventProvider?.DispatchReleaseEvent();
}
