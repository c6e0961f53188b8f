using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The curtain between scenes: a screen full of blue water and a rush of bubbles.</summary>
public static class TransitionArt
{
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
