namespace Rimshot.Game.Monetization;

/// <summary>Keeps play at a crawl behind a popup, or slower if someone else holds it so.</summary>
internal sealed class SlowPlay(float timeScale)
{
    private static TimeScaleController Controller => TimeScaleController.Required;

    public void Hold() => HoldAt(timeScale);

    /// <summary>Holds play at another scale than its own until the next <see cref="Hold"/>.</summary>
    public void HoldAt(float heldTimeScale)
    {
        Controller.Pause(this);
        Controller.ForcedTimescale(heldTimeScale, this);
    }

    public void Release() => Controller.Resume(this);
}
