/*
 * Shows the stages and the time left, and turns button clicks into events for the tournament's
 * manager. Showing it offers start or continue, depending on whether the clock runs. After a win
 * the icon moves on, the stage is drawn as won, its coins are paid, and only then does the
 * continue button appear. Stages and rewards are matched by index, so there must be a reward for
 * each stage.
 */
using Rimshot.Game.Modes.Endings;

namespace Rimshot.Game.Modes.Tournament.Map;

/// <summary>The stage map: where the player stands, what each stage pays and how long is left. It pays every stage but the last.</summary>
/// <param name="rewardPerStage">In coins. The last is the final prize.</param>
public sealed class TournamentPopup(
    IReadOnlyList<TournamentPopupStage> tournamentPopupStages,
    IReadOnlyList<int> rewardPerStage,
    TournamentStartButtonController startButtonController,
    Button continueButton,
    Button backButton,
    Label timerText,
    Transform playerIcon,
    UiCoinAnimation coinAnimation) : PlayCoveringPopup
{
    public const string CoinPlacement = "Tournament";

    private const int FramesPerTick = 30;

    public event Action? StartTournamentClickedEvent;

    public event Action? ContinueTournamentClickedEvent;

    public event Action? BackButtonClicked;

    public int StageCount => tournamentPopupStages.Count;

    private TournamentTimeManager Clock => field ??= Stage.Require<TournamentTimeManager>();

    public int GetLastReward() => rewardPerStage[^1];

    public string GetStageHeader(int stageIndex) => tournamentPopupStages[stageIndex].Header;

    /// <param name="isJustAchieved">Offers nothing until the stage is paid; and never a start, even if the clock has run out.</param>
    public void Show(bool isJustAchieved)
    {
        // This brings up a button through OnShow, so the hiding has to follow it.
        Show();
        if (isJustAchieved)
            HideButtons();
    }

    public void ShowContinueButton(bool isShown) => continueButton.SceneObject.SetActive(isShown);

    public void ShowStartButton() => startButtonController.Show();

    public void HideButtons()
    {
        startButtonController.Hide();
        ShowContinueButton(false);
    }

    public void ResetStages() => tournamentPopupStages.Iterate(stage => stage.Reset());

    /// <summary>Draws a stage as won, and pays nothing.</summary>
    public void AchieveStage(int stageIndex) => tournamentPopupStages[stageIndex].Achieve(isWithAnimation: false, null);

    public void AchieveStageWithAnimation(int stageIndex, bool isWithAnimation, Action? finishCallback = null)
    {
        // The last stage is left out, since its prize belongs to the win popup. With five stages,
        // 0 to 3 go on, while 4 returns without calling finishCallback.
        if (stageIndex + 1 >= StageCount)
            return;

        // Leaving takes the scene away, and with it a reward that is still on its way.
        backButton.Interactable = !isWithAnimation;
        var stage = tournamentPopupStages[stageIndex];
        // The steps are chained by callbacks: the icon arrives, the stage is drawn, Pay runs, then
        // Finish. Without animation no Pay is passed, so the chain ends at the drawing and
        // finishCallback is not called.
        MovePlayerIcon(stageIndex + 1, () => stage.Achieve(isWithAnimation, isWithAnimation ? Pay : null));

        void Pay()
        {
            coinAnimation.Transform.Position = stage.CoinPosition;
            // The back button returns as soon as the reward is credited, while the continue button
            // waits for Finish.
            coinAnimation.PayReward(CoinPlacement, rewardPerStage[stageIndex], Finish, credited: () => backButton.Interactable = true);
        }

        void Finish()
        {
            ShowContinueButton(true);
            finishCallback?.Invoke();
        }
    }

    public void MovePlayerIcon(int stageIndex, Action? finishCallback = null)
    {
        var place = tournamentPopupStages[stageIndex].PlayerPlaceholder.Position;
        // At stage 0 the icon has no earlier stage to come from, so it is placed there at scale
        // zero and grows. For later stages it slides over from wherever it stands.
        playerIcon.LocalScale = stageIndex == 0 ? Vector3.Zero : Vector3.One;
        if (stageIndex == 0)
            playerIcon.Position = place;
        var arrival = stageIndex == 0 ? playerIcon.ScaleTo(1, 1) : playerIcon.MoveTo(place, 1);
        arrival.Eased(Ease.OutBack).Unscaled().OnComplete(finishCallback);
    }

    protected override void OnCreate()
    {
        // Leaving between the payment and the start would lose the fee, so the back button is off
        // until the start click.
        startButtonController.FeePaidEvent += () => backButton.Interactable = false;
        startButtonController.StartClickedEvent += () =>
        {
            backButton.Interactable = true;
            StartTournamentClickedEvent?.Invoke();
        };
        continueButton.Clicked += () => ContinueTournamentClickedEvent?.Invoke();
        backButton.Clicked += () => BackButtonClicked?.Invoke();
        tournamentPopupStages.Iterate((stage, index) => stage.SetReward(rewardPerStage[index]));
    }

    protected override void OnFrame()
    {
        // Refreshes the text on frames 0, 30, 60 and so on, not on each one.
        if (Time.Frame % FramesPerTick == 0)
            ShowTime();
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Drawn at once, or the label could show an old time for up to 30 frames.
        ShowTime();
        // Clears what an earlier show left behind, so that start and continue are not offered
        // together.
        HideButtons();
        if (Clock.IsTimerStarted)
            ShowContinueButton(true);
        else
            ShowStartButton();
    }

    private void ShowTime() => timerText.Text = Clock.GetFormattedRemainingTime();
}
