using System.Numerics;
using BubbleReef.Desktop.Rendering;

namespace BubbleReef.Desktop.Tests;

/// <summary>What solid pictures drawn later hide of what is drawn before them.</summary>
public class OccludersTests
{
    private static float Area(ReadOnlySpan<Vector4> pieces)
    {
        float sum = 0;
        foreach (var p in pieces) sum += Occluders.Area(p);
        return sum;
    }

    [Theory]
    // Drawn before the panel's picture: the panel's square is left out.
    [InlineData(2, true, 100f - 16f)]
    // The panel's own picture, or anything drawn after it, is drawn whole.
    [InlineData(5, false, 0f)]
    [InlineData(7, false, 0f)]
    public void Only_what_is_drawn_before_a_panel_leaves_out_the_part_it_covers(int drawnAt, bool cut, float left)
    {
        var panels = new Occluders();
        // A 4 x 4 panel painted by draw item 5, over a 10 x 10 patch.
        panels.Keep(new Vector4(3, 3, 7, 7), from: 5);
        Assert.Equal(cut, panels.Cut(new Vector4(0, 0, 10, 10), drawnAt, out var pieces));
        Assert.Equal(left, Area(pieces), 3);
    }

    [Fact]
    public void Panels_outside_the_patch_leave_it_whole_and_only_the_biggest_are_kept()
    {
        var panels = new Occluders();
        Assert.False(panels.Cut(new Vector4(0, 0, 10, 10), 0, out _));
        panels.Keep(new Vector4(20, 20, 30, 30), from: 1);
        Assert.False(panels.Cut(new Vector4(0, 0, 10, 10), 0, out _));
        // More small panels than are kept, then one big one: the big one still counts.
        for (int i = 0; i < Occluders.Max; i++) panels.Keep(new Vector4(40 + i, 0, 41 + i, 1), from: 1);
        panels.Keep(new Vector4(0, 0, 10, 5), from: 1);
        Assert.Equal(Occluders.Max, panels.Count);
        Assert.True(panels.Cut(new Vector4(0, 0, 10, 10), 0, out var pieces));
        Assert.Equal(50f, Area(pieces), 3);
    }

    private static readonly Vector4 Picture = new(100, 100, 200, 200);

    [Theory]
    // A panel over all of it, drawn later: nothing shows.
    [InlineData(50f, 50f, 250f, 250f, 9, "Hidden", 0f, 0f, 0f, 0f)]
    // The same panel drawn before it lies below it: all of it shows.
    [InlineData(50f, 50f, 250f, 250f, 3, "Whole", 100f, 100f, 200f, 200f)]
    // A panel over its top three quarters: the bottom strip is left.
    [InlineData(50f, 0f, 250f, 175f, 9, "Trimmed", 100f, 175f, 200f, 200f)]
    // A panel in its middle would leave a frame of four pieces: it is drawn whole.
    [InlineData(120f, 120f, 180f, 180f, 9, "Whole", 100f, 100f, 200f, 200f)]
    public void A_picture_is_hidden_trimmed_to_one_rectangle_or_left_whole(float x0, float y0, float x1, float y1, int from, string expected, float lx0, float ly0, float lx1, float ly1)
    {
        var panels = new Occluders();
        panels.Keep(new Vector4(x0, y0, x1, y1), from);

        var cover = panels.Leaves(Picture, 5, out var left);

        Assert.Equal(expected, cover.ToString());
        if (cover != Cover.Hidden) Assert.Equal(new Vector4(lx0, ly0, lx1, ly1), left);
    }

    [Fact]
    public void Two_panels_that_each_cover_one_side_hide_a_picture_together()
    {
        var both = new Occluders();
        both.Keep(new Vector4(0, 0, 300, 160), from: 6);
        both.Keep(new Vector4(0, 140, 300, 300), from: 7);
        Assert.Equal(Cover.Hidden, both.Leaves(Picture, 5, out _));

        var one = new Occluders();
        one.Keep(new Vector4(0, 0, 300, 160), from: 6);
        one.Keep(new Vector4(0, 140, 300, 300), from: 2);
        Assert.Equal(Cover.Trimmed, one.Leaves(Picture, 5, out var left));
        Assert.Equal(new Vector4(100, 160, 200, 200), left);
    }
}
