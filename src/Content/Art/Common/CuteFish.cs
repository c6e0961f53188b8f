/*
 * Draws a fish in its own coordinate space, about 100 units to the body, and lets the canvas
 * transform place, scale and mirror it. Paint goes from back to front: tail and top fin, body with
 * belly and gloss, the optional stripe, then the face. The outer Save and Restore give the
 * caller's transform back, and inner pairs confine the belly and the stripe to the body. All
 * coordinates below the transform are therefore local ones, not canvas units.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>A round, smiling little fish with a big eye, for tiles, tanks and cards.</summary>
public static class CuteFish
{
    /// <summary>Paints a fish whose body is <paramref name="length"/> canvas units long, centred on (cx, cy).</summary>
    public static void Paint(SKCanvas c, float cx, float cy, float length, SKColor body, SKColor fin, bool facingRight = true, float outline = Palette.OutlineWidth, bool stripe = false)
    {
        // The length must be above zero, since it is both the scale and a divisor. The tail
        // reaches x = -70 and the body x = 50, so the whole fish takes about 1.2 times the length.
        float k = length / 100f;
        // Dividing by k cancels the canvas scale. With length 50 and outline 6, k is 0.5 and o is
        // 12, which lands on the canvas as 6 again.
        float o = outline / k;
        c.Save();
        c.Translate(cx, cy);
        // A negative x scale mirrors everything drawn afterwards, so the left-facing fish needs no
        // coordinates of its own.
        c.Scale(facingRight ? k : -k, k);

        ReadOnlySpan<SKPoint> tailCorners = [new(-34, 0), new(-70, -32), new(-60, 0), new(-70, 32)];
        using (var tail = Shapes.RoundedPolygon(tailCorners, 9))
        using (var tailFill = Shapes.VerticalGradient(new SKRect(-70, -32, -34, 32), Palette.Lighter(fin, 0.2f), fin))
            Shapes.FillOutlined(c, tail, tailFill, o);

        using (var topFin = new SKPath())
        {
            // The fin's base lies inside the body oval, which is painted later and hides the seam;
            // the tail's root at x = -34 is covered the same way.
            topFin.MoveTo(-26, -24);
            topFin.CubicTo(-16, -58, 14, -58, 20, -30);
            topFin.Close();
            Shapes.FillOutlined(c, topFin, fin, o);
        }

        var bodyRect = new SKRect(-46, -38, 50, 38);
        using var shape = new SKPath();
        shape.AddOval(bodyRect);
        using (var fill = Shapes.RadialGradient(new SKPoint(8, -14), 62, Palette.Lighter(body, 0.35f), body))
            Shapes.FillOutlined(c, shape, fill, o);
        c.Save();
        // The belly oval runs down to y = 52 while the body ends at 38, so without this clip it
        // would hang out below.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var belly = Shapes.Fill(Palette.Lighter(body, 0.55f).WithAlpha(200)))
            c.DrawOval(new SKRect(-30, 12, 44, 52), belly);
        c.Restore();
        Shapes.Gloss(c, shape, new SKRect(-30, -36, 22, -8), 130);

        if (stripe)
        {
            // One curved pale band behind the eye, like the clown fish of the reef.
            c.Save();
            c.ClipPath(shape, SKClipOperation.Intersect, true);
            using var band = new SKPath();
            // The band overshoots the body to y = -44 and 44, so the clip cuts off its flat ends.
            // At y = 0 it spans x = -13 to 1, clear of the eye white that starts at 8.
            band.MoveTo(-6, -44);
            band.QuadTo(-20, 0, -6, 44);
            band.LineTo(8, 44);
            band.QuadTo(-6, 0, 8, -44);
            band.Close();
            Shapes.FillOutlined(c, band, Palette.White.WithAlpha(235), o * 0.8f);
            c.Restore();
        }

        using (var cheek = Shapes.Fill(Palette.Pink.WithAlpha(170)))
            c.DrawOval(new SKRect(10, 8, 26, 17), cheek);
        Shapes.Circle(c, 22, -9, 14, Palette.White, o);
        // The pupil is shifted towards the mouth yet stays within the white: its centre is about
        // 3.2 units off, and 3.2 + 8.5 is below 14.
        Shapes.Circle(c, 25, -8, 8.5f, Palette.Outline, 0);
        Shapes.Circle(c, 22, -12, 3.4f, Palette.White, 0);
        Shapes.Circle(c, 28, -4, 1.6f, Palette.White, 0);
        using (var smile = Shapes.Stroke(Palette.Outline, o * 0.8f))
        {
            using var mouth = new SKPath();
            mouth.MoveTo(32, 11);
            mouth.QuadTo(38, 17, 44, 9);
            c.DrawPath(mouth, smile);
        }
        c.Restore();
    }
}
