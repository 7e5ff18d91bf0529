namespace Rimshot.Engine.Drawing;

/// <summary>
/// The one opening of an upright frame through which a camera sees its sky and backdrop: everywhere else the frame hides them, as far as
/// it reaches, so that they need not be painted there.
/// </summary>
/// <param name="Left">The opening's left edge, and how far out the frame reaches on that side.</param>
public readonly record struct BackdropOpening(
    BackdropOpening.Edge Left, BackdropOpening.Edge Right, BackdropOpening.Edge Bottom, BackdropOpening.Edge Top)
{
    /// <param name="Inner">A point on the edge of the opening, at the depth that shows most of the opening.</param>
    /// <param name="Outer">A point on the far side of that part of the frame: where it ends, whatever lies beyond is seen.</param>
    public readonly record struct Edge(Vector3 Inner, Vector3 Outer);
}
