/*
 * Covers what a player earns and spends: coins, tickets and experience. The coin, counter and
 * experience tests use a bare Sandbox, whereas paying for a video needs a launched game with
 * adverts that complete. Balances are seeded through Preferences before the manager that reads
 * them is created.
 */
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Tests.Game.Progression;

public sealed class CurrencyTests
{
    [Fact]
    public void A_change_is_saved_before_it_is_announced_and_its_placement_is_used_once()
    {
        using var sandbox = new Sandbox();
        var coins = sandbox.Add(new PlayerCoinManager());
        var heard = new List<string>();
        // Reading Preferences inside the handler proves the order: the new balance is already
        // stored when listeners hear of it.
        coins.AddedEvent += (amount, _) => heard.Add($"+{amount} {coins.Placement} {Preferences.GetText("PlayerCoins")}");
        coins.RemovedEvent += (amount, _) => heard.Add($"-{amount} {coins.Placement}");

        coins.Placement = "LevelUp";
        coins.AddCoins(50);
        coins.Placement = "Refused";
        // 51 is more than the 50 held, so nothing is taken or announced, but the placement is used
        // up. The next removal therefore reports an empty one.
        coins.RemoveCoins(51);
        coins.RemoveCoins(50);

        Assert.Equal(["+50 LevelUp _totalCoins!50;", "-50 "], heard);
        Assert.Equal((0, 50), (coins.TotalCoins, coins.CollectedCoinsInLevel));
    }

    /// <summary>
    /// A stored -7 counts as 0 before the 10 are added, and a full balance stays at its maximum
    /// instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(-7, 10)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_balance_never_goes_negative(int stored, int afterReward)
    {
        using var sandbox = new Sandbox();
        Preferences.SetText("PlayerCoins", $"_totalCoins!{stored};");
        var coins = sandbox.Add(new PlayerCoinManager());

        coins.AddCoins(10);

        Assert.Equal(afterReward, coins.TotalCoins);
    }

    /// <summary>
    /// The price is two tickets. One ticket is too few, and five do not count until the gift was
    /// given; in both cases the video plays and the tickets stay.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(5, false, 5)]
    public void Tickets_pay_for_a_video_when_there_are_enough_and_the_gift_was_given(int tickets, bool isGiftGiven, int left)
    {
        using var game = Playtest.Launch(
            saved: new() { ["PlayerTickets"] = $"_count!{tickets};", ["TicketTutorial"] = $"_isGiftGiven!{isGiftGiven};" },
            adverts: AdvertOutcome.Completes);
        game.Menu();
        var answers = new List<bool>();

        RvPurchasingManager.Required.RequestPurchase("Test", answers.Add);
        // Tickets answer within the call, while a video answers later, during the wait below.
        Assert.Equal(left < tickets, answers.Count == 1);
        game.Wait(5);

        Assert.Equal([true], answers);
        Assert.Equal(left, PlayerTicketManager.Required.Count);
    }

    [Fact]
    public void A_ticket_counter_that_is_hidden_within_its_delay_is_no_target()
    {
        using var sandbox = new Sandbox(scene => scene.Add("Managers").With(new TimerUpdater(), new PlayerTicketManager()));
        var home = new SceneObject("Home", new Vector3(1, 2, 0));
        var targets = sandbox.Add(new TicketScorePositionProvider(home.Transform));
        var label = Rect.Create("Counter", Vector2.One).Add(new Label());
        var counter = sandbox.Add(new TicketUIUpdater(label.Transform, new ScoreUIController(ScoreType.Gem, label.Transform, label), true));

        // The counter is hidden before its delay has run out, so it must not register itself
        // afterwards and the home position stays the target.
        counter.SceneObject.SetActive(false);
        sandbox.Run(0.5f);
        Assert.Equal(home.Transform.Position, targets.GetScorePosition());

        counter.SceneObject.SetActive(true);
        sandbox.Run(0.5f);
        Assert.Equal(label.Transform.Position, targets.GetScorePosition());
    }

    [Fact]
    public void Experience_grows_faster_than_the_distance()
    {
        using var sandbox = new Sandbox();
        float[] distances = [0, 5, 10, 12.7f, 20, 30, 50];
        // Even distance 0 earns 1. From 10 to 50 the distance grows fivefold but the experience
        // from 13 to 219.
        Assert.Equal([1, 5, 13, 17, 36, 72, 219], distances.Select(new XPCalculator().CalculateXp));
    }
}
