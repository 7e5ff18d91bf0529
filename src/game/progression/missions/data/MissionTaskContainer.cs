namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>A list of tasks. Saves know a task by its index, so a shipped list may only grow at its end.</summary>
public sealed class MissionTaskContainer(params MissionTaskReorderable missionTasks)
{
    public int MissionsCount() => missionTasks.Count;

    public MissionTask GetMissionTask(int index) => missionTasks[index];

    public MissionTask GetMissionTask(MissionType type) => missionTasks.First(task => task.Type == type);
}

/// <summary>Tasks in the order in which they are handed out.</summary>
public sealed class MissionTaskReorderable : List<MissionTask>;
