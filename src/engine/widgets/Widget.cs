namespace Rimshot.Engine.Widgets;

/// <summary>Something that a canvas draws. Disabling it hides it and leaves its children.</summary>
public abstract class Widget : Element
{
    /// <summary>Multiplied into a picture; the colour itself of a box or of letters.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplied into the colour along the bottom edge and fading out towards the top, for a soft vertical gradient.</summary>
    public Color Shade { get; set; } = Color.White;
}
