/*
 * Checks what Look reports of the world, meaning characters, balls, basket and camera, in the
 * places a script can reach: the main court, a bonus game and the merge board. The first test
 * fixes the JSON names that scripts depend on, and the others read the same data as typed objects
 * from game.Look().World. A report describes one moment, so it is taken again after something has
 * moved. The last test covers how Until treats a control that has no text.
 */
using System.Text.Json;
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Content.Rigs;
using Rimshot.Playtesting.Scripts;
using Rimshot.Tests.Journeys;
using Rimshot.Tests.Journeys.Modes;

namespace Rimshot.Tests.Playtesting;

public sealed class WorldTests
{
    [Fact]
    public void Look_prints_the_world_under_the_names_that_scripts_read()
    {
        using var game = new Playtest();
        var output = new StringWriter();
        // Errors go to the same writer as the reports, so a stray message would break the parsing
        // below.
        Assert.Equal(0, ScriptRunner.Run("launch\nlook\nmenu\nlook", game, output, output));

        var looks = $"{output}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonElement.Parse(line)).ToList();
        // Straight after launch there is no court yet: lists are empty and single things are null,
        // but no name is left out.
        Assert.Equal("""{"characters":[],"balls":[],"basket":null,"camera":null}""", looks[0].GetProperty("world").GetRawText());

        var world = looks[1].GetProperty("world");
        Assert.Equal(["characters", "balls", "basket", "camera"], Names(world));
        // The names are compared in order as well, so adding, renaming or moving a field of the
        // report fails here.
        Assert.Equal(["name", "x", "y", "vx", "vy", "ball", "body", "addOn"], Names(world.GetProperty("characters")[0]));
        Assert.Equal(["owner", "x", "y", "vx", "vy", "held"], Names(world.GetProperty("balls")[0]));
        Assert.Equal(["x", "y", "scale"], Names(world.GetProperty("basket")));
        Assert.Equal(["x", "y", "z"], Names(world.GetProperty("camera")));

        static IEnumerable<string> Names(JsonElement report) => report.EnumerateObject().Select(member => member.Name);
    }

    [Fact]
    public void On_the_court_both_characters_wear_their_skins_and_hold_their_balls_until_one_is_thrown()
    {
        // Selections are indexes into the wardrobe, and each one is also unlocked: ball 2 is
        // Football, body 3 Tiger and add-on 1 Cap.
        var saved = Saves.AtLevel(9)
            .With("ShopBalls_Selected", 2).With("ShopBalls_Unlocked", new[] { 0, 2 })
            .With("ShopCharacters_Selected", 3).With("ShopCharacters_Unlocked", new[] { 0, 3 })
            .With("ShopAddOns_Selected", 1).With("ShopAddOns_Unlocked", new[] { 0, 1 });
        using var game = Playtest.Launch(saved);
        game.Menu();

        var world = game.Look().World;
        var (player, rival) = (world.Characters[0], world.Characters[1]);
        Assert.Equal(2, world.Characters.Count);
        Assert.Equal(("You", "Football", "Tiger", "Cap"), (player.Name, player.Ball, player.Body, player.AddOn));
        Assert.False(string.IsNullOrEmpty(rival.Name));
        // The rival's skins vary, so they are checked only for coming from the first six of each
        // kind.
        Assert.Contains(rival.Ball, Wardrobe.Balls.Take(6).Select(item => item.Name));
        Assert.Contains(rival.Body, Wardrobe.Bodies.Take(6).Select(item => item.Name));
        Assert.Contains(rival.AddOn, Wardrobe.AddOns.Take(6).Select(item => item.Name));
        Assert.True(player.X < 0 && rival.X > 0 && player.Y == rival.Y, "both stand on the floor, the player on the left");

        // The records compare by value: a held ball must have its holder's exact position and
        // speed, in the order of the characters.
        Assert.Equal(
            world.Characters.Select(each => new SeenBall(each.Name, each.X, each.Y, each.Vx, each.Vy, Held: true)),
            world.Balls);
        Assert.NotNull(world.Basket);
        // The hardest basket is the smallest, so HardestScale is the lower bound.
        Assert.InRange(world.Basket.Scale, BasketRig.HardestScale, BasketRig.EasiestScale);
        Assert.True(world.Basket.Y > player.Y);
        Assert.True(world.Camera?.Z < 0);

        game.StartLevel();
        game.Throw(new Vector3(2, 12, 0));
        game.Wait(0.1f);
        // The earlier report still describes the held ball, so the flight needs a new one.
        world = game.Look().World;
        var thrown = Assert.Single(world.Balls, ball => ball.Owner == "You");
        Assert.False(thrown.Held);
        Assert.True(thrown.Vy > 5 && thrown.Y > world.Characters[0].Y + 0.5f, "the ball flies up and away from the player");
    }

    [Fact]
    public void In_a_bonus_game_only_its_own_court_is_seen_and_a_ball_that_was_handed_over_is_still_the_players()
    {
        using var game = Playtest.Launch(Saves.AtLevel(9));
        game.Enter(MiniGameType.BallToCoinBonusGame);

        var world = game.Look().World;
        // Single also proves that the player and rival of the main court are not reported here.
        var player = Assert.Single(world.Characters);
        // Nothing is selected in this save, so these are the skins worn by default.
        Assert.Equal(("You", "Classic", "Rookie", "Nothing"), (player.Name, player.Ball, player.Body, player.AddOn));
        Assert.Equal(new SeenBall("You", player.X, player.Y, 0, 0, Held: true), Assert.Single(world.Balls));

        // Of its two baskets, the one that the level hangs is the generous one.
        var scales = Stage.FindAll<BasketController>().Select(basket => basket.Transform.WorldScale.X);
        Assert.Equal(scales.Max(), world.Basket?.Scale);

        game.StartLevel();
        // Pulls down and to the left before letting go, and the ball then flies up.
        game.Press(0.5f, 0.6f);
        game.Move(0.45f, 0.5f);
        game.Release();
        var thrown = Assert.Single(game.Look().World.Balls);
        Assert.Equal(("You", false), (thrown.Owner, thrown.Held));
        Assert.True(thrown.Vy > 5, "the ball flies up");
    }

    [Fact]
    public void The_merge_board_has_a_camera_and_nothing_of_the_court_under_it()
    {
        using var game = Playtest.Launch(Saves.AtLevel(5).Knowing("Shop", "Merge"));
        game.Menu();
        // Kept from the court for comparison, since the board must be seen by a camera placed
        // elsewhere.
        var court = game.Look().World.Camera;
        game.Click("Merge");
        game.Until("MetaGameScene");

        var world = game.Look().World;
        // The court's characters, balls and basket must not be reported while the board is open.
        Assert.Equal((0, 0, null), (world.Characters.Count, world.Balls.Count, world.Basket));
        Assert.NotNull(world.Camera);
        Assert.NotEqual(court, world.Camera);
        Assert.True(world.Camera.Y > 0 && world.Camera.Z < 0, "the board is seen from above and in front");
    }

    [Fact]
    public void Until_waits_for_a_control_to_become_hittable()
    {
        using var game = Playtest.Launch();
        // Not clickable right after launch, so the wait below really has something to wait for.
        Assert.False(game.CanClick("Settings"));

        // The menu's settings button is a picture, so no text of that name ends the wait.
        game.Until("Settings");
        Assert.True(game.CanClick("Settings"));
        Assert.False(game.Sees("Settings"));
    }
}
