namespace Rimshot.Engine.Widgets;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>Text in a box, which shrinks until it fits. It may hold the tags of <see cref="RichText"/>.</summary>
public sealed class Label(string text = "", float fontSize = 48) : Widget
{
    public string Text { get; set; } = text;

    /// <summary>The size of the letters when there is room for them.</summary>
    public float FontSize { get; set; } = fontSize;

    public bool IsBold { get; set; } = true;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether the lines start at the top of the box instead of being centred in it.</summary>
    public bool StartsAtTop { get; set; }

    /// <summary>Whether long lines break between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether tags are drawn as they stand: for whatever a player has typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>The colour of the outline and the drop under it; none when clear. It fades with the letters.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>Whether a text cursor stands after the last letter.</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => IsLiteral ? Text : RichText.Strip(Text);

    /// <summary>A label on a dormant object of its own in the world. <paramref name="fontSize"/> is in world units.</summary>
    public static Label InWorld(string text, float fontSize, Color outline, int order = 0) =>
        Canvas.InWorld("Label", new Vector2(20, 4) * fontSize, scale: 1, order).Add(new Label(text, fontSize) { Outline = outline });
}
