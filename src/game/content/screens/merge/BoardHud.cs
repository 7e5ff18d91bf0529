/*
 * Builds two overlays for the merge board: the main one with level bar and buttons, and the
 * best-ball offer. Each method lays out its controls, attaches animators with named states, and
 * returns the pieces bundled for the code that drives them. That code must use the state names
 * exactly as they are spelled here.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Screens.Merge;

/// <summary>The merge board's overlay: the level bar above the board, the ball button below it, and the best-ball offer.</summary>
public static class BoardHud
{
    public const float ButtonsY = -705;

    private const float BarY = 620;

    public static HudParts Create(SceneObject parent)
    {
        var root = BoardPanels.Overlay(parent, "BoardHud", CanvasOrder.Hud);
        var group = root.Add(new CanvasGroup());
        var fading = new Animator(unscaled: true)
            .State("Hidden", Clip.Hold(() => Fade(0)))
            .State("Show", Clip.Once(0.25f, Fade))
            .State("Hide", Clip.Once(0.2f, t => Fade(1 - t)));

        var level = root.Group("Level", 0, BarY, 900, 130);
        var bar = level.SliderBar(0, 0, 700, 64, Theme.Coin);
        // The bar is 700 wide and ends at 350 on either side, so stars of width 124 centred at 360
        // cover both its ends.
        var (current, goal) = (LevelStar(level, -360, Theme.Go), LevelStar(level, 360, Theme.Violet));
        level.Icon("wheel-plain", 232, 0, 124).Rect.Add(new Spinner(-30));
        // The swell is never negative, so the bar only grows beyond its normal size, and the
        // factor 1 - t / 2 halves its strength by the end.
        var cheering = new Animator()
            .State("Idle", Clip.Still)
            .State("LevelUP", Clip.Once(0.7f, t => level.Scaled(1 + 0.14f * MathF.Abs(Toy.Wave(t)) * (1 - t / 2))));

        var spawn = root.Button("ADD BALL", 0, ButtonsY, icon: "merge-ball-1", width: 470, height: 170);
        var count = spawn.Rect.Badge("0", size: 92);
        var more = root.VideoButton("+10", 392, ButtonsY, Theme.Accent, width: 260, height: 150).Named("More Balls").Pulsing();
        return new HudParts(
            root.Add(fading), count.Whole.SceneObject, count, spawn, more, level.Add(cheering), bar, current, goal,
            root.CloseButton(455, 872));

        // Sets visibility and response together. The overlay stays switched on even at alpha 0, so
        // Interactable is what turns presses away; it changes halfway through a fade.
        void Fade(float alpha) => (group.Alpha, group.Interactable) = (alpha, alpha > 0.5f);
    }

    /// <summary>
    /// The animator sits on the root because its "Hidden" state switches the offer itself off. The
    /// offer is both the thing switched and the thing scaled.
    /// </summary>
    public static BestBallRewardedButton BestBallOffer(SceneObject parent)
    {
        var root = BoardPanels.Overlay(parent, "BestBallOffer", CanvasOrder.Hud);
        var offer = root.Group("Offer", 90, 820, 520, 200).Hidden();
        var button = offer.VideoButton("BEST BALL", 50, 0, Theme.Player, width: 410, height: 128);
        offer.Sunburst(-205, 0, 230, Theme.Gold);
        var ball = offer.Icon(null, -205, 0, 170).Bobbing(6);
        var animator = root.Add(BoardPanels.Popping(offer, offer, offer.Add(new CanvasGroup())));
        return new BestBallRewardedButton(button, animator, ball, waitTime: 25, showTime: 12);
    }

    private static Label LevelStar(Rect level, float x, Color color) =>
        level.Tile(x, 0, 124, 130, color, Theme.Round).Title("", 0, 8, 62, width: 92);
}
