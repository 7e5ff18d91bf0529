namespace Rimshot.Game.Framework.Widgets;

/// <summary>The reward multiplier: an arrow sweeps over a row of parts until the player stops it on one.</summary>
/// <param name="arrowMovingRange">The strip whose ends the arrow sweeps between, in the arrow's own local frame.</param>
/// <param name="multipliers">One for each part, from left to right.</param>
/// <param name="duration">Seconds from one end to the other.</param>
public sealed class Gauge(
    Rect arrowMovingRange, Rect arrowHolder, Curve arrowAnimationCurve, GaugePart[] gaugeParts, int[] multipliers,
    float duration = 1) : Component
{
    private GaugePart? _currentPart;
    private bool _isMoving;
    private Tween? _arrowAnimation;

    /// <summary>Raised with a part's multiplier when the arrow enters it.</summary>
    public event Action<int>? ItemHighlightedEvent;

    public event Action<int>? ItemSelectedEvent;

    public void StartMoving()
    {
        if (_isMoving)
            return;
        (_isMoving, _currentPart) = (true, null);
        foreach (var part in gaugeParts)
            part.Reset();

        var (arrow, range) = (arrowHolder.Transform, arrowMovingRange.LocalArea);
        arrow.LocalPosition = arrow.LocalPosition with { X = range.Min.X };
        _arrowAnimation?.Kill();
        _arrowAnimation = arrow.MoveLocalXTo(range.Max.X, duration).Eased(arrowAnimationCurve)
            .Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
    }

    public void Select()
    {
        _isMoving = false;
        _arrowAnimation?.Kill();

        // The caller has hidden its buttons by now, so there must be a result even if the arrow has not been over a part yet.
        _currentPart ??= gaugeParts.MinBy(part => Vector2.Distance(part.Transform.Position.XY, arrowHolder.Transform.Position.XY));
        if (_currentPart is not { } selected)
            return;
        selected.Select();
        ItemSelectedEvent?.Invoke(selected.Multiplier);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < gaugeParts.Length; i++)
            gaugeParts[i].SetMultiplier(multipliers[i]);
    }

    protected override void OnFrame()
    {
        var arrow = arrowHolder.Transform.Position;
        if (!_isMoving || (_currentPart?.ContainsPosition(arrow) ?? false))
            return;
        foreach (var part in gaugeParts)
        {
            if (!part.ContainsPosition(arrow))
                continue;
            _currentPart?.SetActive(false);
            _currentPart = part;
            part.SetActive(true);
            ItemHighlightedEvent?.Invoke(part.Multiplier);
            return;
        }
    }
}
