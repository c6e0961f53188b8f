namespace BubbleReef.Desktop.Window;

/// <summary>
/// Time from one frame's start to the next's, once start-up is over, for the log at the end of a
/// run: at 60 frames a second every interval is about 16.7 ms, and a longer one is a frame the
/// child saw late. Keeps up to ten minutes of frames without allocating.
/// </summary>
internal sealed class FrameTimes
{
    public const int Capacity = 60 * 600;

    private readonly float[] _ms = new float[Capacity];
    private int _count;
    private long _frames;

    public int Count => _count;

    /// <summary>Call once a frame with the time since the last frame started.</summary>
    public void FrameEnded(double intervalMs)
    {
        _frames++;
        if (_frames <= FrameAllocations.SettleFrames || _count == Capacity) return;
        _ms[_count++] = (float)intervalMs;
    }

    /// <summary>The interval that <paramref name="share"/> of the frames kept within (0.5 = median), or null with too few frames.</summary>
    public float? Percentile(double share)
    {
        if (_count < FrameAllocations.MinSteadyFrames) return null;
        var sorted = _ms.AsSpan(0, _count).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(_count - 1, (int)(share * _count))];
    }

    /// <summary>One log line, or null with too few frames.</summary>
    public string? Summary()
    {
        if (Percentile(0.5) is not { } median) return null;
        return $"Frame intervals after the first {FrameAllocations.SettleFrames} frames: median {median:F2} ms, p95 {Percentile(0.95):F2} ms, " +
               $"p99 {Percentile(0.99):F2} ms, worst {Percentile(1.0):F2} ms ({_count} frames)";
    }
}
