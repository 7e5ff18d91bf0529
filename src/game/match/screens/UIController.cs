using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Match.Screens;

/// <summary>
/// The hub between the game manager and the screens that end a level; it reports the player's way out of a finished level.
/// </summary>
public sealed class UIController(
    MainPlayerProgressHandler levelProgressController,
    LevelText levelText,
    LevelUpPopupBridge levelUpPopupBridge,
    LevelFailPopup levelFailPopup,
    SceneObject hud,
    SceneObject xpPanel,
    SceneObject tutorialPanel,
    AbstractPopup? bonusHud = null,
    float gameOverPopupShowDelay = 0.1f) : Singleton<UIController>
{
    // Long enough for the winner's score panel to fly to the middle of the screen.
    private const float ScoreAnimationDelay = 1.8f;

    public event Action? ReplayBtnClickedEvent;

    public event Action? NextLevelBtnClickedEvent;

    /// <summary>Follows <see cref="NextLevelBtnClickedEvent"/> when the next level was bought instead of won.</summary>
    public event Action? LevelSkippedEvent;

    public void ShowLevelUp()
    {
        levelFailPopup.Hide();
        levelUpPopupBridge.Show();
        hud.SetActive(false);
        bonusHud?.Hide();
        xpPanel.SetActive(false);
    }

    public void ShowGameOver() => StartRoutine(ShowGameOverAfterDelay());

    public void OnNextLevelBtnClick()
    {
        DisableAllPopups();
        NextLevelBtnClickedEvent?.Invoke();
    }

    public void OnReplayBtnClick()
    {
        DisableAllPopups();
        ReplayBtnClickedEvent?.Invoke();
    }

    public void DisableAllPopups()
    {
        levelFailPopup.Hide();
        levelUpPopupBridge.Hide();
        hud.SetActive(true);
        if (!ABTesting.IsNewLeveUpCondition)
            xpPanel.SetActive(true);
    }

    public void SetLevel(int levelNumber) => levelText.SetLevelIndex(levelNumber);

    public void SetLevelProgress(float progress) => levelProgressController.SetProgress(progress, isWithAnimation: false);

    public void TryShowTutorial(int currentLevel)
    {
        if (currentLevel != 0)
            tutorialPanel.SetActive(true);
    }

    public void HideTutorial() => tutorialPanel.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        levelFailPopup.LevelReplayEvent += OnReplayBtnClick;
        levelFailPopup.LevelSkippedEvent += OnLevelSkipped;
        levelUpPopupBridge.SetPopupHiddenCallback(OnNextLevelBtnClick);

        // The popup is not created until it first shows, and a late basket can win the level before then.
        GameManager.Instance?.LevelCompletedEvent += _ => levelFailPopup.SetLocked(true);

        // Not at a level's load: a win in a mini game locks it too, and the main level that follows is built already.
        GameManager.Instance?.LevelStartEvent += _ => levelFailPopup.SetLocked(false);
    }

    private void OnLevelSkipped()
    {
        OnNextLevelBtnClick();
        LevelSkippedEvent?.Invoke();
    }

    private IEnumerator<Wait> ShowGameOverAfterDelay()
    {
        yield return Wait.RealSeconds(ABTesting.IsNewLeveUpCondition ? ScoreAnimationDelay : gameOverPopupShowDelay);
        levelFailPopup.Show();
        hud.SetActive(false);
        xpPanel.SetActive(false);
    }
}
