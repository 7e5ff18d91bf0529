namespace Rimshot.Game.Framework.Popups;

/// <summary>Introduces a feature with a header, a message and a picture, and lets the player accept or close.</summary>
public sealed class FeatureIntroductionPopup(
    Transform content, Label header, Label message, Image preview, Button acceptButton, Button closeButton) : AbstractPopup
{
    public event Action? ClosedEvent;

    public event Action? AcceptedEvent;

    public void SetHeader(string text) => header.Text = text;

    public void SetMessage(string text) => message.Text = text;

    /// <summary>Shows a picture at its own size.</summary>
    public void SetPreview(string sprite) => (preview.Sprite, preview.HasNativeSize) = (sprite, true);

    protected override void OnCreate()
    {
        acceptButton.Clicked += OnAcceptButtonClicked;
        closeButton.Clicked += OnCloseButtonClicked;
    }

    protected override void OnShow() => CommonShow(content);

    protected override void OnHide() => CommonHide(content);

    private void OnAcceptButtonClicked() => Answer(AcceptedEvent);

    private void OnCloseButtonClicked() => Answer(ClosedEvent);

    private void Answer(Action? answerEvent)
    {
        // The buttons can still be hit while the popup shrinks, and a second click must not start the feature twice.
        if (!IsShown)
            return;
        answerEvent?.Invoke();
        Hide();
    }
}
