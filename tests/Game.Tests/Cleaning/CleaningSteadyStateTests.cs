namespace BubbleReef.Game.Tests.Cleaning;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class CleaningSteadyStateTests
{
    [Fact]
    public void The_reef_allocates_nothing_per_frame_with_the_scanner_held_over_it_or_once_it_is_healed()
    {
        using var run = CleaningRun.Start();
        run.SkipPhase();
        run.Host.Run(1f);

        // The lens (a round mask over the creatures' X-rays) moving about open water.
        run.Grab(run.Scanner);
        run.CarryToCanvas(1050f, 560f, 0.3f);
        run.Wiggle(2f);
        Assert.Equal(0, Allocated(run, 300, wiggle: true));
        run.Release();

        // The healed reef: every fish swimming, the done button breathing.
        run.Host.Run(1f);
        run.PlayToTheEnd();
        Assert.True(run.Done.ActiveSelf);
        run.Host.Run(3f);
        Assert.Equal(0, Allocated(run, 600, wiggle: false));
    }

    /// <summary>Bytes allocated over that many frames, each with its draw list, the finger moving to and fro if asked.</summary>
    private static long Allocated(CleaningRun run, int frames, bool wiggle)
    {
        var input = run.Host.Runtime.Input;
        var at = input.PointerPosition;
        run.Host.BuildDrawList();
        return AllocationMeasurements.Allocated(frames, i =>
        {
            if (wiggle) input.SetPointer(at + new System.Numerics.Vector2(i % 2 == 0 ? 6f : -6f, 0f));
            run.Host.Frame();
            run.Host.BuildDrawList();
        });
    }
}
