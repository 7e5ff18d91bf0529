/*
 * Builds the rating prompt, the privacy page and a small promotion button, and reports presses
 * through the callbacks passed in. The two pages share Card, which makes a dimmed screen that
 * takes all input and a panel that pops up on it. Neither page closes itself after a press; the
 * caller holds the returned object and has to remove it.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.House;

/// <summary>The publisher's pages, as small local cards.</summary>
internal static class PublisherCards
{
    private const int MostStars = 5;

    /// <summary>
    /// Calls back with 1 to 5 for a star and with 0 for Not Now.
    /// </summary>
    public static SceneObject RatingPrompt(Action<int> answer)
    {
        var (screen, card) = Card("RatingPrompt", "RATE US", 1000, Theme.Accent);
        card.PrizeStage(y: 210, height: 340, Theme.Violet).Icon(Mascot.Cheering, 0, 0, 280);
        card.Text("Enjoying Rimshot?", 0, -30, Theme.HeadingSize);
        card.Text("Tap a star to rate it.", 0, -100, color: Theme.Muted);
        foreach (var stars in Enumerable.Range(1, MostStars))
        {
            // The 3 is the middle star, so the five stand at -312, -156, 0, 156 and 312. It has to
            // change along with MostStars to keep the row centred.
            var star = card.TapArea($"Star{stars}", (stars - 3) * 156, -230, 150, 150);
            star.Rect.Icon("star", 0, 0, 140);
            star.Clicked += () => answer(stars);
        }

        card.Link("Not Now", 0, -390).Clicked += () => answer(0);
        return screen.SceneObject;
    }

    public static SceneObject PrivacyPage(Action close)
    {
        var (screen, card) = Card("PrivacyPage", "PRIVACY", 1000, Theme.Player);
        card.PrizeStage(y: 250, height: 260, Theme.Violet, glints: false).Icon("shield", 0, 0, 200);
        card.Paragraph(
            "Your progress and play statistics are kept in the game's data folder on this computer. Nothing is sent anywhere, unless "
            + "its settings name a server to ask.", 0, -70, height: 340, width: 780);
        card.Button("OK", 0, -360, width: 420).Clicked += close;
        return screen.SceneObject;
    }

    public static SceneObject CrossPromotion(Action clicked)
    {
        // Made without a canvas, so the caller has to place it within a screen.
        var widget = Rect.Create("CrossPromotion", new Vector2(170));
        var button = widget.IconButton("MoreGames", "gamepad", 0, 0, Theme.Violet, size: 108, caption: "GAMES");
        var caption = button.Caption;
        (caption.FontSize, caption.Rect.Size) = (26, new Vector2(110, 36));
        // Read once, before any press. Reading it on a press would pick up SOON! during a quick
        // second press and restore the wrong text.
        var text = caption.Text;
        button.Clicked += clicked;
        button.Clicked += () =>
        {
            caption.Text = "SOON!";
            // Drops the timer of an earlier press, so that the notice stays for its full time:
            // with presses at 0 and 1 seconds the caption returns at 2.5, not at 1.5.
            Tween.KillAll(caption);
            Tween.After(caption, 1.5f, () => caption.Text = text).Unscaled();
        };
        return widget.SceneObject;
    }

    private static (Rect Screen, Rect Card) Card(string name, string title, float height, Color color)
    {
        // One step below the adverts, so an advert that opens meanwhile covers the card.
        var screen = Canvas.OnScreen(name, CanvasOrder.Advert - 1, takesAllInput: true);
        screen.Dimmer();
        var card = screen.Panel(0, 20, Theme.CardWidth, height).Scaled(0.8f);
        card.Ribbon(title, 0, height / 2, color, Theme.CardWidth - 100);
        // Grows from 0.8 to full size with a slight overshoot, in unscaled time so that it also
        // plays while the game is paused.
        card.Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        return (screen, card);
    }
}
