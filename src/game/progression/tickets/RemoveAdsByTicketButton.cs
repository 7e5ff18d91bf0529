/*
 * Sells the skipping of an advert for tickets. The icon handler watches whether the player has
 * enough of them, and each change it reports updates the button; a click then removes the tickets
 * and raises TicketUsedEvent, whose listeners do the skipping.
 */
namespace Rimshot.Game.Progression.Tickets;

/// <summary>Spends tickets to skip the advert in the middle of a level. It is dead while they cannot pay.</summary>
public sealed class RemoveAdsByTicketButton(Button button, RVButtonTicketIconHandler rvButtonTicketIconHandler, int ticketCount = 1)
    : Component
{
    public event Action? TicketUsedEvent;

    protected override void OnCreate()
    {
        // Subscribed ahead of Init, so a change reported during Init is not missed. The Refresh
        // below sets the first look even if none is.
        rvButtonTicketIconHandler.VisibilityChangedEvent += _ => Refresh();
        rvButtonTicketIconHandler.Init(() => PlayerTicketManager.Required.HasEnough(ticketCount));
        Refresh();
        button.Clicked += Spend;
    }

    protected override void OnDestroy() => rvButtonTicketIconHandler.Reset();

    private void Refresh()
    {
        button.Interactable = rvButtonTicketIconHandler.IsActive;
        rvButtonTicketIconHandler.ApplyLook();
    }

    private void Spend()
    {
        PlayerTicketManager.Required.Placement = "RemoveMidLvlAd";
        PlayerTicketManager.Required.Remove(ticketCount);
        TicketUsedEvent?.Invoke();
    }
}
