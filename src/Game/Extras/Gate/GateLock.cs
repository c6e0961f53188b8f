using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Extras.Gate;

/// <summary>
/// The gate's memory of wrong answers. The count of wrong answers since the last pass lives in
/// the settings, so a restart locks the answers again for as long as the last wrong answer did;
/// the end of the lock belongs to the run, not to one scene's gate, so going to another scene
/// and back keeps it.
/// </summary>
internal static class GateLock
{
    public const string MissesKey = "ParentalGateMisses";

    private static GameRun Run => GameRun.Current;

    /// <summary>Wrong answers since the last pass, in this run or carried over from the last one.</summary>
    public static int Misses => Settings.HasKey(MissesKey) && Settings.TryGetInt(MissesKey, out var stored) ? Math.Max(0, stored) : 0;

    public static double LockedUntil(Func<int, double> lockSeconds, double now)
    {
        // A new run starts with the lock of the last wrong answer, in full.
        var run = Run;
        if (!run.gateLockRead)
        {
            run.gateLockRead = true;
            int misses = Misses;
            run.gateLockedUntil = misses > 0 ? now + lockSeconds(misses) : 0;
        }
        return run.gateLockedUntil;
    }

    public static void Missed(Func<int, double> lockSeconds, double now)
    {
        LockedUntil(lockSeconds, now);
        int misses = Misses + 1;
        Run.gateLockedUntil = now + lockSeconds(misses);
        Store(misses);
    }

    public static void Passed(Func<int, double> lockSeconds, double now)
    {
        LockedUntil(lockSeconds, now);
        Run.gateLockedUntil = 0;
        Store(0);
    }

    private static void Store(int misses)
    {
        Settings.SetInt(MissesKey, misses);
        Settings.Flush();
    }
}
