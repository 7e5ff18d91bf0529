namespace Rimshot.Game.Match.Input;

/// <summary>The player's tap and release for listeners that hold no joystick, whichever scene's joystick is in use.</summary>
public sealed class JoystickTapReleaseEventProvider : Singleton<JoystickTapReleaseEventProvider>
{
    public event Action? TapEvent;

    public event Action? ReleaseEvent;

    public void DispatchTapEvent() => TapEvent?.Invoke();

    public void DispatchReleaseEvent() => ReleaseEvent?.Invoke();
}
