/*
 * Turns the two buttons into two events, which UIController passes on as a replay or a move to the
 * next level. Both answers are checked against TakesAnswer, so a hidden or locked popup ignores
 * them. A skip takes two steps: a purchase request, then a callback with its result.
 */
using Rimshot.Game.Progression.Gifts;

namespace Rimshot.Game.Match.Screens;

/// <summary>The loss screen: play the level again, or pay to skip it.</summary>
public sealed class LevelFailPopup(SceneObject newPanel, PurchaseByRVButton skipLevelButton, Button noThanksButton) : AbstractPopup
{
    public const string SkipLevelPlacementName = "Skip_Level";

    private bool _isLocked;

    public event Action? LevelSkippedEvent;

    public event Action? LevelReplayEvent;

    private bool TakesAnswer => IsShown && !_isLocked;

    /// <summary>Kills both buttons, for when a late basket has turned the loss into a win.</summary>
    public void SetLocked(bool isLocked)
    {
        // The flag also stops a purchase result that is still on its way, which disabled buttons
        // alone could not.
        _isLocked = isLocked;
        noThanksButton.Interactable = !isLocked;
        skipLevelButton.IsLocked = isLocked;
    }

    public void Replay()
    {
        if (!TakesAnswer)
            return;
        Hide();
        LevelReplayEvent?.Invoke();
    }

    public void OnSkipLevelClicked()
    {
        if (TakesAnswer)
            RvPurchasingManager.Required.RequestPurchase(SkipLevelPlacementName, OnSkipResult);
    }

    protected override void OnCreate()
    {
        newPanel.SetActive(true);
        skipLevelButton.ClickedEvent += OnSkipLevelClicked;
        noThanksButton.Clicked += Replay;
    }

    protected override void OnShow()
    {
        LevelUpGiftPopup.NoThanksButtonReenable(noThanksButton.Transform);
        SceneObject.SetActive(true);
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void OnSkipResult(bool isPaid)
    {
        // Checked again, because the popup may have been hidden or locked since the request.
        if (!isPaid || !TakesAnswer)
            return;
        LevelSkippedEvent?.Invoke();
        Hide();
    }
}
