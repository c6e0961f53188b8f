/*
 * Paints a picture twice, once alone through SpriteRasterizer.Paint and once through PaintInto
 * straight inside a padded buffer, and requires equal pixels. The route after painting depends on
 * whether the picture is solid: PixelPrep.SolidAndPadInPlace must match PremultiplyAndPad byte for
 * byte, border included, while CloseUpInPlace must match the picture painted alone. A second test
 * drives the solid check with hand-made pixels at the alpha limit and just below it.
 */
using System.Runtime.InteropServices;
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Rendering;
using SkiaSharp;

namespace BubbleReef.Desktop.Tests;

/// <summary>Big pictures painted straight inside their atlas border come out exactly as painted and readied the usual way.</summary>
public class PaintInPlaceTests
{
    private const int Pad = TextureAtlas.Padding;

    // A backdrop (solid), the hidden picture's see-through overlay, a part of the backdrop as a big picture is painted when only partly seen.
    [Theory]
    [InlineData("hidden/bg", 0.3f, 0, 0, 0, 0)]
    [InlineData("hidden/bg-overlay-2", 0.3f, 0, 0, 0, 0)]
    [InlineData("hidden/bg", 0.4f, 100, 37, 500, 301)]
    public void A_picture_painted_inside_its_border_has_the_pixels_of_one_painted_alone(string id, float scale, int left, int top, int right, int bottom)
    {
        var def = SpriteCatalog.Get(id);
        var part = new SKRectI(left, top, right, bottom);
        // The pixels are copied inside the callback so that they can still be compared after Paint
        // has returned.
        var alone = SpriteRasterizer.Paint(def, scale, part, (rgba, w, h) => (rgba.ToArray(), w, h));
        int pw = alone.w + 2 * Pad, ph = alone.h + 2 * Pad;
        var padded = new byte[pw * ph * 4];
        var handle = GCHandle.Alloc(padded, GCHandleType.Pinned);
        try
        {
            // The start address skips Pad full rows of pw pixels and then Pad pixels, at four
            // bytes each. The row length passed is the padded one, so each painted row lands one
            // buffer row below the last. The array stays pinned until the finally block because
            // only its raw address is handed over.
            var size = SpriteRasterizer.PaintInto(def, scale, part, handle.AddrOfPinnedObject() + (Pad * pw + Pad) * 4, pw * 4);
            Assert.Equal((alone.w, alone.h), size);
        }
        finally
        {
            handle.Free();
        }
        var bounds = VisibleBounds.Of(alone.Item1, alone.w, alone.h);
        Assert.Equal(id == "hidden/bg", bounds.Opaque);
        Assert.Equal(bounds.Opaque, PixelPrep.IsSolidInside(padded, alone.w, alone.h, Pad));
        if (bounds.Opaque)
        {
            // Readied where it lies: the same bytes the atlas got from the copy.
            PixelPrep.SolidAndPadInPlace(padded, alone.w, alone.h, Pad);
            Assert.Equal(PixelPrep.PremultiplyAndPad(alone.Item1, alone.w, bounds, Pad), padded);
        }
        else
        {
            // Closing up moves the rows to the front of the buffer without a border, so only the
            // first w * h * 4 bytes are compared.
            PixelPrep.CloseUpInPlace(padded, alone.w, alone.h, Pad);
            Assert.Equal(alone.Item1, padded[..(alone.w * alone.h * 4)]);
        }
    }

    [Fact]
    public void A_solid_picture_with_a_pixel_a_shade_short_counts_as_solid_and_one_with_a_hole_does_not()
    {
        const int w = 3, h = 2, pw = w + 2 * Pad;
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i % 4 == 3 ? 255 : 10 + i * 7);
        // Pixel 4 of a picture three wide is x 1, y 1; its alpha is byte 19.
        rgba[4 * 4 + 3] = VisibleBounds.SolidAlpha;
        var padded = new byte[pw * (h + 2 * Pad) * 4];
        for (int y = 0; y < h; y++) rgba.AsSpan(y * w * 4, w * 4).CopyTo(padded.AsSpan(((y + Pad) * pw + Pad) * 4));

        Assert.True(PixelPrep.IsSolidInside(padded, w, h, Pad));
        PixelPrep.SolidAndPadInPlace(padded, w, h, Pad);
        Assert.Equal(PixelPrep.PremultiplyAndPad(rgba, w, new VisibleBounds(0, 0, w, h, true), Pad), padded);

        // This is picture pixel x 2, y 1, reached past the border, now one below the limit.
        padded[((1 + Pad) * pw + Pad + 2) * 4 + 3] = VisibleBounds.SolidAlpha - 1;
        Assert.False(PixelPrep.IsSolidInside(padded, w, h, Pad));
    }
}
