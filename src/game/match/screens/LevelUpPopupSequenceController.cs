using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Match.Screens;

/// <summary>Queues the screens that follow a win: the reward, the gift, and then at most one of an offer, the leaderboard or the story.</summary>
public sealed class LevelUpPopupSequenceController(
    LevelManager levelManager,
    AbstractPopup newLevelUpPopup,
    AbstractPopup giftPopup,
    AbstractPopup? leaderboardPopup = null,
    AbstractPopup? bonusGameOfferPopup = null,
    AbstractPopup? bonusCardOfferPopup = null) : AbstractPopup
{
    private const int LevelsPerLeaderboard = 5;

    private readonly PopupQueue _popupQueue = new();

    /// <summary>Raised last of all, when the next level has been built and its start screens are up.</summary>
    public event Action? LevelUpSequenceFinished;

    private bool IsLeaderboardDue =>
        levelManager.CurrentLevelIndex - GameManager.LastTutorialLevelIndex is > 0 and var passed && passed % LevelsPerLeaderboard == 0;

    protected override void OnShow()
    {
        _popupQueue.Reset();
        Add(newLevelUpPopup);
        if (GameManager.Required.AreTutorialLevelsPassed())
        {
            Add(giftPopup);
            Add(ChooseLastPopup());
        }

        _popupQueue.SetFinishCallback(Finish);
        _popupQueue.Start();
    }

    private void Add(AbstractPopup? popup)
    {
        if (popup is not null)
            _popupQueue.AddPopup(popup);
    }

    private AbstractPopup? ChooseLastPopup()
    {
        if (BonusGameInfoProvider.Required.ShouldShowBonusLevelOffer())
            return BonusGameInfoProvider.ShouldShowBonusCards() ? bonusCardOfferPopup : bonusGameOfferPopup;
        return IsLeaderboardDue && ShopManager.IsShopAB() ? leaderboardPopup : null;
    }

    private void Finish()
    {
        Hide();
        LevelUpSequenceFinished?.Invoke();
    }
}
