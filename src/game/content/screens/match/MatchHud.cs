using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>What lies over the court: the level, the two scores, the experience, and the reminder of how to throw.</summary>
public sealed class MatchHud
{
    /// <summary>How far down from the middle of the screen the bar at the top reaches, with the scores and the stars.</summary>
    public const float BarBottom = 700;

    public MatchHud(SceneObject parent)
    {
        Root = Canvas.OnScreen("MatchHud", CanvasOrder.Hud);
        parent.AddChild(Root.SceneObject);


        // The sign hangs from the top of the screen, in front of the net that a tall court has there.
        Root.Group("LevelSign", 0, 930, 390, 184).Slab(Theme.Plate, 48, Theme.Lip, isGlossy: false);
        LevelText = Root.Add(new LevelText(Root.Title("", 0, 908, width: 340)));
        Progress = Root.Add(new MainPlayerProgressHandler(ProgressLine(Theme.Go), ProgressLine(Theme.Player).Hidden()));

        var scores = new ScoreBoard(Root);
        (Scores, RivalSide, PlayerScore, BotScore) = (scores.Root, scores.RivalSide, scores.Player, scores.Rival);

        XpText = Root.Counter("star", 430, 752, width: 180, height: 64);
        TutorialPanel = Tutorial().Hidden().SceneObject;
    }

    public Rect Root { get; }

    public LevelText LevelText { get; }

    public MainPlayerProgressHandler Progress { get; }

    /// <summary>Both score panels, which give way to the screens that end a level.</summary>
    public SceneObject Scores { get; }

    public SceneObject RivalSide { get; }

    public ScorePanelController PlayerScore { get; }

    public ScorePanelController BotScore { get; }

    public Label XpText { get; }

    public SceneObject XpPanel => XpText.Whole.SceneObject;

    public SceneObject TutorialPanel { get; }

    // A fill without a track, so that it does not show while it is empty.
    private LevelProgressController ProgressLine(Color color)
    {
        var fill = Root.Box(0, 866, 220, 10, color, Theme.Round).Named("Progress");
        return fill.Rect.Add(new LevelProgressController(fill.Rect.Add(new Slider(fill))));
    }

    private Rect Tutorial()
    {
        var panel = Root.Box(0, Theme.Bottom + 54, 960, 92, Theme.Plate, Theme.Round).Named("TutorialPanel").Rect;
        foreach (var (x, icon, word) in new[] { (-405, "hand", "TAP"), (-160, "arrow", "DRAG"), (130, "ball", "RELEASE") })
        {
            panel.Icon(icon, x, 0, 72);
            panel.Title(word, x + 54, 2, Theme.BodySize, width: 250).FromLeft();
        }

        return panel;
    }
}
