using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>
/// How every button icon is painted: a white, slightly shaded glyph with the soft outline and a
/// small shadow, so it reads on any colour of round button.
/// </summary>
public static class IconStyle
{
    /// <summary>Icons are painted on a square of this many canvas units.</summary>
    public const int Size = 100;

    public const float OutlineWidth = 6f;

    /// <summary>The glyph colour at the top; it shades a little towards the bottom.</summary>
    public static readonly SKColor GlyphTop = Palette.White;
    public static readonly SKColor GlyphBottom = new(0xE4, 0xEC, 0xFA);

    /// <summary>Paints a filled glyph: shadow, shaded white body, outline.</summary>
    public static void Glyph(SKCanvas canvas, SKPath path) => Glyph(canvas, path, GlyphTop, GlyphBottom);

    /// <summary>Paints a filled glyph in colours of its own (stars, hearts, shields).</summary>
    public static void Glyph(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom)
    {
        var bounds = path.Bounds;
        Shapes.SoftShadow(canvas, path, 0, 4, 2.5f, 80);
        using var fill = Shapes.VerticalGradient(bounds, top, bottom);
        Shapes.FillOutlined(canvas, path, fill, OutlineWidth);
    }

    /// <summary>Paints a glyph made of thick round-ended lines (checks, crosses, arrows of strokes).</summary>
    public static void Line(SKCanvas canvas, SKPath path, float width) => Line(canvas, path, width, GlyphTop);

    public static void Line(SKCanvas canvas, SKPath path, float width, SKColor color)
    {
        using (var shadow = Shapes.Stroke(Palette.Outline.WithAlpha(80), width + OutlineWidth * 2))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            canvas.Save();
            canvas.Translate(0, 4);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }
        Shapes.OutlinedStroke(canvas, path, color, width, OutlineWidth);
    }

    /// <summary>Turns a stroked line into a filled outline, so it can be joined with other shapes.</summary>
    public static SKPath Thicken(SKPath line, float width)
    {
        using var stroke = Shapes.Stroke(SKColors.White, width);
        var filled = new SKPath();
        stroke.GetFillPath(line, filled);
        return filled;
    }

    /// <summary>Joins several shapes into one outline; the inputs are disposed.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath();
        foreach (var part in parts)
        {
            using var next = result.Op(part, SKPathOp.Union) ?? new SKPath(result);
            result.Dispose();
            result = new SKPath(next);
            part.Dispose();
        }
        return result;
    }

    /// <summary>Cuts the hole out of the shape; both inputs are disposed.</summary>
    public static SKPath Cut(SKPath shape, SKPath hole)
    {
        var result = shape.Op(hole, SKPathOp.Difference) ?? new SKPath(shape);
        shape.Dispose();
        hole.Dispose();
        return result;
    }
}
