namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>Saves a screenshot at the end of each frame in which <see cref="Shoot"/> is found set.</summary>
public sealed class ScreenCapturer(string prefix) : Component
{
    public bool Shoot { get; set; }

    protected override void OnFrame()
    {
        if (!Shoot)
            return;
        Shoot = false;
        StartRoutine(Capture());
    }

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        Launch.Current.Device.SaveScreenshot($"ScreenShots/{prefix}_{Screen.Width}x{Screen.Height}.png");
    }
}
