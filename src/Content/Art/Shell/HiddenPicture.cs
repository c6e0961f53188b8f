/*
 * Paints a magnifier over a sea floor in the tile's 360 x 360 units. Paint lays the floor, then
 * hands Magnifier a callback that paints the floor again plus a starfish, which therefore shows
 * only through the lens. Magnifier works back to front, and its canvas saves must stay nested:
 * clip outside, scale inside.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The hidden-objects tile: a magnifying glass over a starfish, showing it bigger.</summary>
public static class HiddenPicture
{
    public static void Paint(SKCanvas c)
    {
        Shapes.Glow(c, 170, 200, 160, Palette.White.WithAlpha(110));
        Floor(c);
        Magnifier(c, 168, 190, 88, () => { Floor(c); Scenery.Starfish(c, 168, 206, 44, 14, Palette.Orange, 4); });
        foreach (var (x, y, r) in new[] { (64f, 86f, 18f), (300f, 78f, 14f) })
        {
            using var t = Shapes.Twinkle(x, y, r, r * 1.25f);
            Shapes.FillOutlined(c, t, Palette.GoldLight, 4);
        }
    }

    /// <summary>The sandy bottom the starfish hides on.</summary>
    private static void Floor(SKCanvas c)
    {
        Scenery.Dune(c, ModeTile.Size, ModeTile.Size, 236, 14, 6, Palette.Sand, Palette.SandShadow, 4);
        Scenery.Scallop(c, 72, 286, 42, -12, Palette.Lilac, 3.5f);
        Scenery.Rock(c, new SKRect(262, 262, 320, 296), 3, Palette.Rock, 4);
    }

    /// <summary>A magnifier whose lens shows what <paramref name="scene"/> paints, enlarged 1.4 times.</summary>
    public static void Magnifier(SKCanvas c, float cx, float cy, float r, Action scene)
    {
        using var handle = new SKPath();
        // At 0.78r on both axes the handle starts about 1.1r from the centre, under the ring
        // painted later.
        handle.MoveTo(cx + r * 0.78f, cy + r * 0.78f);
        handle.LineTo(cx + r * 1.45f, cy + r * 1.45f);
        Shapes.OutlinedStroke(c, handle, Palette.Purple, r * 0.36f, 5);
        using (var light = Shapes.Stroke(Palette.Lighter(Palette.Purple, 0.4f), r * 0.08f))
            c.DrawLine(cx + r * 0.86f, cy + r * 0.96f, cx + r * 1.3f, cy + r * 1.4f, light);

        using var lens = new SKPath();
        lens.AddCircle(cx, cy, r);
        c.Save();
        c.ClipPath(lens, SKClipOperation.Intersect, true);
        using (var back = Shapes.Fill(Palette.Lighter(ModeTile.Hidden, 0.5f)))
            c.DrawCircle(cx, cy, r, back);
        c.Save();
        // Scaling about the lens centre leaves that point in place: the starfish's y of 206 lands
        // at 190 + 16 * 1.4 = 212.4. The clip was set before the scale, so the lens keeps radius
        // r.
        c.Scale(1.4f, 1.4f, cx, cy);
        scene();
        c.Restore();
        // The glass: clear in the middle, a little blue towards the rim.
        using (var tint = Shapes.RadialGradient(new SKPoint(cx, cy), r, Palette.Sky.WithAlpha(0), Palette.Sky.WithAlpha(90)))
            c.DrawCircle(cx, cy, r, tint);
        c.Restore();
        Shapes.Shine(c, cx - r * 0.42f, cy - r * 0.45f, r * 0.22f, r * 0.13f, 210);
        using var ring = new SKPath();
        // The stroke spans about 0.985r to 1.175r, so it covers the lens's clipped edge.
        ring.AddCircle(cx, cy, r + r * 0.08f);
        Shapes.OutlinedStroke(c, ring, Palette.Silver, r * 0.19f, 5);
        using var glint = Shapes.Stroke(Palette.White, 4);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right, so 200 to 250 degrees is the upper left.
        arc.AddArc(new SKRect(cx - r - 7, cy - r - 7, cx + r + 7, cy + r + 7), 200, 50);
        c.DrawPath(arc, glint);
    }
}
