/*
 * Offers the coins and pays them after one of two answers. Multiplying stops the gauge, whose
 * selected item starts the purchase, and a paid purchase raises the reward. Declining skips that
 * step. Both ways meet in Collect, which sends a ticket first if the ticket test is on, then the
 * coins, and the popup hides after they have landed.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Offline;

/// <summary>Pays the coins for the time away, plainly or multiplied by the gauge for a video.</summary>
public sealed class OfflineEarningsPopup(
    OfflineEarningsPopup.Panels panels,
    PurchaseByRVButton multiplyByRvButton,
    Button noThanksButton,
    Gauge gauge,
    TicketRewardHandler ticketRewardHandler,
    CoinRewardHandler coinRewardHandler) : AbstractPopup
{
    public const string PlacementName = "Offline_Earning";

    private const string RewardPlacement = "OfflineEarn";

    private int _currentReward;
    private bool _isMultiplied;
    private bool _isInTicketsAb;

    public void Show(int reward)
    {
        // The amount is stored only after the popup is shown, so OnShow must not read it directly;
        // the routine it starts waits two frames before writing it.
        Show();
        _currentReward = reward;
    }

    public int GetMultipliedCoins(int multiplier) => multiplier * _currentReward;

    protected override void OnCreate()
    {
        _isInTicketsAb = FeatureSwitches.OfflineTicket.IsOn;
        panels.CoinsOnly.SetActive(!_isInTicketsAb);
        panels.CoinsAndTicket.SetActive(_isInTicketsAb);

        multiplyByRvButton.ClickedEvent += OnMultiplyClicked;
        gauge.ItemHighlightedEvent += OnMultiplierHighlighted;
        gauge.ItemSelectedEvent += OnMultiplierSelected;
        noThanksButton.Clicked += OnDeclined;
    }

    protected override void OnShow()
    {
        EventDistribution.Instance?.AddPlacement(DistributionPlacements.OfErn);
        // A flag left over from an earlier multiplied showing would double the spray for a plain
        // reward.
        _isMultiplied = false;
        SceneObject.SetActive(true);
        gauge.SceneObject.SetActive(true);
        ShowButtons(true);
        StartRoutine(OfferReward());
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private IEnumerator<Wait> OfferReward()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        WriteReward();
        // A player who answered within those two frames has hidden the button, and the gauge then
        // stays still.
        if (multiplyByRvButton.SceneObject.IsActive)
            gauge.StartMoving();
    }

    /// <summary>
    /// Both looks get the figure, so there is no need to ask which one is active.
    /// </summary>
    private void WriteReward() => panels.RewardText.Text = panels.RewardText2.Text = $"{_currentReward}";

    private void ShowButtons(bool areShown)
    {
        multiplyByRvButton.SceneObject.SetActive(areShown);
        noThanksButton.SceneObject.SetActive(areShown);
    }

    private void OnMultiplierHighlighted(int multiplier)
    {
        // A reward of 50 with the gauge on 3 reads 150. This is a preview, and _currentReward
        // stays as it was.
        multiplyByRvButton.SetCoinText($"{GetMultipliedCoins(multiplier)}");
        multiplyByRvButton.SetCoinTextScale(RewardPacing.TextScale(multiplier));
    }

    private void OnMultiplyClicked()
    {
        // The result arrives through ItemSelectedEvent, so the purchase begins in
        // OnMultiplierSelected and not here.
        gauge.Select();
        ShowButtons(false);
    }

    private void OnMultiplierSelected(int multiplier) => RewardPacing.PurchaseAfterSelection(PlacementName, isPaid =>
    {
        // 70 coins at 3 become 210. The field then holds the final sum, so this must run only once
        // per showing.
        if (isPaid)
        {
            (_isMultiplied, _currentReward) = (true, GetMultipliedCoins(multiplier));
            WriteReward();
        }

        // Reached whether or not the purchase was paid: without payment the player still gets the
        // plain coins.
        Collect();
    });

    private void OnDeclined()
    {
        gauge.SceneObject.SetActive(false);
        Collect();
        ShowButtons(false);
    }

    private void Collect()
    {
        // The ticket leaves a second before the coins, so the two flights start apart.
        var steps = Tween.Sequence(this).Wait(RewardPacing.CollectDelay);
        if (_isInTicketsAb)
            steps.Call(SendTicket).Wait(1);
        steps.Call(SendCoins);
    }

    private void SendTicket()
    {
        ticketRewardHandler.SetPlacement(RewardPlacement);
        ticketRewardHandler.RequestReward(1, panels.TicketIconPlaceholder, finishCallback: null);
    }

    private void SendCoins()
    {
        coinRewardHandler.SetPlacement(RewardPlacement);
        // The flag only affects the size of the spray, as the amount is already multiplied.
        coinRewardHandler.RequestReward(_currentReward, _isMultiplied, iconPlaceholder: null, () => RewardPacing.Linger(Hide));
    }

    /// <summary>The reward's two looks, each with its own figure: coins alone, or with a ticket.</summary>
    public sealed record Panels(
        SceneObject CoinsOnly, Label RewardText, SceneObject CoinsAndTicket, Label RewardText2, Transform TicketIconPlaceholder);
}
