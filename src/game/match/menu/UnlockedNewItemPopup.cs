namespace Rimshot.Game.Match.Menu;

/// <summary>Introduces a new menu button: borrows its icon, explains it, and flies the icon home when the player has answered.</summary>
public sealed class UnlockedNewItemPopup(
    Transform content,
    SceneObject iconPlaceholder,
    Label message,
    Button openFeatureButton,
    Button closeButton) : AbstractPopup
{
    /// <summary>The running introduction's end; its argument says whether the feature is to be opened.</summary>
    private Action<bool>? _popupClassingCallback;

    /// <summary>While a feature is about to open, the faded popup stays in the pointer's way, so that no other opens with it.</summary>
    private bool _isOpeningFeature;

    /// <summary>Raised when the icon is home and the menu can be used again.</summary>
    public event Action? PopupClosedEvent;

    public void IntroduceButton(MainMenuButton button)
    {
        button.OnIntroductionStarted();
        CrossPromoManager.Instance?.Hide();
        button.EnableButton();

        var icon = button.Icon;
        var home = new IconHome(icon.SceneObject.Parent, icon.SceneObject.SiblingIndex, icon.LocalPosition, icon.LocalScale);
        icon.SceneObject.SetParent(iconPlaceholder, keepWorldPose: false);
        icon.LocalPosition = Vector3.Zero;
        icon.LocalScale = home.Scale * button.IconScaleFactor;

        message.Text = button.IntroduceMessage;
        _popupClassingCallback = shouldOpen => SendIconHome(button, home, shouldOpen);
        Show();
    }

    protected override void OnCreate()
    {
        openFeatureButton.Clicked += () => Answer(shouldOpen: true);
        closeButton.Clicked += () => Answer(shouldOpen: false);
    }

    protected override void OnShow()
    {
        content.KillTweens();
        SceneObject.SetActive(true);
        content.LocalScale = Vector3.Zero;
        content.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnHide()
    {
        content.KillTweens();
        content.ScaleTo(0, 0.5f).Unscaled().OnComplete(_isOpeningFeature ? null : Leave);
    }

    private void Leave()
    {
        SceneObject.SetActive(false);
        content.LocalScale = Vector3.One;
    }

    private void Answer(bool shouldOpen)
    {
        if (!IsShown)
            return;
        _isOpeningFeature = shouldOpen;
        Hide();
        _popupClassingCallback?.Invoke(shouldOpen);
    }

    private void SendIconHome(MainMenuButton button, IconHome home, bool shouldOpen)
    {
        // The icon flies over the other buttons and under this popup.
        button.SceneObject.SiblingIndex = SceneObject.SiblingIndex - 1;
        var icon = button.Icon;
        icon.SceneObject.SetParent(home.Parent);
        icon.SceneObject.SiblingIndex = home.SiblingIndex;

        Tween.Sequence(this)
            .Then(icon.ScaleTo(home.Scale, 1))
            .With(icon.MoveLocallyTo(home.Position, 0.6f))
            .Call(button.OnIntroductionFinished)
            .Wait(shouldOpen ? 0.2f : 1.2f)
            .Call(shouldOpen ? Leave : null)
            .Call(() => PopupClosedEvent?.Invoke())
            .Call(shouldOpen ? button.OnOpenAfterIntroduction : null)
            .Unscaled();
    }

    private readonly record struct IconHome(SceneObject? Parent, int SiblingIndex, Vector3 Position, Vector3 Scale);
}
