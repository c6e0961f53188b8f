/*
 * Draws navigation symbols in fixed coordinates on the 100 unit square that IconStyle.Size names.
 * Solid shapes are built as closed paths and go to IconStyle.Glyph, while open strokes go to
 * IconStyle.Line with a width. Replay combines the two, turning its stroke into a filled path so
 * that ring and arrowhead become one glyph. Nothing is kept between calls.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Icons that move the child around: home, close, ok, play, replay and the four arrows.</summary>
public static class NavigationIcons
{
    public static void Home(SKCanvas c)
    {
        ReadOnlySpan<SKPoint> house =
        [
            new(50, 9), new(93, 47), new(81, 47), new(81, 88), new(19, 88), new(19, 47), new(7, 47),
        ];
        using var body = Shapes.RoundedPolygon(house, 7);
        IconStyle.Glyph(c, body);
        using var door = new SKPath();
        door.AddRoundRect(new SKRect(40, 58, 60, 88), 9, 9);
        // The door is painted over the finished glyph and shares the wall's bottom edge at y = 88,
        // so both must move together.
        using (var fill = Shapes.VerticalGradient(door.Bounds, Palette.Coral, Palette.CoralDeep))
            Shapes.FillOutlined(c, door, fill, 5);
        Shapes.Circle(c, 55, 74, 2.4f, Palette.Outline, 0);
    }

    public static void Close(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(28, 28); path.LineTo(72, 72);
        // The second MoveTo lifts the pen; a LineTo here would add a bar down the right side from
        // (72, 72) to (72, 28).
        path.MoveTo(72, 28); path.LineTo(28, 72);
        IconStyle.Line(c, path, 17);
    }

    public static void Ok(SKCanvas c)
    {
        using var path = new SKPath();
        path.MoveTo(22, 52); path.LineTo(42, 72); path.LineTo(79, 30);
        IconStyle.Line(c, path, 18);
    }

    public static void Play(SKCanvas c)
    {
        // The corners average to x = (32 + 86 + 32) / 3 = 50, so the triangle's weight is centred
        // although its box is not.
        ReadOnlySpan<SKPoint> tri = [new(32, 16), new(86, 50), new(32, 84)];
        using var path = Shapes.RoundedPolygon(tri, 12);
        IconStyle.Glyph(c, path);
    }

    public static void Replay(SKCanvas c)
    {
        const float cx = 50, cy = 53, r = 28, startDeg = 30, sweepDeg = 280;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startDeg, sweepDeg);
        float end = (startDeg + sweepDeg) * MathF.PI / 180f;
        // Skia measures angles clockwise from the right, as y grows downwards. The arc ends at 30
        // + 280 = 310 degrees, which puts the tip near (68, 31.6) with dir about (0.77, 0.64),
        // right and down.
        var tip = new SKPoint(cx + r * MathF.Cos(end), cy + r * MathF.Sin(end));
        // The arrow points along the way the arc turns (clockwise on screen).
        var dir = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var side = new SKPoint(-dir.Y, dir.X);
        const float len = 20, half = 17;
        // The base sits 6 units behind the arc's end so that it overlaps the thick stroke and the
        // union leaves no gap.
        ReadOnlySpan<SKPoint> head =
        [
            new(tip.X + dir.X * len, tip.Y + dir.Y * len),
            new(tip.X - dir.X * 6 + side.X * half, tip.Y - dir.Y * 6 + side.Y * half),
            new(tip.X - dir.X * 6 - side.X * half, tip.Y - dir.Y * 6 - side.Y * half),
        ];
        // Union disposes both paths handed to it. The arc is merely read by Thicken, so it stays
        // owned by this method.
        using var shape = IconStyle.Union(IconStyle.Thicken(arc, 15), Shapes.RoundedPolygon(head, 4));
        IconStyle.Glyph(c, shape);
    }

    /// <summary>A fat arrow pointing up, turned for the other directions.</summary>
    public static void Arrow(SKCanvas c, float degrees)
    {
        ReadOnlySpan<SKPoint> arrow =
        [
            new(50, 12), new(88, 50), new(64, 50), new(64, 88), new(36, 88), new(36, 50), new(12, 50),
        ];
        using var path = Shapes.RoundedPolygon(arrow, 7);
        // Positive angles turn clockwise: 90 points right, 180 down, 270 left. The path is turned
        // rather than the canvas, so the glyph's shading and shadow keep their direction.
        path.Transform(SKMatrix.CreateRotationDegrees(degrees, 50, 50));
        IconStyle.Glyph(c, path);
    }
}
