namespace Rimshot.Engine.Widgets;

/// <summary>
/// A component that fills the <see cref="Widgets.Rect"/> of its object: a <see cref="Widget"/> or a <see cref="Control"/>.
/// </summary>
public abstract class Element : Component
{
    public Rect Rect => field ??= Require<Rect>();

    /// <summary>Whether a press on it goes no further.</summary>
    public bool BlocksPointer { get; set; }
}
