/*
 * Paints an underwater reef wall from back to front: water and light, a far dune, two rows of
 * boulders with sponges, corals and weed between them, then sand, rocks and bubbles. One seeded
 * Random runs through both boulder rows, so the picture repeats on each paint, and call order
 * matters for that sequence as well as for depth. Many positions are fixed for a 1920 x 1080
 * canvas; only some follow width and height.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>
/// Deeper water with a reef wall of boulders, sponges and coral across the back: the backdrop
/// of a play mode that has no scene of its own yet.
/// </summary>
public static class PlayBackdrop
{
    public static void Draw(SKCanvas c, float width, float height)
    {
        Scenery.Water(c, width, height, [Palette.Mix(Palette.WaterMid, Palette.WaterDeep, 0.3f), Palette.WaterDeep, Palette.WaterAbyss], [0f, 0.45f, 1f]);
        Shapes.Glow(c, width * 0.3f, -200, 900, Palette.WaterTop.WithAlpha(120));
        Scenery.LightRays(c, width, height, 5, 51, 32);
        Scenery.Plankton(c, new SKRect(0, 0, width, height), 110, 52, 55);

        var wallBack = Palette.Mix(Palette.RockDeep, Palette.WaterDeep, 0.55f);
        Scenery.Dune(c, width, height, 470, 110, 61, Palette.Mix(wallBack, Palette.WaterMid, 0.15f), Palette.Mix(wallBack, Palette.WaterAbyss, 0.4f));
        // The second row continues this sequence where the first stops, so changing the first
        // row's size, or the width, also reshapes the second.
        var rng = new Random(62);
        Boulders(c, width, rng, 520, 90, 330, Palette.Mix(Palette.RockDeep, Palette.WaterDeep, 0.45f));
        WallLife(c);
        // With tops at 700 to 770, this row can cover the lower parts of the wall life; less water
        // in its colour makes it look nearer than the row behind.
        Boulders(c, width, rng, 700, 70, 380, Palette.Mix(Palette.RockDeep, Palette.WaterDeep, 0.25f));

        var sand = Palette.Mix(Palette.Sand, Palette.WaterDeep, 0.18f);
        Scenery.Dune(c, width, height, 900, 30, 63, sand, Palette.Mix(Palette.SandShadow, Palette.WaterAbyss, 0.25f), Palette.OutlineWidth);
        Scenery.SandRipples(c, new SKRect(100, 950, width - 100, 1060), 20, 64, Palette.Mix(Palette.SandShadow, Palette.WaterAbyss, 0.45f));
        // These rocks run to y 1110, past a bottom edge at 1080, so their bases are cut off.
        Scenery.Rock(c, new SKRect(40, 900, 380, 1110), 65, Palette.RockDeep);
        Scenery.Rock(c, new SKRect(1560, 880, 1920, 1110), 66, Palette.RockDeep);
        Scenery.Seaweed(c, 330, 1110, 380, 80, 34, 0.9f, Palette.Seaweed);
        Scenery.Seaweed(c, 1560, 1110, 420, 84, 40, 2.0f, Palette.Seaweed);
        Scenery.Scallop(c, 900, 1010, 62, -8, Palette.Lilac);
        Scenery.Starfish(c, 1180, 1000, 34, 30, Palette.Coral);
        Scenery.BubbleColumn(c, 1740, 820, 240, 7, 8, 18);
        Scenery.BubbleColumn(c, 150, 840, 300, 6, 9, 16);
    }

    /// <summary>One row of overlapping boulders across the picture, their tops between topY and topY + spread.</summary>
    private static void Boulders(SKCanvas c, float width, Random rng, float topY, float spread, float size, SKColor color)
    {
        // A step is 0.55 to 0.8 of size and a boulder at least 0.8 wide, so neighbours leave no
        // gap: for size 330, steps stay below 264 and widths start at 264.
        for (float x = -120; x < width + 60; x += size * (0.55f + 0.25f * (float)rng.NextDouble()))
        {
            float w = size * (0.8f + 0.4f * (float)rng.NextDouble());
            float top = topY + spread * (float)rng.NextDouble();
            Scenery.Rock(c, new SKRect(x, top, x + w, 920), rng.Next(), color);
        }
    }

    /// <summary>Sponges, corals and weed growing on the wall, in the deeper, softer colours of depth.</summary>
    private static void WallLife(SKCanvas c)
    {
        var deep = Palette.WaterDeep;
        Scenery.TubeSponges(c, 250, 780, 190, Palette.Mix(Palette.Orange, deep, 0.25f));
        Scenery.BranchCoral(c, 560, 770, 330, 71, Palette.Mix(Palette.Lilac, deep, 0.2f));
        Scenery.Seaweed(c, 770, 800, 330, 66, 30, 1.2f, Palette.Mix(Palette.Leaf, deep, 0.3f));
        Scenery.BranchCoral(c, 1010, 760, 290, 72, Palette.Mix(Palette.Coral, deep, 0.2f));
        Scenery.TubeSponges(c, 1270, 790, 170, Palette.Mix(Palette.Pink, deep, 0.25f));
        Scenery.BranchCoral(c, 1530, 770, 340, 73, Palette.Mix(Palette.Sun, deep, 0.3f));
        Scenery.Seaweed(c, 1760, 800, 380, 70, 32, 0.4f, Palette.Mix(Palette.Teal, deep, 0.3f));
    }
}
