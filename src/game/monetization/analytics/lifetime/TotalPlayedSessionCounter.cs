/*
 * Raises a stored count at each session start that ApplicationSessionEventProvider does not flag
 * as resumed.
 */
namespace TarvGames;

/// <summary>Counts sessions, leaving out the resumed ones.</summary>
public sealed class TotalPlayedSessionCounter()
    : SerializableBehaviour(new(PreferenceKey.SessionCountAnalyticsKey, nameof(_playedSessionsCount)))
{
    private int _playedSessionsCount;

    public int SessionsPlayed => _playedSessionsCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplicationSessionEventProvider.Required.SessionStartEvent += OnSessionStart;
    }

    private void OnSessionStart(bool wasPaused)
    {
        // With the limit of 180 seconds, a return after 100 seconds is skipped and one after 200
        // is counted.
        if (wasPaused)
            return;
        _playedSessionsCount++;
        Save();
    }
}
