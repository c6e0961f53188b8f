using SkiaSharp;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>
/// The brushes every aquarium fish is painted with: a shaded body with a soft outline, fins,
/// bands kept inside the body, and the big friendly eye and smile they all share. Fish are
/// painted facing right around (0, 0), about 200 units from tail to nose.
/// </summary>
internal static class FishBrush
{
    private const float Line = Shapes.Line;

    /// <summary>Fills a shape with a soft top-lit gradient of its colour and outlines it.</summary>
    public static void Body(SKCanvas c, SKPath shape, SKColor color, float outline = Line)
    {
        var b = shape.Bounds;
        using (var fill = Shapes.RadialGradient(new SKPoint(b.MidX + b.Width * 0.1f, b.Top + b.Height * 0.3f), Math.Max(b.Width, b.Height) * 0.75f,
                   Palette.Lighter(color, 0.35f), color))
            Shapes.FillOutlined(c, shape, fill, outline);
    }

    /// <summary>A fin: filled a little lighter at its root, outlined.</summary>
    public static void Fin(SKCanvas c, SKPath shape, SKColor color, float outline = Line)
    {
        var b = shape.Bounds;
        using var fill = Shapes.LinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), Palette.Lighter(color, 0.25f), color);
        Shapes.FillOutlined(c, shape, fill, outline);
    }

    /// <summary>A small rounded side fin growing back and down from its root at (x, y).</summary>
    public static void Pec(SKCanvas c, float x, float y, float length, SKColor color)
    {
        using var fin = new SKPath();
        fin.MoveTo(x, y);
        fin.CubicTo(x - length * 0.2f, y + length * 0.2f, x - length * 0.95f, y + length * 0.55f, x - length * 0.8f, y + length * 0.75f);
        fin.CubicTo(x - length * 0.55f, y + length * 0.85f, x + length * 0.15f, y + length * 0.45f, x, y);
        fin.Close();
        using var fill = Shapes.Fill(Palette.Lighter(color, 0.2f).WithAlpha(235));
        Shapes.FillOutlined(c, fin, fill, Line * 0.7f);
    }

    /// <summary>Paints inside the shape only (bands, spots, scales), then outlines the shape again.</summary>
    public static void Within(SKCanvas c, SKPath shape, Action paint, float outline = Line)
    {
        Shapes.Inside(c, shape, paint);
        Shapes.Outline(c, shape, outline);
    }

    /// <summary>The big shiny eye every fish of the tank has.</summary>
    public static void Eye(SKCanvas c, float x, float y, float r)
    {
        Shapes.Circle(c, x, y, r, Palette.White, Line * 0.8f);
        Shapes.Dot(c, x + r * 0.22f, y + r * 0.06f, r * 0.62f, Palette.Outline);
        Shapes.Dot(c, x - r * 0.05f, y - r * 0.25f, r * 0.26f, Palette.White);
        Shapes.Dot(c, x + r * 0.42f, y + r * 0.32f, r * 0.12f, Palette.White);
    }

    /// <summary>A small happy smile ending at (x, y), the corner of the mouth at the nose.</summary>
    public static void Smile(SKCanvas c, float x, float y, float width)
    {
        using var p = new SKPath();
        p.MoveTo(x - width, y - width * 0.3f);
        p.QuadTo(x - width * 0.45f, y + width * 0.35f, x, y - width * 0.15f);
        Shapes.Stroke(c, p, Palette.Outline, Line * 0.8f);
    }

    /// <summary>A rosy cheek.</summary>
    public static void Cheek(SKCanvas c, float x, float y, float r)
    {
        using var f = Shapes.Fill(Palette.Pink.WithAlpha(160));
        c.DrawOval(new SKRect(x - r, y - r * 0.6f, x + r, y + r * 0.6f), f);
    }

    /// <summary>An oval around its middle, for a body or a spot.</summary>
    public static SKPath Ellipse(float cx, float cy, float rx, float ry) => Shapes.Oval(cx - rx, cy - ry, cx + rx, cy + ry);

    /// <summary>A closed smooth shape through the points (x, y pairs).</summary>
    public static SKPath Smooth(params float[] xy) => Shapes.SmoothClosed(Points(xy));

    /// <summary>A straight-sided polygon with rounded corners (x, y pairs).</summary>
    public static SKPath Rounded(float radius, params float[] xy) => Shapes.RoundedPolygon(Points(xy), radius);

    private static SKPoint[] Points(float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return pts;
    }

    /// <summary>A simple forked tail fin whose root is at (x, y), reaching back by length.</summary>
    public static SKPath ForkTail(float x, float y, float length, float spread, float notch = 0.45f)
    {
        var p = new SKPath();
        p.MoveTo(x + 6, y - spread * 0.18f);
        p.QuadTo(x - length * 0.6f, y - spread * 0.5f, x - length, y - spread);
        p.QuadTo(x - length * (1 - notch * 0.5f), y, x - length, y + spread);
        p.QuadTo(x - length * 0.6f, y + spread * 0.5f, x + 6, y + spread * 0.18f);
        p.Close();
        return p;
    }

    /// <summary>A rounded fan tail whose root is at (x, y).</summary>
    public static SKPath FanTail(float x, float y, float length, float spread)
    {
        var p = new SKPath();
        p.MoveTo(x + 6, y - spread * 0.2f);
        p.CubicTo(x - length * 0.5f, y - spread * 0.9f, x - length * 1.05f, y - spread * 0.9f, x - length, y);
        p.CubicTo(x - length * 1.05f, y + spread * 0.9f, x - length * 0.5f, y + spread * 0.9f, x + 6, y + spread * 0.2f);
        p.Close();
        return p;
    }

    /// <summary>A vertical band across the body, a little curved.</summary>
    public static SKPath Band(float x, float width, float bend, float top = -120, float bottom = 120)
    {
        var p = new SKPath();
        p.MoveTo(x - width * 0.5f, top);
        p.QuadTo(x - width * 0.5f - bend, 0, x - width * 0.5f, bottom);
        p.LineTo(x + width * 0.5f, bottom);
        p.QuadTo(x + width * 0.5f - bend, 0, x + width * 0.5f, top);
        p.Close();
        return p;
    }
}
