namespace Rimshot.Game.Progression.Currencies;

/// <summary>Remembers whether the player has been given their first tickets. Until then tickets neither show nor pay.</summary>
/// <param name="levelToGiveTickets">The level number from which the gift is offered.</param>
public sealed class PlayerTicketTutorialManager(AbstractLevelManager? levelManager = null, int levelToGiveTickets = 3)
    : SerializableSingleBehaviour<PlayerTicketTutorialManager>(new(PreferenceKey.TicketTutorialKey, nameof(_isGiftGiven)))
{
    private bool _isGiftGiven;

    public bool IsGiftGiven => _isGiftGiven && PlayerTicketManager.IsInAB();

    public bool IsTutorialLevelReached => levelManager?.GetCurrentLevel() >= levelToGiveTickets && PlayerTicketManager.IsInAB();

    public bool ShouldOfferGift => IsTutorialLevelReached && !IsGiftGiven;

    /// <summary>Brings tickets into use without saving, so that a gift which never arrives is offered again at the next launch.</summary>
    public void SetGiftClaimed() => _isGiftGiven = true;

    public void SetGiftTaken()
    {
        SetGiftClaimed();
        Save();
    }
}
