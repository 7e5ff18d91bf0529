namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Tells a touch on the interface from one on the court.</summary>
public sealed class PointerHelper : Component
{
    /// <summary>False for a mouse that only hovers.</summary>
    public static bool IsPointerOverInterface() => (Pointer.IsHeld || Pointer.WentUp) && Ui.IsPointerOverWidget;
}
