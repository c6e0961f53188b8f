using System.Diagnostics;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// Keeps frames on a steady beat where nothing else does (a software renderer has no vertical
/// sync): every frame ends on the next beat of a fixed schedule, slept most of the way and spun
/// for the last moment. Waiting "a frame's time minus this frame's work" instead lets each
/// frame's small timing errors show in the next frame's interval.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The last stretch before a beat is spun rather than slept: sleeping wakes late.</summary>
    public const double SpinSeconds = 0.0015;

    private readonly double _period;
    private double _next = double.NaN;

    public FramePacer(double framesPerSecond) => _period = 1.0 / framesPerSecond;

    /// <summary>The time this frame should end at, given the time it is now; the schedule moves on by one beat.</summary>
    public double NextBeat(double now)
    {
        // The first frame, or one so late that catching up would rush the next ones: a new schedule.
        if (double.IsNaN(_next) || now - _next > _period * 0.5) _next = now;
        double beat = _next;
        _next += _period;
        return Math.Max(beat, now);
    }

    /// <summary>
    /// Waits for the next beat on <paramref name="clock"/>. Without <paramref name="spin"/> the
    /// whole wait is slept (a frame with nothing new to show need not end exactly on the beat).
    /// </summary>
    public void Wait(Stopwatch clock, bool spin = true)
    {
        double now = clock.Elapsed.TotalSeconds;
        double beat = NextBeat(now);
        double sleep = beat - now - (spin ? SpinSeconds : 0.0);
        if (sleep > 0) Thread.Sleep(TimeSpan.FromSeconds(sleep));
        if (!spin) return;
        while (clock.Elapsed.TotalSeconds < beat) Thread.SpinWait(32);
    }
}
