/*
 * Draws jewels and sea ornaments directly onto the canvas, scaling their proportions from the size
 * passed in. The outlines come from the class's own path builders or are plotted here, then are
 * filled, outlined and topped with details and a highlight in that order, since later drawing
 * covers earlier. Nothing is kept between calls, and the paths, paints and shaders made along the
 * way are disposed here.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art;

/// <summary>The little precious shapes that wardrobes and treasures share: pearls, gems, hearts, starfish, shells, flowers.</summary>
public static partial class Shapes
{
    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor? tint = null, float outline = Thin)
    {
        var t = tint ?? Palette.Cream;
        // A null tint means cream. Mixing in a quarter of lilac cools the shaded side, while the
        // white centre sits up and to the left, under the highlight.
        using (var p = RadialGradient(new SKPoint(x - r * 0.35f, y - r * 0.35f), r * 1.5f, Palette.White, Palette.Mix(t, Palette.Lilac, 0.25f)))
            c.DrawCircle(x, y, r, p);
        if (outline > 0)
        {
            // Small pearls get a thinner rim: at r = 6 the limit is 2.7, below the default of most
            // larger ones.
            using var s = Stroke(Palette.Outline, Math.Min(outline, r * 0.45f));
            c.DrawCircle(x, y, r, s);
        }
        Shine(c, x - r * 0.32f, y - r * 0.36f, r * 0.32f, r * 0.22f, 235);
    }

    /// <summary>A cut gem: a rounded diamond shape with a light facet and a sparkle.</summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color, float outline = Thin)
    {
        using var path = new SKPath();
        path.MoveTo(x, y - r);
        path.LineTo(x + r * 0.85f, y - r * 0.25f);
        path.LineTo(x, y + r);
        path.LineTo(x - r * 0.85f, y - r * 0.25f);
        path.Close();
        using (var f = RadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.3f), r * 1.4f, Palette.Lighter(color, 0.45f), color))
            c.DrawPath(path, f);
        // The second M lifts the pen, so the crease to the bottom tip is separate from the V
        // across the top. Below r = 15 the line width stays at 1.5 so the facets remain visible.
        using (var facet = P($"M {x - r * 0.85f} {y - r * 0.25f} L {x} {y - r * 0.05f} L {x + r * 0.85f} {y - r * 0.25f} M {x} {y - r * 0.05f} L {x} {y + r}"))
            Stroke(c, facet, Palette.Lighter(color, 0.55f).WithAlpha(200), Math.Max(1.5f, r * 0.1f));
        Outline(c, path, outline);
        Shine(c, x - r * 0.28f, y - r * 0.45f, r * 0.22f, r * 0.14f, 240);
    }

    public static void HeartShape(SKCanvas c, float x, float y, float size, SKColor color, float outline = Thin)
    {
        // This picks the single-size Heart, which spans about twice the size, not the overload
        // that takes a width and height.
        using var h = Heart(x, y, size);
        using var shader = Radial(x - size * 0.3f, y - size * 0.3f, size * 1.6f, Palette.Lighter(color, 0.3f), color);
        FillOutlined(c, h, shader, outline);
        Shine(c, x - size * 0.5f, y - size * 0.35f, size * 0.22f, size * 0.14f, 220, -35);
    }

    /// <summary>A plump starfish with rounded arms and dotted back.</summary>
    public static void Starfish(SKCanvas c, float x, float y, float r, SKColor color, float degrees = 0, float outline = Thin)
    {
        // The tips are rounded inside r, with valleys set at half of it; the 90 degree offset
        // stands the star upright at degrees = 0.
        using var star = RoundStar(x, y, r, r * 0.5f, 5, degrees - 90f);
        using var shader = Radial(x, y, r, Palette.Lighter(color, 0.3f), color);
        FillOutlined(c, star, shader, outline);
        using var dot = Fill(Palette.Lighter(color, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            float a = (degrees - 90f + i * 72f) * MathF.PI / 180f;
            // Dots sit halfway along the arms and never shrink below 1.2, so at r = 10 they are
            // 1.2 rather than 0.8.
            c.DrawCircle(x + MathF.Cos(a) * r * 0.5f, y + MathF.Sin(a) * r * 0.5f, Math.Max(1.2f, r * 0.08f), dot);
        }
        c.DrawCircle(x, y, Math.Max(1.2f, r * 0.1f), dot);
    }

    /// <summary>A scallop shell, hinge at the bottom, fanning upwards; rotated by degrees round its hinge.</summary>
    public static void Scallop(SKCanvas c, float x, float y, float w, float h, SKColor color, float degrees = 0, float outline = Thin)
    {
        c.Save();
        // The pivot is the base of the shell, so a tilted shell stays attached at (x, y).
        c.RotateDegrees(degrees, x, y);
        float hw = w / 2;
        int lobes = 5;
        using var path = new SKPath();
        path.MoveTo(x - hw * 0.22f, y);
        path.LineTo(x - hw * 0.95f, y - h * 0.62f);
        for (int i = 0; i < lobes; i++)
        {
            float a0 = MathF.PI * (1f - i / (float)lobes);
            float a1 = MathF.PI * (1f - (i + 1) / (float)lobes);
            var p1 = new SKPoint(x + MathF.Cos(a1) * hw * 0.95f, y - h * 0.62f - MathF.Sin(a1) * h * 0.38f);
            float am = (a0 + a1) / 2;
            // Its reach of 1.12 and 0.52, against 0.95 and 0.38 for the lobe ends, gives the rim
            // its scallops; equal values would flatten them.
            var ctl = new SKPoint(x + MathF.Cos(am) * hw * 1.12f, y - h * 0.62f - MathF.Sin(am) * h * 0.52f);
            path.QuadTo(ctl, p1);
        }
        path.LineTo(x + hw * 0.22f, y);
        path.Close();
        using (var shader = Vertical(y - h, y, Palette.Lighter(color, 0.4f), color))
            FillOutlined(c, path, shader, outline);
        for (int i = 1; i < lobes; i++)
        {
            // For i = 1 to 4 the ribs point at 144, 108, 72 and 36 degrees, matching the joints
            // made above. Changing lobes moves both.
            float a = MathF.PI * (1f - i / (float)lobes);
            using var rib = P($"M {x} {y - h * 0.05f} L {x + MathF.Cos(a) * hw * 0.88f} {y - h * 0.62f - MathF.Sin(a) * h * 0.34f}");
            Stroke(c, rib, Palette.Darker(color, 0.3f).WithAlpha(170), Math.Max(1.5f, outline * 0.7f));
        }
        using (var hinge = P($"M {x - hw * 0.3f} {y + h * 0.02f} L {x + hw * 0.3f} {y + h * 0.02f} L {x + hw * 0.2f} {y + h * 0.14f} L {x - hw * 0.2f} {y + h * 0.14f} Z"))
            FillOutlined(c, hinge, Palette.Darker(color, 0.1f), outline);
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
            // Five petals have centres about 0.65r apart and radii of 0.48r, so neighbours overlap
            // and leave only a small gap in the middle.
            path.AddCircle(px, py, r * 0.48f);
        }
        // Without this merge the outline would also run along the hidden petal edges. A null
        // result falls back to the unmerged circles.
        using var simple = path.Simplify() ?? path;
        using (var shader = Radial(x, y, r, Palette.Lighter(petal, 0.5f), petal))
            FillOutlined(c, simple, shader, outline);
        // Drawn after the petals so that it covers the gap where they meet, with a slightly finer
        // outline than theirs.
        Circle(c, x, y, r * 0.3f, centre, outline * 0.8f);
        Shine(c, x - r * 0.08f, y - r * 0.1f, r * 0.1f, r * 0.07f, 230);
    }
}
