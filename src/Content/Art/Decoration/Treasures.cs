/*
 * Paints single sea finds straight onto the canvas it is given, in fixed coordinates of a picture
 * 260 wide and 240 high. Shapes go down back to front, so the order of the calls decides what
 * covers what, and a later shape may hide the raw edge of an earlier one. Patterns that run past a
 * shape's edge go through Within, together with the outline that bounds them. No state is kept
 * between calls.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The four finds of the tank's front middle spot, on the sand of a 260 × 240 picture.</summary>
internal static class Treasures
{
    public const int Width = 260, Height = 240;
    /// <summary>
    /// Sand line, 8 units above the bottom edge. The collar, jar and lower clam shell are built
    /// from it; the chest and coins use their own numbers.
    /// </summary>
    private const float Ground = 232;

    /// <summary>An open chest spilling gold coins, glowing.</summary>
    public static void TreasureChest(SKCanvas c)
    {
        c.Save();
        // Leaves 10 units free on either side of the 240-wide chest. Restore undoes the shift
        // before the coins, which are placed in picture coordinates.
        c.Translate(10, 10);
        Treasure.Chest(c, 240, 210);
        c.Restore();
        foreach (var (x, y) in new[] { (40f, 222f), (70f, 226f), (210f, 224f), (236f, 216f) })
            Treasure.Coin(c, x, y, 14);
    }

    /// <summary>A brass diver's helmet with round windows, a little fish peeking in.</summary>
    public static void DiverHelmet(SKCanvas c)
    {
        var brass = new SKColor(0xF2, 0xB8, 0x4A);
        using var collar = new SKPath();
        collar.AddRoundRect(new SKRect(50, 180, 210, Ground), 14, 14);
        Body(c, collar, Palette.Darker(brass, 0.1f));
        // Reaches from y 26 to 198, so it covers the collar's top edge at 180.
        using var dome = Ellipse(130, 112, 92, 86);
        Body(c, dome, brass);
        Shapes.Circle(c, 130, 110, 46, Palette.Silver, 6);
        Shapes.Circle(c, 130, 110, 36, Palette.Sky, 4);
        Dot(c, 116, 96, 8, Palette.White.WithAlpha(200));
        foreach (var (x, y) in new[] { (52f, 110f), (208f, 110f) })
        {
            Shapes.Circle(c, x, y, 18, Palette.Silver, 4);
            Dot(c, x, y, 9, Palette.Sky);
        }
        // Must follow the dome, whose lower edge at 198 would hide the middle dot at 196.
        foreach (var (x, y) in new[] { (80f, 190f), (130f, 196f), (180f, 190f) }) Dot(c, x, y, 5, Palette.GoldLight);
        Shapes.Bubble(c, 180, 30, 12);
        Shapes.Bubble(c, 200, 12, 7);
    }

    /// <summary>An old two-handled jar with a wave pattern, half sunk in the sand.</summary>
    public static void Amphora(SKCanvas c)
    {
        var clay = new SKColor(0xE0, 0x86, 0x5A);
        // The sign mirrors the handle about x = 130: the lower ends land at 80 and 180, where the
        // jar drawn next covers them.
        foreach (int s in new[] { -1, 1 })
        {
            using var handle = new SKPath();
            handle.MoveTo(130 + s * 30, 50);
            handle.CubicTo(130 + s * 80, 40, 130 + s * 80, 100, 130 + s * 50, 110);
            Shapes.OutlinedStroke(c, handle, clay, 12);
        }
        using var jar = new SKPath();
        jar.MoveTo(106, 30);
        jar.LineTo(154, 30);
        jar.LineTo(150, 60);
        jar.CubicTo(220, 90, 210, 190, 150, Ground);
        jar.LineTo(110, Ground);
        jar.CubicTo(50, 190, 40, 90, 110, 60);
        jar.Close();
        Body(c, jar, clay);
        Within(c, jar, () =>
        {
            using var band = new SKPath();
            band.AddRect(new SKRect(40, 120, 220, 150));
            Fill(c, band, Palette.Cream);
            using var wave = new SKPath();
            wave.MoveTo(40, 135);
            // Nine arcs of 20 units fill the band from 40 to 220. Even k pulls up to 122, odd k
            // down to 148, so the line swings evenly about 135.
            for (int k = 0; k < 9; k++) wave.QuadTo(50 + k * 20, 122 + (k % 2) * 26, 60 + k * 20, 135);
            Stroke(c, wave, Palette.Darker(clay, 0.2f), 4);
        });
        using var lip = new SKPath();
        lip.AddRoundRect(new SKRect(96, 22, 164, 36), 6, 6);
        Body(c, lip, clay);
    }

    /// <summary>A giant clam open wide, a shining pearl inside.</summary>
    public static void PearlClam(SKCanvas c)
    {
        var lilac = Palette.Lilac;
        using var top = new SKPath();
        top.MoveTo(20, 140);
        top.CubicTo(30, 20, 230, 20, 240, 140);
        top.Close();
        Body(c, top, lilac);
        Within(c, top, () =>
        {
            for (int i = 1; i < 6; i++)
            {
                using var ridge = new SKPath();
                ridge.MoveTo(130, 140);
                // Ends at y 40, above the shell's highest point at 50, so the clip and not the
                // line's length sets where a ridge stops.
                ridge.LineTo(20 + i * 37, 40);
                Stroke(c, ridge, Palette.Darker(lilac, 0.2f), 4);
            }
        });
        using var inside = Ellipse(130, 150, 100, 30);
        Body(c, inside, Palette.Pink);
        using var bottom = new SKPath();
        bottom.MoveTo(20, 150);
        bottom.CubicTo(40, Ground, 220, Ground, 240, 150);
        // The front lip sags to y 163 in the middle, leaving the pink lining visible above it.
        bottom.QuadTo(130, 176, 20, 150);
        bottom.Close();
        Body(c, bottom, Palette.Darker(lilac, 0.1f));
        Shapes.Glow(c, 130, 146, 50, Palette.White.WithAlpha(200));
        using var pearl = Ellipse(130, 146, 24, 24);
        using (var fill = Shapes.RadialGradient(new SKPoint(122, 138), 28, Palette.White, Palette.Silver))
            Shapes.FillOutlined(c, pearl, fill, 4);
    }
}
