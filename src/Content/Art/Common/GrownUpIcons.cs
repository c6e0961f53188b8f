using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Icons of the grown-ups' corner: a grown-up with a child, minus and plus, a calm wave, a clock, a door and a moon.</summary>
public static class GrownUpIcons
{
    /// <summary>A tall figure holding a small one's hand: the parents' button.</summary>
    public static void Parents(SKCanvas c)
    {
        var bigHead = new SKPath();
        bigHead.AddCircle(36, 20, 12);
        var bigBody = new SKPath();
        bigBody.AddRoundRect(new SKRect(22, 36, 50, 90), 12, 12);
        var smallHead = new SKPath();
        smallHead.AddCircle(70, 46, 10);
        var smallBody = new SKPath();
        smallBody.AddRoundRect(new SKRect(58, 59, 82, 90), 10, 10);
        var hands = new SKPath();
        hands.AddRoundRect(new SKRect(44, 58, 64, 66), 4, 4);
        using var both = IconStyle.Union(bigHead, bigBody, smallHead, smallBody, hands);
        IconStyle.Glyph(c, both);
    }

    public static void Minus(SKCanvas c)
    {
        using var bar = new SKPath();
        bar.AddRoundRect(new SKRect(16, 41, 84, 59), 8, 8);
        IconStyle.Glyph(c, bar);
    }

    public static void Plus(SKCanvas c)
    {
        var across = new SKPath();
        across.AddRoundRect(new SKRect(16, 41, 84, 59), 8, 8);
        var down = new SKPath();
        down.AddRoundRect(new SKRect(41, 16, 59, 84), 8, 8);
        using var plus = IconStyle.Union(across, down);
        IconStyle.Glyph(c, plus);
    }

    /// <summary>One slow, low wave: calm motion.</summary>
    public static void Calm(SKCanvas c)
    {
        using var wave = new SKPath();
        wave.MoveTo(12, 56);
        wave.CubicTo(30, 36, 40, 36, 50, 50);
        wave.CubicTo(60, 64, 70, 64, 88, 44);
        IconStyle.Line(c, wave, 11);
    }

    public static void Clock(SKCanvas c)
    {
        var face = new SKPath();
        face.AddCircle(50, 52, 38);
        var hole = new SKPath();
        hole.AddCircle(50, 52, 28);
        using var ring = IconStyle.Cut(face, hole);
        IconStyle.Glyph(c, ring);
        using var hands = new SKPath();
        hands.MoveTo(50, 32);
        hands.LineTo(50, 52);
        hands.LineTo(64, 60);
        IconStyle.Line(c, hands, 8);
    }

    /// <summary>A closed door with its knob: the game stays open.</summary>
    public static void Door(SKCanvas c)
    {
        var door = new SKPath();
        door.AddRoundRect(new SKRect(26, 10, 74, 90), 8, 8);
        var knob = new SKPath();
        knob.AddCircle(62, 52, 6);
        using var shape = IconStyle.Cut(door, knob);
        IconStyle.Glyph(c, shape);
    }

    /// <summary>A crescent moon: time for a rest.</summary>
    public static void Moon(SKCanvas c)
    {
        var full = new SKPath();
        full.AddCircle(48, 52, 36);
        var bite = new SKPath();
        bite.AddCircle(66, 40, 30);
        using var crescent = IconStyle.Cut(full, bite);
        IconStyle.Glyph(c, crescent, new SKColor(0xFF, 0xF1, 0xB0), new SKColor(0xF5, 0xD0, 0x6A));
    }
}
