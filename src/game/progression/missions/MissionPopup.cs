using Rimshot.Game.Progression.Missions.Data;

namespace Rimshot.Game.Progression.Missions;

/// <summary>
/// The day's missions as rows, or, once all are gone, the wait for the next day. It shows and reports; the manager decides.
/// </summary>
public sealed class MissionPopup(
    Transform content,
    Button okButton,
    SceneObject missionListPanel,
    IReadOnlyList<MissionUIItem> missionUIItems,
    SceneObject coolDownTimerPanel,
    Label timerText,
    PurchaseByRVButton refreshMissionsRV,
    UiCoinAnimation coinAnimation,
    SceneObject allGoneNote) : AbstractPopup
{
    public const string MissionRefreshPlacement = "Mission_Refresh";

    public event Action? MissionsRefreshedEvent;

    /// <summary>Carries the slot, and is raised when the last coin has landed.</summary>
    public event Action<int>? MissionCollectedEvent;

    /// <inheritdoc cref="MissionCollectedEvent"/>
    public event Action<int>? MissionSkippedEvent;

    /// <summary>A slot's reward is in the wallet, though some of its coins may still be flying.</summary>
    public event Action<int>? MissionPaidEvent;

    public void Show(bool isCooldown, IReadOnlyList<MissionItemInfo> infos)
    {
        Show();
        CommonShow(content);
        coolDownTimerPanel.SetActive(isCooldown);
        missionListPanel.SetActive(!isCooldown);
        if (isCooldown)
        {
            ShowTimeLeft();
            return;
        }

        foreach (var (row, info) in missionUIItems.Zip(infos))
        {
            row.Init(info.Message, info.Reward);
            row.SetProgress(info.Percent, info.PercentText);
            row.ResetVisibility();
            if (info.IsCompleted)
                row.Complete();
            else if (info.IsCollectedOrSkipped)
                row.Hide(isWithAnimation: false);
        }

        ShowNoteIfAllGone();
    }

    public void Reset()
    {
        foreach (var row in missionUIItems)
            row.Reset();
        ShowNoteIfAllGone();
    }

    public void AddReward(MissionUIItem row, Action callback)
    {
        var reward = row.Reward;
        coinAnimation.Transform.Position = row.CoinPlaceholder.Position;
        coinAnimation.PlayAnimNoAnchoredPosition(false, Credit, Finish);

        // After a quick refresh the row holds a new task, which the last coin must not take away.
        void Finish()
        {
            if (row.IsPaid)
                callback();
        }

        void Credit()
        {
            PlayerCoinManager.Required.Placement = "Mission";
            PlayerCoinManager.Required.AddCoins(reward);
            MissionPaidEvent?.Invoke(missionUIItems.Index().First(each => each.Item == row).Index);
        }
    }

    protected override void OnCreate()
    {
        okButton.Clicked += Hide;
        refreshMissionsRV.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(MissionRefreshPlacement, OnRefreshResult);
        foreach (var (slot, row) in missionUIItems.Index())
        {
            row.MissionRewardCollectedEvent += () => AddReward(row, () =>
            {
                Fold(row);
                MissionCollectedEvent?.Invoke(slot);
                AdsManager.Required.TryShowLevelEndInterstitial(0);
            });
            row.MissionSkippedEvent += () => AddReward(row, () =>
            {
                Fold(row);
                MissionSkippedEvent?.Invoke(slot);
            });
        }
    }

    protected override void OnFrame()
    {
        if (Time.Frame % 30 == 0 && coolDownTimerPanel.IsActiveInHierarchy)
            ShowTimeLeft();
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        NoTouchAdManager.Required.Pause();
        EventDistribution.Required.AddPlacement(DistributionPlacements.Mssn);
    }

    protected override void OnHide()
    {
        SceneObject.SetActive(false);
        NoTouchAdManager.Required.Resume();
        AdsManager.Required.TryShowLevelEndInterstitial(0);
    }

    private void Fold(MissionUIItem row)
    {
        row.Hide(isWithAnimation: true);
        TarvTimer.DelayedCallback(MissionUIItem.FoldSeconds, ShowNoteIfAllGone, isTimeScaleIndependent: true);
    }

    // Past midnight the day's last rows fold away with no countdown to follow, and an empty card would look broken.
    private void ShowNoteIfAllGone() => allGoneNote.SetActive(missionUIItems.All(row => row.IsFolded));

    private void ShowTimeLeft() => timerText.Text = MissionTimerManager.Required.TimerText();

    private void OnRefreshResult(bool isPaid)
    {
        if (isPaid)
            MissionsRefreshedEvent?.Invoke();
    }
}
