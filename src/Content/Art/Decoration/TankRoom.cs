/*
 * Paints the aquarium's whole background in a single pass, from the far water to the shelf in
 * front. Paint lays down the lagoon first, then converts the layout rectangles of DecorationArt
 * with Place and hands them to Tank, Shelf and ListBack. Those rectangles are measured upward from
 * the bottom-left of a 1920 × 1080 canvas, whereas all painting here measures downward, so a
 * layout rectangle must go through Place exactly once. The order of calls is the depth order:
 * nothing painted later can go behind.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>
/// The aquarium's room, in one opaque picture: a sunny lagoon grotto, the big glass tank with its
/// sand and soft light, and the coral shelf below that holds the two button lists.
/// </summary>
internal static class TankRoom
{
    /// <summary>
    /// Half of the width the picture has beyond 1920, which centres the canvas area within it.
    /// </summary>
    private const float OffsetX = (DecorationArt.BackgroundWidth - 1920) / 2f;
    /// <summary>
    /// The picture's y for the canvas's bottom edge, from which Place subtracts. With a picture
    /// 1200 high, for example, it would be 1080 + 60 = 1140.
    /// </summary>
    private const float Top = 1080 + (DecorationArt.BackgroundHeight - 1080) / 2f;

    /// <summary>A canvas rectangle (from the bottom-left, y up) in the picture's own units (y down).</summary>
    private static SKRect Place(SKRect canvas) =>
        new(canvas.Left + OffsetX, Top - canvas.Bottom, canvas.Right + OffsetX, Top - canvas.Top);

    /// <summary>
    /// The scenery's positions are partly literals, such as x 2230 and 2400, and do not follow the
    /// background's size when that changes, unlike those built from w and h.
    /// </summary>
    public static void Paint(SKCanvas c)
    {
        float w = DecorationArt.BackgroundWidth, h = DecorationArt.BackgroundHeight;
        Scenery.Water(c, w, h, [Palette.WaterTop, Palette.WaterMid, Palette.WaterDeep], [0f, 0.5f, 1f]);
        Scenery.LightRays(c, w, h, 7, 131, 40);
        Scenery.Plankton(c, new SKRect(0, 0, w, h), 160, 132, 60);
        // Colours of distant things are mixed with the water's colour so that they look hazy and
        // far off. The sand dune in plain colours comes after them and covers whatever reaches
        // below its crest.
        var far = Palette.Mix(Palette.RockDeep, Palette.WaterMid, 0.5f);
        Scenery.Dune(c, w, h, 760, 90, 133, far, Palette.Mix(far, Palette.WaterDeep, 0.4f));
        Scenery.BranchCoral(c, 180, 900, 420, 134, Palette.Mix(Palette.Pink, Palette.WaterMid, 0.35f));
        Scenery.Seaweed(c, 420, 960, 520, 90, 40, 0.6f, Palette.Mix(Palette.Leaf, Palette.WaterMid, 0.3f));
        Scenery.TubeSponges(c, 2230, 930, 300, Palette.Mix(Palette.Orange, Palette.WaterMid, 0.3f));
        Scenery.Seaweed(c, 2080, 960, 480, 86, 36, 2.2f, Palette.Mix(Palette.Teal, Palette.WaterMid, 0.3f));
        Scenery.Dune(c, w, h, 1000, 40, 135, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
        Scenery.SandRipples(c, new SKRect(60, 1060, w - 60, h - 20), 30, 136, Palette.SandShadow);
        Scenery.BubbleColumn(c, 130, 900, 200, 8, 137, 20);
        Scenery.BubbleColumn(c, 2400, 880, 180, 8, 138, 20);

        Tank(c, Place(DecorationArt.TankWater));
        Shelf(c, Place(DecorationArt.Footer));
        // The two lists' backs are painted here rather than laid over the shelf each frame.
        foreach (var list in DecorationArt.ListBacks) ListBack(c, Place(list));
    }

    /// <summary>
    /// Expects a rectangle already in picture units, and must run after Shelf: the white fill is
    /// about a third opaque (90 of 255), so the shelf's colour shows through. The edge is centred
    /// on the outline, so it reaches 2.5 beyond the rectangle.
    /// </summary>
    private static void ListBack(SKCanvas c, SKRect r)
    {
        using var p = new SKPath();
        p.AddRoundRect(r, 60, 60);
        using (var fill = Shapes.Fill(Palette.White.WithAlpha(90)))
            c.DrawPath(p, fill);
        using var edge = Shapes.Stroke(Palette.White.WithAlpha(200), 5);
        c.DrawPath(p, edge);
    }

    private static void Tank(SKCanvas c, SKRect water)
    {
        // The frame is a solid block larger than the water by 26 at the sides and bottom and 40 at
        // the top. The water is painted over it, which leaves just the border visible.
        var frame = new SKRect(water.Left - 26, water.Top - 40, water.Right + 26, water.Bottom + 26);
        using (var shape = new SKPath())
        {
            shape.AddRoundRect(frame, 44, 44);
            Shapes.SoftShadow(c, shape, 0, 18, 14, 90);
            using var glassFill = Shapes.VerticalGradient(frame, Palette.Lighter(Palette.Lilac, 0.3f), Palette.Purple);
            Shapes.FillOutlined(c, shape, glassFill, 6);
        }
        using var tank = new SKPath();
        tank.AddRoundRect(water, 30, 30);
        using (var fill = Shapes.VerticalGradient(water, new SKColor(0xB8, 0xF4, 0xFF), new SKColor(0x35, 0xA8, 0xE0)))
            c.DrawPath(tank, fill);
        c.Save();
        // The clip must be set before the translation, because the tank's path is in picture
        // units. From here to Restore, (0, 0) is the water's top-left corner and nothing spills
        // over the rounded glass.
        c.ClipPath(tank, SKClipOperation.Intersect, true);
        c.Translate(water.Left, water.Top);
        float ww = water.Width, wh = water.Height;
        Scenery.LightRays(c, ww, wh, 6, 141, 50);
        var back = Palette.Mix(Palette.Teal, new SKColor(0x35, 0xA8, 0xE0), 0.5f);
        Scenery.Seaweed(c, 90, wh - 40, 300, 60, 20, 0.8f, back, 0);
        Scenery.Seaweed(c, ww - 120, wh - 40, 340, 64, 24, 2.6f, back, 0);
        Scenery.Rock(c, new SKRect(ww * 0.42f, wh - 200, ww * 0.62f, wh - 40), 142, Palette.Mix(Palette.Rock, back, 0.4f), 0);
        // Sand comes after the weeds and the rock so that it can bury their feet. Its level is
        // measured up from the tank's floor by TankSand.
        Scenery.Dune(c, ww, wh, wh - DecorationArt.TankSand, 16, 143, Palette.Sand, Palette.SandShadow, 4);
        Scenery.SandRipples(c, new SKRect(30, wh - 60, ww - 30, wh - 10), 18, 144, Palette.SandShadow);
        using (var surface = Shapes.Fill(Palette.White.WithAlpha(90)))
            c.DrawRect(0, 0, ww, 22, surface);
        Scenery.BubbleColumn(c, ww - 60, wh - 80, 40, 9, 145, 16);
        using (var shine = Shapes.Fill(Palette.White.WithAlpha(40)))
        {
            using var strip = new SKPath();
            // A slanted band of light, 100 wide at any height, whose lower end lies 140 to the
            // left of its upper end. Being last inside the clip, it passes over everything in the
            // water.
            strip.MoveTo(160, 0); strip.LineTo(260, 0); strip.LineTo(120, wh); strip.LineTo(20, wh); strip.Close();
            c.DrawPath(strip, shine);
        }
        // Ends both the clip and the shift. The outline below needs this, as it uses picture units
        // and the outer half of its stroke lies outside the clip.
        c.Restore();
        using (var edge = Shapes.Stroke(Palette.Outline, 6))
            c.DrawPath(tank, edge);

        // The rim is 44 high and ends 30 below the frame's top. The water starts at 40, so 10 of
        // the frame stays visible between them and the rim never covers the water.
        var rim = new SKRect(frame.Left - 18, frame.Top - 14, frame.Right + 18, frame.Top + 30);
        using var rimPath = new SKPath();
        rimPath.AddRoundRect(rim, 22, 22);
        using (var rimFill = Shapes.VerticalGradient(rim, Palette.Lighter(Palette.Purple, 0.4f), Palette.Purple))
            Shapes.FillOutlined(c, rimPath, rimFill, 6);
        Shapes.Shine(c, rim.Left + 120, rim.Top + 14, 60, 6, 150);
        // The outer two starfish sit 200 in from the water's sides, so the three only keep their
        // order while the water is wider than 400.
        foreach (float x in new[] { water.Left + 200, water.MidX, water.Right - 200 })
            Scenery.Starfish(c, x, rim.MidY, 16, 10, Palette.Sun, 3.5f);
    }

    /// <summary>
    /// Takes picture units, like Tank. The shadow goes under the fill, and the gloss and the seam
    /// on top of it; the seam follows the shelf's mid-height and stops 40 short of each end.
    /// </summary>
    private static void Shelf(SKCanvas c, SKRect shelf)
    {
        using var shape = new SKPath();
        shape.AddRoundRect(shelf, 50, 50);
        Shapes.SoftShadow(c, shape, 0, 10, 10, 80);
        using (var fill = Shapes.VerticalGradient(shelf, Palette.Lighter(Palette.Coral, 0.45f), Palette.Lighter(Palette.Coral, 0.1f)))
            Shapes.FillOutlined(c, shape, fill, 6);
        Shapes.Gloss(c, shape, new SKRect(shelf.Left + 30, shelf.Top + 6, shelf.Right - 30, shelf.Top + 80), 90);
        using var seam = Shapes.Stroke(Palette.Darker(Palette.Coral, 0.05f).WithAlpha(140), 4);
        c.DrawLine(shelf.Left + 40, shelf.MidY, shelf.Right - 40, shelf.MidY, seam);
    }
}
