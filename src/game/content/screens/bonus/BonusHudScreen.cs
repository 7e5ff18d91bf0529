/*
 * Builds the overlay of a bonus game: a timer panel, a leaderboard with a fixed number of rows,
 * and a level tag. BonusGameHud receives the first two, while the tag is exposed separately. Rows
 * are all created at the same spot, and SlideToPlace then spreads them out by their order under
 * the board, so changing that order is enough to move them.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Content.Screens.Bonus;

/// <summary>What lies over a bonus game: the countdown at the top, and the standings in the corner beside it.</summary>
public sealed class BonusHudScreen
{
    private const float RowWidth = 340;
    private const float RowHeight = 52;
    private const float RowGap = 6;

    public BonusHudScreen()
    {
        var root = Canvas.OnScreen("BonusGameHud", CanvasOrder.Hud).Hidden();
        // Hidden separately from the root, so showing the HUD doesn't show the tag.
        BonusLevelTag = root.Title("BONUS LEVEL", -25, 796, Theme.BodySize, Theme.Gold, width: 360).Hidden().SceneObject;
        Hud = root.Add(new BonusGameHud(Timer(root), Leaderboard(root)));
    }

    public BonusGameHud Hud { get; }

    public SceneObject BonusLevelTag { get; }

    private static TimerPanel Timer(Rect root)
    {
        var panel = root.Box(-25, 888, 330, 104, Theme.Plate, Theme.Round).Named("TimerPanel").Rect;
        var outline = panel.Rim(-112, 0, 92, 92, Theme.Rival, Theme.Round, line: 9).Hidden();
        var icon = panel.Icon("clock", -112, 0, 92);
        var text = panel.Title("", 44, 2, 66, width: 210);
        return panel.Add(new TimerPanel(text, icon, outline, Color.White, Theme.Rival.Lighter(0.2f)));
    }

    private static InGameLeaderboardController Leaderboard(Rect root)
    {
        // The position is the centre of a row, so half the width is taken off to leave a margin of
        // 20 at the right edge.
        var board = root.Group("Leaderboard", Theme.Right - RowWidth / 2 - 20, 900, RowWidth, RowHeight);
        // ToList creates the rows here and once only; a lazy sequence would build new ones each
        // time it was read.
        var rows = Enumerable.Range(0, InGameLeaderboardController.MostMembers).Select(member => Row(board, member)).ToList();
        return board.Add(new InGameLeaderboardController(rows));
    }

    private static InGameLeaderboardItem Row(Rect board, int member)
    {
        const float left = -RowWidth / 2;
        var row = board.Box(0, 0, RowWidth, RowHeight, Theme.Plate, Theme.Round).Named($"Row{member}").Rect;
        var bar = row.Box(left, 0, RowHeight, RowHeight, Theme.Player, Theme.Round);
        // With the pivot on the left edge, a change of width extends the bar to the right only.
        // Its range runs from 72 to the full row.
        bar.Rect.Pivot = new Vector2(0, 0.5f);
        // The first row is the main player's and gets a white rim; the same test sets isMainPlayer
        // below.
        if (member == 0)
            row.Rim(0, 0, RowWidth, RowHeight, Color.White, Theme.Round, line: 4);

        row.Add(new SlideToPlace());
        return row.Add(new InGameLeaderboardItem(
            bar,
            name: row.Title("", left + 76, 1, Theme.CaptionSize, width: 150).Literal().FromLeft(),
            score: row.Title("0", -left - 16, 1, Theme.CaptionSize + 4, Theme.Gold, width: 104).FromRight(),
            order: row.Title("", left + 38, 1, Theme.CaptionSize - 2, width: 56),
            new FloatRange(72, RowWidth),
            isMainPlayer: member == 0));
    }

    /// <summary>Glides a row to its place among its siblings, so that overtaking can be seen.</summary>
    private sealed class SlideToPlace : Component
    {
        private Rect Row => field ??= Require<Rect>();

        /// <summary>
        /// Index 0 is at the top and index 2 is at -116. The board should have no children besides
        /// rows, since any other would shift these numbers.
        /// </summary>
        private Vector2 Place => new(0, -SceneObject.SiblingIndex * (RowHeight + RowGap));

        /// <summary>
        /// A row that appears starts in its place instead of gliding in from an old one.
        /// </summary>
        protected override void OnEnable() => Row.AnchoredPosition = Place;

        /// <summary>
        /// Covers a quarter of the remaining way each frame: a row 58 off is 43.5 off after one.
        /// The place is worked out anew every time, so a change of order halfway simply redirects
        /// the glide.
        /// </summary>
        protected override void OnFrame() => Row.AnchoredPosition = Vector2.Lerp(Row.AnchoredPosition, Place, 0.25f);
    }
}
