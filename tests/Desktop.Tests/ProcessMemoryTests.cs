using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Tests;

/// <summary>The end-of-run memory figures, read from the kernel's status text.</summary>
public class ProcessMemoryTests
{
    private const string Status = "Name:\tBubbleReef.Desk\nVmPeak:\t 9000000 kB\nVmHWM:\t  201432 kB\nVmRSS:\t  190012 kB\nRssAnon:\t   75000 kB\n";

    [Theory]
    [InlineData("VmHWM:", 201432L * 1024)]
    [InlineData("VmRSS:", 190012L * 1024)]
    // A name that is only the start of another line's name is not read from it, and a missing line is not guessed.
    [InlineData("VmSwap:", null)]
    [InlineData("Rss:", null)]
    public void A_line_of_the_status_text_is_read_in_bytes(string name, long? bytes) =>
        Assert.Equal(bytes, ProcessMemory.FromStatus(Status, name));

    [Theory]
    [InlineData("VmHWM:\tlots kB\n")]
    [InlineData("VmHWM:\t123 MB\n")]
    [InlineData("VmHWM:\t-5 kB\n")]
    public void A_line_that_is_not_a_number_of_kilobytes_gives_nothing(string status) =>
        Assert.Null(ProcessMemory.FromStatus(status, "VmHWM:"));

    [Fact]
    public void This_process_is_resident_and_its_peak_is_at_least_what_it_uses_now()
    {
        long now = ProcessMemory.InUse(), peak = ProcessMemory.Peak();
        Assert.True(now > 0);
        Assert.True(peak >= now);
    }
}
