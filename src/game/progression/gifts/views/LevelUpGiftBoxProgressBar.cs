/*
 * Drives the fill image and its label together, either by a jump with SetProgress or by a tween
 * with SetProgressAnimated.
 */
using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Progression.Gifts.Views;

/// <summary>The gift box's meter, with its percentage.</summary>
/// <param name="speed">How much of the whole it fills in a second.</param>
public sealed class LevelUpGiftBoxProgressBar(Image percentImage, Label percentText, float speed = 1) : Component
{
    private Tween? _fillTween;

    /// <summary>
    /// The fraction is dropped, so 0.996 reads 99% and not 100%.
    /// </summary>
    public void UpdateText(float percentNormalized) => percentText.Text = $"{(int)(percentNormalized * 100)}%";

    public void SetProgress(float percent)
    {
        UpdateText(percent);
        percentImage.FillAmount = Scalar.Clamp01(percent);
    }

    public void SetProgressAnimated(float percent, Action? finishCallback)
    {
        // Killing the running tween also drops its finish callback.
        _fillTween?.Kill();
        // The duration follows from the distance: at speed 1, going from 0.2 to 0.4 takes 0.2
        // seconds.
        _fillTween = percentImage.FillTo(percent, speed).BySpeed().Eased(Ease.Linear).Unscaled()
            .OnUpdate(() => UpdateText(percentImage.FillAmount))
            .OnComplete(finishCallback);
    }

    [ExposeMethodInEditor]
    public void Test()
    {
        SetProgress(0);
        SetProgressAnimated(0.75f, null);
    }
}
