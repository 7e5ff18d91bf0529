using Rimshot.Services.Adverts;

namespace Rimshot.Game.Content.Kit;

/// <summary>The game's colours and the interface's measures, each written once.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float HeadingSize = 56;
    public const float BodySize = 44;
    public const float CaptionSize = 34;

    /// <summary>The ink line around buttons, cards and bars.</summary>
    public const float Line = 6;

    /// <summary>How far a button stands proud of what it is on.</summary>
    public const float Lip = 14;

    public const float CardWidth = 920;
    public const float CardRadius = 64;
    public const float TileRadius = 32;
    public const float ButtonWidth = 600;
    public const float ButtonHeight = 156;

    /// <summary>The strip along the bottom of the screen that belongs to the advert banner.</summary>
    public const float BannerHeight = IBanner.Height;

    // The edges of the free screen, from the middle of a screen canvas.
    public const float Top = Screen.Height / 2f;
    public const float Bottom = BannerHeight - Top;
    public const float Right = Screen.Width / 2f;
    public const float Left = -Right;

    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 9999;

    public static readonly Color Ink = Color.Hex(0x23204d);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Player = Color.Hex(0x3d9bff);
    public static readonly Color Rival = Color.Hex(0xff4d5e);
    public static readonly Color Go = Color.Hex(0x35cf6b);
    public static readonly Color Coin = Color.Hex(0xffc928);
    public static readonly Color Ticket = Color.Hex(0xff5fc1);
    public static readonly Color Accent = Color.Hex(0xff8a2b);
    public static readonly Color Violet = Color.Hex(0x6f63e8);
    public static readonly Color Purple = Color.Hex(0xb06bff);
    public static readonly Color Steel = Color.Hex(0xb9c2e0);

    /// <summary>Gold for lettering, lighter than <see cref="Coin"/>.</summary>
    public static readonly Color Gold = Color.Hex(0xffe14d);

    /// <summary>Quiet text on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x736ca8);

    /// <summary>What is locked, empty or still to come.</summary>
    public static readonly Color Lilac = Color.Hex(0xbdb5ea);

    /// <summary>A hollow in a cream card.</summary>
    public static readonly Color Mist = Color.Hex(0xece6f7);

    public static readonly Color Dimmer = Color.Hex(0x191642, 0.76f);

    /// <summary>The dark glass behind figures that lie over the game.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.6f);

    /// <summary>The solid plates of the HUD, through which nothing of the court may show.</summary>
    public static readonly Color Plate = Color.Hex(0x332e75);

    /// <summary>Party colours, in turn.</summary>
    public static Color Party(int index) => (index % 6) switch { 0 => Rival, 1 => Coin, 2 => Go, 3 => Player, 4 => Ticket, _ => Accent };

    public static Color OfSide(bool isPlayer) => isPlayer ? Player : Rival;

    /// <summary>A colour's shadow side: darker and richer, where mixing in black would muddy it.</summary>
    public static Color Deep(Color color) => color == Cream || color == Color.White
        ? Lilac
        : new Color(MathF.Pow(color.R, 1.6f) * 0.84f, MathF.Pow(color.G, 1.8f) * 0.78f, MathF.Pow(color.B, 1.4f) * 0.84f, color.A);
}
