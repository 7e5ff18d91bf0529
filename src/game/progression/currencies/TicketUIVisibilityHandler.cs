/*
 * Decides whether a ticket display is active, on its first frame and again whenever its parent is
 * enabled. It listens on the parent because the object may itself be inactive when the gift is
 * given. Outside the tickets test it subscribes to nothing, and IsVisible is false here even with
 * showEvenNoGiftGiven.
 */
namespace Rimshot.Game.Progression.Currencies;

/// <summary>Hides its object until the ticket gift has been given; it then appears the next time its parent does.</summary>
public class TicketUIVisibilityHandler(bool showEvenNoGiftGiven = false) : Component
{
    protected EnableEventProvider? ParentEnableEventProvider { get; private set; }

    public static bool IsGiftGiven() => PlayerTicketTutorialManager.Instance is { IsGiftGiven: true };

    public virtual bool IsVisible() => IsGiftGiven() || (PlayerTicketManager.IsInAB() && showEvenNoGiftGiven);

    protected override void OnCreate()
    {
        if (!PlayerTicketManager.IsInAB() || SceneObject.Parent is not { } parent)
            return;
        // Reuses a provider already on the parent, so several handlers can share one.
        ParentEnableEventProvider = parent.Get<EnableEventProvider>() ?? parent.Add(new EnableEventProvider());
        if (!IsGiftGiven())
            ParentEnableEventProvider.EnabledEvent += OnParentEnabled;
    }

    protected override void OnFirstFrame() => ApplyVisibility();

    protected override void OnDestroy() => ParentEnableEventProvider?.EnabledEvent -= OnParentEnabled;

    protected void ApplyVisibility() => SceneObject.SetActive(IsVisible());

    private void OnParentEnabled()
    {
        // Once the gift is given the answer is settled, so this is the last call the handler
        // needs.
        if (IsGiftGiven())
            ParentEnableEventProvider?.EnabledEvent -= OnParentEnabled;
        ApplyVisibility();
    }
}
