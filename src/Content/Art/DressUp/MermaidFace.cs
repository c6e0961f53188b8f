using SkiaSharp;
using static BubbleReef.Content.Art.DressUp.FigureGeometry;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The head: skin, ears, rosy cheeks, a button nose and a small happy smile. The eyes are a separate part.</summary>
internal static class MermaidFace
{
    public static SKPath HeadPath()
    {
        float cx = HeadCentre.X, cy = HeadCentre.Y, rx = HeadRadiusX, ry = HeadRadiusY;
        float top = cy - ry, chin = cy + ry;
        // Round on top, full cheeks, a soft small chin.
        return Shapes.P($"M {cx} {top} C {cx + rx * 0.58f} {top} {cx + rx} {cy - ry * 0.48f} {cx + rx} {cy - ry * 0.02f} " +
                     $"C {cx + rx} {cy + ry * 0.55f} {cx + rx * 0.62f} {chin} {cx} {chin} " +
                     $"C {cx - rx * 0.62f} {chin} {cx - rx} {cy + ry * 0.55f} {cx - rx} {cy - ry * 0.02f} " +
                     $"C {cx - rx} {cy - ry * 0.48f} {cx - rx * 0.58f} {top} {cx} {top} Z");
    }

    public static void Paint(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
            PaintEar(c, side);

        using var head = HeadPath();
        using (var skin = Shapes.Radial(HeadCentre.X - 20, HeadCentre.Y - 10, HeadRadiusX * 1.25f, Palette.Lighter(Palette.Skin, 0.25f), Palette.Skin))
            Shapes.FillOutlined(c, head, skin, Shapes.FigureLine);

        // Cheeks: soft rosy blush with a tiny shine.
        using (var blush = Shapes.Fill(Palette.Pink.WithAlpha(150)))
        {
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
            foreach (int side in new[] { -1, 1 })
                c.DrawOval(new SKRect(side * 92 - 28, -237, side * 92 + 28, -207), blush);
        }
        foreach (int side in new[] { -1, 1 })
            Shapes.Shine(c, side * 92 + 10, -227, 6, 4, 200);

        // Button nose.
        using (var nose = Shapes.Fill(Palette.SkinShadow))
            c.DrawOval(new SKRect(-10, -248, 10, -234), nose);
        Shapes.Shine(c, -3, -244, 4, 2.5f, 200);

        // Small open smile with a pink tongue.
        using var mouth = Shapes.P("M -24 -208 Q 0 -200 24 -208 Q 20 -180 0 -178 Q -20 -180 -24 -208 Z");
        Shapes.FillOutlined(c, mouth, new SKColor(0xC9, 0x3F, 0x6B), Shapes.Thin);
        c.Save();
        c.ClipPath(mouth);
        using (var tongue = Shapes.Fill(new SKColor(0xFF, 0x8F, 0xA8)))
            c.DrawOval(new SKRect(-14, -192, 14, -172), tongue);
        c.Restore();
        Shapes.Outline(c, mouth, Shapes.Thin);
    }

    /// <summary>Her mouth open in speech: a round open smile with a glimpse of teeth and tongue, wide enough to hide the closed smile.</summary>
    public static void PaintTalking(SKCanvas c)
    {
        using var mouth = Shapes.P("M -28 -211 Q 0 -204 28 -211 Q 27 -171 0 -166 Q -27 -171 -28 -211 Z");
        Shapes.FillOutlined(c, mouth, new SKColor(0xA8, 0x2E, 0x5A), Shapes.Thin);
        c.Save();
        c.ClipPath(mouth);
        using (var teeth = Shapes.Fill(SKColors.White))
            c.DrawRect(new SKRect(-26, -212, 26, -202), teeth);
        using (var tongue = Shapes.Fill(new SKColor(0xFF, 0x8F, 0xA8)))
            c.DrawOval(new SKRect(-17, -186, 17, -164), tongue);
        c.Restore();
        Shapes.Outline(c, mouth, Shapes.Thin);
    }

    private static void PaintEar(SKCanvas c, int side)
    {
        float x = side * Ear.X, y = Ear.Y;
        using var ear = new SKPath();
        ear.AddOval(new SKRect(x - 24, y - 32, x + 24, y + 30));
        Shapes.FillOutlined(c, ear, Palette.Skin, Shapes.FigureLine);
        using var inner = Shapes.P($"M {x + side * 2} {y - 18} Q {x + side * 14} {y} {x + side * 2} {y + 16}");
        Shapes.Stroke(c, inner, Palette.SkinShadow, 7);
    }
}
