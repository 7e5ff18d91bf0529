namespace Rimshot.Engine.Widgets;

/// <summary>Tweens whose target is a widget. Position, scale and rotation are tweened on its transform, as for anything else.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Widget widget, Color color, float seconds) =>
        Tween.To(widget, () => widget.Color, value => widget.Color = value, color, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween SlideTo(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween GlideTo(this ScrollView view, float progress, float seconds) =>
        Tween.To(view, () => view.Progress, value => view.Progress = value, progress, seconds);

    /// <summary>Tweens the anchored position. Its target is the transform, like that of any other move.</summary>
    public static Tween MoveAnchoredTo(this Rect rect, Vector2 position, float seconds) =>
        Tween.To(rect.Transform, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);

    public static Tween MoveAnchoredXTo(this Rect rect, float x, float seconds) => Tween.To(
        rect.Transform, () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
        x, seconds);

    public static Tween ResizeTo(this Rect rect, Vector2 size, float seconds) =>
        Tween.To(rect.Transform, () => rect.Size, value => rect.Size = value, size, seconds);

    /// <summary>Types <paramref name="text"/> letter by letter.</summary>
    /// <param name="honoursTags">Whether a tag appears whole and takes no time.</param>
    /// <param name="untyped">What stands after the typed part, given how many letters of how many are there.</param>
    public static Tween TypeOut(
        this Label label, string text, float seconds, bool honoursTags = true, Func<int, int, string>? untyped = null)
    {
        var ends = honoursTags ? RichText.LetterEnds(text) : [.. Enumerable.Range(1, text.Length)];
        var shown = -1;
        return Tween.Integer(label, 0, ends.Count, seconds, count =>
        {
            count = Math.Clamp(count, 0, ends.Count);
            if (count != shown)
                label.Text = count == ends.Count ? text : (count == 0 ? "" : text[..ends[count - 1]]) + untyped?.Invoke(count, ends.Count);
            shown = count;
        });
    }
}
