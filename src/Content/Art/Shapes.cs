using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>Small painting helpers shared by every folder of art: filled shapes with the soft outline.</summary>
public static class Shapes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width = Palette.OutlineWidth) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    /// <summary>A vertical gradient fill from top colour to bottom colour over the rectangle.</summary>
    public static SKPaint VerticalGradient(SKRect rect, SKColor top, SKColor bottom)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
            new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A radial gradient fill, lighter in the middle: gives round things volume.</summary>
    public static SKPaint RadialGradient(SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(centre, radius, new[] { inner, outer }, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>Fills and outlines a path.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var f = Fill(fill);
        canvas.DrawPath(path, f);
        if (outline > 0)
        {
            using var s = Stroke(Palette.Outline, outline);
            canvas.DrawPath(path, s);
        }
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var path = new SKPath();
        path.AddCircle(x, y, r);
        FillOutlined(canvas, path, fill, outline);
    }

    public static void Oval(SKCanvas canvas, SKRect rect, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var path = new SKPath();
        path.AddOval(rect);
        FillOutlined(canvas, path, fill, outline);
    }

    public static void RoundRect(SKCanvas canvas, SKRect rect, float radius, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        FillOutlined(canvas, path, fill, outline);
    }

    /// <summary>A soft white highlight, the little shine that makes shapes look glossy.</summary>
    public static void Shine(SKCanvas canvas, float x, float y, float rx, float ry, byte alpha = 150)
    {
        using var p = Fill(Palette.White.WithAlpha(alpha));
        canvas.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), p);
    }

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

    /// <summary>A see-through bubble with a rim and a shine.</summary>
    public static void Bubble(SKCanvas canvas, float x, float y, float r)
    {
        using (var body = RadialGradient(new SKPoint(x, y), r, Palette.White.WithAlpha(30), Palette.White.WithAlpha(110)))
            canvas.DrawCircle(x, y, r, body);
        using (var rim = Stroke(Palette.White.WithAlpha(220), Math.Max(1.5f, r * 0.08f)))
            canvas.DrawCircle(x, y, r * 0.96f, rim);
        Shine(canvas, x - r * 0.35f, y - r * 0.38f, r * 0.22f, r * 0.14f, 230);
    }

    /// <summary>Fills a path with any paint (a gradient, say) and gives it the soft outline.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKPaint fill, float outline = Palette.OutlineWidth)
    {
        canvas.DrawPath(path, fill);
        if (outline > 0)
        {
            using var s = Stroke(Palette.Outline, outline);
            canvas.DrawPath(path, s);
        }
    }

    /// <summary>A linear gradient between two points through evenly spaced colours.</summary>
    public static SKPaint LinearGradient(SKPoint from, SKPoint to, params SKColor[] colors)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>
    /// A thick line with round ends wearing the soft outline: strokes the path in the outline colour,
    /// then again, thinner, in its own colour. Checks, crosses and arrows are drawn this way.
    /// </summary>
    public static void OutlinedStroke(SKCanvas canvas, SKPath path, SKColor color, float width, float outline = Palette.OutlineWidth)
    {
        if (outline > 0)
        {
            using var o = Stroke(Palette.Outline, width + outline * 2);
            canvas.DrawPath(path, o);
        }
        using var c = Stroke(color, width);
        canvas.DrawPath(path, c);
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

    /// <summary>A blurred shadow of the path in the outline colour, offset below it.</summary>
    public static void SoftShadow(SKCanvas canvas, SKPath path, float dx, float dy, float blur, byte alpha = 70)
    {
        using var p = Fill(Palette.Outline.WithAlpha(alpha));
        if (blur > 0)
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, p);
        canvas.Restore();
    }

    /// <summary>
    /// The glossy top of a candy-like shape: a white oval over the area fading downwards,
    /// kept inside the shape.
    /// </summary>
    public static void Gloss(SKCanvas canvas, SKPath shape, SKRect area, byte alpha = 160)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var p = VerticalGradient(area, Palette.White.WithAlpha(alpha), Palette.White.WithAlpha(0));
        canvas.DrawOval(area, p);
        canvas.Restore();
    }

    /// <summary>A soft round glow: the colour in the middle fading to nothing at the radius.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var p = RadialGradient(new SKPoint(x, y), r, color, color.WithAlpha(0));
        canvas.DrawCircle(x, y, r, p);
    }
}
