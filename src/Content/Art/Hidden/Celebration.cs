/*
 * Paints a ribbon banner with three big stars, and a card whose water window holds a dizzy fish.
 * HiddenSprites registers both public painters with the size constants here, and their coordinates
 * are written for exactly those sizes. Each works from back to front, so the order of calls
 * decides what covers what. The private helpers draw one star and the fish, and share nothing with
 * their callers but the canvas.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>The win banner with its stars, and the continue card with the dizzy fish.</summary>
internal static class Celebration
{
    public const int BannerWidth = 900, BannerHeight = 300, CardWidth = 700, CardHeight = 500;

    public static void WinBanner(SKCanvas c)
    {
        var rng = new Rng(900);
        SKColor[] confetti = { Palette.Pink, Palette.Sky, Palette.Leaf, Palette.Sun, Palette.Lilac, Palette.Orange };
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Range(20, 880), y = rng.Range(20, 280);
            // Bits that would land behind the ribbon are dropped, so fewer than 26 may appear. The
            // skip comes before the angle is drawn from rng, so changing this test also shifts the
            // places and angles of all later bits.
            if (x > 150 && x < 750 && y > 140) continue;
            using var bit = Round(x - 7, y - 4, x + 7, y + 4, 3);
            c.Save();
            c.RotateDegrees(rng.Range(-60, 60), x, y);
            Shaded(c, bit, confetti[i % confetti.Length], 0.2f, 3f);
            c.Restore();
        }
        foreach (float side in new[] { -1f, 1f })
        {
            // The tails start at x = 120 and x = 780, exactly the ends of the band below, so these
            // numbers must move together. Multiplying by side mirrors the shape: the right tail
            // reaches 780 + 112 = 892, just inside the 900 wide picture.
            float x = 450 + side * 330;
            using var tail = Poly(x, 170, x + side * 110, 174, x + side * 78, 214, x + side * 112, 256, x, 252);
            Shaded(c, tail, Palette.CoralDeep, 0.12f);
            // A small triangle hanging below the band's end reads as ribbon folded behind. Its
            // zero depth lets the fill cover the whole shade, leaving one flat dark colour.
            using var fold = Poly(x, 236, x + side * -30, 252, x, 252);
            Shaded(c, fold, Palette.Darker(Palette.CoralDeep, 0.3f), 0f, 4f);
        }
        using var band = new SKPath();
        band.MoveTo(120, 150);
        band.QuadTo(450, 110, 780, 150);
        band.LineTo(780, 236);
        band.QuadTo(450, 196, 120, 236);
        band.Close();
        Shaded(c, band, Palette.Coral, 0.1f);
        using (var trim = new SKPath())
        {
            trim.MoveTo(134, 162); trim.QuadTo(450, 124, 766, 162);
            trim.MoveTo(134, 224); trim.QuadTo(450, 186, 766, 224);
            Stroke(c, trim, Palette.Lighter(Palette.Coral, 0.45f), 5);
        }
        for (int i = 0; i < 7; i++)
        {
            // The sine lifts the row along the band's arch: y is 193 at both ends and 193 - 22 =
            // 171 in the middle, close to the band's centre line.
            float t = i / 6f, x = 190 + t * 520, y = 193 - MathF.Sin(t * MathF.PI) * 22;
            Sparkle(c, x, y, i % 2 == 0 ? 13 : 9, Palette.Lighter(Palette.Sun, 0.4f), 2.5f);
        }
        BigStar(c, 290, 112, 58, -12);
        BigStar(c, 610, 112, 58, 12);
        BigStar(c, 450, 88, 80, 0);
        Sparkle(c, 180, 70, 18, Palette.White);
        Sparkle(c, 720, 60, 22, Palette.White);
        Sparkle(c, 380, 28, 12, Palette.Lighter(Palette.Sun, 0.5f));
        Shapes.Bubble(c, 90, 110, 18);
        Shapes.Bubble(c, 830, 120, 22);
        Shapes.Bubble(c, 808, 72, 11);
    }

    /// <summary>
    /// Ten points 36 degrees apart alternate between r and half of r, starting at -90 degrees so
    /// that a tip points straight up before the tilt. The low tension rounds the corners only a
    /// little. The gleam is drawn before Restore and so tilts with the star.
    /// </summary>
    private static void BigStar(SKCanvas c, float x, float y, float r, float tilt)
    {
        c.Save();
        c.RotateDegrees(tilt, x, y);
        var pts = new List<SKPoint>(10);
        for (int i = 0; i < 10; i++)
            pts.Add(Polar(x, y, i % 2 == 0 ? r : r * 0.5f, (-90f + i * 36f) * MathF.PI / 180f));
        using var star = SmoothClosed(pts, 0.25f);
        Shaded(c, star, Palette.Sun, 0.1f, Line + 1);
        Gleam(c, x - r * 0.3f, y - r * 0.05f, x - r * 0.25f, y - r * 0.35f, x - r * 0.02f, y - r * 0.5f, r * 0.1f, 210);
        c.Restore();
    }

    /// <summary>A friendly card with a dizzy fish under circling stars: time for a breath, then on we go.</summary>
    public static void ContinueCard(SKCanvas c)
    {
        const float w = CardWidth, h = CardHeight;
        using (var card = Round(8, 8, w - 8, h - 8, 56)) Shaded(c, card, Palette.Cream, 0.02f, Line + 1, Palette.Mix(Palette.Cream, Palette.SandShadow, 0.6f));
        using var water = Round(40, 40, w - 40, h - 40, 38);
        using (var paint = Shapes.VerticalGradient(water.Bounds, Palette.WaterTop, Palette.WaterMid)) c.DrawPath(water, paint);
        Inside(c, water, () =>
        {
            using var sand = new SKPath();
            // The sand runs past the window (40 to 660 across, down to 460) on three sides, so the
            // clip hides its side and bottom strokes and only the wavy top edge shows.
            sand.MoveTo(30, 400);
            sand.QuadTo(200, 370, 350, 392);
            sand.QuadTo(520, 412, 680, 380);
            sand.LineTo(680, 480);
            sand.LineTo(30, 480);
            sand.Close();
            Fill(c, sand, Palette.Sand);
            Stroke(c, sand, Palette.SandShadow, 4);
            var rng = new Rng(950);
            ReefFlora.Weeds(c, 110, 430, 150, 3, Palette.Seaweed, rng, 50);
            ReefFlora.Weeds(c, 600, 430, 130, 3, ReefColors.Kelp, rng, 40);
            ReefFlora.Brain(c, 540, 420, 50, 40, Palette.Pink, rng);
        });
        // Outlined after the scene, because the sand and plants would otherwise cover the inner
        // half of the line.
        Outline(c, water, 4);
        DizzyFish(c, 350, 255, 120);
        // Stars circling the fish's head.
        using (var orbit = Shapes.Stroke(Palette.White.WithAlpha(170), 4))
        {
            orbit.PathEffect = SKPathEffect.CreateDash(new[] { 12f, 10f }, 0);
            c.DrawOval(new SKRect(250, 88, 470, 148), orbit);
        }
        // The stars sit close to the dashed oval and hide the dashes beneath them. The lowest one
        // is the largest (24), which makes it look nearest.
        foreach (var (x, y, r) in new[] { (262f, 112f, 20f), (360f, 146f, 24f), (458f, 108f, 18f) })
        {
            using var star = Shapes.Star(x, y, 5, r, r * 0.48f);
            Shaded(c, star, Palette.Sun, 0.12f, 4f);
        }
        Shapes.Bubble(c, 500, 230, 14);
        Shapes.Bubble(c, 520, 190, 10);
        Shapes.Bubble(c, 532, 158, 7);
    }

    /// <summary>
    /// Places the face as fractions of s around the fish's centre, while most line widths stay
    /// fixed. With s = 120 at (350, 255) the eye lies at (410, 240.6) with radius 28.8.
    /// </summary>
    private static void DizzyFish(SKCanvas c, float x, float y, float s)
    {
        ReefCritters.Fish(c, x, y, s, Palette.Orange, Palette.Coral, true, Line + 1);
        float ex = x + s * 0.5f, ey = y - s * 0.12f;
        Dot(c, ex, ey, s * 0.24f, Palette.White);
        using (var rim = Circle(ex, ey, s * 0.24f)) Outline(c, rim, 3.5f);
        using var spiral = new SKPath();
        const int steps = 40;
        for (int i = 0; i <= steps; i++)
        {
            // The angle grows to 5 pi, two and a half turns, while the radius grows from 0 to 0.19
            // s. That stays within the eye white's 0.24 s, so the spiral never touches the rim.
            float t = i / (float)steps, a = t * MathF.PI * 5f, r = s * 0.19f * t;
            var p = new SKPoint(ex + MathF.Cos(a) * r, ey + MathF.Sin(a) * r);
            if (i == 0) spiral.MoveTo(p); else spiral.LineTo(p);
        }
        Stroke(c, spiral, Palette.Outline, 3.5f);
        using var tongue = Oval(x + s * 0.76f, y + s * 0.16f, x + s * 0.9f, y + s * 0.34f);
        Shaded(c, tongue, Palette.Pink, 0.15f, 3f);
        Dot(c, x + s * 0.3f, y + s * 0.15f, s * 0.09f, Palette.Pink.WithAlpha(200));
    }
}
