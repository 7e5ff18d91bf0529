/*
 * Plays the game from the first launch past level 35, doing a set errand before certain levels and
 * taking up offers between them. Live drives it all: RunErrand, then PlayKeenly until the level
 * rises, then NoteWhatIsStored. FirstMet is filled by Meet, which the watchdog calls, and Stored
 * from the preferences file; both are meant to be read after Live returns. The methods that
 * restart the game join the watchdog again, so that Meet goes on being told of new screens.
 */
using System.Text.Json;
using Rimshot.Game.Hosting;
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Monetization.Boosts.Timers;
using Rimshot.Game.Progression.Shop.Grid;
using Rimshot.Tests.Journeys.Merge;
using static Rimshot.Tests.Journeys.Endurance.EndurancePlay;

namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>A keen player's first 35 levels, by pointer alone and over several days. It takes up whatever the game offers.</summary>
internal sealed class Career(Playtest game)
{
    /// <summary>
    /// Live ends when the level number is 36. The save counts from 0, so it then holds 35, the same
    /// number as this.
    /// </summary>
    public const int LastLevel = 35;

    /// <summary>The first attack lies beyond any career, so a save that is to meet the invaders has been through it.</summary>
    public const string StoryHasBegun = "_levelPassedAfterInvadersCame!2;_isFirstInvadersAttack!False;";

    /// <summary>The buttons that take an offer up.</summary>
    private static readonly string[] Offers = ["Take", "PLAY", "PlayForCoins1", "DEFEND", "Next"];

    /// <summary>
    /// Set once the offer is taken. From then on throws go at the basket, and Live fails if it was
    /// not set by the end.
    /// </summary>
    private bool _hasBoost;

    /// <summary>The level at which each popup and scene was first met.</summary>
    public Dictionary<string, int> FirstMet { get; } = [];

    /// <summary>Every key that was on disk at some time, with the last value that it held, as JSON.</summary>
    public Dictionary<string, string> Stored { get; } = [];

    /// <summary>
    /// Read afresh at each use, so a copy taken before a restart can be compared with the state
    /// after it. The managers must exist, so the game has to be running.
    /// </summary>
    private static (int LevelNumber, int Coins, int Tickets, int Balls) Progress =>
        (LevelNumber, PlayerCoinManager.Required.TotalCoins, PlayerTicketManager.Required.Count, BoardPlay.Inventory);

    public void Live()
    {
        // Joined before the first popup is awaited, so that the popup is recorded too.
        Watchdog.Join(Meet);
        game.Until("PlayerNameChangerPopup");
        game.Wait(1);
        game.Click("Name");
        game.Type("Ada");
        game.Click("OK");
        game.RestAtMenu();

        while (LevelNumber <= LastLevel)
        {
            var level = LevelNumber;
            RunErrand(level);
            game.RestAtMenu();
            // An errand may already have raised the level, as skipping level 15 does, and then
            // there is nothing left to play. Otherwise six attempts are allowed, numbered 0 to 5,
            // and the level must rise by exactly one.
            for (var attempts = 0; LevelNumber == level; attempts++)
            {
                Assert.InRange(attempts, 0, 5);
                PlayKeenly();
            }

            Assert.Equal(level + 1, LevelNumber);
            NoteWhatIsStored();
        }

        Assert.True(_hasBoost, "No boost was won.");
        Assert.True(game.Sees("Ada"));
        game.Quit();
        NoteWhatIsStored();
        game.AssertCleanLog();
    }

    private void NoteWhatIsStored()
    {
        foreach (var entry in JsonElement.Parse(game.ReadFile(DataFolder.PreferencesFile) ?? "{}").EnumerateObject())
        {
            // An empty array is passed over, so a list that was emptied keeps its last filled
            // value. That leaves something to spoil when the result is used as a save.
            if (entry.Value.GetRawText() is var json and not "[]")
                Stored[entry.Name] = json;
        }
    }

    /// <summary>
    /// The first level noted for a name stands, because TryAdd ignores later ones. Screens met
    /// before there is a GameManager count as level 0.
    /// </summary>
    private void Meet(string name) => FirstMet.TryAdd(name, GameManager.Instance?.GetMainGameCurrentLevel() ?? 0);

    private void RunErrand(int level)
    {
        // The errand runs before its level is played. CareerJourneys expects several of these
        // levels by number, such as missions at 7, the cup at 8 and offline earnings at 11, so
        // moving an errand can mean changing that list.
        Action? errand = level switch
        {
            3 => BuyBall,
            5 or 17 or 29 => () => Restart(game.Kill),
            6 or 14 or 26 => Merge,
            7 or 13 or 21 or 33 => CollectMissions,
            9 or 31 => () => Restart(game.Quit),
            10 => game.PlayToLose,
            11 or 23 => ComeBackTomorrow,
            15 => LoseAndSkip,
            8 => WinTheCup,
            34 => EnterTheCupAndLeave,
            19 => KillInMidMatch,
            22 => ChangeProfileAndSettings,
            25 when FeatureSwitches.UpgradePanel.IsOn => BuyUpgradesAndOpenChest,
            _ => null,
        };
        errand?.Invoke();
    }

    private void PlayKeenly()
    {
        game.Play(ThrowForBoostOrBasket);
        // One match can lead to a chain of popups, offers and bonus games. This works through them
        // until the main menu can start a level, for at most 400 looks half a second apart.
        for (var looks = 0; !game.CanClick("TapToStart"); looks++)
        {
            Assert.True(looks < 400, $"The screens after level {LevelNumber} do not end: {game.Look()}");
            game.Wait(0.5f);
            // A bonus game that has begun is played at once. The merge board is left out and
            // handled by the clicks below.
            if (GameManager.Required is { IsGameStarted: true, CurrentMiniGameType: not MiniGameType.MergeBallMeta })
                game.Play();
            else if (Array.Find(Offers, game.CanClick) is { } offer)
                game.Click(offer);
            else
                game.TakeFreeChoice();
        }

        game.RestAtMenu();
    }

    private void ThrowForBoostOrBasket()
    {
        // Chosen anew for each throw: the boost target while it is shown and no boost is held,
        // otherwise the basket.
        if (_hasBoost || Stage.Find<LTOTrigger>() is not { IsShown: true } target)
        {
            game.ThrowAtBasket(Stage.Require<BasketController>().Transform);
            return;
        }

        game.ThrowAt(target.Transform.Position);
        game.Wait(0.5f);
        // No popup means that the throw missed, so the next throw tries again.
        if (!game.Sees(nameof(InGameLimitedTimeOfferPopup)))
            return;
        game.Click("GET IT");
        game.Until(() => Stage.Find<LTOTimerUI>() is not null);
        _hasBoost = true;
    }

    private void BuyBall()
    {
        var coins = Progress.Coins;
        game.Click("Shop");
        game.Wait(1);
        game.Click("Buy Beach Ball");
        game.Until(() => Progress.Coins == coins - 100);
    }

    private void Merge()
    {
        game.OpenBoard();
        game.WorkTheBoard(moves: 24);
    }

    private void CollectMissions()
    {
        game.Click("Missions");
        // The list gets three seconds after each reward before it is searched for another.
        for (game.Wait(1); game.CanClick("COLLECT"); game.Wait(3))
            game.Click("COLLECT");
    }

    private void LoseAndSkip()
    {
        game.PlayToLose();
        game.Click("SKIP LEVEL");
        game.Until("Lv. 16");
    }

    private void WinTheCup()
    {
        var isWon = false;
        // Subscribed before the cup is entered. The |= keeps a win once seen, whatever finishes
        // later.
        GameManager.Required.MiniGameFinishedEvent += (type, isWin) => isWon |= isWin && type == MiniGameType.Tournament;
        game.Click("Tournament");
        game.Until(() => game.CanClick("Back"));
        for (var stages = 0; stages < 5;)
        {
            // Only a won stage counts towards the five; a lost one is tried again.
            if (game.Play())
                stages++;
            else
                game.Click("TRY AGAIN");
        }

        game.Menu();
        Assert.True(isWon);
    }

    private void EnterTheCupAndLeave()
    {
        game.Click("Tournament");
        game.Until(() => game.CanClick("Back"));
        game.Play();
    }

    private void ChangeProfileAndSettings()
    {
        game.Click("Profile");
        foreach (var tab in new[] { "FLAGS", "FRAMES" })
        {
            game.Click(tab);
            game.Wait(1);
            // Takes the fifth control that lies within a shop item, and throws if there are fewer
            // than five.
            game.Click(game.Look().Controls.Where(each => each.Control.SceneObject.GetInParents<ShopItem>() is not null).ElementAt(4).Name);
        }

        game.Menu();
        game.Click("Settings");
        game.Click("Sound");
        game.Click("Vibration");
    }

    private void BuyUpgradesAndOpenChest()
    {
        foreach (var name in new[] { "Range", "Earnings", "Slow-mo", "Chest" })
        {
            game.RestAtMenu();
            game.Click(name);
        }
    }

    private void KillInMidMatch()
    {
        game.StartLevel();
        // A ball is in hand when the game is killed, and Restart checks that level, coins, tickets
        // and balls come through unchanged.
        game.TakeBall();
        Restart(game.Kill);
    }

    private void Restart(Action end)
    {
        // Must be read before the game ends, since the managers it asks belong to the running
        // game.
        var before = Progress;
        end();
        game.Start();
        Watchdog.Join(Meet);
        game.Until("MainMenuPopup");
        Assert.Equal(before, Progress);
    }

    private void ComeBackTomorrow()
    {
        var coins = Progress.Coins;
        game.Relaunch(after: TimeSpan.FromDays(1));
        Watchdog.Join(Meet);
        game.Until("OfflineEarningsPopup");
        game.Menu();
        // A day away must bring at least 70 coins.
        Assert.True(Progress.Coins >= coins + 70);
    }
}
