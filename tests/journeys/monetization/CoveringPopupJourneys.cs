/*
 * Checks, for nine situations that put a popup over play, that no "Idle_User" advert is requested
 * while the popup stands and that one is requested once it has been answered away. BringUp
 * launches a game and drives it to the popup, by way of the tournament, the invaders mode or the
 * merge board. The test then records interstitial requests in _asked, sits out a long wait before
 * each answer, and finally waits for the idle advert in resumed play. Recording starts only when
 * the popup can be answered, so requests made on the way there do not count.
 */
using Rimshot.Game.Modes.Invaders.Boss;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;
using Rimshot.Tests.Journeys.Merge;
using Rimshot.Tests.Journeys.Modes;
using ZorbinMetaGame;

namespace Rimshot.Tests.Journeys.Monetization;

/// <summary>The popups over a mode or the merge board hold the idle advert back while they cover play.</summary>
public sealed class CoveringPopupJourneys
{
    /// <summary>
    /// Taken off in a single hit, and meant to exceed the health of the defender, the bots and the
    /// boss alike, so one call downs any of them.
    /// </summary>
    private const int Lethal = 1000;

    /// <summary>Well beyond the idle time.</summary>
    private const float Idle = 12;

    private readonly List<string> _asked = [];

    /// <summary>
    /// Looked up afresh on each use, taking the last detector found. Indexing from the end throws
    /// on an empty list, so a level has to be started first, as WinStage and LoseStage do.
    /// </summary>
    private static LevelCompleteDetector Referee => Stage.FindAll<LevelCompleteDetector>()[^1];

    // The answers are given in turn, each after a long wait; the last one goes back to play, where the idle advert comes again.
    [Theory]
    [InlineData("the stage map", "Back")]
    [InlineData("the map after a won stage", "Continue")]
    [InlineData("the lost stage", "No Thanks")]
    [InlineData("the won tournament", "Continue")]
    [InlineData("the fallen defender", "No Thanks")]
    [InlineData("the downed boss", "Continue")]
    [InlineData("the wheel", "Spin", "Collect", "No Thanks")]
    [InlineData("an opened chest", "Collect")]
    [InlineData("the board's earnings while away", "COLLECT")]
    public void A_popup_holds_the_idle_advert_until_play_is_back(string cover, params string[] answers)
    {
        using var game = BringUp(cover);
        game.Until(() => game.CanClick(answers[0]));
        AdsManager.Required.InterstitialStartEvent += _asked.Add;
        foreach (var answer in answers)
        {
            game.Until(() => game.CanClick(answer));
            // The wait is repeated for each answer, so in the wheel's row all three panels,
            // "Spin", "Collect" and "No Thanks", must hold the advert back for 12 seconds each.
            game.Wait(Idle);
            // Looks for the one placement rather than an empty list, so requests under another
            // name do not fail the test.
            Assert.DoesNotContain("Idle_User", _asked);
            Answer(game, answer);
        }

        // Nothing is asserted after this, so the test rests on Until to enforce the 12 second
        // limit.
        game.Until(() => _asked.Contains("Idle_User"), Idle);
    }

    /// <summary>
    /// Each arm launches the game first and then acts on it, as the inner call is evaluated before
    /// the outer one. The earnings row has no arm of its own and lands in the default, so a new
    /// cover needs an arm above it.
    /// </summary>
    private static Playtest BringUp(string cover) => cover switch
    {
        "the stage map" => Tournament(stage: null),
        "the map after a won stage" => WinStage(Tournament(stage: 0)),
        "the lost stage" => LoseStage(Tournament(stage: 1)),
        "the won tournament" => WinStage(Tournament(stage: 4)),
        "the fallen defender" => Fall(Invaders()),
        "the downed boss" => DownBoss(Invaders()),
        "the wheel" => LevelUp(BoardPlay.Open("u1")),
        "an opened chest" => OpenChest(BoardPlay.Open("c3 u1")),
        _ => BoardPlay.Open("b3 b3 u1", new() { ["exitTime"] = "2000 1 1 0 0 0" }),
    };

    /// <param name="stage">Where a tournament that is under way stands; null for none.</param>
    private static Playtest Tournament(int? stage)
    {
        // Stage 0 is a tournament under way and differs from null, which leaves the save without
        // one. Winning at stage 0 leads back to the map, while winning at stage 4 wins the whole
        // tournament.
        var saved = Saves.AtLevel(8).WithCoins(500);
        var game = Playtest.Launch(stage is { } reached ? saved.InTournament(reached) : saved, adverts: AdvertOutcome.Completes);
        game.Enter(MiniGameType.Tournament);
        return game;
    }

    private static Playtest WinStage(Playtest game)
    {
        game.StartLevel();
        Referee.LevelCompleted();
        return game;
    }

    private static Playtest LoseStage(Playtest game)
    {
        game.StartLevel();
        Referee.OnWrongAction();
        return game;
    }

    private static Playtest Invaders()
    {
        var game = Playtest.Launch(Saves.AtLevel(4), adverts: AdvertOutcome.Completes);
        game.Enter(MiniGameType.Invaders);
        game.Click("StartMiniLevel");
        return game;
    }

    private static Playtest Fall(Playtest game)
    {
        Stage.Require<CharacterReviveHandler>().Require<CharacterHealthController>().RemoveHealth(Lethal);
        return game;
    }

    private static Playtest DownBoss(Playtest game)
    {
        // The boss is still inactive while the waves last, so the search has to include inactive
        // objects.
        var boss = Stage.Require<BossController>(includeInactive: true);
        // The condition also does the work: each check downs the bots present at that moment, so
        // those that appear later are caught by a later check, until the boss becomes active.
        game.Until(() =>
        {
            Stage.FindAll<DestroyCharacterOnDeath>().ForEach(bot => bot.Require<CharacterHealthController>().RemoveHealth(Lethal));
            return boss.IsActiveAndEnabled;
        });
        boss.Health.RemoveHealth(Lethal);
        return game;
    }

    private static Playtest LevelUp(Playtest game)
    {
        BoardPlay.Hub<LevelUpController>().MakeLevelUp();
        return game;
    }

    private static Playtest OpenChest(Playtest game)
    {
        game.TapPlace(1);
        return game;
    }

    // The merge board's panels come in with a swing, and their buttons are best pressed once they are at rest.
    private static void Answer(Playtest game, string answer)
    {
        if (GameManager.Required.CurrentMiniGameType == MiniGameType.MergeBallMeta)
            game.Answer(answer);
        else
            game.Click(answer);
    }
}
