namespace Rimshot.Game.Monetization;

/// <summary>Keeps play at a crawl behind a popup. A pause that someone else holds is left to them.</summary>
internal sealed class SlowPlay(float timeScale)
{
    public bool IsHeld { get; private set; }

    private static TimeScaleController Controller => TimeScaleController.Required;

    public void Hold()
    {
        if (!Controller.TryPause())
            return;
        IsHeld = true;
        Controller.ForcedTimescale(timeScale);
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Controller.Resume();

        // A finger that was lifted behind the popup would otherwise leave play in the slow motion of aiming.
        if (Time.Scale < 1 && !Pointer.IsHeld)
            Controller.OnMouseRelease();
    }
}
