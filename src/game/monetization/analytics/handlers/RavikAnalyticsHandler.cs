/*
 * Receives level events from the AnalyticsManager on the same object, which it joins in the first
 * frame. The three handler methods only name the state, and Report picks the publisher call by
 * game mode and state.
 */
namespace Rimshot.Game.Monetization.Analytics.Handlers;

/// <summary>Tells the publisher of classic levels as level notifications, and of all other levels as design events.</summary>
public sealed class RavikAnalyticsHandler : Component, IAnalyticsHandler
{
    /// <summary>
    /// The names are sent as text in design events, so renaming a member changes what is reported.
    /// </summary>
    public enum LevelState
    {
        Started = 0,
        Failed = 1,
        Completed = 2,
    }

    public static int GetLevel(int levelIndex) => levelIndex + 1;

    /// <summary>
    /// Starts with the mode's prefix, so index 0 gives the prefix followed by "Level_1".
    /// </summary>
    public static string GetLevelId(int levelIndex) => $"{GameManager.Required.MiniGamePrefix}Level_{GetLevel(levelIndex)}";

    public static void SendDesignEvent(string levelName, LevelState state) => Platform.Publisher.DesignEvent(levelName, state.ToString());

    public void OnLevelStart(int levelIndex) => Report(levelIndex, LevelState.Started);

    public void OnLevelFailed(int levelIndex) => Report(levelIndex, LevelState.Failed);

    public void OnLevelComplete(int levelIndex) => Report(levelIndex, LevelState.Completed);

    protected override void OnFirstFrame() => Require<AnalyticsManager>().Subscribe(this);

    private static void Report(int levelIndex, LevelState state)
    {
        var (number, name) = (GetLevel(levelIndex), GetLevelId(levelIndex));
        // The mode is tested first, so other modes never reach the level notifications. The last
        // branch is left with Completed alone.
        if (!GameManager.Required.IsClassicLevel)
            SendDesignEvent(name, state);
        else if (state == LevelState.Started)
            Platform.Publisher.LevelStarted(number);
        else if (state == LevelState.Failed)
            Platform.Publisher.LevelFailed(number, name);
        else
            Platform.Publisher.LevelCompleted(number, name);
    }
}
