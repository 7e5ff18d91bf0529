using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Screens;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Progression.Narrative;

namespace Rimshot.Game.Match.Flow;

/// <summary>
/// The spine of the main scene: decides what follows a level, hands play to mini games and takes it back, and tells everyone else
/// how the level goes. Its events carry the index of the level, counted from 0.
/// </summary>
public sealed partial class GameManager(
    LevelManager levelManager,
    LevelStartSequenceController levelStartSequenceController,
    MainMenuPopup mainMenuPopup,
    MiniGameSceneInfoProvider miniGameSceneInfoProvider,
    MiniGameSceneLoader miniGameSceneLoader) : Singleton<GameManager>
{
    public const int LastTutorialLevelIndex = 2;
    public const float LevelUpDelay = 3;

    private LevelType _levelType;

    /// <summary>The manager whose results count now: the main game's, or the running mini game's, which may have none.</summary>
    private AbstractLevelManager? _currentLevelManager;

    public event Action<int>? LevelStartEvent;

    public event Action<int>? LevelFailEvent;

    public event Action<int>? LevelRestartEvent;

    public event Action<int>? LevelCompletedEvent;

    public event Action<int>? LevelLoadedEvent;

    /// <summary>True from a level's start until its win or loss.</summary>
    public bool IsGameStarted { get; private set; }

    /// <summary>True from a level's win or loss until the next start.</summary>
    public bool IsPopupShown { get; private set; }

    public bool IsClassicLevel => _levelType == LevelType.Classic;

    private static UIController UI => UIController.Required;

    private int CurrentIndex => _currentLevelManager?.GetCurrentLevelIndex() ?? 0;

    public static bool IsMissionStartingLevelReached(int level) => level > 6;

    /// <summary>The main game's level number, also while a mini game runs.</summary>
    public int GetMainGameCurrentLevel() => levelManager.CurrentLevel;

    public bool AreTutorialLevelsPassed() => levelManager.CurrentLevelIndex >= LastTutorialLevelIndex;

    public bool IsMissionStartingLevelReached() => IsMissionStartingLevelReached(levelManager.CurrentLevel);

    public bool IsTournamentStartingLevelReached() => levelManager.CurrentLevel > 7;

    /// <summary>Goes on from a finished level: to the bonus game if its offer was taken, else to the next level.</summary>
    public void OnLoadNextLevel()
    {
        var bonus = BonusGameInfoProvider.Required;
        var isBonus = bonus.ShouldBeBonusLevel();
        _levelType = isBonus ? LevelType.Bonus : LevelType.Classic;
        levelManager.LoadNextLevel(_levelType);
        UI.SetLevel(levelManager.CurrentLevel);

        if (isBonus)
        {
            bonus.WasPreviousBonusGame = true;
            bonus.OnBonusGameStarted();
            LoadMiniGameWhenFree(bonus.BonusType);
        }
        else
        {
            levelStartSequenceController.Show();
            bonus.Reset();
        }
    }

    protected override void OnFirstFrame()
    {
        Time.TargetFrameRate = 60;
        _currentLevelManager = levelManager;

        UI.NextLevelBtnClickedEvent += OnLoadNextLevel;
        UI.ReplayBtnClickedEvent += OnReplay;
        UI.LevelSkippedEvent += levelManager.StoreCurrentLevel;
        levelManager.LevelProgressUpdateEvent += UI.SetLevelProgress;
        levelManager.LevelUpEvent += ShowLevelUp;
        levelManager.LevelUpEvent += OnLevelUp;
        levelManager.LevelLoadedEvent += OnLevelLoaded;
        levelManager.LevelFailedEvent += ShowGameOver;
        levelManager.LevelFailedEvent += OnGameOver;
        NarrativeManager.Required.DefendEvent += LoadInvadersMiniGame;
        miniGameSceneLoader.LoadFinishedEvent += OnSceneLoaded;
        miniGameSceneLoader.UnloadFinishedEvent += OnSceneUnloaded;

        levelManager.LoadCurrentLevel(loadRandomNextLevel: true, LevelType.Classic);
        UI.TryShowTutorial(levelManager.CurrentLevelIndex);
        UI.SetLevel(levelManager.CurrentLevel);

        levelStartSequenceController.SequenceFinishedEvent += OnMainMenuClosed;
        mainMenuPopup.TournamentClickedEvent += OnTournamentClicked;
        mainMenuPopup.MergeMetaButtonClickedEvent += OnMergeMetaButtonClicked;
        levelStartSequenceController.Show();
    }

    private static IEnumerator<Wait> ShowLevelUpAfterCelebration()
    {
        yield return Wait.RealSeconds(LevelUpDelay);
        UI.ShowLevelUp();
    }

    private void OnMainMenuClosed()
    {
        UI.SetLevel(_currentLevelManager?.GetCurrentLevel() ?? 0);
        OnGameStart();
    }

    private void OnGameStart()
    {
        UI.HideTutorial();
        (IsGameStarted, IsPopupShown) = (true, false);
        LevelStartEvent?.Invoke(CurrentIndex);
    }

    private void ShowLevelUp(int nextIndex) => StartRoutine(ShowLevelUpAfterCelebration());

    private void OnLevelUp(int nextIndex)
    {
        StopPlay();
        LevelCompletedEvent?.Invoke(CurrentIndex);
    }

    private void ShowGameOver() => UI.ShowGameOver();

    private void OnGameOver()
    {
        StopPlay();
        LevelFailEvent?.Invoke(CurrentIndex);
    }

    private void StopPlay() => (IsGameStarted, IsPopupShown) = (false, true);

    private void OnLevelLoaded(int index) => LevelLoadedEvent?.Invoke(index);

    private void OnReplay()
    {
        LevelRestartEvent?.Invoke(levelManager.CurrentLevelIndex);
        levelManager.LoadCurrentLevel(loadRandomNextLevel: false, LevelType.Classic);
        levelStartSequenceController.Show();
    }
}
