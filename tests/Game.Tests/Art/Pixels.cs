/*
 * Reads single pixels and counts pixels by alpha in a painted image, whose bytes run row by row as
 * red, green, blue, alpha.
 */
using BubbleReef.Content.Art;

namespace BubbleReef.Game.Tests.Art;

/// <summary>Reading painted pixels in tests.</summary>
internal static class Pixels
{
    public static (byte R, byte G, byte B, byte A) At(RasterImage image, int x, int y)
    {
        // In a picture 10 wide, x 3 and y 2 is pixel 23, whose red byte is at 92.
        int i = (y * image.Width + x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2], image.Rgba[i + 3]);
    }

    public static int VisibleCount(RasterImage image) => Count(image, a => a > 8);

    public static int OpaqueCount(RasterImage image) => Count(image, a => a == 255);

    private static int Count(RasterImage image, Func<byte, bool> alpha)
    {
        int n = 0;
        for (int i = 3; i < image.Rgba.Length; i += 4)
            if (alpha(image.Rgba[i]))
                n++;
        return n;
    }
}
