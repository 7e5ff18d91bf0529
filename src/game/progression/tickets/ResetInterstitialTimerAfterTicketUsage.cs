namespace Rimshot.Game.Progression.Tickets;

/// <summary>Spent tickets buy the same rest from interstitials as a watched video.</summary>
public sealed class ResetInterstitialTimerAfterTicketUsage(PlayerTicketManager playerTicketManager) : Component
{
    protected override void OnCreate() => playerTicketManager.RemovedEvent += OnTicketsSpent;

    protected override void OnDestroy() => playerTicketManager.RemovedEvent -= OnTicketsSpent;

    private static void OnTicketsSpent(int amount, bool isConsecutive)
    {
        AdsManager.Required.RestartEndLevelInterstitialTimer();
        AdsManager.Required.PauseMidLevelInterstitial();
    }
}
