namespace Rimshot.Game.Progression.Upgrades;

/// <summary>One upgrade's stored level, and the value that it stands for. Levels past the last keep the last value.</summary>
public sealed class UpgradeProvider(string preferenceKey, float firstValue, float lastValue, int maxUpgradeLevel)
    : SerializableBehaviour(new(preferenceKey, nameof(_level)))
{
    // Keeps the price that a damaged save leads to positive.
    private const int HighestLevel = 1_000_000;

    private int _level = 1;

    public int GetLevel() => Math.Clamp(_level, 1, HighestLevel);

    public float GetValue() => Scalar.Lerp(firstValue, lastValue, (GetLevel() - 1f) / maxUpgradeLevel);

    public void Upgrade()
    {
        _level = GetLevel() + 1;
        Save();
    }
}
