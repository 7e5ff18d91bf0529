namespace Rimshot.Game.Progression.Purchases;

/// <summary>The one gate for everything that costs a rewarded video: tickets pay when they can, and otherwise the video is shown.</summary>
public sealed class RvPurchasingManager(int ticketCountForRv = RvPurchasingManager.DefaultTicketCount) : Singleton<RvPurchasingManager>
{
    public const int DefaultTicketCount = 2;

    public event Action? PurchasedByTicketEvent;

    public int TicketCountForRv { get; } = ticketCountForRv;

    public bool HasEnoughTickets() => PlayerTicketManager.Required.HasEnough(TicketCountForRv);

    /// <summary>Calls back with whether it was paid: at once when tickets pay or no video is ready, else when the video ends.</summary>
    public void RequestPurchase(string placementName, Action<bool>? finishCallback)
    {
        if (!HasEnoughTickets() || !PlayerTicketTutorialManager.Required.IsGiftGiven)
        {
            AdsManager.Required.ShowRewardedVideo(placementName, finishCallback);
            return;
        }

        PlayerTicketManager.Required.Placement = placementName;
        PlayerTicketManager.Required.Remove(TicketCountForRv);
        finishCallback?.Invoke(true);
        PurchasedByTicketEvent?.Invoke();
    }
}
