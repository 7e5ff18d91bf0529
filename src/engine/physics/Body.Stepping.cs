using Rimshot.Engine.Physics.Stepping;

namespace Rimshot.Engine.Physics;

// The simulation's side of a body: its true pose, and the traffic between that and the transform.
public sealed partial class Body
{
    private const float SmallestReach = 0.1f;

    // Rounding in a parent's transform must not pass for a teleport.
    private const float MovedSquared = 1e-8f;
    private const float TurnedSquared = 1e-10f;

    private (Vector3 Position, Quaternion Rotation) _pose;
    private (Vector3 Position, Quaternion Rotation) _previousPose;
    private (Vector3 Position, Quaternion Rotation) _shownPose;
    private int _shownVersion;
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;
    private bool _isTravelling;
    private bool _isMeasured;
    private float _reach = SmallestReach;

    /// <summary>How many ancestors the object has. Parents are posed first, so that they don't drag bodies below them along.</summary>
    internal int Depth { get; private set; }

    internal Jitter2.Dynamics.RigidBody? Twin { get; set; }

    internal (Vector3 Position, Quaternion Rotation) Pose => _pose;

    /// <summary>False for a kinematic body that merely follows its transform.</summary>
    internal bool IsMoving => !IsKinematic || _isTravelling;

    /// <summary>Makes the colliders that are reported from now on decide the body's size. With none it keeps the last.</summary>
    internal void BeginMeasuring() => _isMeasured = false;

    internal void GrowTo(float reach) => (_reach, _isMeasured) = (MathF.Max(_isMeasured ? _reach : SmallestReach, reach), true);

    /// <summary>Takes over whichever of position and rotation game code has changed since the body last wrote them.</summary>
    internal (Vector3 Position, Quaternion Rotation) AdoptTransform()
    {
        if (Transform.Version == _shownVersion)
            return _pose;
        if (Vector3.DistanceSquared(Transform.Position, _shownPose.Position) > MovedSquared)
            _pose.Position = _previousPose.Position = _shownPose.Position = Transform.Position;
        if ((Transform.Rotation - _shownPose.Rotation).LengthSquared() > TurnedSquared)
            _pose.Rotation = _previousPose.Rotation = _shownPose.Rotation = Transform.Rotation;
        _shownVersion = Transform.Version;
        return _pose;
    }

    internal void MeasureDepth()
    {
        Depth = 0;
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    /// <summary>Puts the transform at a fraction of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        Transform.Position = Vector3.Lerp(_previousPose.Position, _pose.Position, fraction);
        Transform.Rotation = Quaternion.Lerp(_previousPose.Rotation, _pose.Rotation, fraction);
        NoteShown();
    }

    internal void BeginStep(Vector3 gravity)
    {
        _previousPose = _pose;
        (_acceleration, _angularAcceleration) = (_queuedAcceleration + (HasGravity ? gravity : Vector3.Zero), _queuedAngularAcceleration);
        _queuedAcceleration = _queuedAngularAcceleration = Vector3.Zero;
        if (IsKinematic)
            (_velocity, _angularVelocity) = (((_destination ?? _pose.Position) - _pose.Position) / Time.PhysicsStep, Vector3.Zero);
        _isTravelling = IsKinematic && _destination is not null;
        _destination = null;
    }

    internal void Accelerate(float seconds)
    {
        if (IsKinematic)
            return;
        Velocity = (_velocity + _acceleration * seconds) / (1 + Damping * seconds);
        AngularVelocity = (_angularVelocity + _angularAcceleration * seconds) / (1 + AngularDamping * seconds);
    }

    internal void Advance(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity)
    {
        if (IsMoving)
            (_pose, _velocity, _angularVelocity) = ((position, rotation), velocity, angularVelocity);
    }

    protected override void OnEnable()
    {
        NoteShown();
        _pose = _previousPose = _shownPose;
        _acceleration = _angularAcceleration = _queuedAcceleration = _queuedAngularAcceleration = Vector3.Zero;
        (_destination, _isTravelling) = (null, false);
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private void StopWhereShown()
    {
        _velocity = _angularVelocity = Vector3.Zero;
        _pose = _previousPose = _shownPose;
    }

    private void NoteShown() => (_shownPose, _shownVersion) = ((Transform.Position, Transform.Rotation), Transform.Version);
}
