namespace Rimshot.Game.Framework.Physics.Placing;

/// <summary>Something that marks out a box in the world.</summary>
public interface IBoundsProvider
{
    /// <summary>The box as it was last measured.</summary>
    Bounds Bounds { get; }

    void UpdateBounds();
}
