/*
 * Decides when the reminder popup is due and remembers that it has been answered. ShouldShowPopup
 * is for the caller that shows popups; Activate only hooks the popup's two answers, and either one
 * saves the flag that ends the reminders.
 */
namespace Rimshot.Game.Merge.Hooks;

/// <summary>Invites the player to the merge board, once, when many balls have piled up.</summary>
public sealed class MergeMetaRemindAfterNBalls(
    FeatureIntroductionPopup featureIntroductionPopup, int ballCountToRemind = 20, bool isActive = false)
    : SerializableSingleBehaviour<MergeMetaRemindAfterNBalls>(
        new(PreferenceKey.MergeMetaIntroOnNBallsKey, nameof(_isRemindedAfterNBallCollect), nameof(_isActive)))
{
    /// <summary>
    /// The constructor's value is the starting one; the field is also among the names handed to the
    /// base for storing.
    /// </summary>
    private bool _isActive = isActive;
    private bool _isRemindedAfterNBallCollect;

    public AbstractPopup Popup => featureIntroductionPopup;

    /// <summary>
    /// The threshold itself counts: with the default of 20, 19 balls are too few and 20 are enough.
    /// </summary>
    public bool ShouldShowPopup() => _isActive && !_isRemindedAfterNBallCollect && BallInventory.Count >= ballCountToRemind;

    public void OnAccepted()
    {
        // Saved before the mini game is loaded, so the answer is already on record when the board
        // takes over.
        SetAsReminded();
        GameManager.Required.LoadMiniGame(MiniGameType.MergeBallMeta);
    }

    public void OnClosed() => SetAsReminded();

    public void SetAsReminded()
    {
        _isRemindedAfterNBallCollect = true;
        Save();
    }

    public void ActivateIfNeeded()
    {
        if (!_isRemindedAfterNBallCollect)
            Activate();
    }

    public void Activate()
    {
        if (!FeatureSwitches.MergeReminder.IsOn)
            return;
        featureIntroductionPopup.AcceptedEvent += OnAccepted;
        featureIntroductionPopup.ClosedEvent += OnClosed;
    }

    protected override void OnDestroySpecific()
    {
        base.OnDestroySpecific();
        featureIntroductionPopup.AcceptedEvent -= OnAccepted;
        featureIntroductionPopup.ClosedEvent -= OnClosed;
    }
}
