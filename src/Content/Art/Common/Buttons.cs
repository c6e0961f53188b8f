/*
 * Draws the round button, the pill and the on/off switch as vector art on a canvas the caller
 * supplies, keeping no state between calls. Each shape is built as a body path plus the same path
 * shifted down as a lip, and the two are joined into a silhouette that gives the shadow and the
 * outline their shape. Painting runs from back to front: shadow, lip, body, then details, so the
 * order of the draw calls decides what stays visible. Round hands its lip, body, rim and outline
 * to Candy, while the other two paint theirs directly.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>The candy-like buttons: a round one (any colour) and the long pill.</summary>
public static class Buttons
{
    /// <summary>
    /// Round draws with fixed coordinates centred on half this size, so changing the number alone
    /// does not scale the picture.
    /// </summary>
    public const int RoundSize = 160;

    /// <summary>Near white, so the game can tint it to any colour and keep the shading.</summary>
    public static readonly SKColor Neutral = new(0xF4, 0xF6, 0xFB);

    public static void Round(SKCanvas c, SKColor baseColor)
    {
        // The body spans y 8 to 142 and the lip reaches 151, which leaves 9 units of the 160 for
        // the outline and the dropped shadow.
        const float cx = 80, cy = 75, r = 67, lip = 9;
        using var body = new SKPath();
        body.AddCircle(cx, cy, r);
        using var under = new SKPath();
        under.AddCircle(cx, cy + lip, r);
        // Op returns null when Skia cannot combine the paths; the copy of the body keeps a path to
        // draw, though the outline then leaves out the lip.
        using var silhouette = body.Op(under, SKPathOp.Union) ?? new SKPath(body);

        Shapes.SoftShadow(c, silhouette, 0, 5, 4, 70);
        Candy(c, body, under, silhouette, baseColor, new SKRect(cx - r, cy - r, cx + r, cy + r));
        Shapes.Gloss(c, body, new SKRect(cx - r * 0.72f, cy - r * 0.93f, cx + r * 0.72f, cy + r * 0.05f), 175);
        Shapes.Shine(c, cx - r * 0.45f, cy - r * 0.42f, 9, 6, 200);
    }

    public static void Pill(SKCanvas c, float width, float height)
    {
        const float lip = 12, radius = 60;
        // The 24 units kept below the body hold the 12 of the lip and 12 for outline and shadow:
        // at height 160 the body ends at 136 and the lip at 148.
        var top = new SKRect(10, 8, width - 10, height - 12 - lip);
        using var body = new SKPath();
        body.AddRoundRect(top, radius, radius);
        using var under = new SKPath();
        under.AddRoundRect(new SKRect(top.Left, top.Top + lip, top.Right, top.Bottom + lip), radius, radius);
        using var silhouette = body.Op(under, SKPathOp.Union) ?? new SKPath(body);

        Shapes.SoftShadow(c, silhouette, 0, 4, 3, 70);
        using var lipFill = Shapes.Fill(Palette.Darker(Palette.Teal, 0.3f));
        c.DrawPath(under, lipFill);
        using (var fill = Shapes.VerticalGradient(top, Palette.Lighter(Palette.Leaf, 0.25f), Palette.Teal))
            c.DrawPath(body, fill);
        using (var rim = Shapes.Stroke(Palette.White.WithAlpha(90), 4))
        {
            using var inner = new SKPath();
            // SKRect is a struct, so shrinking this copy leaves top as it was for the gloss below.
            // The radius drops by the same 6, which keeps the rim parallel to the edge.
            var r = top;
            r.Inflate(-6, -6);
            inner.AddRoundRect(r, radius - 6, radius - 6);
            c.DrawPath(inner, rim);
        }
        using (var gloss = new SKPath())
        {
            // The gloss is always 44 high and starts 8 below the body's top, so it stays inside
            // only when height is above 84.
            var g = new SKRect(top.Left + 26, top.Top + 8, top.Right - 26, top.Top + 52);
            gloss.AddRoundRect(g, 22, 22);
            using var p = Shapes.VerticalGradient(g, Palette.White.WithAlpha(190), Palette.White.WithAlpha(30));
            c.DrawPath(gloss, p);
        }
        using var outline = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth + 1);
        c.DrawPath(silhouette, outline);
    }

    public const int SwitchWidth = 200;
    public const int SwitchHeight = 120;

    /// <summary>
    /// A switch that shows its state without a word: off, a pale track with the knob to the
    /// left; on, a green track with the knob to the right carrying a check.
    /// </summary>
    public static void Switch(SKCanvas c, bool on)
    {
        const float lip = 8;
        // With the fixed size this gives a track from (8, 10) to (192, 102), 92 high, so the
        // radius of 46 makes both ends half circles.
        var top = new SKRect(8, 10, SwitchWidth - 8, SwitchHeight - 10 - lip);
        float radius = top.Height / 2f;
        using var body = new SKPath();
        body.AddRoundRect(top, radius, radius);
        using var under = new SKPath();
        under.AddRoundRect(new SKRect(top.Left, top.Top + lip, top.Right, top.Bottom + lip), radius, radius);
        using var silhouette = body.Op(under, SKPathOp.Union) ?? new SKPath(body);
        var color = on ? Palette.Leaf : new SKColor(0xC9, 0xD2, 0xE3);
        Shapes.SoftShadow(c, silhouette, 0, 4, 3, 60);
        using (var lipFill = Shapes.Fill(Palette.Darker(color, 0.28f)))
            c.DrawPath(under, lipFill);
        // Dark above and light below, the reverse of Pill's gradient, makes the track look hollow
        // under the knob.
        using (var fill = Shapes.VerticalGradient(top, Palette.Darker(color, 0.12f), Palette.Lighter(color, 0.2f)))
            c.DrawPath(body, fill);
        using (var outline = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth))
            c.DrawPath(silhouette, outline);

        // The knob's radius is 46 - 9 = 37, and its centre sits on the centre of an end cap: x 54
        // when off, 146 when on. That leaves an even 9 units of track around it.
        float knobR = radius - 9, cy = top.MidY;
        float cx = on ? top.Right - radius : top.Left + radius;
        using var knob = new SKPath();
        knob.AddCircle(cx, cy, knobR);
        Shapes.SoftShadow(c, knob, 0, 3, 2.5f, 80);
        using (var knobFill = Shapes.VerticalGradient(knob.Bounds, Palette.White, new SKColor(0xE4, 0xEC, 0xFA)))
            Shapes.FillOutlined(c, knob, knobFill, Palette.OutlineWidth);
        if (!on) return;
        using var check = new SKPath();
        // The check's points are fractions of the knob's radius from its centre, so the mark moves
        // and scales with the knob.
        check.MoveTo(cx - knobR * 0.42f, cy + knobR * 0.02f);
        check.LineTo(cx - knobR * 0.1f, cy + knobR * 0.34f);
        check.LineTo(cx + knobR * 0.46f, cy - knobR * 0.32f);
        using var tick = Shapes.Stroke(Palette.Darker(Palette.Leaf, 0.2f), 9);
        tick.StrokeCap = SKStrokeCap.Round;
        tick.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(check, tick);
    }

    /// <summary>Body over a darker lip, one outline around both: the look of a pressable sweet.</summary>
    private static void Candy(SKCanvas c, SKPath body, SKPath under, SKPath silhouette, SKColor baseColor, SKRect bodyRect)
    {
        using (var lipFill = Shapes.Fill(Palette.Darker(baseColor, 0.28f)))
            c.DrawPath(under, lipFill);
        // The light centre sits up and to the left. For Round it is about 31 units off the middle,
        // so the farthest edge is about 98 away, just within the gradient's radius of 100.5, and
        // the plain base colour is reached only there.
        using (var fill = Shapes.RadialGradient(new SKPoint(bodyRect.MidX - bodyRect.Width * 0.12f, bodyRect.MidY - bodyRect.Height * 0.2f),
                   bodyRect.Width * 0.75f, Palette.Lighter(baseColor, 0.3f), baseColor))
            c.DrawPath(body, fill);
        using (var rim = Shapes.Stroke(Palette.White.WithAlpha(100), 4))
        {
            // The rim is drawn as an oval from bodyRect and not from the path, so bodyRect must be
            // the exact bounds of a round body.
            var r = bodyRect;
            r.Inflate(-6, -6);
            c.DrawOval(r, rim);
        }
        using var outline = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth + 1);
        c.DrawPath(silhouette, outline);
    }
}
