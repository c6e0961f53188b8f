using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>
/// The one drawing kit of every folder of art: paints, outlined fills, tubes, shades, shines and
/// glows. Path builders live in <c>Shapes.Paths.cs</c>, the little jewellery shapes in
/// <c>Shapes.Jewels.cs</c>. Everything wears the same soft outline, so every mode looks of a piece.
/// </summary>
public static partial class Shapes
{
    /// <summary>The soft outline of props and pictures.</summary>
    public const float Line = Palette.OutlineWidth;

    /// <summary>Outline of the big shapes of a character figure (body, hair, tail).</summary>
    public const float FigureLine = 6f;

    /// <summary>Outline of small details and jewellery.</summary>
    public const float Thin = 4f;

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

    /// <summary>A linear gradient between two points through evenly spaced colours.</summary>
    public static SKPaint LinearGradient(SKPoint from, SKPoint to, params SKColor[] colors)
    {
        var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A vertical gradient shader through evenly spaced colours.</summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { inner, outer }, null, SKShaderTileMode.Clamp);

    /// <summary>Fills a path without an outline.</summary>
    public static void Fill(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawPath(p, paint);
    }

    /// <summary>Fills and outlines a path.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var f = Fill(fill);
        FillOutlined(canvas, path, f, outline);
    }

    /// <summary>Fills a path with any paint (a gradient, say) and gives it the soft outline.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKPaint fill, float outline = Palette.OutlineWidth)
    {
        canvas.DrawPath(path, fill);
        Outline(canvas, path, outline);
    }

    /// <summary>Fills a path with a shader and gives it the soft outline.</summary>
    public static void FillOutlined(SKCanvas canvas, SKPath path, SKShader shader, float outline = Palette.OutlineWidth)
    {
        using var f = Fill(SKColors.White);
        f.Shader = shader;
        FillOutlined(canvas, path, f, outline);
    }

    public static void Stroke(SKCanvas c, SKPath p, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        c.DrawPath(p, paint);
    }

    public static void Stroke(SKCanvas c, string svg, SKColor color, float width)
    {
        using var path = P(svg);
        Stroke(c, path, color, width);
    }

    public static void Outline(SKCanvas c, SKPath p, float width = Line)
    {
        if (width > 0) Stroke(c, p, Palette.Outline, width);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor fill, float outline = Palette.OutlineWidth)
    {
        using var path = Circle(x, y, r);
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

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = Fill(color);
        c.DrawCircle(x, y, r, paint);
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
        Outline(c, p, outline);
    }

    /// <summary>A vertical gradient fill with the soft outline.</summary>
    public static void Gradient(SKCanvas c, SKPath p, SKColor top, SKColor bottom, float outline = Line)
    {
        using (var paint = VerticalGradient(p.Bounds, top, bottom)) c.DrawPath(p, paint);
        Outline(c, p, outline);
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

    /// <summary>A thick outlined line: a tube with the soft outline round it (arms, strings, stems).</summary>
    public static void Tube(SKCanvas c, SKPath p, SKColor color, float width, float outline = Line)
    {
        Stroke(c, p, Palette.Outline, width + outline * 2f);
        Stroke(c, p, color, width);
    }

    /// <summary>
    /// A thick line with round ends wearing the soft outline: strokes the path in the outline colour,
    /// then again, thinner, in its own colour. Checks, crosses and arrows are drawn this way.
    /// </summary>
    public static void OutlinedStroke(SKCanvas canvas, SKPath path, SKColor color, float width, float outline = Palette.OutlineWidth)
    {
        if (outline > 0)
            Stroke(canvas, path, Palette.Outline, width + outline * 2);
        Stroke(canvas, path, color, width);
    }

    /// <summary>A soft white highlight, the little shine that makes shapes look glossy; tilted by degrees.</summary>
    public static void Shine(SKCanvas canvas, float x, float y, float rx, float ry, byte alpha = 150, float degrees = 0)
    {
        canvas.Save();
        if (degrees != 0)
            canvas.RotateDegrees(degrees, x, y);
        using var p = Fill(Palette.White.WithAlpha(alpha));
        canvas.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), p);
        canvas.Restore();
    }

    /// <summary>The glossy highlight of shiny things, a short curved stroke.</summary>
    public static void Gleam(SKCanvas c, float x1, float y1, float cx, float cy, float x2, float y2, float width, byte alpha = 200)
    {
        using var p = new SKPath();
        p.MoveTo(x1, y1);
        p.QuadTo(cx, cy, x2, y2);
        Stroke(c, p, Palette.White.WithAlpha(alpha), width);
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

    /// <summary>A see-through bubble with a rim and a shine.</summary>
    public static void Bubble(SKCanvas canvas, float x, float y, float r)
    {
        using (var body = RadialGradient(new SKPoint(x, y), r, Palette.White.WithAlpha(30), Palette.White.WithAlpha(110)))
            canvas.DrawCircle(x, y, r, body);
        using (var rim = Stroke(Palette.White.WithAlpha(220), Math.Max(1.5f, r * 0.08f)))
            canvas.DrawCircle(x, y, r * 0.96f, rim);
        Shine(canvas, x - r * 0.35f, y - r * 0.38f, r * 0.22f, r * 0.14f, 230);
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

    /// <summary>A soft shadow on the ground, without any blur.</summary>
    public static void Shadow(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        using var paint = Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), rx,
            new[] { Palette.Outline.WithAlpha(alpha), Palette.Outline.WithAlpha(0) }, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1f, ry / rx, cx, cy));
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>A soft round glow: the colour in the middle fading to nothing at the radius.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var p = RadialGradient(new SKPoint(x, y), r, color, color.WithAlpha(0));
        canvas.DrawCircle(x, y, r, p);
    }

    /// <summary>A blurred coloured halo behind something precious.</summary>
    public static void Halo(SKCanvas c, float x, float y, float r, SKColor color, byte alpha = 120)
    {
        using var p = Fill(color.WithAlpha(alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.35f);
        c.DrawCircle(x, y, r, p);
    }

    /// <summary>A four-pointed sparkle with straight sides and an outline.</summary>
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
        Outline(c, path, outline);
    }

    /// <summary>A four-pointed twinkle with curved, pinched sides and no outline.</summary>
    public static void Twinkle(SKCanvas c, float x, float y, float r, SKColor color, byte alpha = 255)
    {
        using var path = P($"M {x} {y - r} Q {x + r * 0.18f} {y - r * 0.18f} {x + r} {y} Q {x + r * 0.18f} {y + r * 0.18f} {x} {y + r} " +
                           $"Q {x - r * 0.18f} {y + r * 0.18f} {x - r} {y} Q {x - r * 0.18f} {y - r * 0.18f} {x} {y - r} Z");
        using var f = Fill(color.WithAlpha(alpha));
        c.DrawPath(path, f);
    }
}
