/*
 * Switches the hand on and off and relays two events of the countdown group, so that listeners
 * need not know the group itself. Init must run before either event can arrive, while Show, Hide
 * and HasButtonToPointAt work without it.
 */
using Rimshot.Game.Monetization.Adverts.Countdown;

namespace Rimshot.Game.Monetization.Adverts.Tutorial;

/// <summary>The hand that points at a countdown's skip button. It passes that countdown's events on.</summary>
public sealed class SkipAdTutorialHandController(MidLevelAdProgressGroupHandler progressGroupHandler, Transform handTransform) : Component
{
    private bool _isInitialised;

    public event Action? TicketUsedEvent;

    public event Action? ProgressGroupShownEvent;

    public bool HasButtonToPointAt => progressGroupHandler.TakesTicket;

    public void Init()
    {
        // A second Init would add the relays again, and each event would then be raised twice.
        if (_isInitialised)
            return;
        _isInitialised = true;
        progressGroupHandler.TicketUsedEvent += () => TicketUsedEvent?.Invoke();
        progressGroupHandler.ShownEvent += () => ProgressGroupShownEvent?.Invoke();
    }

    public void Show() => handTransform.SceneObject.SetActive(true);

    public void Hide() => handTransform.SceneObject.SetActive(false);
}
