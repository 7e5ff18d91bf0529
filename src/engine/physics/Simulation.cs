using Rimshot.Engine.Physics.Stepping;

namespace Rimshot.Engine.Physics;

/// <summary>The running launch's physics settings.</summary>
public static class Simulation
{
    /// <summary>The layer mask that leaves nothing out.</summary>
    public const int AllLayers = ~0;

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Makes <paramref name="layer"/> touch the layers of <paramref name="mask"/> and no others. At first all touch all.</summary>
    public static void SetTouchedLayers(int layer, int mask)
    {
        var masks = PhysicsWorld.Current.LayerMasks;
        for (var other = 0; other < masks.Length; other++)
            masks[other] = (masks[other] & ~(1 << layer)) | (((mask >> other) & 1) << layer);
        masks[layer] = mask;
    }
}
