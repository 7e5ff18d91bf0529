namespace Rimshot.Engine.Drawing;

/// <summary>A rectangle of the screen, in <see cref="Screen"/> units.</summary>
public readonly record struct Viewport(Vector2 Center, Vector2 Size)
{
    public static Viewport Whole => new(Screen.Size / 2, Screen.Size);
}
