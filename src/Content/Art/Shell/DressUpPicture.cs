/*
 * Paints a hand mirror, then a tiara whose lower edge overlaps the top of the mirror's frame, then
 * three twinkles. Mirror is placed by the centre of its oval and Tiara by its base line, both in
 * fixed sizes, so moving one in Paint means moving the other to keep them touching.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The dress-up tile: a golden tiara over a pink hand mirror, with twinkles.</summary>
public static class DressUpPicture
{
    public static void Paint(SKCanvas c)
    {
        Shapes.Glow(c, 180, 190, 170, Palette.White.WithAlpha(110));
        Mirror(c, 180, 192);
        Tiara(c, 180, 100);
        foreach (var (x, y, r) in new[] { (70f, 92f, 20f), (292f, 150f, 16f), (84f, 262f, 13f) })
        {
            // This overload returns a path instead of drawing it, so the path is disposed here.
            using var t = Shapes.Twinkle(x, y, r, r * 1.25f);
            Shapes.FillOutlined(c, t, Palette.White, 4);
        }
    }

    public static void Mirror(SKCanvas c, float cx, float cy)
    {
        using var handle = new SKPath();
        // Drawn before the frame, which reaches cy + 98 and so hides the handle's top 14 units.
        handle.AddRoundRect(new SKRect(cx - 18, cy + 84, cx + 18, cy + 122), 14, 14);
        using (var fill = Shapes.LinearGradient(new SKPoint(cx - 18, 0), new SKPoint(cx + 18, 0), Palette.Pink, Palette.CoralDeep))
            Shapes.FillOutlined(c, handle, fill, 5);

        var frameRect = new SKRect(cx - 84, cy - 98, cx + 84, cy + 98);
        using var frame = new SKPath();
        frame.AddOval(frameRect);
        Shapes.SoftShadow(c, frame, 0, 5, 4, 70);
        using (var fill = Shapes.RadialGradient(new SKPoint(cx - 30, cy - 50), 170, Palette.Lighter(Palette.Pink, 0.35f), Palette.CoralDeep))
            Shapes.FillOutlined(c, frame, fill, 5);
        using (var pearls = Shapes.Fill(Palette.White))
        {
            for (int i = 0; i < 14; i++)
            {
                // Fourteen equal steps of about 0.45 radians; the 0.2 offset keeps a pearl from
                // sitting exactly at the right-hand end.
                float a = i * MathF.PI * 2 / 14 + 0.2f;
                // Radii 76 and 90 keep the pearls on the frame's band, between the glass at 64 by
                // 78 and the rim at 84 by 98.
                c.DrawCircle(cx + MathF.Cos(a) * 76, cy + MathF.Sin(a) * 90, 4.2f, pearls);
            }
        }

        var glassRect = new SKRect(cx - 64, cy - 78, cx + 64, cy + 78);
        using var glass = new SKPath();
        glass.AddOval(glassRect);
        using (var fill = Shapes.LinearGradient(new SKPoint(glassRect.Left, glassRect.Top), new SKPoint(glassRect.Right, glassRect.Bottom),
                   new SKColor(0xE8, 0xFB, 0xFF), new SKColor(0x9E, 0xDD, 0xF7), new SKColor(0x7C, 0xC6, 0xEE)))
            Shapes.FillOutlined(c, glass, fill, 4.5f);
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var shine = Shapes.Fill(Palette.White.WithAlpha(170)))
        {
            using var strip = new SKPath();
            // Both strips shift 64 left on the way down, so they stay parallel; they start above
            // the glass at cy - 78 and rely on the clip.
            strip.MoveTo(cx - 20, cy - 90); strip.LineTo(cx + 8, cy - 90); strip.LineTo(cx - 56, cy + 40); strip.LineTo(cx - 84, cy + 40); strip.Close();
            c.DrawPath(strip, shine);
            using var thin = new SKPath();
            thin.MoveTo(cx + 20, cy - 90); thin.LineTo(cx + 32, cy - 90); thin.LineTo(cx - 32, cy + 40); thin.LineTo(cx - 44, cy + 40); thin.Close();
            c.DrawPath(thin, shine);
        }
        c.Restore();
    }

    public static void Tiara(SKCanvas c, float cx, float baseY)
    {
        // Runs left to right over the five peaks, then back through a last point raised to baseY -
        // 6, which arches the lower edge.
        ReadOnlySpan<SKPoint> outline =
        [
            new(cx - 78, baseY + 4), new(cx - 72, baseY - 30), new(cx - 50, baseY - 14), new(cx - 38, baseY - 58),
            new(cx - 16, baseY - 22), new(cx, baseY - 80), new(cx + 16, baseY - 22), new(cx + 38, baseY - 58),
            new(cx + 50, baseY - 14), new(cx + 72, baseY - 30), new(cx + 78, baseY + 4), new(cx, baseY - 6),
        ];
        using var tiara = Shapes.RoundedPolygon(outline, 6);
        Shapes.SoftShadow(c, tiara, 0, 4, 3, 70);
        // The zero width is harmless because the gradient uses just the middle x, top and bottom;
        // the heights match the outline's highest and lowest points.
        using (var gold = Shapes.VerticalGradient(new SKRect(0, baseY - 80, 0, baseY + 4), Palette.GoldLight, Palette.GoldDeep))
            Shapes.FillOutlined(c, tiara, gold, 5);
        // The five beads repeat the peak coordinates of the outline and cover its rounded tips, so
        // a moved peak needs its bead moved too.
        Shapes.Circle(c, cx, baseY - 80, 12, Palette.Pink, 4.5f);
        Shapes.Circle(c, cx - 38, baseY - 58, 9, Palette.Sky, 4);
        Shapes.Circle(c, cx + 38, baseY - 58, 9, Palette.Sky, 4);
        Shapes.Circle(c, cx - 72, baseY - 30, 7, Palette.Lilac, 4);
        Shapes.Circle(c, cx + 72, baseY - 30, 7, Palette.Lilac, 4);
        using var jewel = Shapes.RoundedStar(cx, baseY - 24, 4, 14, 9, 3, 0);
        Shapes.FillOutlined(c, jewel, Palette.Red, 4);
        Shapes.Shine(c, cx - 3, baseY - 84, 4, 3, 230);
        Shapes.Shine(c, cx - 4, baseY - 27, 3, 2, 230);
    }
}
