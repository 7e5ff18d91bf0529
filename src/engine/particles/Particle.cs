namespace Rimshot.Engine.Particles;

/// <summary>One live particle. Position and velocity are in the world, or in the emitter's space if its recipe is local.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    internal Color BirthColor;
    internal float BirthSize;
    internal float BirthAngle;
    internal float Spin;
    internal float Flutter;
    internal float Age;
    internal float Life;

    public readonly Color Color(ParticleRecipe recipe)
    {
        var color = recipe.EndColor is { } end ? Maths.Color.Lerp(BirthColor, end, Age / Life) : BirthColor;
        // The back of fluttering paper is in shade.
        if (Flip < 0)
            color = color.Darker(0.1f);
        return color.WithAlpha(color.A * recipe.AlphaOverLife.Evaluate(Age / Life));
    }

    /// <summary>Its width, height and angle in radians, for a viewer who sees it move at <paramref name="seenVelocity"/>.</summary>
    public readonly (Vector2 Size, float Angle) Outline(ParticleRecipe recipe, Vector2 seenVelocity, float scale)
    {
        var size = BirthSize * scale * recipe.SizeOverLife.Evaluate(Age / Life);
        return recipe.Stretch > 0
            ? (new Vector2(size + seenVelocity.Length() * recipe.Stretch, size), MathF.Atan2(seenVelocity.Y, seenVelocity.X))
            : (new Vector2(size, size * MathF.Abs(Flip)), float.DegreesToRadians(BirthAngle + Spin * Age));
    }

    private readonly float Flip => MathF.Cos(Flutter * Age * MathF.PI);
}
