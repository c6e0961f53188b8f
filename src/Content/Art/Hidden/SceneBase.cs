/*
 * Paints a 1920 by 1080 backdrop strictly back to front, since later shapes cover earlier ones.
 * Paint lays down water and light, then two hazy reef ridges, then the ship between two sheets of
 * sand, and finally the foreground. Both ridges and both sand sheets come from Ridge, which turns
 * a list of crest points into a closed shape reaching the bottom edge. The foreground steps share
 * one seeded generator, while the reef steps each own one. SceneOverlays calls Sand again for its
 * mounds, so they match this floor.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>
/// The shared picture under every layout: sunlit water with light rays, far reef ridges, the sandy
/// floor with the sunken ship, a coral garden in each corner, kelp and bubbles. Nothing in it looks
/// like one of the hidden objects, so a tap on the picture is never a near-miss on a look-alike.
/// </summary>
internal static class SceneBase
{
    public const float Width = 1920, Height = 1080;

    /// <summary>Top of the sand plane; the same rectangle keeps every sand patch's gradient seamless.</summary>
    public static readonly SKRect SandRect = new(0, 760, Width, Height);

    /// <summary>
    /// The order of calls sets the depth. The ship goes between the two sand sheets so that the
    /// front one can bury the lower left of its hull.
    /// </summary>
    public static void Paint(SKCanvas c)
    {
        Water(c);
        Rays(c);
        FarReef(c);
        MidReef(c);
        Sand(c, BackSand());
        SunkenShip.Paint(c);
        Sand(c, FrontSand());
        // One generator feeds the ripples, pebbles, gardens, bubbles and motes in turn. Adding or
        // removing a draw in one of them shifts the placement of what follows.
        var rng = new Rng(5);
        ReefTreasure.Barrel(c, 500, 884, 150);
        ReefRocks.Ripples(c, new SKRect(380, 880, 1560, 1060), 16, rng);
        ReefRocks.Pebbles(c, new SKRect(420, 900, 1500, 1070), 22, rng);
        LeftGarden(c, rng);
        RightGarden(c, rng);
        Bubbles(c, rng);
        Motes(c, rng);
    }

    private static void Water(SKCanvas c)
    {
        var rect = new SKRect(0, 0, Width, Height);
        using (var paint = Shapes.Fill(SKColors.White))
        {
            // The gradient ends at 900, and Clamp carries the deepest colour on down to the bottom
            // edge at 1080.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900),
                new[] { Palette.Lighter(Palette.WaterTop, 0.25f), Palette.WaterTop, Palette.WaterMid, Palette.WaterDeep },
                new[] { 0f, 0.18f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(rect, paint);
        }
        using var shimmer = Shapes.Stroke(Palette.White.WithAlpha(90), 5);
        for (int row = 0; row < 3; row++)
        {
            using var wave = new SKPath();
            float y = 18 + row * 26;
            wave.MoveTo(-20, y);
            // The curve ends advance by 120 while the first curve starts at -20, so each row
            // overruns both side edges. The row * 20 offset staggers the three rows, at heights
            // 18, 44 and 70.
            for (float x = -20; x < Width + 40; x += 120)
                wave.QuadTo(x + 30 + row * 20, y - 12, x + 60 + row * 20, y);
            shimmer.Color = Palette.White.WithAlpha((byte)(100 - row * 30));
            c.DrawPath(wave, shimmer);
        }
    }

    private static void Rays(SKCanvas c)
    {
        var rays = new (float Top, float TopWidth, float BottomWidth, byte Alpha)[]
        {
            (160, 70, 260, 70), (430, 110, 330, 55), (760, 60, 220, 75), (1010, 130, 380, 50), (1380, 80, 260, 65), (1660, 100, 300, 50),
        };
        foreach (var (top, tw, bw, alpha) in rays)
        {
            // BottomWidth is added to the top width. The first ray spans 160 to 230 at the top and
            // 460 to 790 at the bottom, which is 70 + 260 = 330 wide, and the 300 shift gives it
            // its slant.
            using var ray = Poly(top, -10, top + tw, -10, top + tw + 300 + bw, 980, top + 300, 980);
            using var paint = Shapes.Fill(SKColors.White);
            // Alpha falls to a third at 55% of the height and to zero at 980, so the ray has no
            // visible lower edge.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 980),
                new[] { Palette.White.WithAlpha(alpha), Palette.White.WithAlpha((byte)(alpha / 3)), Palette.White.WithAlpha(0) },
                new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(ray, paint);
        }
    }

    private static void FarReef(SKCanvas c)
    {
        var far = ReefColors.Far(ReefColors.Stone, 0.62f);
        using var ridge = Ridge(new float[] { 0, 640, 180, 600, 360, 650, 560, 610, 760, 660, 980, 630, 1220, 670, 1440, 610, 1660, 650, 1920, 600 });
        Fill(c, ridge, far);
        // A separate generator keeps changes to this layer from disturbing the foreground.
        var rng = new Rng(11);
        var coral = ReefColors.Far(Palette.Coral, 0.62f);
        var lilac = ReefColors.Far(Palette.Lilac, 0.6f);
        foreach (float x in new[] { 120f, 520f, 1500f, 1800f })
            ReefFlora.Branching(c, x, 660, 170, coral, rng, 3, 0);
        foreach (float x in new[] { 330f, 900f, 1300f })
            ReefFlora.Fan(c, x, 670, 150, lilac, rng, 0);
        // Fish are spaced 330 apart with at most 60 of jitter each, so neighbours stay at least
        // 210 apart horizontally. The i % 2 flag alternates from one fish to the next.
        for (int i = 0; i < 5; i++)
            ReefCritters.Fish(c, 300 + i * 330 + rng.Range(-60, 60), 420 + rng.Range(-90, 90), rng.Range(12f, 18f),
                Palette.Lighter(Palette.WaterMid, 0.3f), Palette.Lighter(Palette.WaterMid, 0.2f), i % 2 == 0, 0);
    }

    private static void MidReef(SKCanvas c)
    {
        var mid = ReefColors.Far(ReefColors.Stone, 0.38f);
        // The crest stays low, at 740, between x 700 and 1260, which is behind the ship's hull;
        // the higher parts stand towards the sides.
        using var ridge = Ridge(new float[] { 0, 700, 140, 660, 300, 720, 480, 690, 700, 740, 1260, 740, 1440, 690, 1620, 720, 1780, 660, 1920, 690 });
        Fill(c, ridge, mid);
        Stroke(c, ridge, Palette.Outline.WithAlpha(70), 3);
        var rng = new Rng(23);
        ReefFlora.Branching(c, 240, 705, 160, ReefColors.Far(Palette.Pink, 0.4f), rng, 3, 2.5f);
        ReefFlora.Fan(c, 1640, 710, 170, ReefColors.Far(Palette.Purple, 0.35f), rng, 2.5f);
        ReefFlora.Brain(c, 1470, 730, 80, 60, ReefColors.Far(Palette.Leaf, 0.4f), rng);
        ReefFlora.Weeds(c, 560, 725, 140, 3, ReefColors.Far(Palette.Seaweed, 0.35f), rng);
    }

    /// <summary>
    /// Expects x, y pairs ordered left to right; an odd count would read past the end of the array.
    /// The sides run out to -10 and Width + 10, which puts their outline off the canvas.
    /// </summary>
    private static SKPath Ridge(float[] xy)
    {
        var pts = new List<SKPoint>();
        for (int i = 0; i < xy.Length; i += 2) pts.Add(new SKPoint(xy[i], xy[i + 1]));
        using var top = SmoothOpen(pts);
        // Copies the crest, because top is disposed on return while the caller still needs the
        // path.
        var ridge = new SKPath(top);
        ridge.LineTo(Width + 10, Height);
        ridge.LineTo(-10, Height);
        ridge.Close();
        return ridge;
    }

    private static SKPath BackSand() => Ridge(new float[] { -10, 800, 260, 786, 520, 806, 800, 792, 1060, 782, 1320, 794, 1600, 808, 1930, 790 });

    /// <summary>
    /// The crest rises to about 820 in front of the ship and drops to 900 at both sides, where the
    /// back sheet stays visible behind the gardens.
    /// </summary>
    private static SKPath FrontSand() => Ridge(new float[] { -10, 900, 300, 880, 520, 856, 700, 822, 1000, 830, 1330, 818, 1540, 850, 1760, 884, 1930, 900 });

    /// <summary>Paints a patch of sand: far sand takes on the water's blue, near sand is warm.</summary>
    public static void Sand(SKCanvas c, SKPath patch, float outline = 4f)
    {
        // The gradient is measured over SandRect and not over the patch, so a given height has the
        // same colour in each patch.
        using (var paint = Shapes.VerticalGradient(SandRect, Palette.Mix(Palette.Sand, Palette.WaterMid, 0.2f), Palette.Lighter(Palette.Sand, 0.15f)))
            c.DrawPath(patch, paint);
        if (outline > 0) Stroke(c, patch, Palette.SandShadow, outline);
    }

    /// <summary>
    /// Several bases lie at 1085 or 1090, below the canvas, so the bottom edge hides where those
    /// plants are rooted. The branching coral follows the rock in order to stand in front of it.
    /// </summary>
    private static void LeftGarden(SKCanvas c, Rng rng)
    {
        ReefFlora.Kelp(c, 56, 1090, 700, ReefColors.Kelp, rng);
        ReefRocks.Rock(c, 150, 1040, 190, 170, ReefColors.Stone, rng, true);
        ReefFlora.Branching(c, 120, 900, 200, Palette.Coral, rng);
        ReefFlora.Tubes(c, 330, 1010, 130, Palette.Orange, rng);
        ReefFlora.Brain(c, 40, 1080, 90, 80, ReefColors.Yellowish, rng);
        ReefFlora.Anemone(c, 250, 1085, 120, Palette.Pink, Palette.Lilac, rng);
        ReefFlora.Weeds(c, 420, 1085, 170, 4, Palette.Seaweed, rng, 70);
    }

    private static void RightGarden(SKCanvas c, Rng rng)
    {
        ReefFlora.Kelp(c, 1880, 1090, 760, ReefColors.KelpDeep, rng);
        // Painted before the rock, which can then overlap the fan's foot.
        ReefFlora.Fan(c, 1700, 960, 230, Palette.Purple, rng);
        ReefRocks.Rock(c, 1800, 1060, 200, 150, ReefColors.StoneWarm, rng);
        ReefFlora.Branching(c, 1840, 930, 170, Palette.Sun, rng);
        ReefFlora.Brain(c, 1610, 1075, 100, 85, Palette.Leaf, rng);
        ReefFlora.Anemone(c, 1900, 1085, 110, Palette.Coral, Palette.Sun, rng);
        ReefFlora.Weeds(c, 1500, 1085, 150, 3, ReefColors.Kelp, rng, 50);
    }

    private static void Bubbles(SKCanvas c, Rng rng)
    {
        // Streams rising from the wreck and from the left garden, then a few strays.
        foreach (var (x, y, n) in new[] { (1160f, 690f, 9), (280f, 860f, 8), (1700f, 720f, 6) })
        {
            float by = y;
            for (int i = 0; i < n; i++)
            {
                // Bubbles grow as they climb. Each step of 2.6 radii plus 10 to 30 exceeds the two
                // neighbouring radii together, so they don't touch. The nine-bubble stream climbs
                // between 380 and 560 in all, from 690 to somewhere between 310 and 130.
                float r = 6 + i * 1.6f;
                by -= r * 2.6f + rng.Range(10, 30);
                Shapes.Bubble(c, x + MathF.Sin(i * 1.3f) * 16, by, r);
            }
        }
        for (int i = 0; i < 14; i++)
            Shapes.Bubble(c, rng.Range(80, Width - 80), rng.Range(80, 620), rng.Range(5, 16));
    }

    /// <summary>
    /// Heights stop at 800, near the crest of the back sand, which keeps the specks mostly in the
    /// water. One paint serves all 70 circles.
    /// </summary>
    private static void Motes(SKCanvas c, Rng rng)
    {
        using var mote = Shapes.Fill(Palette.White.WithAlpha(80));
        for (int i = 0; i < 70; i++)
            c.DrawCircle(rng.Range(0, Width), rng.Range(0, 800), rng.Range(1.5f, 3.5f), mote);
    }
}
