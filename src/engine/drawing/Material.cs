namespace Rimshot.Engine.Drawing;

/// <summary>What a surface looks like. Every renderer that holds the same material changes with it.</summary>
public sealed class Material(Color color, string? texture = null)
{
    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = color;

    /// <summary>An SVG file under assets/, without its extension: "textures/planks". It repeats beyond its edges.</summary>
    public string? Texture { get; set; } = texture;

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>An unlit surface shows its own colours, and is the cheapest to draw.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>From matte at 0 to polished plastic at 1: the strength of the highlight and of the rim light.</summary>
    public float Gloss { get; set; } = 0.35f;

    /// <summary>Light that the surface gives off, added to the rest.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Blend Blend { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>
    /// Lies behind all the rest: it is painted first, from far to near and each mesh in the order of its triangles (see
    /// <see cref="Shape.BackToFront"/>), and spares the depth test, which is most of what a plain surface costs a software renderer.
    /// Nothing may pass behind it, nor through it.
    /// </summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool IsAlwaysVisible { get; set; }

    /// <summary>Among see-through surfaces a higher order is drawn later; equal orders go from far to near.</summary>
    public int Order { get; set; }

    public static Material Unlit(Color color, string? texture = null, Blend blend = Blend.Opaque) =>
        new(color, texture) { IsLit = false, Blend = blend };

    public Material Copy() => (Material)MemberwiseClone();
}
