using BubbleReef.Desktop.Window;

namespace BubbleReef.Desktop.Tests;

public class StartupClockTests
{
    [Theory]
    // pid (name with spaces) and fields; the start tick (22nd field) is 12000, i.e. 120 s after boot.
    [InlineData("42 (dotnet host) S 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 12000 19 20", "121.25 400.00", 1250.0)]
    [InlineData("42 (x) S 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 12000", "119.00 1.0", 0.0)]   // before the start: unknown
    [InlineData("garbage", "121.25 1.0", 0.0)]
    [InlineData("", "", 0.0)]
    public void Time_before_main_comes_from_the_kernels_boot_clock(string stat, string uptime, double expectedMs)
    {
        Assert.Equal(expectedMs, StartupClock.BeforeMainMs(stat, uptime), 3);
    }

    [Fact]
    public void The_clock_of_this_process_reads_a_sensible_time_since_its_start()
    {
        var clock = StartupClock.Begin();
        double first = clock.ElapsedMs;
        Thread.Sleep(20);
        Assert.InRange(first, 0, 600_000);
        Assert.True(clock.ElapsedMs >= first + 15);
    }
}
