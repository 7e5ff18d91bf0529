/*
 * Tries MessageTooltip in two ways: a sequence put together here from its separate tweens, and its
 * own ready-made one for several messages.
 */
using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Framework.Widgets.Bubbles;

/// <summary>Plays a speech bubble from buttons.</summary>
public sealed class TestMessageTooltip(MessageTooltip messageTooltip, string simpleMessage, string[] messageSentences) : Component
{
    /// <summary>
    /// UpdateMessage runs while the sequence is being built, so the old text goes at the press.
    /// </summary>
    [ExposeMethodInEditor]
    public void ShowSimpleMessage() =>
        Tween.Sequence(this).Then(messageTooltip.Show()).Wait(1).Then(messageTooltip.UpdateMessage(simpleMessage))
            .Wait(1).Then(messageTooltip.Hide());

    [ExposeMethodInEditor]
    public void ShowMessageSentences() => messageTooltip.ShowMessageSequence(messageSentences);
}
