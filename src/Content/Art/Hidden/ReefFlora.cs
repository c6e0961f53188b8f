/*
 * Draws reef plants and corals from curves whose shape is varied by a caller's Rng, rooted at a
 * given x and baseY with y growing downward. Weeds and Kelp both build on Blade, while Branching
 * and Fan share the recursive Branch, which only collects paths and widths for them to paint in
 * layers. Those two callers own and dispose the collected paths. Random values are taken in
 * drawing order, so adding, removing or moving a draw shifts the values that later shapes receive.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Growing things of the reef: seaweed blades, kelp, branching and fan corals, brain and tube corals, anemones.</summary>
internal static class ReefFlora
{
    /// <summary>One swaying seaweed blade rooted at (x, baseY).</summary>
    public static void Blade(SKCanvas c, float x, float baseY, float height, float width, float sway, SKColor color, float phase = 0f, float outline = Line)
    {
        const int n = 9;
        // The outline goes up the left edge in 0 to 8, over the tip at 9, and down the right edge
        // in 10 to 18. Writing the right side at n * 2 - i keeps the points in order around the
        // blade, as a closed curve needs.
        var pts = new SKPoint[n * 2 + 1];
        var mid = new SKPoint[n + 1];
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            // The sideways swing is multiplied by t, so the root stays at x whatever the phase or
            // sway.
            float cx = x + sway * MathF.Sin(t * MathF.PI * 1.4f + phase) * t;
            float y = baseY - height * t;
            // Half-width starts at 0.325 of width, swells to about 0.47 a quarter of the way up,
            // then narrows to about 0.14 at the last pair of points below the tip.
            float w = width * 0.5f * (1f - t * t * 0.92f) * (0.65f + 0.35f * MathF.Min(1f, t * 4f));
            mid[i] = new SKPoint(cx, y);
            if (i < n) pts[i] = new SKPoint(cx - w, y);
            else pts[n] = new SKPoint(cx, y - width * 0.15f);
            if (i < n) pts[n * 2 - i] = new SKPoint(cx + w, y);
        }
        // Replaces the right root point that the loop wrote for i = 0, setting it a little wider
        // and 2 units below baseY.
        pts[n * 2] = new SKPoint(x + width * 0.4f, baseY + 2);
        using var blade = SmoothClosed(pts);
        Gradient(c, blade, Palette.Lighter(color, 0.25f), Palette.Darker(color, 0.2f), outline);
        // The range keeps points 0 to 7 of 0 to 9, so the rib stops at 7/9 of the height and does
        // not poke out of the narrow tip.
        using var rib = SmoothOpen(mid[..(n - 1)]);
        Stroke(c, rib, Palette.Lighter(color, 0.4f).WithAlpha(190), Math.Max(1.5f, width * 0.08f));
    }

    /// <summary>A clump of blades.</summary>
    public static void Weeds(SKCanvas c, float x, float baseY, float height, int blades, SKColor color, Rng rng, float spread = 60f)
    {
        for (int i = 0; i < blades; i++)
        {
            // A single blade stands in the middle; without this case the division would be 0 by 0.
            float t = blades == 1 ? 0.5f : i / (float)(blades - 1);
            // Outer blades are cut to 0.75 of the height a middle one would get, which rounds off
            // the clump.
            float h = height * rng.Range(0.65f, 1f) * (1f - MathF.Abs(t - 0.5f) * 0.5f);
            var tint = Palette.Mix(color, i % 2 == 0 ? Palette.Leaf : ReefColors.Kelp, rng.Range(0f, 0.35f));
            // Width follows height but never drops to nothing, thanks to the added 10: a clump 260
            // high gets blades 32 to 44 wide, one 130 high gets 21 to 27.
            Blade(c, x + (t - 0.5f) * spread, baseY, h, rng.Range(22f, 34f) * height / 260f + 10f, rng.Range(-40f, 40f), tint, rng.Range(0f, 6f));
        }
    }

    /// <summary>Tall kelp: a thin wavy stalk with long ruffled blades on alternate sides and little floats.</summary>
    public static void Kelp(SKCanvas c, float x, float baseY, float height, SKColor color, Rng rng)
    {
        const int n = 6;
        var stalk = new SKPoint[n + 1];
        float phase = rng.Range(0f, 6f);
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            // The wave grows with t, so the stalk is fixed at its root and swings up to 30 units
            // at the top, whatever the height.
            stalk[i] = new SKPoint(x + MathF.Sin(t * 4.2f + phase) * 30f * t, baseY - height * t);
        }
        using (var path = SmoothOpen(stalk)) Tube(c, path, Palette.Darker(color, 0.2f), 5, 3.5f);
        // Starts at 1 so that no blade grows out of the root, and the last blade sits on the
        // stalk's top.
        for (int i = 1; i <= n; i++)
        {
            var p = stalk[i];
            float t = i / (float)n;
            int side = i % 2 == 0 ? 1 : -1;
            // Blades shorten upwards, from 0.28 of the height at the first node to 0.18 at the
            // top, before the random factor.
            float len = height * (0.3f - t * 0.12f) * rng.Range(0.85f, 1.1f);
            c.Save();
            // Moving the origin to the node makes the blade turn about its own root. Restore is
            // needed on each pass, or the shifts and turns would add up from node to node.
            c.Translate(p.X, p.Y + 6);
            c.RotateDegrees(side * rng.Range(28f, 42f));
            Blade(c, 0, 0, len, len * 0.26f, side * len * 0.22f, Palette.Mix(color, Palette.Sun, rng.Range(0f, 0.2f)), rng.Range(0f, 3f), 4f);
            c.Restore();
            // Drawn after Restore, in the caller's coordinates, so the float stays upright and
            // covers the root of the blade.
            Shapes.Oval(c, new SKRect(p.X - 5, p.Y - 2, p.X + 5, p.Y + 11), Palette.Mix(color, Palette.Sun, 0.45f), 3f);
        }
    }

    /// <summary>Branching coral: knobbly antlers of outlined tubes.</summary>
    public static void Branching(SKCanvas c, float x, float baseY, float size, SKColor color, Rng rng, int depth = 3, float outline = Line)
    {
        var parts = new List<(SKPath Path, float Width)>();
        // An angle of -PI / 2 points up, because y grows downward.
        Branch(parts, x, baseY, -MathF.PI / 2f + rng.Range(-0.15f, 0.15f), size * 0.38f, size * 0.15f, depth, rng);
        // Painting all outlines before all colours makes the joints look like one solid coral. An
        // outline of 0 skips both this pass and the highlights, leaving a flat shape.
        if (outline > 0)
            foreach (var (p, w) in parts) Stroke(c, p, Palette.Outline, w + outline * 2f);
        foreach (var (p, w) in parts) Stroke(c, p, color, w);
        if (outline > 0)
        {
            using var light = Shapes.Stroke(Palette.Lighter(color, 0.35f), 1f);
            // One paint is reused with its width changed for each branch. At 0.3w wide and shifted
            // 0.2w left, the highlight on an upright branch covers -0.35w to -0.05w, inside its
            // left edge at -0.5w.
            foreach (var (p, w) in parts)
            {
                light.StrokeWidth = w * 0.3f;
                c.Save();
                c.Translate(-w * 0.2f, 0);
                c.DrawPath(p, light);
                c.Restore();
            }
        }
        foreach (var (p, _) in parts) p.Dispose();
    }

    /// <summary>
    /// Adds one curved segment to the list, then calls itself from that segment's end for each
    /// child. The path is handed over undisposed. The recursion ends only at exactly 0, so depth
    /// must not be negative; a depth of 0 gives a single segment.
    /// </summary>
    private static void Branch(List<(SKPath, float)> into, float x, float y, float angle, float len, float width, int depth, Rng rng)
    {
        float ex = x + MathF.Cos(angle) * len, ey = y + MathF.Sin(angle) * len;
        float bend = rng.Range(-0.3f, 0.3f);
        var path = new SKPath();
        path.MoveTo(x, y);
        // The bend moves only the control point, so the segment still ends at (ex, ey), where its
        // children begin.
        path.QuadTo(x + MathF.Cos(angle + bend) * len * 0.6f, y + MathF.Sin(angle + bend) * len * 0.6f, ex, ey);
        into.Add((path, width));
        if (depth == 0) return;
        // Upper levels always split in three, the last split is two or three. A start depth of 3
        // gives 1 + 3 + 9 segments plus 18 to 27 twigs.
        int kids = depth >= 2 ? 3 : rng.Int(2, 4);
        for (int k = 0; k < kids; k++)
        {
            // Centres the children about the parent's direction: three get -0.62, 0 and 0.62
            // radians, two get -0.31 and 0.31, before jitter.
            float spread = (k - (kids - 1) / 2f) * 0.62f + rng.Range(-0.15f, 0.15f);
            float a = angle + spread;
            // Pulls the angle 15% back towards straight up, so a branch 1 radian off vertical
            // becomes 0.85 off and the coral keeps growing upwards.
            a = -MathF.PI / 2f + (a + MathF.PI / 2f) * 0.85f;
            Branch(into, ex, ey, a, len * rng.Range(0.62f, 0.8f), width * 0.74f, depth - 1, rng);
        }
    }

    /// <summary>A sea fan: a lacy fan of thin branches over a soft see-through web.</summary>
    public static void Fan(SKCanvas c, float x, float baseY, float size, SKColor color, Rng rng, float outline = Line)
    {
        using (var web = new SKPath())
        {
            web.MoveTo(x - size * 0.06f, baseY);
            web.CubicTo(x - size * 0.75f, baseY - size * 0.35f, x - size * 0.6f, baseY - size * 1.05f, x, baseY - size);
            web.CubicTo(x + size * 0.6f, baseY - size * 1.05f, x + size * 0.75f, baseY - size * 0.35f, x + size * 0.06f, baseY);
            web.Close();
            // The web is painted first and mostly transparent, so the branches stand out on top of
            // it.
            Fill(c, web, color.WithAlpha(70));
            Stroke(c, web, Palette.Darker(color, 0.2f).WithAlpha(160), 3);
        }
        var parts = new List<(SKPath Path, float Width)>();
        // Five stems share one root and open from -0.84 to 0.84 radians about vertical. Their
        // starting width of 6 is fixed, so a larger fan looks finer.
        for (int k = -2; k <= 2; k++)
            Branch(parts, x, baseY, -MathF.PI / 2f + k * 0.42f, size * 0.36f, 6f, 2, rng);
        if (outline > 0)
            foreach (var (p, w) in parts) Stroke(c, p, Palette.Outline, w + outline * 0.8f);
        foreach (var (p, w) in parts) Stroke(c, p, color, w);
        foreach (var (p, _) in parts) p.Dispose();
    }

    /// <summary>A brain coral: a round dome with winding grooves.</summary>
    public static void Brain(SKCanvas c, float cx, float baseY, float rx, float ry, SKColor color, Rng rng)
    {
        using var dome = new SKPath();
        dome.MoveTo(cx - rx, baseY);
        dome.CubicTo(cx - rx * 1.05f, baseY - ry * 1.3f, cx + rx * 1.05f, baseY - ry * 1.3f, cx + rx, baseY);
        dome.QuadTo(cx, baseY + ry * 0.12f, cx - rx, baseY);
        dome.Close();
        Shaded(c, dome, color, 0.12f);
        Inside(c, dome, () =>
        {
            using var grooves = new SKPath();
            for (int i = 0; i < 5; i++)
            {
                // The arcs lie at 0.25, 0.45, 0.65, 0.85 and 1.05 of the radii. The outermost
                // passes beyond the dome's sides and relies on Inside for trimming.
                float r = 0.25f + i * 0.2f;
                var pts = new SKPoint[9];
                for (int k = 0; k < 9; k++)
                {
                    // Runs from PI to 2 PI, the half circle above baseY: k = 0 is the left end, 4
                    // the top and 8 the right end.
                    float a = MathF.PI + k / 8f * MathF.PI;
                    // Alternate points step out and in by 0.05, and the jitter of 0.03 is too
                    // small to flip that. Neighbouring arcs step the same way, so they stay at
                    // least 0.14 apart.
                    float wob = (k % 2 == 0 ? 1 : -1) * 0.05f + rng.Range(-0.03f, 0.03f);
                    pts[k] = new SKPoint(cx + MathF.Cos(a) * rx * (r + wob), baseY + MathF.Sin(a) * ry * (r + wob) * 0.95f);
                }
                using var g = SmoothOpen(pts);
                grooves.AddPath(g);
            }
            Stroke(c, grooves, Palette.Darker(color, 0.3f), 3.5f);
        });
        Shapes.Shine(c, cx - rx * 0.35f, baseY - ry * 0.7f, rx * 0.2f, ry * 0.1f, 110);
    }

    /// <summary>Tube coral: a cluster of upright tubes with dark openings.</summary>
    public static void Tubes(SKCanvas c, float x, float baseY, float size, SKColor color, Rng rng, int count = 5)
    {
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : i / (float)(count - 1);
            float w = size * rng.Range(0.15f, 0.21f);
            // A middle tube gets the full size and the end ones 0.65 of it, before the random
            // factor.
            float h = size * (0.5f + 0.5f * (1f - MathF.Abs(t - 0.5f) * 1.4f)) * rng.Range(0.8f, 1.1f);
            float bx = x + (t - 0.5f) * size * 0.8f;
            float lean = (t - 0.5f) * size * 0.3f;
            using var tube = new SKPath();
            tube.MoveTo(bx - w * 0.4f, baseY);
            tube.LineTo(bx + lean - w * 0.5f, baseY - h);
            tube.LineTo(bx + lean + w * 0.5f, baseY - h);
            tube.LineTo(bx + w * 0.4f, baseY);
            tube.Close();
            // The product is read as (i % 2) * 0.2, so every other tube is tinted towards the sun
            // colour.
            var tint = Palette.Mix(color, Palette.Sun, i % 2 * 0.2f);
            Shaded(c, tube, tint, 0.1f);
            // The opening is centred on the tube's flat top and exactly as wide, so it hides that
            // edge.
            using var mouth = Oval(bx + lean - w * 0.5f, baseY - h - w * 0.22f, bx + lean + w * 0.5f, baseY - h + w * 0.22f);
            Shaded(c, mouth, Palette.Darker(tint, 0.45f), -0.2f, Line, Palette.Lighter(tint, 0.3f));
        }
    }

    /// <summary>An anemone: a short column with a crown of wavy tentacles.</summary>
    public static void Anemone(SKCanvas c, float x, float baseY, float size, SKColor color, SKColor tips, Rng rng)
    {
        float top = baseY - size * 0.3f;
        var tentacles = new List<SKPath>();
        const int n = 11;
        for (int i = 0; i < n; i++)
        {
            // Steps of 15 degrees from -165 to -15 fan the tentacles over the top; i = 5 points
            // straight up.
            float a = (-165f + i * 150f / (n - 1)) * MathF.PI / 180f;
            float len = size * rng.Range(0.55f, 0.75f);
            var p = new SKPath();
            p.MoveTo(x + MathF.Cos(a) * size * 0.12f, top);
            float ex = x + MathF.Cos(a) * len, ey = top + MathF.Sin(a) * len * 0.9f;
            // The control point is turned 0.35 radians the same way for all tentacles, so the
            // crown bends as if in one current.
            p.QuadTo(x + MathF.Cos(a + 0.35f) * len * 0.6f, top + MathF.Sin(a + 0.35f) * len * 0.6f, ex, ey);
            tentacles.Add(p);
        }
        foreach (var p in tentacles) Stroke(c, p, Palette.Outline, size * 0.1f + Line * 2);
        foreach (var p in tentacles) Stroke(c, p, color, size * 0.1f);
        foreach (var p in tentacles)
        {
            // The path's last point is the tentacle's end, so the tip dot needs no stored
            // position. This is the final use, hence the Dispose here.
            var end = p.LastPoint;
            Dot(c, end.X, end.Y, size * 0.045f, tips);
            p.Dispose();
        }
        // The column is drawn last to hide the tentacle roots.
        using var column = new SKPath();
        column.MoveTo(x - size * 0.2f, baseY);
        column.QuadTo(x - size * 0.15f, top, x - size * 0.22f, top - size * 0.03f);
        column.LineTo(x + size * 0.22f, top - size * 0.03f);
        column.QuadTo(x + size * 0.15f, top, x + size * 0.2f, baseY);
        column.Close();
        Shaded(c, column, Palette.Darker(color, 0.12f), 0.15f);
    }
}
