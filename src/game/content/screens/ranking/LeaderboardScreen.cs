/*
 * Builds the ranking board and the popup around it. Create makes the card and calls Board, which
 * other screens can also call to put the same board on a card of their own. Board lays out the
 * rivals' rows, the player's larger row and the name dialog, then joins them in a LeaderboardView.
 * The climb is an animator state that calls Pose with the seconds gone by, and Pose works out the
 * whole picture from that number alone.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Leaderboard;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Content.Screens.Ranking;

/// <summary>The world leaderboard: a dozen rows, past which the player's own climbs to its place.</summary>
public static class LeaderboardScreen
{
    /// <summary>
    /// Twelve rows of 88 and a margin of 24 make 1080.
    /// </summary>
    public const float BoardHeight = RowCount * RowPitch + 24;

    private const int RowCount = 12;
    private const float RowPitch = 88;
    private const float RowWidth = 800;
    /// <summary>
    /// The trigger that leads from Waiting to Climbing. The animator and the view are given the
    /// same constant, so they can't drift apart.
    /// </summary>
    private const string Entry = "Enter";

    private static readonly Color[] Jerseys = [Theme.Rival, Theme.Go, Theme.Purple, Theme.Accent, Theme.Ticket];

    /// <summary>
    /// Hands the view out as well as the popup, for callers that need to reach the board itself.
    /// </summary>
    public static LeaderboardPopup Create(PlayerXpManager playerXp, out LeaderboardView view)
    {
        var frame = new PopupFrame("LeaderboardPopup");
        var card = frame.Card("WORLD RANKING", 1470, Theme.Violet, y: -80);
        card.Icon("crown", 0, 850, 130);
        var total = card.Text("", 0, 598, 50, width: 760);
        var next = card.Button("NEXT", 0, -622, height: 128).Named("Continue");
        view = Board(card, 10);
        return frame.Add(new LeaderboardPopup(view, total, next, playerXp));
    }

    /// <summary>Adds the board, with its name dialog, to a card.</summary>
    public static LeaderboardView Board(Rect card, float y)
    {
        var board = card.Well(0, y, RowWidth + 32, BoardHeight).Named("Leaderboard");
        // The rivals have a group of their own so that the view can be given them as one object,
        // apart from the player's row.
        var others = board.Group("Rows");
        var rows = Enumerable.Range(0, RowCount).Select(row => RivalRow(others, row)).ToList();

        var own = board.Tile(0, 0, RowWidth + 60, RowPitch + 14, Theme.Player).Named("PlayerRow");
        own.Icon(Mascot.Smiling, -170, 12, 108);
        var player = Fill(own, (x, width) => own.Title("", x, 6, 46, width: width));
        var rename = own.TapArea("Rename");
        var pen = rename.Rect.Disc(428, 50, 70, Theme.Ink).Rect;
        pen.Disc(0, 0, 58, Color.White).Rect.Icon("pen", 0, 0, 44);
        // Decided once, when the board is built. The pen is a child of the tap area, so it
        // disappears with it.
        rename.SceneObject.SetActive(!ABTesting.IsInNameChangeAB());

        var dialog = board.Layer("NameDialog", CanvasOrder.Dialog).Hidden();
        dialog.Dimmer().Rect.Size *= 2;
        var form = dialog.Panel(0, 100, 820, 560);
        form.Ribbon("YOUR NAME", 0, 280, Theme.Player, width: 600);
        var input = form.TextField("Name", 0, 70, maxLength: 14);

        // Must come before the view, which takes the animator. Waiting holds the pose at 0
        // seconds, where the rivals are flat and the player is on the last row. Climbing lasts 2
        // seconds, and its progress from 0 to 1 is doubled to give Pose seconds; a new length has
        // to be changed in both places and in Pose.
        var animator = board.Add(new Animator(unscaled: true)
            .State("Waiting", Clip.Hold(() => Pose(own, rows, 0)))
            .State("Climbing", Clip.Once(2, progress => Pose(own, rows, progress * 2)))
            .On(Entry, "Climbing"));
        var view = board.Add(new LeaderboardView(
            new(player, rows, others.SceneObject, board.Add(new CanvasGroup()), dialog.SceneObject, input, animator, Entry),
            new NamesModel([.. BotNames.First, .. BotNames.Later, .. BotNames.Long], autogenerateProbability: 0.25f),
            playerRankRange: new IntRange(1000, 5000),
            PlayerNameChangerToken.PlayerNameKey));

        rename.Clicked += view.Button_OpenUsernameDialog;
        form.Button("SAVE", 0, -130, width: 440).Clicked += view.Button_ConfirmUsername;
        form.CloseButton().Clicked += view.Button_CloseUsernameDialog;
        return view;
    }

    /// <summary>
    /// Centres the rows on the board: row 0 is at 5.5 * 88 - 2 = 482 and row 11 at -486. The row is
    /// a float so that the player can be between two places during the climb.
    /// </summary>
    private static float HeightOf(float row) => ((RowCount - 1) / 2f - row) * RowPitch - 2;

    private static LeaderboardItemView RivalRow(Rect parent, int index)
    {
        var row = parent.Box(0, HeightOf(index), RowWidth, RowPitch - 10, Color.White, 24).Rect;
        // Five colours serve twelve rows, so they repeat: row 5 has the colour of row 0.
        row.Disc(-170, 0, 58, Jerseys[index % Jerseys.Length]).Rect.Icon("token-face", 0, 0, 58);
        return Fill(row, (x, width) => row.Text("", x, 0, 38, width: width));
    }

    /// <summary>
    /// Puts the same three columns in a rival's row and in the player's. The caller's function
    /// makes each label from a place and a width, so only the style and the height of the text
    /// differ.
    /// </summary>
    private static LeaderboardItemView Fill(Rect row, Func<float, float, Label> line)
    {
        row.Icon("star", 354, 2, 54);
        return row.Add(new LeaderboardItemView(line(-112, 280).FromLeft().Literal(), line(-305, 150), line(318, 140).FromRight()));
    }

    // The rows unfold from the top while the player's lifts off; it then climbs in step with the count of its rank, and lands.
    private static void Pose(Rect player, List<LeaderboardItemView> rows, float seconds)
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i].Transform.LocalScale = new Vector3(1, Ease.OutBack.At(Scalar.Clamp01((seconds - i * 0.025f) / 0.2f)), 1);

        // Taken from the view's own constants, so that the climb keeps time with the count. It has
        // to stay below 2, the end of the clip, or there is no time left to land.
        var landing = LeaderboardView.CountDelay + LeaderboardView.CountSeconds;
        var climb = Ease.InOutQuad.At(Scalar.InverseLerp(LeaderboardView.CountDelay, landing, seconds));
        // Rises from 0 to 1 during the delay, stays there during the climb, then bounces back to 0
        // by second 2. The scale below therefore goes from 1 to 1.12 and back.
        var lift = Scalar.InverseLerp(0, LeaderboardView.CountDelay, seconds) - Ease.OutBounce.At(Scalar.InverseLerp(landing, 2, seconds));
        player.AnchoredPosition = new Vector2(0, HeightOf(Scalar.Lerp(RowCount - 1, LeaderboardView.SpacesBeneathPlayer, climb)));
        player.Transform.LocalScale = new Vector3(1 + 0.12f * lift);
    }
}
