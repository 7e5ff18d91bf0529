using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Progression.Narrative;

namespace Rimshot.Game.Match.Screens;

/// <summary>
/// Queues the screens that follow a win: the reward, the gift, and then at most one of an offer, the leaderboard or the story.
/// </summary>
public sealed class LevelUpPopupSequenceController(
    LevelManager levelManager,
    AbstractPopup newLevelUpPopup,
    AbstractPopup giftPopup,
    AbstractPopup leaderboardPopup,
    AbstractPopup bonusGameOfferPopup,
    AbstractPopup bonusCardOfferPopup,
    NarrativePopup narrativePopup) : AbstractPopup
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
        _popupQueue.AddPopup(newLevelUpPopup);
        if (GameManager.Required.AreTutorialLevelsPassed())
        {
            _popupQueue.AddPopup(giftPopup);
            if (ChooseLastPopup() is { } last)
                _popupQueue.AddPopup(last);
        }

        _popupQueue.SetFinishCallback(Finish);
        _popupQueue.Start();
    }

    private AbstractPopup? ChooseLastPopup()
    {
        if (BonusGameInfoProvider.Required.ShouldShowBonusLevelOffer())
            return BonusGameInfoProvider.ShouldShowBonusCards() ? bonusCardOfferPopup : bonusGameOfferPopup;
        if (!NarrativeManager.Required.ShouldShowNarrative)
            return IsLeaderboardDue && ShopManager.IsShopAB() ? leaderboardPopup : null;
        narrativePopup.SetMessages(NarrativeManager.Required.GetCurrentNarrativeMessages());
        return narrativePopup;
    }

    private void Finish()
    {
        Hide();
        LevelUpSequenceFinished?.Invoke();
    }
}
