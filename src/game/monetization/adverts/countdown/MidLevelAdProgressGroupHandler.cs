using Rimshot.Game.Progression.Tickets;

namespace Rimshot.Game.Monetization.Adverts.Countdown;

/// <summary>The warning of an advert: a bar, the last seconds, and a button that skips it for a ticket, once for each showing.</summary>
public sealed class MidLevelAdProgressGroupHandler(
    LastTimerSecondsToText lastTimerSecondsToText,
    RemoveAdsByTicketButton removeAdsByTicketButton,
    AdProgressBar progressBar,
    CanvasGroup container,
    float animationDuration = 0.5f) : Component
{
    private readonly PopScale _pop = new(container.Transform, animationDuration);
    private readonly TarvTimer _hideAfterTicket = TarvTimer.Create(2.5f);

    public event Action? TicketUsedEvent;

    public event Action? ShownEvent;

    /// <summary>Whether the group is up and no ticket has been spent on it yet.</summary>
    public bool TakesTicket { get; private set; }

    public Tween Show()
    {
        _hideAfterTicket.Pause();
        SetTakesTicket(true);
        var tween = _pop.Show(SceneObject);
        ShownEvent?.Invoke();
        return tween;
    }

    public Tween Hide()
    {
        SetTakesTicket(false);
        return _pop.Hide(SceneObject);
    }

    public void Reset()
    {
        progressBar.Reset();
        lastTimerSecondsToText.Reset();
    }

    public void SetProgressValue(float value) => progressBar.SetValueImmediately(value);

    public void OnTimerUpdated(int secondsLeft) => lastTimerSecondsToText.OnTimerUpdated(secondsLeft);

    protected override void OnCreate()
    {
        _hideAfterTicket.OnComplete(() => Hide());
        removeAdsByTicketButton.TicketUsedEvent += OnTicketUsed;
    }

    private void SetTakesTicket(bool takesTicket) => TakesTicket = container.Interactable = takesTicket;

    private void OnTicketUsed()
    {
        SetTakesTicket(false);
        _hideAfterTicket.Restart();
        TicketUsedEvent?.Invoke();
    }
}
