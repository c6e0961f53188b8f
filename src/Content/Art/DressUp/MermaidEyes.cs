/*
 * Paints both eyes in figure space, either open or closed, so that a blink can swap the two
 * pictures. Each painter loops over side -1 and +1 and works from the single stored eye centre:
 * adding side * n moves toward the outer corner, subtracting it moves toward the nose, and so one
 * eye mirrors the other. The brows come from one shared helper, which keeps them still during a
 * blink.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.DressUp.FigureGeometry;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>Big sparkling eyes, open and closed (the blink swaps one for the other). Both carry the same brows.</summary>
internal static class MermaidEyes
{
    private static readonly SKColor IrisDeep = new(0x3B, 0x2C, 0x8F);
    private static readonly SKColor IrisLight = new(0x5F, 0xB8, 0xE8);
    private static readonly SKColor Pupil = new(0x22, 0x1C, 0x58);
    private static readonly SKColor Brow = new(0x6B, 0x4A, 0x7A);

    public static void PaintOpen(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * Eye.X, y = Eye.Y;
            PaintBrow(c, side);
            using var white = new SKPath();
            white.AddOval(new SKRect(x - 36, y - 44, x + 36, y + 42));
            using (var w = Shapes.Fill(Palette.White)) c.DrawPath(white, w);

            c.Save();
            // Holds the iris, pupil and glow within the white of the eye. The clip is lifted
            // before the outline, which would otherwise be cut along this same edge.
            c.ClipPath(white);
            using (var iris = Shapes.Fill(SKColors.White))
            {
                // The shader replaces the paint's white, which only supplies full opacity. Its
                // range matches the top and bottom of the iris oval below, so change both
                // together.
                iris.Shader = Shapes.Vertical(y - 34, y + 40, IrisDeep, Palette.Mix(IrisDeep, IrisLight, 0.5f), IrisLight);
                c.DrawOval(new SKRect(x - 30, y - 34, x + 30, y + 40), iris);
            }
            using (var pupil = Shapes.Fill(Pupil)) c.DrawOval(new SKRect(x - 15, y - 14, x + 15, y + 20), pupil);
            // A little crescent of light at the bottom of the iris.
            using (var glow = Shapes.Stroke(Palette.Lighter(IrisLight, 0.5f).WithAlpha(200), 5))
                c.DrawArc(new SKRect(x - 22, y - 20, x + 22, y + 32), 30, 120, false, glow);
            c.Restore();

            Shapes.Outline(c, white, Shapes.Thin);
            // The large highlight sits toward the outer corner and the small one toward the nose;
            // both come after Restore, so the clip cannot trim them.
            Shapes.Shine(c, x + side * 10, y - 16, 12, 12, 250);
            Shapes.Shine(c, x - side * 12, y + 16, 5.5f, 5.5f, 240);

            // Upper lid with two lashes at the outer corner.
            using var lid = Shapes.P($"M {x - side * 36} {y - 2} C {x - side * 34} {y - 50} {x + side * 34} {y - 52} {x + side * 39} {y - 8}");
            Shapes.Stroke(c, lid, Palette.Outline, 8);
            Shapes.Stroke(c, $"M {x + side * 34} {y - 26} Q {x + side * 46} {y - 34} {x + side * 52} {y - 30}", Palette.Outline, 6);
            Shapes.Stroke(c, $"M {x + side * 38} {y - 13} Q {x + side * 50} {y - 16} {x + side * 55} {y - 11}", Palette.Outline, 6);
        }
    }

    public static void PaintClosed(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * Eye.X, y = Eye.Y;
            PaintBrow(c, side);
            // A quadratic curve goes only halfway to its control point, so the 30 here lowers the
            // middle of the lid to about y + 15.
            Shapes.Stroke(c, $"M {x - side * 34} {y + 2} Q {x} {y + 30} {x + side * 37} {y - 2}", Palette.Outline, 8);
            Shapes.Stroke(c, $"M {x + side * 30} {y + 6} Q {x + side * 42} {y + 12} {x + side * 48} {y + 20}", Palette.Outline, 6);
            Shapes.Stroke(c, $"M {x + side * 18} {y + 13} Q {x + side * 26} {y + 22} {x + side * 28} {y + 30}", Palette.Outline, 6);
        }
    }

    private static void PaintBrow(SKCanvas c, int side)
    {
        float x = side * Eye.X, y = Eye.Y;
        // The arch peaks near y - 68.5, about -350 in figure space; with half the stroke it
        // reaches -354, close to the top of EyesFrame at -360.
        Shapes.Stroke(c, $"M {x - side * 22} {y - 62} Q {x + side * 2} {y - 74} {x + side * 26} {y - 64}", Brow.WithAlpha(210), 7);
    }
}
