/*
 * Grows the whole view, then flies the tickets from it; the animation's first callback credits
 * them and its second lingers before reporting the end.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>Shows a gift of tickets and flies it to the counter.</summary>
public sealed class TicketLevelUpGiftTakeUI(Label countText) : AbstractLevelUpGiftTakeUI
{
    public override void Show(LevelUpGiftInfo giftInfo, Action? finishCallback)
    {
        countText.Text = $"+{giftInfo.Amount}";
        Grow(Transform);
        // The position is read after the delay, when the flight starts.
        TarvTimer.DelayedCallback(0.6f, () => TicketCollectAnimation.Required.PlayAnimation(
            giftInfo.Amount ?? 0, Transform.Position, () => Take(giftInfo), () => RewardPacing.Linger(finishCallback)));
    }

    public override void Reset() => SceneObject.SetActive(false);
}
