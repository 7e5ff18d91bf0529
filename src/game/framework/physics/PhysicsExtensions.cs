namespace Rimshot.Game.Framework.Physics;

/// <summary>Helpers for the results of probes.</summary>
public static class PhysicsExtensions
{
    /// <summary>The nearest of the first <paramref name="count"/> hits; of equally near ones, the earliest.</summary>
    public static Hit GetClosestHit(this Hit[] hits, int count)
    {
        var best = hits[0];
        for (var i = 1; i < count; i++)
        {
            if (hits[i].Distance < best.Distance)
                best = hits[i];
        }

        return best;
    }
}
