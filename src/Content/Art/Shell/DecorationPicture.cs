/*
 * Paints a small fish tank in fixed tile coordinates, which a caller can place and scale through
 * the canvas, as the aquarium ad card does. The contents are drawn under a clip to the glass, and
 * the outline, top rim and stand follow unclipped to cover the tank's edges.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The aquarium tile: a little tank with sand, a plant, two fish and bubbles.</summary>
public static class DecorationPicture
{
    public static void Paint(SKCanvas c)
    {
        Shapes.Glow(c, 180, 190, 170, Palette.White.WithAlpha(100));
        var glass = new SKRect(58, 96, 302, 286);
        using var tank = new SKPath();
        tank.AddRoundRect(glass, 30, 30);
        Shapes.SoftShadow(c, tank, 0, 6, 4, 70);
        using (var water = Shapes.VerticalGradient(glass, new SKColor(0xA8, 0xEE, 0xFF), new SKColor(0x3F, 0xB0, 0xE6)))
            c.DrawPath(tank, water);

        c.Save();
        // Lets the sand, plants and shine strips run past the glass and still end at its rounded
        // edge.
        c.ClipPath(tank, SKClipOperation.Intersect, true);
        using (var surface = Shapes.Fill(Palette.White.WithAlpha(120)))
            c.DrawRect(glass.Left, glass.Top, glass.Width, 16, surface);
        Scenery.Dune(c, glass.Right, glass.Bottom + 20, 252, 12, 2, Palette.Sand, Palette.SandShadow, 4);
        Scenery.Seaweed(c, 96, 262, 120, 30, 14, 0.5f, Palette.Leaf, 4);
        Scenery.Seaweed(c, 118, 266, 86, 24, 10, 2.1f, Palette.Seaweed, 4);
        Scenery.Scallop(c, 262, 258, 40, 8, Palette.Pink, 3.5f);
        CuteFish.Paint(c, 200, 166, 96, Palette.Orange, Palette.Coral, true, 4.5f);
        CuteFish.Paint(c, 150, 222, 62, Palette.Pink, Palette.Purple, false, 4);
        Shapes.Bubble(c, 250, 132, 9);
        Shapes.Bubble(c, 262, 108, 6);
        Shapes.Bubble(c, 104, 140, 7);
        using (var shine = Shapes.Fill(Palette.White.WithAlpha(90)))
        {
            using var strip = new SKPath();
            // Both strips lean 50 left over the 190 of glass height, so they stay parallel; this
            // one ends at x 36, outside the glass, and is trimmed by the clip.
            strip.MoveTo(86, 96); strip.LineTo(120, 96); strip.LineTo(70, 286); strip.LineTo(36, 286); strip.Close();
            c.DrawPath(strip, shine);
            using var thin = new SKPath();
            thin.MoveTo(132, 96); thin.LineTo(144, 96); thin.LineTo(94, 286); thin.LineTo(82, 286); thin.Close();
            c.DrawPath(thin, shine);
        }
        c.Restore();
        // Waits for the restore, since the clip would cut away the outer half of the line.
        using (var edge = Shapes.Stroke(Palette.Outline, 5))
            c.DrawPath(tank, edge);

        // Overhangs the glass by 12 a side and hides its top edge at y 96.
        var top = new SKRect(46, 84, 314, 108);
        using (var rim = Shapes.VerticalGradient(top, Palette.Lighter(Palette.Purple, 0.3f), Palette.Purple))
        {
            using var p = new SKPath();
            p.AddRoundRect(top, 12, 12);
            Shapes.FillOutlined(c, p, rim, 5);
        }
        // Starts 10 above the tank's bottom at 286, so the tank seems to sit in it.
        var stand = new SKRect(42, 276, 318, 306);
        using (var foot = Shapes.VerticalGradient(stand, Palette.Lighter(Palette.Purple, 0.2f), Palette.Darker(Palette.Purple, 0.15f)))
        {
            using var p = new SKPath();
            p.AddRoundRect(stand, 14, 14);
            Shapes.FillOutlined(c, p, foot, 5);
        }
        Shapes.Shine(c, 90, 282, 22, 4, 150);
    }
}
