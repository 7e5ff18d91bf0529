namespace Rimshot.Game.Progression.GiftBox;

/// <summary>Pays for a burst gift box, with coins that fly from it to the counter.</summary>
/// <param name="coinMultiplierRange">Whole multiples of the base are drawn from it; its upper end is never reached.</param>
public sealed class InGameGiftBoxRewardHandler(
    UiCoinAnimation coinAnimation,
    int coinAmountBase,
    FloatRange coinMultiplierRange,
    bool isMultipliedCoinAnimation = false) : Component
{
    private InGameGiftBoxProgressHandler? _inGameGiftBoxProgressHandler;

    public void SetGiftBoxProgressHandler(InGameGiftBoxProgressHandler? handler)
    {
        _inGameGiftBoxProgressHandler?.ProgressCompletedEvent -= OnProgressCompleted;
        _inGameGiftBoxProgressHandler = handler;
        handler?.ProgressCompletedEvent += OnProgressCompleted;
    }

    private void OnProgressCompleted()
    {
        if (_inGameGiftBoxProgressHandler?.Box.Transform.Position is not { } box)
            return;
        SetGiftBoxProgressHandler(null);

        var coins = coinAmountBase * Rng.Range((int)coinMultiplierRange.Min, (int)coinMultiplierRange.Max);
        coinAnimation.Transform.Position = SceneCamera.Required.WorldToScreen(box) with { Z = 0 };
        coinAnimation.PlayAnim(isMultipliedCoinAnimation, () =>
        {
            PlayerCoinManager.Required.Placement = "InGameGiftBox";
            PlayerCoinManager.Required.AddCoins(coins);
        });

        var textPosition = new Vector3(Math.Clamp(box.X, -6, 6), box.Y + 1.5f, box.Z);
        TarvTimer.DelayedCallback(0.3f, () => TextFlyer.Instance?.SpawnCoinFlyer(textPosition, coins), isTimeScaleIndependent: true);
    }
}
