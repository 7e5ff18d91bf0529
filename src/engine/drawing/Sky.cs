namespace Rimshot.Engine.Drawing;

/// <summary>What a camera shows behind everything: a gradient from the top of its picture to the bottom.</summary>
public readonly record struct Sky(Color Top, Color Middle, Color Bottom)
{
    public Sky(Color plain)
        : this(plain, plain, plain)
    {
    }

    public static Sky Day => new(Color.Hex(0x3fa9ff), Color.Hex(0xa5dcff), Color.Hex(0xffeccb));
}
