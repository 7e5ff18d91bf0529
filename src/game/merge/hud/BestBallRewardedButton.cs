namespace ZorbinMetaGame;

/// <summary>Now and then offers a ball of the best level so far for a video.</summary>
/// <param name="waitTime">The seconds between two offers.</param>
/// <param name="showTime">The seconds for which an offer stays.</param>
public sealed class BestBallRewardedButton(
    PurchaseByRVButton rewardedButton, Animator rewardedButtonAnimator, Image ballImage, float waitTime, float showTime) : Component
{
    private const float RetrySeconds = 2;

    private float _timer;
    private bool _isShown;

    private SpawnController Spawner => field ??= Require<SpawnController>();

    public void ShowRewardedButton()
    {
        ballImage.Sprite = Spawner.GetBestBall()?.BallSprite;
        if (!_isShown)
            rewardedButtonAnimator.SetTrigger("Show");
        (_isShown, _timer) = (true, showTime);
    }

    public void HideRewardedButton()
    {
        rewardedButtonAnimator.SetTrigger("Hide");
        (_isShown, _timer) = (false, waitTime);
    }

    /// <summary>A new level of ball is offered at once, whatever else is going on.</summary>
    public void NewBall() => ShowRewardedButton();

    public void OnRewardedButtonClick()
    {
        if (!_isShown || !Spawner.HasFreePlace())
            return;
        RvPurchasingManager.Required.RequestPurchase("MetaBestBall", isPaid =>
        {
            if (isPaid)
                OnBestRewardedVideoShown();
        });
    }

    public void OnBestRewardedVideoShown()
    {
        SpawnRewardedBall();
        HideRewardedButton();
    }

    /// <summary>Like any ball it takes one from the inventory, even an empty one.</summary>
    public void SpawnRewardedBall()
    {
        Spawner.SpawnBestBall();
        MetaGameManager.Current.RefreshBallCounter();
    }

    protected override void OnCreate() => _timer = waitTime;

    protected override void OnFirstFrame() => rewardedButton.ClickedEvent += OnRewardedButtonClick;

    protected override void OnFrame()
    {
        if (!MetaGameManager.Current.IsMetaActive())
            return;
        _timer -= Time.Delta;
        if (_timer > 0)
            return;
        _timer = RetrySeconds;
        if (_isShown)
            HideRewardedButton();
        else if (CanOffer())
            ShowRewardedButton();
    }

    private bool CanOffer() => Spawner.HasFreePlace() && Spawner.GetBestBall() is not null
        && Require<MetaTutorialController>().IsTutorialComplete() && !Require<UIController>().IsShownWheel();
}
