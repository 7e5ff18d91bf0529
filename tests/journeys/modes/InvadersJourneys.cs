/*
 * Plays the invaders fight from its entry to the prize: waves of bots, then a boss, with an offer
 * of revival when the player falls. `Enter` opens the scene and attaches the handlers that fill
 * `_endings` and `_prizes`. `Start` builds on it and begins the level, and `ReachBoss` builds on
 * `Start` and clears the waves. Tests then force the outcome through `RemoveHealth` or the
 * playtest helpers, and check that the fight reports one ending and pays its prize once.
 */
using Rimshot.Game.Modes.Invaders;
using Rimshot.Game.Modes.Invaders.Boss;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;
using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Timers;
using Rimshot.Game.Progression.GiftBox;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class InvadersJourneys
{
    private const int Reward = 10000;
    private const int Lethal = 1000;

    /// <summary>
    /// One entry for each finished mini game, true for a win. The test framework makes a new
    /// instance for each case, so the list starts empty, and comparing the whole list also catches
    /// an ending reported twice.
    /// </summary>
    private readonly List<bool> _endings = [];
    private readonly List<int> _prizes = [];

    /// <summary>
    /// The boss is in the scene but inactive until the waves are over, so the search has to include
    /// inactive objects.
    /// </summary>
    private static BossController Boss => Stage.Require<BossController>(includeInactive: true);

    private static CharacterHealthController Defender => Stage.Require<CharacterReviveHandler>().Require<CharacterHealthController>();

    /// <summary>
    /// Searched anew at each read, and bots without health are left out. Two reads in one test can
    /// therefore return different waves.
    /// </summary>
    private static List<CharacterHealthController> Crew =>
        [.. Stage.FindAll<DestroyCharacterOnDeath>().Select(bot => bot.Require<CharacterHealthController>()).Where(bot => !bot.IsDead)];

    private static InGameLTOTimersManager Boosts => Stage.Require<InGameLTOTimersManager>();

    private static bool IsOfferingThePrize => Stage.Require<InvadersWinPopup>(includeInactive: true).IsShown;

    private static bool IsOfferingRevival => Stage.Require<InvadersLosePopup>(includeInactive: true).IsShown;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_fight_is_won_at_once_or_after_a_revival(bool isFromStory, bool fallsFirst)
    {
        using var game = Enter(isFromStory);
        var level = GameManager.Required.GetMainGameCurrentLevel();
        if (fallsFirst)
        {
            game.PlayToLose();
            game.Until(() => IsOfferingRevival && game.Sees($"{Reward}"), what: "the prize at stake on the offer of a revival");
            game.Click("REVIVE");
            game.Until(() => !Defender.IsDead);
        }

        game.PlayToWin();
        // Winning alone pays nothing. The prize is added only after the win popup, on the way back
        // to the menu.
        Assert.Empty(_prizes);
        game.Until(() => IsOfferingThePrize && game.Sees($"{Reward}"), what: "the prize on the win popup");
        game.Menu();
        Assert.Equal([true], _endings);
        Assert.Equal([Reward], _prizes);
        // The fight is a side game: neither winning it nor falling first moves the level of the
        // main game.
        Assert.Equal(level, GameManager.Required.GetMainGameCurrentLevel());
        game.PlayToWin();
    }

    [Fact]
    public void Giving_up_after_a_second_fall_ends_the_fight_once_and_leaves_nothing_running()
    {
        using var game = Start(boost: InGameLTOType.XPMultiplier);
        Defender.RemoveHealth(Lethal);
        game.Click("REVIVE");
        game.Until(() => !Defender.IsDead);
        game.Until(() => !game.Player.Require<EyesController>().Enabled, what: "the revived player to reel from a hit");

        // The second fall happens with the ball in hand, so the fall also has to cope with a throw
        // that is still under way when `Release` comes.
        Assert.True(game.TakeBall());
        Defender.RemoveHealth(Lethal);
        game.Release();
        game.Click("No Thanks");
        // One scene left means that the fight's scene has been unloaded, so the checks below look
        // at the match alone.
        game.Until(() => Stage.Scenes.Count == 1);
        Assert.Equal([false], _endings);
        Assert.False(GameManager.Required.IsGameStarted);
        Assert.True(Time.Scale >= 1);

        game.Menu();
        var boostLeft = Boosts.GetSeconds(InGameLTOType.XPMultiplier);
        game.Wait(3);
        // The boost's time runs only during play: three seconds in the menu must take nothing from
        // it.
        Assert.Equal(boostLeft, Boosts.GetSeconds(InGameLTOType.XPMultiplier));
        game.PlayToWin();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_win_stands_whoever_fell_first(bool playerFallsFirst)
    {
        using var game = ReachBoss();
        (playerFallsFirst ? Defender : Boss.Health).RemoveHealth(Lethal);
        // Leaves two seconds between the falls, so the second one comes while the game is already
        // reacting to the first.
        game.Wait(2);
        (playerFallsFirst ? Boss.Health : Defender).RemoveHealth(Lethal);
        // Once the boss is dead, no revival may be on offer, even if the player fell before it and
        // had been offered one.
        Assert.False(IsOfferingRevival);
        game.Menu();
        Assert.Equal([true], _endings);
    }

    [Fact]
    public void A_skipped_fight_ends_as_a_win()
    {
        using var game = Start();
        game.Click("SkipLevel");
        game.Menu();
        Assert.Equal([true], _endings);
    }

    [Fact]
    public void The_prize_is_claimed_once()
    {
        using var game = ReachBoss();
        Boss.Health.RemoveHealth(Lethal);
        game.Until(() => game.CanClick("Continue"));
        game.Click("CLAIM x2");
        game.Until($"{2 * Reward}");
        // The doubled claim has to close both ways to the prize, otherwise the single reward could
        // be added to the 20000.
        Assert.False(game.CanClick("Continue") || game.CanClick("CLAIM x2"));
        game.Menu();
        Assert.Equal([2 * Reward], _prizes);
    }

    [Fact]
    public void A_hit_stalls_the_boss_but_does_not_wake_it_behind_the_popup()
    {
        using var game = ReachBoss();
        Boss.Health.RemoveHealth(1);
        // The boss stands still for the first quarter of a second after a hit and moves again
        // during the second.
        Assert.False(Moves(0.25f));
        Assert.True(Moves(0.25f));

        // Hit again and then covered by the popup: the stall would be over within half a second,
        // yet the boss must stay still for two, until the revival.
        Boss.Health.RemoveHealth(1);
        Defender.RemoveHealth(Lethal);
        Assert.False(Moves(2));
        game.Click("REVIVE");
        game.Until(() => !Defender.IsDead);
        Assert.True(Moves(0.25f));

        bool Moves(float seconds)
        {
            // Each call also lets the game run on for the given time, so the order of the calls
            // matters.
            var before = Boss.Transform.Position;
            game.Wait(seconds);
            return Boss.Transform.Position != before;
        }
    }

    [Fact]
    public void Every_third_volley_is_a_broadside_and_no_shot_hurts_the_boss()
    {
        using var game = ReachBoss();
        var hits = 0;
        Boss.Health.HealthUpdatedEvent += (_, _) => hits++;
        List<int> volleys = [];
        for (var i = 0; i < 4; i++)
        {
            // Shots already in the scene are remembered, so that `NewShots` counts only those of
            // the volley being awaited.
            var old = Stage.FindAll<BotBallCollisionHandler>();
            int NewShots() => Stage.FindAll<BotBallCollisionHandler>().Except(old).Count();
            game.Until(() => NewShots() > 0);
            volleys.Add(NewShots());
        }

        // The third of the four volleys has three shots, and the fourth is back to one.
        Assert.Equal([1, 1, 3, 1], volleys);
        Assert.Equal(0, hits);
    }

    [Fact]
    public void Waves_follow_each_other_and_a_bot_that_dies_in_its_drop_stops_there()
    {
        using var game = Start();
        var early = Crew[0];
        // The bot has just spawned at the top of its drop, so the floor lies `DropHeight` below
        // its present position. It is killed when less than 0.2 above that.
        var landing = early.Transform.Position.Y - SmallBotSpawner.DropHeight;
        game.Until(() => early.Transform.Position.Y < landing + 0.2f);
        early.RemoveHealth(Lethal);
        var place = early.Transform.Position;
        game.Wait(0.4f);
        // The place is unchanged after 0.4 seconds and the `Spring` is gone, while the four bots
        // still alive keep theirs.
        Assert.Equal((place, null), (early.Transform.Position, early.Get<Spring>()));
        Assert.Equal(4, Crew.Count(bot => bot.Get<Spring>() is not null));

        Crew.ForEach(bot => bot.RemoveHealth(Lethal));
        game.Wait(0.9f);
        Assert.Empty(Crew);
        Assert.True(early.IsDestroyed);
        game.Wait(2.5f);
        // The next wave is twice the size of the first, which had the early bot and the four
        // others.
        Assert.Equal(10, Crew.Count);

        Crew.ForEach(bot => bot.RemoveHealth(Lethal));
        // The gift box must be there as soon as the second wave is dead, before the boss is
        // announced.
        Assert.NotNull(Stage.Find<InGameGiftBox>());
        game.Wait(3);
        Assert.True(game.Sees("BOSS FIGHT!"));
    }

    /// <param name="boost">One that the player has paid for, with minutes to run.</param>
    private Playtest Enter(bool isFromStory, InGameLTOType? boost = null)
    {
        var saved = Saves.AtLevel(4).With("NarrativeManager", "_levelPassedAfterInvadersCame!3;_isFirstInvadersAttack!False;");
        // The boost takes two entries: its number in the list of active ones and its remaining
        // time under its own name.
        if (boost is { } paid)
            saved = saved.With("InGameLTOActiveList", new[] { (int)paid }).With($"InGameLTO{paid}", 240);
        var game = Playtest.Launch(
            saved,
            switches: new() { ["ABTesting.IsAnyInvader"] = isFromStory },
            settings: new() { Qa = !isFromStory },
            adverts: AdvertOutcome.Completes);
        if (isFromStory)
        {
            // The story route needs a won match first, and the offer may then take a while, hence
            // the 70 seconds. The other route uses a button in the test panel.
            game.PlayToWin();
            game.Menu();
            game.Until("InvadersDefendOffer", seconds: 70);
            game.Click("Defend");
        }
        else
        {
            game.Menu();
            game.Click("Invaders");
        }

        game.Until("InvadersScene");
        // Attached only after the scene is up, so the match won on the story route is not
        // recorded.
        GameManager.Required.MiniGameFinishedEvent += (_, isWin) => _endings.Add(isWin);
        // `AddedEvent` also reports coins from other sources, so the placement is read while the
        // event is raised to pick out the prize.
        PlayerCoinManager.Required.AddedEvent += (amount, _) =>
        {
            if (PlayerCoinManager.Required.Placement == "InvadersWin")
                _prizes.Add(amount);
        };
        return game;
    }

    private Playtest Start(InGameLTOType? boost = null)
    {
        var game = Enter(isFromStory: false, boost);
        game.Click("StartMiniLevel");
        return game;
    }

    /// <summary>Returns while the boss flies in.</summary>
    private Playtest ReachBoss()
    {
        var game = Start();

        // Nobody touches the screen from here on, and the boss would hold its fire behind the idle advert.
        NoTouchAdManager.Required.Pause();
        // The condition acts as well as checks: each time it is polled it kills the bots now
        // alive, which brings on the next wave, until the boss becomes active.
        game.Until(() =>
        {
            Crew.ForEach(bot => bot.RemoveHealth(Lethal));
            return Boss.IsActiveAndEnabled;
        });
        game.Wait(0.5f);
        return game;
    }
}
