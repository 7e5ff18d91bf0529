namespace Rimshot.Engine.Physics;

/// <summary>
/// Lets the simulation move its object, shaped by the colliders on and below it. Between steps its <see cref="Transform"/> shows a
/// blend of the last two poses; setting the transform teleports the body. Its velocities outlast deactivation.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _queuedAcceleration;
    private Vector3 _queuedAngularAcceleration;
    private Vector3? _destination;

    public float Mass { get; set; } = 1;

    /// <summary>The rate, per second, at which speed fades.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    public bool HasGravity { get; set; } = true;

    public Locks Locks { get; set; }

    /// <summary>A kinematic body follows its transform or <see cref="MoveTo"/>, and nothing pushes it. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                StopWhereShown();
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value * Locks.FreeAxes;
    }

    /// <summary>Radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value * Locks.FreeTurns;
    }

    /// <summary>Where the simulation has the body, up to one step ahead of where it is drawn. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => IsActiveAndEnabled ? AdoptTransform().Position : Transform.Position;
        set
        {
            Transform.Position = value;
            _pose.Position = _previousPose.Position = _shownPose.Position = value;
        }
    }

    public Quaternion Rotation
    {
        get => IsActiveAndEnabled ? AdoptTransform().Rotation : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            _pose.Rotation = _previousPose.Rotation = _shownPose.Rotation = value;
        }
    }

    /// <summary>Every body turns like a solid ball that is as big as its colliders.</summary>
    internal float Inertia => 0.4f * Mass * _reach * _reach;

    public void AddForce(Vector3 amount, Push mode = Push.Force)
    {
        if (!IsKinematic)
            Velocity += Apply(amount, mode, Mass, ref _queuedAcceleration);
    }

    public void AddTorque(Vector3 amount, Push mode = Push.Force)
    {
        if (!IsKinematic)
            AngularVelocity += Apply(amount, mode, Inertia, ref _queuedAngularAcceleration);
    }

    /// <summary>A force off the body's centre, which also turns it.</summary>
    public void AddForceAt(Vector3 force, Vector3 worldPoint)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(worldPoint - Position, force));
    }

    /// <summary>A kinematic body travels there during the next step, pushing what is in its way; any other is put there now.</summary>
    public void MoveTo(Vector3 position)
    {
        if (IsKinematic && IsActiveAndEnabled)
            _destination = position;
        else
            Position = position;
    }

    /// <summary>Queues a lasting push for the next step, or returns the change of speed that an instant one makes.</summary>
    private Vector3 Apply(Vector3 amount, Push mode, float resistance, ref Vector3 queued)
    {
        var change = mode is Push.Force or Push.Impulse ? amount / resistance : amount;
        if (mode is Push.Impulse or Push.VelocityChange)
            return change;
        if (IsActiveAndEnabled)
            queued += change;
        return Vector3.Zero;
    }
}
