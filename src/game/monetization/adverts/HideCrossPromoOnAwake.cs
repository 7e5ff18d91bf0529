namespace Rimshot.Game.Monetization.Adverts;

/// <summary>Keeps the cross promotion out of the scene that carries it.</summary>
public sealed class HideCrossPromoOnAwake : Component
{
    protected override void OnCreate() => CrossPromoManager.Instance?.Hide();
}
