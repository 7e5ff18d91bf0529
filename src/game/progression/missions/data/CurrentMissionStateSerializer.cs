/*
 * Keeps the task, progress, completed and disabled state of each slot, and writes it to
 * Preferences. The setters go through Set, which changes one entry and at once saves and flushes
 * the whole array it belongs to. OnCreate reads the arrays back and empties the slots that not all
 * of them cover. The slot number is the index into all four, so they must stay the same length and
 * in step.
 */
namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>The three mission slots, stored as four parallel arrays. A slot is disabled once it was collected or skipped.</summary>
public sealed class CurrentMissionStateSerializer : Component
{
    public const int MaxMissionCount = 3;
    public const int NoTask = -1;
    public const string TaskIndicesKey = "MissionTaskIndices";
    public const string PercentageKey = "MissionPercent";
    public const string IsCompletedKey = "MissionIsCompleted";
    public const string IsDisabledKey = "MissionIsDisabled";

    /// <summary>
    /// Starts as NoTask because 0 is a valid task index, and an array that was never stored leaves
    /// these values in place.
    /// </summary>
    private readonly int[] _taskIndices = [NoTask, NoTask, NoTask];
    private readonly float[] _completedPercentage = new float[MaxMissionCount];
    private readonly bool[] _isCompleted = new bool[MaxMissionCount];
    private readonly bool[] _isDisabled = new bool[MaxMissionCount];

    public static IEnumerable<int> Slots => Enumerable.Range(0, MaxMissionCount);

    public int GetTaskIndex(int slot) => _taskIndices[slot];

    /// <summary>The slot's progress, from 0 to 1.</summary>
    public float GetPercentage(int slot) => Scalar.Clamp01(_completedPercentage[slot]);

    public bool GetIsCompleted(int slot) => _isCompleted[slot];

    public bool GetIsDisabled(int slot) => _isDisabled[slot];

    /// <summary>
    /// A completed slot stays active until it is disabled, so a reward waiting to be collected
    /// still counts.
    /// </summary>
    public bool GetActive(int slot) => _taskIndices[slot] != NoTask && !_isDisabled[slot];

    /// <summary>
    /// True while a completed slot has not been collected or skipped.
    /// </summary>
    public bool GetIsAnyCompleted() => Slots.Any(slot => _isCompleted[slot] && !_isDisabled[slot]);

    /// <summary>
    /// Looks at disabled slots too, so a task stays in use until its slot is reset or given another
    /// one.
    /// </summary>
    public bool IsIndexUsed(int taskIndex) => _taskIndices.Contains(taskIndex);

    public void SetTaskIndex(int slot, int taskIndex) => Set(_taskIndices, slot, taskIndex, SaveTaskIndices);

    /// <summary>
    /// The ratio is stored as given, and GetPercentage clamps it when it is read.
    /// </summary>
    public void SetPercentage(int slot, float ratio) => Set(_completedPercentage, slot, ratio, SavePercentage);

    public void SetIsCompleted(int slot, bool isCompleted) => Set(_isCompleted, slot, isCompleted, SaveIsCompleted);

    public void SetIsDisabled(int slot, bool isDisabled) => Set(_isDisabled, slot, isDisabled, SaveIsDisabled);

    public void SaveTaskIndices(bool flush) => Save(Preferences.SetInts, TaskIndicesKey, _taskIndices, flush);

    public void SavePercentage(bool flush) => Save(Preferences.SetFloats, PercentageKey, _completedPercentage, flush);

    public void SaveIsCompleted(bool flush) => Save(Preferences.SetBools, IsCompletedKey, _isCompleted, flush);

    public void SaveIsDisabled(bool flush) => Save(Preferences.SetBools, IsDisabledKey, _isDisabled, flush);

    /// <summary>
    /// Only the last write flushes, so the four arrays go out with one flush instead of four.
    /// </summary>
    public void SaveAll()
    {
        SaveTaskIndices(flush: false);
        SavePercentage(flush: false);
        SaveIsCompleted(flush: false);
        SaveIsDisabled(flush: true);
    }

    /// <summary>Empties one slot, in memory only.</summary>
    public void Reset(int slot) =>
        (_taskIndices[slot], _completedPercentage[slot], _isCompleted[slot], _isDisabled[slot]) = (NoTask, 0, false, false);

    /// <summary>
    /// Unlike the reset of a single slot, this one is saved.
    /// </summary>
    public void Reset()
    {
        foreach (var slot in Slots)
            Reset(slot);
        SaveAll();
    }

    protected override void OnCreate()
    {
        // Each entry is the number of slots that one array vouches for. Stored lengths of 3, 2, 0
        // and 3 give 3, 2, 3 and 3.
        int[] filled =
        [
            Read(Preferences.GetInts(TaskIndicesKey), _taskIndices),
            Read(Preferences.GetFloats(PercentageKey), _completedPercentage),
            Read(Preferences.GetBools(IsCompletedKey), _isCompleted),
            Read(Preferences.GetBools(IsDisabledKey), _isDisabled),
        ];
        // The smallest count decides: with 2, slots 0 and 1 are kept and slot 2 is emptied, so no
        // slot mixes stored and missing values. A count of 3 or more empties nothing.
        foreach (var slot in Slots.Skip(filled.Min()))
            Reset(slot);
    }

    // Says how many slots the array vouches for: a missing one stands for defaults, a short one leaves the last slots unknown.
    private static int Read<T>(T[] stored, T[] slots)
    {
        // Copies no more than fits, so a longer stored array loses its surplus and a shorter one
        // leaves the remaining slots as they were.
        Array.Copy(stored, slots, Math.Min(stored.Length, slots.Length));
        return stored.Length == 0 ? slots.Length : stored.Length;
    }

    private static void Set<T>(T[] slots, int slot, T value, Action<bool> save)
    {
        slots[slot] = value;
        save(true);
    }

    private static void Save<T>(Action<string, IEnumerable<T>> write, string key, T[] slots, bool flush)
    {
        write(key, slots);
        if (flush)
            Preferences.Flush();
    }
}
