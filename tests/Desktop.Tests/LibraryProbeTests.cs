using BubbleReef.Desktop.Window;

namespace BubbleReef.Desktop.Tests;

public class LibraryProbeTests
{
    [Theory]
    [InlineData("libX11.so.6 libGL.so.1", null)]
    [InlineData("libX11.so.6 libGLX.so.0", null)]           // GL through the dispatch library alone
    [InlineData("libX11.so.6 libGL.so", null)]
    [InlineData("libGL.so.1", "the X11 library (libX11.so.6) is missing")]
    [InlineData("libX11.so.6", "the OpenGL library (libGLX.so.0) is missing")]
    [InlineData("", "the X11 library (libX11.so.6) is missing")] // the first missing one is named
    public void A_missing_window_library_is_named_with_the_package_that_brings_it(string present, string? message)
    {
        var libraries = present.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var missing = LibraryProbe.Missing(libraries.Contains);
        if (message == null)
        {
            Assert.Null(missing);
            return;
        }
        Assert.NotNull(missing);
        Assert.StartsWith(message, missing);
        Assert.Contains("sudo apt-get install ", missing);
    }

    [Fact]
    public void This_machine_has_what_the_window_needs() =>
        Assert.Null(LibraryProbe.Missing(LibraryProbe.CanLoad));
}
