namespace BubbleReef.Game.Tests;

/// <summary>
/// Tests that count a thread's allocations run on their own, after the others: a busy machine
/// running everything side by side is no place to count bytes.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurements
{
    public const string Name = "Allocation measurements";
}
