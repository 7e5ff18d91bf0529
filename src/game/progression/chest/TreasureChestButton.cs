/*
 * Slides the chest's button between its resting place and a point 500 units to the left, and
 * passes clicks on only while it is shown. SetShown guards both directions: it returns false when
 * nothing changes, so a repeated Show or Hide neither moves the button nor raises the event.
 * Listeners hear of a change before the slide begins.
 */
namespace Rimshot.Game.Progression.Chest;

/// <summary>The chest's button, which bounces into the main menu from the left.</summary>
public sealed class TreasureChestButton(
    Button button, Label timerText, SceneObject notification, SceneObject timerContainer, float showDuration = 0.8f)
    : Component
{
    private Vector2 _initialPosition;
    private Tween? _tween;

    public event Action? ClickedEvent;

    public event Action<bool>? ShownStateChangedEvent;

    /// <summary>Tells the main menu to bring the button in the next time it shows.</summary>
    public bool ShouldBeShown { get; set; }

    public bool IsShown { get; private set; }

    public static Vector2 GetShift() => new(-500, 0);

    public void EnableTimer(bool isEnabled) => timerContainer.SetActive(isEnabled);

    public void EnableNotification(bool isEnabled) => notification.SetActive(isEnabled);

    public void SetTimerText(string text) => timerText.Text = text;

    public void Show()
    {
        if (!SetShown(true))
            return;
        SceneObject.SetActive(true);
        button.Rect.AnchoredPosition = _initialPosition + GetShift();
        Slide(_initialPosition, Ease.OutBounce);
    }

    public void Hide()
    {
        // The object is switched off only at the end of the slide, so that the way out can be
        // seen.
        if (SetShown(false))
            Slide(_initialPosition + GetShift(), Ease.OutCubic).OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        // Show and Hide both measure from this place, so it has to be read before the first slide
        // moves the button.
        _initialPosition = button.Rect.AnchoredPosition;
        button.Clicked += () =>
        {
            // On its way out the chest is empty.
            if (IsShown)
                ClickedEvent?.Invoke();
        };
    }

    private bool SetShown(bool isShown)
    {
        if (IsShown == isShown)
            return false;
        IsShown = isShown;
        ShownStateChangedEvent?.Invoke(isShown);
        return true;
    }

    private Tween Slide(Vector2 position, Ease ease)
    {
        // Only one slide may run, or a Show during a Hide would pull the button two ways.
        _tween?.Kill();
        return _tween = button.Rect.MoveAnchoredTo(position, showDuration).Eased(ease).Unscaled();
    }
}
