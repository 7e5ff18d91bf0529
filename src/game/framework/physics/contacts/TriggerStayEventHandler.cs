namespace Rimshot.Game.Framework.Physics.Contacts;

/// <summary>Raises an event in every physics step, for each collider that is inside its object's trigger.</summary>
public sealed class TriggerStayEventHandler : Component, ITriggerListener
{
    public event Action<Collider>? TriggerStayEvent;

    void ITriggerListener.OnTriggerEntered(Collider other) { }

    void ITriggerListener.OnTriggerStayed(Collider other) => TriggerStayEvent?.Invoke(other);
}
