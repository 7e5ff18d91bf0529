namespace Rimshot.Game.Framework.Physics.Contacts;

/// <summary>Raises its object's collisions as events, for listeners that sit elsewhere.</summary>
public sealed class CollisionEventHandler : Component, ICollisionListener
{
    public event Action<Collision>? CollisionEnterEvent;

    public event Action<Collision>? CollisionExitEvent;

    void ICollisionListener.OnCollisionBegan(Collision collision) => CollisionEnterEvent?.Invoke(collision);

    void ICollisionListener.OnCollisionEnded(Collision collision) => CollisionExitEvent?.Invoke(collision);
}
