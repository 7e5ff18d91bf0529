/*
 * Credits the skin as soon as its picture starts to grow, and reports the end two seconds later,
 * so the gift does not depend on the view staying open.
 */
namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>Shows a skin, which the character wears at once.</summary>
public sealed class SkinLevelUpGiftTakeUI(Image skinImage) : AbstractLevelUpGiftTakeUI
{
    public override void Show(LevelUpGiftInfo giftInfo, Action? finishCallback)
    {
        skinImage.Sprite = giftInfo.Sprite;
        Grow(skinImage.Transform);
        Take(giftInfo);
        TarvTimer.DelayedCallback(2, finishCallback);
    }

    public override void Reset() => skinImage.SceneObject.SetActive(false);
}
