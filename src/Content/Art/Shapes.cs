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
}
