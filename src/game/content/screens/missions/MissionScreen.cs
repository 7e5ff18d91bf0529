/*
 * Builds the daily missions popup from kit parts and hands MissionPopup the ones that change. The
 * card holds two groups in the same space, one with the mission rows and one with the countdown,
 * and both are built up front. Row makes one line of the list and wraps its parts in a
 * MissionUIItem, so that the popup deals with items and not with layout.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Missions;

namespace Rimshot.Game.Content.Screens.Missions;

/// <summary>The missions' card: three rows, or the countdown to the next three.</summary>
public static class MissionScreen
{
    private const float RowWidth = 840;
    private const float RowHeight = 250;

    public static MissionPopup Create(UiCoinAnimation coins)
    {
        var frame = new PopupFrame("MissionPopup");
        var card = frame.Card("DAILY MISSIONS", 1170, Theme.Go, y: -10);

        var missions = card.Group("Missions");
        var list = missions.Column(0, 62, spacing: 22);
        // ToList is needed because Select is lazy: each further walk over the rows would otherwise
        // build another set in the column.
        var rows = Enumerable.Range(0, MissionManager.MaxMissionCount).Select(_ => Row(list)).ToList();
        // A child of the missions group, so it goes out of sight with that group whatever its own
        // state.
        var allGone = missions.Group("All Gone").Hidden();
        allGone.PrizeStage(y: 230, height: 360, Theme.Violet).Icon(Mascot.Cheering, 0, 0, 290).Bobbing(12, 0.4f);
        allGone.Paragraph("All done! New missions come when you next start the game.", 0, -80, height: 170, width: 760);

        var cooldown = card.Group("Cooldown");
        var stage = cooldown.PrizeStage(y: 290, height: 360, Theme.Violet);
        stage.Icon("missions", -140, 0, 250).Tilted(6);
        stage.Icon(Mascot.Cheering, 130, 0, 270).Bobbing(12, 0.4f);
        cooldown.Text("All done! New missions in", 0, 50);
        var timer = cooldown.Counter("clock", 10, -70, "", width: 560, height: 110);
        var refresh = cooldown.VideoButton("GET THEM NOW", 0, -255, width: 680).Named("Refresh");

        // Belongs to the card and to neither group, so it stays whichever of them is showing.
        var ok = card.Button("OK", 0, -460, Theme.Player, width: 380, height: 132);
        return frame.Add(
            new MissionPopup(
                frame.Content.Transform, ok, missions.SceneObject, rows, cooldown.SceneObject, timer, refresh, coins, allGone.SceneObject));
    }

    private static MissionUIItem Row(Rect list)
    {
        var row = list.Group("Mission", width: RowWidth, height: RowHeight);
        var background = row.Box(0, 0, RowWidth, RowHeight, Theme.Mist, 40);
        row.Rim(0, 0, RowWidth, RowHeight, Theme.Lilac, 40, line: 4);

        var message = row.Paragraph("", -384, 42, height: 120, width: 500).FromLeft();
        message.IsBold = true;
        // The bar runs from -388 to 112 and the buttons from 147 to 397, in a row that ends at
        // 420, so there is little room to widen either.
        var bar = row.SliderBar(-138, -64, 500, 62);
        var progress = row.Title("", -138, -62, Theme.CaptionSize, width: 300);

        var coin = row.Icon("coin", 196, 62, 84);
        var reward = row.Title("", 244, 64, 50, Theme.Gold, width: 150).FromLeft();
        var skip = row.VideoButton("SKIP", 272, -48, Theme.Accent, width: 250, height: 112).Named("SkipMission");
        // Stands in the very place of SKIP, so the two must not show together; this one starts
        // hidden.
        var collect = row.Button("COLLECT", 272, -48, width: 250, height: 112).Pulsing().Hidden();
        return row.Add(
            new MissionUIItem(skip, collect, bar, message, reward, progress, coin.Transform, background, Theme.Go.Lighter(0.72f)));
    }
}
