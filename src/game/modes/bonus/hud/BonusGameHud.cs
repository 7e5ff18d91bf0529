namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>The countdown and the live leaderboard. They belong to the main scene and serve every bonus game in turn.</summary>
public sealed class BonusGameHud(TimerPanel timerPanel, InGameLeaderboardController inGameLeaderboardController) : AbstractPopup
{
    public TimerPanel TimerPanel { get; } = timerPanel;

    public InGameLeaderboardController InGameLeaderboardController { get; } = inGameLeaderboardController;

    protected override void OnShow() => SceneObject.SetActive(true);

    protected override void OnHide() => SceneObject.SetActive(false);

    protected override void OnDisable() => Log.Info("Barev");
}
