/*
 * Picks the next task index from the list that the feature switch selects, and remembers in
 * Preferences which indices were started. GetNextMissionIndex only proposes an index. The caller
 * has to report it to AddStartedIndex, or the same fresh index is proposed again.
 */
namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>Hands out tasks: each once in the order of the list, and at random after that.</summary>
public sealed class DailyMissionProvider(MissionTaskContainer missionTaskContainer, MissionTaskContainer missionTaskContainerExtra)
    : Component
{
    public const string StartedMissionArrayKey = "StartedMissionIndices";

    private readonly List<int> _startedMissionIndices = [];

    public MissionTaskContainer CurrentMissionTaskContainer =>
        GetShouldUseExtraMissions() ? missionTaskContainerExtra : missionTaskContainer;

    public static bool GetShouldUseExtraMissions() => FeatureSwitches.ExtraMissions.IsOn;

    public MissionTask GetMission(int index) => CurrentMissionTaskContainer.GetMissionTask(index);

    public int GetNextMissionIndex()
    {
        var count = CurrentMissionTaskContainer.MissionsCount();
        // Takes the lowest index not started yet: with 5 tasks and 0, 1 and 3 started, that is 2.
        // The default is -1 because 0 is a real index.
        var fresh = Enumerable.Range(0, count).Except(_startedMissionIndices).FirstOrDefault(-1);
        return fresh >= 0 ? fresh : Rng.Range(0, count);
    }

    public void AddStartedIndex(int index)
    {
        _startedMissionIndices.Add(index);
        Preferences.SetInts(StartedMissionArrayKey, _startedMissionIndices);
        Preferences.Flush();
    }

    protected override void OnCreate() => _startedMissionIndices.AddRange(Preferences.GetInts(StartedMissionArrayKey));
}
