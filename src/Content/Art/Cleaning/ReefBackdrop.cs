/*
 * Paints the whole reef for one health value, from 0 (polluted) to 1 (well). For wraps Paint in a
 * delegate; Paint clamps the value, then works from back to front: water, light, far hills, sand,
 * rocks, plants, corals, extras and bubbles. Later layers cover earlier ones, so the order of
 * calls matters. Water, sand, rock and growth slide from dull tones to vivid ones, while
 * treasures, dirt and two of the corals come and go at thresholds. No state is kept between calls.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>
/// The clean-up reef at one stage of its healing: murky brown-green water, grey bleached coral
/// and floating dirt when polluted; clear blue water, bright coral, shells and bubbles when well.
/// The picture is 2520 × 1440 with the canvas's 1920 × 1080 in its middle.
/// </summary>
public static class ReefBackdrop
{
    private const float W = CleaningArt.ReefWidth, H = CleaningArt.ReefHeight;

    // Canvas units from the canvas centre (y up) to picture units (y down).
    private static float X(float x) => x + W * 0.5f;
    /// <summary>
    /// The sign flips, so a more negative input lies lower: with H at 1440, Y(-330) is 1050 and
    /// Y(-380) is 1100.
    /// </summary>
    private static float Y(float y) => H * 0.5f - y;

    private static readonly SKColor MurkTop = new(0x9C, 0xB0, 0x8E);
    private static readonly SKColor MurkMid = new(0x6E, 0x86, 0x70);
    private static readonly SKColor MurkDeep = new(0x4A, 0x5E, 0x5A);
    private static readonly SKColor Bleached = new(0xC9, 0xC2, 0xB4);
    private static readonly SKColor DullSand = new(0xC9, 0xB8, 0x92);

    /// <summary>
    /// Drawing waits until the delegate is run with a canvas; health is captured here and clamped
    /// only in Paint.
    /// </summary>
    public static Action<SKCanvas> For(float health) => c => Paint(c, health);

    public static void Paint(SKCanvas c, float health)
    {
        float h = Math.Clamp(health, 0f, 1f);
        Scenery.Water(c, W, H, [
            Palette.Mix(MurkTop, Palette.WaterTop, h),
            Palette.Mix(MurkMid, Palette.WaterMid, h),
            Palette.Mix(MurkDeep, Palette.WaterDeep, h),
        ], [0f, 0.45f, 1f]);
        Scenery.LightRays(c, W, H, 7, 12, (byte)(18 + 52 * h));

        // The far reef, a soft silhouette.
        using (var far = Shapes.Fill(Palette.Mix(MurkDeep, Palette.WaterDeep, h).WithAlpha(150)))
        {
            using var hills = new SKPath();
            hills.MoveTo(0, Y(-120));
            for (int i = 0; i <= 12; i++)
            {
                float x = W * i / 12f;
                // Each step ends on the base line, and its control point lies above it, so every
                // step makes one hump. The remainder runs 0, 2, 4, 1, 3 and repeats, which varies
                // the heights: i = 1 gives -40 - 35 = -75, i = 2 gives -110. The step for i = 0
                // starts and ends at x = 0 and only loops outside the left edge.
                hills.QuadTo(x - W / 24f, Y(-40 - 70 * ((i * 37) % 5) / 4f), x, Y(-120));
            }
            hills.LineTo(W, H);
            hills.LineTo(0, H);
            hills.Close();
            c.DrawPath(hills, far);
        }

        var sand = Palette.Mix(DullSand, Palette.Sand, h);
        Scenery.Dune(c, W, H, Y(-330), 26, 5, sand, Palette.Mix(Palette.Darker(DullSand, 0.2f), Palette.SandShadow, h), Palette.OutlineWidth);
        Scenery.SandRipples(c, new SKRect(80, Y(-380), W - 80, Y(-690)), 26, 9, Palette.Mix(Palette.Darker(DullSand, 0.15f), Palette.SandShadow, h).WithAlpha(150));

        Rocks(c, h);
        Plants(c, h);
        Corals(c, h);
        if (h > 0.6f) Treasures(c, h);
        // Dirt fades out exactly at the threshold, so it doesn't pop: health 0.25 gives 0.5, and
        // just under 0.5 gives nearly 0. From 0.5 to 0.6 neither dirt nor treasures are drawn.
        if (h < 0.5f) Dirt(c, 1f - h * 2f);
        Scenery.Bubbles(c, new SKRect(0, 0, W, H * 0.8f), (int)(6 + 22 * h), 31, 6, 16);
    }

    private static SKColor Living(SKColor vivid, float h) => Palette.Mix(Bleached, vivid, h);

    private static void Rocks(SKCanvas c, float h)
    {
        var rock = Palette.Mix(new SKColor(0x8C, 0x8C, 0x98), Palette.Rock, h);
        Scenery.Rock(c, new SKRect(X(-1240), Y(-230), X(-900), Y(-420)), 3, rock);
        Scenery.Rock(c, new SKRect(X(-430), Y(-250), X(-140), Y(-400)), 7, rock);
        Scenery.Rock(c, new SKRect(X(560), Y(-200), X(980), Y(-410)), 11, rock);
        Scenery.Rock(c, new SKRect(X(1000), Y(-260), X(1250), Y(-420)), 4, rock);
    }

    private static void Plants(SKCanvas c, float h)
    {
        var weed = Living(Palette.Seaweed, h);
        var leaf = Living(Palette.Leaf, h);
        float sway = 20 + 30 * h;
        ReadOnlySpan<(float X, float Base, float Height, bool Light)> weeds =
        [
            (-1180, -420, 380, false), (-1130, -430, 300, true), (-820, -380, 260, true), (-300, -390, 220, false),
            (120, -400, 280, true), (160, -420, 200, false), (520, -390, 330, false), (1060, -410, 360, true),
            (1140, -430, 260, false), (1220, -400, 300, true),
        ];
        // The phase grows by 1.3 per plant so neighbours don't bend alike. It follows list order,
        // so inserting a plant changes the bend of those after it.
        float phase = 0.3f;
        foreach (var wd in weeds)
        {
            Scenery.Seaweed(c, X(wd.X), Y(wd.Base), wd.Height * (0.7f + 0.3f * h), 34, sway, phase, wd.Light ? leaf : weed);
            phase += 1.3f;
        }
    }

    private static void Corals(SKCanvas c, float h)
    {
        Scenery.BranchCoral(c, X(-980), Y(-400), 230 * (0.8f + 0.2f * h), 2, Living(Palette.Coral, h));
        Scenery.BranchCoral(c, X(-560), Y(-420), 190 * (0.8f + 0.2f * h), 5, Living(Palette.Lilac, h));
        Scenery.TubeSponges(c, X(-220), Y(-410), 150, Living(Palette.Orange, h));
        Scenery.BranchCoral(c, X(380), Y(-410), 210 * (0.8f + 0.2f * h), 8, Living(Palette.Pink, h));
        Scenery.TubeSponges(c, X(760), Y(-420), 170, Living(Palette.Purple, h));
        Scenery.BranchCoral(c, X(1180), Y(-420), 240 * (0.8f + 0.2f * h), 13, Living(Palette.CoralDeep, h));
        // These two appear already partly coloured, since Living is past 30% of the way to the
        // vivid tone here.
        if (h > 0.3f)
        {
            Scenery.BranchCoral(c, X(-1240), Y(-440), 170, 21, Living(Palette.Sun, h));
            Scenery.TubeSponges(c, X(980), Y(-440), 120, Living(Palette.Teal, h));
        }
    }

    private static void Treasures(SKCanvas c, float h)
    {
        Scenery.Starfish(c, X(-700), Y(-500), 40, 15, Palette.Orange);
        Scenery.Starfish(c, X(860), Y(-560), 34, -20, Palette.Pink);
        Scenery.Scallop(c, X(-80), Y(-560), 56, 10, Palette.Pink);
        Scenery.Scallop(c, X(300), Y(-500), 44, -15, Palette.Lilac);
        Scenery.Starfish(c, X(1150), Y(-490), 30, 40, Palette.Sun);
        // The clamp in Paint makes this true only at full health, or for inputs above 1.
        if (h >= 1f) Scenery.BubbleColumn(c, X(-330), Y(-300), Y(520), 9, 4, 14);
    }

    /// <summary>Flecks of dirt floating in the water, and a greasy film at the surface.</summary>
    private static void Dirt(SKCanvas c, float amount)
    {
        // The fixed seed gives the same flecks for every amount, so they fade in place between
        // stages. Each fleck takes x, y and size from the sequence in that order; an extra draw
        // would move the later ones.
        var rng = new Random(44);
        using var fleck = Shapes.Fill(new SKColor(0x4E, 0x44, 0x36, (byte)(120 * amount)));
        for (int i = 0; i < 90; i++)
        {
            float x = (float)rng.NextDouble() * W, y = (float)rng.NextDouble() * H * 0.75f;
            float r = 2 + 5 * (float)rng.NextDouble();
            c.DrawOval(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 0.7f), fleck);
        }
        using var film = Shapes.Fill(SKColors.White);
        // The shader replaces the white paint colour. Both stops share one RGB value, so only the
        // opacity falls, reaching zero at 170, where the rectangle ends without a visible edge.
        film.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 170),
            [new SKColor(0x3A, 0x33, 0x2A, (byte)(150 * amount)), new SKColor(0x3A, 0x33, 0x2A, 0)], null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, W, 170, film);
    }
}
