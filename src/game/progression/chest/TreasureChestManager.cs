/*
 * Ties the chest's button, popup and countdown together. OnCreate fills in the time and asks the
 * main menu for the button, whose first appearance starts the timer. Each update writes the time
 * to both button and popup, and the end swaps their timers for the notification and the reward.
 * Collecting sends the button away. With the feature switched off none of this is set up.
 */
using Rimshot.Game.Monetization.Boosts.Timers;

namespace Rimshot.Game.Progression.Chest;

/// <summary>One chest of coins for each launch: its button joins the main menu, and a countdown from then unlocks it.</summary>
public sealed class TreasureChestManager(
    TreasureChestButton treasureChestButton, TreasureChestPopup treasureChestPopup, float delay, float timerSeconds)
    : Component
{
    private readonly TarvTimer _timer = new(timerSeconds, delay, repeatCount: 0, updateEventInterval: 0.25f, isTimeScaleIndependent: true);

    public static bool IsInAB() => FeatureSwitches.TreasureChest.IsOn;

    protected override void OnCreate()
    {
        if (!IsInAB())
            return;
        _timer.OnDelayComplete(OnDelayCompleted).OnUpdate(OnTimerUpdated).OnComplete(OnCompleted);
        treasureChestButton.ShownStateChangedEvent += OnTreasureChestButtonStateChanged;
        treasureChestButton.ClickedEvent += OnTreasureChestButtonClicked;
        treasureChestPopup.CollectButtonClickedEvent += OnTreasureChestRewardCollected;

        // The countdown waits for the button to show, so the button cannot also wait for the countdown's delay.
        OnDelayCompleted();
    }

    protected override void OnDestroy() => _timer.Reset();

    private void OnTreasureChestButtonStateChanged(bool isShown)
    {
        if (!isShown)
            return;
        // Only the first showing may start the countdown, so the handler takes itself off.
        treasureChestButton.ShownStateChangedEvent -= OnTreasureChestButtonStateChanged;
        _timer.Start();
    }

    private void OnTreasureChestButtonClicked() => treasureChestPopup.Show();

    private void OnDelayCompleted()
    {
        // Writes the time now, as the timer sends no updates before the button has been shown.
        OnTimerUpdated();
        treasureChestButton.ShouldBeShown = true;
    }

    private void OnTimerUpdated()
    {
        // Rounded up, so that 0:00 appears only when no time is left: 59.2 seconds read as 1:00.
        var text = InGameTimerUIController.GetTextFromSeconds((int)MathF.Ceiling(_timer.LeftTime));
        treasureChestButton.SetTimerText(text);
        treasureChestPopup.SetTimerText(text);
    }

    private void OnCompleted()
    {
        treasureChestButton.EnableTimer(false);
        treasureChestButton.EnableNotification(true);
        treasureChestPopup.EnableRewardContainer(true);
        treasureChestPopup.EnableTimerContainer(false);
    }

    private void OnTreasureChestRewardCollected()
    {
        treasureChestPopup.CollectButtonClickedEvent -= OnTreasureChestRewardCollected;
        // Lowered along with hiding, or the main menu would bring the emptied chest back the next
        // time it shows.
        treasureChestButton.ShouldBeShown = false;
        treasureChestButton.Hide();
    }
}
