namespace Rimshot.Engine.Widgets.Controls;

/// <summary>A window onto a larger child, which is moved by dragging or by the wheel and glides on when let go.</summary>
public sealed class ScrollView(Rect content, bool isHorizontal = false) : Control
{
    private const float WheelStep = 140;
    private const float GlideDecayPerSecond = 4;
    private const float SlowestGlide = 5;
    private const float FastGlide = 300;

    private float _offset;
    private float _speed;
    private float _lastPointer;

    public Rect Content => content;

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, MaxOffset, _offset);
        set => Offset = value * MaxOffset;
    }

    public float MaxOffset
    {
        get
        {
            content.Get<Layout>()?.Arrange();
            return MathF.Max(0, isHorizontal ? content.Width - Rect.Width : content.Height - Rect.Height);
        }
    }

    /// <summary>Whether a press would be meant to catch the content, rather than for what happens to pass under it.</summary>
    internal bool IsGlidingFast => MathF.Abs(_speed) > FastGlide && _offset > 0 && _offset < MaxOffset;

    /// <summary>Brings something in the content as near to the middle of the window as it can come.</summary>
    public void ScrollTo(Transform item)
    {
        MoveTo(_offset);
        var inContent = Vector3.Zero;
        for (var each = item; each is not null && each != content.Transform; each = each.Parent)
            inContent = each.LocalPosition + inContent * each.LocalScale;
        var area = content.LocalArea;
        Offset = isHorizontal ? inContent.X - area.Min.X - Rect.Width / 2 : area.Max.Y - inContent.Y - Rect.Height / 2;
    }

    internal void Turn(float notches) => Offset -= notches * WheelStep;

    internal override void Press(Vector2 position)
    {
        base.Press(position);
        (_lastPointer, _speed) = (Along(position), 0);
    }

    internal override void Drag(Vector2 position)
    {
        var step = Along(position) - _lastPointer;
        _lastPointer += step;
        MoveTo(_offset + step);
        if (Time.UnscaledDelta > 0)
            _speed = float.Lerp(_speed, step / Time.UnscaledDelta, 0.4f);
    }

    protected override void OnCreate()
    {
        Rect.ClipsChildren = true;
        GreysWhenDead = false;
        MoveTo(_offset);
    }

    protected override void OnLateFrame()
    {
        if (IsPressed)
            return;
        _speed = MathF.Abs(_speed) < SlowestGlide ? 0 : _speed * MathF.Exp(-GlideDecayPerSecond * Time.UnscaledDelta);
        MoveTo(_offset + _speed * Time.UnscaledDelta);
    }

    private float Along(Vector2 position)
    {
        var local = Transform.InverseTransformPoint(position.WithZ());
        return isHorizontal ? -local.X : local.Y;
    }

    private void MoveTo(float offset)
    {
        _offset = Math.Clamp(offset, 0, MaxOffset);
        var (window, area, position) = (Rect.LocalArea, content.LocalArea, content.Transform.LocalPosition);
        var wanted = isHorizontal
            ? position with { X = window.Min.X - area.Min.X - _offset }
            : position with { Y = window.Max.Y - area.Max.Y + _offset };
        if (wanted != position)
            content.Transform.LocalPosition = wanted;
    }
}
