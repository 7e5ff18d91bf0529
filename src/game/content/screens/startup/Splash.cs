using Rimshot.Game.Content.Kit;
using Rimshot.Game.Framework.Startup;

namespace Rimshot.Game.Content.Screens.Startup;

/// <summary>What the player sees while the game starts: its name under a ball that dances on the rim.</summary>
public static class Splash
{
    public static SceneObject Create()
    {
        var screen = Canvas.OnScreen("Splash");
        screen.Wallpaper(Theme.Player);
        screen.Sunburst(0, 330, 1900, Color.White.WithAlpha(0.22f));
        screen.Glow(0, 330, 1200, Color.White.WithAlpha(0.45f));
        screen.Icon("splash-hoop", 0, 340, 700);
        screen.Icon("star", -340, 700, 96).Tilted(14);
        screen.Icon("star", 410, 170, 76).Tilted(-18);
        screen.Icon("star", -370, 90, 56).Tilted(-8);

        var ball = screen.Icon("ball", 150, 400, 240).Rect;
        ball.Add(new Spinner(degreesPerSecond: -140));
        ball.Transform.MoveLocalYTo(640, 0.45f).Eased(Ease.OutQuad).Loops(Tween.Forever, LoopKind.Yoyo);

        screen.Title("RIMSHOT", 0, -150, 200, Theme.Gold).Tilted(4);
        screen.Title("Tap. Aim. Swish.", 0, -310, Theme.HeadingSize).Tilted(4);

        // From the left, so that the word stands still while its dots come and go.
        screen.Add(new LoadingProgressUpdater(screen.Title("Loading", -125, -780, Theme.HeadingSize, width: 400).FromLeft()));
        return screen.SceneObject;
    }
}
