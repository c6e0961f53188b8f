/*
 * Paints a turtle from fixed coordinates around (0, 0), which Paint moves and scales to the wanted
 * place and length. Overlap alone gives the depth: flippers first, then head and face, then the
 * rim, dome and plates that cover the neck and the flippers' roots. Flipper paints at once, while
 * Hexagon returns a path for its caller to paint and dispose. The canvas is handed back with the
 * transform and clip it came with.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>A friendly sea turtle seen from the side, swimming to the right.</summary>
public static class SeaTurtle
{
    public static readonly SKColor Skin = new(0x9B, 0xE0, 0x7A);
    public static readonly SKColor Shell = new(0x3F, 0xAE, 0x6E);

    /// <summary>Paints a turtle about <paramref name="length"/> long from back flipper to nose, centred on (cx, cy).</summary>
    public static void Paint(SKCanvas c, float cx, float cy, float length, float outline = Palette.OutlineWidth)
    {
        float k = length / 100f;
        // The scaling below also thickens strokes, so the outline is divided by it first: length
        // 200 and outline 6 give k = 2 and o = 3, painted 6 wide. The length must be above zero.
        float o = outline / k;
        c.Save();
        c.Translate(cx, cy);
        c.Scale(k, k);

        // Flippers behind the shell
        Flipper(c, -34, 4, 26, 14, 48, o);
        // A negative angle swings this flipper forwards, to the right; the positive one of the
        // other makes it trail behind.
        Flipper(c, 16, 4, 34, 17, -58, o);

        // Head and neck
        using (var head = new SKPath())
        {
            head.AddRoundRect(new SKRect(18, -14, 44, 8), 10, 10);
            head.AddOval(new SKRect(30, -30, 62, 2));
            // Merges neck and head, so no outline crosses where they overlap. Simplify returns
            // null on failure, and a plain copy is used then.
            using var joined = head.Simplify() ?? new SKPath(head);
            using var fill = Shapes.RadialGradient(new SKPoint(44, -20), 30, Palette.Lighter(Skin, 0.3f), Skin);
            Shapes.FillOutlined(c, joined, fill, o);
        }
        Shapes.Circle(c, 49, -18, 7, Palette.White, o * 0.8f);
        Shapes.Circle(c, 51, -17, 4.2f, Palette.Outline, 0);
        Shapes.Circle(c, 49.5f, -19, 1.6f, Palette.White, 0);
        using (var smile = Shapes.Stroke(Palette.Outline, o * 0.7f))
        {
            using var mouth = new SKPath();
            mouth.MoveTo(50, -6);
            mouth.QuadTo(55, -2, 60, -8);
            c.DrawPath(mouth, smile);
        }
        using (var cheek = Shapes.Fill(Palette.Pink.WithAlpha(160)))
            c.DrawOval(new SKRect(40, -10, 48, -5), cheek);

        // The shell: a dome over a pale rim
        using (var rim = new SKPath())
        {
            rim.AddRoundRect(new SKRect(-46, -2, 32, 12), 7, 7);
            Shapes.FillOutlined(c, rim, Palette.Sand, o);
        }
        using var dome = new SKPath();
        dome.MoveTo(-44, 4);
        // The curve doesn't reach its control points: the dome's top lies at 4 - 0.75 * 50 =
        // -33.5.
        dome.CubicTo(-44, -46, 30, -46, 30, 4);
        dome.Close();
        using (var fill = Shapes.RadialGradient(new SKPoint(-14, -28), 48, Palette.Lighter(Shell, 0.3f), Shell))
            Shapes.FillOutlined(c, dome, fill, o);
        c.Save();
        c.ClipPath(dome, SKClipOperation.Intersect, true);
        using (var plate = Shapes.Fill(Palette.Lighter(Shell, 0.35f)))
        using (var edge = Shapes.Stroke(Palette.Darker(Shell, 0.25f), o * 0.6f))
        {
            foreach (var (x, y, r) in new[] { (-7f, -18f, 11f), (-29f, -8f, 9f), (15f, -8f, 9f) })
            {
                using var six = Hexagon(x, y, r);
                c.DrawPath(six, plate);
                c.DrawPath(six, edge);
            }
        }
        // Ends the clip but keeps the scaling, which the gloss still needs.
        c.Restore();
        Shapes.Gloss(c, dome, new SKRect(-34, -34, 2, -14), 120);
        c.Restore();
    }

    private static SKPath Hexagon(float x, float y, float r)
    {
        Span<SKPoint> pts = stackalloc SKPoint[6];
        for (int i = 0; i < 6; i++)
        {
            // Corners start at the right, so the plate has flat edges at top and bottom; the
            // factor 0.8 below squashes it.
            float a = (i * 60f) * MathF.PI / 180f;
            pts[i] = new SKPoint(x + r * MathF.Cos(a), y + r * 0.8f * MathF.Sin(a));
        }
        return Shapes.RoundedPolygon(pts, r * 0.25f);
    }

    /// <summary>A flipper hanging from (x, y), turned from straight down by the given degrees.</summary>
    private static void Flipper(SKCanvas c, float x, float y, float length, float width, float degrees, float o)
    {
        using var flipper = new SKPath();
        // The oval starts a little above (x, y), so the pivot lies inside the flipper and its root
        // stays put when turned.
        flipper.AddOval(new SKRect(x - width / 2, y - width * 0.4f, x + width / 2, y + length));
        flipper.Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));
        using var fill = Shapes.Fill(Skin);
        Shapes.FillOutlined(c, flipper, fill, o);
    }
}
