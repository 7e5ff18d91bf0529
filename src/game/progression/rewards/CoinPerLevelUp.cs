namespace Rimshot.Game.Progression.Rewards;

/// <summary>What a won level pays. A bonus game sets the amount, and the coin boost the multiplier.</summary>
public sealed class CoinPerLevelUp(int baseCoinAmount = 50) : Component
{
    private const int BaseAmountWithUpgrades = 70;

    public int BaseCoinAmount { get; private set; } = baseCoinAmount;

    /// <summary>The reward before the multiplier.</summary>
    public int CoinAmount { get; set; }

    public float Multiplier { get; private set; } = 1;

    public int CoinAmountMultiplied => MultiplyCoins(Multiplier, CoinAmount);

    public bool HasMultiplier => Multiplier > 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int MultiplyCoins(float multiplier, int baseCoins) => (int)MathF.Round(baseCoins * multiplier, MidpointRounding.ToEven);

    public void SetMultiplier(float multiplier) => Multiplier = multiplier;

    public void MultiplyOnce(float multiplier) => CoinAmount = MultiplyCoins(multiplier, BaseCoinAmount);

    protected override void OnCreate()
    {
        if (FeatureSwitches.UpgradePanel.IsOn)
            BaseCoinAmount = BaseAmountWithUpgrades;
        MultiplyOnce(Multiplier);
    }
}
