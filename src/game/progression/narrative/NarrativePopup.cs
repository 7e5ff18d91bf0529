/*
 * Brings in the narrator, the bubble with the first message and then the button, one after
 * another. Each click moves on by one message, and a click on the last one hides the popup.
 * SetMessages has to be called before showing, with at least one message, because OnShow reads the
 * first.
 */
using Rimshot.Game.Framework.Widgets.Bubbles;

namespace Rimshot.Game.Progression.Narrative;

/// <summary>The narrator, who tells a story one bubble at a time.</summary>
public sealed class NarrativePopup(Transform narrator, MessageTooltip messageTooltip, Button nextButton, Label nextButtonText)
    : AbstractPopup
{
    private IReadOnlyList<string> _currentMessages = [];
    private int _currentMessageIndex;

    /// <summary>
    /// With three messages this turns true at index 2. With one it is true from the start, and the
    /// button says "OK" at once.
    /// </summary>
    public bool IsLastMessage => _currentMessageIndex >= _currentMessages.Count - 1;

    public void SetMessages(IReadOnlyList<string> messages) => _currentMessages = messages;

    protected override void OnCreate() => nextButton.Clicked += OnNext;

    protected override void OnShow()
    {
        NoTouchAdManager.Required.Pause();
        _currentMessageIndex = 0;
        SceneObject.SetActive(true);
        // The last hiding may still be shrinking the button, and that tween would work against the
        // new showing.
        nextButton.Transform.KillTweens();
        nextButton.Transform.LocalScale = narrator.LocalScale = Vector3.Zero;
        messageTooltip.ClearText();
        UpdateLabel();

        Animate(Tween.Sequence(this)
            .Then(narrator.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Then(messageTooltip.Show())
            .Then(messageTooltip.UpdateMessage(_currentMessages[0]))
            .Wait(0.2f)
            .Then(nextButton.Transform.ScaleTo(1, 0.3f))
            .Unscaled());
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Required.Resume();
        messageTooltip.Hide();
        // The object stays active until the narrator has shrunk, or the animation would not be
        // seen.
        Animate(narrator.ScaleTo(0, 0.3f).Eased(Ease.InBack).Unscaled().OnComplete(() => SceneObject.SetActive(false)));
        nextButton.Transform.ScaleTo(0, 0.5f);
    }

    private void OnNext()
    {
        if (IsLastMessage)
        {
            AdsManager.Required.RestartEndLevelInterstitialTimer();
            Hide();
        }
        else
        {
            messageTooltip.UpdateMessage(_currentMessages[++_currentMessageIndex]);
            // The button goes away for a second of real time, so a quick double click cannot skip
            // a message.
            nextButton.SceneObject.SetActive(false);
            TarvTimer.DelayedCallback(1, () => nextButton.SceneObject.SetActive(true), isTimeScaleIndependent: true);
        }

        UpdateLabel();
    }

    private void UpdateLabel() => nextButtonText.Text = IsLastMessage ? "OK" : "Next";
}
