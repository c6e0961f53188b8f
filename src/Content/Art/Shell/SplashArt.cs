/*
 * Paints the loading screen's backdrop and the two layers of its loading bar. Background puts a
 * sunburst and a glow on one shared centre, then adds plants, sand and bubbles in front. BarBack
 * and BarFill use the same 900 x 70 canvas, so laying one over the other lines them up, with the
 * fill 8 units inside the track. Clips are held between Save and Restore, so strokes that must
 * reach past them come after the Restore.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The loading screen: a bright sunny backdrop and the loading bar.</summary>
public static class SplashArt
{
    public const int BarWidth = 900, BarHeight = 70;

    public static void Background(SKCanvas c, float width, float height)
    {
        Scenery.Water(c, width, height, [Palette.WaterTop, Palette.WaterMid, Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.6f)], [0f, 0.55f, 1f]);
        Sunburst(c, width / 2, height * 0.42f, 1100, 16);
        Shapes.Glow(c, width / 2, height * 0.42f, 620, Palette.White.WithAlpha(130));
        Scenery.Plankton(c, new SKRect(0, 0, width, height), 90, 41, 80);

        var weed = Palette.Mix(Palette.WaterMid, Palette.Seaweed, 0.45f);
        foreach (var (x, h, phase) in new[] { (70f, 420f, 0.2f), (190f, 300f, 1.5f), (1740f, 340f, 2.2f), (1860f, 460f, 0.7f) })
            Scenery.Seaweed(c, x, height - 60, h, 80, 40, phase, weed, 0);
        Scenery.BranchCoral(c, 330, height - 110, 230, 15, Palette.Mix(Palette.Coral, Palette.WaterTop, 0.35f), 0);
        Scenery.BranchCoral(c, 1590, height - 110, 250, 16, Palette.Mix(Palette.Lilac, Palette.WaterTop, 0.3f), 0);
        Scenery.Dune(c, width, height, height - 120, 30, 18, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
        Scenery.Scallop(c, 520, height - 62, 64, -10, Palette.Pink);
        Scenery.Starfish(c, 1420, height - 58, 36, 20, Palette.Coral);
        Scenery.BubbleColumn(c, 180, height - 200, 120, 8, 5, 24);
        Scenery.BubbleColumn(c, 1750, height - 220, 140, 8, 6, 22);
    }

    /// <summary>Soft wedges of light turning around a centre.</summary>
    private static void Sunburst(SKCanvas c, float cx, float cy, float r, int wedges)
    {
        // The light fades to nothing at r, where the wedges end, so their outer edges don't show.
        using var p = Shapes.RadialGradient(new SKPoint(cx, cy), r, Palette.White.WithAlpha(55), Palette.White.WithAlpha(0));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        using var path = new SKPath();
        for (int i = 0; i < wedges; i++)
        {
            // Each wedge fills half its share of the circle: with 16 wedges one starts every 22.5
            // degrees and is 11.25 wide, so wedge 1 runs from 22.5 to 33.75.
            float a0 = i * MathF.PI * 2 / wedges, a1 = a0 + MathF.PI / wedges;
            path.MoveTo(cx, cy);
            path.LineTo(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
            path.LineTo(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r);
            path.Close();
        }
        // One draw for the whole path keeps the blurred, see-through wedges from adding up where
        // they meet at the centre.
        c.DrawPath(path, p);
    }

    public static void BarBack(SKCanvas c)
    {
        var track = new SKRect(4, 4, BarWidth - 4, BarHeight - 4);
        using var path = new SKPath();
        path.AddRoundRect(track, track.Height / 2, track.Height / 2);
        using (var fill = Shapes.VerticalGradient(track, Palette.Outline.WithAlpha(200), Palette.Mix(Palette.Outline, Palette.WaterDeep, 0.5f).WithAlpha(170)))
            Shapes.FillOutlined(c, path, fill, Palette.OutlineWidth);
        // Inner shadow along the top and a light edge along the bottom: the track looks sunken.
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var dark = Shapes.Stroke(Palette.WaterNight.WithAlpha(160), 8))
        {
            dark.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            // The top edge sits at y 7, inside the track, and the bottom edge at 72, beyond the
            // track's end at 66, so the clip leaves the shadow mainly along the top.
            c.DrawRoundRect(new SKRect(track.Left, track.Top + 3, track.Right, track.Bottom + 6), track.Height / 2, track.Height / 2, dark);
        }
        c.Restore();
        using var light = Shapes.Stroke(Palette.White.WithAlpha(120), 3);
        c.Save();
        // Keeps only y 43 and below, so the full outline drawn next shows as a lit lower edge.
        c.ClipRect(new SKRect(0, track.MidY + 8, BarWidth, BarHeight));
        // SKRect is a struct, so inflating this copy leaves track as it was.
        var inner = track;
        inner.Inflate(-4, -4);
        c.DrawRoundRect(inner, inner.Height / 2, inner.Height / 2, light);
        c.Restore();
    }

    public static void BarFill(SKCanvas c)
    {
        var bar = new SKRect(12, 12, BarWidth - 12, BarHeight - 12);
        using var path = new SKPath();
        path.AddRoundRect(bar, bar.Height / 2, bar.Height / 2);
        using (var fill = Shapes.LinearGradient(new SKPoint(bar.Left, 0), new SKPoint(bar.Right, 0), Palette.Lighter(Palette.Leaf, 0.2f), Palette.Teal, Palette.Sky))
            c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var stripe = Shapes.Fill(Palette.White.WithAlpha(45)))
        {
            // Starts 40 early because the stripes lean right by 24: the first has its foot at -28
            // to -2, but its top reaches 22, past the bar's left end at 12. Each stripe is 26
            // wide, with a gap of 30.
            for (float x = bar.Left - 40; x < bar.Right + 40; x += 56)
            {
                using var s = new SKPath();
                s.MoveTo(x, bar.Bottom); s.LineTo(x + 26, bar.Bottom); s.LineTo(x + 50, bar.Top); s.LineTo(x + 24, bar.Top); s.Close();
                c.DrawPath(s, stripe);
            }
        }
        using (var shade = Shapes.VerticalGradient(bar, Palette.White.WithAlpha(0), Palette.Outline.WithAlpha(50)))
            c.DrawRect(bar, shade);
        // The edge stroke straddles the path, so the clip has to go first or the stroke's outer
        // half would be lost.
        c.Restore();
        var glossRect = new SKRect(bar.Left + 14, bar.Top + 5, bar.Right - 14, bar.Top + 17);
        using (var gloss = Shapes.VerticalGradient(glossRect, Palette.White.WithAlpha(200), Palette.White.WithAlpha(60)))
            c.DrawRoundRect(glossRect, 6, 6, gloss);
        using var edge = Shapes.Stroke(Palette.Outline.WithAlpha(170), 3);
        c.DrawPath(path, edge);
    }
}
