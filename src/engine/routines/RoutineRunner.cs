/*
 * Keeps started routines in one list and resumes the due ones in two kinds of pass. Stopping only
 * marks a routine. ResumeAtEndOfFrame drops the marked ones once its pass is over, so indexes hold
 * while routine code runs.
 */
namespace Rimshot.Engine.Routines;

/// <summary>Resumes a launch's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(Launch launch)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool needsActiveOwner)
    {
        var routine = new Routine(owner, steps, needsActiveOwner);
        if (owner.IsDestroyed || (needsActiveOwner && !owner.SceneObject.IsActiveInHierarchy))
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that a StopAll called from them reaches it.
        _routines.Add(routine);
        routine.ResumeIfDue(launch, isEndOfFrame: false);
        return routine;
    }

    public void StopAll(Component owner, bool includeDelayedCalls)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && (includeDelayedCalls || routine.NeedsActiveOwner))
                routine.Stop();
        }
    }

    public void ResumeAfterFrameStep() => Resume(isEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(isEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isEndOfFrame)
    {
        // The count is fixed up front, because routines started during the pass have already run
        // their first steps in Start.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(launch, isEndOfFrame);
    }
}
