/*
 * Offers a rewarded video that pays out through two reward handlers. A click on the button starts
 * the video, and its result comes back to OnVideoResult, which gives one ticket at once and the
 * coins after a short delay.
 */
namespace Rimshot.Game.Progression.Tickets;

/// <summary>Gives a ticket and then some coins for one video, which tickets cannot pay for.</summary>
public sealed class RVForTicketAndCoin(
    PurchaseByRVButton purchaseByRv,
    Transform ticketIconPlaceholder,
    Transform coinIconPlaceholder,
    TicketRewardHandler ticketRewardHandler,
    CoinRewardHandler coinRewardHandler,
    Label coinAmountText,
    int coinAmount) : Component
{
    public const string TickeAndCoinsRV = "StoreTicketAndCoins";

    private const string RewardPlacement = "RVToCoin_Tkt";

    protected override void OnCreate()
    {
        coinAmountText.Text = $"{coinAmount}";
        purchaseByRv.ClickedEvent += () => AdsManager.Required.ShowRewardedVideo(TickeAndCoinsRV, OnVideoResult);
    }

    private static void Give(AbstractRewardHandler handler, int amount, Transform from)
    {
        // The placement belongs to the handler, so it is set before the request that is to be made
        // under it.
        handler.SetPlacement(RewardPlacement);
        handler.RequestReward(amount, from, finishCallback: null);
    }

    private void OnVideoResult(bool isRewarded)
    {
        // A video that ends without a reward gives nothing, and the button can be clicked for
        // another try.
        if (!isRewarded)
            return;
        Give(ticketRewardHandler, 1, ticketIconPlaceholder);
        Tween.After(this, 1, () => Give(coinRewardHandler, coinAmount, coinIconPlaceholder));
    }
}
