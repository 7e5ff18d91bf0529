namespace Rimshot.Game.Modes.Leaderboard;

/// <summary>A stretch of whole numbers.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    /// <summary>All but never gives <see cref="Max"/> itself.</summary>
    public int GetRandomInRange() => Min + (int)(Rng.Value * (Max - Min));
}
