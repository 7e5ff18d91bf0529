namespace Rimshot.Engine.Widgets;

/// <summary>A control that the pointer can work now, and a screen position at which it does.</summary>
/// <param name="Texts">Everything that is written on it, its caption first.</param>
public readonly record struct ReachableControl(Control Control, string Name, string[] Texts, Vector2 Point)
{
    public string Label => Texts is [var caption, ..] ? caption : "";
}

/// <summary>The running launch's interface as a whole: what is drawn, what can be read and what can be pressed.</summary>
public static class Ui
{
    private const float FaintestReadable = 0.05f;

    /// <summary>Where a control is tried, as fractions of its box: the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.08f, 0.92f];

    public static bool IsPointerOverWidget => IsOverWidget(Pointer.Position);

    /// <summary>Whether a <see cref="TextInput"/> is being edited.</summary>
    public static bool IsTyping => Launch.State<PointerDispatcher>().Focused is not null;

    private static ElementList Elements => Launch.State<PointerDispatcher>().Elements.Refresh();

    /// <summary>Whether a control, panel or dimmer would stop a press at that screen position.</summary>
    public static bool IsOverWidget(Vector2 position) => Elements.HitAt(position) is not null;

    /// <summary>Whether a press at that screen position would land on a control, one that works or one that is dead.</summary>
    public static bool IsOverControl(Vector2 position) => Elements.HitAt(position)?.Element.SceneObject.GetInParents<Control>() is not null;

    /// <summary>Every widget and control from back to front, those in the world first. Valid until the next call of this class.</summary>
    public static ReadOnlySpan<PlacedElement> Collect() => Elements.Placed;

    /// <summary>The texts on the screen, without their tags, from back to front.</summary>
    public static List<string> VisibleTexts() => [.. VisibleLabels(Elements).Select(label => label.PlainText)];

    /// <summary>The controls that a press would really reach, from back to front.</summary>
    public static List<ReachableControl> ReachableControls()
    {
        var elements = Elements;
        var labels = VisibleLabels(elements);
        List<ReachableControl> reachable = [];
        foreach (var placed in elements.Placed)
        {
            if (placed.Element is not Control { Interactable: true } control || FindPoint(elements, placed) is not { } point)
                continue;

            // Words make a better caption than a price or a count, and those a better one than a badge's "!".
            var texts = labels.Where(label => label.SceneObject.GetInParents<Control>() == control)
                .OrderByDescending(label => (label.PlainText.Any(char.IsLetter), label.PlainText.Any(char.IsDigit), label.FontSize))
                .Select(label => label.PlainText);
            reachable.Add(new ReachableControl(control, control.SceneObject.Name, [.. texts], point));
        }

        return reachable;
    }

    private static Area VisibleArea(in PlacedElement placed) => placed.Surroundings.Clip.Intersect(
        placed.Surroundings.IsInWorld ? WorldWidgets.ScreenArea(placed.Element.Rect) : placed.Element.Rect.WorldArea);

    private static List<Label> VisibleLabels(ElementList elements)
    {
        List<Label> labels = [];
        foreach (var placed in elements.Placed)
        {
            if (placed.Element is Label { PlainText.Length: > 0 } label && label.Alpha * placed.Surroundings.Alpha > FaintestReadable
                && !VisibleArea(placed).IsEmpty)
                labels.Add(label);
        }

        return labels;
    }

    private static Vector2? FindPoint(ElementList elements, in PlacedElement placed)
    {
        var area = VisibleArea(placed);
        if (area.IsEmpty)
            return null;
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = area.At(new Vector2(x, y));
                if (elements.ControlAt(point) == placed.Element)
                    return point;
            }
        }

        return null;
    }
}
