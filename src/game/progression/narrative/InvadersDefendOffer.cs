/*
 * Turns either button into one answer: the popup hides first, then the listeners hear of it.
 * No-touch ads are paused from showing to hiding.
 */
namespace Rimshot.Game.Progression.Narrative;

/// <summary>The invaders are here: fight them, or let them go.</summary>
public sealed class InvadersDefendOffer(Transform content, Button defendButton, Button skipButton, float showDuration = 0.4f)
    : AbstractPopup
{
    public event Action? DefendEvent;

    public event Action? SkipEvent;

    protected override void OnCreate()
    {
        // The event is read at the click, so listeners that join after creation are called too.
        defendButton.Clicked += () => Answer(DefendEvent);
        skipButton.Clicked += () => Answer(SkipEvent);
    }

    protected override void OnShow()
    {
        CommonShow(content, showDuration);
        NoTouchAdManager.Required.Pause();
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Required.Resume();
        CommonHide(content, showDuration);
    }

    private void Answer(Action? listeners)
    {
        // Drops a second click that comes while the popup is already on its way out.
        if (!IsShown)
            return;
        Hide();
        listeners?.Invoke();
    }
}
