namespace Rimshot.Game.Match.Settings;

/// <summary>The sound and haptics toggles, and the rating and privacy buttons. Play is frozen while it is open.</summary>
public sealed class SettingsPopup(
    Button closeButton, Button rateUsButton, Button privacyButton, Transform soundAndHapticHolder, Toggle sfxToggle, Toggle hapticToggle)
    : Component
{
    private bool _wasPaused;

    public event Action<bool>? SfxToggleValueChangedEvent;

    public event Action<bool>? HapticToggleValueChangedEvent;

    public TimeScaleController TimeScaleController => field ??= TimeScaleController.Required;

    /// <summary>Opens the popup, unless it is open already or something else holds the pause.</summary>
    public void Show()
    {
        // Its own pause must not be taken for someone else's, or nothing would ever lift it.
        if (SceneObject.IsActive)
            return;
        _wasPaused = TimeScaleController.IsPaused;
        if (_wasPaused)
            return;
        TimeScaleController.Pause(this);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (_wasPaused)
            return;
        TimeScaleController.Resume(this);
        SceneObject.SetActive(false);
    }

    public void SetSfxToggleState(bool isSoundOn) => sfxToggle.SetSilently(isSoundOn);

    public void SetHapticToggleState(bool isOn) => hapticToggle.SetSilently(isOn);

    public void OnSfxToggleValueChanged(bool isOn) => SfxToggleValueChangedEvent?.Invoke(isOn);

    public void OnHapticToggleValueChanged(bool isOn) => HapticToggleValueChangedEvent?.Invoke(isOn);

    public void OnPrivacyClicked() => Platform.Publisher.OpenPrivacyPage();

    protected override void OnCreate()
    {
        rateUsButton.Clicked += RateUsHandler.Required.RequestReview;
        closeButton.Clicked += Hide;
        privacyButton.Clicked += OnPrivacyClicked;
        soundAndHapticHolder.SceneObject.SetActive(true);
        sfxToggle.Changed += OnSfxToggleValueChanged;
        hapticToggle.Changed += OnHapticToggleValueChanged;
    }
}
