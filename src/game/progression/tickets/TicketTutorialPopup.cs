using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Tickets;

/// <summary>The player's first tickets, given once. From then on tickets show, and pay for videos.</summary>
public sealed class TicketTutorialPopup(Transform content, Button claim, int ticketCount = TicketTutorialPopup.DefaultTicketCount)
    : AbstractPopup
{
    public const int DefaultTicketCount = 4;

    /// <summary>Raised once the gift counts as given, before its tickets set off.</summary>
    public event Action? GiftClaimedEvent;

    protected override void OnCreate() => claim.Clicked += Claim;

    protected override void OnShow()
    {
        claim.Interactable = true;
        NoTouchAdManager.Instance?.Pause();
        CommonShow(content, 0.7f);
        EventDistribution.Instance?.AddPlacement(DistributionPlacements.TktTtr);
    }

    protected override void OnHide()
    {
        NoTouchAdManager.Instance?.Resume();
        SceneObject.SetActive(false);
    }

    private void Claim()
    {
        claim.Interactable = false;
        PlayerTicketTutorialManager.Required.SetGiftClaimed();
        GiftClaimedEvent?.Invoke();
        TicketCollectAnimation.Required.PlayAnimation(ticketCount, Transform.Position, Credit, () => RewardPacing.Linger(Hide));
    }

    private void Credit()
    {
        PlayerTicketManager.Required.Placement = "TutorialGift";
        PlayerTicketManager.Required.Add(ticketCount);
        PlayerTicketTutorialManager.Required.SetGiftTaken();
    }
}
