namespace Rimshot.Game.Framework.Popups;

/// <summary>Base of every popup and screen. Its events and callbacks run as an animation starts, not when it ends.</summary>
public abstract class AbstractPopup : Component
{
    private Tween? _animation;

    public event Action? PopupShownEvent;

    public event Action? PopupHiddenEvent;

    /// <summary>Runs after <see cref="PopupHiddenEvent"/>. It has one owner at a time.</summary>
    public Action? PopupHiddenCallback { get; set; }

    /// <summary>Runs after <see cref="PopupShownEvent"/>. It has one owner at a time.</summary>
    public Action? PopupShownCallback { get; set; }

    /// <summary>False until the first <see cref="Show"/>, even if the scene holds the popup active.</summary>
    public virtual bool IsShown { get; protected set; }

    public virtual void Show()
    {
        if (IsShown)
            return;
        IsShown = true;
        OnShow();
        DispatchShownCallback();
    }

    public virtual void Hide()
    {
        if (!IsShown)
            return;
        IsShown = false;
        OnHide();
        DispatchHiddenCallback();
    }

    public void SetPopupShownCallback(Action? callback) => PopupShownCallback = callback;

    public void SetPopupHiddenCallback(Action? callback) => PopupHiddenCallback = callback;

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>Activates the popup and grows <paramref name="content"/> from nothing, with an overshoot.</summary>
    protected Tween CommonShow(Transform content, float seconds = 0.5f)
    {
        SceneObject.SetActive(true);
        content.LocalScale = Vector3.Zero;
        return Animate(content.ScaleTo(1, seconds).Eased(Ease.OutBack));
    }

    /// <summary>Shrinks <paramref name="content"/> to nothing, then deactivates the popup.</summary>
    protected Tween CommonHide(Transform content, float seconds = 0.5f) =>
        Animate(content.ScaleTo(0, seconds).Eased(Ease.InBack)).OnComplete(() => SceneObject.SetActive(false));

    /// <summary>
    /// Makes <paramref name="animation"/> the popup's one show or hide animation, on unscaled time. The one before it stops, so that a
    /// late hide cannot switch off a popup that is shown again.
    /// </summary>
    protected Tween Animate(Tween animation)
    {
        _animation?.Kill();
        return _animation = animation.Unscaled();
    }

    protected void DispatchShownCallback()
    {
        PopupShownEvent?.Invoke();
        PopupShownCallback?.Invoke();
    }

    protected void DispatchHiddenCallback()
    {
        PopupHiddenEvent?.Invoke();
        PopupHiddenCallback?.Invoke();
    }
}
