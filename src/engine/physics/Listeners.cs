namespace Rimshot.Engine.Physics;

// Touches are reported to the enabled components on a collider's object and on its body's object, once the bodies have moved. A listener
// may change velocities and poses, and deactivate or destroy anything. A touch that ends by a collider being switched off has no exit.

/// <summary>A component that hears when solid colliders meet and part.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(Collision collision);

    void OnCollisionEnded(Collision collision) { }
}

/// <summary>A component that hears of overlaps in which either side is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Once in each physics step that ends with the two overlapping.</summary>
    void OnTriggerStayed(Collider other) { }

    void OnTriggerExited(Collider other) { }
}
