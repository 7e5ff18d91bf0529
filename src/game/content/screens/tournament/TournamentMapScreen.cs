/*
 * Draws the tournament map and hands its moving pieces to TournamentPopup. Create works from back
 * to front: scenery, road, stops, then the player's marker and the buttons. SideOf, PlaceOf and
 * MarkerPlace turn a stage's index into a position, and the road, the stops and the marker all
 * rely on them, so a change to the path belongs there.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Content.Screens.Tournament;

/// <summary>The stage map: a road that winds up a hill, from the park to the cup.</summary>
public static class TournamentMapScreen
{
    private const float PictureSize = 216;
    private const float PlateWidth = 380;
    private const float PlateHeight = 164;
    /// <summary>
    /// Shared by the start buttons and the continue button, which lie on top of one another and are
    /// shown in turn.
    /// </summary>
    private const float ButtonY = -715;

    public static TournamentPopup Create(IReadOnlyList<TournamentStage> stages)
    {
        var frame = new PopupFrame("TournamentPopup", CanvasOrder.Page, isDimmed: false);
        var page = frame.Content;
        Scenery(page);
        Road(page, stages.Count);

        page.Ribbon("RIMSHOT CUP", 0, 700, Theme.Accent, width: 560).FontSize = 62;
        var timer = page.Counter("clock", 40, 872, width: 360, height: 88);
        var back = page.IconButton("Back", "home", Theme.Right - 92, Theme.Top - 92);
        // Turned into a list at once because each Stop call adds objects to the page, and reading
        // the query again would add them twice.
        var stops = stages.Select((stage, index) => Stop(page, stage, index)).ToList();

        // Starts at scale 0, and so unseen, beside the first stage. The popup gets its transform
        // to show and move it.
        var marker = page.Group("PlayerIcon", width: 0, height: 0).Scaled(0);
        marker.AnchoredPosition = MarkerPlace(0);
        marker.Icon(Mascot.Smiling, 0, 0, 170).Bobbing(height: 12);

        var start = page.Group("Start");
        var fee = start.CoinButton("StartTournament", 0, ButtonY, color: Theme.Go);
        Caption(fee.Require<Button>(), "ENTER");
        // Stops and rewards are two lists in the same stage order, so one index must mean the same
        // stage in both.
        return frame.Add(new TournamentPopup(
            stops,
            [.. stages.Select(stage => stage.Reward)],
            start.Add(new TournamentStartButtonController(
                start.Button("START", 0, ButtonY, icon: "play"), start.VideoButton("START", 0, ButtonY), fee)),
            page.Button("CONTINUE", 0, ButtonY, icon: "play"),
            back,
            timer,
            marker.Transform,
            Wallet.CoinReward(page).Require<UiCoinAnimation>()));
    }

    private static int SideOf(int index) => index % 2 == 0 ? -1 : 1;

    /// <summary>
    /// Stages climb by 232 and swing from side to side: index 0 is at (-105, -480), index 1 at
    /// (105, -248), index 2 at (-105, -16).
    /// </summary>
    private static Vector2 PlaceOf(int index) => new(SideOf(index) * 105, -480 + 232 * index);

    /// <summary>
    /// The marker stands on the inner side of the stop, away from its plate. For index 0 that is
    /// (35, -486).
    /// </summary>
    private static Vector2 MarkerPlace(int index) => PlaceOf(index) + new Vector2(-SideOf(index) * 140, -6);

    // Makes room for a word before the coin and the price.
    private static void Caption(Button price, string word)
    {
        price.Picture.Rect.AnchoredPosition = new Vector2(40, 0);
        (price.Caption.Rect.AnchoredPosition, price.Caption.Rect.Width) = (new Vector2(175, 2), 170);
        price.Face.Title(word, -140, 2, price.Caption.FontSize, width: 240);
    }

    private static void Scenery(Rect page)
    {
        page.Wallpaper(Color.Hex(0x4a3fc4)).Shade = new Color(1.9f, 2.4f, 1.3f);
        page.Sunburst(300, 440, 900, Theme.Gold.WithAlpha(0.55f));
        // The remainder keeps the sign of x, so stars lean both ways: -440 gives -20 and 460 gives
        // 10.
        foreach (var (x, y, size) in new[] { (-440, 660, 44), (460, 690, 34), (-490, 290, 36), (470, -110, 28), (270, 800, 26) })
            page.Icon("star", x, y, size).Tilted(x % 30);
        // Larger clouds bob more slowly, 2.6 seconds for a size of 260.
        foreach (var (x, y, size) in new[] { (-330, 210, 260), (410, 10, 240), (-390, -230, 240) })
            page.Icon("map-cloud", x, y, size).Tinted(Color.White.WithAlpha(0.8f)).Bobbing(height: 10, seconds: size / 100f);

        page.Disc(420, -900, 1000, Color.Hex(0x2fb862));
        page.Disc(-300, -1190, 1400, Color.Hex(0x54d97c));
        page.Icon("map-tree", 310, -440, 150);
        page.Icon("map-tree", 440, -455, 200);
        page.Icon("cup", 330, 455, 270).Tilted(-8).Pulsing();
    }

    private static void Road(Rect page, int stageCount)
    {
        // The whole road is laid in the dark colour first and then in the light one, which is 12
        // narrower and leaves an edge of 6 on each side. Doing both colours stretch by stretch
        // would put dark ends over light ones at the bends.
        foreach (var (width, color) in new[] { (84, Theme.Ink), (72, Theme.Cream) })
        {
            for (var i = 1; i < stageCount; i++)
            {
                // A stretch is a box centred between two stops and turned along the line joining
                // them. From index 0 to 1 the way is (210, 232), about 313 long at an angle of 48
                // degrees. A single stage has no stretch at all.
                var (middle, way) = ((PlaceOf(i - 1) + PlaceOf(i)) / 2, PlaceOf(i) - PlaceOf(i - 1));
                var stretch = page.Box(middle.X, middle.Y, way.Length(), width, color)
                    .Tilted(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
                for (var dot = -1; dot <= 1; dot++)
                    stretch.Rect.Disc(dot * 30, 0, 16, Theme.Accent);
            }
        }
    }

    private static TournamentPopupStage Stop(Rect page, TournamentStage stage, int index)
    {
        var (place, side) = (PlaceOf(index), SideOf(index));
        var stop = page.Group(stage.Plan.Name, place.X, place.Y, PictureSize, PictureSize);

        // The plate reaches outward, and its inner end lies beneath the round picture, which is
        // added later. The texts are therefore shifted 32 further out, to the middle of the part
        // that stays visible.
        var plate = stop.Group("Plate", side * 230, 0, PlateWidth, PlateHeight);
        // Two plates of the same size share one place, one for an open stage and one for a won
        // stage. They come before the texts so as to lie behind them.
        var (open, won) = (Plate(Theme.Violet), Plate(Theme.Go));
        var flash = plate.Rim(0, 0, PlateWidth, PlateHeight, Color.White, 44, line: 14).Hidden();
        var header = plate.Title(stage.Plan.Name, side * 32, 42, 40, width: 280);
        // Only the shift of 32 is mirrored. The coin stays to the left of the amount on both sides
        // of the road.
        var coin = plate.Icon("coin", side * 32 - 78, -22, 64);
        var reward = plate.Title("", side * 32 - 38, -20, 56, Theme.Gold, width: 160).FromLeft();

        stop.Disc(0, -5, PictureSize + 10, Theme.Ink);
        stop.Disc(0, 0, PictureSize - 4, Theme.Cream);
        stop.Icon($"stage-{stage.Art}", 0, 0, PictureSize - 22);
        stop.Badge($"{index + 1}", side * 66, 84, Theme.Accent, size: 60);
        var medal = stop.Icon($"medal-{stage.Art}", -side * 84, -46, 150);

        // MarkerPlace is in page coordinates, so the stop's own place is taken off to put this
        // child on the same spot. For index 0 that leaves (140, -6).
        var marker = MarkerPlace(index) - place;
        var standing = stop.Group("PlayerPlaceholder", marker.X, marker.Y);
        return stop.Add(new TournamentPopupStage(medal.Transform, won, open, flash, coin.Transform, standing.Transform, header, reward));

        SceneObject Plate(Color color) => plate.Tile(0, 0, PlateWidth, PlateHeight, color, 44).SceneObject;
    }
}
