/*
 * Follows the loader's two events and turns them into level reports. Loading starts the first mini
 * level and hooks the board's level-ups; each level-up is reported and starts the next mini level
 * after a short delay. Unloading reports the running level as failed and finished.
 */
using ZorbinMetaGame;

namespace Rimshot.Game.Merge.Hooks;

/// <summary>Reports merge levels to the main game as mini levels. The one that is running when the board closes counts as failed.</summary>
public sealed class MergeMetaLevelManager(MergeMetaGameLoader mergeMetaGameLoader) : AbstractLevelManager
{
    private const float NextLevelDelay = 0.1f;

    private bool _isOpen;

    private CurrentMiniGameEventProvider Reports => field ??= Require<CurrentMiniGameEventProvider>();

    public override int GetCurrentLevel() => GetCurrentLevelIndex() + 1;

    /// <summary>
    /// The board's own level number serves as the index, so the level reported by GetCurrentLevel
    /// is one higher.
    /// </summary>
    public override int GetCurrentLevelIndex() => LevelUpController.GetCurrentLevel();

    protected override void OnCreate()
    {
        mergeMetaGameLoader.MergeMetaGameLoadedEvent += OnBoardLoaded;
        mergeMetaGameLoader.MergeMetaGameUnloadedEvent += OnBoardUnloaded;
    }

    private void OnBoardLoaded()
    {
        mergeMetaGameLoader.MergeMetaGameLoadedEvent -= OnBoardLoaded;
        _isOpen = true;
        StartMiniLevel();
        MetaGameManager.Current.Require<LevelUpController>().LevelUpEvent += OnLevelUp;
        DispatchLevelLoadedEvent(GetCurrentLevelIndex());
    }

    private void OnLevelUp()
    {
        if (!_isOpen)
            return;
        DispatchLevelUpEvent(GetCurrentLevelIndex());
        TarvTimer.DelayedCallback(NextLevelDelay, StartMiniLevel);
    }

    private void StartMiniLevel()
    {
        // Checked again because the board can close during the delay after a level-up.
        if (_isOpen)
            Reports.DispatchMiniLevelStartedEvent();
    }

    private void OnBoardUnloaded()
    {
        // Cleared first, so that a start still waiting on the timer reports nothing.
        _isOpen = false;
        DispatchLevelFailedEvent();
        Reports.DispatchMiniLevelFinishedEvent();
    }
}
