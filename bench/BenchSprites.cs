/*
 * Keeps four pictures with fixed ids and sizes, each with a callback that paints it. A renderer
 * asks for them one at a time through TryGet, while the plain loop paints the whole array up
 * front. RaceScene names them by the same ids, so a rename must be made there too.
 */
using BubbleReef.Content.Art;
using BubbleReef.Desktop.Rendering;
using SkiaSharp;

namespace BubbleReef.Bench;

/// <summary>The pictures the renderer race draws: made here so the race never depends on the game's art.</summary>
internal sealed class BenchSprites : ISpriteSource
{
    public static readonly SpriteDef[] All =
    {
        new("bench/water", 1920, 1080, c =>
        {
            var r = new SKRect(0, 0, 1920, 1080);
            using var p = Shapes.VerticalGradient(r, Palette.WaterTop, Palette.WaterDeep);
            c.DrawRect(r, p);
        }),
        new("bench/fish", 200, 120, c =>
        {
            Shapes.Oval(c, new SKRect(40, 10, 195, 110), Palette.Orange);
            Shapes.Circle(c, 160, 50, 10, Palette.White, 3);
        }),
        new("bench/bubble", 64, 64, c => Shapes.Bubble(c, 32, 32, 28)),
        new("bench/panel", 200, 200, c => Shapes.RoundRect(c, new SKRect(6, 6, 194, 194), 60, Palette.Cream, 8), new SpriteSlice(70, 70, 70, 70)),
    };

    public bool TryGet(string id, out SpriteDef def)
    {
        // Find gives null when no id matches, so def is null whenever the result is false.
        def = Array.Find(All, d => d.Id == id)!;
        return def != null;
    }
}
