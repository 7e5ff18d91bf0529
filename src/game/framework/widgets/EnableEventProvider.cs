namespace Rimshot.Game.Framework.Widgets;

/// <summary>Relays its object being switched on and off as events.</summary>
/// <param name="wiredListener">A listener given by the scene, called between the general event and the particular one.</param>
public sealed class EnableEventProvider(Action<bool>? wiredListener = null) : Component
{
    public event Action<bool>? EnableStateChangedEvent;

    public event Action? EnabledEvent;

    public event Action? DisabledEvent;

    protected override void OnEnable() => Announce(true);

    protected override void OnDisable() => Announce(false);

    private void Announce(bool isEnabled)
    {
        EnableStateChangedEvent?.Invoke(isEnabled);
        wiredListener?.Invoke(isEnabled);
        (isEnabled ? EnabledEvent : DisabledEvent)?.Invoke();
    }
}
