/*
 * Holds two numbers that are saved together at each change. The getters load on demand, so
 * PlayerXpManager can read them on its first frame whether or not loading has happened yet.
 */
namespace Rimshot.Game.Progression.Experience;

/// <summary>Keeps the player's total and best experience between launches.</summary>
public sealed class PlayerXpSaver()
    : SerializableSingleBehaviour<PlayerXpSaver>(new(PreferenceKey.PlayerXPKey, nameof(_bestXp), nameof(_totalXp)))
{
    private int _bestXp;
    private int _totalXp;

    public int GetBestXP() => Loaded()._bestXp;

    public int GetTotalXP() => Loaded()._totalXp;

    public void SetBestXP(int bestXp)
    {
        _bestXp = bestXp;
        Save();
    }

    public void SetTotalXp(int totalXp)
    {
        _totalXp = totalXp;
        Save();
    }

    /// <summary>
    /// Returns itself so that a getter can load and read in one expression.
    /// </summary>
    private PlayerXpSaver Loaded()
    {
        if (!IsLoaded)
            Load();
        return this;
    }
}
