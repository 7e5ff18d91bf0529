/*
 * Shows a value on two sliders and scales the whole object in and out. SetValue picks the layer
 * that jumps and the one that slides after it, while SetValueImmediately moves both at once. The
 * stored value is the target, which the drawn layers may not have reached yet. Show and Hide share
 * one scale tween, so each ends the other's.
 */
namespace Rimshot.Game.Framework.Widgets.Bars;

/// <summary>A bar of two layers that shows a change in two steps: one layer jumps, and a moment later the other catches up.</summary>
/// <param name="fillSpeed">In whole bars a second.</param>
public sealed class InGameLinearAbstractProgressBar(
    Slider backSlider, Slider frontSlider, float fillSpeed = 1, float backSliderDelay = 0.4f, float showDuration = 0.3f,
    bool useOneLayer = false, bool hideAtStart = false, float currentValue = 0) : AbstractProgressBar
{
    private float _currentValue = currentValue;
    private Tween? _scaling;

    public override float GetValue() => _currentValue;

    public override void SetValueImmediately(float value)
    {
        _currentValue = Scalar.Clamp01(value);
        Jump(backSlider, _currentValue);
        Jump(frontSlider, _currentValue);
    }

    public override void SetValue(float value)
    {
        if (useOneLayer)
        {
            Slide(frontSlider, value, delay: 0);
        }
        else
        {
            // A rise from 0.2 to 0.7 puts the back layer at 0.7 at once, and the front one follows
            // after 0.4 seconds, taking 0.5 at the default speed. On a fall the front layer jumps
            // and the back one trails.
            var (leading, trailing) = _currentValue < value ? (backSlider, frontSlider) : (frontSlider, backSlider);
            Jump(leading, value);
            Slide(trailing, value, backSliderDelay);
        }

        // Stored last, because the choice of the leading layer compares with the old value.
        _currentValue = Scalar.Clamp01(value);
    }

    public override Tween Show()
    {
        SceneObject.SetActive(true);
        _scaling?.Kill();
        return _scaling = Transform.ScaleTo(1, showDuration).Eased(Ease.OutBack);
    }

    public override Tween? Hide(bool withoutAnimation = false)
    {
        _scaling?.Kill();
        if (!withoutAnimation)
            return _scaling = Transform.ScaleTo(0, showDuration).OnComplete(() => SceneObject.SetActive(false));
        // The scale is left at zero so that the next Show grows from nothing.
        SceneObject.SetActive(false);
        Transform.LocalScale = Vector3.Zero;
        return null;
    }

    protected override void OnCreate()
    {
        if (hideAtStart)
            Hide(withoutAnimation: true);
        backSlider.SceneObject.SetActive(!useOneLayer);
        SetValueImmediately(_currentValue);
    }

    private static void Jump(Slider slider, float value)
    {
        // A slide still running or waiting out its delay would otherwise overwrite the new value.
        Tween.KillAll(slider);
        slider.Value = value;
    }

    private void Slide(Slider slider, float value, float delay)
    {
        Tween.KillAll(slider);
        slider.SlideTo(value, fillSpeed).BySpeed().Eased(Ease.Linear).Delayed(delay);
    }
}
