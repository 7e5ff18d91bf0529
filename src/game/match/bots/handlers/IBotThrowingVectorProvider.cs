namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>Where a bot throws in a game with an aim of its own, such as popping balloons or racing.</summary>
public abstract class IBotThrowingVectorProvider : Component
{
    /// <summary>Whether this vector is worth drawing for a developer: true for the throw, false for the aim that is only shown.</summary>
    public bool DrawDebugLines { get; set; }

    public abstract Vector3 GetVector();
}
