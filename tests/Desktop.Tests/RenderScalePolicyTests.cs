using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

public class RenderScalePolicyTests
{
    [Theory]
    // A software renderer draws at most a 1920x1080 window's pixels.
    [InlineData(null, "llvmpipe (LLVM 15.0.6, 256 bits)", 1920, 1080, 1f)]
    [InlineData(null, "softpipe", 1280, 720, 1f)]
    [InlineData(null, "llvmpipe", 3840, 2160, 0.5f)]
    [InlineData(null, "software (no graphics device)", 2560, 1440, 0.75f)]
    // A graphics card, or a renderer that cannot be asked, draws at the window's resolution.
    [InlineData(null, "Mesa Intel(R) UHD Graphics 620", 3840, 2160, 1f)]
    [InlineData(null, null, 1920, 1080, 1f)]
    // The command line wins, on any renderer.
    [InlineData(0.75f, "Mesa Intel(R) UHD Graphics 620", 1920, 1080, 0.75f)]
    [InlineData(1f, "llvmpipe", 1920, 1080, 1f)]
    public void Scale_follows_the_renderer_and_the_window(float? asked, string? renderer, int w, int h, float expected)
    {
        Assert.Equal(expected, RenderScalePolicy.Choose(asked, renderer, w, h, out string reason), 3);
        Assert.False(string.IsNullOrEmpty(reason));
    }
}
