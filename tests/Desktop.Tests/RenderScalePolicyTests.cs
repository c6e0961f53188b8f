using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

public class RenderScalePolicyTests
{
    [Theory]
    // A software renderer draws at most a 1920x1080 window's pixels, on five cores or more.
    [InlineData(null, "llvmpipe (LLVM 15.0.6, 256 bits)", 1920, 1080, 4, 1f)]
    [InlineData(null, "softpipe", 1280, 720, 8, 1f)]
    [InlineData(null, "llvmpipe", 3840, 2160, 15, 0.5f)]
    [InlineData(null, "software (no graphics device)", 2560, 1440, 8, 0.75f)]
    [InlineData(null, "llvmpipe", 3840, 2160, 4, 0.4167f)]
    // Fewer cores draw fewer pixels of a big window; a small one keeps its own resolution.
    [InlineData(null, "llvmpipe", 1920, 1080, 2, 1f)]
    [InlineData(null, "llvmpipe", 2560, 1440, 2, 0.4583f)]
    [InlineData(null, "llvmpipe", 3840, 2160, 2, 0.4f)]
    [InlineData(null, "llvmpipe", 3840, 2160, 0, 0.4f)]
    // A graphics card, or a renderer that cannot be asked, draws at the window's resolution.
    [InlineData(null, "Mesa Intel(R) UHD Graphics 620", 3840, 2160, 2, 1f)]
    [InlineData(null, null, 1920, 1080, 4, 1f)]
    // The command line wins, on any renderer.
    [InlineData(0.75f, "Mesa Intel(R) UHD Graphics 620", 1920, 1080, 4, 0.75f)]
    [InlineData(1f, "llvmpipe", 3840, 2160, 2, 1f)]
    public void Scale_follows_the_renderer_the_window_and_the_cores(float? asked, string? renderer, int w, int h, int cores, float expected)
    {
        Assert.Equal(expected, RenderScalePolicy.Choose(asked, renderer, w, h, cores, out string reason), 3);
        Assert.False(string.IsNullOrEmpty(reason));
        // Only a software renderer's own choice follows the frames.
        Assert.Equal(asked == null && RenderScalePolicy.IsSoftware(renderer), RenderScalePolicy.Adapts(asked, renderer));
    }
}
