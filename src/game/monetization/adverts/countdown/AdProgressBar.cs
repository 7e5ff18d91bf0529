namespace Rimshot.Game.Monetization.Adverts.Countdown;

/// <summary>The bar that fills as an advert nears. Its value never animates, and its coming and going always does.</summary>
public sealed class AdProgressBar(Transform container, Image progressFill, float animationDuration = 0.5f) : AbstractProgressBar
{
    private readonly PopScale _pop = new(container, animationDuration);

    public override void SetValue(float value) => SetValueImmediately(value);

    public override void SetValueImmediately(float value) => progressFill.FillAmount = value;

    public override float GetValue() => progressFill.FillAmount;

    public override Tween Show() => _pop.Show(SceneObject);

    public override Tween Hide(bool withoutAnimation = false) => _pop.Hide(SceneObject);
}
