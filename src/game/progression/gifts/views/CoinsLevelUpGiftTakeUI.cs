/*
 * Writes the amount and, a moment later, starts the coin animation, whose first callback credits
 * the gift and whose second lingers before it reports the end.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>Shows a gift of coins and flies it to the counter.</summary>
public sealed class CoinsLevelUpGiftTakeUI(UiCoinAnimation coinAnimation, Label coinGiftText) : AbstractLevelUpGiftTakeUI
{
    public override void Show(LevelUpGiftInfo giftInfo, Action? finishCallback)
    {
        coinGiftText.Text = $"{giftInfo.Amount}";
        coinGiftText.SceneObject.SetActive(true);
        TarvTimer.DelayedCallback(
            0.1f, () => coinAnimation.PlayAnim(true, () => Take(giftInfo), () => RewardPacing.Linger(finishCallback)));
    }

    /// <summary>
    /// The label is the one thing Show activates, so hiding it is enough.
    /// </summary>
    public override void Reset() => coinGiftText.SceneObject.SetActive(false);
}
