namespace Rimshot.Game.Progression.Tickets;

/// <summary>Gives tickets for a video. It asks for the video directly, so that tickets never pay for tickets.</summary>
/// <param name="isDebug">Gives them without the video.</param>
public sealed class RvForTicketButtonHandler(
    PurchaseByRVButton purchaseByRv, int tickCount = RvForTicketButtonHandler.DefaultTicketCount, bool isDebug = false) : Component
{
    public const string GetTicketPlacement = "GetTickets";
    public const int DefaultTicketCount = 2;

    protected override void OnCreate() => purchaseByRv.ClickedEvent += OnClicked;

    private void OnClicked()
    {
        if (isDebug)
            OnVideoResult(isRewarded: true);
        else
            AdsManager.Required.ShowRewardedVideo(GetTicketPlacement, OnVideoResult);
    }

    private void OnVideoResult(bool isRewarded)
    {
        if (isRewarded)
            TicketCollectAnimation.Required.PlayAnimation(tickCount, Transform.Position, Credit, lastReached: null);
    }

    private void Credit()
    {
        PlayerTicketManager.Required.Placement = "RVtoTicket";
        PlayerTicketManager.Required.Add(tickCount);
    }
}
