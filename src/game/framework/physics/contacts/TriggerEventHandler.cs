namespace Rimshot.Game.Framework.Physics.Contacts;

/// <summary>Raises its object's trigger entries and exits as events, with the other collider.</summary>
public sealed class TriggerEventHandler : Component, ITriggerListener
{
    public event Action<Collider>? TriggerEnterEvent;

    public event Action<Collider>? TriggerExitEvent;

    void ITriggerListener.OnTriggerEntered(Collider other) => TriggerEnterEvent?.Invoke(other);

    void ITriggerListener.OnTriggerExited(Collider other) => TriggerExitEvent?.Invoke(other);
}
