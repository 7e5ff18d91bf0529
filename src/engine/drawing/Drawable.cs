namespace Rimshot.Engine.Drawing;

/// <summary>A component that shows something to the cameras that see its object's layer, while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>Whether its opaque surfaces throw a shadow.</summary>
    public bool CastsShadow { get; set; }

    public bool ReceivesShadow { get; set; }

    /// <summary>Adds what is to be seen. Called per camera, and only when a picture is wanted: it must not change the game.</summary>
    public abstract void Draw(DrawList list);
}
