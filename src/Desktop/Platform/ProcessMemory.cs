using System.Diagnostics;
using System.Globalization;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// The game's own memory, in use now and at its most, for the end-of-run log. Read from the
/// kernel's status file where there is one: asking the runtime's process object loads a few
/// megabytes of code at the very end, which the peak would then count.
/// </summary>
internal static class ProcessMemory
{
    private const string StatusFile = "/proc/self/status";

    /// <summary>Bytes resident now.</summary>
    public static long InUse()
    {
        long now = Read("VmRSS:") ?? Fallback(p => p.WorkingSet64);
        // Kept so the peak is never below anything once seen in use.
        long seen;
        do seen = Interlocked.Read(ref s_mostSeen);
        while (now > seen && Interlocked.CompareExchange(ref s_mostSeen, now, seen) != seen);
        return now;
    }

    private static long s_mostSeen;

    /// <summary>
    /// The most bytes ever resident at once. The kernel brings its high-water mark up to date only
    /// now and then, so a moment after memory grew it can stand below what is resident: never
    /// less than what is in use now, nor than the most an earlier <see cref="InUse"/> saw.
    /// </summary>
    public static long Peak()
    {
        long hwm = Read("VmHWM:") ?? Fallback(p => p.PeakWorkingSet64);
        long now = InUse();
        return Math.Max(Math.Max(hwm, now), Interlocked.Read(ref s_mostSeen));
    }

    /// <summary>The value of a "Name:   1234 kB" line of the status text, in bytes; null when it has none.</summary>
    public static long? FromStatus(string status, string name)
    {
        foreach (var line in status.AsSpan().EnumerateLines())
        {
            if (!line.StartsWith(name, StringComparison.Ordinal)) continue;
            var rest = line[name.Length..].Trim();
            if (!rest.EndsWith("kB", StringComparison.Ordinal)) return null;
            return long.TryParse(rest[..^2].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long kb) ? kb * 1024 : null;
        }
        return null;
    }

    private static long? Read(string name)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return FromStatus(File.ReadAllText(StatusFile), name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static long Fallback(Func<Process, long> read)
    {
        using var self = Process.GetCurrentProcess();
        return read(self);
    }
}
