namespace BubbleReef.Game.Tests;

/// <summary>
/// Tests that count a thread's allocations run on their own, after the others: a busy machine
/// running everything side by side is no place to count bytes.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";

    /// <summary>
    /// The bytes this thread allocates over <paramref name="frames"/> calls of <paramref name="frame"/>.
    /// A collection started meanwhile by another thread (the test runner's own reporting) adds the
    /// unused rest of this thread's allocation block to its count, some 7 KB that nothing here
    /// allocated: such a window is measured again, up to twice. Real allocations come back every time.
    /// </summary>
    public static long Allocated(int frames, Action<int> frame)
    {
        for (int attempt = 0; ; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            int collections = GC.CollectionCount(0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) frame(i);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0 || GC.CollectionCount(0) == collections || attempt == 2) return allocated;
        }
    }
}
