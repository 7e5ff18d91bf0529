namespace Rimshot.Game.Modes.Bonus.Offers;

/// <summary>One of the two places on which the card offer lays a game.</summary>
/// <param name="PaidButtons">Holds the video button and the coin button.</param>
public sealed record OfferSlot(
    SceneObject Header,
    Label Name,
    Image Preview,
    Button FreeButton,
    SceneObject PaidButtons,
    PurchaseByRVButton VideoButton,
    PurchaseByCoinButton CoinButton)
{
    /// <summary>What appears once the slot's card has been turned.</summary>
    public SceneObject RevealedButton => BonusGameInfoProvider.ShouldShowBonusCards() ? PaidButtons : FreeButton.SceneObject;
}
