using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The two sides' score panels across the top of the screen. With no rival, the player's stands alone in the middle.</summary>
public sealed class ScoreBoard
{
    private const float Width = 236;
    private const float Gap = 60;

    public ScoreBoard(Rect hud)
    {
        // Not a layout: a winner's side changes places with the other in the drawing order, and must not do so on the screen.
        var row = hud.Group("Scores", 0, 752);
        var playerSide = row.Group("PlayerSide", width: Width, height: 130);
        var rivalSide = row.Group("RivalSide", Width / 2, 0, Width + Gap, 130);
        rivalSide.Add(new MakesRoom(playerSide));
        rivalSide.Title("VS", -Width / 2, 14, Theme.CaptionSize, width: Gap - 6);

        (Root, RivalSide) = (row.SceneObject, rivalSide.SceneObject);
        Player = Side(playerSide, 0, Theme.Player, RivalSide, isRight: false);
        Rival = Side(rivalSide, Gap / 2, Theme.Rival, playerSide.SceneObject, isRight: true);
    }

    public SceneObject Root { get; }

    /// <summary>What goes when a level has no bot.</summary>
    public SceneObject RivalSide { get; }

    public ScorePanelController Player { get; }

    public ScorePanelController Rival { get; }

    private static ScorePanelController Side(Rect side, float x, Color color, SceneObject otherSide, bool isRight)
    {
        var (balls, ballsName) = BasketCount(side.Group("Baskets", x, 0, Width, 84), color, isRight);
        var (experience, experienceName) = Experience(side.Group("Experience", x, 0, Width, 130), color, otherSide);
        return side.Add(new ScorePanelController([ballsName, experienceName], balls, experience));
    }

    private static (BallScorePanel Panel, Label Name) BasketCount(Rect panel, Color color, bool isRight)
    {
        // The frame grows upwards to take in the name.
        var frame = panel.Box(0, 0, Width, 84, Theme.Plate, 38);
        var tray = panel.Tile(0, 0, Width, 84, color, 38);
        var balls = Enumerable.Range(-1, 3).Select(place => Ball(tray, place * 68)).ToList();

        var name = panel.Title("", 0, 66, Theme.CaptionSize, width: Width).Literal();
        var nameBesideFlag = panel.Title("", 0, 60, 30, width: Width - 100).Hidden();
        var flag = panel.Icon(null, (isRight ? -1 : 1) * (Width / 2 - 6), 70, 48, 34).Hidden();
        return (panel.Add(new BallScorePanel(frame.Rect, flag, name, nameBesideFlag, balls, isRight)), name);
    }

    private static UIBallVisibilityHandler Ball(Rect tray, float x)
    {
        var hole = tray.Disc(x, 4, 52, Theme.Ink.WithAlpha(0.4f)).Rect;
        return hole.Add(new UIBallVisibilityHandler(hole.Icon("ball", 0, 0, 66).Hidden().Transform));
    }

    private static (ScorePanel Panel, Label Name) Experience(Rect panel, Color color, SceneObject otherSide)
    {
        var background = panel.Box(0, 32, Width, 124, color);
        panel.Rim(0, 32, Width + 4, 128, Theme.Ink, Theme.TileRadius + 2);
        var flash = panel.Rim(0, 32, Width, 124, background.Color).Hidden();
        var score = panel.Title("0/0", 0, 10, Theme.HeadingSize, width: Width - 30);
        var name = panel.Title("", 0, 66, Theme.CaptionSize, width: Width - 90).Literal();
        return (panel.Add(new ScorePanel(score, name, flash, background, otherSide)), name);
    }

    /// <summary>Moves the player's side out of the middle for as long as the rival's is shown.</summary>
    private sealed class MakesRoom(Rect playerSide) : Component
    {
        protected override void OnEnable() => playerSide.AnchoredPosition = new Vector2(-(Width + Gap) / 2, 0);

        protected override void OnDisable() => playerSide.AnchoredPosition = Vector2.Zero;
    }
}
