/*
 * Turns raylib images of differing pixel formats into plain byte layouts. One method yields four
 * bytes per pixel in a managed array; the other yields one coverage byte per pixel inside an empty
 * border, reading grey formats directly and sending the rest through the first. The coverage comes
 * back in native memory that the caller must dispose.
 */
using Raylib_cs;

namespace BubbleReef.Desktop.Rendering;

/// <summary>Reads a raylib image's pixels as straight RGBA, top row first.</summary>
internal static unsafe class ImagePixels
{
    public static byte[] ToStraightRgba(Image image)
    {
        int n = image.Width * image.Height;
        var rgba = new byte[n * 4];
        var src = (byte*)image.Data;
        switch (image.Format)
        {
            case PixelFormat.UncompressedGrayscale:
                for (int i = 0; i < n; i++)
                {
                    // Glyph sheets: white, with the grey level as coverage.
                    rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
                    rgba[i * 4 + 3] = src[i];
                }
                break;
            case PixelFormat.UncompressedGrayAlpha:
                for (int i = 0; i < n; i++)
                {
                    rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = src[i * 2];
                    rgba[i * 4 + 3] = src[i * 2 + 1];
                }
                break;
            case PixelFormat.UncompressedR8G8B8A8:
                new ReadOnlySpan<byte>(src, n * 4).CopyTo(rgba);
                break;
            default:
            {
                // ImageFormat converts in place, replacing the pixel data, so it runs on a copy
                // and the caller's image keeps its format.
                var copy = Raylib.ImageCopy(image);
                Raylib.ImageFormat(ref copy, PixelFormat.UncompressedR8G8B8A8);
                new ReadOnlySpan<byte>(copy.Data, n * 4).CopyTo(rgba);
                Raylib.UnloadImage(copy);
                break;
            }
        }
        return rgba;
    }

    /// <summary>
    /// A glyph sheet's coverage, one byte per pixel with <paramref name="pad"/> empty pixels on
    /// each side: the premultiplied grey of white-on-clear glyphs (grey times alpha).
    /// </summary>
    public static PixelBuffer ToPaddedCoverage(Image image, int pad)
    {
        int w = image.Width, h = image.Height, pw = w + 2 * pad;
        var output = new PixelBuffer(pw * (h + 2 * pad));
        var dst = output.Span;
        // The buffer's memory starts uninitialised and the loop writes only the inner rectangle,
        // so the border is empty only because of this.
        dst.Clear();
        var src = (byte*)image.Data;
        byte[]? rgba = image.Format is PixelFormat.UncompressedGrayscale or PixelFormat.UncompressedGrayAlpha ? null : ToStraightRgba(image);
        for (int y = 0; y < h; y++)
        {
            // Skips the top and left border: with w 10 and pad 2, pw is 14 and row 0 starts at 30.
            var row = dst.Slice((y + pad) * pw + pad, w);
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                // Adding 127 rounds to nearest: grey 150 at alpha 200 gives 30127 / 255 = 118,
                // where truncating gives 117. Converted pixels use red as the grey.
                row[x] = image.Format switch
                {
                    PixelFormat.UncompressedGrayscale => src[i],
                    PixelFormat.UncompressedGrayAlpha => (byte)((src[i * 2] * src[i * 2 + 1] + 127) / 255),
                    _ => (byte)((rgba![i * 4] * rgba[i * 4 + 3] + 127) / 255),
                };
            }
        }
        return output;
    }
}
