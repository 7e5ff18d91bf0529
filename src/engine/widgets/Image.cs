namespace Rimshot.Engine.Widgets;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>An SVG picture, or a plain box with rounded corners.</summary>
public sealed class Image(string? sprite = null) : Widget
{
    /// <summary>An SVG file of the assets, by its name without folder or extension. With none, only a box draws anything.</summary>
    public string? Sprite { get; set; } = sprite;

    /// <summary>
    /// Set for a box, which is drawn while there is no sprite. Any radius above half the shorter side gives a pill or a disc.
    /// </summary>
    public float? CornerRadius { get; set; }

    /// <summary>Above 0, only a rim of the box is drawn, this wide.</summary>
    public float RimWidth { get; set; }

    /// <summary>How far the box's edge is blurred, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>Whether the picture is stretched over the whole box instead of being fitted into it.</summary>
    public bool Stretches { get; set; }

    /// <summary>Whether the picture is drawn at the size that its file gives, whatever the box's.</summary>
    public bool HasNativeSize { get; set; }

    /// <summary>Above 0, the picture covers the box and a border of this width keeps its size.</summary>
    public float SliceBorder { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public static Image Box(Color color, float cornerRadius = 0) => new() { Color = color, CornerRadius = cornerRadius };
}
