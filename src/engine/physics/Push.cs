namespace Rimshot.Engine.Physics;

/// <summary>How a force or torque acts on a <see cref="Body"/>.</summary>
public enum Push
{
    /// <summary>Throughout the next step, against the body's mass.</summary>
    Force,

    /// <summary>Throughout the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>At once, against the body's mass.</summary>
    Impulse,

    /// <summary>At once, whatever the mass.</summary>
    VelocityChange,
}
