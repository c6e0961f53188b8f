using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// The clean-up's values that last as long as the run, kept by the run so that two runs side by
/// side (tests) never share them. <see cref="CleanUpLevelManager.scannedObjectColl"/> reads and
/// writes them here.
/// </summary>
public sealed class CleaningState : EngineSystem
{
    [ThreadStatic] private static CleaningState? t_last;

    /// <summary>The room's state in the run on this thread (made on first use).</summary>
    public static CleaningState Current
    {
        get
        {
            var runtime = Runtime.Current;
            var last = t_last;
            if (last != null && last.Runtime == runtime) return last;
            return t_last = runtime.GetSystem<CleaningState>();
        }
    }

    /// <summary>The creature under the scanner, if any.</summary>
    public Engine.Physics.Collider2D? scannedObjectColl;
}
