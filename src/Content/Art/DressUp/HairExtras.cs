using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The parts of some hair styles that are not a single lock: braids and buns.</summary>
internal static class HairExtras
{
    /// <summary>A braid hanging from behind the ear down past the shoulder, side -1 or +1.</summary>
    public static void Braid(SKCanvas c, HairColour col, int side)
    {
        var start = new SKPoint(side * 150, -262);
        var ctl = new SKPoint(side * 200, -120);
        var end = new SKPoint(side * 214, 60);
        const int segments = 8;
        for (int i = segments - 1; i >= 0; i--)
        {
            float t = (i + 0.5f) / segments;
            var p = Shapes.OnQuad(start, ctl, end, t);
            float w = 60 - 18 * t, h = 52 - 10 * t;
            c.Save();
            c.RotateDegrees((i % 2 == 0 ? 22 : -22) + side * 6, p.X, p.Y);
            using var lobe = new SKPath();
            lobe.AddOval(new SKRect(p.X - w / 2, p.Y - h / 2, p.X + w / 2, p.Y + h / 2));
            MermaidHair.PaintHair(c, lobe, col, [], null);
            Shapes.Shine(c, p.X - w * 0.15f, p.Y - h * 0.2f, w * 0.2f, h * 0.1f, 120);
            c.Restore();
        }
        // The tuft below the tie.
        using var tuft = Shapes.P($"M {end.X - 16} {end.Y} C {end.X - 30} {end.Y + 30} {end.X - 20} {end.Y + 50} {end.X} {end.Y + 62} " +
                               $"C {end.X + 20} {end.Y + 50} {end.X + 30} {end.Y + 30} {end.X + 16} {end.Y} Z");
        MermaidHair.PaintHair(c, tuft, col, [$"M {end.X} {end.Y + 8} L {end.X} {end.Y + 48}"], null);
        Shapes.RoundRect(c, new SKRect(end.X - 20, end.Y - 10, end.X + 20, end.Y + 8), 8, Palette.Sun, Shapes.Thin);
        Shapes.Shine(c, end.X - 8, end.Y - 4, 6, 3, 220);
    }

    /// <summary>A round bun on top of the head, side -1 or +1, with a spiral of strands.</summary>
    public static void Bun(SKCanvas c, HairColour col, int side)
    {
        float x = side * 132, y = -436, r = 56;
        using var bun = new SKPath();
        bun.AddCircle(x, y, r);
        MermaidHair.PaintHair(c, bun, col, [$"M {x - r * 0.6f} {y + 10} Q {x} {y - r * 0.9f} {x + r * 0.55f} {y - 6} Q {x} {y + r * 0.6f} {x - r * 0.2f} {y - 8}"], null);
        Shapes.Shine(c, x - r * 0.35f, y - r * 0.45f, r * 0.22f, r * 0.12f, 170);
    }
}
