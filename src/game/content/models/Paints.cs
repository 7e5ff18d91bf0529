namespace Rimshot.Game.Content.Models;

/// <summary>The colours that models share.</summary>
public static class Paints
{
    public static Color Ink => Color.Hex(0x23204d);

    public static Color Cream => Color.Hex(0xfffaf0);

    public static Color Player => Color.Hex(0x3d9bff);

    public static Color Rival => Color.Hex(0xff4d5e);

    public static Color Go => Color.Hex(0x35cf6b);

    public static Color Coin => Color.Hex(0xffc928);

    public static Color Ticket => Color.Hex(0xff5fc1);

    public static Color Accent => Color.Hex(0xff8a2b);

    public static Color Violet => Color.Hex(0x6f63e8);

    public static Color Steel => Color.Hex(0xb9c2e0);

    /// <summary>Party colours, in turn.</summary>
    public static Color Party(int index) => (index % 6) switch { 0 => Rival, 1 => Coin, 2 => Go, 3 => Player, 4 => Ticket, _ => Accent };

    public static Color OfSide(bool isPlayer) => isPlayer ? Player : Rival;
}
