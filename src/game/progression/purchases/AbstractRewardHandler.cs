namespace Rimshot.Game.Progression.Purchases;

/// <summary>Flies a reward to its counter. It is credited when the first piece lands, and finished when the last one does.</summary>
public abstract class AbstractRewardHandler : Component
{
    public abstract void RequestReward(int amount, Transform? iconPlaceholder, Action? finishCallback);

    /// <summary>Names the currency's next change, which as a rule is this reward's credit.</summary>
    public abstract void SetPlacement(string placement);
}
