namespace Rimshot.Engine.Widgets;

/// <summary>
/// The root of some widgets, on the screen or in the 3D world. Canvases are drawn by rising <see cref="SortOrder"/>, and within one the
/// widgets in the order of the hierarchy. A canvas inside another shares its space and has its own order.
/// </summary>
public sealed class Canvas(int order = 0, bool isInWorld = false) : Component
{
    public int SortOrder { get; set; } = order;

    public bool IsInWorld => isInWorld;

    /// <summary>Whether solid things in front of a canvas in the world hide it, as they would a sign. A name tag shows through.</summary>
    public bool IsHiddenBySolids { get; set; }

    /// <summary>While such a canvas is active, presses reach only its widgets: neither other canvases nor <see cref="Pointer"/>.</summary>
    public bool TakesAllInput { get; init; }

    /// <summary>Whether a press that lands on one of its widgets is hidden from <see cref="Pointer"/>.</summary>
    public bool KeepsItsPresses { get; set; }

    /// <summary>A dormant canvas that covers the screen.</summary>
    public static Rect OnScreen(string name, int order = 0, bool takesAllInput = false)
    {
        var rect = Rect.Create(name, Screen.Size);
        rect.Transform.LocalPosition = Area.WholeScreen.Center.WithZ();
        rect.Add(new Canvas(order) { TakesAllInput = takesAllInput });
        return rect;
    }

    /// <summary>
    /// A dormant canvas that stands in the world, facing -z. With the default <paramref name="scale"/> a hundred of its units make one
    /// of the world's; with 1, sizes and font sizes are in world units.
    /// </summary>
    public static Rect InWorld(string name, Vector2 size, float scale = 0.01f, int order = 0)
    {
        var rect = Rect.Create(name, size);
        rect.Transform.LocalScale = new Vector3(scale);
        rect.Add(new Canvas(order, isInWorld: true));
        return rect;
    }
}
