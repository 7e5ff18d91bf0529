/*
 * Tracks whether a video or tickets can pay, one handler for each. Init joins a manager's event,
 * each signal makes Refresh work out the state anew, and SetActive passes on real changes. The
 * handlers do not draw by themselves: the button calls ApplyLook, which lets it put tickets before
 * the video. Reset leaves the manager's event.
 */
namespace Rimshot.Game.Progression.Purchases;

/// <summary>Follows whether one way of paying for a <see cref="PurchaseByRVButton"/> is open.</summary>
public abstract class RVButtonIconHandler(ButtonLook look)
{
    public event Action<bool>? VisibilityChangedEvent;

    public bool IsActive { get; private set; }

    public void ApplyLook() => look.Apply(IsActive);

    protected void SetActive(bool isActive)
    {
        // Repeated states stop here: at a price of 2, going from 5 tickets to 4 raises nothing.
        if (IsActive == isActive)
            return;
        // Set before the event, because the button's listener ignores the argument and reads
        // IsActive.
        IsActive = isActive;
        VisibilityChangedEvent?.Invoke(isActive);
    }
}

/// <summary>Active while a video is ready.</summary>
public sealed class RVButtonDefaultIconHandler(ButtonLook look) : RVButtonIconHandler(look)
{
    private AdsManager? _adsManager;

    public void Init()
    {
        _adsManager = AdsManager.Required;
        _adsManager.RVAvailabilityChangedEvent += OnAvailabilityChanged;
        // The button joins VisibilityChangedEvent only after this, so it refreshes its own view
        // once both handlers are set up.
        Refresh();
    }

    /// <summary>
    /// False before Init and after Reset, when there is no manager.
    /// </summary>
    public void Refresh() => SetActive(_adsManager is { IsRVAvailable: true });

    public void Reset()
    {
        _adsManager?.RVAvailabilityChangedEvent -= OnAvailabilityChanged;
        _adsManager = null;
    }

    private void OnAvailabilityChanged(bool isAvailable) => Refresh();
}

/// <summary>Active while tickets would pay.</summary>
/// <param name="isForceDisabled">For the buttons that earn tickets, which tickets never pay for.</param>
public sealed class RVButtonTicketIconHandler(ButtonLook look, bool isForceDisabled = false) : RVButtonIconHandler(look)
{
    private PlayerTicketManager? _playerTicketManager;
    private Func<bool>? _hasEnoughTicketsPredicate;

    public void Init(Func<bool> hasEnoughTicketsPredicate)
    {
        // The predicate stays null, so every Refresh leaves this handler inactive and only a video
        // can pay.
        if (isForceDisabled || !PlayerTicketManager.IsInAB())
            return;
        _hasEnoughTicketsPredicate = hasEnoughTicketsPredicate;
        _playerTicketManager = PlayerTicketManager.Required;
        _playerTicketManager.CountUpdatedEvent += Refresh;
        Refresh();
    }

    /// <summary>
    /// These are the two conditions RvPurchasingManager checks before it takes tickets. Change them
    /// together, or the icon would promise a payment that the click does not make.
    /// </summary>
    public void Refresh() => SetActive(_hasEnoughTicketsPredicate?.Invoke() == true && PlayerTicketTutorialManager.Required.IsGiftGiven);

    public void Reset()
    {
        _playerTicketManager?.CountUpdatedEvent -= Refresh;
        _playerTicketManager = null;
    }
}
