namespace Rimshot.Game.Framework.Widgets.Bubbles;

/// <summary>A speech bubble that pops in, types its messages and pops out, on unscaled time. Its tweens can be put in a sequence.</summary>
/// <param name="scaleFactor">The content's scale while it is shown.</param>
/// <param name="intervalBetweenMessages">How long a typed message stays.</param>
public sealed class MessageTooltip(
    Transform content, Label messageText,
    float messageDurationPerCharacter = 0.08f, float scaleDuration = 0.2f, float scaleFactor = 1.3f,
    float intervalBetweenMessages = 1.5f) : Component
{
    private const float OpeningPauseShare = 0.2f;
    private const float ClosingPause = 0.2f;

    public Tween Show(Action? finishCallback = null)
    {
        content.LocalScale = Vector3.Zero;
        return content.ScaleTo(scaleFactor, scaleDuration).Eased(Ease.OutBack).Unscaled().OnComplete(finishCallback);
    }

    public Tween Hide(Action? finishCallback = null) =>
        content.ScaleTo(0, scaleDuration).Eased(Ease.InBack).Unscaled().OnComplete(finishCallback);

    /// <summary>Empties the bubble now, and returns the tween that types the message.</summary>
    public Tween UpdateMessage(string message)
    {
        ClearText();
        return messageText.DOText(message, messageDurationPerCharacter * message.Length).Eased(Ease.Linear).Unscaled();
    }

    public void ClearText() => messageText.Text = "";

    public Sequence ShowMessageSequence(IEnumerable<string> messages)
    {
        var sequence = Tween.Sequence(this).Then(Show()).Wait(OpeningPauseShare * intervalBetweenMessages);
        foreach (var message in messages)
            sequence.Then(UpdateMessage(message)).Wait(intervalBetweenMessages + ClosingPause).Call(ClearText);
        sequence.Then(Hide()).Unscaled();
        return sequence;
    }

    protected override void OnCreate() => content.LocalScale = Vector3.Zero;
}
