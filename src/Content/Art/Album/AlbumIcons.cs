using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Album;

/// <summary>The camera, the album it fills, the full album, and the grown-ups' delete and save-to-computer icons.</summary>
public static class AlbumIcons
{
    public static void Camera(SKCanvas c)
    {
        using var body = Shapes.Union(Shapes.Round(10, 32, 90, 84, 14), Shapes.Round(32, 20, 62, 40, 7));
        IconStyle.Glyph(c, body);
        using var lensRing = Shapes.Circle(50, 58, 19);
        Shapes.FillOutlined(c, lensRing, Palette.Sky, 5);
        Shapes.Circle(c, 50, 58, 9, Palette.WaterDeep, 0);
        Shapes.Dot(c, 45, 53, 3.5f, Palette.White);
        Shapes.Circle(c, 78, 44, 4.5f, Palette.Coral, 3);
    }

    /// <summary>A little book with a picture of a fish on its cover.</summary>
    public static void Album(SKCanvas c)
    {
        using var book = Shapes.Round(16, 12, 86, 90, 9);
        IconStyle.Glyph(c, book, Palette.Pink, Palette.CoralDeep);
        using var spine = Shapes.Round(16, 12, 30, 90, 6);
        Shapes.FillOutlined(c, spine, Palette.CoralDeep, 4);
        using var photo = Shapes.Round(38, 28, 76, 62, 5);
        Shapes.FillOutlined(c, photo, Palette.White, 4);
        using var sea = Shapes.Round(42, 32, 72, 58, 3);
        Shapes.Fill(c, sea, Palette.Sky);
        using var fish = Shapes.Union(Shapes.Oval(48, 40, 64, 50), Shapes.Poly(62, 45, 70, 39, 70, 51));
        Shapes.Fill(c, fish, Palette.Sun);
    }

    /// <summary>The album with no room left: closed tight under a red stop band, nothing to read.</summary>
    public static void AlbumFull(SKCanvas c)
    {
        Album(c);
        using var band = Shapes.Circle(70, 70, 22);
        Shapes.FillOutlined(c, band, Palette.Red, 5);
        using var bar = Shapes.Round(58, 66, 82, 74, 3);
        Shapes.Fill(c, bar, Palette.White);
    }

    public static void Delete(SKCanvas c)
    {
        using var bin = Shapes.Union(Shapes.Poly(24, 34, 76, 34, 70, 90, 30, 90), Shapes.Round(16, 22, 84, 34, 5), Shapes.Round(40, 12, 60, 24, 4));
        IconStyle.Glyph(c, bin);
        using var lines = new SKPath();
        lines.MoveTo(40, 46); lines.LineTo(42, 80);
        lines.MoveTo(60, 46); lines.LineTo(58, 80);
        Shapes.Stroke(c, lines, Palette.Outline, 5);
    }

    /// <summary>A screen with a picture on it and an arrow going in: the pictures copied to this computer.</summary>
    public static void Computer(SKCanvas c)
    {
        using var screen = Shapes.Union(Shapes.Round(10, 14, 90, 70, 8), Shapes.Poly(40, 70, 60, 70, 66, 88, 34, 88));
        IconStyle.Glyph(c, screen);
        using var inner = Shapes.Round(18, 22, 82, 62, 4);
        Shapes.Fill(c, inner, Palette.Sky);
        using var arrow = Shapes.Poly(44, 28, 56, 28, 56, 40, 64, 40, 50, 56, 36, 40, 44, 40);
        Shapes.FillOutlined(c, arrow, Palette.Sun, 3);
    }
}
