namespace Rimshot.Engine.Widgets.Controls;

/// <summary>A control that each click turns on or off. It shows one of two objects for its state.</summary>
public sealed class Toggle(SceneObject? onLook = null, SceneObject? offLook = null, bool isOn = false) : Control
{
    private bool _isOn = isOn;

    /// <summary>Raised when a click or the code changes <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        _isOn = value;
        onLook?.SetActive(value);
        offLook?.SetActive(!value);
    }

    internal override void Click() => IsOn = !IsOn;

    protected override void OnCreate() => SetSilently(_isOn);
}
