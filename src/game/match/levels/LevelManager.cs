using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Match.Levels;

/// <summary>Builds levels and keeps the player's place among them. Its object also carries the loader, the list and the referee.</summary>
public sealed class LevelManager(
    LevelCast cast,
    BonusLevelManager? bonusLevelManager = null,
    string currentLevelPreferenceKey = LevelManager.MainKey,
    int startingLevel = 0) : AbstractLevelManager
{
    /// <summary>Where the main game keeps its index. Every mini game needs a key of its own.</summary>
    public const string MainKey = "CurrentLevel";

    // Far beyond anyone's play, and far enough from overflow for every sum that is made with it.
    private const int HighestIndex = 1_000_000;

    public event Action<int>? NextLevelLoadedEvent;

    public event Action<float>? LevelProgressUpdateEvent;

    /// <summary>Raised once the previous level is gone and the cast has been reset.</summary>
    public event Action? OldLevelUnloadingEvent;

    /// <summary>After a win it is still the index of the level just won, until the next one is built.</summary>
    public int CurrentLevelIndex { get; private set; }

    public int CurrentLevel => CurrentLevelIndex + 1;

    public LevelType LevelType { get; set; }

    public bool IsClassicLevel => LevelType == LevelType.Classic;

    /// <summary>The record of the classic level built last.</summary>
    public LevelData? LevelDataTemplate { get; private set; }

    private LevelLoader Loader => field ??= Require<LevelLoader>();

    private LevelDataProvider DataProvider => field ??= Require<LevelDataProvider>();

    private LevelCompleteDetector Detector => field ??= Require<LevelCompleteDetector>();

    public override int GetCurrentLevel() => CurrentLevel;

    public override int GetCurrentLevelIndex() => CurrentLevelIndex;

    public void LoadLevel(int levelIndex, bool loadRandomNextLevel)
    {
        RemoveLevel();

        var targetScore = 0;
        if (IsClassicLevel)
            targetScore = BuildClassicLevel(levelIndex, loadRandomNextLevel).CompleteScore;
        else
            BuildBonusLevel();

        foreach (var panel in cast.ScorePanels)
            panel.SetLevelCompleteScore(targetScore);
        Detector.Init(IsClassicLevel, targetScore);
        DispatchLevelLoadedEvent(levelIndex);
    }

    public void LoadNextLevel(LevelType levelType)
    {
        LoadLevelByIndex(levelType == LevelType.Classic ? CurrentLevelIndex + 1 : CurrentLevelIndex, loadRandomNextLevel: true, levelType);
        NextLevelLoadedEvent?.Invoke(CurrentLevelIndex);
    }

    public void LoadCurrentLevel(bool loadRandomNextLevel, LevelType levelType) =>
        LoadLevelByIndex(CurrentLevelIndex, loadRandomNextLevel, levelType);

    public void LoadLevelByIndex(int levelIndex, bool loadRandomNextLevel, LevelType levelType)
    {
        LevelType = levelType;
        CurrentLevelIndex = levelIndex;
        LoadLevel(levelIndex, loadRandomNextLevel);
    }

    /// <summary>Makes the current level the one that the next launch starts on, although it was not reached by a win.</summary>
    public void StoreCurrentLevel()
    {
        Preferences.SetInt(currentLevelPreferenceKey, CurrentLevelIndex);
        Preferences.Flush();
    }

    protected override void OnCreate()
    {
        var stored = Preferences.GetInt(currentLevelPreferenceKey, startingLevel);
        CurrentLevelIndex = stored < 0 ? startingLevel : Math.Min(stored, HighestIndex);

        Detector.LevelCompletedEvent += OnLevelCompleted;
        Detector.LevelProgressUpdateEvent += ratio => LevelProgressUpdateEvent?.Invoke(ratio);
        Detector.LevelFailedEvent += DispatchLevelFailedEvent;
    }

    private void RemoveLevel()
    {
        cast.Basket?.SceneObject.SetParent(null);
        Loader.UnloadCurrentLevel();
        foreach (var resettable in cast.Resettables)
            resettable.Reset();
        OldLevelUnloadingEvent?.Invoke();
    }

    private Level BuildClassicLevel(int levelIndex, bool loadRandomNextLevel)
    {
        LevelDataTemplate = DataProvider.GetLevelData(levelIndex, loadRandomNextLevel);
        var level = Loader.LoadLevel(LevelDataTemplate.LevelTemplate)?.Require<Level>()
            ?? throw new InvalidOperationException($"Level {levelIndex} has no template.");

        if (cast.Basket is { } basket)
        {
            basket.SceneObject.SetParent(level.BasketPlaceholder.SceneObject);
            basket.Transform.LocalPosition = Vector3.Zero;
        }

        cast.Bot?.IsEnabled(level.ShouldEnableBot);
        cast.BotScoreUI?.SetActive(level.ShouldEnableBot);
        return level;
    }

    private void BuildBonusLevel()
    {
        bonusLevelManager?.LoadCurrentLevel();
        cast.Bot?.IsEnabled(false);
    }

    private void OnLevelCompleted()
    {
        Preferences.SetInt(currentLevelPreferenceKey, CurrentLevelIndex + 1);
        DispatchLevelUpEvent(CurrentLevelIndex + 1);
    }
}
