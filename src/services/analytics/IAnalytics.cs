namespace Rimshot.Services.Analytics;

/// <summary>The analytics service that hears what players do. Calls are sent and never answered.</summary>
public interface IAnalytics
{
    /// <summary>Starts the client. Only installs that the remote configuration picks do.</summary>
    void Start();

    void CustomEvent(string name, params ReadOnlySpan<(string Name, AnalyticsValue Value)> parameters);

    void StartProgression(string levelName);

    void FinishProgression(string levelName, int durationSeconds, bool isSuccessful);

    void LevelUp(int levelNumber);

    void SetUserCardValue(string key, AnalyticsValue value);
}
