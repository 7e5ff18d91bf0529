/*
 * Runs the win reward as one chain from OnShow to Hide. OfferReward reads the coins and starts the
 * gauge; the player then either declines or stops the gauge, which leads through
 * OnMultiplierSelected to a video request and OnPurchaseResult. Both ways meet in Collect, which
 * shows the final amounts and, after a delay, lets SendReward pay and close. The fields
 * _currentReward, _selectedMultiplier and _isMultiplied carry the outcome along the chain, so they
 * must be settled before Collect runs.
 */
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Gifts;

namespace Rimshot.Game.Progression.Rewards;

/// <summary>Pays for a won level, plainly or multiplied by the gauge for a video, and shows how far the next bonus game is.</summary>
/// <param name="mergeMetaShouldBeShownDetector">Says whether the merge board is open yet. Without one no merge balls are won.</param>
public sealed class NewLevelUpPopup(
    LevelRewardParts parts,
    CoinPerLevelUp coinPerLevelUp,
    PlayerXpManager playerXpManager,
    MergeMetaButtonShouldShowDetector? mergeMetaShouldBeShownDetector) : AbstractPopup
{
    public const string PlacementName = "End_Level_Winnings";

    private static readonly Vector3 MergeBallLayoutShift = new(-180, 0, 0);

    private int _currentReward;
    private int _selectedMultiplier;
    private bool _isMultiplied;
    /// <summary>
    /// Stays true until room has been made once, because the layout shift is added to the current
    /// positions and a second pass would move the texts another 180 to the left.
    /// </summary>
    private bool _shouldCheckToAdjustMetaBallUI = true;

    /// <summary>Raised with the multiplier when a multiplied reward has been paid for.</summary>
    public event Action<int>? LevelUpWinningsMultiplied;

    private bool WinsMergeBalls => mergeMetaShouldBeShownDetector?.ShouldShowButton() ?? false;

    private static int BallsPerLevelUp => MergeMetaBallManager.Required.CountPerLevelUp;

    /// <summary>
    /// The gauge multiplies what the coin boost has already raised: 50 coins with a boost of 2 make
    /// 100, and x3 on the gauge makes 300.
    /// </summary>
    public int GetMultipliedCoins(int multiplier) => multiplier * coinPerLevelUp.CoinAmountMultiplied;

    /// <summary>
    /// Gives the plain count until a purchase has succeeded, even if the gauge has already stopped
    /// on a multiplier.
    /// </summary>
    public int MetaBallCount() => BallsPerLevelUp * (_isMultiplied ? _selectedMultiplier : 1);

    protected override void OnCreate()
    {
        parts.NotThanksButton.Clicked += OnDeclined;
        parts.MultiplyByRvButton.ClickedEvent += OnMultiplyClicked;
        parts.Gauge.ItemHighlightedEvent += OnMultiplierHighlighted;
        parts.Gauge.ItemSelectedEvent += OnMultiplierSelected;
    }

    protected override void OnShow()
    {
        TryMakeRoomForMergeBalls();
        var game = GameManager.Required;
        if (ABTesting.IsBonus && game.IsClassicLevel)
            parts.LevelNumberChain.Show(game.GetMainGameCurrentLevel() + 1);
        else
            parts.LevelNumberChain.Hide();
        parts.Header.SetActive(game.IsClassicLevel);
        parts.RankingPanel.SceneObject.SetActive(!game.IsClassicLevel);
        if (!game.IsClassicLevel)
            parts.RankingPanel.Init(BonusGameInfoProvider.Required.GetRankInfos());
        ShowScores(game.IsClassicLevel);

        LevelUpGiftPopup.NoThanksButtonReenable(parts.NotThanksButton.Transform);
        // Must be cleared before OfferReward runs, or a popup shown again after a multiplied win
        // would offer the multiplied ball count as the plain one.
        _isMultiplied = false;
        parts.Gauge.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        StartRoutine(OfferReward());
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void TryMakeRoomForMergeBalls()
    {
        // The check is repeated on each show until merge balls can be won, so a board that opens
        // later still gets its layout.
        if (!_shouldCheckToAdjustMetaBallUI || !WinsMergeBalls)
            return;
        _shouldCheckToAdjustMetaBallUI = false;
        parts.CurrentRewardText.Transform.LocalPosition += MergeBallLayoutShift;
        parts.CurrentRewardMultiplierText.Transform.LocalPosition += MergeBallLayoutShift;
        parts.MultiplyByRvButton.EnableText(false);
        parts.MultiplierButtonCoin.SetActive(false);
        parts.ClaimText.SceneObject.SetActive(true);
        parts.MergeBallRewardPanel.SetActive(true);
    }

    private void ShowScores(bool isClassicLevel)
    {
        parts.ScoreTextPanel.SetActive(ABTesting.IsNewLeveUpCondition && isClassicLevel && !ABTesting.IsBonus);
        parts.BestScoreText.Text = $"Best: {playerXpManager.BestXP}";
        parts.CurrentScoreText.Text = $"Current: {playerXpManager.CollectedXpInLevel}";
    }

    // Whoever sets the level's amount as the popup shows has had their turn after two frames.
    private IEnumerator<Wait> OfferReward()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // This plain amount stays the reward unless a purchase succeeds, so declining and a failed
        // video both pay it.
        _currentReward = coinPerLevelUp.CoinAmountMultiplied;
        parts.PlainRewardText.Text = $"{_currentReward}";
        ShowAmounts(_currentReward, MetaBallCount());
        RefreshRewardTexts();
        parts.MultiplyByRvButton.Show();
        parts.Gauge.StartMoving();
    }

    private void RefreshRewardTexts()
    {
        parts.CurrentRewardMultiplierText.Text = $"x{(int)coinPerLevelUp.Multiplier}";
        parts.CurrentRewardMultiplierText.SceneObject.SetActive(coinPerLevelUp.HasMultiplier);
        parts.CurrentRewardText.Text = $"{_currentReward}";
        parts.CurrentRewardText.Transform.ScaleTo(1.2f, 0.3f).Loops(2, LoopKind.Yoyo);
    }

    private void OnMultiplierHighlighted(int multiplier)
    {
        // These figures are only a preview and leave _currentReward alone. At x5 the scale is (5 -
        // 2) * 0.1 + 1 = 1.3.
        var (coins, scale) = (GetMultipliedCoins(multiplier), RewardPacing.TextScale(multiplier));
        parts.MultiplyByRvButton.SetCoinText($"{coins}");
        if (ABTesting.IsInMergeMetaAB())
        {
            // The balls are worked out from the highlighted multiplier, since MetaBallCount knows
            // only a multiplier that has been paid for.
            ShowAmounts(coins, multiplier * BallsPerLevelUp);
            parts.CurrentRewardText.Transform.LocalScale = parts.MergeBallRewardText.Transform.LocalScale = new Vector3(scale);
        }
        else
        {
            parts.MultiplyByRvButton.SetCoinTextScale(scale);
        }
    }

    private void ShowAmounts(int coins, int balls) =>
        (parts.CurrentRewardText.Text, parts.MergeBallRewardText.Text) = ($"{coins}", $"{balls}");

    private void OnMultiplyClicked()
    {
        // No purchase is requested here: that waits for the gauge to report its choice to
        // OnMultiplierSelected.
        parts.Gauge.Select();
        HideButtons();
    }

    private void OnMultiplierSelected(int multiplier)
    {
        _selectedMultiplier = multiplier;
        RewardPacing.PurchaseAfterSelection(PlacementName, OnPurchaseResult);
    }

    private void OnPurchaseResult(bool isPaid)
    {
        if (isPaid)
        {
            // Set before Collect, which reads the ball count through this flag. Without it the
            // coins would be multiplied and the balls would not.
            _isMultiplied = true;
            _currentReward = GetMultipliedCoins(_selectedMultiplier);
            RefreshRewardTexts();
            LevelUpWinningsMultiplied?.Invoke(_selectedMultiplier);
        }

        // Runs after a failed purchase too, so the player still gets the plain reward and the
        // popup still closes.
        Collect();
    }

    private void OnDeclined()
    {
        parts.Gauge.SceneObject.SetActive(false);
        HideButtons();
        Collect();
    }

    private void HideButtons()
    {
        parts.MultiplyByRvButton.Hide();
        LevelUpGiftPopup.WithdrawNoThanksButton(parts.NotThanksButton.Transform);
    }

    private void Collect()
    {
        // Replaces the last highlighted preview with what will really be paid, which matters most
        // after declining, when the texts may still show a multiplied amount.
        ShowAmounts(_currentReward, MetaBallCount());
        Tween.After(this, RewardPacing.CollectDelay, SendReward);
    }

    private void SendReward()
    {
        // The coins are credited from the animation's first callback and the popup closes from its
        // second, after a short linger. The merge balls below wait for neither and are added at
        // once.
        parts.CoinAnimation.PlayAnim(_isMultiplied, CreditCoins, () => RewardPacing.Linger(Hide));
        if (WinsMergeBalls)
            MergeMetaBallManager.Required.Add(MetaBallCount());
    }

    private void CreditCoins()
    {
        PlayerCoinManager.Required.Placement = "LevelUp";
        PlayerCoinManager.Required.AddCoins(_currentReward);
    }
}
