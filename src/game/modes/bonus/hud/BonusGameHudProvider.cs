namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>How a bonus scene reaches the main scene's bonus HUD, which is switched off until then.</summary>
public sealed class BonusGameHudProvider(BonusGameHud bonusGameHud) : Singleton<BonusGameHudProvider>
{
    public BonusGameHud BonusGameHud { get; } = bonusGameHud;

    public TimerPanel TimerPanel => BonusGameHud.TimerPanel;

    public InGameLeaderboardController InGameLeaderboardController => BonusGameHud.InGameLeaderboardController;
}
