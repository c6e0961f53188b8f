using System.Numerics;
using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

public class GeometryTests
{
    private static float Area(ReadOnlySpan<Vector2> tris)
    {
        float a = 0;
        for (int i = 0; i + 2 < tris.Length; i += 3)
        {
            var u = tris[i + 1] - tris[i];
            var v = tris[i + 2] - tris[i];
            a += MathF.Abs(u.X * v.Y - u.Y * v.X) / 2;
        }
        return a;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    public void Radial_fill_covers_its_share_at_every_eighth(float amount, float area)
    {
        Span<Vector2> tris = stackalloc Vector2[RadialFill.MaxVertices];
        int n = RadialFill.Build(amount, false, tris);
        Assert.Equal(area, Area(tris[..n]), 4);
    }

    [Fact]
    public void Radial_fill_starts_at_the_top_and_turns_clockwise_unless_told_otherwise()
    {
        Span<Vector2> tris = stackalloc Vector2[RadialFill.MaxVertices];
        RadialFill.Build(0.25f, false, tris);
        Assert.Equal(new Vector2(0.5f, 1f), tris[1]);
        Assert.True(tris[2].X > 0.5f, "clockwise goes right first");
        RadialFill.Build(0.25f, true, tris);
        Assert.True(tris[2].X < 0.5f, "counter-clockwise goes left first");
        Assert.Equal(new Vector2(1f, 0.5f), RadialFill.EdgePoint(90, false), new Vector2Comparer());
        Assert.Equal(new Vector2(0f, 0f), RadialFill.EdgePoint(225, false), new Vector2Comparer());
    }

    [Fact]
    public void Nine_slice_keeps_corners_and_stretches_the_middle()
    {
        Span<Patch> p = stackalloc Patch[9];
        // A 600x200 panel from a picture with 50-unit borders; texture spans u 0..1, v 0..1.
        int n = NineSlice.Build(new Vector4(-300, -100, 600, 200), new Vector4(0, 0, 1, 1), new Vector4(50), new Vector4(0.25f), p);
        Assert.Equal(9, n);
        // Bottom-left corner: 50x50 in local units, bottom-left quarter of the texture (v grows downwards).
        Assert.Equal(new Vector4(-300, -100, -250, -50), p[0].Local);
        Assert.Equal(new Vector4(0, 0.75f, 0.25f, 1f), p[0].Uv);
        // Middle: everything between the borders.
        Assert.Equal(new Vector4(-250, -50, 250, 50), p[4].Local);
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.75f, 0.75f), p[4].Uv);
        // Top-right corner.
        Assert.Equal(new Vector4(250, 50, 300, 100), p[8].Local);
        Assert.Equal(new Vector4(0.75f, 0f, 1f, 0.25f), p[8].Uv);
    }

    [Fact]
    public void Nine_slice_borders_shrink_together_when_the_rectangle_is_too_small()
    {
        Span<Patch> p = stackalloc Patch[9];
        int n = NineSlice.Build(new Vector4(0, 0, 60, 300), new Vector4(0, 0, 1, 1), new Vector4(50), new Vector4(0.25f), p);
        // No middle column is left: six patches, corners 30 wide.
        Assert.Equal(6, n);
        Assert.Equal(new Vector4(0, 0, 30, 50), p[0].Local, new Vector4Comparer());
        Assert.Equal(new Vector4(30, 0, 60, 50), p[1].Local, new Vector4Comparer());
    }

    [Fact]
    public void Clipping_a_patch_carries_its_texture_coordinates_along()
    {
        var patch = new Patch(new Vector4(0, 0, 100, 50), new Vector4(0.2f, 0.1f, 0.6f, 0.5f));
        var left = patch.Clip(new Vector4(float.MinValue, float.MinValue, 25, float.MaxValue));
        Assert.Equal(new Vector4(0, 0, 25, 50), left.Local);
        Assert.Equal(new Vector4(0.2f, 0.1f, 0.3f, 0.5f), left.Uv, new Vector4Comparer());
        var bottom = patch.Clip(new Vector4(float.MinValue, float.MinValue, float.MaxValue, 10));
        Assert.Equal(new Vector4(0.2f, 0.42f, 0.6f, 0.5f), bottom.Uv, new Vector4Comparer());
        Assert.True(patch.Clip(new Vector4(200, 0, 300, 50)).IsEmpty);
    }

    [Fact]
    public void Sway_leaves_the_pivot_still_and_bends_the_far_end_most()
    {
        Assert.Equal(0f, SwayBend.Offset(1f, 1f, 30, 1.3f));
        // At this phase the far end is at the top of its swing.
        float phase = MathF.PI / 2 + SwayBend.Lag;
        float far = MathF.Abs(SwayBend.Offset(0f, 1f, 30, phase));
        float mid = MathF.Abs(SwayBend.Offset(0.5f, 1f, 30, phase));
        Assert.Equal(30f, far, 3);
        Assert.InRange(mid, 0.1f, far);
    }

    [Fact]
    public void A_swaying_picture_with_holes_draws_its_cells_cut_where_its_bands_meet()
    {
        // A braid's cell crossing three bands of rows, and the head's cell filling the first band.
        var cells = new[] { new Vector4(0.8f, 0.05f, 1f, 0.25f), new Vector4(0f, 0f, 1f, 0.1f) };
        var rows = SwayBands.Of(cells, alongY: true);
        Assert.Equal(
            new[] { (0, 0.8f, 0.05f, 0.1f), (1, 0.8f, 0.1f, 0.2f), (2, 0.8f, 0.2f, 0.25f), (0, 0f, 0f, 0.1f) },
            rows.Select(p => (SwayBands.BandOf(p.Y, p.W), p.X, p.Y, p.W)));
        Assert.All(rows, p => Assert.Equal(1f, p.Z));
        // Bending in columns instead: the head's cell crosses every band, the braid's the last two.
        var columns = SwayBands.Of(cells, alongY: false);
        Assert.Equal(new[] { 8, 9, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, columns.Select(p => SwayBands.BandOf(p.X, p.Z)));
        Assert.Equal(1.2f, columns.Sum(p => p.Z - p.X), 4);
    }

    [Fact]
    public void Shelves_never_overlap_and_say_when_the_page_is_full()
    {
        var packer = new ShelfPacker(256, 256);
        var placed = new List<(int X, int Y, int W, int H)>();
        var rng = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            int w = rng.Next(5, 70), h = rng.Next(5, 70);
            if (packer.TryPlace(w, h, out int x, out int y)) placed.Add((x, y, w, h));
        }
        Assert.InRange(placed.Count, 15, 200);
        foreach (var a in placed)
        {
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.W <= 256 && a.Y + a.H <= 256);
            foreach (var b in placed)
                if (a != b) Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
        }
        Assert.False(packer.TryPlace(257, 1, out _, out _));
    }

    [Fact]
    public void Pixels_are_premultiplied_and_their_edges_repeated_into_the_padding()
    {
        // 2x1: an opaque red pixel and a half-transparent white one.
        byte[] rgba = { 255, 0, 0, 255, 255, 255, 255, 128 };
        var padded = PixelPrep.PremultiplyAndPad(rgba, 2, 1, 1);
        Assert.Equal(4 * 3 * 4, padded.Length);
        byte[] Px(int x, int y) => padded.AsSpan((y * 4 + x) * 4, 4).ToArray();
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Px(1, 1));
        Assert.Equal(new byte[] { 128, 128, 128, 128 }, Px(2, 1));
        Assert.Equal(Px(1, 1), Px(0, 0));
        Assert.Equal(Px(2, 1), Px(3, 2));
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class Vector4Comparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector4 v) => 0;
    }
}
