using Rimshot.Game.Progression.Customization;

namespace Rimshot.Game.Progression.Names;

/// <summary>Remembers whether the name popup has had its one showing, and opens the customization page on request.</summary>
public sealed class PlayerNameChangerPopupController(
    PlayerNameChangerPopup playerNameChangerPopup,
    PlayerCustomizationPopup customizationPopup,
    PlayerCustomizationOpenEventToken popupOpenEventToken)
    : SerializableBehaviour(new(PreferenceKey.IsPlayerNameChangeAutoShownKey, nameof(_isPopupShown)))
{
    private bool _isPopupShown;

    public PlayerNameChangerPopup Popup => playerNameChangerPopup;

    // Without the switch nothing would note the showing, and the popup would come before every level.
    public bool ShouldShowPopup => PlayerNameChangerToken.IsInAB() && !_isPopupShown && IsProperLevel();

    public static bool IsProperLevel() => GameManager.Required.GetMainGameCurrentLevel() > 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!PlayerNameChangerToken.IsInAB())
            return;
        popupOpenEventToken.Event += customizationPopup.Show;
        if (!_isPopupShown)
            Popup.PopupHiddenEvent += OnPopupHidden;
    }

    protected override void OnDestroy() => popupOpenEventToken.Event -= customizationPopup.Show;

    private void OnPopupHidden()
    {
        Popup.PopupHiddenEvent -= OnPopupHidden;
        _isPopupShown = true;
        Save();
    }
}
