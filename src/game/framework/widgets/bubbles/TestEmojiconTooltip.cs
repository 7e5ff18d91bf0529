/*
 * Shows the chosen reaction and logs through the returned sequence's completion, so the line comes
 * after the fade out, not at the press.
 */
using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Framework.Widgets.Bubbles;

/// <summary>Plays an emoji bubble from a button.</summary>
public sealed class TestEmojiconTooltip(EmojiconTooltip emojiconTooltip, EmojiconReactionType testingType = EmojiconReactionType.Happy)
    : Component
{
    [ExposeMethodInEditor]
    public void ShowTestingType() => emojiconTooltip.Show(testingType).OnComplete(() => Log.Info($"{testingType} is shown"));
}
