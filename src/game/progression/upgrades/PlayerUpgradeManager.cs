namespace Rimshot.Game.Progression.Upgrades;

/// <summary>The upgrades and their prices, by the place of their button on the panel.</summary>
public sealed class PlayerUpgradeManager(
    IReadOnlyList<AbstractUpgradeHandler> upgradeHandlers, int priceBase = 20, int deltaPricePerLevel = 10)
    : Singleton<PlayerUpgradeManager>
{
    public event Action? UpgradedEvent;

    public int GetLevel(int index) => upgradeHandlers[index].GetLevel();

    public int GetPrice(int index) => priceBase + deltaPricePerLevel * (GetLevel(index) - 1);

    public void Upgrade(int index)
    {
        upgradeHandlers[index].Upgrade();
        UpgradedEvent?.Invoke();
    }
}
