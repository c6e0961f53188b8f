/*
 * Paints the settings icons at fixed coordinates on a square of about 100 units, which the
 * caller's canvas transform brings to size. Gear and notes are first merged into one path, so the
 * outline runs round the whole shape and not round each part. Off paints just the strike and
 * therefore has to be called after the icon it crosses out.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Icons of the settings pop-up: the gear, sound, music, the off mark and privacy.</summary>
public static class SettingsIcons
{
    public static void Settings(SKCanvas c)
    {
        // One disc and eight teeth.
        var parts = new SKPath[9];
        parts[0] = new SKPath();
        parts[0].AddCircle(50, 50, 31);
        for (int i = 0; i < 8; i++)
        {
            var tooth = new SKPath();
            // Drawn at the top and then turned about the centre in steps of 45 degrees. Its inner
            // end is 20 units from the centre, well inside the disc of radius 31, so the union
            // leaves no gaps.
            tooth.AddRoundRect(new SKRect(40, 6, 60, 30), 6, 6);
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45f, 50, 50));
            parts[i + 1] = tooth;
        }
        var hole = new SKPath();
        hole.AddCircle(50, 50, 12);
        // The hole is cut after the union; as one more part of it, it would vanish in the disc.
        using var gear = IconStyle.Cut(IconStyle.Union(parts), hole);
        IconStyle.Glyph(c, gear);
    }

    public static void Sound(SKCanvas c)
    {
        ReadOnlySpan<SKPoint> speaker = [new(9, 37), new(26, 37), new(48, 18), new(48, 82), new(26, 63), new(9, 63)];
        using var body = Shapes.RoundedPolygon(speaker, 6);
        IconStyle.Glyph(c, body);
        using var waves = new SKPath();
        // Angles start at the right, so -50 with a sweep of 100 is centred on the speaker's axis.
        // Each AddArc begins a new contour, which keeps the waves apart.
        waves.AddArc(new SKRect(38, 34, 70, 66), -50, 100);
        waves.AddArc(new SKRect(38, 20, 84, 80), -50, 100);
        IconStyle.Line(c, waves, 8);
    }

    public static void Music(SKCanvas c)
    {
        var head1 = new SKPath();
        head1.AddOval(new SKRect(14, 64, 44, 86));
        // Each head turns about its own centre, so the tilt doesn't move it off its stem.
        head1.Transform(SKMatrix.CreateRotationDegrees(-22, 29, 75));
        var head2 = new SKPath();
        head2.AddOval(new SKRect(54, 56, 84, 78));
        head2.Transform(SKMatrix.CreateRotationDegrees(-22, 69, 67));
        var stem1 = new SKPath();
        stem1.AddRect(new SKRect(35, 28, 44, 74));
        var stem2 = new SKPath();
        stem2.AddRect(new SKRect(75, 19, 84, 66));
        // The beam spans from the left edge of the first stem to the right edge of the second,
        // covering both tops.
        ReadOnlySpan<SKPoint> beamCorners = [new(35, 22), new(84, 11), new(84, 28), new(35, 39)];
        using var notes = IconStyle.Union(head1, head2, stem1, stem2, Shapes.RoundedPolygon(beamCorners, 3));
        IconStyle.Glyph(c, notes);
    }

    /// <summary>The red strike laid over the sound or music icon when it is switched off.</summary>
    public static void Off(SKCanvas c)
    {
        using var bar = new SKPath();
        bar.MoveTo(17, 17);
        bar.LineTo(83, 83);
        IconStyle.Line(c, bar, 15, Palette.Red);
        using var shine = Shapes.Stroke(Palette.White.WithAlpha(170), 4);
        c.DrawLine(24, 20, 44, 40, shine);
    }

    public static void Privacy(SKCanvas c)
    {
        using var shield = new SKPath();
        shield.MoveTo(50, 8);
        shield.CubicTo(62, 16, 75, 19, 87, 19);
        shield.LineTo(87, 45);
        // The left half mirrors the right about x = 50, as 87 and 13 or 71 and 29 show; change
        // both sides together.
        shield.CubicTo(87, 68, 71, 84, 50, 93);
        shield.CubicTo(29, 84, 13, 68, 13, 45);
        shield.LineTo(13, 19);
        shield.CubicTo(25, 19, 38, 16, 50, 8);
        shield.Close();
        IconStyle.Glyph(c, shield, Palette.Sky, new SKColor(0x3C, 0x8C, 0xE6));
        Shapes.Gloss(c, shield, new SKRect(10, 2, 90, 50), 120);
        Padlock.Paint(c, new SKRect(33, 30, 67, 76), 4.5f);
    }
}
