namespace Rimshot.Game.Match.Basket;

/// <summary>Keeps the basket on its object from shrinking below <paramref name="minScale"/>, however hard the level.</summary>
public sealed class BiggerBasketABHandler(float minScale = 1.25f) : Component
{
    public static bool IsEnabled() => true;

    protected override void OnCreate() => Require<BasketScaler>().SetMinScale(minScale);
}
