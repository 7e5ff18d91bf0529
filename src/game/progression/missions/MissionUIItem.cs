/*
 * Shows one mission and takes its two ways to be paid, the collect button and the paid skip. Both
 * end in PayOnce, where IsPaid lets the first one through and drops the other until Reset clears
 * it. OnCreate notes the authored colour, scale and height, and ResetVisibility and Reset put them
 * back after a fold or a completion.
 */
namespace Rimshot.Game.Progression.Missions;

/// <summary>One mission's row. It is authored active and at full size, which it notes when it is created.</summary>
public sealed class MissionUIItem(
    PurchaseByRVButton skipMissionRVButton,
    Button collectRewardButton,
    Slider progressBar,
    Label message,
    Label rewardText,
    Label percentageText,
    Transform coinPlaceholder,
    Image bg,
    Color completedColor) : Component
{
    public const string MissionSkippedPlacement = "Mission_Skip";

    public const float FoldSeconds = 0.6f;

    private Color _initialBGColor;
    private float _initialScaleFactor;
    private float _initialHeight;

    public event Action? MissionSkippedEvent;

    public event Action? MissionRewardCollectedEvent;

    public Transform CoinPlaceholder { get; } = coinPlaceholder;

    public int Reward { get; private set; }

    /// <summary>Folded away, or folding, since it was last shown.</summary>
    public bool IsFolded { get; private set; }

    private Rect Rect => field ??= Require<Rect>();

    /// <summary>Set from the collect or paid skip until the slot has a new task: the slot counts as open while the coins fly.</summary>
    public bool IsPaid
    {
        get;
        private set
        {
            // One assignment locks the skip button and stores the flag, and the next line turns
            // the collect button off, so both buttons follow the flag.
            field = skipMissionRVButton.IsLocked = value;
            collectRewardButton.Interactable = !value;
        }
    }

    public void Init(string text, int reward) => (Reward, message.Text, rewardText.Text) = (reward, text, $"+{reward}");

    public void SetProgress(float ratio, string percentText) => (progressBar.Value, percentageText.Text) = (ratio, percentText);

    public void Complete()
    {
        bg.Color = completedColor;
        skipMissionRVButton.Hide();
        // A slot that is already paid keeps its collect button hidden, even if it is completed
        // again while the coins fly.
        collectRewardButton.SceneObject.SetActive(!IsPaid);
    }

    public void Hide(bool isWithAnimation)
    {
        IsFolded = true;
        var fold = Tween.Sequence(Transform)
            .Then(Transform.ScaleTo(0, FoldSeconds))
            .With(Rect.ResizeTo(Rect.Size with { Y = 0 }, FoldSeconds))
            .Unscaled();
        // Finishing the same sequence at once gives the end state of the animated fold, scale 0
        // and height 0.
        if (!isWithAnimation)
            fold.Complete();
    }

    public void Show() => ResetVisibility();

    public void ResetVisibility()
    {
        IsFolded = false;
        SceneObject.SetActive(true);
        // A fold still running would go on shrinking the row, so it is stopped before the size is
        // restored.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(_initialScaleFactor);
        Rect.Height = _initialHeight;
    }

    public void Reset()
    {
        ResetVisibility();
        IsPaid = false;
        bg.Color = _initialBGColor;
        skipMissionRVButton.Show();
        collectRewardButton.SceneObject.SetActive(false);
        SetProgress(0, "");
        rewardText.Text = "";
    }

    protected override void OnCreate()
    {
        (_initialBGColor, _initialScaleFactor, _initialHeight) = (bg.Color, Transform.LocalScale.X, Rect.Height);
        collectRewardButton.Clicked += OnCollectClicked;
        // The answer to the request arrives later in OnSkipResult, and only a paid one goes on to
        // PayOnce.
        skipMissionRVButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(MissionSkippedPlacement, OnSkipResult);
    }

    private void OnCollectClicked()
    {
        collectRewardButton.SceneObject.SetActive(false);
        PayOnce(MissionRewardCollectedEvent);
    }

    private void OnSkipResult(bool isPaid)
    {
        if (isPaid)
            PayOnce(MissionSkippedEvent);
    }

    private void PayOnce(Action? report)
    {
        // If the reward is collected while a skip request is pending, the skip's late result stops
        // here.
        if (IsPaid)
            return;
        // Set before the event is raised, so a listener that looks at the row finds it paid
        // already.
        IsPaid = true;
        report?.Invoke();
    }
}
