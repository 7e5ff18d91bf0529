using Rimshot.Playtesting.Driver.Reports;

namespace Rimshot.Playtesting.Driver;

// The player's hands. Coordinates given as two numbers are fractions of the screen from the top left; vectors are screen positions.
public sealed partial class Playtest
{
    private const float ClickPatience = 10;

    private bool _isPressed;

    public void Press(float x, float y) => Press(ToScreen(x, y));

    public void Press(Vector2 position)
    {
        if (_isPressed)
            Release();
        _isPressed = true;
        Running.Launch.Input.Press(position);
        Step();
    }

    public void Move(float x, float y) => Move(ToScreen(x, y));

    public void Move(Vector2 position)
    {
        Running.Launch.Input.Move(position);
        Step();
    }

    public void Release()
    {
        _isPressed = false;
        Running.Launch.Input.Release();
        Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>Presses, moves in a straight line and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Type(string text)
    {
        Running.Launch.Input.Type(text);
        Step();
    }

    public void Type(Key key)
    {
        Running.Launch.Input.PressKey(key);
        Step();
        Running.Launch.Input.ReleaseKey(key);
    }

    /// <summary>Clicks the frontmost control with that label or object name, in any letter case, once it can be hit.</summary>
    public void Click(string name)
    {
        if (_isPressed)
            Release();
        SeenControl? control = null;
        Until(IsInReach, ClickPatience, $"a control \"{name}\" that can be hit");
        if (control is not null)
            Click(control);

        bool IsInReach()
        {
            control = FindControl(name);
            if (control is null)
                CloseIdleAdvert();
            return control is not null;
        }
    }

    /// <summary>Whether a click on that label or object name would land now.</summary>
    public bool CanClick(string name) => FindControl(name) is not null;

    internal void Click(SeenControl control)
    {
        Press(control.X, control.Y);

        // A control that is sliding or growing into place is followed, as a finger would.
        if (Controls().Find(each => each.Control == control.Control) is { } moved)
            Running.Launch.Input.Move(ToScreen(moved.X, moved.Y));
        Release();
    }

    private static Vector2 ToScreen(float x, float y) => new Vector2(x, 1 - y) * Screen.Size;

    // Waiting is what brings this advert on, so it must not be what a wait ends in.
    private void CloseIdleAdvert()
    {
        if (AdsManager.Instance?.RunningInterstitial == AdsManager.IdleInterstitialPlacement && FindControl("Close") is { } close)
            Click(close);
    }

    private SeenControl? FindControl(string name)
    {
        var controls = Controls();
        return controls.FindLast(control => control.IsCalled(name)) ?? controls.FindLast(control => control.Bears(name));
    }
}
