/*
 * Paints a tile picture in fixed coordinates, back to front: glow, bin, bottle, then turtle. Bin
 * is placed by its bottom centre and scales partly with its size, while Bottle has a fixed size
 * and turns about the point it is given.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>The clean-up tile: a sea turtle beside a bin, a bottle going in.</summary>
public static class CleaningPicture
{
    public static void Paint(SKCanvas c)
    {
        Shapes.Glow(c, 180, 200, 160, Palette.White.WithAlpha(100));
        Bin(c, 268, 296, 108, 146);
        // Comes after the bin so that its tilted base, near (300, 180), lies in front of the lid.
        Bottle(c, 270, 128, -30);
        SeaTurtle.Paint(c, 112, 214, 190);
    }

    public static void Bin(SKCanvas c, float cx, float bottom, float width, float height)
    {
        float top = bottom - height;
        using var can = new SKPath();
        // Starts 16 below the top because the lid, 24 deep, hides this edge; the walls narrow to
        // 80% of the width at the bottom.
        can.MoveTo(cx - width / 2, top + 16);
        can.LineTo(cx + width / 2, top + 16);
        can.LineTo(cx + width * 0.4f, bottom - 10);
        can.QuadTo(cx + width * 0.4f, bottom, cx + width * 0.4f - 10, bottom);
        can.LineTo(cx - width * 0.4f + 10, bottom);
        can.QuadTo(cx - width * 0.4f, bottom, cx - width * 0.4f, bottom - 10);
        can.Close();
        using (var fill = Shapes.LinearGradient(new SKPoint(cx - width / 2, 0), new SKPoint(cx + width / 2, 0), Palette.Lighter(Palette.Leaf, 0.3f), Palette.Seaweed))
            Shapes.FillOutlined(c, can, fill, 5);
        using (var rib = Shapes.Stroke(Palette.Darker(Palette.Seaweed, 0.2f), 5))
        {
            // The spacing shrinks from 0.22 to 0.19 of the width so the outer ribs lean in with
            // the walls.
            for (int i = -1; i <= 1; i++)
                c.DrawLine(cx + i * width * 0.22f, top + 36, cx + i * width * 0.19f, bottom - 16, rib);
        }
        var lid = new SKRect(cx - width / 2 - 8, top, cx + width / 2 + 8, top + 24);
        Shapes.RoundRect(c, lid, 12, Palette.Darker(Palette.Leaf, 0.12f), 5);
        // The knob rises 12 above top, so the bin is taller than the height passed in.
        Shapes.RoundRect(c, new SKRect(cx - 18, top - 12, cx + 18, top + 2), 7, Palette.Darker(Palette.Leaf, 0.12f), 5);
        Shapes.Shine(c, cx - width * 0.28f, top + 8, 14, 4, 160);
    }

    public static void Bottle(SKCanvas c, float x, float y, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, x, y);
        using var bottle = new SKPath();
        bottle.AddRoundRect(new SKRect(x - 22, y - 18, x + 22, y + 60), 14, 14);
        var neck = new SKPath();
        neck.AddRoundRect(new SKRect(x - 9, y - 46, x + 9, y - 8), 6, 6);
        // Joined into one shape so that no outline crosses the overlap of neck and body, y - 18 to
        // y - 8.
        using var shape = IconStyle.Union(new SKPath(bottle), neck);
        using (var glass = Shapes.LinearGradient(new SKPoint(x - 22, 0), new SKPoint(x + 22, 0), Palette.Mint, new SKColor(0x5E, 0xC9, 0xA0)))
            Shapes.FillOutlined(c, shape, glass, 4.5f);
        Shapes.RoundRect(c, new SKRect(x - 11, y - 54, x + 11, y - 42), 4, Palette.Coral, 4);
        Shapes.RoundRect(c, new SKRect(x - 22, y + 8, x + 22, y + 32), 3, Palette.Cream, 3.5f);
        using var shine = Shapes.Stroke(Palette.White.WithAlpha(200), 5);
        // The two dashes stop short of the label, which spans y + 8 to y + 32.
        c.DrawLine(x - 12, y - 6, x - 12, y + 2, shine);
        c.DrawLine(x - 12, y + 40, x - 12, y + 50, shine);
        c.Restore();
    }
}
