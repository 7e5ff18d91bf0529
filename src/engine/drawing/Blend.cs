namespace Rimshot.Engine.Drawing;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, whatever the alpha.</summary>
    Opaque,
    Alpha,

    /// <summary>Adds its light, weighted by the alpha.</summary>
    Additive,
}
