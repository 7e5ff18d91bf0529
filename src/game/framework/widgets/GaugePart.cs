/*
 * Draws one field and answers whether a world position lies over it. Gauge gives it its
 * multiplier, tints it as the arrow enters and leaves, pulses it when chosen and resets it before
 * the next run.
 */
namespace Rimshot.Game.Framework.Widgets;

/// <summary>One field of a <see cref="Gauge"/>.</summary>
/// <param name="inactiveColor">Multiplied into its colours while the arrow is elsewhere.</param>
public sealed class GaugePart(Image bg, Label text, Color inactiveColor) : Component
{
    private const float ActiveTextScale = 1.2f;
    private const float PulseDepth = 0.9f;
    private const float PulseSeconds = 0.25f;

    /// <summary>
    /// Tints are computed from these first colours, not from the current ones, so repeated
    /// switching does not darken the part.
    /// </summary>
    private readonly Color _bgInitialColor = bg.Color;
    private readonly Color _textInitialColor = text.Color;
    private Tween? _selectTween;

    public int Multiplier { get; private set; }

    private Rect Rect => field ??= Require<Rect>();

    public void SetMultiplier(int multiplier) => (Multiplier, text.Text) = (multiplier, $"x{multiplier}");

    public bool ContainsPosition(Vector3 worldPosition) => Rect.GetWorldRect(Transform.WorldScale.XY).Contains(worldPosition.XY);

    public void SetActive(bool isActive)
    {
        // White leaves the first colours as they are.
        var tint = isActive ? Color.White : inactiveColor;
        (bg.Color, text.Color) = (_bgInitialColor * tint, _textInitialColor * tint);
        text.Transform.LocalScale = new Vector3(isActive ? ActiveTextScale : 1);
    }

    public void Select()
    {
        bg.Color = _bgInitialColor;
        _selectTween?.Kill();
        _selectTween = bg.ColorTo(_bgInitialColor * PulseDepth, PulseSeconds).Loops(Tween.Forever, LoopKind.Yoyo);
    }

    public void Reset()
    {
        // The pulse loops for ever, so it must end before the tint is set, or it would go on
        // overwriting the background.
        _selectTween?.Kill();
        SetActive(false);
    }

    protected override void OnCreate() => SetMultiplier(Multiplier);
}
