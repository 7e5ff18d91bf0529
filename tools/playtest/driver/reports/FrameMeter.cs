using System.Diagnostics;
using System.Text.Json.Serialization;

namespace Rimshot.Playtesting.Driver.Reports;

/// <summary>What some frames cost. It prints as one line of JSON.</summary>
public sealed record FrameStats(int Frames, double MedianMs, double P99Ms, long AllocatedBytesPerFrame, int Objects)
{
    [JsonIgnore]
    public double LongestMs { get; init; }

    public override string ToString() => JsonLine.Of(this);
}

/// <summary>Measures the time and memory that frames take, leaving out the driver's own work between them.</summary>
internal sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];
    private long _allocatedBytes;
    private long _allocatedAtStart;
    private long _start;

    public void BeginFrame() => (_allocatedAtStart, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    public void EndFrame()
    {
        _allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        _milliseconds.Add(Stopwatch.GetElapsedTime(_start).TotalMilliseconds);
    }

    /// <summary>Reports the frames so far and starts afresh.</summary>
    public FrameStats Take(int objects)
    {
        _milliseconds.Sort();
        var frames = _milliseconds.Count;
        var stats = new FrameStats(frames, Percentile(0.5), Percentile(0.99), _allocatedBytes / Math.Max(frames, 1), objects)
        {
            LongestMs = Percentile(1),
        };
        _milliseconds.Clear();
        _allocatedBytes = 0;
        return stats;

        double Percentile(double share) => frames == 0 ? 0 : Math.Round(_milliseconds[(int)Math.Ceiling(share * frames) - 1], 3);
    }
}
