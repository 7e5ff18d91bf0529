/*
 * Fills a queue on each showing with the name prompt and the ticket gift, if they are due, then
 * the main menu, and starts it. The queue's finish callback hides this popup and raises
 * SequenceFinishedEvent. The matchmaking popup is shown directly, outside the queue, before the
 * queue starts.
 */
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Modes.Opponents;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Match.Menu;

/// <summary>Queues the popups that are due before a level, ending with the main menu. It draws nothing itself.</summary>
public sealed class LevelStartSequenceController(
    MainMenuPopup mainMenuPopup,
    PlayerNameChangerPopupController namePrompt,
    AbstractPopup ticketGiftPopup,
    AbstractPopup matchMakingPopup) : AbstractPopup
{
    private readonly PopupQueue _popupQueue = new();

    public event Action? SequenceFinishedEvent;

    protected override void OnShow()
    {
        _popupQueue.Reset();
        if (namePrompt.ShouldShowPopup)
            _popupQueue.AddPopup(namePrompt.Popup);
        if (PlayerTicketTutorialManager.Required.ShouldOfferGift)
            _popupQueue.AddPopup(ticketGiftPopup);
        _popupQueue.AddPopup(mainMenuPopup);
        if (MergeMetaRemindAfterNBalls.Instance?.ShouldShowPopup() ?? false)
        {
            // Removing the handler first keeps a single subscription when the menu has not been
            // shown since the last request. The handler also removes itself, so one request opens
            // the intro once.
            mainMenuPopup.PopupShownEvent -= CheckToShowMergeMetaIntroPopup;
            mainMenuPopup.PopupShownEvent += CheckToShowMergeMetaIntroPopup;
        }

        if (MatchmakingManager.IsAbActive && MatchmakingManager.IsProperLevelForMatchmaking())
            matchMakingPopup.Show();
        _popupQueue.Start();
        _popupQueue.SetFinishCallback(Finish);
    }

    private void CheckToShowMergeMetaIntroPopup()
    {
        mainMenuPopup.PopupShownEvent -= CheckToShowMergeMetaIntroPopup;
        MergeMetaRemindAfterNBalls.Required.Popup.Show();
    }

    private void Finish()
    {
        Hide();
        SequenceFinishedEvent?.Invoke();
    }
}
