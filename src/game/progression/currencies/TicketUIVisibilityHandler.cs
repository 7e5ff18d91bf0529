using Rimshot.Game.Framework.Widgets;

namespace Rimshot.Game.Progression.Currencies;

/// <summary>Hides its object until the ticket gift has been given; it then appears the next time its parent does.</summary>
public class TicketUIVisibilityHandler(bool showEvenNoGiftGiven = false) : Component
{
    private EnableEventProvider? _parentEnableEventProvider;

    public static bool IsGiftGiven() => PlayerTicketTutorialManager.Instance is { IsGiftGiven: true };

    public virtual bool IsVisible() => IsGiftGiven() || (PlayerTicketManager.IsInAB() && showEvenNoGiftGiven);

    protected override void OnCreate()
    {
        if (!PlayerTicketManager.IsInAB() || SceneObject.Parent is not { } parent)
            return;
        _parentEnableEventProvider = parent.Get<EnableEventProvider>() ?? parent.Add(new EnableEventProvider());
        if (!IsGiftGiven())
            _parentEnableEventProvider.EnabledEvent += OnParentEnabled;
    }

    protected override void OnFirstFrame() => SceneObject.SetActive(IsVisible());

    protected override void OnDestroy() => _parentEnableEventProvider?.EnabledEvent -= OnParentEnabled;

    private void OnParentEnabled()
    {
        if (IsGiftGiven())
            _parentEnableEventProvider?.EnabledEvent -= OnParentEnabled;
        SceneObject.SetActive(IsVisible());
    }
}
