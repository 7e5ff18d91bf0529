namespace Rimshot.Engine.Widgets.Controls;

/// <summary>
/// A value within a range, shown by filling an image. With a handle the player can drag it; without one it is a plain bar.
/// </summary>
public sealed class Slider : Control
{
    private readonly Rect? _handle;
    private float _value;

    public Slider(Image fill, Rect? handle = null, float min = 0, float max = 1)
    {
        (Fill, _handle, Min, Max) = (fill, handle, min, max);
        Interactable = BlocksPointer = GreysWhenDead = handle is not null;
        SetSilently(min);
    }

    /// <summary>Raised when a drag or the code changes <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public Image Fill { get; }

    public float Min { get; }

    public float Max { get; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = value > Min ? MathF.Min(value, Max) : Min;
        Fill.FillAmount = Scalar.InverseLerp(Min, Max, _value);
        _handle?.Anchor = new Vector2(Fill.FillAmount, 0.5f);
    }

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        Drag(position);
    }

    internal override void Drag(Vector2 position)
    {
        var track = Rect.WorldArea;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Min.X, track.Max.X, position.X));
    }
}
