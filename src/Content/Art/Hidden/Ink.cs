using SkiaSharp;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>
/// The brushes of the hidden-objects pictures: smooth organic outlines, outlined tubes,
/// the cartoon shade crescent that gives things volume, soft ground shadows and sparkles.
/// </summary>
internal static class Ink
{
    public const float Line = Palette.OutlineWidth;

    /// <summary>A smooth closed curve through the points (a rounded, hand-drawn feel).</summary>
    public static SKPath SmoothClosed(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        path.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            path.CubicTo(
                p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension,
                p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension,
                p2.X, p2.Y);
        }
        path.Close();
        return path;
    }

    /// <summary>A smooth open curve through the points.</summary>
    public static SKPath SmoothOpen(IReadOnlyList<SKPoint> pts)
    {
        var path = new SKPath();
        int n = pts.Count;
        path.MoveTo(pts[0]);
        for (int i = 0; i < n - 1; i++)
        {
            SKPoint p0 = pts[Math.Max(0, i - 1)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(n - 1, i + 2)];
            path.CubicTo(
                p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f,
                p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f,
                p2.X, p2.Y);
        }
        return path;
    }

    /// <summary>A lumpy round shape: rocks, coral heads, bushes.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, Rng rng, int lumps = 9, float jitter = 0.12f, bool flatBottom = false)
    {
        var pts = new SKPoint[lumps];
        for (int i = 0; i < lumps; i++)
        {
            float a = (i + rng.Range(-0.2f, 0.2f)) / lumps * MathF.Tau - MathF.PI / 2f;
            float r = 1f + rng.Range(-jitter, jitter);
            float y = cy + MathF.Sin(a) * ry * r;
            if (flatBottom && y > cy) y = cy + (y - cy) * 0.35f + ry * 0.62f * MathF.Sin(a);
            pts[i] = new SKPoint(cx + MathF.Cos(a) * rx * r, y);
        }
        return SmoothClosed(pts);
    }

    /// <summary>The point at a distance and angle (radians, 0 = right, y down) from a centre.</summary>
    public static SKPoint Polar(float cx, float cy, float r, float radians) =>
        new(cx + MathF.Cos(radians) * r, cy + MathF.Sin(radians) * r);

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(l, t, r, b));
        return p;
    }

    public static SKPath Round(float l, float t, float r, float b, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return p;
    }

    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    public static void Fill(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = Shapes.Fill(color);
        c.DrawPath(p, paint);
    }

    public static void Stroke(SKCanvas c, SKPath p, SKColor color, float width)
    {
        using var paint = Shapes.Stroke(color, width);
        c.DrawPath(p, paint);
    }

    public static void Outline(SKCanvas c, SKPath p, float width = Line)
    {
        if (width > 0) Stroke(c, p, Palette.Outline, width);
    }

    /// <summary>Fills, then paints a darker crescent along the lower right (the cartoon shade), then outlines.</summary>
    public static void Shaded(SKCanvas c, SKPath p, SKColor fill, float depth = 0.14f, float outline = Line, SKColor? shade = null)
    {
        var b = p.Bounds;
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        Fill(c, p, shade ?? Palette.Darker(fill, 0.22f));
        c.Translate(-b.Width * depth * 0.45f, -b.Height * depth);
        Fill(c, p, fill);
        c.Restore();
        if (outline > 0) Outline(c, p, outline);
    }

    /// <summary>A vertical gradient fill with the soft outline.</summary>
    public static void Gradient(SKCanvas c, SKPath p, SKColor top, SKColor bottom, float outline = Line)
    {
        using (var paint = Shapes.VerticalGradient(p.Bounds, top, bottom)) c.DrawPath(p, paint);
        if (outline > 0) Outline(c, p, outline);
    }

    /// <summary>Paints into the shape only (patterns, bands, dots).</summary>
    public static void Inside(SKCanvas c, SKPath clip, Action paint)
    {
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        paint();
        c.Restore();
    }

    /// <summary>Outlined tubes: every outline first, then every body, so joints melt together.</summary>
    public static void Tubes(SKCanvas c, SKColor color, float width, params SKPath[] paths)
    {
        foreach (var p in paths) Stroke(c, p, Palette.Outline, width + Line * 2f);
        foreach (var p in paths) Stroke(c, p, color, width);
    }

    /// <summary>One outlined tube with its own outline width.</summary>
    public static void Tube(SKCanvas c, SKPath p, SKColor color, float width, float outline = Line)
    {
        Stroke(c, p, Palette.Outline, width + outline * 2f);
        Stroke(c, p, color, width);
    }

    /// <summary>One silhouette out of several shapes, so the outline runs only around the whole.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            var merged = result.Op(parts[i], SKPathOp.Union) ?? result;
            if (!ReferenceEquals(merged, result)) result.Dispose();
            result = merged;
        }
        return result;
    }

    public static SKPath Minus(SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference) ?? new SKPath(shape);

    public static SKPath Segment(float x1, float y1, float x2, float y2)
    {
        var p = new SKPath();
        p.MoveTo(x1, y1);
        p.LineTo(x2, y2);
        return p;
    }

    /// <summary>A soft shadow on the ground, without any blur.</summary>
    public static void Shadow(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        using var paint = Shapes.Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            new[] { Palette.Outline.WithAlpha(alpha), Palette.Outline.WithAlpha(0) }, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, ry / rx, cx, cy));
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>A soft round glow, brightest in the middle.</summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var paint = Shapes.RadialGradient(new SKPoint(cx, cy), r, color, color.WithAlpha(0));
        c.DrawCircle(cx, cy, r, paint);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color, float outline = 3f)
    {
        var pts = new SKPoint[8];
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f - MathF.PI / 2f;
            float rr = i % 2 == 0 ? r : r * 0.3f;
            pts[i] = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
        }
        using var path = Poly(pts[0].X, pts[0].Y, pts[1].X, pts[1].Y, pts[2].X, pts[2].Y, pts[3].X, pts[3].Y,
            pts[4].X, pts[4].Y, pts[5].X, pts[5].Y, pts[6].X, pts[6].Y, pts[7].X, pts[7].Y);
        Fill(c, path, color);
        if (outline > 0) Outline(c, path, outline);
    }

    /// <summary>The glossy highlight of shiny things, a short curved stroke.</summary>
    public static void Gleam(SKCanvas c, float x1, float y1, float cx, float cy, float x2, float y2, float width, byte alpha = 200)
    {
        using var p = new SKPath();
        p.MoveTo(x1, y1);
        p.QuadTo(cx, cy, x2, y2);
        Stroke(c, p, Palette.White.WithAlpha(alpha), width);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = Shapes.Fill(color);
        c.DrawCircle(x, y, r, paint);
    }
}
