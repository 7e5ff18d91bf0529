namespace ZorbinMetaGame;

/// <summary>The merge board's whole interface. The match has a controller of the same name, which is another.</summary>
/// <param name="offerSprites">The picture of each kind of prize but a skin.</param>
public sealed partial class UIController(
    HudParts hud,
    WheelParts wheel,
    PrizePanel offerPanel,
    PrizePanel chestOfferPanel,
    IReadOnlyDictionary<OfferType, string> offerSprites,
    OfflineIncomeParts offlineIncome,
    Animator tutorialAnimator) : Component
{
    private Action? _takeOfflineIncome;
    private bool _isOfflineIncomeShown;
    private bool _isHoldingIdleAdvert;

    public int LevelNumber { get; private set; }

    private LevelUpController Levels => field ??= Require<LevelUpController>();

    public void UpdateBallsAmount(int num)
    {
        var hasBalls = hud.MetaBallSpawnButon.Interactable = num > 0;
        hud.MetaBallRewardSpawnButon.SceneObject.SetActive(!hasBalls);
        hud.MetaHasBallsImage.SetActive(hasBalls);
        if (hasBalls)
            hud.BallsAmountTextInMetaGame.Text = $"{num}";
    }

    public void OnRewardedSpawnBallButtonClick() => RvPurchasingManager.Required.RequestPurchase("MetaSpawnBall", isPaid =>
    {
        if (isPaid)
            MetaGameManager.Current.AddExtraBallsForRewarded();
    });

    public void SetLevelSliderAmount(float amount) => hud.LevelUpSlider.Value = amount;

    public void SetLevelNumber() => SetLevelNumber(LevelNumber);

    public void SetLevelNumber(int num) => (hud.LevelText.Text, hud.GoalLevelText.Text) = ($"{num}", $"{num + 1}");

    public void LevelUp(int levelNum)
    {
        hud.LevelUpSliderAnimator.SetTrigger("LevelUP");
        LevelNumber = levelNum;
        CallLater(1, SetLevelNumber);
    }

    public void ShowOfflineMetaIncome(long moneyAmount, Action call)
    {
        _takeOfflineIncome = call;
        offlineIncome.Text.Text = $"{moneyAmount}$";
        offlineIncome.Animator.SetTrigger("Show");
        _isOfflineIncomeShown = true;
        HoldIdleAdvertWhileCovered();
    }

    public void HideMetaIncomeUI()
    {
        offlineIncome.Animator.SetTrigger("Hide");
        _isOfflineIncomeShown = false;
        HoldIdleAdvertWhileCovered();
    }

    public void ShowTutorialFirstPart() => tutorialAnimator.SetTrigger("ShowFirst");

    public void HideTutorialFirstPart() => tutorialAnimator.SetTrigger("HideFirst");

    public void ShowTutorialSecondPart() => tutorialAnimator.SetTrigger("ShowSecond");

    public void HideTutorialSecondPart() => tutorialAnimator.SetTrigger("HideSecond");

    public void ShowTutorialThirdPart() => tutorialAnimator.SetTrigger("ShowThird");

    public void HideTutorialThirdPart() => tutorialAnimator.SetTrigger("HideThird");

    protected override void OnCreate()
    {
        hud.MetaGameUIAnimator.SceneObject.SetActive(true);
        hud.MetaBallSpawnButon.Clicked += () => MetaGameManager.Current.SpawnBall();
        hud.MetaBallRewardSpawnButon.ClickedEvent += OnRewardedSpawnBallButtonClick;
        offlineIncome.GetButton.Clicked += () =>
        {
            _takeOfflineIncome?.Invoke();
            HideMetaIncomeUI();
        };
        WireWheel();
        WireOffers();
    }

    protected override void OnFirstFrame()
    {
        hud.CloseMetaGameButton.Clicked += MetaGameManager.Current.CloseMetaGame;
        hud.MetaGameUIAnimator.SetTrigger("Show");
    }

    // The board may be closed with a panel still up.
    protected override void OnDestroy()
    {
        if (_isHoldingIdleAdvert)
            NoTouchAdManager.Instance?.Resume();
    }

    /// <summary>
    /// Holds the idle advert for as long as any panel covers the board. Panels follow one another and overlap, from the wheel to its
    /// prizes and back, so it goes by what is up rather than by each panel's coming and going.
    /// </summary>
    private void HoldIdleAdvertWhileCovered()
    {
        var isCovered = IsShowingPrize || _isOfflineIncomeShown;
        if (isCovered == _isHoldingIdleAdvert)
            return;
        _isHoldingIdleAdvert = isCovered;
        if (isCovered)
            NoTouchAdManager.Instance?.Pause();
        else
            NoTouchAdManager.Instance?.Resume();
    }
}
