namespace TarvGames;

/// <summary>Reports levels to one analytics service. It stands on the same object as the <see cref="AnalyticsManager"/>.</summary>
public interface IAnalyticsHandler
{
    void OnLevelStart(int levelIndex);

    void OnLevelFailed(int levelIndex);

    void OnLevelComplete(int levelIndex);
}
