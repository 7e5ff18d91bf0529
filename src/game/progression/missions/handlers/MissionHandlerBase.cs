/*
 * Holds the value of one mission and turns events of the game into progress. Subclasses call
 * Listen in their constructors, and their listeners end in AddCurrentValue, which clamps the
 * value, reports the progress and then reports completion. Listen also collects what is needed to
 * leave each event, and Dispose runs it. The owner must dispose a handler it drops, or the game's
 * events keep it alive and counting.
 */
using Rimshot.Game.Progression.Missions.Data;

namespace Rimshot.Game.Progression.Missions.Handlers;

/// <summary>Measures one running mission. Each type adds only what it listens to; disposing stops the listening.</summary>
public abstract class MissionHandlerBase : IDisposable
{
    /// <summary>
    /// A little under 1, so a sum of fractions need not hit the target exactly. A target of 3 still
    /// needs all 3, while a target of 100 is met at 98.
    /// </summary>
    private const float CompleteRatio = 0.98f;

    private MissionTask _missionTask;
    private float _currentValue;
    private Action? _leaveEvents;

    /// <summary>
    /// The task is set before the value, which is clamped to that task's target. Listen relies on
    /// both, and a base constructor runs before the subclass body that calls it.
    /// </summary>
    protected MissionHandlerBase(MissionProgress start)
    {
        (_missionTask, MissionArchetype) = (start.Task, start.Archetype);
        SetCurrentValue(start.Value);
    }

    public event Action? MissionProgressUpdatedEvent;

    public event Action? MissionCompletedEvent;

    public MissionArchetype MissionArchetype { get; set; }

    public string Name => $"{_missionTask.Type}";

    public bool IsCompleted => GetCompletePercentage() >= CompleteRatio;

    public MissionTask GetCurrentTask() => _missionTask;

    public void SetMissionTask(MissionTask task) => _missionTask = task;

    public float GetCurrentValue() => _currentValue;

    /// <summary>
    /// Raises no event. Going from 2 by 5 with a target of 3 gives 3.
    /// </summary>
    public void SetCurrentValue(float value) => _currentValue = Math.Clamp(value, 0, _missionTask.Target);

    public float GetCompletePercentage() => _currentValue / _missionTask.Target;

    public string GetMessage() => MissionArchetype.Message.GetMessage(_missionTask.MaxValue);

    public virtual string GetPercentText() => GetPercentTextInternal(isInteger: true);

    public void AddCurrentValue(float delta)
    {
        // After completion nothing moves the value, so this path reports completion once, and a
        // new level cannot take a finished mission back to 0.
        if (IsCompleted)
            return;
        SetCurrentValue(_currentValue + delta);
        DispatchMissionProgressionUpdatedEvent();
        CheckIsCompleted();
    }

    public void DispatchMissionProgressionUpdatedEvent() => MissionProgressUpdatedEvent?.Invoke();

    /// <summary>
    /// Reports on every call while the mission is complete, so a caller can use it to announce a
    /// value that was restored as complete.
    /// </summary>
    public void CheckIsCompleted()
    {
        if (IsCompleted)
            MissionCompletedEvent?.Invoke();
    }

    public void Dispose()
    {
        _leaveEvents?.Invoke();
        // Cleared so that a second Dispose does nothing.
        _leaveEvents = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The whole form cuts off the fraction and the other rounds to one decimal: 2.5 of 5 reads
    /// "2/5" or "2.5/5".
    /// </summary>
    protected string GetPercentTextInternal(bool isInteger) =>
        isInteger ? $"{(int)_currentValue}/{(int)_missionTask.Target}" : $"{_currentValue:0.0}/{(int)_missionTask.Target}";

    /// <summary>Joins an event until the handler is disposed, unless the mission is complete already.</summary>
    protected void Listen<TListener>(TListener listener, Action<TListener> join, Action<TListener> leave)
    {
        if (IsCompleted)
            return;
        join(listener);
        // Captures the same delegate that joined, since an event lets go only of an equal one.
        _leaveEvents += () => leave(listener);
    }

    protected void CountIf(bool counts)
    {
        if (counts)
            AddCurrentValue(1);
    }

    protected void Count() => AddCurrentValue(1);

    /// <summary>For a mission that has to be done within one level.</summary>
    protected void StartAgainAtEachLevel(GameManager game) =>
        Listen<Action<int>>(_ => AddCurrentValue(-_currentValue), on => game.LevelStartEvent += on, on => game.LevelStartEvent -= on);
}

/// <summary>What a handler starts from: a task, its wording, and how far it has come.</summary>
public readonly record struct MissionProgress(MissionTask Task, MissionArchetype Archetype, float Value);
