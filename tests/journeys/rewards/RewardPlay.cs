using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Tests.Journeys.Rewards;

/// <summary>Short cuts to the reward screens.</summary>
internal static class RewardPlay
{
    public static int Coins => PlayerCoinManager.Required.TotalCoins;

    public static int Tickets => PlayerTicketManager.Required.Count;

    /// <summary>A player at the main menu who has had the ticket gift.</summary>
    public static Playtest AtMenu(
        int levelIndex = 2, int tickets = 0, string giftMeter = "0", AdvertOutcome adverts = AdvertOutcome.Completes)
    {
        var saved = Saves.AtLevel(levelIndex).PastTicketGift().WithTickets(tickets);
        var game = Playtest.Launch(saved.With("LevelUpGiftPercent", $"_giftFillPercent!{giftMeter};"), adverts: adverts);
        game.Menu();
        return game;
    }

    public static Playtest Won(this Playtest game)
    {
        game.StartLevel();
        LevelCompleteDetector.Required.LevelCompleted();
        game.Until(nameof(NewLevelUpPopup));
        return game;
    }

    /// <summary>Two clicks in one frame, once the control has come to rest, so that both land.</summary>
    public static void DoubleClick(this Playtest game, string name)
    {
        Vector2? before = null;
        game.Until(() =>
        {
            var now = Ui.ReachableControls().Where(control => control.Name == name).Select(control => (Vector2?)control.Point).LastOrDefault();
            var isStill = now is not null && now == before;
            before = now;
            return isStill;
        });
        var point = before!.Value;
        game.Drag(point, point, frames: 0);
        game.Drag(point, point, frames: 0);
    }

    /// <summary>Waits for a popup to go by itself, and fails if any of those controls can be clicked meanwhile.</summary>
    public static void UntilGone<TPopup>(this Playtest game, params string[] deadControls) => game.Until(() =>
    {
        if (!game.Sees(typeof(TPopup).Name))
            return true;
        Assert.DoesNotContain(deadControls, game.CanClick);
        return false;
    });
}
