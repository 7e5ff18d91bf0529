namespace Rimshot.Game.Framework.Widgets;

/// <summary>An endless double pulse of its object's scale, once it has been started.</summary>
/// <param name="duration">Seconds for half a pulse.</param>
/// <param name="delay">The pause after each double pulse.</param>
public sealed class Blinking(
    float scaleFactor = 1.1f, float duration = 0.3f, FloatRange startDelay = default, float delay = 0, bool isStarted = false)
    : Component
{
    private bool _isStarted = isStarted;
    private Tween? _tween;
    private Vector3 _initialScale;

    public float ScaleFactor { get; set; } = scaleFactor;

    public float Duration { get; set; } = duration;

    public void StartAnimation()
    {
        _isStarted = true;

        // Before its creation there is no scale to return to; the first enable step starts it then.
        if (IsCreated)
            Pulse();
    }

    protected override void OnCreate() => _initialScale = Transform.LocalScale;

    protected override void OnEnable()
    {
        if (_isStarted)
            Pulse();
    }

    protected override void OnDisable() => _tween?.Kill();

    private void Pulse()
    {
        _tween?.Kill();
        Transform.LocalScale = _initialScale;
        var sequence = Tween.Sequence(this);
        for (var i = 0; i < 2; i++)
        {
            sequence
                .Then(Transform.ScaleTo(_initialScale * ScaleFactor, Duration).Eased(Ease.OutCubic))
                .Then(Transform.ScaleTo(_initialScale, Duration).Eased(Ease.InCubic));
        }

        _tween = sequence.Wait(delay).Unscaled().Loops(Tween.Forever).Delayed(startDelay.RandomValueInRange);
    }
}
