namespace Rimshot.Game.Framework.Physics.Placing;

/// <summary>What an <see cref="ObjectPositionerOnSopline"/> plants, and how.</summary>
/// <param name="Objects">The ordinary templates.</param>
public sealed record PlantingSettings(IReadOnlyList<Func<SceneObject>> Objects)
{
    /// <summary>Templates that are planted on the path itself, without an offset.</summary>
    public IReadOnlyList<Func<SceneObject>> WideObjects { get; init; } = [];

    public float WideProbability { get; init; }

    /// <summary>Whether the count comes from <see cref="PartDistance"/> rather than from <see cref="ObjectCount"/>.</summary>
    public bool UseDistance { get; init; }

    /// <summary>The length of path for each object.</summary>
    public float PartDistance { get; init; }

    public int ObjectCount { get; init; }

    /// <summary>An ordinary object's offset lies on the line from this to <see cref="MaxOffset"/>.</summary>
    public Vector3 MinOffset { get; init; }

    public Vector3 MaxOffset { get; init; }

    /// <summary>The part of the path that is planted, as fractions of it.</summary>
    public FloatRange PlantingRange { get; init; }

    public bool ShouldRotate { get; init; } = true;
}
