using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>The kit's path builders: curves through points, lumps, stars, hearts and plain shapes.</summary>
public static partial class Shapes
{
    /// <summary>A path from SVG path data.</summary>
    public static SKPath P(string svg) => SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException("bad path: " + svg);

    /// <summary>A picture that paints in its owner's space (a figure, a room) over the given frame.</summary>
    public static SpriteDef Part(string id, SKRect frame, Action<SKCanvas> paint) =>
        new(id, (int)frame.Width, (int)frame.Height, canvas =>
        {
            canvas.Save();
            canvas.Translate(-frame.Left, -frame.Top);
            paint(canvas);
            canvas.Restore();
        });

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

    public static SKPath Segment(float x1, float y1, float x2, float y2)
    {
        var p = new SKPath();
        p.MoveTo(x1, y1);
        p.LineTo(x2, y2);
        return p;
    }

    /// <summary>The point at a distance and angle (radians, 0 = right, y down) from a centre.</summary>
    public static SKPoint Polar(float cx, float cy, float r, float radians) =>
        new(cx + MathF.Cos(radians) * r, cy + MathF.Sin(radians) * r);

    /// <summary>Points along a quadratic curve, evenly in the curve parameter.</summary>
    public static SKPoint OnQuad(SKPoint a, SKPoint ctl, SKPoint b, float t)
    {
        float u = 1 - t;
        return new SKPoint(u * u * a.X + 2 * u * t * ctl.X + t * t * b.X, u * u * a.Y + 2 * u * t * ctl.Y + t * t * b.Y);
    }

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
    internal static SKPath Blob(float cx, float cy, float rx, float ry, Rng rng, int lumps = 9, float jitter = 0.12f, bool flatBottom = false)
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

    /// <summary>A star with the given number of points, outer and inner radius.</summary>
    public static SKPath Star(float cx, float cy, int points, float outer, float inner, float rotationDegrees = -90f)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = (i % 2 == 0) ? outer : inner;
            float a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            var p = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    /// <summary>A star whose tips curve through each corner from the midpoints of its edges.</summary>
    public static SKPath RoundStar(float x, float y, float outer, float inner, int points, float degrees = -90f)
    {
        var path = new SKPath();
        int n = points * 2;
        var pts = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        path.MoveTo(Mid(pts[n - 1], pts[0]));
        for (int i = 0; i < n; i++)
            path.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        path.Close();
        return path;
    }

    /// <summary>A polygon with its corners rounded off; the radius shrinks on short sides.</summary>
    public static SKPath RoundedPolygon(ReadOnlySpan<SKPoint> points, float radius)
    {
        var path = new SKPath();
        int n = points.Length;
        if (n < 3)
            return path;
        for (int i = 0; i < n; i++)
        {
            var v = points[i];
            var prev = points[(i + n - 1) % n];
            var next = points[(i + 1) % n];
            var a = Toward(v, prev, radius);
            var b = Toward(v, next, radius);
            if (i == 0) path.MoveTo(a); else path.LineTo(a);
            path.QuadTo(v, b);
        }
        path.Close();
        return path;
    }

    private static SKPoint Toward(SKPoint from, SKPoint to, float distance)
    {
        float dx = to.X - from.X, dy = to.Y - from.Y;
        float length = MathF.Sqrt(dx * dx + dy * dy);
        if (length < 0.001f)
            return from;
        float d = MathF.Min(distance, length * 0.5f) / length;
        return new SKPoint(from.X + dx * d, from.Y + dy * d);
    }

    /// <summary>A star with soft, rounded points: friendlier than the sharp one.</summary>
    public static SKPath RoundedStar(float cx, float cy, int points, float outer, float inner, float radius, float rotationDegrees = -90f)
    {
        Span<SKPoint> corners = stackalloc SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float r = (i % 2 == 0) ? outer : inner;
            float a = (rotationDegrees + i * 180f / points) * MathF.PI / 180f;
            corners[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return RoundedPolygon(corners, radius);
    }

    /// <summary>A plump heart filling the box of the given size around its centre.</summary>
    public static SKPath Heart(float cx, float cy, float width, float height)
    {
        float l = cx - width / 2, r = cx + width / 2, t = cy - height / 2, w = width, h = height;
        var path = new SKPath();
        path.MoveTo(cx, t + 0.26f * h);
        path.CubicTo(cx - 0.06f * w, t + 0.02f * h, l + 0.02f * w, t - 0.04f * h, l, t + 0.3f * h);
        path.CubicTo(l - 0.01f * w, t + 0.58f * h, cx - 0.2f * w, t + 0.78f * h, cx, t + h);
        path.CubicTo(cx + 0.2f * w, t + 0.78f * h, r + 0.01f * w, t + 0.58f * h, r, t + 0.3f * h);
        path.CubicTo(r - 0.02f * w, t - 0.04f * h, cx + 0.06f * w, t + 0.02f * h, cx, t + 0.26f * h);
        path.Close();
        return path;
    }

    /// <summary>A rounder heart, about twice the size across, hanging a little below its centre.</summary>
    public static SKPath Heart(float x, float y, float size)
    {
        float s = size;
        return P($"M {x} {y + s * 0.9f} C {x - s * 0.2f} {y + s * 0.7f} {x - s * 1.05f} {y + s * 0.2f} {x - s * 1.0f} {y - s * 0.3f} " +
                 $"C {x - s * 0.95f} {y - s * 0.85f} {x - s * 0.2f} {y - s * 0.95f} {x} {y - s * 0.45f} " +
                 $"C {x + s * 0.2f} {y - s * 0.95f} {x + s * 0.95f} {y - s * 0.85f} {x + s * 1.0f} {y - s * 0.3f} " +
                 $"C {x + s * 1.05f} {y + s * 0.2f} {x + s * 0.2f} {y + s * 0.7f} {x} {y + s * 0.9f} Z");
    }

    /// <summary>A four-pointed twinkle with curved, pinched sides; waist is how fat the middle is (0..1).</summary>
    public static SKPath Twinkle(float cx, float cy, float rx, float ry, float waist = 0.16f)
    {
        float wx = rx * waist, wy = ry * waist;
        var path = new SKPath();
        path.MoveTo(cx, cy - ry);
        path.QuadTo(cx + wx, cy - wy, cx + rx, cy);
        path.QuadTo(cx + wx, cy + wy, cx, cy + ry);
        path.QuadTo(cx - wx, cy + wy, cx - rx, cy);
        path.QuadTo(cx - wx, cy - wy, cx, cy - ry);
        path.Close();
        return path;
    }
}
