using TarvGames.Analytics;

namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Counts the seconds for which the game runs in the foreground.</summary>
public sealed class InGameTimeProvider()
    : SerializableSingleBehaviour<InGameTimeProvider>(new(PreferenceKey.TotalInGameTimeKey, nameof(_totalInGameTime))), IInGameTimeProvider
{
    private const float LongestFrame = 0.1f;

    private double _totalInGameTime;
    private double _sessionInGameTime;

    public int TotalInGameTime => (int)_totalInGameTime;

    /// <summary>Since the launch, however many sessions it has had.</summary>
    public int SessionInGameTime => (int)_sessionInGameTime;

    /// <summary>The frame's real length, cut short so that a hitch does not count as play.</summary>
    public static float GetClampedUnscaledDeltaTime() => MathF.Min(Time.UnscaledDelta, LongestFrame);

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplicationSessionEventProvider.Required.SessionEndEvent += () => Save();
    }

    protected override void OnFrame()
    {
        var seconds = GetClampedUnscaledDeltaTime();
        _totalInGameTime += seconds;
        _sessionInGameTime += seconds;
    }
}
