using BubbleReef.Desktop.Window;

namespace BubbleReef.Desktop.Tests;

public sealed class FrameAllocationsTests
{
    private long _allocated;

    private FrameAllocations Counter() => new(() => _allocated);

    private void Frames(FrameAllocations frames, int count, long bytesEach, bool quitting = false)
    {
        for (int i = 0; i < count; i++)
        {
            _allocated += bytesEach;
            frames.FrameEnded(quitting);
        }
    }

    [Fact]
    public void Start_up_and_the_frame_that_quits_are_left_out()
    {
        var frames = Counter();
        Frames(frames, FrameAllocations.SettleFrames, 50_000);
        Frames(frames, 300, 0);
        // The quit's pause notice saves the settings.
        Frames(frames, 1, 65_000, quitting: true);

        Assert.Equal(FrameAllocations.SettleFrames + 301, frames.Frames);
        Assert.Equal(0.0, frames.PerSteadyFrame);
    }

    [Fact]
    public void Steady_frames_that_allocate_show_in_the_figure()
    {
        var frames = Counter();
        Frames(frames, FrameAllocations.SettleFrames, 1_000);
        Frames(frames, 200, 24);
        Frames(frames, 1, 64, quitting: true);

        Assert.Equal(24.0, frames.PerSteadyFrame);
    }

    [Fact]
    public void A_run_too_short_to_settle_gives_no_figure()
    {
        var frames = Counter();
        Frames(frames, FrameAllocations.SettleFrames + FrameAllocations.MinSteadyFrames, 0);
        Frames(frames, 1, 0, quitting: true);

        Assert.Null(frames.PerSteadyFrame);
    }
}
