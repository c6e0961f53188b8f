using System.Numerics;
using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>What the renderer leaves out of a picture's quad: its clear margins, and its empty cells when large.</summary>
public class VisiblePixelsTests
{
    /// <summary>A w x h picture, clear everywhere but the given box, which has that alpha.</summary>
    private static byte[] Picture(int w, int h, int x0, int y0, int x1, int y1, byte alpha = 255, byte elsewhere = 0)
    {
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            bool inside = x >= x0 && x < x1 && y >= y0 && y < y1;
            rgba[(y * w + x) * 4] = 200;
            rgba[(y * w + x) * 4 + 3] = inside ? alpha : elsewhere;
        }
        return rgba;
    }

    [Theory]
    // A blob in the middle keeps one clear pixel around it, for filtering.
    [InlineData(20, 10, 5, 3, 9, 6, 4, 2, 6, 5, false)]
    // A blob touching the corner cannot keep a margin outside the picture.
    [InlineData(20, 10, 0, 0, 3, 2, 0, 0, 4, 3, false)]
    // Fully solid, or a shade short of solid at the edge: the whole picture, opaque.
    [InlineData(20, 10, 0, 0, 20, 10, 0, 0, 20, 10, true)]
    public void Bounds_keep_the_visible_pixels_and_one_clear_pixel(int w, int h, int x0, int y0, int x1, int y1, int bx, int by, int bw, int bh, bool opaque)
    {
        var b = VisibleBounds.Of(Picture(w, h, x0, y0, x1, y1), w, h);
        Assert.Equal(new VisibleBounds(bx, by, bw, bh, opaque), b);
    }

    [Fact]
    public void Nearly_solid_edges_count_as_opaque_and_an_empty_picture_as_one_clear_pixel()
    {
        Assert.True(VisibleBounds.Of(Picture(8, 8, 1, 1, 7, 7, 255, elsewhere: VisibleBounds.SolidAlpha), 8, 8).Opaque);
        Assert.False(VisibleBounds.Of(Picture(8, 8, 1, 1, 7, 7, 255, elsewhere: VisibleBounds.SolidAlpha - 1), 8, 8).Opaque);
        var empty = VisibleBounds.Of(new byte[8 * 8 * 4], 8, 8);
        Assert.Equal((1, 1, false), (empty.Width, empty.Height, empty.Opaque));
    }

    [Fact]
    public void A_part_is_premultiplied_and_padded_in_one_pass_and_an_opaque_part_comes_out_solid()
    {
        var rgba = Picture(6, 4, 2, 1, 4, 3, alpha: 128);
        var padded = PixelPrep.PremultiplyAndPad(rgba, 6, new VisibleBounds(2, 1, 2, 2, false), pad: 1);
        Assert.Equal(4 * 4 * 4, padded.Length);
        // Every pixel, padding included, repeats the part's own: red 200 at half alpha.
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal((100, 128), (padded[i * 4], padded[i * 4 + 3])));
        var solid = PixelPrep.PremultiplyAndPad(rgba, 6, new VisibleBounds(2, 1, 2, 2, true), pad: 0);
        Assert.Equal((200, 255), (solid[0], solid[3]));
    }

    [Fact]
    public unsafe void A_glyph_sheet_becomes_one_byte_of_coverage_per_pixel_inside_an_empty_border()
    {
        // Grey and alpha pairs: clear, half-covered white, white, and a grey pixel, which is premultiplied.
        byte[] greyAlpha = { 255, 0, 255, 128, 255, 255, 128, 255 };
        fixed (byte* data = greyAlpha)
        {
            var sheet = new Raylib_cs.Image { Data = data, Width = 2, Height = 2, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedGrayAlpha };
            using var coverage = ImagePixels.ToPaddedCoverage(sheet, 1);
            Assert.Equal(new byte[] { 0, 0, 0, 0, 0, 0, 128, 0, 0, 255, 128, 0, 0, 0, 0, 0 }, coverage.Span.ToArray());
        }
    }

    [Fact]
    public void Cells_leave_out_the_empty_and_the_faint_parts_of_a_large_picture()
    {
        const int size = 160, c = VisibleCells.CellPixels;
        // A solid square in the top-left cell block, a faint haze everywhere else.
        var rgba = Picture(size, size, 0, 0, 2 * c, 2 * c, 255, elsewhere: VisibleCells.FaintAlpha);
        var strips = VisibleCells.Of(rgba, size, size)!;
        Assert.NotNull(strips);
        float covered = 0;
        foreach (var s in strips) covered += (s.Z - s.X) * (s.W - s.Y);
        // The square's 2x2 cells plus the ring of cells its edge pixels bleed into when filtered.
        float cell = c / (float)size;
        Assert.Equal(9 * cell * cell, covered, 4);
        Assert.Contains(new Vector4(0, 0, 3 * cell, cell), strips);
    }

    [Fact]
    public void Small_or_nearly_full_pictures_are_drawn_whole()
    {
        Assert.Null(VisibleCells.Of(Picture(64, 64, 0, 0, 10, 10), 64, 64));
        Assert.Null(VisibleCells.Of(Picture(160, 160, 0, 0, 160, 150), 160, 160));
    }
}

/// <summary>The backdrop without the panels that cover it: pieces that tile exactly what is left.</summary>
public class RectCutTests
{
    [Theory]
    // A hole in the middle: four pieces around it.
    [InlineData(4f, 4f, 6f, 6f, 4, 96f)]
    // A hole over one edge: three pieces.
    [InlineData(-2f, 4f, 3f, 6f, 3, 94f)]
    // A hole outside: the rectangle as it was.
    [InlineData(20f, 20f, 30f, 30f, 1, 100f)]
    // A hole over everything: nothing left.
    [InlineData(-1f, -1f, 11f, 11f, 0, 0f)]
    public void Pieces_cover_the_rectangle_less_the_hole_without_overlapping(float x0, float y0, float x1, float y1, int pieces, float area)
    {
        var into = new Vector4[4];
        int n = RectCut.Subtract(new[] { new Vector4(0, 0, 10, 10) }, new Vector4(x0, y0, x1, y1), into);
        Assert.Equal(pieces, n);
        float sum = 0;
        for (int i = 0; i < n; i++) sum += (into[i].Z - into[i].X) * (into[i].W - into[i].Y);
        Assert.Equal(area, sum, 3);
        // No piece reaches into the hole.
        for (int i = 0; i < n; i++)
            Assert.False(into[i].X < x1 && into[i].Z > x0 && into[i].Y < y1 && into[i].W > y0, $"piece {into[i]} overlaps the hole");
    }
}
