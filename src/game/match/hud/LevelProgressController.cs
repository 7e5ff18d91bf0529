/*
 * Keeps the progress in the slider's value alone, which is set at once or slid there by a tween
 * that is held so that a later call can stop it.
 */
namespace Rimshot.Game.Match.Hud;

/// <summary>A progress bar on a slider.</summary>
public sealed class LevelProgressController(Slider levelSlider) : Component, IProgressBar
{
    private Tween? _slideTween;

    public void Reset()
    {
        // A slide left running would go on writing its own values over the zero.
        _slideTween?.Kill();
        _slideTween = null;
        levelSlider.Value = 0;
    }

    public float GetProgress() => levelSlider.Value;

    public void SetProgress(float progress, bool isWithAnimation)
    {
        if (!isWithAnimation)
        {
            levelSlider.Value = progress;
            return;
        }

        _slideTween?.Kill();
        // Unscaled, the half-second slide still plays while the time scale is slowed or at zero.
        _slideTween = levelSlider.SlideTo(progress, 0.5f).Unscaled();
    }
}
