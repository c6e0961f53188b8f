/*
 * Checks where TextLayout.Layout puts its glyphs, with a made-up font whose results can be worked
 * out by hand. Each test calls Lay, which hands Layout a sink that collects the glyph boxes, then
 * compares them in the order they were reported.
 */
using System.Numerics;
using BubbleReef.Desktop.Rendering;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>A made-up face: every glyph 10 px wide and 20 px tall, advancing 10, at base size 20.</summary>
    private static FontFace Face()
    {
        var cps = Enumerable.Range(32, 95).ToArray();
        int n = cps.Length;
        float[] Fill(float v) => Enumerable.Repeat(v, n).ToArray();
        return new FontFace(20, cps, Fill(10), Fill(0), Fill(0), Fill(0), Fill(0), Fill(10), Fill(20));
    }

    private struct Collect : IGlyphSink
    {
        public List<Vector4> Boxes;

        public void Glyph(int index, float x0, float y0, float x1, float y1) => Boxes.Add(new Vector4(x0, y0, x1, y1));
    }

    private static List<Vector4> Lay(string text, float size, Vector4 rect, TextAlign align)
    {
        // The list must be set here: a default Collect would hold null and Glyph would throw.
        var sink = new Collect { Boxes = new List<Vector4>() };
        TextLayout.Layout(text, Face(), size, rect, align, ref sink);
        return sink.Boxes;
    }

    [Theory]
    [InlineData(TextAlign.Left, 0f)]
    [InlineData(TextAlign.Center, 35f)]
    [InlineData(TextAlign.Right, 70f)]
    public void One_line_is_aligned_and_centred_vertically(TextAlign align, float firstX)
    {
        // "abc" at size 20 is 30 wide and 20 tall in a 100x100 rectangle.
        var boxes = Lay("abc", 20, new Vector4(0, 0, 100, 100), align);
        Assert.Equal(3, boxes.Count);
        // Centred is (100 - 30) / 2 = 35, right is 100 - 30 = 70, and vertically (100 - 20) / 2 =
        // 40.
        Assert.Equal(new Vector4(firstX, 40, firstX + 10, 60), boxes[0]);
        Assert.Equal(firstX + 20, boxes[2].X);
    }

    [Fact]
    public void Size_scales_the_glyphs()
    {
        var boxes = Lay("ab", 40, new Vector4(0, 0, 200, 100), TextAlign.Left);
        // Twice the base size doubles advance and box: the second glyph starts at 20, and its 40
        // px of height, centred in 100, span 30 to 70.
        Assert.Equal(new Vector4(20, 30, 40, 70), boxes[1]);
    }

    [Fact]
    public void Long_lines_wrap_at_spaces_and_newlines_always_break()
    {
        // Width 55 holds "aa bb" (50) but not "aa bb c" (70).
        var boxes = Lay("aa bb cc\nd", 20, new Vector4(0, 0, 55, 200), TextAlign.Left);
        Assert.Equal(7, boxes.Count);
        // Glyphs on one line share W, their upper edge; y grows upward, so the first line has the
        // largest.
        var lines = boxes.Select(b => b.W).Distinct().ToList();
        Assert.Equal(3, lines.Count);
        Assert.Equal(20 * TextLayout.LineSpacing, lines[0] - lines[1], 3);
        // "cc" and "d" both start at the left edge of their lines.
        Assert.Equal(0f, boxes[4].X);
        Assert.Equal(0f, boxes[6].X);
    }

    [Fact]
    public void A_word_wider_than_the_box_breaks_where_it_must()
    {
        var boxes = Lay("abcdefgh", 20, new Vector4(0, 0, 35, 200), TextAlign.Left);
        Assert.Equal(8, boxes.Count);
        // Three 10 px glyphs fit in 35, so eight letters break as 3 + 3 + 2.
        Assert.Equal(3, boxes.Select(b => b.W).Distinct().Count());
    }

    [Fact]
    public void Unknown_characters_show_the_fallback_and_spaces_draw_nothing()
    {
        var boxes = Lay("a ☃", 20, new Vector4(0, 0, 100, 100), TextAlign.Left);
        Assert.Equal(2, boxes.Count);
        // The space adds no box but still advances 10, so the fallback starts at 20.
        Assert.Equal(20f, boxes[1].X);
        Assert.Equal(Face().IndexOf('?'), Face().IndexOf('☃'));
    }
}
