using System.Collections.Concurrent;

namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>Plays many games side by side and reports all that went wrong. The long form is what <c>.ci/endure</c> asks for.</summary>
internal static class Sweep
{
    private const int Threads = 4;

    /// <summary>Shared by all sweeps, which the test runner starts together.</summary>
    private static readonly SemaphoreSlim Seats = new(Threads);

    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("RIMSHOT_ENDURE") is not null;

    /// <summary>Set it to part of a case's name to play only that case again.</summary>
    private static string Only { get; } = Environment.GetEnvironmentVariable("RIMSHOT_CASE") ?? "";

    /// <returns>How many cases were played.</returns>
    public static int Run<T>(IEnumerable<T> cases, Action<T> play)
    {
        var chosen = cases.Where(each => $"{each}".Contains(Only, StringComparison.Ordinal)).ToList();
        var failures = new ConcurrentQueue<string>();
        var oneByOne = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Threads }, each =>
        {
            Seats.Wait();
            try
            {
                play(each);
            }
            catch (Exception failure)
            {
                failures.Enqueue($"== {each}: {failure}");
            }
            finally
            {
                Seats.Release();
            }
        });

        Assert.True(failures.IsEmpty, $"{failures.Count} of {chosen.Count} failed.\n{string.Join('\n', failures)}");
        return chosen.Count;
    }
}
