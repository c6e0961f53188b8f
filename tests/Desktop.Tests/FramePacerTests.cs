using BubbleReef.Desktop.Window;

namespace BubbleReef.Desktop.Tests;

public sealed class FramePacerTests
{
    private const double Period = 1.0 / 60.0;

    [Fact]
    public void Frames_end_on_a_fixed_beat_whatever_each_one_took()
    {
        var pacer = new FramePacer(60);
        Assert.Equal(10.0, pacer.NextBeat(10.0), 9);
        // Short and long frames alike wait for the next beat of the same schedule.
        Assert.Equal(10.0 + Period, pacer.NextBeat(10.003), 9);
        Assert.Equal(10.0 + 2 * Period, pacer.NextBeat(10.0 + Period + 0.015), 9);
        Assert.Equal(10.0 + 3 * Period, pacer.NextBeat(10.0 + 2 * Period + 0.0001), 9);
    }

    [Fact]
    public void A_frame_a_little_late_keeps_the_schedule_and_a_very_late_one_starts_a_new_one()
    {
        var pacer = new FramePacer(60);
        pacer.NextBeat(0.0);
        // Late by a few milliseconds: no wait now, and the next beat stays where it was.
        double late = Period + 0.004;
        Assert.Equal(late, pacer.NextBeat(late), 9);
        Assert.Equal(2 * Period, pacer.NextBeat(late + 0.001), 9);
        // Late by most of a frame (a stall): a new schedule from now, instead of rushing to catch up.
        double stalled = 3 * Period + 0.012;
        Assert.Equal(stalled, pacer.NextBeat(stalled), 9);
        Assert.Equal(stalled + Period, pacer.NextBeat(stalled + 0.002), 9);
    }
}
