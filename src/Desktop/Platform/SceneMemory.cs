using System.Runtime;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// A scene's objects live long enough to grow old, so when the child leaves it they wait as old
/// garbage that the runtime rarely looks at: tens of megabytes after a mode like the doctor. The
/// same goes for what a new scene leaves behind while it builds and settles. A full collection
/// when a scene is loaded (under the closed curtain) and once it has settled gives them back; it
/// takes a few milliseconds with the little the game keeps alive.
/// </summary>
internal static class SceneMemory
{
    /// <summary>A new scene is being made: its painting's leftovers go back at once.</summary>
    public static void SceneLoaded()
    {
        NativeHeap.KeepTopForFrames(false);
        Collect();
    }

    /// <summary>The scene's pictures are all painted: from now on frames keep the heap's top for the next ones.</summary>
    public static void SceneSettled()
    {
        Collect();
        NativeHeap.KeepTopForFrames(true);
    }

    public static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        // What the collection's finalisers freed, and the painters' and the voice's small blocks.
        NativeHeap.GiveBackFreePages();
    }
}
