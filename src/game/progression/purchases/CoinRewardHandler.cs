namespace Rimshot.Game.Progression.Purchases;

/// <summary>Pays coins with a spray that flies to the counter.</summary>
public sealed class CoinRewardHandler(UiCoinAnimation coinAnimation) : AbstractRewardHandler
{
    public override void SetPlacement(string placement) => PlayerCoinManager.Required.Placement = placement;

    public override void RequestReward(int amount, Transform? iconPlaceholder, Action? finishCallback) =>
        RequestReward(amount, isMultiplied: true, iconPlaceholder, finishCallback);

    /// <summary>A multiplied reward sprays twice as many coins.</summary>
    public void RequestReward(int amount, bool isMultiplied, Transform? iconPlaceholder, Action? finishCallback)
    {
        if (iconPlaceholder is not null)
            coinAnimation.Transform.Position = iconPlaceholder.Position;
        coinAnimation.PlayAnimNoAnchoredPosition(isMultiplied, () => PlayerCoinManager.Required.AddCoins(amount), finishCallback);
    }
}
