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
}
