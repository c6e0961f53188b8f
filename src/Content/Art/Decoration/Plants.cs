using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The four growing things of the tank's left spot, rooted in the sand of a 260 × 420 picture.</summary>
internal static class Plants
{
    public const int Width = 260, Height = 420;
    private const float Ground = 410;

    /// <summary>A tall swaying bunch of green seaweed.</summary>
    public static void Seaweed(SKCanvas c)
    {
        Scenery.Seaweed(c, 70, Ground, 300, 44, 26, 0.3f, Palette.Seaweed, 5);
        Scenery.Seaweed(c, 180, Ground, 340, 48, 30, 2.4f, Palette.Seaweed, 5);
        Scenery.Seaweed(c, 128, Ground, 390, 54, 24, 1.2f, Palette.Leaf, 5);
        Scenery.Seaweed(c, 210, Ground, 200, 36, 16, 4f, Palette.Leaf, 5);
        Pebbles(c);
    }

    /// <summary>A bush of pink branching coral.</summary>
    public static void PinkCoral(SKCanvas c)
    {
        Scenery.BranchCoral(c, 145, Ground, 190, 11, Palette.Pink, 5);
        Scenery.BranchCoral(c, 75, Ground, 105, 4, Palette.Coral, 5);
        Pebbles(c);
    }

    /// <summary>A round sea anemone with waving orange tentacles and a clownfish friend's hiding place.</summary>
    public static void Anemone(SKCanvas c)
    {
        var orange = Palette.Orange;
        using var stem = new SKPath();
        stem.AddRoundRect(new SKRect(80, 260, 180, Ground), 30, 30);
        Body(c, stem, Palette.Coral);
        for (int i = 0; i < 13; i++)
        {
            float a = (200 + i * 11.5f) * MathF.PI / 180f;
            float x = 130 + MathF.Cos(a) * 110, y = 270 + MathF.Sin(a) * 150;
            using var t = new SKPath();
            t.MoveTo(130 + MathF.Cos(a) * 20, 270);
            t.QuadTo(130 + MathF.Cos(a) * 80 + (i % 2 == 0 ? 14 : -14), 240 + MathF.Sin(a) * 60, x, y);
            Shapes.OutlinedStroke(c, t, i % 2 == 0 ? orange : Palette.Sun, 18, 5);
            Dot(c, x, y, 9, Palette.Lighter(Palette.Sun, 0.5f));
        }
        Pebbles(c);
    }

    /// <summary>Tall purple tube sponges beside a little green kelp.</summary>
    public static void TubeSponges(SKCanvas c)
    {
        Scenery.TubeSponges(c, 140, Ground, 220, Palette.Purple, 5);
        Scenery.Seaweed(c, 40, Ground, 160, 30, 10, 1f, Palette.Leaf, 5);
        Pebbles(c);
    }

    private static void Pebbles(SKCanvas c)
    {
        foreach (var (x, r, color) in new[] { (40f, 14f, Palette.Rock), (220f, 12f, Palette.Silver), (120f, 10f, Palette.SandShadow) })
            Shapes.Oval(c, new SKRect(x - r * 1.4f, Ground - r, x + r * 1.4f, Ground + r * 0.6f), color, 4);
    }
}
