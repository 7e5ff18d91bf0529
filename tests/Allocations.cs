namespace Rimshot.Tests;

public static class Allocations
{
    /// <summary>The fewest bytes that any of a few runs allocates. One run alone can be charged for the runtime's own work.</summary>
    public static long Of(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
