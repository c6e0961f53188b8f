using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>
/// Icons of the grown-ups' corner: a grown-up with a child, minus and plus, a calm wave, a clock,
/// a door, a moon, a speaking bubble, a ceiling over rising bars, a screen struck through, and a
/// loop without end.
/// </summary>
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

    /// <summary>A speech bubble with three dots: the host's voice.</summary>
    public static void Voice(SKCanvas c)
    {
        var bubble = new SKPath();
        bubble.AddRoundRect(new SKRect(10, 14, 90, 68), 20, 20);
        ReadOnlySpan<SKPoint> tail = [new(26, 60), new(20, 88), new(48, 64)];
        var body = IconStyle.Union(bubble, Shapes.RoundedPolygon(tail, 4));
        var dots = new SKPath();
        for (int i = 0; i < 3; i++) dots.AddCircle(32 + i * 18, 41, 6);
        using var shape = IconStyle.Cut(body, dots);
        IconStyle.Glyph(c, shape);
    }

    /// <summary>Three rising bars under a flat lid: no sound goes above the ceiling.</summary>
    public static void Ceiling(SKCanvas c)
    {
        var low = new SKPath();
        low.AddRoundRect(new SKRect(14, 60, 34, 88), 5, 5);
        var mid = new SKPath();
        mid.AddRoundRect(new SKRect(40, 46, 60, 88), 5, 5);
        var high = new SKPath();
        high.AddRoundRect(new SKRect(66, 32, 86, 88), 5, 5);
        using var bars = IconStyle.Union(low, mid, high);
        IconStyle.Glyph(c, bars);
        using var lid = new SKPath();
        lid.MoveTo(12, 16);
        lid.LineTo(88, 16);
        IconStyle.Line(c, lid, 9);
    }

    /// <summary>A little screen with a play mark, struck through in red: no promotions.</summary>
    public static void NoPromotions(SKCanvas c)
    {
        var screen = new SKPath();
        screen.AddRoundRect(new SKRect(10, 18, 90, 74), 12, 12);
        ReadOnlySpan<SKPoint> play = [new(42, 33), new(64, 46), new(42, 59)];
        var framed = IconStyle.Cut(screen, Shapes.RoundedPolygon(play, 3));
        var stand = new SKPath();
        stand.AddRoundRect(new SKRect(34, 80, 66, 88), 4, 4);
        using var shape = IconStyle.Union(framed, stand);
        IconStyle.Glyph(c, shape);
        SettingsIcons.Off(c);
    }

    /// <summary>A loop without end: no limit on the play time.</summary>
    public static void Unlimited(SKCanvas c)
    {
        using var loop = new SKPath();
        loop.MoveTo(50, 50);
        loop.CubicTo(62, 30, 88, 30, 88, 50);
        loop.CubicTo(88, 70, 62, 70, 50, 50);
        loop.CubicTo(38, 30, 12, 30, 12, 50);
        loop.CubicTo(12, 70, 38, 70, 50, 50);
        loop.Close();
        IconStyle.Line(c, loop, 10);
    }
}
