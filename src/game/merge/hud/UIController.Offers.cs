/*
 * Shows prizes on two PrizePanel instances and passes the player's answer to LevelUpController.
 * WireOffers connects them: accepting grants the prize, while asking to double it first requests a
 * rewarded purchase. An answer does not hide the panel; that takes HideOfferPanel or
 * HideChestOfferPanel. HoldIdleAdvertWhileCovered comes after the panel has changed, as it reads
 * the new state through IsShowingPrize.
 */
using System.Globalization;

namespace ZorbinMetaGame;

/// <summary>The panels of level prizes and chest prizes.</summary>
public sealed partial class UIController
{
    public bool IsShowingPrize => _isShownWheel || offerPanel.IsShown || chestOfferPanel.IsShown;

    public void ShowOffer(OfferType type, float rewardAmount)
    {
        offerPanel.Show(Describe(type, rewardAmount, " RIRU'VER"), SpriteOf(type));
        HoldIdleAdvertWhileCovered();
    }

    public void ShowChestOffer(OfferType type, float rewardAmount)
    {
        chestOfferPanel.Show(Describe(type, rewardAmount, "RIRU'VER"), SpriteOf(type));
        HoldIdleAdvertWhileCovered();
    }

    public void HideOfferPanel()
    {
        offerPanel.Hide();
        HoldIdleAdvertWhileCovered();
    }

    public void HideChestOfferPanel()
    {
        chestOfferPanel.Hide();
        HoldIdleAdvertWhileCovered();
    }

    public void DoubleOfferAcceptButtonClicked() => AskToDouble("MetaDoubleOffer", Levels.GetDoubleUpgrade, Levels.GetUpgrade);

    public void ChestDoubleOfferAcceptButtonClick() =>
        AskToDouble("MetaChestDoubleOffer", Levels.GetDoubleChestUpgrade, Levels.GetChestUpgrade);

    /// <summary>
    /// The panel has already used up its one answer by now, so a purchase that is not paid still
    /// grants the single prize.
    /// </summary>
    private static void AskToDouble(string placement, Action grantDouble, Action grantSingle) =>
        RvPurchasingManager.Required.RequestPurchase(placement, isPaid => (isPaid ? grantDouble : grantSingle)());

    /// <summary>
    /// Whole amounts are cut, not rounded: 25.9 balls read "25 BALLS". The tickets text follows its
    /// number directly, so any space must be in it. Null for an unlisted type makes PrizePanel keep
    /// its last caption and picture.
    /// </summary>
    private static string? Describe(OfferType type, float amount, string tickets) => type switch
    {
        OfferType.SlowMo => Extra(amount, "SLOW MO"),
        OfferType.Accuaracy => Extra(amount, "ACCURACY"),
        OfferType.Speed => Extra(amount, "SPEED"),
        OfferType.DoraVes => $"{(int)amount}{tickets}",
        OfferType.Balls => $"{(int)amount} BALLS",
        OfferType.Skin => "NEW SKIN",
        _ => null,
    };

    private static string Extra(float percent, string what) => string.Create(CultureInfo.InvariantCulture, $"EXTRA {percent}% {what}");

    private string? SpriteOf(OfferType type) => type == OfferType.Skin ? Levels.GetSkinSprite() : offerSprites.GetValueOrDefault(type);

    /// <summary>
    /// To be called once: a second subscription would grant the prize twice for one answer.
    /// </summary>
    private void WireOffers()
    {
        offerPanel.Init();
        offerPanel.Accepted += Levels.GetUpgrade;
        offerPanel.DoubleAsked += DoubleOfferAcceptButtonClicked;
        chestOfferPanel.Init();
        chestOfferPanel.Accepted += Levels.GetChestUpgrade;
        chestOfferPanel.DoubleAsked += ChestDoubleOfferAcceptButtonClick;
    }
}
