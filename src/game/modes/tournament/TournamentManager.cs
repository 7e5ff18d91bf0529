/*
 * Drives the tournament from the map through its stages to the win or lose popup. Starting,
 * continuing or retrying puts up the tap-to-start panel, and its hiding announces the stage. A won
 * level leads back to the map or, after the last stage, to the win popup; a lost one leads to the
 * lose popup. The saved stage index ties this together, as it picks the level, the header and the
 * place on the map.
 */
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>
/// Walks the player through the stages, and remembers how far they have come. It builds a level as it is created, so it stands after
/// everything that a level needs.
/// </summary>
public sealed class TournamentManager(
    TapToStartPanel tapToStartPanel,
    TournamentPopup tournamentPopup,
    TournamentWinPopup tournamentWinPopup,
    TournamentLosePopup tournamentLosePopup,
    Label currentLevelText,
    LevelManager levelManager) : SerializableBehaviour(new(PreferenceKey.TournamentCurrentStageKey, nameof(_currentStageIndex)))
{
    private const float CelebrationSeconds = 2;

    private int _currentStageIndex;

    /// <summary>True as a popup covers play, false as play is about to resume.</summary>
    public event Action<bool>? PopupShownEvent;

    /// <summary>A natural break.</summary>
    public event Action? LevelEndInterstitialEvent;

    /// <summary>The player leaves the scene; true with the cup.</summary>
    public event Action<bool>? TournamentFinishedEvent;

    /// <summary>Never raised: a tournament's start is told as that of its first stage.</summary>
    public event Action? TournamentStartedEvent { add { } remove { } }

    /// <summary>
    /// Raised each time the tap-to-start panel hides, so a retry of the same stage raises it again.
    /// </summary>
    public event Action? TournamentStageStartedEvent;

    /// <summary>A stage was lost.</summary>
    public event Action? TournamentStageFinishedEvent;

    public int CurrentStageIndex => _currentStageIndex;

    private TournamentTimeManager Clock => field ??= Stage.Require<TournamentTimeManager>();

    public void GoBackToMainGame(bool isWin) => TournamentFinishedEvent?.Invoke(isWin);

    protected override void OnCreate()
    {
        base.OnCreate();
        tapToStartPanel.SetPopupHiddenCallback(OnTournamentStarted);
        tournamentPopup.StartTournamentClickedEvent += OnStartTournamentClicked;
        tournamentPopup.ContinueTournamentClickedEvent += OnContinueTournamentClicked;
        tournamentPopup.BackButtonClicked += OnBackButtonClicked;
        tournamentWinPopup.ContinueButtonClickedEvent += () => GoBackToMainGame(isWin: true);
        tournamentLosePopup.NoThanksButtonClickedEvent += OnNoThanksButtonClicked;
        tournamentLosePopup.ContinueEvent += OnTournamentContinueAfterFail;
        // The win is handled two seconds after the level-up, which leaves the court in view until
        // then.
        levelManager.LevelUpEvent += _ => CallLater(CelebrationSeconds, CurrentStageAchieved);
        levelManager.LevelFailedEvent += OnLevelFailed;

        // A saved stage counts only while the clock runs and only if the map has it. With five
        // stages, a saved 3 is kept, while 5 or -1 becomes 0. The clock must have restored its own
        // state by now, or a running tournament would start over.
        if (!Clock.IsTimerStarted || _currentStageIndex < 0 || _currentStageIndex >= tournamentPopup.StageCount)
            StoreStage(0);
        BuildStage(loadRandomNextLevel: true);
        InitTournamentPopup();
    }

    private void InitTournamentPopup()
    {
        tournamentPopup.Show();
        tournamentPopup.ResetStages();
        // Draws the stages already won without paying them again: at index 2, stages 0 and 1.
        for (var won = 0; won < _currentStageIndex; won++)
            tournamentPopup.AchieveStage(won);
        CallLater(0.3f, () => tournamentPopup.MovePlayerIcon(_currentStageIndex));
    }

    private void OnStartTournamentClicked()
    {
        // No level is built here. The start button is offered only when the clock was stopped at
        // creation, and OnCreate has then already built stage 0.
        Clock.StartTimer();
        ReturnToCourt(from: tournamentPopup);
    }

    private void OnTournamentStarted() => TournamentStageStartedEvent?.Invoke();

    private void OnContinueTournamentClicked()
    {
        // The index was moved on when the last stage was won, so this builds the next one.
        BuildStage(loadRandomNextLevel: true);
        ReturnToCourt(from: tournamentPopup);
        LevelEndInterstitialEvent?.Invoke();
    }

    private void OnBackButtonClicked()
    {
        // Stage and clock stay as they are, so the tournament can be taken up again while time
        // remains.
        LevelEndInterstitialEvent?.Invoke();
        GoBackToMainGame(isWin: false);
    }

    private void CurrentStageAchieved()
    {
        // True on the last stage only: with five stages, index 4 wins the cup and index 3 returns
        // to the map.
        if (_currentStageIndex + 1 == tournamentPopup.StageCount)
        {
            OnTournamentWin();
            StoreStage(0);
        }
        else
        {
            // Needs the index of the stage just won, so the next one is stored only afterwards. It
            // is stored without waiting for the coins.
            tournamentPopup.AchieveStageWithAnimation(_currentStageIndex, isWithAnimation: true);
            tournamentPopup.Show(isJustAchieved: true);
            StoreStage(_currentStageIndex + 1);
        }

        PopupShownEvent?.Invoke(true);
    }

    private void OnTournamentWin()
    {
        Log.Info("OnTournamentWin");
        Clock.IsTimerStarted = false;
        tournamentWinPopup.Show();
    }

    private void OnLevelFailed()
    {
        tournamentLosePopup.Show();
        PopupShownEvent?.Invoke(true);
        TournamentStageFinishedEvent?.Invoke();
    }

    private void OnTournamentContinueAfterFail()
    {
        // The index and the clock are left alone, so a retry repeats the stage while the time runs
        // on.
        BuildStage(loadRandomNextLevel: false);
        ReturnToCourt(from: tournamentLosePopup);
    }

    private void OnNoThanksButtonClicked()
    {
        // Giving up ends the tournament. The stopped clock and stage 0 are saved before the event
        // that makes the main game unload this scene.
        Clock.IsTimerStarted = false;
        StoreStage(0);
        GoBackToMainGame(isWin: false);
        LevelEndInterstitialEvent?.Invoke();
    }

    private void BuildStage(bool loadRandomNextLevel)
    {
        levelManager.LoadLevelByIndex(_currentStageIndex, loadRandomNextLevel, LevelType.Classic);
        UpdateCurrentLevelText();
    }

    private void UpdateCurrentLevelText() => currentLevelText.Text = tournamentPopup.GetStageHeader(_currentStageIndex);

    private void ReturnToCourt(AbstractPopup from)
    {
        tapToStartPanel.Show();
        from.Hide();
        PopupShownEvent?.Invoke(false);
    }

    /// <summary>
    /// Each change of the index in this class goes through here, so the saved stage keeps up with
    /// the one in play.
    /// </summary>
    private void StoreStage(int stageIndex)
    {
        _currentStageIndex = stageIndex;
        Save();
    }
}
