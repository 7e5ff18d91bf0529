namespace Rimshot.Engine.Particles;

/// <summary>
/// What a <see cref="ParticleSystem"/> emits and how it moves. Lengths are in the emitter's units, so scaling it scales the effect.
/// </summary>
/// <param name="Mesh">One particle, a unit across. It is turned to face the camera.</param>
public sealed record ParticleRecipe(Mesh Mesh)
{
    private static readonly Curve Whole = Curve.Constant(1);

    /// <summary>How many particles come at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles per unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>For how many seconds the two rates run; unless set, until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The seconds between being played and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its heading a particle is born. With a negative <see cref="Speed"/> it then falls inwards.</summary>
    public Interval Radius { get; init; }

    /// <summary>The middle of the fan of headings, in degrees counter-clockwise from the emitter's +x.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>How wide the fan is, in degrees. A burst covers it evenly.</summary>
    public float Fan { get; init; } = 360;

    /// <summary>How far headings may lean out of the emitter's xy plane, in degrees.</summary>
    public float Lean { get; init; }

    public Interval Life { get; init; } = 0.5f;

    public Interval Speed { get; init; }

    public Interval Size { get; init; } = 0.3f;

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second around the emitter's z axis. Needs <see cref="IsLocal"/>.</summary>
    public float Swirl { get; init; }

    /// <summary>The most degrees by which a new particle is turned, either way.</summary>
    public float Tilt { get; init; } = 180;

    /// <summary>The most degrees per second at which it turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Flips per second about its own x axis, like falling paper.</summary>
    public Interval Flutter { get; init; }

    /// <summary>When above 0, the mesh's x axis follows the motion and is lengthened by the way covered in this many seconds.</summary>
    public float Stretch { get; init; }

    public Curve SizeOverLife { get; init; } = Whole;

    public Curve AlphaOverLife { get; init; } = Whole;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>A picture on the mesh, named as for a <see cref="Material"/>.</summary>
    public string? Texture { get; init; }

    /// <summary>Whether particles go along with the emitter, instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether it keeps its pace in slow motion and pauses.</summary>
    public bool IsUnscaled { get; init; }

    internal bool HasFlow => Rate > 0 || RatePerUnit > 0;
}
