using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>The list panel, its slots, the found tick, the miss cross and the hint ring.</summary>
internal static class HiddenUi
{
    public const int ListWidth = 260, ListHeight = 760;

    /// <summary>Corners of the list panel: everything outside them stretches cleanly.</summary>
    public static readonly SpriteSlice ListSlice = new(72, 72, 72, 72);

    /// <summary>A tall sea-glass frame around a parchment panel; decorations stay in the corners.</summary>
    public static void ListBack(SKCanvas c)
    {
        const float w = ListWidth, h = ListHeight;
        var glass = Palette.Mix(Palette.Teal, Palette.Sky, 0.35f);
        using (var frame = Round(5, 5, w - 5, h - 5, 62)) Shaded(c, frame, glass, 0.012f, Line, Palette.Darker(glass, 0.15f));
        using (var parchment = Round(24, 24, w - 24, h - 24, 44))
        {
            Fill(c, parchment, Palette.Cream);
            Stroke(c, parchment, Palette.Outline.WithAlpha(110), 3);
        }
        using (var gleam = new SKPath())
        {
            gleam.MoveTo(14, h - 72);
            gleam.LineTo(14, 70);
            gleam.QuadTo(14, 14, 70, 14);
            gleam.LineTo(w - 72, 14);
            Stroke(c, gleam, Palette.White.WithAlpha(150), 5);
        }
        // A bead of coloured sea glass set into each corner of the frame.
        foreach (var (x, y, color) in new[] { (30f, 30f, Palette.Pink), (w - 30f, 30f, Palette.Sun), (30f, h - 30f, Palette.Lilac), (w - 30f, h - 30f, Palette.Coral) })
        {
            Shapes.Circle(c, x, y, 7, color, 3f);
            Dot(c, x - 2, y - 2.5f, 2, Palette.White);
        }
    }

    /// <summary>A round hollow in the list where an object's picture sits.</summary>
    public static void ListSlot(SKCanvas c)
    {
        using var rim = Circle(45, 45, 41);
        Shaded(c, rim, Palette.Lighter(Palette.Teal, 0.55f), -0.06f, 4f, Palette.Mix(Palette.Teal, Palette.Sky, 0.5f));
        using var hollow = Circle(45, 45, 33);
        Shaded(c, hollow, Palette.White, -0.1f, 3f, Palette.Mix(Palette.Cream, Palette.Sky, 0.35f));
    }

    /// <summary>The big green tick of a found object, with a white sticker edge so it reads on any picture.</summary>
    public static void Tick(SKCanvas c)
    {
        using var tick = new SKPath();
        tick.MoveTo(22, 64);
        tick.LineTo(48, 90);
        tick.LineTo(100, 28);
        Stroke(c, tick, Palette.Outline, 36);
        Stroke(c, tick, Palette.White, 28);
        Stroke(c, tick, Palette.Darker(Palette.Leaf, 0.15f), 20);
        using var light = new SKPath();
        light.MoveTo(24, 61);
        light.LineTo(47, 84);
        Stroke(c, light, Palette.Lighter(Palette.Leaf, 0.5f), 6);
        using var light2 = Segment(56, 78, 96, 31);
        Stroke(c, light2, Palette.Lighter(Palette.Leaf, 0.45f), 5);
    }

    /// <summary>A soft red cross where a tap found nothing: rounded, never harsh.</summary>
    public static void MissCross(SKCanvas c)
    {
        using var cross = new SKPath();
        cross.MoveTo(26, 26); cross.LineTo(74, 74);
        cross.MoveTo(74, 26); cross.LineTo(26, 74);
        Stroke(c, cross, Palette.Outline, 28);
        Stroke(c, cross, Palette.Coral, 19);
        using var light = new SKPath();
        light.MoveTo(28, 25); light.LineTo(46, 43);
        light.MoveTo(72, 25); light.LineTo(58, 39);
        Stroke(c, light, Palette.Lighter(Palette.Coral, 0.5f), 5);
    }

    /// <summary>A glowing golden ring, clear in the middle so the hinted object shows through.</summary>
    public static void HintRing(SKCanvas c)
    {
        const float cx = 110, cy = 110, r = 108;
        var gold = Palette.Lighter(Palette.Sun, 0.2f);
        using (var glow = Shapes.Fill(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
                new[] { gold.WithAlpha(0), gold.WithAlpha(0), gold.WithAlpha(150), Palette.White.WithAlpha(230), gold.WithAlpha(140), gold.WithAlpha(0) },
                new[] { 0f, 0.58f, 0.74f, 0.8f, 0.86f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r, glow);
        }
        using (var ring = Shapes.Stroke(Palette.White, 5))
            c.DrawCircle(cx, cy, r * 0.8f, ring);
        for (int i = 0; i < 6; i++)
        {
            var p = Polar(cx, cy, r * 0.8f, i * MathF.PI / 3f - MathF.PI / 2f);
            Sparkle(c, p.X, p.Y, i % 2 == 0 ? 15 : 10, Palette.White, 0);
        }
    }
}
