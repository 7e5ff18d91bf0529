namespace Rimshot.Game.Match.Flow;

// Handing play over to a mini game's scene, and taking it back.
public sealed partial class GameManager
{
    private CurrentMiniGameEventProvider? _currentMiniGameEventProvider;
    private MiniGameType? _waitingMiniGame;
    private bool _isUnloading;
    private bool _hasInterruptedLevel;

    /// <summary>A mini game reported its end: which one, and whether it was won.</summary>
    public event Action<MiniGameType, bool>? MiniGameFinishedEvent;

    /// <summary><see cref="MiniGameType.Classic"/> unless a mini game is loading or running.</summary>
    public MiniGameType CurrentMiniGameType { get; private set; }

    /// <summary>What analytics puts before a level's name; empty in classic play.</summary>
    public string MiniGamePrefix { get; private set; } = "";

    public bool IsInTournamentMiniGame => CurrentMiniGameType == MiniGameType.Tournament;

    public bool IsBonusGame => MiniGameSceneInfoProvider.IsBonusGame(CurrentMiniGameType);

    /// <summary>Starts a mini game, unless one is loading or running.</summary>
    public void LoadMiniGame(MiniGameType type)
    {
        if (CurrentMiniGameType == MiniGameType.Classic && _waitingMiniGame is null)
            LoadMiniGameWhenFree(type);
    }

    public void LoadInvadersMiniGame() => LoadMiniGame(MiniGameType.Invaders);

    private void OnTournamentClicked() => LoadMiniGame(MiniGameType.Tournament);

    private void OnMergeMetaButtonClicked() => LoadMiniGame(MiniGameType.MergeBallMeta);

    private void LoadMiniGameWhenFree(MiniGameType type)
    {
        if (CurrentMiniGameType != MiniGameType.Classic || _isUnloading)
        {
            _waitingMiniGame = type;
            return;
        }

        var info = miniGameSceneInfoProvider.GetMiniGameInfo(type);
        CurrentMiniGameType = type;
        MiniGamePrefix = info.Prefix + "_";
        _hasInterruptedLevel = IsGameStarted;
        if (_hasInterruptedLevel)
            BreakOffPlay();
        miniGameSceneLoader.LoadScene(info.SceneName);
    }

    // The joystick drops a release once play has stopped, and with no result nothing else would end the slow motion of a held pointer.
    private void BreakOffPlay()
    {
        StopPlay();
        TimeScaleController.Required.OnMouseRelease();
    }

    private void OnSceneLoaded()
    {
        var provider = _currentMiniGameEventProvider = Stage.Require<CurrentMiniGameEventProvider>();
        provider.GameFinishedEvent += OnMiniGameFinished;

        var levels = _currentLevelManager = provider.LevelManager;
        levels?.LevelUpEvent += OnLevelUp;
        levels?.LevelFailedEvent += OnGameOver;
        levels?.LevelLoadedEvent += OnLevelLoaded;
        if (provider.UseRegularLevelEndingUI)
        {
            levels?.LevelUpEvent += ShowLevelUp;
            levels?.LevelFailedEvent += ShowGameOver;
        }

        provider.LevelStartedEvent += OnGameStart;
        _levelType = LevelType.Bonus;
    }

    private void OnMiniGameFinished(bool isWin)
    {
        _currentLevelManager?.LevelUpEvent -= OnLevelUp;
        _currentLevelManager?.LevelUpEvent -= ShowLevelUp;
        _currentLevelManager?.LevelFailedEvent -= OnGameOver;
        _currentLevelManager?.LevelFailedEvent -= ShowGameOver;
        _currentLevelManager?.LevelLoadedEvent -= OnLevelLoaded;
        _currentLevelManager = levelManager;
        _currentMiniGameEventProvider?.LevelStartedEvent -= OnGameStart;
        _currentMiniGameEventProvider?.GameFinishedEvent -= OnMiniGameFinished;

        // A mini game that is left in mid-play must not leave the match running under the menu.
        if (IsGameStarted)
            BreakOffPlay();
        MiniGameFinishedEvent?.Invoke(CurrentMiniGameType, isWin);

        _isUnloading = true;
        miniGameSceneLoader.UnloadScene();
        _currentMiniGameEventProvider = null;
        _levelType = LevelType.Classic;
        CurrentMiniGameType = MiniGameType.Classic;
        MiniGamePrefix = "";
    }

    private void OnSceneUnloaded()
    {
        _isUnloading = false;
        if (_waitingMiniGame is { } next)
        {
            _waitingMiniGame = null;
            LoadMiniGameWhenFree(next);
        }
        else if (_hasInterruptedLevel && !levelStartSequenceController.IsShown)
        {
            // A tester can start a mini game in mid-level, and then there is no menu to come back to.
            OnReplay();
        }
    }
}
