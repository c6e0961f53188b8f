using System.Globalization;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// The gate's memory of wrong answers. The count of wrong answers since the last pass lives in
/// the settings, and so does the moment the last lock ends (in universal time), so a restart
/// keeps only what is left of the lock, never a fresh one. The end of the lock belongs to the
/// run, not to one scene's gate, so going to another scene and back keeps it.
/// </summary>
internal static class GateLock
{
    public const string MissesKey = "ParentalGateMisses";
    public const string LockEndsKey = "ParentalGateLockEnds";

    private static GameRun Run => GameRun.Current;

    /// <summary>Wrong answers since the last pass, in this run or carried over from the last one.</summary>
    public static int Misses => Settings.HasKey(MissesKey) && Settings.TryGetInt(MissesKey, out var stored) ? Math.Max(0, stored) : 0;

    public static double LockedUntil(Func<int, double> lockSeconds, double now, DateTime utcNow)
    {
        var run = Run;
        if (!run.gateLockRead)
        {
            // A new run keeps what is left of the last lock. Without a readable end (an older
            // install, a damaged value) it is the last lock in full; a clock set back can never
            // make it longer than that.
            run.gateLockRead = true;
            int misses = Misses;
            double full = misses > 0 ? lockSeconds(misses) : 0;
            double left = full;
            if (full > 0 && Settings.HasKey(LockEndsKey) && TryReadEnd(Settings.GetString(LockEndsKey, ""), out var ends))
                left = Math.Clamp((ends - utcNow).TotalSeconds, 0, full);
            run.gateLockedUntil = left > 0 ? now + left : 0;
        }
        return run.gateLockedUntil;
    }

    public static void Missed(Func<int, double> lockSeconds, double now, DateTime utcNow)
    {
        LockedUntil(lockSeconds, now, utcNow);
        int misses = Misses + 1;
        double seconds = lockSeconds(misses);
        Run.gateLockedUntil = now + seconds;
        Settings.SetInt(MissesKey, misses);
        Settings.SetString(LockEndsKey, utcNow.AddSeconds(seconds).ToString("o", CultureInfo.InvariantCulture));
        Settings.Flush();
    }

    public static void Passed(Func<int, double> lockSeconds, double now, DateTime utcNow)
    {
        LockedUntil(lockSeconds, now, utcNow);
        Run.gateLockedUntil = 0;
        Settings.SetInt(MissesKey, 0);
        Settings.DeleteKey(LockEndsKey);
        Settings.Flush();
    }

    private static bool TryReadEnd(string text, out DateTime endsUtc)
    {
        endsUtc = default;
        if (text.Length is 0 or > 64
            || !DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var ends)) return false;
        endsUtc = ends.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(ends, DateTimeKind.Utc) : ends.ToUniversalTime();
        return true;
    }
}
