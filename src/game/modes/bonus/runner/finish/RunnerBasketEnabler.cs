namespace Rimshot.Game.Modes.Bonus.Runner.Finish;

/// <summary>Shows the basket above the finish in the variant of the race that ends with a shot.</summary>
public sealed class RunnerBasketEnabler(SceneObject basket) : Component
{
    public static bool ShouldBasketBeEnabled() => FeatureSwitches.RunnerBasket.IsOn;

    protected override void OnCreate() => basket.SetActive(ShouldBasketBeEnabled());
}
