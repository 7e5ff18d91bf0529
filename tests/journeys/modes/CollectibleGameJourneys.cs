/*
 * Plays the balloon and coin bonus games, in which a thrown ball collects what it passes through.
 * Most tests enter the scene with `Enter`, place collectibles at the height of `Aisle`, and send a
 * ball along that line with `Shoot`, so that the order of hits is known beforehand. Results are
 * then read from the leaderboard, the coin manager, the spawners or the recorded sounds. Where the
 * bot could disturb the count, its throws are switched off before play starts.
 */
using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Game.Modes.Bonus.Coins;
using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Game.Modes.Bonus.Knives;
using static Rimshot.Tests.Journeys.Modes.BonusPlay;
using static Rimshot.Tests.Journeys.Sounds;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class CollectibleGameJourneys
{
    // Below the lowest row that the spawners fill, and above the characters.
    private const float Aisle = -5;

    private static PlayerCoinManager Coins => PlayerCoinManager.Required;

    /// <summary>
    /// False sorts before true, so the main player's score comes first and the bot's second,
    /// whatever their ranks are. `[10, 1]` therefore means 10 for the player.
    /// </summary>
    private static IEnumerable<int> Scores =>
        Board.GetRankInfos().OrderBy(row => !row.IsMainPlayer).Select(row => int.Parse(row.ScoreString));

    [Theory]
    [InlineData("BonusBalloon", "BalloonBonusScene")]
    [InlineData("BonusCoins", "CoinBonusScene")]
    public void It_is_played_from_the_test_panel_against_a_bot_that_scores(string button, string scene)
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Menu();
        game.Click(button);
        game.Until(scene);
        var before = Coins.TotalCoins;
        game.PlayToWin();

        Assert.All(Scores, score => Assert.True(score >= 10, $"scored only {score}"));
        Assert.True(Coins.TotalCoins > before);
        game.Menu();
        game.Quit();
        // Winning a bonus game and quitting must not write a level of the main game to the save.
        Assert.False(game.Saved.ContainsKey("CurrentLevel"));
    }

    [Fact]
    public void Own_balloons_in_one_throw_score_more_and_more_until_a_wrong_one_ends_the_run()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BalloonBonus);
        game.Wait(2);
        var spawners = Stage.FindAll<CollectibleSpawner>();
        Assert.All(spawners, spawner => Assert.Equal(5, spawner.Collectibles.Count));
        // Each number is the index of the spawner that owns the balloon. The balloons stand 1.8
        // apart from x = -4 to x = 5, and the ball starts at -6 and flies right, so it meets them
        // in list order: four own, one of the other spawner, one own.
        foreach (var (index, owner) in ((int[])[0, 0, 0, 0, 1, 0]).Index())
            spawners[owner].CreateBalloon(new Vector3(-4 + 1.8f * index, Aisle, 0));
        game.Wait(1);
        var hits = new List<(bool, int)>();
        game.Player.Require<BalloonScoreManager>().ScoreUpdatedEvent += (isOwn, points) => hits.Add((isOwn, points));
        var payments = new List<(int, string?)>();
        Coins.AddedEvent += (amount, _) => payments.Add((amount, Coins.Placement));

        Shoot(game.Ball, new Vector3(-6, Aisle, 0), Vector3.Right * 14);
        game.Wait(3);

        // The points for own balloons climb 1, 2, 3 and stay at 3. The wrong balloon ends the run,
        // so the last own one is worth 1 again. The player's sum is 1 + 2 + 3 + 3 + 1 = 10, and
        // the other side gets 1.
        Assert.Equal([(true, 1), (true, 2), (true, 3), (true, 3), (false, 1), (true, 1)], hits);
        Assert.Equal([10, 1], Scores);
        // The coins do not follow the climbing points: each of the five own balloons pays 5, and
        // the wrong one pays nothing.
        Assert.Equal(Enumerable.Repeat<(int, string?)>((5, "BonusGame"), 5), payments);
        // Five balloons at the start plus the five and the one created here: three seconds after
        // the throw the popped ones have not lowered the counts.
        Assert.Equal([10, 6], spawners.Select(spawner => spawner.Collectibles.Count));
    }

    /// <summary>
    /// The two speeds close in on the limit: at exactly 10 the knife does not stick yet, at 10.5 it
    /// does.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10.5f, true)]
    public void A_knife_sticks_only_when_it_is_fast_and_comes_free_when_taken(float speed, bool sticks)
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BalloonBonus);
        var (knife, stuck) = (game.Ball, 0);
        knife.Require<KnifeStacking>().KnifeStackEvent += () => stuck++;

        Shoot(knife, new Vector3(4, Aisle, 0), Vector3.Right * speed);
        Assert.True(knife.Transform.Up.X > 0.99f);
        game.Wait(0.4f);
        // A stuck knife is kinematic, so physics no longer moves it. The counter also shows that
        // the event came once, or not at all for the slow knife.
        Assert.Equal((sticks, sticks ? 1 : 0), (knife.Body.IsKinematic, stuck));

        knife.TakeBall(game.Player.Transform);
        game.Wait(0.2f);
        Assert.Equal((false, Vector3.Zero), (knife.Body.IsKinematic, knife.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(false, "Pop, Thunk, Clink")]
    [InlineData(true, "Clink")]
    public void Knives_are_heard_on_balloons_and_walls_only_in_play_but_always_against_each_other(bool isOver, string sounds)
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.BalloonBonus);
        var bot = Stage.Require<BotController>();
        bot.IsThrowBallAllowed = false;
        game.Click("StartMiniLevel");
        // The match has a detector of its own, so the one in the scene loaded last is picked,
        // which is the bonus game's.
        if (isOver)
            Stage.FindAll<LevelCompleteDetector>().Single(referee => referee.SceneObject.Scene == Stage.Scenes[^1]).LevelCompleted();
        Stage.FindAll<CollectibleSpawner>()[0].CreateBalloon(new Vector3(0, Aisle, 0));
        game.Wait(1);
        // The result is dropped on purpose: sounds made up to here must not enter the comparison
        // at the end.
        Heard();

        Shoot(game.Ball, new Vector3(-6, Aisle, 0), Vector3.Right * 14);
        game.Wait(1);
        game.Ball.TakeBall(game.Player.Transform);
        Shoot(game.Ball, new Vector3(-2, Aisle, 0), Vector3.Right * 4);
        // The two knives start 4 apart and close in at 4 + 4 = 8, so they meet near x = 0 after
        // about half a second, within the wait that follows.
        Shoot(bot.Require<BallControllerProvider>().BallController, new Vector3(2, Aisle, 0), Vector3.Left * 4);
        game.Wait(1);

        // "Bonk" passes the filter although neither case expects it, so hearing one fails the
        // test.
        Assert.Equal(sounds, string.Join(", ", Heard().Where(sound => sound is "Pop" or "Thunk" or "Clink" or "Bonk")));
    }

    [Fact]
    public void A_coin_counts_only_in_play_and_one_that_came_back_after_the_bot_pays_the_player_once()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.CoinBonusGame);
        var bot = Stage.Require<BotController>();
        bot.IsThrowBallAllowed = false;
        var spawner = Stage.Require<CoinCollectibleSpawner>();
        spawner.CreateBalloon(new Vector3(0, Aisle, 0));
        var coin = spawner.Collectibles[^1];
        var before = Coins.TotalCoins;
        game.Wait(1);

        // The level has not been started yet, so this crossing must leave both scores at 0.
        Cross(game.Ball);
        Assert.Equal([0, 0], Scores);

        game.Click("StartMiniLevel");
        Cross(bot.Require<BallControllerProvider>().BallController);
        Assert.Equal([0, 10], Scores);
        Assert.Equal(before, Coins.TotalCoins);

        // Gives the coin that the bot took time to come back before the player crosses the same
        // spot.
        game.Wait(2);
        Cross(game.Ball);
        // The second crossing finds nothing left to collect: score and coins rise by 10 in total,
        // not by 20.
        Cross(game.Ball);
        game.Wait(1);
        Assert.Equal([10, 10], Scores);
        Assert.Equal(before + 10, Coins.TotalCoins);
        Assert.False(coin.Exists());

        void Cross(BallController ball)
        {
            // At speed 10 the ball needs 0.3 seconds from x = -3 to the coin at x = 0, so the wait
            // of 0.5 covers the hit.
            Shoot(ball, new Vector3(-3, Aisle, 0), Vector3.Right * 10);
            game.Wait(0.5f);
            ball.Enable(false);
        }
    }

    [Fact]
    public void Respawns_that_are_pending_go_with_their_scene()
    {
        using var game = Playtest.Launch();
        game.Enter(MiniGameType.CoinBonusGame);
        game.Wait(2);
        // Taken as if by the bot, since such coins come back later. That leaves respawns pending
        // when the game is ended below.
        foreach (var coin in Stage.FindAll<CoinCollectible>())
            coin.ExplodeBalloon(isHitByMainPlayer: false);

        Stage.Require<CurrentMiniGameEventProvider>().DispatchMiniGameFinishedEvent(false);
        game.Wait(5);

        // Inactive coins are searched too, so one that respawned but is still hidden would also be
        // found.
        Assert.Empty(Stage.FindAll<CoinCollectible>(includeInactive: true));
    }

    private static void Shoot(BallController ball, Vector3 from, Vector3 velocity)
    {
        // Without gravity the ball keeps its height and passes through what lies in the aisle
        // instead of dropping below it.
        ball.Body.HasGravity = false;
        ball.Transform.Position = from;
        ball.ThrowBall(velocity);
    }
}
