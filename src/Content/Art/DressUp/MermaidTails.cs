/*
 * Paints one complete tail from a row of the Styles table. Paint draws the end fin and any side
 * fins, then the body over their roots, then the pattern and lighting clipped to the body, and
 * finally the outline. TailShape supplies the centre line, normal and half width that keep the
 * side fins and the long highlights attached to the curved body. Patterns are laid out in plain
 * canvas coordinates, larger than the tail, and depend on Paint's clip to trim them.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The eight tails: colours, scale patterns and fins, each one clearly her own.</summary>
internal static class MermaidTails
{
    public enum Fin { Classic, Frilly, Butterfly, Round }
    public enum Pattern { Scales, Spots, Stripes, Sparkles }

    /// <summary>
    /// Body lists the gradient colours from waist to fin and may have any length the gradient
    /// accepts; the rainbow row uses six, the others three. Scale also colours the spots and
    /// stripes, and FinInner also gives the ribs their darker shade.
    /// </summary>
    public sealed record Style(SKColor[] Body, SKColor Scale, SKColor FinInner, SKColor FinOuter, Fin Fin, Pattern Pattern, bool SideFins);

    private static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The position in this array is the tail's index, so reordering rows changes which tail an id
    /// shows. An index outside the array throws in Paint.
    /// </summary>
    public static readonly Style[] Styles =
    [
        // 0 teal
        new([C(0x3FE0C8), C(0x22B3A6), C(0x168C8C)], C(0xA8F5E6), C(0x36C9B8), C(0xB5F7EC), Fin.Classic, Pattern.Scales, false),
        // 1 pink
        new([C(0xFFB3D4), C(0xFF85B8), C(0xF0609C)], C(0xFFE0EE), C(0xFF8FC0), C(0xFFD6EA), Fin.Frilly, Pattern.Scales, true),
        // 2 purple
        new([C(0xB48CFF), C(0x8E5BD9), C(0x6A3DB8)], C(0xE2D0FF), C(0x9B6BE6), C(0xE8D9FF), Fin.Butterfly, Pattern.Scales, false),
        // 3 gold
        new([C(0xFFE27A), C(0xFFC23D), C(0xF09A1F)], C(0xFFF6C8), C(0xFFC94F), C(0xFFF0A8), Fin.Round, Pattern.Scales, false),
        // 4 rainbow
        new([C(0xFF9EC7), C(0xFFB86B), C(0xFFE066), C(0x7EE08F), C(0x6FC8FF), C(0xB98CF0)], C(0xFFFFFF), C(0xB98CF0), C(0xFFC2E0), Fin.Frilly, Pattern.Scales, true),
        // 5 ocean blue with spots
        new([C(0x4FA8F0), C(0x2A78D0), C(0x1E56A8)], C(0xBFE6FF), C(0x3A8FE0), C(0xA8DFFF), Fin.Classic, Pattern.Spots, false),
        // 6 coral with stripes
        new([C(0xFF9C8A), C(0xFF7F7F), C(0xE8556D)], C(0xFFF1DC), C(0xFF8A7A), C(0xFFD8C8), Fin.Butterfly, Pattern.Stripes, true),
        // 7 mint with sparkles
        new([C(0xB8F5D8), C(0x7FE3BC), C(0x4FC9A0)], C(0xFFFFFF), C(0x6FDDB5), C(0xD8FFF0), Fin.Round, Pattern.Sparkles, false),
    ];

    public static void Paint(SKCanvas c, int k)
    {
        var s = Styles[k];
        // Fins must come before the body, which hides where they join it.
        PaintFin(c, s);
        if (s.SideFins) PaintSideFins(c, s);

        using var body = TailShape.Body();
        var top = FigureGeometry.Waist.Y - 30;
        var bottom = top + TailShape.Length;
        using (var shader = Shapes.Vertical(top + 40, bottom, s.Body))
        using (var f = Shapes.Fill(SKColors.White))
        {
            // The shader replaces the paint's white, but the paint's alpha still applies, so an
            // opaque colour keeps the gradient at full strength.
            f.Shader = shader;
            c.DrawPath(body, f);
        }
        c.Save();
        // The pattern, shade and shine all overshoot or have thick strokes, so they are drawn
        // inside this clip.
        c.ClipPath(body);
        PaintPattern(c, s, top, bottom);
        // A long glossy shine down the left side, and a soft shade on the right.
        using (var shade = Shapes.Stroke(Palette.Outline.WithAlpha(40), 26))
        {
            using var right = SidePath(0.62f, 0.05f, 0.95f);
            c.DrawPath(right, shade);
        }
        using (var shine = Shapes.Stroke(Palette.White.WithAlpha(120), 14))
        {
            using var left = SidePath(-0.62f, 0.1f, 0.8f);
            c.DrawPath(left, shine);
        }
        c.Restore();
        // Drawn last and unclipped, since the pattern and shading would otherwise cover the inner
        // half of the line.
        Shapes.Outline(c, body, Shapes.FigureLine);
    }

    /// <summary>A line running down the tail at a fraction of its half width (negative is screen-left).</summary>
    private static SKPath SidePath(float across, float from, float to)
    {
        var path = new SKPath();
        for (int i = 0; i <= 24; i++)
        {
            // Joins 25 points into a line. For the shade, t runs from 0.05 to 0.95 in steps of
            // 0.0375, and each point moves off the centre line by 0.62 of the half width there, so
            // the line narrows with the tail.
            float t = from + (to - from) * i / 24f;
            var p = TailShape.Centre(t);
            var n = TailShape.Normal(t);
            float w = TailShape.HalfWidth(t) * across;
            var q = new SKPoint(p.X + n.X * w, p.Y + n.Y * w);
            if (i == 0) path.MoveTo(q); else path.LineTo(q);
        }
        return path;
    }

    /// <summary>
    /// Must be called with the canvas clipped to the body. Spots, Stripes and Sparkles also get
    /// scales, at a lower alpha than the plain Scales pattern so that they stay in the background.
    /// </summary>
    private static void PaintPattern(SKCanvas c, Style s, float top, float bottom)
    {
        switch (s.Pattern)
        {
            case Pattern.Scales:
                PaintScales(c, s.Scale.WithAlpha(170), top + 62, bottom);
                break;
            case Pattern.Spots:
                PaintScales(c, s.Scale.WithAlpha(70), top + 62, bottom);
                using (var spot = Shapes.Fill(s.Scale.WithAlpha(230)))
                    foreach (var (x, y, r) in Spots) c.DrawCircle(x, y, r, spot);
                break;
            case Pattern.Stripes:
                using (var band = Shapes.Stroke(s.Scale.WithAlpha(235), 20))
                {
                    band.StrokeCap = SKStrokeCap.Butt;
                    // Stripes run past the bottom by up to 40 because each wave rises and falls
                    // around its y; the clip removes the excess.
                    for (float y = top + 100; y < bottom + 40; y += 62)
                        c.DrawPath(Wave(y), band);
                }
                PaintScales(c, Palette.White.WithAlpha(70), top + 62, bottom);
                break;
            case Pattern.Sparkles:
                PaintScales(c, s.Scale.WithAlpha(110), top + 62, bottom);
                // Reuses the spot positions, with each radius enlarged: 11 becomes 17.6.
                foreach (var (x, y, r) in Spots) Shapes.Twinkle(c, x, y, r * 1.6f, Palette.White, 240);
                break;
        }
    }

    private static SKPath Wave(float y)
    {
        var p = new SKPath();
        p.MoveTo(-150, y + 16);
        p.CubicTo(-80, y - 14, -20, y + 26, 40, y);
        p.CubicTo(90, y - 20, 140, y + 10, 190, y - 6);
        return p;
    }

    /// <summary>
    /// Positions are canvas coordinates, not offsets from the top of the tail, so moving the waist
    /// would leave them behind.
    /// </summary>
    private static readonly (float X, float Y, float R)[] Spots =
    [
        (-50, 95, 11), (30, 110, 8), (70, 150, 12), (-70, 170, 8), (-10, 190, 13), (55, 235, 9), (-45, 255, 11),
        (15, 290, 8), (60, 320, 10), (-15, 345, 9), (40, 380, 7), (-80, 120, 6), (85, 95, 7), (-30, 125, 5),
    ];

    private static void PaintScales(SKCanvas c, SKColor color, float from, float to)
    {
        using var arc = Shapes.Stroke(color, 4.5f);
        const float w = 40f, h = 24f;
        int row = 0;
        // Rows are 24 apart and continue one row past the end, so the tip is covered.
        for (float y = from; y < to + h; y += h, row++)
        {
            // Odd rows shift by 20, half a scale, so each arc hangs below the join of two arcs in
            // the row above, like roof tiles.
            float offset = row % 2 == 0 ? 0 : w / 2;
            for (float x = -160 + offset; x < 200; x += w)
            {
                // The control point lies 30 below the ends, so the arc itself dips 15, leaving a
                // gap before the next row at 24.
                using var p = Shapes.P($"M {x - w / 2} {y} Q {x} {y + h * 1.25f} {x + w / 2} {y}");
                c.DrawPath(p, arc);
            }
        }
    }

    private static void PaintFin(SKCanvas c, Style s)
    {
        var (root, deg) = TailShape.FinRoot();
        c.Save();
        // Moving first and turning second puts the fin's origin on the root, so every outline
        // below is written around (0, 0), pointing down. The outlines begin at y = -14, above the
        // root, so that they tuck under the body.
        c.Translate(root.X, root.Y);
        c.RotateDegrees(deg);
        using var fin = Shapes.P(s.Fin switch
        {
            Fin.Classic => "M -22 -14 C -60 10 -140 30 -158 96 C -110 86 -50 96 0 62 C 50 96 110 86 158 96 C 140 30 60 10 22 -14 Z",
            Fin.Frilly => "M -22 -14 C -70 0 -150 30 -170 74 Q -150 96 -128 84 Q -112 106 -86 90 Q -64 108 -40 90 Q -20 104 0 84 " +
                          "Q 20 104 40 90 Q 64 108 86 90 Q 112 106 128 84 Q 150 96 170 74 C 150 30 70 0 22 -14 Z",
            Fin.Butterfly => "M -22 -14 C -80 -30 -160 -30 -186 20 C -150 40 -110 80 -70 96 C -40 80 -14 66 0 52 " +
                             "C 14 66 40 80 70 96 C 110 80 150 40 186 20 C 160 -30 80 -30 22 -14 Z",
            _ => "M -22 -14 C -60 -6 -150 0 -148 56 C -146 98 -80 104 -42 84 Q -16 72 0 60 Q 16 72 42 84 C 80 104 146 98 148 56 C 150 0 60 -6 22 -14 Z",
        });
        using (var shader = Shapes.Radial(0, -10, 170, s.FinInner, s.FinOuter))
            Shapes.FillOutlined(c, fin, shader, Shapes.FigureLine);
        // Ribs fanning from the root.
        using var rib = Shapes.Stroke(Palette.Darker(s.FinInner, 0.25f).WithAlpha(140), 4);
        float[] angles = [-62, -38, -14, 14, 38, 62];
        foreach (float a in angles)
        {
            // Angles are measured from straight down, so sine gives x and cosine gives y. The
            // reach is 118 sideways but only 66 down, which flattens the fan: the 62 degree rib
            // ends near (104, 31) and the 14 degree one near (29, 64).
            float r = MathF.PI * a / 180f;
            using var line = Shapes.P($"M {MathF.Sin(r) * 20} {MathF.Cos(r) * 10} Q {MathF.Sin(r) * 70} {MathF.Cos(r) * 50} {MathF.Sin(r) * 118} {MathF.Cos(r) * 66}");
            c.DrawPath(line, rib);
        }
        Shapes.Shine(c, -95, 40, 22, 8, 150, -30);
        c.Restore();
    }

    private static void PaintSideFins(SKCanvas c, Style s)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float t = 0.62f;
            var p = TailShape.Centre(t);
            var n = TailShape.Normal(t);
            // The root sits 6 inside the body's edge, so the body painted later covers the seam.
            float w = TailShape.HalfWidth(t) - 6;
            float x = p.X + n.X * w * side, y = p.Y + n.Y * w * side;
            // Only the x offsets are multiplied by side, so both fins sweep outward and both
            // droop, with the tip 56 out and 34 down.
            using var fin = Shapes.P($"M {x} {y - 26} C {x + side * 40} {y - 20} {x + side * 58} {y + 10} {x + side * 56} {y + 34} " +
                                  $"C {x + side * 36} {y + 22} {x + side * 18} {y + 24} {x} {y + 20} Z");
            using var shader = Shapes.Radial(x, y, 60, s.FinInner, s.FinOuter);
            Shapes.FillOutlined(c, fin, shader, Shapes.Thin + 1);
            Shapes.Stroke(c, $"M {x + side * 6} {y - 6} Q {x + side * 28} {y} {x + side * 40} {y + 18}", Palette.Darker(s.FinInner, 0.25f).WithAlpha(140), 3.5f);
        }
    }
}
