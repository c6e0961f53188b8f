/*
 * Paints four shell scenes, one per method, in the coordinates of a picture whose size is given by
 * Width and Height, with y growing downward from the top. The conch, stone and snail rest at or
 * near the shared Ground line, 10 above the bottom edge. Scallops and Starfish only place
 * ready-made Scenery pieces, while Conch and Snail build their own paths; in all of them later
 * shapes cover earlier ones.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The four little treasures of the tank's front right spot, on the sand of a 240 × 200 picture.</summary>
internal static class Shells
{
    public const int Width = 240, Height = 200;
    private const float Ground = 190;

    /// <summary>Three scallop shells in pink, peach and lilac.</summary>
    public static void Scallops(SKCanvas c)
    {
        Scenery.Scallop(c, 70, 140, 100, -14, Palette.Pink, 5);
        Scenery.Scallop(c, 176, 146, 90, 12, Palette.Lilac, 5);
        // The middle shell goes last so that it lies over both side shells where they meet.
        Scenery.Scallop(c, 124, 120, 110, 0, Palette.Orange, 5);
    }

    /// <summary>A big spiral conch shell.</summary>
    public static void Conch(SKCanvas c)
    {
        var peach = new SKColor(0xFF, 0xC8, 0xA0);
        using var shell = new SKPath();
        shell.MoveTo(30, 150);
        shell.CubicTo(40, 60, 130, 20, 200, 60);
        shell.LineTo(226, 40);
        shell.LineTo(214, 90);
        shell.CubicTo(220, 150, 160, Ground, 90, Ground);
        shell.CubicTo(50, Ground, 28, 176, 30, 150);
        shell.Close();
        Body(c, shell, peach);
        Within(c, shell, () =>
        {
            for (int i = 0; i < 4; i++)
            {
                using var whorl = new SKPath();
                // Each arc starts at the oval's left end and sweeps 160 degrees over the top,
                // stopping 20 short of the right end. Ovals shrink from 140 × 110 to 50 × 62; the
                // width is 140 - 30i, so it would turn negative at i = 5.
                whorl.AddArc(new SKRect(60 + i * 20, 70 + i * 10, 200 - i * 10, 180 - i * 6), 180, 160);
                Stroke(c, whorl, Palette.Darker(peach, 0.2f), 4);
            }
        });
        using var lip = Smooth(70, 160, 110, 120, 170, 130, 150, 180, 100, 184);
        Body(c, lip, Palette.Pink);
    }

    /// <summary>Two starfish on a smooth stone.</summary>
    public static void Starfish(SKCanvas c)
    {
        Scenery.Rock(c, new SKRect(30, 110, 210, Ground), 3, Palette.Rock, 5);
        Scenery.Starfish(c, 92, 120, 50, -10, Palette.Orange, 5);
        Scenery.Starfish(c, 170, 148, 36, 20, Palette.Red, 5);
    }

    /// <summary>A spiral sea snail with a happy face, out for a slow walk.</summary>
    public static void Snail(SKCanvas c)
    {
        using var foot = Smooth(30, Ground - 4, 60, 150, 200, 150, 226, Ground - 2, 120, Ground + 4);
        Body(c, foot, Palette.Mint);
        using var stalk = new SKPath();
        stalk.MoveTo(200, 156);
        stalk.LineTo(214, 110);
        Shapes.OutlinedStroke(c, stalk, Palette.Mint, 8, 4);
        // The eye's radius of 11 covers the stalk's end at y 110, so it comes after the stalk.
        Eye(c, 214, 104, 11);
        using var shell = Ellipse(110, 110, 70, 66);
        Body(c, shell, Palette.Lilac);
        using var spiral = new SKPath();
        spiral.MoveTo(110, 110);
        // Radius grows by 2 and angle by 0.45 radians a step, giving about two turns that end at
        // radius 58. Nothing clips the line, so radius plus half the stroke, 61.5, has to stay
        // below the shell's smaller half-axis of 66.
        for (int i = 1; i < 30; i++)
        {
            float a = i * 0.45f, r = i * 2f;
            spiral.LineTo(110 + MathF.Cos(a) * r, 110 + MathF.Sin(a) * r);
        }
        Stroke(c, spiral, Palette.Purple, 7);
        Smile(c, 222, 170, 10);
    }
}
