/*
 * Turns a reward request into a ticket flight that starts at the icon, or at this object without
 * one, and adds the tickets only when the first one lands.
 */
namespace Rimshot.Game.Progression.Purchases;

/// <summary>Pays tickets with a flight to the counter.</summary>
public sealed class TicketRewardHandler : AbstractRewardHandler
{
    public override void SetPlacement(string placement) => PlayerTicketManager.Required.Placement = placement;

    public override void RequestReward(int amount, Transform? iconPlaceholder, Action? finishCallback) => TicketCollectAnimation.Required
        .PlayAnimation(amount, (iconPlaceholder ?? Transform).Position, () => PlayerTicketManager.Required.Add(amount), finishCallback);
}
