/*
 * Keeps the choice in a saved field and passes it to the sound manager and the popup's toggle at
 * creation, then follows the toggle. Without the shop condition, sound is off whatever was chosen,
 * and the toggle is not listened to.
 */
namespace Rimshot.Game.Match.Settings;

/// <summary>Remembers whether the player wants sound, and applies it.</summary>
/// <param name="isSoundOn">The choice at the first run.</param>
public sealed class SoundToggleStateController(SettingsPopup settingsPopup, bool isSoundOn = false)
    : SerializableBehaviour(new(PreferenceKey.SfxToggleStateKey, nameof(_isSoundOn)))
{
    private bool _isSoundOn = isSoundOn;

    private SoundManager SoundManager => field ??= SoundManager.Required;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!ShopManager.IsShopAB())
        {
            // Mute takes whether sound is on, so false silences.
            SoundManager.Mute(isSoundOn: false);
            return;
        }

        settingsPopup.SfxToggleValueChangedEvent += OnToggled;
        SoundManager.Mute(_isSoundOn);
        settingsPopup.SetSfxToggleState(_isSoundOn);
    }

    private void OnToggled(bool isOn)
    {
        _isSoundOn = isOn;
        SoundManager.Mute(isOn);
        Save();
    }
}
