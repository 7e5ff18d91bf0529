/*
 * Fills a ring to a value and moves its object between a resting place and a raised one. Show and
 * Hide both go through Move, which runs position and scale together on unscaled time. Their
 * targets are built on the local position recorded in OnCreate, so that must be read before either
 * is called.
 */
namespace Rimshot.Game.Framework.Widgets.Bars;

/// <summary>A ring with an arc left out, which rises from its place as it is shown.</summary>
/// <param name="progressBar">An image that fills round the clock.</param>
/// <param name="fillSpeed">In degrees a second.</param>
public sealed class InGameRadialAbstractProgressBar(
    Image progressBar, float fillSpeed = 360, float moveUpAmount = 1, float scaleUpFactor = 1, float showDuration = 0.15f,
    bool hideAtStart = false, float currentValue = 0) : AbstractProgressBar
{
    private const float FullTurn = 360;

    private float _currentValue = currentValue;
    private Vector3 _initialLocalPosition;

    public override float GetValue() => _currentValue;

    public override void SetValueImmediately(float value)
    {
        Tween.KillAll(progressBar);
        // Stores the clamped value and draws it in one step, after ending a fill that would
        // overwrite it.
        progressBar.FillAmount = _currentValue = Scalar.Clamp01(value);
    }

    public override void SetValue(float value)
    {
        Tween.KillAll(progressBar);
        _currentValue = Scalar.Clamp01(value);
        // Degrees become whole fills: 360 a second is 1, so going from 0 to 0.5 takes half a
        // second.
        progressBar.FillTo(_currentValue, fillSpeed / FullTurn).BySpeed();
    }

    public override Tween Show()
    {
        SceneObject.SetActive(true);
        // Measured from the resting place, not the current one, so showing twice does not raise it
        // twice.
        return Move(_initialLocalPosition + Vector3.Up * moveUpAmount, scaleUpFactor, Ease.OutBack);
    }

    public override Tween? Hide(bool withoutAnimation = false)
    {
        if (!withoutAnimation)
            return Move(_initialLocalPosition, 0, Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
        // A running show would otherwise go on changing the scale and position set below.
        Transform.KillTweens();
        SceneObject.SetActive(false);
        (Transform.LocalScale, Transform.LocalPosition) = (Vector3.Zero, _initialLocalPosition);
        return null;
    }

    protected override void OnCreate()
    {
        _initialLocalPosition = Transform.LocalPosition;
        SetValueImmediately(_currentValue);
        if (hideAtStart)
            Hide(withoutAnimation: true);
        else
            Show();
    }

    private Tween Move(Vector3 localPosition, float scale, Ease ease)
    {
        // Ends a show or hide under way, and the new one starts from wherever that had got to.
        Transform.KillTweens();
        return Tween.Sequence(Transform)
            .Then(Transform.MoveLocallyTo(localPosition, showDuration).Eased(ease))
            .With(Transform.ScaleTo(scale, showDuration).Eased(ease))
            .Unscaled();
    }
}
