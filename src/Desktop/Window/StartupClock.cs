using System.Diagnostics;
using System.Globalization;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// Time since the process started, on clocks that a change of the wall clock does not move: the
/// kernel's time since boot for the moments before our own code ran, a stopwatch after.
/// </summary>
internal sealed class StartupClock
{
    private const double KernelTicksPerSecond = 100.0;   // the clock tick of /proc on Linux

    private readonly long _begun = Stopwatch.GetTimestamp();
    private readonly double _beforeMs;

    private StartupClock(double beforeMs) => _beforeMs = beforeMs;

    /// <summary>Starts the clock; call first thing in Main.</summary>
    public static StartupClock Begin() => new(BeforeMainMs(ReadOrEmpty("/proc/self/stat"), ReadOrEmpty("/proc/uptime")));

    public double ElapsedMs => _beforeMs + Stopwatch.GetElapsedTime(_begun).TotalMilliseconds;

    /// <summary>How long the process ran before now, from its start tick and the time since boot; 0 when unknown.</summary>
    internal static double BeforeMainMs(string stat, string uptime)
    {
        int close = stat.LastIndexOf(')');
        if (close < 0) return 0;
        var fields = stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The start tick is the 22nd field of the line; the fields after the name begin at the 3rd.
        if (fields.Length < 20 || !long.TryParse(fields[19], NumberStyles.None, CultureInfo.InvariantCulture, out var startTicks)) return 0;
        var up = uptime.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (up.Length == 0 || !double.TryParse(up[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var upSeconds)) return 0;
        double ms = (upSeconds - startTicks / KernelTicksPerSecond) * 1000.0;
        return ms is >= 0 and < 600_000 ? ms : 0;
    }

    private static string ReadOrEmpty(string path)
    {
        try { return File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return ""; }
    }
}
