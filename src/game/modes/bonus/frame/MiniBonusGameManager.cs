using Rimshot.Game.Match.Screens;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>The course of every bonus game: wait for a tap, count down, win, and end when the player leaves the reward screens.</summary>
/// <param name="hasTimer">False for a game that ends its level by a rule of its own.</param>
public sealed class MiniBonusGameManager(
    CurrentMiniGameEventProvider currentMiniGameEventProvider,
    TapToStartPanel tapToStartPanel,
    LevelCompleteDetector levelCompleteDetector,
    bool hasTimer = true,
    int duration = MiniBonusGameManager.DefaultDuration,
    bool showBonusGameHud = true) : Component
{
    public const int DefaultDuration = 30;

    private UIController UI => field ??= UIController.Required;

    private BonusGameHud Hud => field ??= BonusGameHudProvider.Required.BonusGameHud;

    private TimerPanel Timer => Hud.TimerPanel;

    protected override void OnCreate()
    {
        currentMiniGameEventProvider.DispatchMiniGameStartedEvent();
        tapToStartPanel.Show();
        tapToStartPanel.SetPopupHiddenCallback(OnTap);
        UI.NextLevelBtnClickedEvent += OnNextLevel;

        // A level that was won some other way must not be won again when the time is up.
        levelCompleteDetector.LevelCompletedEvent += Timer.StopTimer;

        if (hasTimer)
        {
            Timer.Show();
            Timer.SetTimerSeconds(duration);
            Timer.TimerCompletedEvent += OnTimerCompleted;
        }
        else
        {
            Timer.Hide();
        }

        if (showBonusGameHud)
            Hud.Show();
        else
            Hud.Hide();
    }

    protected override void OnDestroy()
    {
        UI.NextLevelBtnClickedEvent -= OnNextLevel;
        Timer.TimerCompletedEvent -= OnTimerCompleted;

        // Both are the main scene's, and would run on into whatever is played next.
        Timer.StopTimer();
        if (Hud.Exists())
            Hud.Hide();
    }

    private void OnTap()
    {
        Timer.StartTimer();
        currentMiniGameEventProvider.DispatchMiniLevelStartedEvent();
    }

    private void OnTimerCompleted()
    {
        Hud.Hide();
        levelCompleteDetector.OnBonusGameTimerFinish();
        currentMiniGameEventProvider.DispatchMiniLevelFinishedEvent();
    }

    private void OnNextLevel()
    {
        UI.NextLevelBtnClickedEvent -= OnNextLevel;
        currentMiniGameEventProvider.DispatchMiniGameFinishedEvent(isWin: true);
    }
}
