/*
 * Plays the merge board by pointer and compares what is stored, shown and counted with the
 * expected board. Most tests write a board as text, open it with BoardPlay.Open, carry or tap
 * pieces by place number, and read the result back through Stored, Pieces and Inventory. Merges
 * and chests take time to finish, so the waits between a gesture and its check are part of what is
 * tested. Other tests cover the tutorial, damaged or extreme stored values, offline money and
 * adverts.
 */
using ZorbinMetaGame;
using static Rimshot.Tests.Journeys.Merge.BoardPlay;

namespace Rimshot.Tests.Journeys.Merge;

public class BoardJourneys
{
    private static float Experience => Preferences.GetFloat("MergeMetaExpAmount");

    [Fact]
    public void The_tutorial_gives_balls_once_teaches_a_merge_and_ends_with_the_board()
    {
        using var game = Open(board: null);
        // The relaunch would give the first balls a second time if they were not remembered: one
        // ball on the board and 9 in the inventory must be all there is.
        game.Relaunch();
        game.Menu();
        game.OpenBoard();
        Assert.Equal((". . . . . b1", 9), (Stored, Inventory));
        Assert.True(game.Sees("Tap to add a ball to the board!"));

        // The second ball finds its place taken.
        game.Carry(6, 7);
        game.Click("Add Ball");
        game.Until("Drag one ball onto its twin to merge them!");
        // The new ball may land on any free place, so it is searched for. Index counts from 0 and
        // places from 1: index 6 is place 7, where the first ball now lies, and other + 1 turns
        // the result back into a place number.
        var other = Stored.Split(' ').Index().Single(place => place.Item == "b1" && place.Index != 6).Index;
        game.Carry(other + 1, 7);
        game.Wait(1.5f);
        Assert.Equal([(DragAbleType.Ball, 2), (DragAbleType.Cup, 1)], Pieces.Select(piece => (piece.Type, piece.BallLevel)));
        Assert.Equal((8, 70f), (Inventory, Experience));

        var reports = new List<string>();
        GameManager.Required.LevelFailEvent += index => reports.Add($"failed {index}");
        GameManager.Required.MiniGameFinishedEvent += (type, isWon) => reports.Add($"{type} {isWon}");
        // Two clicks on Close must still end the tutorial once, with one report of each kind.
        game.Answer("Close", clicks: 2);
        Assert.Equal(["failed 0", "MergeBallMeta False"], reports);
        Assert.Equal(1, Preferences.GetInt("MergeMetaIsTutorialCompleted"));
    }

    [Fact]
    public void The_last_hint_comes_when_nothing_is_left_and_a_full_board_spends_no_ball()
    {
        // No types are stored with these two levels. A missing type reads as 0, which is a ball,
        // so the board holds two level 3 balls.
        var saved = new Dictionary<string, object> { ["MergeMetaIsFirstPartComplete"] = 1, ["placeSaveP1"] = 3, ["placeSaveP2"] = 3 };
        using var game = Open(board: null, saved);
        game.Carry(1, 2);
        game.Until("Nothing left to merge! Win levels for more balls.", 3);

        game.Click("More Balls");
        game.Until(() => Inventory == 10);
        // The merged ball and 15 chests fill all 16 places, so Add Ball finds no room and the
        // inventory has to stay at 10.
        for (var i = 0; i < 15; i++)
            Hub<SpawnController>().SpawnChest(needToMakeSpawnEffect: false);
        game.Click("Add Ball");
        Assert.Equal((10, 16), (Inventory, Pieces.Count));
    }

    /// <summary>
    /// A path lists the places the piece is held over, and it is let go over the last. With 3, 2
    /// the ball ends over a piece it cannot merge with and settles on 3, the free place it passed,
    /// while with 2 alone it goes home. Two b9 make a b10, but two b10 stay apart because level 10
    /// is the highest.
    /// </summary>
    [Theory]
    [InlineData("b1 b2 . u1", new[] { 3 }, ". b2 b1 u1")]
    [InlineData("b1 b2 . u1", new[] { 2 }, "b1 b2 . u1")]
    [InlineData("b1 b2 . u1", new[] { 3, 2 }, ". b2 b1 u1")]
    [InlineData("b1 c1 . u1", new[] { 2 }, "b1 c1 . u1")]
    [InlineData("b10 b10 . u1", new[] { 2 }, "b10 b10 . u1")]
    [InlineData("b9 b9 . u1", new[] { 2 }, ". b10 . u1")]
    [InlineData("c2 c2 . u1", new[] { 2 }, ". c3 . u1")]
    public void A_drop_moves_merges_or_goes_back(string before, int[] path, string after)
    {
        using var game = Open(before);
        game.Carry(1, path);
        game.Wait(1.5f);
        Assert.Equal(after, Stored);
    }

    [Fact]
    public void Overlapping_merges_each_complete_their_own_and_cannot_be_disturbed()
    {
        using var game = Open("b3 b3 c1 c1 b3 u1");
        game.Carry(1, 2);
        // Place 2 is busy merging, so the third b3 has to go home, and the next line must fail to
        // drag the merging ball away.
        game.Carry(5, 2);
        game.Carry(2, 9);
        game.Carry(3, 4);
        game.Wait(0.35f);
        // The chest merge is already stored as c2, while the ball merge, though begun earlier,
        // still reads b3. Each must finish on its own place.
        Assert.Equal(". b3 . c2 b3 u1", Stored);
        game.Wait(1);
        Assert.Equal((". b4 . c2 b3 u1", 4, 35f), (Stored, Pieces.Count, Experience));
    }

    [Fact]
    public void Repeated_merges_pay_by_their_distance_from_the_best_ball()
    {
        // Counts above zero make both merges repeats of earlier ones, and the best ball of 4 is
        // what their distance is measured from.
        using var game = Open("b1 b1 b3 b3 u1", new() { ["ballsMerged1"] = 4, ["ballsMerged3"] = 1, ["MergeMetaBestBall"] = 4 });
        game.Carry(1, 2);
        game.Carry(3, 4);
        game.Wait(0.5f);
        Assert.Equal(8 + 15, Experience, 0.01);
        Assert.Equal(5, Preferences.GetInt("ballsMerged1"));
    }

    [Fact]
    public void The_bin_destroys_a_ball_but_not_the_cup()
    {
        using var game = Open("b2 b2 u1", new() { ["startChargeTime"] = "2999 1 1 0 0 0" });
        var ball = Pieces[0];
        game.Lift(1);
        // The ball passes over its twin before it reaches the bin, so the bin has to win over a
        // possible merge.
        game.HoldOver(2);
        game.HoldOverBin();
        game.Release();
        Assert.DoesNotContain(ball, Pieces);
        game.Lift(3);
        game.HoldOverBin();
        game.Release();

        // Long enough for the money labels to pop.
        game.Wait(5);
        Assert.Equal((". b2 u1", true), (Stored, ball.IsDestroyed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_or_quitting_settles_a_held_ball_a_pending_merge_and_chests_in_flight(bool isQuit)
    {
        using var game = Open("u1 b2 b2 b5");
        game.TapPlace(1);
        game.Wait(0.5f);
        // Three things are left unfinished here: chests on their way from the tapped cup, this
        // merge, and the b5 held over the bin. Settling them means five chests stored, a b3 on
        // place 3, and the b5 back on place 4 instead of destroyed.
        game.Carry(2, 3);
        game.Lift(4);
        game.HoldOverBin();
        if (!isQuit)
            MetaGameManager.Current.CloseMetaGame();
        game.Quit();
        Assert.Equal("u1 . b3 b5 c1 c1 c1 c1 c1", game.BoardOnDisk);
    }

    [Fact]
    public void Chests_avoid_a_held_ball_s_home_and_a_filled_place_and_the_cup_charges_by_the_clock()
    {
        // Places 4, 5 and 6 are free. The b2 then moves onto 4, which frees 2, and the b3 hovers
        // over 5 while its home, 3, looks empty. Chests may fill 2, 5 and 6, after which the b3
        // has to return to 3.
        using var game = Open("u1 b2 b3 . . . b4 b4 b5 b5 b6 b6 b7 b7 b8 b8");
        game.TapPlace(1);
        game.Wait(0.5f);
        game.Carry(2, 4);
        game.Lift(3);
        game.HoldOver(5);
        game.Wait(1);
        game.Release();
        Assert.Equal(16, Pieces.Count);
        Assert.StartsWith("u1 c1 b3 b2 c1 c1 b4", Stored);
        Assert.True(game.Sees("4:58"));

        // Five minutes away is long enough to finish the charge that showed 4:58 left, so the cup
        // can be tapped again.
        game.Relaunch(TimeSpan.FromMinutes(5));
        game.Menu();
        game.OpenBoard();
        Assert.True(game.Sees("TAP!"));
    }

    [Fact]
    public void The_cup_of_a_tutorial_cut_short_is_stored_and_a_lost_one_comes_back()
    {
        using (var game = Open(board: null))
        {
            game.Menu();
            Assert.Contains("u1", Stored);
        }

        // This board is written without a cup, and opening it has to add one.
        using var later = Open("b1");
        Assert.Equal([DragAbleType.Ball, DragAbleType.Cup], Pieces.Select(piece => piece.Type));
    }

    [Fact]
    public void Nonsense_in_the_store_leaves_empty_places_and_absent_dates()
    {
        // Levels 11, 4 and -1 are out of range, and x is no known kind, so it is stored as type
        // -1. Month 13 and the word are no dates: without them the cup is ready and no offline
        // money is offered.
        using var game = Open("b11 c4 b-1 x1 u1 b2", new() { ["exitTime"] = "2024 13 1 0 0 0", ["startChargeTime"] = "soon" });
        Assert.Equal(". . . . u1 b2", Stored);
        Assert.Equal((true, false), (game.Sees("TAP!"), game.Sees("WELCOME BACK!")));
    }

    [Fact]
    public void Stored_counts_at_their_limits_do_not_overflow()
    {
        using var game = Open("u1", new() { ["MergeMetaLevelUpPrize"] = int.MaxValue, ["MergeMetaBallInv"] = int.MaxValue });
        // One more ball would wrap the count round to a negative number, so it has to stay at the
        // maximum.
        MetaGameManager.Current.AddExtraBallsForRewarded();
        Assert.Equal(int.MaxValue, Inventory);
        Assert.NotNull(Stage.Require<LevelUpController>().GetRewardedLevelUpPrize());
    }

    [Fact]
    public void Offline_money_is_capped_exceeds_32_bits_and_its_panel_shields_the_board()
    {
        using var game = Open("b10 b10 b10 b10 . u1", new() { ["exitTime"] = "2001 3 7 9 5 0" });
        // The absence of many years counts as eight hours, or 5,760 steps of 5 s. Four balls at
        // 98,415 a step make 2,267,481,600, more than an int can hold, which is why the product
        // starts from 4L.
        Assert.True(game.Sees($"{4L * 98415 * (8 * 3600 / 5)}$"));
        // The open panel must swallow this drag, so the board checked below is unchanged.
        game.Carry(1, 5);
        game.Answer("Collect");
        Assert.Equal(("b10 b10 b10 b10 . u1", 0), (Stored, PlayerCoinManager.Required.TotalCoins));
    }

    [Fact]
    public void The_best_ball_is_never_the_top_one_and_costs_a_ball_even_when_there_is_none()
    {
        using var game = Open("u1", new() { ["MergeMetaBestBall"] = 12 });

        // A resting finger keeps the idle advert away.
        game.Lift(16);
        game.Until(() => game.CanClick("Best Ball"));
        game.Release();
        game.Answer("Best Ball");
        game.Until(() => Pieces.Count == 2);
        // The stored best of 12 yields a level 9 ball, and the inventory goes from 0 to -1 because
        // the ball is charged for regardless.
        Assert.Equal((9, -1), (Pieces[1].BallLevel, Inventory));
    }

    [Fact]
    public void Working_the_buttons_does_not_count_as_being_idle()
    {
        using var game = Open("u1", new() { ["MergeMetaBallInv"] = 60 });
        var adverts = 0;
        AdsManager.Required.InterstitialStartEvent += _ => adverts++;
        // The cup leaves 15 free places, so 15 of the 40 clicks spend a ball and 60 becomes 45.
        // Each click waits at least 0.3 s, which makes more than 12 s without a touch on the board
        // itself.
        for (var i = 0; i < 40; i++)
            game.Answer("Add Ball");
        Assert.Equal((0, 45), (adverts, Inventory));
    }

    /// <summary>
    /// 1250 and 1350 both lie halfway between two labels, yet one goes down to 1.2K and the other
    /// up to 1.4K.
    /// </summary>
    [Theory]
    [InlineData(250, "+250$")]
    [InlineData(1250, "+1.2K$")]
    [InlineData(1350, "+1.4K$")]
    [InlineData(2_000_000, "+2M$")]
    public void Money_labels_are_abbreviated(int money, string label) => Assert.Equal(label, SingleDragableObject.FormatPrice(money));
}
