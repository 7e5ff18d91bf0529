namespace Rimshot.Game.Content.Kit;

/// <summary>The layers of the interface, from back to front. Canvases of one order are drawn as they were added to the scenes.</summary>
public static class CanvasOrder
{
    public const int Hud = 100;
    public const int Menu = 200;

    /// <summary>The shop and other pages that cover the game.</summary>
    public const int Page = 300;

    public const int Popup = 400;

    /// <summary>The wallet, which stays readable over popups so that rewards can fly into it.</summary>
    public const int Counters = 500;

    /// <summary>A popup over another, or over the wallet.</summary>
    public const int Dialog = 600;

    /// <summary>A popup that stops time, over all those that need time to close.</summary>
    public const int Pausing = 650;

    /// <summary>Flying coins and confetti.</summary>
    public const int Effects = 700;

    public const int Notice = 800;
    public const int Loading = 850;
    public const int Tools = 900;
    public const int Banner = 950;
    public const int Advert = 1000;
}
