/*
 * Builds the race display once, in its constructor, and keeps the root object and the bot lane's
 * colour changer for others to use. Lane makes a slider whose marker carries two heads, one for
 * leading and one for trailing, and returns the controller that drives it. The group components on
 * the lanes' parent and the provider on the root then tie the two lanes together.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Modes.Bonus.Runner.Standings;

namespace Rimshot.Game.Content.Screens.Bonus;

/// <summary>What lies over the race: the player's place, and a lane each for the player and the leading bot.</summary>
public sealed class RunnerHud
{
    private const float LaneLength = 860;
    private const float LaneWidth = 28;

    public RunnerHud()
    {
        var root = Canvas.OnScreen("RunnerHud", CanvasOrder.Hud);
        Root = root.SceneObject;
        root.Add(new PlayerRankUpdater(root.Title("", -25, 888, 110, Theme.Gold, width: 300), endings: ["st", "nd", "rd", "th"]));

        // Sliders run from left to right, so the lanes are laid out on their side and then stood up.
        var lanes = root.Group("Lanes", Theme.Right - 62, 40, LaneLength, 100).Tilted(90).Hidden();
        // Sits 70 beyond the finish, at 430 + 70 = 500, and is turned back by 90 so that it stands
        // upright in the tilted group.
        lanes.Icon("cup", LaneLength / 2 + 70, 0, 92).Tilted(-90);
        // The player's lane comes first, in the same order as the colours below. Offsets of 24 and
        // -24 with a width of 28 leave 20 between the lanes.
        var (player, bot) = (Lane(lanes, 24), Lane(lanes, -24));
        lanes.SceneObject.With(new ProgressGroupColorChanger([Theme.Player, Theme.Rival]), new ProgressGroupFirstPlaceHandler());
        root.Add(new ProgressControllerProvider(player, bot, lanes.Transform));
        // Relies on Lane having attached the colour changer to the same object as the controller.
        BotLaneColor = bot.Require<ProgressColorChanger>();
    }

    public SceneObject Root { get; }

    public ProgressColorChanger BotLaneColor { get; }

    private static LevelProgressController Lane(Rect lanes, float y)
    {
        var fill = lanes.Bar(0, y, LaneLength, LaneWidth, Color.White);
        var lane = fill.Whole;
        // Cancels the tilt of the lanes, so that the heads and the crown stay upright.
        var marker = lane.Group("Marker", 0, 0, 0, 0).Tilted(-90);
        var (leading, trailing) = (marker.Group("Leading"), marker.Group("Trailing"));
        var colors = new ProgressColorChanger(fill, Head(leading), Head(trailing));
        leading.Icon("crown", 0, 40, 56);

        // The slider only displays progress: it takes no input, lets presses through and keeps its
        // colours although it is not interactable.
        var slider = new Slider(fill, marker) { Interactable = false, BlocksPointer = false, GreysWhenDead = false };
        lane.SceneObject.With(slider, colors, new ProgressFirstPlaceChanger(leading.SceneObject, trailing.SceneObject));
        return lane.Add(new LevelProgressController(slider));
    }

    /// <summary>
    /// Returns only the inner disc, so the colour changer tints the face and leaves the dark rim
    /// and the eyes as they are.
    /// </summary>
    private static Image Head(Rect marker)
    {
        marker.Disc(0, 0, 58, Theme.Ink);
        var head = marker.Disc(0, 0, 48, Color.White);
        foreach (var x in (int[])[-10, 10])
            marker.Disc(x, 4, 18, Color.White).Rect.Disc(0, 2, 9, Theme.Ink);
        return head;
    }
}
