using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models;

/// <summary>The colours that models share: the interface's, and a few of their own.</summary>
public static class Paints
{
    public static Color Ink => Theme.Ink;

    public static Color Cream => Theme.Cream;

    public static Color Player => Theme.Player;

    public static Color Rival => Theme.Rival;

    public static Color Go => Theme.Go;

    public static Color Coin => Theme.Coin;

    public static Color Ticket => Theme.Ticket;

    public static Color Accent => Theme.Accent;

    public static Color Violet => Theme.Violet;

    public static Color Steel => Color.Hex(0xb9c2e0);

    /// <summary>Party colours, in turn.</summary>
    public static Color Party(int index) => (index % 6) switch { 0 => Rival, 1 => Coin, 2 => Go, 3 => Player, 4 => Ticket, _ => Accent };

    public static Color OfSide(bool isPlayer) => isPlayer ? Player : Rival;
}
