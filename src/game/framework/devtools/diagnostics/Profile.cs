/*
 * Adds up the time between StartProfile and EndProfile for each tag, and logs totals and averages
 * on PrintResults. The tags, the start of the run and the stopwatch share one Run object, taken
 * from Launch.State. A tag must be started before it is ended, and Reset drops the tags and begins
 * a new run.
 */
using System.Diagnostics;

namespace Rimshot.Game.Framework.DevTools.Diagnostics;

/// <summary>A wall-clock profiler for a quick look: time stretches of code by tag, then log a report.</summary>
public static class Profile
{
    private const string Rule = "============================";

    private static readonly TimeSpan MaxIdle = TimeSpan.FromSeconds(10);

    /// <summary>From one stopwatch for the first ten seconds of a run, and from the wall clock after that.</summary>
    public static DateTime UtcNow
    {
        get
        {
            var run = Current;
            // Past ten seconds this holds at each call, so the watch restarts each time and the
            // result is in effect the wall clock's. Reset moves StartTime and so opens a new
            // ten-second window.
            if (!run.Watch.IsRunning || run.StartTime + MaxIdle < WallClock.UtcNow)
            {
                run.WatchStartTime = WallClock.UtcNow;
                run.Watch.Restart();
            }

            return run.WatchStartTime + run.Watch.Elapsed;
        }
    }

    private static Run Current => Launch.State<Run>();

    /// <summary>
    /// A new tag begins from a default point with zero totals, while a known one keeps its totals
    /// and only gets a new start time. Starting a tag again before its end discards the earlier
    /// start.
    /// </summary>
    public static void StartProfile(string tag) =>
        Current.Profiles[tag] = Current.Profiles.GetValueOrDefault(tag) with { LastRecorded = UtcNow };

    public static void EndProfile(string tag)
    {
        if (Current.Profiles.TryGetValue(tag, out var point))
            Current.Profiles[tag] = new(point.LastRecorded, point.TotalTime + (UtcNow - point.LastRecorded), point.TotalCalls + 1);
        else
            Log.Error($"Can only end profiling for a tag which has already been started (tag was {tag})");
    }

    public static void Reset()
    {
        Current.Profiles.Clear();
        Current.StartTime = WallClock.UtcNow;
    }

    public static void PrintResults()
    {
        // A tag that was started but never ended has zero calls. Leaving it out also keeps
        // Describe from dividing by zero.
        var lines = Current.Profiles.Where(each => each.Value.TotalCalls > 0).Select(each => Describe(each.Key, each.Value));
        var runtime = (WallClock.UtcNow - Current.StartTime).TotalSeconds;
        Log.Info($"{Rule}\n\t\t\t\tProfile results:\n{Rule}\n{string.Concat(lines)}"
            + $"\n\n{Rule}\n\t\tTotal runtime: {runtime:F3} seconds\n{Rule}");
    }

    private static string Describe(string tag, ProfilePoint point)
    {
        var (seconds, calls) = (point.TotalTime.TotalSeconds, point.TotalCalls);
        return $"\nProfile {tag} took {seconds:F9} seconds to complete over {calls} iteration{(calls == 1 ? "" : "s")}"
            + $", averaging {seconds / calls:F9} seconds per call";
    }

    private readonly record struct ProfilePoint(DateTime LastRecorded, TimeSpan TotalTime, int TotalCalls);

    private sealed class Run
    {
        public Dictionary<string, ProfilePoint> Profiles { get; } = [];

        public DateTime StartTime { get; set; } = WallClock.UtcNow;

        public Stopwatch Watch { get; } = new();

        public DateTime WatchStartTime { get; set; }
    }
}
