namespace Rimshot.Game.Framework.Popups;

/// <summary>Base of every popup and screen. Its events and callbacks run as an animation starts, not when it ends.</summary>
public abstract class AbstractPopup : Component
{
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
