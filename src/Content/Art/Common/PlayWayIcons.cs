using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>
/// Pictures of the grown-ups' ways to play: a gamepad (keys and a pad always work), one big
/// switch with the ring going round, two switches (one moves on, one chooses), and a tool
/// tapped and then tapped onto its place.
/// </summary>
public static class PlayWayIcons
{
    private static readonly SKColor s_ink = Palette.Outline;

    /// <summary>A gamepad with its cross and two buttons: keys and a pad always move the ring.</summary>
    public static void KeysAndPad(SKCanvas c)
    {
        var body = new SKPath();
        body.AddRoundRect(new SKRect(12, 30, 88, 70), 20, 20);
        var left = new SKPath();
        left.AddCircle(26, 68, 14);
        var right = new SKPath();
        right.AddCircle(74, 68, 14);
        using var pad = IconStyle.Union(body, left, right);
        IconStyle.Glyph(c, pad);
        using var cross = Shapes.Fill(s_ink);
        c.DrawRoundRect(new SKRect(23, 45, 41, 53), 3, 3, cross);
        c.DrawRoundRect(new SKRect(28, 40, 36, 58), 3, 3, cross);
        Shapes.Circle(c, 70, 42, 6.5f, Palette.Leaf, 3f);
        Shapes.Circle(c, 79, 53, 6.5f, Palette.Red, 3f);
    }

    /// <summary>One big switch with an arrow going round it: the ring steps by itself.</summary>
    public static void OneSwitch(SKCanvas c)
    {
        Switch(c, 50, 58, 24, Palette.Sun);
        using var arc = new SKPath();
        arc.AddArc(new SKRect(10, 12, 90, 92), 200, 250);
        IconStyle.Line(c, arc, 7, Palette.GoldLight);
        using var head = new SKPath();
        var tip = Point(50, 52, 40, 90);
        head.MoveTo(tip.X - 9, tip.Y - 10);
        head.LineTo(tip.X + 2, tip.Y);
        head.LineTo(tip.X - 10, tip.Y + 8);
        IconStyle.Line(c, head, 7, Palette.GoldLight);
    }

    /// <summary>Two switches: the blue one moves the ring on, the green one chooses.</summary>
    public static void TwoSwitches(SKCanvas c)
    {
        Switch(c, 28, 60, 19, Palette.Sky);
        Switch(c, 72, 60, 19, Palette.Leaf);
        using var arrow = new SKPath();
        arrow.MoveTo(18, 22);
        arrow.LineTo(38, 22);
        arrow.MoveTo(31, 14);
        arrow.LineTo(39, 22);
        arrow.LineTo(31, 30);
        IconStyle.Line(c, arrow, 6);
        using var check = new SKPath();
        check.MoveTo(61, 22);
        check.LineTo(69, 30);
        check.LineTo(84, 13);
        IconStyle.Line(c, check, 6);
    }

    /// <summary>A tool, then its place: one tap picks it up, a second puts it there (a dotted hop between).</summary>
    public static void TapTap(SKCanvas c)
    {
        var tool = new SKPath();
        tool.AddRoundRect(new SKRect(10, 52, 40, 82), 9, 9);
        IconStyle.Glyph(c, tool, Palette.Pink, Palette.CoralDeep);
        using (var ring = Shapes.Stroke(Palette.Sun, 7))
        {
            Shapes.SoftShadow(c, Circle(74, 66, 14), 0, 3, 2f, 70);
            using var edge = Shapes.Stroke(s_ink, 13);
            c.DrawCircle(74, 66, 14, edge);
            c.DrawCircle(74, 66, 14, ring);
        }
        using var hop = new SKPath();
        hop.MoveTo(28, 46);
        hop.QuadTo(50, 8, 70, 46);
        using (var dots = Shapes.Stroke(Palette.White, 6))
        {
            dots.StrokeCap = SKStrokeCap.Round;
            dots.PathEffect = SKPathEffect.CreateDash([0.1f, 11f], 0);
            using var under = Shapes.Stroke(s_ink, 11);
            under.StrokeCap = SKStrokeCap.Round;
            under.PathEffect = SKPathEffect.CreateDash([0.1f, 11f], 0);
            c.DrawPath(hop, under);
            c.DrawPath(hop, dots);
        }
        Tap(c, 25, 67);
        Tap(c, 74, 66);
    }

    // A round push switch on its base, as switches for play are made.
    private static void Switch(SKCanvas c, float x, float y, float r, SKColor top)
    {
        var baseRect = new SKRect(x - r - 6, y + r * 0.1f, x + r + 6, y + r + 8);
        using var stand = new SKPath();
        stand.AddRoundRect(baseRect, 8, 8);
        IconStyle.Glyph(c, stand, Palette.Silver, new SKColor(0xB4, 0xBE, 0xD6));
        using var cap = Circle(x, y, r);
        IconStyle.Glyph(c, cap, top, Palette.Darker(top, 0.2f));
        Shapes.Shine(c, x - r * 0.35f, y - r * 0.4f, r * 0.35f, r * 0.2f, 170, -25);
    }

    // The little burst of a fingertip's tap.
    private static void Tap(SKCanvas c, float x, float y)
    {
        using var p = Shapes.Stroke(Palette.White, 4);
        p.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 3; i++)
        {
            var from = Point(x, y, 5, 230 + i * 40);
            var to = Point(x, y, 11, 230 + i * 40);
            c.DrawLine(from, to, p);
        }
    }

    private static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    private static SKPoint Point(float x, float y, float r, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
    }
}
