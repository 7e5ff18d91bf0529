/*
 * Keeps the choice in a saved field, hands it to VibrationManager and the popup's toggle at
 * creation, then applies and saves each change of the toggle. Without the shop condition, haptics
 * are off and the toggle is not listened to.
 */
using Rimshot.Services.Haptics;

namespace Rimshot.Game.Match.Settings;

/// <summary>Remembers whether the player wants haptics, and applies it.</summary>
/// <param name="isHapticOn">The choice at the first run.</param>
public sealed class VibrationToggleStateController(SettingsPopup settingsPopup, bool isHapticOn = false)
    : SerializableBehaviour(new(PreferenceKey.HapticToggleStateKey, nameof(_isHapticOn)))
{
    private bool _isHapticOn = isHapticOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ShopManager.IsShopAB())
        {
            VibrationManager.OnHapticStateChanged(false);
            return;
        }

        settingsPopup.HapticToggleValueChangedEvent += OnToggled;
        VibrationManager.OnHapticStateChanged(_isHapticOn);
        settingsPopup.SetHapticToggleState(_isHapticOn);
    }

    private void OnToggled(bool isOn)
    {
        _isHapticOn = isOn;
        VibrationManager.OnHapticStateChanged(isOn);
        // Comes after the new state is applied, so that switching on can be felt at once.
        VibrationManager.Haptic(HapticType.RigidImpact);
        Save();
    }
}
