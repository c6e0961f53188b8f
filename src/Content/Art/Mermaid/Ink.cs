/*
 * Paints outlined shapes and small jewellery straight onto a canvas, keeping nothing between
 * calls. A shape is built as a path, from SVG text through P or point by point, then usually goes
 * through a Fill overload, which paints the inside and hands the same path to Outline. Details
 * such as ribs, dots and shines come after the fill, because whatever is drawn later lies on top.
 * Methods that return a path or shader leave its disposal to the caller, while the drawing methods
 * dispose what they create themselves. Part wraps a painter so that figure coordinates land inside
 * a sprite.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Mermaid;

/// <summary>
/// The mermaid's brushes: outlined fills, shines, and the little jewellery shapes (pearls, gems,
/// stars, shells, hearts, flowers) that her wardrobe shares.
/// </summary>
internal static class Ink
{
    /// <summary>Outline of the big shapes of the figure.</summary>
    public const float Line = 6f;

    /// <summary>Outline of small details and jewellery.</summary>
    public const float Thin = 4f;

    /// <summary>
    /// The parser returns null for text it can't read; throwing here names the bad text at once
    /// instead of passing a null path on to a draw call. The caller disposes the result.
    /// </summary>
    public static SKPath P(string svg) => SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException("bad path: " + svg);

    /// <summary>A picture that paints in figure space over the given frame.</summary>
    public static SpriteDef Part(string id, SKRect frame, Action<SKCanvas> paint) =>
        new(id, (int)frame.Width, (int)frame.Height, canvas =>
        {
            // The shift puts the frame's top left corner at the sprite's origin: with Left 100 and
            // Top 40, a figure point (130, 60) lands at (30, 20). Restore then gives the canvas
            // back unshifted.
            canvas.Save();
            canvas.Translate(-frame.Left, -frame.Top);
            paint(canvas);
            canvas.Restore();
        });

    public static void Fill(SKCanvas c, SKPath path, SKColor color, float outline = Line)
    {
        using var f = Shapes.Fill(color);
        c.DrawPath(path, f);
        // A stroke is centred on the path, so the outline must follow the fill: at width 6 its
        // inner 3 units cover the fill's edge and the other 3 lie outside it.
        Outline(c, path, outline);
    }

    public static void Fill(SKCanvas c, SKPath path, SKShader shader, float outline = Line)
    {
        // The shader supplies the colours, but the paint's alpha still scales them, so an opaque
        // base keeps the gradient at full strength. The shader stays the caller's to dispose.
        using var f = Shapes.Fill(SKColors.White);
        f.Shader = shader;
        c.DrawPath(path, f);
        Outline(c, path, outline);
    }

    public static void Outline(SKCanvas c, SKPath path, float width = Line)
    {
        // Skia draws a stroke of width 0 as a hairline, so "no outline" has to return early.
        if (width <= 0) return;
        using var s = Shapes.Stroke(Palette.Outline, width);
        c.DrawPath(path, s);
    }

    public static void Stroke(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var s = Shapes.Stroke(color, width);
        c.DrawPath(path, s);
    }

    public static void Stroke(SKCanvas c, string svg, SKColor color, float width)
    {
        using var path = P(svg);
        Stroke(c, path, color, width);
    }

    /// <summary>A thick outlined line: a tube with the soft outline round it (arms, strings, stems).</summary>
    public static void Tube(SKCanvas c, SKPath path, SKColor color, float width, float outline = Line)
    {
        // The dark stroke goes down first and is wider by one outline on each side: width 20 with
        // outline 6 gives 32 under 20, leaving a 6 unit rim.
        using (var o = Shapes.Stroke(Palette.Outline, width + outline * 2)) c.DrawPath(path, o);
        using (var f = Shapes.Stroke(color, width)) c.DrawPath(path, f);
    }

    /// <summary>
    /// Null positions spread the colours evenly from top to bottom, and Clamp carries the end
    /// colours on beyond them. The heights are in the same space as the path being filled.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Radial(float x, float y, float r, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), r, new[] { inner, outer }, null, SKShaderTileMode.Clamp);

    /// <summary>A soft glossy highlight.</summary>
    public static void Shine(SKCanvas c, float x, float y, float rx, float ry, byte alpha = 170, float degrees = 0)
    {
        c.Save();
        // Turning about the highlight's own centre tilts it without moving it.
        c.RotateDegrees(degrees, x, y);
        Shapes.Shine(c, x, y, rx, ry, alpha);
        c.Restore();
    }

    /// <summary>A soft coloured glow behind something precious.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor color, byte alpha = 120)
    {
        using var p = Shapes.Fill(color.WithAlpha(alpha));
        // The blur grows with the radius, so large and small glows look equally soft; r = 100
        // gives a sigma of 35. The glow therefore fades out beyond r.
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.35f);
        c.DrawCircle(x, y, r, p);
    }

    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor? tint = null, float outline = Thin)
    {
        var t = tint ?? Palette.Cream;
        // The light sits up and to the left by 0.35r on each axis, about 0.5r in all, so the far
        // rim is about 1.5r away. That is the gradient's radius, so the shading reaches its full
        // tint just there.
        using (var p = Shapes.RadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.35f), r * 1.5f, Palette.White, Palette.Mix(t, Palette.Lilac, 0.25f)))
            c.DrawCircle(x, y, r, p);
        if (outline > 0)
        {
            // The cap keeps the rim from swallowing a tiny pearl: r = 5 gets 2.25 instead of 4,
            // and from a radius of about 9 the default width applies in full.
            using var s = Shapes.Stroke(Palette.Outline, Math.Min(outline, r * 0.45f));
            c.DrawCircle(x, y, r, s);
        }
        Shapes.Shine(c, x - r * 0.32f, y - r * 0.36f, r * 0.32f, r * 0.22f, 235);
    }

    /// <summary>A cut gem: a rounded diamond shape with a light facet and a sparkle.</summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color, float outline = Thin)
    {
        using var path = new SKPath();
        // The widest point lies above the middle: for r = 20 the side corners are 17 out and 5 up,
        // with the tips 20 above and below.
        path.MoveTo(x, y - r);
        path.LineTo(x + r * 0.85f, y - r * 0.25f);
        path.LineTo(x, y + r);
        path.LineTo(x - r * 0.85f, y - r * 0.25f);
        path.Close();
        using (var f = Shapes.RadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.3f), r * 1.4f, Palette.Lighter(color, 0.45f), color))
            c.DrawPath(path, f);
        // Two strokes in one path: a shallow V between the side corners, and a line from its low
        // point to the bottom tip. They come before the outline, which covers their ends at the
        // gem's edge; Fill would draw that outline too early.
        using (var facet = P($"M {x - r * 0.85f} {y - r * 0.25f} L {x} {y - r * 0.05f} L {x + r * 0.85f} {y - r * 0.25f} M {x} {y - r * 0.05f} L {x} {y + r}"))
            Stroke(c, facet, Palette.Lighter(color, 0.55f).WithAlpha(200), Math.Max(1.5f, r * 0.1f));
        Outline(c, path, outline);
        Shapes.Shine(c, x - r * 0.28f, y - r * 0.45f, r * 0.22f, r * 0.14f, 240);
    }

    /// <summary>
    /// Size is roughly half the width. At size 20 the sides reach about 20 either way, the notch is
    /// 9 above y and the tip 18 below it. The right half mirrors the left, so change both together.
    /// </summary>
    public static SKPath Heart(float x, float y, float size)
    {
        float s = size;
        return P($"M {x} {y + s * 0.9f} C {x - s * 0.2f} {y + s * 0.7f} {x - s * 1.05f} {y + s * 0.2f} {x - s * 1.0f} {y - s * 0.3f} " +
                 $"C {x - s * 0.95f} {y - s * 0.85f} {x - s * 0.2f} {y - s * 0.95f} {x} {y - s * 0.45f} " +
                 $"C {x + s * 0.2f} {y - s * 0.95f} {x + s * 0.95f} {y - s * 0.85f} {x + s * 1.0f} {y - s * 0.3f} " +
                 $"C {x + s * 1.05f} {y + s * 0.2f} {x + s * 0.2f} {y + s * 0.7f} {x} {y + s * 0.9f} Z");
    }

    public static void HeartShape(SKCanvas c, float x, float y, float size, SKColor color, float outline = Thin)
    {
        using var h = Heart(x, y, size);
        using var shader = Radial(x - size * 0.3f, y - size * 0.3f, size * 1.6f, Palette.Lighter(color, 0.3f), color);
        Fill(c, h, shader, outline);
        Shine(c, x - size * 0.5f, y - size * 0.35f, size * 0.22f, size * 0.14f, 220, -35);
    }

    /// <summary>A plump starfish with rounded arms and dotted back.</summary>
    public static void Starfish(SKCanvas c, float x, float y, float r, SKColor color, float degrees = 0, float outline = Thin)
    {
        // Taking off 90 degrees makes an arm point straight up at degrees = 0. The dots below use
        // the same base angle with 72 degree steps, which keeps them on the arms.
        using var star = RoundStar(x, y, r, r * 0.5f, 5, degrees - 90f);
        using var shader = Radial(x, y, r, Palette.Lighter(color, 0.3f), color);
        Fill(c, star, shader, outline);
        using var dot = Shapes.Fill(Palette.Lighter(color, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            float a = (degrees - 90f + i * 72f) * MathF.PI / 180f;
            c.DrawCircle(x + MathF.Cos(a) * r * 0.5f, y + MathF.Sin(a) * r * 0.5f, Math.Max(1.2f, r * 0.08f), dot);
        }
        c.DrawCircle(x, y, Math.Max(1.2f, r * 0.1f), dot);
    }

    /// <summary>A star with rounded tips.</summary>
    public static SKPath RoundStar(float x, float y, float outer, float inner, int points, float degrees = -90f)
    {
        var path = new SKPath();
        int n = points * 2;
        var pts = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Corners alternate between tip and valley, half a point apart: 36 degrees for a
            // five-pointed star. There must be at least one point, since the path starts from the
            // last corner.
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            pts[i] = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        // Round each corner by curving through it from the midpoints of its edges.
        SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        // Starting midway along the last edge lets the final curve, whose index wraps to corner 0,
        // end exactly here. Corners are only control points, so the tips stop short of the outer
        // radius.
        path.MoveTo(Mid(pts[n - 1], pts[0]));
        for (int i = 0; i < n; i++)
            path.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        path.Close();
        return path;
    }

    /// <summary>A scallop shell, hinge at the bottom, fanning upwards; rotated by degrees round its hinge.</summary>
    public static void Scallop(SKCanvas c, float x, float y, float w, float h, SKColor color, float degrees = 0, float outline = Thin)
    {
        c.Save();
        // Ribs, hinge and shine are drawn before the Restore as well, so the whole shell turns
        // together about (x, y).
        c.RotateDegrees(degrees, x, y);
        float hw = w / 2;
        int lobes = 5;
        using var path = new SKPath();
        path.MoveTo(x - hw * 0.22f, y);
        path.LineTo(x - hw * 0.95f, y - h * 0.62f);
        for (int i = 0; i < lobes; i++)
        {
            // The angle runs from 180 degrees at the left to 0 at the right in 36 degree steps.
            // The first lobe starts where the left side line ended, so there is no gap.
            float a0 = MathF.PI * (1f - i / (float)lobes);
            float a1 = MathF.PI * (1f - (i + 1) / (float)lobes);
            var p1 = new SKPoint(x + MathF.Cos(a1) * hw * 0.95f, y - h * 0.62f - MathF.Sin(a1) * h * 0.38f);
            float am = (a0 + a1) / 2;
            // The control point lies farther out than the lobe's ends, which makes it bulge. For h
            // = 100 the middle lobe's ends are about 98 up and its control 114, so it peaks near
            // 106, a little above h.
            var ctl = new SKPoint(x + MathF.Cos(am) * hw * 1.12f, y - h * 0.62f - MathF.Sin(am) * h * 0.52f);
            path.QuadTo(ctl, p1);
        }
        path.LineTo(x + hw * 0.22f, y);
        path.Close();
        using (var shader = Vertical(y - h, y, Palette.Lighter(color, 0.4f), color))
            Fill(c, path, shader, outline);
        // Starting at 1 gives four ribs, aimed at the joints between lobes; the two outer edges
        // have none. They stop short of the rim.
        for (int i = 1; i < lobes; i++)
        {
            float a = MathF.PI * (1f - i / (float)lobes);
            using var rib = P($"M {x} {y - h * 0.05f} L {x + MathF.Cos(a) * hw * 0.88f} {y - h * 0.62f - MathF.Sin(a) * h * 0.34f}");
            Stroke(c, rib, Palette.Darker(color, 0.3f).WithAlpha(170), Math.Max(1.5f, outline * 0.7f));
        }
        // The hinge hangs below the pivot, from 0.02h to 0.14h, so a frame needs room under y.
        using (var hinge = P($"M {x - hw * 0.3f} {y + h * 0.02f} L {x + hw * 0.3f} {y + h * 0.02f} L {x + hw * 0.2f} {y + h * 0.14f} L {x - hw * 0.2f} {y + h * 0.14f} Z"))
            Fill(c, hinge, Palette.Darker(color, 0.1f), outline);
        Shine(c, x - hw * 0.45f, y - h * 0.7f, hw * 0.16f, h * 0.08f, 200, -30);
        c.Restore();
    }

    /// <summary>A round flower: petals around a centre.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor centre, int petals = 5, float degrees = 0, float outline = Thin)
    {
        using var path = new SKPath();
        for (int i = 0; i < petals; i++)
        {
            float a = (degrees - 90f + i * 360f / petals) * MathF.PI / 180f;
            float px = x + MathF.Cos(a) * r * 0.55f, py = y + MathF.Sin(a) * r * 0.55f;
            // Petals reach 1.03r from the centre, slightly past r. With zero petals only the
            // centre is painted.
            path.AddCircle(px, py, r * 0.48f);
        }
        // Merging the overlapping circles makes the outline follow the flower's silhouette instead
        // of crossing the petals. If merging fails, the separate circles are used.
        using var simple = path.Simplify() ?? path;
        using (var shader = Radial(x, y, r, Palette.Lighter(petal, 0.5f), petal))
            Fill(c, simple, shader, outline);
        Shapes.Circle(c, x, y, r * 0.3f, centre, outline * 0.8f);
        Shapes.Shine(c, x - r * 0.08f, y - r * 0.1f, r * 0.1f, r * 0.07f, 230);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color, byte alpha = 255)
    {
        // Control points only 0.18r from the centre on each axis pull the sides inwards between
        // the four tips.
        using var path = P($"M {x} {y - r} Q {x + r * 0.18f} {y - r * 0.18f} {x + r} {y} Q {x + r * 0.18f} {y + r * 0.18f} {x} {y + r} " +
                           $"Q {x - r * 0.18f} {y + r * 0.18f} {x - r} {y} Q {x - r * 0.18f} {y - r * 0.18f} {x} {y - r} Z");
        using var f = Shapes.Fill(color.WithAlpha(alpha));
        c.DrawPath(path, f);
    }

    /// <summary>Points along a quadratic curve, evenly in the curve parameter.</summary>
    public static SKPoint OnQuad(SKPoint a, SKPoint ctl, SKPoint b, float t)
    {
        float u = 1 - t;
        // The three weights add up to 1: t = 0 gives a, t = 1 gives b, and t = 0.5 takes a quarter
        // of each end and half of ctl.
        return new SKPoint(u * u * a.X + 2 * u * t * ctl.X + t * t * b.X, u * u * a.Y + 2 * u * t * ctl.Y + t * t * b.Y);
    }
}
