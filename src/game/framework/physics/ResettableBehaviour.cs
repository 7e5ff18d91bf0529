namespace Rimshot.Game.Framework.Physics;

/// <summary>Something that the level manager puts back when a level is removed.</summary>
public abstract class ResettableBehaviour : Component
{
    /// <summary>Returns the object to its start-of-level state.</summary>
    public abstract void Reset();
}
