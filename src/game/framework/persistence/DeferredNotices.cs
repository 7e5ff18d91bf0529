namespace Rimshot.Game.Framework.Persistence;

/// <summary>Holds back load and save events until the first frame, by when their listeners have been created and have joined.</summary>
internal sealed class DeferredNotices
{
    private bool _startCalled;

    public bool IsLoaded { get; private set; }

    public bool IsSaved { get; private set; }

    public void NoteLoaded(Action? loadEvent)
    {
        IsLoaded = true;
        if (_startCalled)
            loadEvent?.Invoke();
    }

    public void NoteSaved(Action? saveEvent)
    {
        IsSaved = true;
        if (_startCalled)
            saveEvent?.Invoke();
    }

    /// <summary>Raises each event that was held back once, the load first.</summary>
    public void Release(Action? loadEvent, Action? saveEvent)
    {
        if (IsLoaded)
            loadEvent?.Invoke();
        if (IsSaved)
            saveEvent?.Invoke();
        _startCalled = true;
    }
}
