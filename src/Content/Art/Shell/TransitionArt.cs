using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The curtain between scenes: a screen full of blue water and a rush of bubbles, with a soft foamy wave along its edges.</summary>
public static class TransitionArt
{
    /// <summary>Height of the foamy wave strip that sits on the curtain's top and bottom edges.</summary>
    public const float FoamHeight = 150f;

    /// <summary>
    /// A foamy wave crest: water of the curtain's edge colour below a rolling wave line, white
    /// foam along the line and a spray of bubbles, all soft-edged. Its bottom row matches the curtain.
    /// </summary>
    public static void FoamEdge(SKCanvas c, float width, float height, SKColor water)
    {
        float mid = height * 0.55f;
        float Wave(float x) => mid - 22f * MathF.Sin(x / width * MathF.PI * 6f) - 10f * MathF.Sin(x / width * MathF.PI * 17f + 1.3f);
        using var crest = new SKPath();
        crest.MoveTo(0, Wave(0));
        for (float x = 8; x <= width; x += 8) crest.LineTo(x, Wave(x));

        using (var body = new SKPath(crest))
        {
            body.LineTo(width, height);
            body.LineTo(0, height);
            body.Close();
            using var fill = Shapes.Fill(water);
            c.DrawPath(body, fill);
        }
        using (var foam = Shapes.Stroke(SKColors.White.WithAlpha(210), 16f))
        {
            foam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(crest, foam);
        }
        using (var under = Shapes.Stroke(SKColors.White.WithAlpha(90), 10f))
        {
            under.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.Save();
            c.Translate(0, 18f);
            c.DrawPath(crest, under);
            c.Restore();
        }
        var rng = new Random(84);
        using var bubble = Shapes.Fill(SKColors.White);
        for (int i = 0; i < 140; i++)
        {
            float x = (float)rng.NextDouble() * width;
            float r = 4f + (float)rng.NextDouble() * 12f;
            float y = Wave(x) + ((float)rng.NextDouble() - 0.7f) * 46f;
            bubble.Color = SKColors.White.WithAlpha((byte)rng.Next(120, 230));
            c.DrawCircle(x, y, r, bubble);
        }
    }

    public static void Draw(SKCanvas c, float width, float height)
    {
        Scenery.Water(c, width, height, [Palette.WaterMid, Palette.WaterDeep, Palette.WaterAbyss], [0f, 0.55f, 1f]);
        using (var band = Shapes.Fill(Palette.White.WithAlpha(22)))
        {
            for (int i = 0; i < 5; i++)
            {
                float y = 140 + i * 210;
                using var wave = new SKPath();
                wave.MoveTo(0, y);
                for (float x = 0; x < width; x += 320)
                {
                    wave.QuadTo(x + 80, y - 40, x + 160, y);
                    wave.QuadTo(x + 240, y + 40, x + 320, y);
                }
                wave.LineTo(width, y + 60);
                for (float x = width; x > 0; x -= 320)
                {
                    wave.QuadTo(x - 80, y + 100, x - 160, y + 60);
                    wave.QuadTo(x - 240, y + 20, x - 320, y + 60);
                }
                wave.Close();
                c.DrawPath(wave, band);
            }
        }
        Scenery.Plankton(c, new SKRect(0, 0, width, height), 120, 81, 70);
        Scenery.Bubbles(c, new SKRect(-40, -40, width + 40, height + 40), 60, 82, 10, 70);
        Scenery.Bubbles(c, new SKRect(-40, height * 0.6f, width + 40, height + 60), 50, 83, 20, 110);
    }
}
