/*
 * Checks the packing of a picture's visible strips into a smaller one. The path is the one a
 * caller follows: find the visible bounds, cut them into strips, ask Worth, let Layout place a box
 * for each strip, then let Pack copy the pixels. The tests compare the packed pixels with the
 * picture, and check when packing is refused and that swaying pieces lead back to their strips.
 */
using System.Numerics;
using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>A mostly see-through picture kept as its strips: the same pixels, a third of the memory.</summary>
public class SparsePackTests
{
    private const int W = 600, H = 520;

    /// <summary>Clear but for two blobs far apart, each pixel with its own colour.</summary>
    private static byte[] Picture()
    {
        var rgba = new byte[W * H * 4];
        void Blob(int x0, int y0, int x1, int y1)
        {
            for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int i = (y * W + x) * 4;
                // The colour follows the position, so a strip copied from the wrong place shows
                // up. Bytes wrap: x = 300 gives 44. Alpha stays between 128 and 255, so no pixel
                // of a blob is clear.
                rgba[i] = (byte)x;
                rgba[i + 1] = (byte)y;
                rgba[i + 2] = (byte)(x ^ y);
                rgba[i + 3] = (byte)(128 + (x + y) % 128);
            }
        }
        // The blobs cover 3,150 and 11,000 pixels, about a twentieth of the 560x470 box round them
        // both, and keep 20 pixels from the picture's edges, so reading a strip's border stays
        // inside the picture.
        Blob(20, 30, 90, 75);
        Blob(470, 400, 580, 500);
        return rgba;
    }

    [Fact]
    public void Every_strip_keeps_its_pixels_and_a_border_of_its_neighbours_premultiplied()
    {
        var rgba = Picture();
        var bounds = VisibleBounds.Of(rgba, W, H);
        var strips = VisibleCells.Of(rgba, W, bounds)!;
        Assert.True(SparsePack.Worth(bounds, strips));
        var (pw, ph, boxes) = SparsePack.Layout(bounds, strips);
        Assert.True((long)pw * ph * 3 < (long)bounds.Width * bounds.Height, "a third of the box or less");
        // Layout's boxes do not include this margin, so each packed position adds it, and a packed
        // row is pw + 4 pixels wide.
        const int pad = 2;
        var packed = new byte[(pw + 2 * pad) * (ph + 2 * pad) * 4];
        SparsePack.Pack(rgba, W, H, bounds, strips, boxes, pw, pad, packed);
        for (int i = 0; i < strips.Length; i++)
        {
            // Strips are fractions of the visible bounds; multiplying and rounding brings back
            // whole pixels in the picture. Boxes are already in packed pixels, as left, top, right
            // and bottom.
            int sx0 = bounds.X + (int)MathF.Round(strips[i].X * bounds.Width), sy0 = bounds.Y + (int)MathF.Round(strips[i].Y * bounds.Height);
            int w = (int)(boxes[i].Z - boxes[i].X), h = (int)(boxes[i].W - boxes[i].Y);
            Assert.InRange(boxes[i].X, 1, pw - 1);
            Assert.InRange(boxes[i].W, 1, ph - 1);
            // The strip and its one-pixel border, against the picture itself.
            for (int y = -1; y <= h; y++)
            for (int x = -1; x <= w; x++)
            {
                int s = ((sy0 + y) * W + sx0 + x) * 4, d = (((int)boxes[i].Y + pad + y) * (pw + 2 * pad) + (int)boxes[i].X + pad + x) * 4;
                int a = rgba[s + 3];
                // Colour times alpha over 255, rounded to the nearest: 200 at alpha 128 gives
                // 25,727 / 255, so 100.
                Assert.Equal((byte)((rgba[s] * a + 127) / 255), packed[d]);
                Assert.Equal((byte)a, packed[d + 3]);
            }
        }
        // No two strips (borders included) share a pixel.
        for (int i = 0; i < boxes.Length; i++)
        for (int j = i + 1; j < boxes.Length; j++)
            Assert.False(boxes[i].X - 1 < boxes[j].Z + 1 && boxes[j].X - 1 < boxes[i].Z + 1 && boxes[i].Y - 1 < boxes[j].W + 1 && boxes[j].Y - 1 < boxes[i].W + 1, $"strips {i} and {j} overlap");
    }

    [Fact]
    public void Small_or_well_filled_pictures_stay_whole_and_a_swaying_piece_knows_its_strip()
    {
        var rgba = Picture();
        var bounds = VisibleBounds.Of(rgba, W, H);
        var strips = VisibleCells.Of(rgba, W, bounds)!;
        // Three reasons to refuse: a picture of only 300x300, one strip that fills half the box,
        // and no strips at all.
        Assert.False(SparsePack.Worth(new VisibleBounds(0, 0, 300, 300, false), strips));
        Assert.False(SparsePack.Worth(bounds, [new Vector4(0, 0, 1, 0.5f)]));
        Assert.False(SparsePack.Worth(bounds, null));

        var pieces = SwayBands.Of(strips, alongY: false, out var sources);
        Assert.Equal(pieces.Length, sources.Length);
        for (int i = 0; i < pieces.Length; i++)
        {
            var c = strips[sources[i]];
            // With alongY false a strip is cut across x only: a piece lies within its strip's left
            // and right and keeps its exact top and bottom. The source index is what ties it to
            // the strip's box.
            Assert.True(pieces[i].X >= c.X && pieces[i].Z <= c.Z && pieces[i].Y == c.Y && pieces[i].W == c.W);
        }
    }
}
