/*
 * Holds the running boosts in memory and mirrors them in Preferences, as one list of type numbers
 * and one entry of seconds for each type. OnCreate reads both back. After that AddLTO,
 * UpdateLTOSeconds and RemoveLTO change memory and store together and mark the store dirty, and
 * OnLateFrame flushes it once for however many changes have gathered.
 */
namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>Keeps the running boosts and their seconds between launches. It flushes the store at most once a frame.</summary>
public sealed class InGameLTOTimersSerializer : Component
{
    public const string LTOKeyPrefix = "InGameLTO";
    public const string ActiveLTOListKey = "InGameLTOActiveList";

    private readonly List<InGameLTOType> _activeLTOs = [];
    private readonly Dictionary<InGameLTOType, int> _activeLTOSecondsPair = [];
    private bool _isDirty;

    /// <summary>In the order in which they were bought.</summary>
    public IReadOnlyList<InGameLTOType> ActiveLTOs => _activeLTOs;

    /// <summary>
    /// The default of -1 stands for a missing key, so a stored 0 still counts as found.
    /// </summary>
    public static bool TryGetSerializedLTOSeconds(InGameLTOType type, out int seconds) =>
        (seconds = Preferences.GetInt(LTOKeyPrefix + type, -1)) >= 0;

    public static void RemoveLTOSeconds(InGameLTOType type) => Preferences.Remove(LTOKeyPrefix + type);

    public static void Save() => Preferences.Flush();

    public void SetDirty() => _isDirty = true;

    public int GetLTOSeconds(InGameLTOType type) => _activeLTOSecondsPair.GetValueOrDefault(type);

    public void AddLTO(InGameLTOType type, int seconds)
    {
        if (!_activeLTOs.Contains(type))
        {
            _activeLTOs.Add(type);
            WriteList();
        }

        // Seconds add to the last figure written: 240 more on a boost written at 100 make 340.
        UpdateLTOSeconds(type, GetLTOSeconds(type) + seconds);
    }

    public void UpdateLTOSeconds(InGameLTOType type, int currentSeconds)
    {
        _activeLTOSecondsPair[type] = currentSeconds;
        Preferences.SetInt(LTOKeyPrefix + type, currentSeconds);
        SetDirty();
    }

    public void RemoveLTO(InGameLTOType type)
    {
        _activeLTOs.Remove(type);
        _activeLTOSecondsPair.Remove(type);
        // WriteList also marks the store dirty, which RemoveLTOSeconds does not do by itself.
        WriteList();
        RemoveLTOSeconds(type);
    }

    protected override void OnCreate()
    {
        if (!InGameLimitedTimeOfferManager.IsInAB())
            return;

        var stored = Preferences.GetInts(ActiveLTOListKey);
        foreach (var type in stored.Select(number => (InGameLTOType)number))
        {
            var isKnown = type != InGameLTOType.None && Enum.IsDefined(type);
            // A type is kept only if its seconds are stored too, and TryAdd refuses one that is
            // listed twice.
            if (isKnown && TryGetSerializedLTOSeconds(type, out var seconds) && _activeLTOSecondsPair.TryAdd(type, seconds))
                _activeLTOs.Add(type);
        }

        // Fewer types kept than stored means that some were dropped, so the shorter list replaces
        // the stored one.
        if (_activeLTOs.Count < stored.Length)
            WriteList();
    }

    protected override void OnLateFrame()
    {
        if (!_isDirty)
            return;
        _isDirty = false;
        Save();
    }

    private void WriteList()
    {
        Preferences.SetInts(ActiveLTOListKey, _activeLTOs.Select(type => (int)type));
        SetDirty();
    }
}
