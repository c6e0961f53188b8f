using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>
/// The program's icon: a smiling orange fish with a few bubbles on a round sea-blue tile. Big
/// shapes and a thick rim, so it still reads as a fish in a menu at 16 pixels.
/// </summary>
public static class AppIcon
{
    public const string Id = "shell/app-icon";
    public const int Size = 512;

    /// <summary>The sizes written for menus, docks and stores.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 64, 128, 256, 512];

    private const float Rim = 16f;

    public static void Paint(SKCanvas c)
    {
        const float mid = Size / 2f, radius = Size / 2f - Rim / 2f - 2f;
        using var tile = Shapes.Circle(mid, mid, radius);
        using (var water = Shapes.RadialGradient(new SKPoint(mid, mid * 0.62f), radius * 1.25f, Palette.WaterTop, Palette.WaterDeep))
            c.DrawPath(tile, water);

        c.Save();
        c.ClipPath(tile, SKClipOperation.Intersect, true);
        // Sand along the bottom, a sprig of weed under the tail and a starfish, inside the tile.
        using (var sand = Shapes.P("M0 420 Q130 380 260 410 T512 400 L512 512 L0 512 Z"))
            Shapes.FillOutlined(c, sand, Palette.Sand, 0);
        using (var weed = Shapes.P("M120 480 Q100 440 122 405 Q140 380 126 360"))
            Shapes.Tube(c, weed, Palette.Leaf, 20, 6);
        Shapes.Shine(c, mid - 90, 92, 120, 36, 70, -12);
        c.Restore();

        CuteFish.Paint(c, 282, 262, 300, Palette.Orange, Palette.CoralDeep, facingRight: true, outline: 11f, stripe: true);
        Shapes.Starfish(c, 372, 452, 34, Palette.Coral, 12, 6);
        Shapes.Bubble(c, 420, 150, 30);
        Shapes.Bubble(c, 384, 88, 20);
        Shapes.Bubble(c, 150, 120, 16);

        using var rim = Shapes.Stroke(Palette.Outline, Rim);
        c.DrawPath(tile, rim);
    }
}
