/*
 * Builds the banner, the full-screen interstitial and the rewarded video of the house adverts, and
 * wires their buttons and events to the advert object passed in. The two full-screen kinds start
 * from Page, which lays down the wallpaper and a tap area, and show a tip through AddTip. They
 * share one rotation, so a video moves the next interstitial on by one tip. None of the methods
 * removes what it built: the caller receives the scene object.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Services.Adverts.House;

namespace Rimshot.Game.Content.Screens.House;

/// <summary>The house adverts. Having nothing to sell, they give tips on the game.</summary>
internal static class AdvertCards
{
    private const string Heading = "Advertisement";
    /// <summary>
    /// Height shared by the heading, the close button and the skip link, so that they line up.
    /// </summary>
    private const float TopRow = Theme.Top - 110;

    /// <summary>
    /// Shown in this order. The icon and colour matter only to the interstitial, since the video
    /// has its own picture and background.
    /// </summary>
    private static readonly Tip[] Tips =
    [
        new("clock", "Take your time", "The game slows down while you aim, so line your shot up well.", Theme.Player),
        new("ball", "Missed? Tap again", "A tap takes you straight to your ball, even in the middle of its flight.", Theme.Accent),
        new("bolt", "Play rough", "A ball in the way can spoil your rival's best throw.", Theme.Purple),
        new("shop", "Dress to win", "Coins buy new looks for you and your ball in the shop.", Theme.Ticket),
    ];

    public static SceneObject Banner(HouseBanner banner)
    {
        var canvas = Canvas.OnScreen("Banner", CanvasOrder.Banner);
        canvas.Require<Canvas>().KeepsItsPresses = true;
        var button = canvas.TapArea("Banner", 0, Theme.Bottom - Theme.BannerHeight / 2, height: Theme.BannerHeight);
        var strip = button.Rect;
        strip.Box(0, 0, strip.Width, strip.Height, Theme.Mist, radius: 0);
        // Puts the line flush with the strip's top edge: for a strip of 100 and a line of 4, its
        // centre lies at 48 and it covers 46 to 50.
        strip.Box(0, (strip.Height - Theme.Line) / 2, strip.Width, Theme.Line, Theme.Lilac, radius: 0);
        var text = strip.Text(Heading, 0, -2, Theme.CaptionSize + 4, Theme.Muted);

        button.Clicked += banner.Click;
        banner.Turned += showsBack => text.Text = showsBack ? "Nothing for sale here. Enjoy the game!" : Heading;
        return canvas.SceneObject;
    }

    public static SceneObject Interstitial(HouseInterstitial advert)
    {
        // Taken once and kept, because each call to NextTip moves the rotation on.
        var tip = NextTip();
        var page = Page("Interstitial", tip.Color, advert.Click);
        page.Sunburst(0, 250, 1300, Color.White.WithAlpha(0.25f));
        page.Glow(0, 250, 800, Color.White.WithAlpha(0.6f));
        page.Icon(tip.Icon, 0, 250, 440).Tilted(-6);
        AddTip(page, tip, -330);
        page.CloseButton(Theme.Right - 110, TopRow).Clicked += advert.Close;
        return page.SceneObject;
    }

    public static SceneObject Video(HouseVideo video)
    {
        var page = Page("RewardedVideo", Theme.Violet, video.Click);
        var rays = page.Icon("sunburst", 0, 330, 1300).Tinted(Color.White.WithAlpha(0.2f));
        page.Disc(0, 330, 430, Theme.Glass);
        var ring = page.Ring(0, 330, 460);
        var countdown = page.Title("", 0, 335, 230, width: 300);
        var gift = page.Icon("gift", 0, 335, 250).Hidden();
        var status = page.Title("Your reward is on its way", 0, 0, Theme.HeadingSize);
        AddTip(page, NextTip(), -330);

        var skip = page.Link("Skip", Theme.Right - 130, TopRow, Color.White, width: 200);
        var close = page.Button("Close", 0, -720).Hidden();
        // Both buttons make the same call, so nothing here tells the video whether it was skipped
        // or finished.
        skip.Clicked += video.Close;
        close.Clicked += video.Close;

        // No frames run under a video, so everything that moves here is moved by its progress.
        video.Progressed += secondsLeft =>
        {
            // Fills from 0 at the start to 1 at the end; with half the time left it stands at 0.5.
            ring.FillAmount = 1 - secondsLeft / HouseVideo.Seconds;
            // The angle comes from the time left, 18 degrees for each second.
            rays.Tilted(secondsLeft * 18);
            // Rounds up, so that 2.1 seconds show as 3 and the last part of a second as 1. At zero
            // the text is cleared to make room for the gift, which has the same place.
            countdown.Text = secondsLeft > 0 ? $"{MathF.Ceiling(secondsLeft)}" : "";
            if (secondsLeft > 0)
                return;
            (status.Text, ring.Color) = ("Reward earned!", Theme.Go);
            skip.SceneObject.SetActive(false);
            gift.SceneObject.SetActive(true);
            close.SceneObject.SetActive(true);
        };
        return page.SceneObject;
    }

    private static Rect Page(string name, Color color, Action clicked)
    {
        var page = Canvas.OnScreen(name, CanvasOrder.Advert, takesAllInput: true);
        page.Wallpaper(color);
        // Added before the contents, so that buttons placed later lie above it and receive their
        // own presses.
        page.TapArea("Advert").Clicked += clicked;
        page.Box(Theme.Left + 220, TopRow, 340, 72, Theme.Glass, Theme.Round).Rect.Text(Heading, 0, 0, Theme.CaptionSize, Color.White);
        return page;
    }

    private static void AddTip(Rect page, Tip tip, float y)
    {
        var card = page.Panel(0, y, Theme.CardWidth, 380);
        card.Text(tip.Title, 0, 100, Theme.HeadingSize + 8);
        card.Paragraph(tip.Text, 0, -40, color: Theme.Muted, width: 780);
    }

    // In turn and not at random, so that an advert never changes what a seed plays.
    private static Tip NextTip() => Tips[Launch.State<Rotation>().Shown++ % Tips.Length];

    private sealed record Tip(string Icon, string Title, string Text, Color Color);

    private sealed class Rotation
    {
        public int Shown { get; set; }
    }
}
