using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Ads;

/// <summary>The small "Ad" tag in a card's corner, so grown-ups can tell an ad from the game.</summary>
public static class AdBadge
{
    public const int Width = 150, Height = 84;

    public static void Paint(SKCanvas c)
    {
        var rect = new SKRect(6, 6, Width - 6, Height - 10);
        using var shape = new SKPath();
        shape.AddRoundRect(rect, 30, 30);
        using (var fill = Shapes.VerticalGradient(rect, Palette.Sun, Palette.GoldDeep))
            Shapes.FillOutlined(c, shape, fill, 4);
        Lettering.Line(c, "Ad", Width / 2f, 62, 50, 4, _ => new LetterColors(Palette.White, Palette.Cream));
    }
}
