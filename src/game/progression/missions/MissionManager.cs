/*
 * Ties stored slot state to live handlers that track the tasks. OnFirstFrame subscribes to the
 * popup and starts the missions, or waits for a level load that reaches the starting level.
 * StartMissions and a paid refresh both go through FillSlots, which draws tasks and creates
 * handlers; the handlers then report progress and completion, which are written back to the state
 * under their slot number. The popup receives a snapshot of the slots and answers with events,
 * which mark slots as disabled or ask for new tasks.
 */
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Progression.Missions.Data;
using Rimshot.Game.Progression.Missions.Handlers;

namespace Rimshot.Game.Progression.Missions;

/// <summary>
/// Runs the daily missions: keeps three slots filled and their progress stored. New tasks come only at start-up on a new day, or with a
/// paid refresh. Its object also carries the slots, the mission day, the task provider and the handler factory.
/// </summary>
public sealed class MissionManager(
    LevelManager levelManager,
    MainMenuPopup? mainMenuPopup,
    MainMenuButton mainMenuButton,
    MissionPopup missionPopup,
    SceneObject missionNotification,
    int reward) : Component
{
    public const int MaxMissionCount = CurrentMissionStateSerializer.MaxMissionCount;

    /// <summary>
    /// Bounds the search for an unused task, which could otherwise run forever when the pool is
    /// small. After the tenth draw a repeated task is accepted.
    /// </summary>
    private const int MostDraws = 10;

    /// <summary>
    /// Indexed by slot; an entry is null while its slot has no running task.
    /// </summary>
    private readonly MissionHandlerBase?[] _missionHandlers = new MissionHandlerBase?[MaxMissionCount];

    public static bool IsMissionActive => FeatureSwitches.Missions.IsOn;

    private static IEnumerable<int> Slots => CurrentMissionStateSerializer.Slots;

    private CurrentMissionStateSerializer State => field ??= Require<CurrentMissionStateSerializer>();

    private MissionTimerManager Day => field ??= Require<MissionTimerManager>();

    private DailyMissionProvider Provider => field ??= Require<DailyMissionProvider>();

    /// <summary>
    /// Once the daily period is over this is false even with no mission left, so the popup then
    /// shows its list panel and not the countdown.
    /// </summary>
    public bool IsInCooldown() => Slots.All(State.GetIsDisabled) && Day.IsInDailyMissionPeriod();

    public void ShowMissionPopup() => missionPopup.Show(IsInCooldown(), GetCurrentMissionInfos());

    /// <summary>
    /// The result keeps slot order and has an entry for each slot, since the popup pairs rows and
    /// infos by position. A disabled slot, or one without a handler, becomes Gone.
    /// </summary>
    public MissionItemInfo[] GetCurrentMissionInfos() =>
        [.. Slots.Select(slot => !State.GetIsDisabled(slot) && _missionHandlers[slot] is { } handler
            ? new MissionItemInfo(
                handler.GetMessage(), handler.GetPercentText(), State.GetPercentage(slot), reward, State.GetIsCompleted(slot), false)
            : MissionItemInfo.Gone)];

    protected override void OnFirstFrame()
    {
        // Disables the slot as soon as the coins are credited, before the last one lands. If the
        // game is closed during the flight, the reward cannot be collected again.
        missionPopup.MissionPaidEvent += slot => State.SetIsDisabled(slot, true);
        missionPopup.MissionCollectedEvent += OnMissionDisabled;
        missionPopup.MissionSkippedEvent += OnMissionDisabled;
        missionPopup.MissionsRefreshedEvent += OnMissionsRefreshed;
        mainMenuPopup?.MissionButtonClickedEvent += ShowMissionPopup;

        if (GameManager.Required.IsMissionStartingLevelReached())
            StartMissions();
        else
            levelManager.LevelLoadedEvent += OnStartMissions;
        // Subscribed after OnStartMissions, so on the load that starts the missions the slots are
        // filled before the notification is worked out.
        levelManager.LevelLoadedEvent += _ => HandleNotification();
        HandleNotification();
    }

    protected override void OnDestroy() => Array.ForEach(_missionHandlers, handler => handler?.Dispose());

    // The stored ratio is a rounded float, and 6.9999995 of 13 would read as 6.
    private static float RestoreValue(float ratio, float target)
    {
        var value = ratio * target;
        // The tolerance is a millionth of the target. For 13 that is 0.000013, so 6.9999995
        // becomes 7 while 6.5 stays as it is.
        return MathF.Abs(value - MathF.Round(value)) <= target * 0.000001f ? MathF.Round(value) : value;
    }

    private void OnStartMissions(int levelIndex)
    {
        if (!GameManager.IsMissionStartingLevelReached(levelIndex + 1))
            return;
        // Unsubscribing here makes the start happen once; later loads just refresh the
        // notification.
        levelManager.LevelLoadedEvent -= OnStartMissions;
        StartMissions();
    }

    private void StartMissions()
    {
        var taskCount = Provider.CurrentMissionTaskContainer.MissionsCount();
        // A stored index can lie outside the task list, such as 12 in a list of ten. Those slots
        // are reset before CreateHandler asks the provider for their task.
        foreach (var slot in Slots.Where(slot => State.GetTaskIndex(slot) < 0 || State.GetTaskIndex(slot) >= taskCount))
            State.Reset(slot);

        // Read before RestartDailyMission begins a new period, because the choice about the popup
        // below still needs the old answer.
        var isNewDay = !Day.IsInDailyMissionPeriod();
        FillSlots(replaceDisabled: isNewDay);
        if (isNewDay)
            Day.RestartDailyMission();
        // On a new day the popup presents the missions unless the menu shows its first button. On
        // the same day it opens just for a completed mission.
        if (isNewDay ? !mainMenuButton.IsFirstButtonShow() : State.GetIsAnyCompleted())
            ShowMissionPopup();
    }

    /// <summary>
    /// A slot that is still active keeps its task, even on a new day. Disabled slots get a new one
    /// when replaceDisabled is true; otherwise they stay empty until the next day or a refresh.
    /// </summary>
    private void FillSlots(bool replaceDisabled)
    {
        foreach (var slot in Slots)
        {
            if (!State.GetActive(slot) && (replaceDisabled || !State.GetIsDisabled(slot)))
                DrawTask(slot);
            // The old handler is disposed before its place is taken, or it could go on reporting
            // progress into the slot of the new task.
            _missionHandlers[slot]?.Dispose();
            _missionHandlers[slot] = State.GetActive(slot) ? CreateHandler(slot) : null;
        }
    }

    private void DrawTask(int slot)
    {
        State.Reset(slot);
        State.SaveAll();

        var index = Provider.GetNextMissionIndex();
        // The draw above counts as the first, so this loop adds nine at most.
        for (var draws = 1; draws < MostDraws && State.IsIndexUsed(index); draws++)
            index = Provider.GetNextMissionIndex();
        State.SetTaskIndex(slot, index);
        Provider.AddStartedIndex(index);
    }

    /// <summary>
    /// Progress is stored as a ratio, so the handler starts from ratio times target: 0.5 of a
    /// target of 10 resumes at 5. The factory may return null, and the slot then shows as gone.
    /// </summary>
    private MissionHandlerBase? CreateHandler(int slot)
    {
        var task = Provider.GetMission(State.GetTaskIndex(slot));
        var handler =
            Require<MissionHandlerFactory>().CreateMissionHandlerFromDictionary(task, RestoreValue(State.GetPercentage(slot), task.Target));
        handler?.MissionProgressUpdatedEvent += () => OnMissionProgressUpdated(slot, handler);
        handler?.MissionCompletedEvent += () => OnMissionCompleted(slot, handler);

        // Progress and completion are two writes. After a kill between them the handler would never report again.
        if (handler is { IsCompleted: true } && !State.GetIsCompleted(slot))
            State.SetIsCompleted(slot, true);
        return handler;
    }

    private void OnMissionProgressUpdated(int slot, MissionHandlerBase handler)
    {
        // The ratio is what CreateHandler turns back into a count at the next start.
        var ratio = handler.GetCompletePercentage();
        State.SetPercentage(slot, ratio);
        Log.Info($"{handler.Name} progress updated. Current Percentage: {ratio}");
    }

    private void OnMissionCompleted(int slot, MissionHandlerBase handler)
    {
        State.SetIsCompleted(slot, true);
        Log.Info(handler.Name + " mission completed!");
    }

    /// <summary>
    /// Serves both collected and skipped missions. The slot is normally disabled by then through
    /// MissionPaidEvent, and setting it again changes nothing.
    /// </summary>
    private void OnMissionDisabled(int slot)
    {
        State.SetIsDisabled(slot, true);

        // The player may have closed the popup and gone elsewhere while the coins flew.
        if (IsInCooldown() && missionPopup.IsShown)
            missionPopup.Show(isCooldown: true, []);
        HandleNotification();
    }

    /// <summary>
    /// The order matters: the slots are cleared and refilled and the day restarted before
    /// ShowMissionPopup, which reads the cooldown and the handlers and would otherwise show the old
    /// state.
    /// </summary>
    private void OnMissionsRefreshed()
    {
        State.Reset();
        missionPopup.Reset();
        FillSlots(replaceDisabled: true);
        Day.RestartDailyMission();
        ShowMissionPopup();
        HandleNotification();
    }

    /// <summary>
    /// The mark follows completed missions, so it is worked out again after a level load, a
    /// disabled slot and a refresh.
    /// </summary>
    private void HandleNotification() => missionNotification.SetActive(CheckToShowNotification());

    private bool CheckToShowNotification() => State.GetIsAnyCompleted();
}
