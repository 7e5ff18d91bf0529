using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Progression.Currencies;

/// <summary>Keeps a ticket counter at the player's count, and makes its icon the target of flying tickets while it shows.</summary>
public sealed class TicketUIUpdater(Transform iconPlaceholder, ScoreUIController scoreUIController, bool addToPlaceholdersWithDelay = false)
    : Component
{
    private readonly CountingDisplay _display = new(scoreUIController);

    private PlayerTicketManager Tickets => field ??= PlayerTicketManager.Required;

    public void AddDebugTickets() => Tickets.AddForDebug(3);

    protected override void OnCreate() => Tickets.CountUpdatedEvent += OnCountUpdated;

    protected override void OnEnable()
    {
        if (addToPlaceholdersWithDelay)
            TarvTimer.DelayedCallback(0.2f, Register);
        else
            Register();
    }

    protected override void OnFirstFrame() => _display.Show(Tickets.Count);

    protected override void OnDisable() => TicketScorePositionProvider.Instance?.RemoveStartPlaceholder(iconPlaceholder);

    protected override void OnDestroy() => Tickets.CountUpdatedEvent -= OnCountUpdated;

    // The delay cannot be cancelled, so by now the counter may be hidden, or shown again with a second call on its way.
    private void Register()
    {
        var provider = TicketScorePositionProvider.Instance;
        provider?.RemoveStartPlaceholder(iconPlaceholder);
        if (IsActiveAndEnabled)
            provider?.AddStartPlaceholder(iconPlaceholder);
    }

    private void OnCountUpdated() => _display.Count(Tickets.PreviousCount, Tickets.Count);
}
