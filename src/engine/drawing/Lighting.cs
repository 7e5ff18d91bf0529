namespace Rimshot.Engine.Drawing;

/// <summary>The light in which a camera sees its scene. The defaults are a bright afternoon.</summary>
public sealed record Lighting
{
    public static Lighting Day { get; } = new();

    /// <summary>The way that the key light travels.</summary>
    public Vector3 Direction { get; init; } = new(0.42f, -0.72f, 0.56f);

    /// <summary>The way that shadows fall: steeper than the light, so that a shadow tells where the thing above it will land.</summary>
    public Vector3 ShadowDirection { get; init; } = new(0.07f, -1, 0.08f);

    public Color Key { get; init; } = new(0.36f, 0.34f, 0.24f);

    /// <summary>The fill on surfaces that face up.</summary>
    public Color SkyFill { get; init; } = new(0.7f, 0.73f, 0.83f);

    /// <summary>The fill on surfaces that face down.</summary>
    public Color GroundFill { get; init; } = new(0.72f, 0.66f, 0.74f);

    /// <summary>What the colour of a surface in shadow is multiplied by.</summary>
    public Color Shadow { get; init; } = new(0.8f, 0.69f, 0.78f);

    /// <summary>The glow along the outlines of glossy things.</summary>
    public Color Rim { get; init; } = new(0.75f, 0.88f, 1);

    /// <summary>What lit surfaces fade to with distance. Its alpha is how far they have faded at <see cref="HazeEnd"/>.</summary>
    public Color Haze { get; init; } = Color.Hex(0xbfe0ff, 0.75f);

    /// <summary>The depth in front of the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 45;

    public float HazeEnd { get; init; } = 140;
}
