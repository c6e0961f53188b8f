/*
 * Paints sea-floor and water elements straight onto the given canvas, in its current units, with y
 * growing downwards. Each seeded method makes its own Random, so elements don't disturb one
 * another, but inside a method the order of the random draws is part of the picture: adding,
 * removing or moving one changes what is painted after it. Elements without a seed depend on their
 * arguments alone. BranchCoral collects its branches through the recursive Grow before it paints,
 * and Seaweed rounds its edges with Mid. No state survives a call, so layering is up to the order
 * in which the caller paints.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>
/// Pieces of the sea floor and the water shared by the backdrops: water, light, sand, rocks,
/// seaweed, coral, shells and bubbles. Scattered things take a seed, so a backdrop paints the
/// same every time.
/// </summary>
public static class Scenery
{
    /// <summary>Fills the whole picture with water, top to bottom through the given colours.</summary>
    public static void Water(SKCanvas c, float width, float height, SKColor[] colors, float[]? stops = null)
    {
        using var p = Shapes.Fill(SKColors.White);
        // Null stops spread the colours evenly; otherwise there must be one rising value from 0 to
        // 1 per colour. The shader replaces the white, but the paint's alpha still counts, so the
        // white has to stay opaque.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), colors, stops, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, width, height, p);
    }

    /// <summary>Soft beams of sunlight fanning down from above the top edge.</summary>
    public static void LightRays(SKCanvas c, float width, float height, int count, int seed, byte alpha)
    {
        var rng = new Random(seed);
        using var p = Shapes.Fill(SKColors.White);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
        for (int i = 0; i < count; i++)
        {
            // Each ray keeps to the middle 40% of its own slot, so rays are spread out yet uneven:
            // with width 1000 and count 5, the first starts between 60 and 140.
            float x = width * (i + 0.3f + 0.4f * (float)rng.NextDouble()) / count;
            float top = 40 + 50 * (float)rng.NextDouble();
            float bottom = 140 + 160 * (float)rng.NextDouble();
            // The lean grows with the distance from the centre, which makes the fan: at width 1000
            // a ray at x 100 ends 140 further left, one at 500 falls straight.
            float lean = (x - width / 2) * 0.35f;
            float length = height * (0.6f + 0.35f * (float)rng.NextDouble());
            using var ray = new SKPath();
            // Starting above the picture keeps most of the blurred upper end out of sight.
            ray.MoveTo(x - top / 2, -20);
            ray.LineTo(x + top / 2, -20);
            ray.LineTo(x + lean + bottom / 2, length);
            ray.LineTo(x + lean - bottom / 2, length);
            ray.Close();
            // The gradient ends at this ray's own length, so the ray has faded to nothing where
            // its shape stops; that is why each ray needs a new shader.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, length),
                new[] { Palette.White.WithAlpha(alpha), Palette.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(ray, p);
        }
    }

    /// <summary>A soft hill of sand from the left edge to the right, its top at about crestY.</summary>
    public static void Dune(SKCanvas c, float width, float height, float crestY, float wave, int seed, SKColor top, SKColor bottom, float outline = 0)
    {
        var rng = new Random(seed);
        using var path = new SKPath();
        // The sides and bottom lie 20 outside the picture, which keeps their outline out of view.
        path.MoveTo(-20, height + 20);
        path.LineTo(-20, crestY);
        float x = -20;
        float y = crestY;
        while (x < width + 20)
        {
            float step = 260 + 220 * (float)rng.NextDouble();
            float nextY = crestY + wave * ((float)rng.NextDouble() * 2 - 1);
            // Both control points share the height of their nearer end, so the curve is level at
            // each joint and the hills meet without a kink. It also keeps the crest within wave of
            // crestY.
            path.CubicTo(x + step * 0.4f, y, x + step * 0.6f, nextY, x + step, nextY);
            x += step;
            y = nextY;
        }
        // The last hill usually overshoots the right edge; this line comes back to width + 20 and
        // so still stays outside the picture.
        path.LineTo(width + 20, height + 20);
        path.Close();
        using var fill = Shapes.VerticalGradient(new SKRect(0, crestY - wave, width, height), top, bottom);
        Shapes.FillOutlined(c, path, fill, outline);
        if (outline > 0)
        {
            using var rim = Shapes.Stroke(Palette.White.WithAlpha(110), 5);
            c.Save();
            // The shift comes before the clip, so the clip moves down too. Half of the 5-wide
            // stroke is cut away, leaving a light band roughly 7 to 9.5 below the crest.
            c.Translate(0, 7);
            c.ClipPath(path, SKClipOperation.Intersect, true);
            c.DrawPath(path, rim);
            c.Restore();
        }
    }

    /// <summary>Little curved ripples drawn into the sand.</summary>
    public static void SandRipples(SKCanvas c, SKRect area, int count, int seed, SKColor color)
    {
        var rng = new Random(seed);
        using var p = Shapes.Stroke(color, 4);
        for (int i = 0; i < count; i++)
        {
            float x = area.Left + area.Width * (float)rng.NextDouble();
            float y = area.Top + area.Height * (float)rng.NextDouble();
            // This is half the ripple's length, so ripples are 60 to 140 long. Just the centre is
            // kept inside the area; the ends can stick out by up to 70.
            float w = 30 + 40 * (float)rng.NextDouble();
            using var arc = new SKPath();
            arc.MoveTo(x - w, y);
            arc.QuadTo(x, y - 10, x + w, y);
            c.DrawPath(arc, p);
        }
    }

    /// <summary>A round boulder made of a few lumps, flat where it sits, shaded, with a highlight on top.</summary>
    public static void Rock(SKCanvas c, SKRect box, int seed, SKColor color, float outline = Palette.OutlineWidth)
    {
        var rng = new Random(seed);
        float w = box.Width, h = box.Height;
        // Gives a value within half the amount either way, so Jitter(0.1f) moves an edge by at
        // most 5% of the box height. Each call uses up one random number.
        float Jitter(float amount) => ((float)rng.NextDouble() - 0.5f) * amount;
        var main = new SKPath();
        // The three lower ovals reach well below the box and are widest near its bottom, so the
        // cut further down leaves steep sides and a flat base.
        main.AddOval(new SKRect(box.Left + w * 0.08f, box.Top + h * (0.12f + Jitter(0.1f)), box.Right - w * 0.08f, box.Bottom + h * 0.7f));
        var leftLump = new SKPath();
        leftLump.AddOval(new SKRect(box.Left, box.Top + h * (0.4f + Jitter(0.15f)), box.Left + w * 0.55f, box.Bottom + h * 0.4f));
        var rightLump = new SKPath();
        rightLump.AddOval(new SKRect(box.Left + w * 0.45f, box.Top + h * (0.3f + Jitter(0.2f)), box.Right, box.Bottom + h * 0.45f));
        var top = new SKPath();
        top.AddOval(new SKRect(box.Left + w * (0.25f + Jitter(0.15f)), box.Top, box.Left + w * (0.7f + Jitter(0.15f)), box.Top + h * 0.9f));
        using var lumps = IconStyle.Union(main, leftLump, rightLump, top);
        using var ground = new SKPath();
        // The margin of 10 at the top and sides means that the box bottom alone does any cutting.
        ground.AddRect(new SKRect(box.Left - 10, box.Top - 10, box.Right + 10, box.Bottom));
        // Op returns null when it fails; the uncut lumps are painted then, hanging below the box
        // instead of the rock going missing.
        using var path = lumps.Op(ground, SKPathOp.Intersect) ?? new SKPath(lumps);
        using var fill = Shapes.RadialGradient(new SKPoint(box.MidX - w * 0.15f, box.Top + h * 0.2f), w * 0.8f,
            Palette.Lighter(color, 0.2f), Palette.Darker(color, 0.2f));
        Shapes.FillOutlined(c, path, fill, outline);
        Shapes.Gloss(c, path, new SKRect(box.Left + w * 0.2f, box.Top + h * 0.02f, box.MidX + w * 0.1f, box.Top + h * 0.4f), 80);
    }

    /// <summary>A wavy blade of seaweed growing up from (x, baseY).</summary>
    public static void Seaweed(SKCanvas c, float x, float baseY, float height, float width, float sway, float phase, SKColor color, float outline = Palette.OutlineWidth)
    {
        const int steps = 14;
        Span<SKPoint> left = stackalloc SKPoint[steps + 1];
        Span<SKPoint> right = stackalloc SKPoint[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            // Multiplying by t pins the root at x and lets the sway grow towards the tip.
            float cx = x + sway * MathF.Sin(phase + t * MathF.PI * 1.6f) * t;
            float cy = baseY - height * t;
            // The blade tapers to a quarter of its width while the sine makes it swell and narrow.
            // With phase 0 it is 0.85 of width at the root and about 0.21 at the top.
            float w = width * (1f - 0.75f * t) * (0.85f + 0.25f * MathF.Sin(t * MathF.PI * 5 + phase));
            left[i] = new SKPoint(cx - w / 2, cy);
            right[i] = new SKPoint(cx + w / 2, cy);
        }
        using var path = new SKPath();
        path.MoveTo(left[0]);
        // The edge points serve as control points and the curve passes through the midpoints
        // between them, which makes neighbouring pieces join smoothly. The last left point is kept
        // for the tip.
        for (int i = 1; i < steps; i++)
            path.QuadTo(left[i], Mid(left[i], left[i + 1]));
        // Follows the centre line's formula at t = 1, pushed slightly further, so the whole blade
        // is 1.04 times height.
        var tip = new SKPoint(x + sway * MathF.Sin(phase + MathF.PI * 1.6f) * 1.05f, baseY - height * 1.04f);
        path.QuadTo(left[steps], tip);
        path.QuadTo(right[steps], Mid(right[steps], right[steps - 1]));
        // The right edge runs from top to bottom, so that both edges form one closed outline.
        for (int i = steps - 1; i > 0; i--)
            path.QuadTo(right[i], Mid(right[i], right[i - 1]));
        path.LineTo(right[0]);
        path.Close();
        using var fill = Shapes.VerticalGradient(new SKRect(x, baseY - height, x, baseY), Palette.Lighter(color, 0.25f), color);
        Shapes.FillOutlined(c, path, fill, outline);
    }

    /// <summary>Branching coral: fat rounded branches, outlined as one shape.</summary>
    public static void BranchCoral(SKCanvas c, float x, float baseY, float size, int seed, SKColor color, float outline = Palette.OutlineWidth)
    {
        var rng = new Random(seed);
        // One path per depth, because a stroke has a single width and each depth needs its own;
        // widths below must have as many entries.
        var levels = new SKPath[4];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = new SKPath();
        Grow(levels, rng, x, baseY + size * 0.05f, -90, size * 0.42f, 0);
        float[] widths = [size * 0.17f, size * 0.13f, size * 0.1f, size * 0.08f];
        if (outline > 0)
        {
            // The dark strokes of all depths go down before any colour. Finishing one depth at a
            // time would leave dark lines across the joints.
            for (int i = 0; i < levels.Length; i++)
            {
                using var o = Shapes.Stroke(Palette.Outline, widths[i] + outline * 2);
                c.DrawPath(levels[i], o);
            }
        }
        for (int i = 0; i < levels.Length; i++)
        {
            // i / 3f runs from 0 to 1 over the four depths, so the outermost twigs are the
            // lightest. Without an outline the coral is one flat colour.
            using var f = Shapes.Stroke(outline > 0 ? Palette.Mix(color, Palette.Lighter(color, 0.3f), i / 3f) : color, widths[i]);
            c.DrawPath(levels[i], f);
        }
        if (outline <= 0)
        {
            // A far-away silhouette: no outline and no highlight.
            foreach (var level in levels)
                level.Dispose();
            return;
        }
        using var light = Shapes.Stroke(Palette.White.WithAlpha(90), size * 0.025f);
        c.Save();
        // Moves the thin highlight left of the branches' middle by about 2% of size; the trunk,
        // depth 0, gets none.
        c.Translate(-widths[2] * 0.22f, 0);
        for (int i = 1; i < levels.Length; i++)
            c.DrawPath(levels[i], light);
        c.Restore();
        foreach (var level in levels)
            level.Dispose();
    }

    /// <summary>
    /// Adds one branch to the path of its depth, then calls itself from the branch's end until the
    /// array is used up. Four depths give 1 + 3 + 6 + 12 = 22 branches. The shared rng is used
    /// depth first, so the order of calls matters.
    /// </summary>
    private static void Grow(SKPath[] levels, Random rng, float x, float y, float angle, float length, int depth)
    {
        float a = angle * MathF.PI / 180f;
        // With y growing downwards, -90 degrees points straight up.
        float ex = x + MathF.Cos(a) * length, ey = y + MathF.Sin(a) * length;
        var path = levels[depth];
        path.MoveTo(x, y);
        // The bend moves the control point sideways by at most 15% of the length; the end point
        // stays exact, so children attach without a gap.
        path.QuadTo(x + MathF.Cos(a) * length * 0.5f + (float)(rng.NextDouble() - 0.5) * length * 0.3f, y + MathF.Sin(a) * length * 0.5f, ex, ey);
        if (depth + 1 >= levels.Length)
            return;
        int branches = depth == 0 ? 3 : 2;
        for (int i = 0; i < branches; i++)
        {
            // Three branches fan out at -38, 0 and 38 degrees, two at -28 and 28, before up to 8
            // degrees of jitter either way.
            float spread = branches == 3 ? (i - 1) * 38f : (i == 0 ? -28f : 28f);
            float next = angle + spread + (float)(rng.NextDouble() - 0.5) * 16f;
            Grow(levels, rng, ex, ey, next, length * (0.62f + 0.12f * (float)rng.NextDouble()), depth + 1);
        }
    }

    /// <summary>A bunch of tube sponges, each with a dark round mouth at the top.</summary>
    public static void TubeSponges(SKCanvas c, float x, float baseY, float size, SKColor color, float outline = Palette.OutlineWidth)
    {
        (float dx, float h, float w)[] tubes = [(-0.34f, 0.62f, 0.3f), (0.34f, 0.78f, 0.32f), (0f, 1f, 0.36f)];
        foreach (var (dx, h, w) in tubes)
        {
            // The tuple values are fractions of size: at size 100 the first tube stands 34 left of
            // x, 62 tall and 30 wide. The tallest comes last, in front of its neighbours.
            float cx = x + dx * size, tw = w * size, top = baseY - h * size;
            // The feet reach 10% of size below baseY.
            var rect = new SKRect(cx - tw / 2, top, cx + tw / 2, baseY + size * 0.1f);
            using var tube = new SKPath();
            tube.AddRoundRect(rect, tw * 0.4f, tw * 0.4f);
            using var fill = Shapes.VerticalGradient(rect, Palette.Lighter(color, 0.2f), Palette.Darker(color, 0.15f));
            Shapes.FillOutlined(c, tube, fill, outline);
            var mouth = new SKRect(cx - tw * 0.32f, top + tw * 0.1f, cx + tw * 0.32f, top + tw * 0.34f);
            Shapes.Oval(c, mouth, Palette.Darker(color, 0.55f), outline * 0.6f);
            using var light = Shapes.Stroke(Palette.White.WithAlpha(110), tw * 0.1f);
            c.DrawLine(cx - tw * 0.28f, top + tw * 0.6f, cx - tw * 0.28f, baseY - size * 0.05f, light);
        }
    }

    /// <summary>A scallop shell lying on the sand, hinge at the bottom.</summary>
    public static void Scallop(SKCanvas c, float x, float y, float size, float degrees, SKColor color, float outline = Palette.OutlineWidth)
    {
        c.Save();
        c.RotateDegrees(degrees, x, y);
        float r = size / 2;
        using var shell = new SKPath();
        shell.MoveTo(x - r * 0.22f, y + r * 0.55f);
        const int ridges = 6;
        for (int i = 0; i <= ridges; i++)
        {
            // Runs from about 194 to 346 degrees, the upper side of the circle, in seven points
            // for six ridges.
            float a = MathF.PI * (1.08f + 0.84f * i / ridges);
            var p = new SKPoint(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r * 0.9f);
            if (i == 0) shell.LineTo(p);
            else
            {
                // Half a step back lies between two rim points; the larger radius there makes each
                // piece of the rim bulge outwards.
                float am = MathF.PI * (1.08f + 0.84f * (i - 0.5f) / ridges);
                shell.QuadTo(x + MathF.Cos(am) * r * 1.12f, y + MathF.Sin(am) * r * 1.02f, p.X, p.Y);
            }
        }
        shell.LineTo(x + r * 0.22f, y + r * 0.55f);
        shell.Close();
        using (var fill = Shapes.RadialGradient(new SKPoint(x, y + r * 0.4f), r * 1.2f, Palette.Lighter(color, 0.4f), color))
            Shapes.FillOutlined(c, shell, fill, outline);
        using var ridge = Shapes.Stroke(Palette.Darker(color, 0.25f), Math.Max(1.5f, size * 0.03f));
        // The first and last rim points are skipped, since the shell's own sides end there. The
        // lines start where the hinge, painted afterwards, covers their meeting point.
        for (int i = 1; i < ridges; i++)
        {
            float a = MathF.PI * (1.08f + 0.84f * i / ridges);
            c.DrawLine(x, y + r * 0.45f, x + MathF.Cos(a) * r * 0.85f, y + MathF.Sin(a) * r * 0.78f, ridge);
        }
        using var hinge = new SKPath();
        hinge.AddRoundRect(new SKRect(x - r * 0.34f, y + r * 0.42f, x + r * 0.34f, y + r * 0.68f), r * 0.1f, r * 0.1f);
        Shapes.FillOutlined(c, hinge, Palette.Darker(color, 0.08f), outline * 0.8f);
        c.Restore();
    }

    /// <summary>A plump five-armed starfish with little dots.</summary>
    public static void Starfish(SKCanvas c, float x, float y, float r, float degrees, SKColor color, float outline = Palette.OutlineWidth)
    {
        using var star = Shapes.RoundedStar(x, y, 5, r, r * 0.5f, r * 0.32f, -90 + degrees);
        using (var fill = Shapes.RadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.25f), r * 1.2f, Palette.Lighter(color, 0.2f), Palette.Darker(color, 0.05f)))
            Shapes.FillOutlined(c, star, fill, outline);
        using var dot = Shapes.Fill(Palette.Lighter(color, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            // Uses the same start angle as the star above, so the dots follow the arms; change
            // both together.
            float a = (-90 + degrees + i * 72) * MathF.PI / 180f;
            // Puts dots at 0.53 and 0.81 of the radius.
            for (int k = 1; k <= 2; k++)
                c.DrawCircle(x + MathF.Cos(a) * r * (0.25f + 0.28f * k), y + MathF.Sin(a) * r * (0.25f + 0.28f * k), r * 0.07f, dot);
        }
    }

    /// <summary>A scatter of see-through bubbles inside an area, small ones more often than big.</summary>
    public static void Bubbles(SKCanvas c, SKRect area, int count, int seed, float minRadius, float maxRadius)
    {
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float t = (float)rng.NextDouble();
            // Squaring t favours small bubbles: with radii from 4 to 20, t = 0.5 gives 8, not 12,
            // so half the draws fall in the lowest quarter of the range.
            float r = minRadius + (maxRadius - minRadius) * t * t;
            Shapes.Bubble(c, area.Left + area.Width * (float)rng.NextDouble(), area.Top + area.Height * (float)rng.NextDouble(), r);
        }
    }

    /// <summary>A rising column of bubbles, growing as they go up.</summary>
    public static void BubbleColumn(SKCanvas c, float x, float bottomY, float topY, int count, int seed, float maxRadius)
    {
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Takes the middle of each slot: a count of 4 gives 0.125, 0.375, 0.625 and 0.875.
            float t = (i + 0.5f) / count;
            float y = bottomY + (topY - bottomY) * t;
            // Both factors stay at or below 1, so maxRadius is never exceeded.
            float r = maxRadius * (0.35f + 0.65f * t) * (0.7f + 0.3f * (float)rng.NextDouble());
            // The sideways wobble is a sine with the seed as its phase, not a random draw, and
            // stays within 0.9 of maxRadius.
            Shapes.Bubble(c, x + MathF.Sin(i * 1.7f + seed) * maxRadius * 0.9f, y, r);
        }
    }

    /// <summary>Tiny bits of plankton floating in the water, catching the light.</summary>
    public static void Plankton(SKCanvas c, SKRect area, int count, int seed, byte alpha)
    {
        var rng = new Random(seed);
        using var p = Shapes.Fill(Palette.White.WithAlpha(alpha));
        for (int i = 0; i < count; i++)
            c.DrawCircle(area.Left + area.Width * (float)rng.NextDouble(), area.Top + area.Height * (float)rng.NextDouble(), 1.5f + 3f * (float)rng.NextDouble(), p);
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
}
