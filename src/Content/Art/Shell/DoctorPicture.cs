/*
 * Paints a fish tile in fixed coordinates, with the plasters, badge and heart laid over the fish
 * in that order. Plaster and MedicalCross place their parts relative to the point they are given;
 * the cross scales with its radius, though its outlines and shadow do not.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The doctor tile: a little fish with a plaster on its head and a doctor's cross.</summary>
public static class DoctorPicture
{
    public static void Paint(SKCanvas c)
    {
        Shapes.Glow(c, 170, 200, 150, Palette.White.WithAlpha(110));
        CuteFish.Paint(c, 190, 214, 196, Palette.Orange, Palette.Coral, stripe: true);
        // Two plasters share one centre and tilt opposite ways to form an X; the second covers the
        // middle of the first.
        Plaster(c, 172, 156, -28);
        Plaster(c, 172, 156, 28);
        MedicalCross(c, 282, 94, 48);
        using var heart = Shapes.Heart(72, 96, 42, 38);
        Shapes.FillOutlined(c, heart, Palette.Pink, 4);
    }

    /// <summary>A sticking plaster with its pad and little holes.</summary>
    public static void Plaster(SKCanvas c, float x, float y, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, x, y);
        var strip = new SKRect(x - 56, y - 17, x + 56, y + 17);
        using var path = new SKPath();
        path.AddRoundRect(strip, 17, 17);
        Shapes.FillOutlined(c, path, new SKColor(0xFF, 0xE2, 0xBF), 4.5f);
        var pad = new SKRect(x - 18, y - 12, x + 18, y + 12);
        Shapes.RoundRect(c, pad, 6, new SKColor(0xFF, 0xF4, 0xE6), 3);
        using var hole = Shapes.Fill(Palette.SandShadow);
        // Offsets 30 and 42 keep the holes between the pad's edge at 18 and the strip's end at 56.
        foreach (float dx in new[] { -42f, -30f, 30f, 42f })
        {
            c.DrawCircle(x + dx, y - 5, 2.4f, hole);
            c.DrawCircle(x + dx, y + 5, 2.4f, hole);
        }
        c.Restore();
    }

    /// <summary>A white round badge with the red cross of doctors.</summary>
    public static void MedicalCross(SKCanvas c, float x, float y, float r)
    {
        using var badge = new SKPath();
        badge.AddCircle(x, y, r);
        Shapes.SoftShadow(c, badge, 0, 4, 3, 70);
        Shapes.FillOutlined(c, badge, Palette.White, 5);
        // Half the length and half the thickness of a bar: a radius of 48 gives about 29.8 and
        // 10.6, well inside the badge.
        float a = r * 0.62f, b = r * 0.22f;
        using var cross = new SKPath();
        cross.AddRoundRect(new SKRect(x - b, y - a, x + b, y + a), b * 0.5f, b * 0.5f);
        var bar = new SKPath();
        bar.AddRoundRect(new SKRect(x - a, y - b, x + a, y + b), b * 0.5f, b * 0.5f);
        // Merging the bars gives one outline with no lines across the middle, and bounds that let
        // the gradient run over the whole cross.
        using var plus = IconStyle.Union(new SKPath(cross), bar);
        using var fill = Shapes.VerticalGradient(plus.Bounds, Palette.Red, Palette.RedDeep);
        Shapes.FillOutlined(c, plus, fill, 4);
        Shapes.Shine(c, x - r * 0.45f, y - r * 0.5f, r * 0.18f, r * 0.11f, 200);
    }
}
