/*
 * Paints the intro's backdrop and title in canvas units. Background stacks layers from far to
 * near, fading distant shapes into the water colours, so the order of calls is the depth order.
 * TitleLogo paints bubbles, then the letters, then smaller bubbles and twinkles over them.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The first pictures the child sees: the deep-sea backdrop and the game's title.</summary>
public static class IntroArt
{
    public const int TitleWidth = 1100, TitleHeight = 360;
    public const string Title = "Bubble Reef";

    /// <summary>
    /// Plants and dunes hang from the bottom edge, but several x positions, such as 1620 and 1800,
    /// are fixed, so the layout suits a width of 1920.
    /// </summary>
    public static void Background(SKCanvas c, float width, float height)
    {
        Scenery.Water(c, width, height,
            [Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.35f), Palette.WaterDeep, Palette.WaterAbyss, Palette.WaterNight],
            [0f, 0.35f, 0.72f, 1f]);
        // The centre lies 120 above the picture, so only the lower part of the glow shows.
        Shapes.Glow(c, width / 2, -120, 1000, Palette.WaterTop.WithAlpha(150));
        Scenery.LightRays(c, width, height, 6, 23, 38);
        Scenery.Plankton(c, new SKRect(0, 0, width, height), 140, 17, 60);

        var far = Palette.Mix(Palette.WaterAbyss, Palette.WaterDeep, 0.35f);
        var near = Palette.Mix(Palette.WaterAbyss, Palette.WaterNight, 0.6f);
        Scenery.Dune(c, width, height, height - 200, 60, 13, far, Palette.Mix(far, Palette.WaterNight, 0.5f));
        foreach (var (x, h, phase) in new[] { (120f, 380f, 0.4f), (300f, 260f, 1.7f), (1620f, 330f, 2.5f), (1800f, 420f, 0.9f) })
            Scenery.Seaweed(c, x, height - 120, h, 70, 40, phase, Palette.Mix(far, Palette.Seaweed, 0.3f), 0);
        Scenery.BranchCoral(c, 480, height - 150, 240, 9, Palette.Mix(far, Palette.Purple, 0.35f), 0);
        Scenery.BranchCoral(c, 1440, height - 150, 280, 12, Palette.Mix(far, Palette.CoralDeep, 0.3f), 0);
        Scenery.Dune(c, width, height, height - 110, 40, 14, near, Palette.WaterNight);

        Scenery.BubbleColumn(c, 260, height - 180, 260, 8, 3, 22);
        Scenery.BubbleColumn(c, 1680, height - 200, 300, 7, 4, 20);
        Scenery.Bubbles(c, new SKRect(0, 0, width, height * 0.8f), 16, 31, 5, 18);
    }

    public static void TitleLogo(SKCanvas c)
    {
        // Bubbles behind the letters
        foreach (var (x, y, r) in new[] { (64f, 110f, 46f), (1040f, 96f, 40f), (990f, 300f, 26f), (118f, 296f, 30f), (560f, 42f, 22f), (300f, 30f, 14f), (820f, 330f, 16f) })
            Shapes.Bubble(c, x, y, r);

        // Fits the title into 1010 of the 1100 units, capped at size 220. Layout gets the same
        // -0.01 as this measurement, so both must change together.
        float size = MathF.Min(Lettering.SizeToFit(Title, 1010, -0.01f), 220f);
        var letters = Lettering.Layout(Title, TitleWidth / 2f, 262, size, size * 0.07f, 5f, -0.01f);
        // Indices 0 to 5 are "Bubble", which turns gold; the rest turns pink. A new Title needs a
        // new split.
        Lettering.Paint(c, letters, i => i < 6
            ? new LetterColors(Palette.Gold, Palette.Orange)
            : new LetterColors(Palette.Pink, Palette.CoralDeep), size, 9);
        // The letters are disposable and belong to this method; release them only after Paint has
        // used them.
        foreach (var letter in letters)
            letter.Dispose();

        // Small bubbles and twinkles in front
        foreach (var (x, y, r) in new[] { (40f, 200f, 16f), (1068f, 190f, 14f), (650f, 322f, 12f), (210f, 58f, 11f) })
            Shapes.Bubble(c, x, y, r);
        foreach (var (x, y, r) in new[] { (150f, 60f, 24f), (930f, 44f, 20f), (1070f, 280f, 14f) })
        {
            using var t = Shapes.Twinkle(x, y, r, r * 1.25f);
            Shapes.FillOutlined(c, t, Palette.GoldLight, 4);
        }
    }
}
