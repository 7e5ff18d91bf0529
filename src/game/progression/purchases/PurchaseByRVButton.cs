namespace Rimshot.Game.Progression.Purchases;

/// <summary>A button that sells something for a video. It shows a ticket when tickets would pay, and is dead when nothing can.</summary>
public sealed class PurchaseByRVButton(
    Button button,
    RVButtonDefaultIconHandler rvButtonDefaultIconHandler,
    RVButtonTicketIconHandler rvButtonTicketIconHandler,
    Label? coinText = null) : Component
{
    private bool _isInitialized;

    public event Action? ClickedEvent;

    /// <summary>Rewritten whenever tickets or videos change. To keep the button dead, use <see cref="IsLocked"/>.</summary>
    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value && !IsLocked;
    }

    /// <summary>Keeps the button dead, whatever could pay.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Interactable = CanBePaid;
        }
    }

    private bool CanBePaid => rvButtonTicketIconHandler.IsActive || rvButtonDefaultIconHandler.IsActive;

    public void Init()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            button.Clicked += () => ClickedEvent?.Invoke();
            rvButtonDefaultIconHandler.Init();
            rvButtonTicketIconHandler.Init(RvPurchasingManager.Required.HasEnoughTickets);
            rvButtonDefaultIconHandler.VisibilityChangedEvent += _ => RefreshView();
            rvButtonTicketIconHandler.VisibilityChangedEvent += _ => RefreshView();
        }

        // The ticket gift can be marked as given without the count changing.
        rvButtonTicketIconHandler.Refresh();
        RefreshView();
    }

    public void SetCoinText(string text) => coinText?.Text = text;

    public void EnableText(bool isEnabled) => coinText?.SceneObject.SetActive(isEnabled);

    public void SetCoinTextScale(float factor) => coinText?.Transform.LocalScale = new Vector3(factor);

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate() => Init();

    protected override void OnEnable() => Init();

    protected override void OnDestroy()
    {
        rvButtonDefaultIconHandler.Reset();
        rvButtonTicketIconHandler.Reset();
    }

    private void RefreshView()
    {
        Interactable = CanBePaid;
        rvButtonTicketIconHandler.ApplyLook();
        if (!rvButtonTicketIconHandler.IsActive)
            rvButtonDefaultIconHandler.ApplyLook();
    }
}
