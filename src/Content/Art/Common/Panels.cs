/*
 * Paints the backs that text and controls sit on (panel, ribbon, speech bubble, dark label) and a
 * ring for marking a choice. Each method stands alone and works out its layout from the size it is
 * given, with fixed margins and corner radii, so a very small size leaves no room for the shapes.
 * Layers go from back to front, and later ones hide the inner ends or edges of earlier ones. Where
 * a highlight or shade should show on only part of a border, the whole border is drawn under a
 * clip held between Save and Restore.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Pop-up panels, the title ribbon, the speech bubble and the small dark label back.</summary>
public static class Panels
{
    public static readonly SKColor Rim = new(0xBF, 0xEC, 0xFF);
    public static readonly SKColor RimShade = new(0x8F, 0xD2, 0xF2);

    public static void Panel(SKCanvas c, float width, float height)
    {
        // The bottom margin of 18 is wider than the top one of 8 because the shadow falls 9 units
        // down.
        var outer = new SKRect(10, 8, width - 10, height - 18);
        using var shape = new SKPath();
        shape.AddRoundRect(outer, 60, 60);
        Shapes.SoftShadow(c, shape, 0, 9, 5, 80);
        using (var rim = Shapes.VerticalGradient(outer, Rim, RimShade))
            Shapes.FillOutlined(c, shape, rim, Palette.OutlineWidth + 1);

        // The cream area starts 20 units inside the rim. Its radius shrinks from 60 to 42 along
        // with it, so the border stays nearly even round the corners.
        var inner = outer;
        inner.Inflate(-20, -20);
        using var cream = new SKPath();
        cream.AddRoundRect(inner, 42, 42);
        using (var fill = Shapes.Fill(Palette.Cream))
            c.DrawPath(cream, fill);
        using (var line = Shapes.Stroke(Palette.Outline.WithAlpha(55), 3))
            c.DrawPath(cream, line);
        // The little white rim light along the top of the border.
        using var light = Shapes.Stroke(Palette.White.WithAlpha(170), 4);
        using var arc = new SKPath();
        var l = outer;
        l.Inflate(-7, -7);
        arc.AddRoundRect(l, 53, 53);
        c.Save();
        // Only the part of the closed path above y 48 shows. The light's corners curve from y 15
        // to 68, so it fades out of view within the curves and leaves the straight sides bare.
        c.ClipRect(new SKRect(0, 0, width, outer.Top + 40));
        c.DrawPath(arc, light);
        c.Restore();
    }

    public static void Header(SKCanvas c, float width, float height)
    {
        var band = new SKRect(80, 26, width - 80, height - 54);
        float tailTop = band.Top + 40, tailBottom = height - 16;
        SKColor face = Palette.Coral, back = Palette.CoralDeep, fold = Palette.Darker(Palette.CoralDeep, 0.35f);

        // Both tails are painted before the band, which then covers their inner ends: a tail runs
        // in to 140 units from the side while the band starts at 80.
        for (int side = 0; side < 2; side++)
        {
            bool left = side == 0;
            float outerX = left ? 12 : width - 12, innerX = left ? 140 : width - 140, notchX = left ? 50 : width - 50;
            // The fifth point lies 38 units inward from the outer edge at mid height, which cuts
            // the swallowtail notch. The right tail mirrors the left.
            ReadOnlySpan<SKPoint> tail =
            [
                new(outerX, tailTop), new(innerX, tailTop), new(innerX, tailBottom), new(outerX, tailBottom),
                new(notchX, (tailTop + tailBottom) / 2),
            ];
            using var tailPath = Shapes.RoundedPolygon(tail, 6);
            Shapes.SoftShadow(c, tailPath, 0, 5, 3, 60);
            using (var fill = Shapes.VerticalGradient(new SKRect(0, tailTop, width, tailBottom), back, Palette.Darker(back, 0.15f)))
                Shapes.FillOutlined(c, tailPath, fill, Palette.OutlineWidth);
            float bandX = left ? band.Left : band.Right;
            // This dark triangle is the fold that joins band and tail. It begins 8 units above the
            // band's lower edge, so the band painted later hides its top side and no gap shows.
            ReadOnlySpan<SKPoint> tuck = [new(bandX, band.Bottom - 8), new(innerX, band.Bottom - 8), new(innerX, tailBottom)];
            using var tuckPath = Shapes.RoundedPolygon(tuck, 3);
            Shapes.FillOutlined(c, tuckPath, fold, Palette.OutlineWidth);
        }

        using var bandPath = new SKPath();
        bandPath.AddRoundRect(band, 26, 26);
        Shapes.SoftShadow(c, bandPath, 0, 6, 4, 70);
        using (var fill = Shapes.VerticalGradient(band, Palette.Lighter(face, 0.3f), face))
            Shapes.FillOutlined(c, bandPath, fill, Palette.OutlineWidth + 1);
        Shapes.Gloss(c, bandPath, new SKRect(band.Left + 10, band.Top - 30, band.Right - 10, band.MidY), 120);
        using var stitch = Shapes.Stroke(Palette.White.WithAlpha(170), 4);
        // Stitches are 14 long with gaps of 11. The lines start 34 units in, past the band's
        // corner radius of 26, so they stay on the straight part.
        stitch.PathEffect = SKPathEffect.CreateDash([14, 11], 0);
        c.DrawLine(band.Left + 34, band.Top + 14, band.Right - 34, band.Top + 14, stitch);
        c.DrawLine(band.Left + 34, band.Bottom - 14, band.Right - 34, band.Bottom - 14, stitch);
    }

    public static void SpeechBubble(SKCanvas c, float width, float height)
    {
        // The 78 units below the body are room for the tail, whose tip reaches down to 14 above
        // the canvas's lower edge.
        var body = new SKRect(10, 10, width - 10, height - 78);
        using var round = new SKPath();
        round.AddRoundRect(body, 58, 58);
        // The two root corners lie 30 and 20 units inside the body, so the union merges them into
        // one outline with no seam across the tail.
        ReadOnlySpan<SKPoint> tailCorners = [new(64, body.Bottom - 30), new(34, height - 14), new(140, body.Bottom - 20)];
        using var tail = Shapes.RoundedPolygon(tailCorners, 8);
        using var bubble = round.Op(tail, SKPathOp.Union) ?? new SKPath(round);
        Shapes.SoftShadow(c, bubble, 0, 6, 4, 60);
        using (var fill = Shapes.Fill(Palette.White))
            Shapes.FillOutlined(c, bubble, fill, Palette.OutlineWidth);
        using var shade = Shapes.Stroke(Palette.Sky.WithAlpha(70), 6);
        var inner = body;
        inner.Inflate(-9, -9);
        using var innerPath = new SKPath();
        innerPath.AddRoundRect(inner, 50, 50);
        c.Save();
        // The clip drops the upper half of the inner line, leaving a blue shade along the bottom
        // and lower sides only.
        c.ClipRect(new SKRect(0, inner.MidY, width, height));
        c.DrawPath(innerPath, shade);
        c.Restore();
    }

    public static void FpsBack(SKCanvas c, float width, float height)
    {
        using var p = Shapes.Fill(Palette.Outline.WithAlpha(170));
        c.DrawRoundRect(new SKRect(2, 2, width - 2, height - 2), 24, 24, p);
    }

    /// <summary>
    /// The highlight's ring, sliced so it fits round anything: a thick sunny band with a dark
    /// edge outside and a white one inside, so it reads on the pale sea and on the deep one, and
    /// a soft glow around. The middle stays empty: what it rings shows through untouched.
    /// </summary>
    public static void ChoiceRing(SKCanvas c, float size)
    {
        // The gold band is centred on the inset line, so it covers 11 to 25 units from the edge.
        // Corners end at 18 + 46 = 64, so a slice border narrower than that would cut into the
        // curve, and size must exceed 128 to leave a straight side.
        const float inset = 18f, radius = 46f, band = 14f;
        var rect = new SKRect(inset, inset, size - inset, size - inset);
        using (var glow = new SKPaint { Color = Palette.GoldLight.WithAlpha(150), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = band + 14f,
                   MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f) })
            c.DrawRoundRect(rect, radius, radius, glow);
        // This stroke covers 7 to 29 units from the edge; the gold laid over it leaves 4 dark
        // units showing on each side.
        using (var edge = Shapes.Stroke(Palette.Outline, band + 8f))
            c.DrawRoundRect(rect, radius, radius, edge);
        using (var gold = Shapes.Stroke(Palette.Sun, band))
            c.DrawRoundRect(rect, radius, radius, gold);
        var inner = rect;
        // Moving in by 9 puts the white line at 25 to 29 units, exactly over the inner dark strip,
        // so dark remains only outside.
        inner.Inflate(-band * 0.5f - 2f, -band * 0.5f - 2f);
        using (var white = Shapes.Stroke(Palette.White, 4f))
            c.DrawRoundRect(inner, radius - band * 0.5f, radius - band * 0.5f, white);
        // The arc shares the top left corner's centre at (64, 64) with a radius of 42, inside the
        // gold's 39 to 53. Angles run clockwise from the right, so 190 to 260 degrees goes from
        // just above the left side to just before the top.
        using (var shine = Shapes.Stroke(Palette.GoldLight, 4f))
            c.DrawArc(new SKRect(rect.Left + 4f, rect.Top + 4f, rect.Left + 2f * radius - 4f, rect.Top + 2f * radius - 4f), 190f, 70f, false, shine);
    }
}
