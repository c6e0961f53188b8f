using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>
/// The big play tiles of the main menu: a candy-coloured rounded square with a lip, a gloss and
/// a picture of the mode in the middle. Pictures paint on the tile's own 360 x 360 square.
/// </summary>
public static class ModeTile
{
    public const int Size = 360;

    public static readonly SKColor Doctor = new(0x4F, 0xD6, 0xB0);
    public static readonly SKColor Cleaning = new(0x5C, 0xB8, 0xFF);
    public static readonly SKColor Decoration = new(0xFF, 0xC9, 0x3F);
    public static readonly SKColor DressUp = new(0xB5, 0x86, 0xF2);
    public static readonly SKColor Hidden = new(0xFF, 0x8C, 0xB8);

    public static void Paint(SKCanvas c, SKColor color, Action<SKCanvas> picture)
    {
        const float lip = 14, radius = 66;
        var face = new SKRect(10, 8, Size - 10, Size - 14 - lip);
        using var body = new SKPath();
        body.AddRoundRect(face, radius, radius);
        using var under = new SKPath();
        under.AddRoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom + lip), radius, radius);
        using var silhouette = body.Op(under, SKPathOp.Union) ?? new SKPath(body);

        Shapes.SoftShadow(c, silhouette, 0, 5, 4, 80);
        using (var lipFill = Shapes.Fill(Palette.Darker(color, 0.3f)))
            c.DrawPath(under, lipFill);
        using (var fill = Shapes.RadialGradient(new SKPoint(face.MidX, face.Top + face.Height * 0.3f), face.Width * 0.85f, Palette.Lighter(color, 0.45f), color))
            c.DrawPath(body, fill);

        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Soft bubbles in the tile's water, behind the picture.
        using (var dot = Shapes.Fill(Palette.White.WithAlpha(60)))
        {
            c.DrawCircle(56, 250, 26, dot);
            c.DrawCircle(86, 206, 12, dot);
            c.DrawCircle(306, 86, 20, dot);
            c.DrawCircle(286, 130, 9, dot);
        }
        picture(c);
        c.Restore();

        using (var rim = Shapes.Stroke(Palette.White.WithAlpha(120), 5))
        {
            var r = face;
            r.Inflate(-8, -8);
            c.DrawRoundRect(r, radius - 8, radius - 8, rim);
        }
        Shapes.Gloss(c, body, new SKRect(face.Left + 20, face.Top - 80, face.Right - 20, face.Top + 90), 110);
        using var outline = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth + 1);
        c.DrawPath(silhouette, outline);
    }
}
