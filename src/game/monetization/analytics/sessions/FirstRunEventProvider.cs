/*
 * Raises FirstRunEvent on the first frame if the stored flag is still true.
 */
namespace Rimshot.Game.Monetization.Analytics.Sessions;

/// <summary>Tells of the very first launch of an installation.</summary>
public sealed class FirstRunEventProvider()
    : SerializableSingleBehaviour<FirstRunEventProvider>(new(PreferenceKey.IsFirstRunKey, nameof(_isFirstRun)))
{
    private bool _isFirstRun = true;

    public event Action? FirstRunEvent;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!_isFirstRun)
            return;
        // Stored before the event, so a handler that throws cannot make the next launch count as
        // first again.
        _isFirstRun = false;
        Save();
        FirstRunEvent?.Invoke();
    }
}
