/*
 * Plays through the offer of a bonus game that follows a won level, once with a video and once
 * with cards. Each test launches a saved game, wins with `WinUntil` until the wanted popup is up,
 * and then presses the buttons a player would. The advert outcome passed to `Launch` decides what
 * PLAY leads to.
 */
using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class BonusOfferJourneys
{
    private static BonusGameInfoProvider Provider => BonusGameInfoProvider.Required;

    [Fact]
    public void A_skipped_video_leaves_the_offer_open_and_refusing_it_leads_to_the_next_level()
    {
        using var game = Playtest.Launch(Saves.AtLevel(3), adverts: AdvertOutcome.Skipped);
        game.WinUntil("BonusGameOfferPopup");
        PlayerTicketManager.Required.Remove(4);
        game.Wait(1);
        Assert.False(game.CanClick("No Thanks"));

        game.Click("PLAY");
        game.Wait(5);
        Assert.True(game.Sees("BonusGameOfferPopup"));

        game.Click("No Thanks");
        Assert.Equal((MiniGameType.Classic, 5), (GameManager.Required.CurrentMiniGameType, GameManager.Required.GetMainGameCurrentLevel()));
    }

    [Fact]
    public void A_shuffle_deals_other_cards_and_a_double_click_buys_one_once()
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(3),
            switches: new() { ["ABTesting.IsAnyBonusCardsVariant"] = true },
            adverts: AdvertOutcome.Completes);
        game.WinUntil("BonusGameCardsOfferPopup");
        game.Until("SHUFFLE");
        var firstDeal = Dealt();
        game.Click("SHUFFLE");
        game.Wait(1);
        game.Until("SHUFFLE");
        var secondDeal = Dealt();
        // `Union` drops duplicates, so a type that came up in both deals would bring the count
        // below 4.
        Assert.Equal(4, firstDeal.Union(secondDeal).Count());

        var coins = PlayerCoinManager.Required;
        // With 1000 coins a second purchase at 150 would be affordable, so only the game's own
        // handling of the second tap can stop it.
        coins.AddCoins(1000);
        var payments = new List<(int, string?)>();
        coins.CoinRemovedEvent += amount => payments.Add((amount, coins.Placement));
        // The position is read once, so both taps land on the same spot whatever the first one
        // changes on screen.
        var button = game.Look().Controls.Single(control => control.Name == "PlayForCoins2");
        game.Tap(button.X, button.Y);
        game.Tap(button.X, button.Y);

        Assert.Equal([(150, "BonusGameStart")], payments);
        Assert.Contains(GameManager.Required.CurrentMiniGameType, secondDeal);

        List<MiniGameType> Dealt() => [.. Provider.BonusGameOfferInfos.Where(offer => game.Sees(offer.Name)).Select(offer => offer.Type)];
    }
}
