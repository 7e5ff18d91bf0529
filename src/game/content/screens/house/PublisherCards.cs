namespace Rimshot.Game.Content.Screens.House;

/// <summary>The publisher's pages, as small local cards.</summary>
internal static class PublisherCards
{
    private const int MostStars = 5;

    public static SceneObject RatingPrompt(Action<int> answer)
    {
        var (screen, card) = Card("RatingPrompt", "RATE US", 620, Theme.Accent);
        card.Text("Enjoying Rimshot?", 0, 140, Theme.HeadingSize);
        card.Text("Tap a star to rate it.", 0, 70, color: Theme.Muted);
        foreach (var stars in Enumerable.Range(1, MostStars))
        {
            var star = card.TapArea($"Star{stars}", (stars - 3) * 156, -60, 150, 150);
            star.Rect.Icon("star", 0, 0, 140);
            star.Clicked += () => answer(stars);
        }

        card.Link("Not Now", 0, -205).Clicked += () => answer(0);
        return screen.SceneObject;
    }

    public static SceneObject PrivacyPage(Action close)
    {
        var (screen, card) = Card("PrivacyPage", "PRIVACY", 1000, Theme.Player);
        card.Icon("shield", 0, 280, 200);
        card.Paragraph(
            "Your progress and play statistics are kept in the game's data folder on this computer. Nothing is sent anywhere, unless "
            + "its settings name a server to ask.", 0, -20, height: 360, width: 780);
        card.Button("OK", 0, -340, width: 420).Clicked += close;
        return screen.SceneObject;
    }

    public static SceneObject CrossPromotion(Action clicked)
    {
        var widget = Rect.Create("CrossPromotion", new Vector2(170));
        var button = widget.IconButton("MoreGames", "play", 0, 0, Theme.Purple, size: 160, caption: "GAMES");
        var caption = button.Caption;
        var text = caption.Text;
        button.Clicked += clicked;
        button.Clicked += () =>
        {
            caption.Text = "SOON!";
            Tween.KillAll(caption);
            Tween.After(caption, 1.5f, () => caption.Text = text).Unscaled();
        };
        return widget.SceneObject;
    }

    private static (Rect Screen, Rect Card) Card(string name, string title, float height, Color color)
    {
        var screen = Canvas.OnScreen(name, CanvasOrder.Advert - 1, takesAllInput: true);
        screen.Dimmer();
        var card = screen.Panel(0, 20, Theme.CardWidth, height).Scaled(0.8f);
        card.Ribbon(title, 0, height / 2, color);
        card.Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        return (screen, card);
    }
}
