/*
 * Paints four icons at fixed coordinates on a square of about 100 units, so another size or place
 * has to come from the canvas transform set before the call. The methods keep no state and stand
 * alone, except that Star and StarEmpty both take their outline from StarShape and so line up when
 * laid over each other. Each one paints from back to front, later shapes covering earlier ones.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Icons of praise and help: stars, the rate heart and the hint magnifier.</summary>
public static class RewardIcons
{
    /// <summary>
    /// The caller owns the returned path and disposes it, as both star methods do with using.
    /// </summary>
    public static SKPath StarShape() => Shapes.RoundedStar(50, 54, 5, 46, 22, 7);

    public static void Star(SKCanvas c)
    {
        using var star = StarShape();
        Shapes.SoftShadow(c, star, 0, 4, 2.5f, 80);
        using var fill = Shapes.RadialGradient(new SKPoint(44, 42), 52, Palette.GoldLight, Palette.GoldDeep);
        Shapes.FillOutlined(c, star, fill, IconStyle.OutlineWidth);
        Shapes.Gloss(c, star, new SKRect(20, 8, 72, 54), 150);
        Shapes.Shine(c, 38, 40, 6, 4, 220);
    }

    public static void StarEmpty(SKCanvas c)
    {
        using var star = StarShape();
        using var fill = Shapes.VerticalGradient(star.Bounds, new SKColor(0xB3, 0xBD, 0xE0), new SKColor(0x95, 0xA2, 0xD2));
        Shapes.FillOutlined(c, star, fill, IconStyle.OutlineWidth);
        // A faint inner star, like a slot waiting for its star.
        using var inner = Shapes.RoundedStar(50, 56, 5, 30, 14, 5);
        using var p = Shapes.Fill(Palette.Outline.WithAlpha(40));
        c.DrawPath(inner, p);
    }

    public static void Rate(SKCanvas c)
    {
        using var heart = Shapes.Heart(50, 50, 90, 82);
        IconStyle.Glyph(c, heart, Palette.Pink, Palette.CoralDeep);
        Shapes.Gloss(c, heart, new SKRect(12, 8, 50, 40), 170);
        // A thumbs-up on the heart: "we like it".
        using var fist = new SKPath();
        fist.AddRoundRect(new SKRect(40, 44, 70, 74), 9, 9);
        var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(40, 18, 55, 52), 7.5f, 7.5f);
        // The pivot lies near the thumb's lower end, so the turn leaves the base in the fist and
        // swings the tip about 7 units to the right.
        thumb.Transform(SKMatrix.CreateRotationDegrees(14, 47, 48));
        // Joined before painting, so that no outline runs between thumb and fist.
        using var hand = IconStyle.Union(new SKPath(fist), thumb);
        Shapes.SoftShadow(c, hand, 0, 3, 2, 70);
        Shapes.FillOutlined(c, hand, Palette.White, 4.5f);
        using var cuff = new SKPath();
        cuff.AddRoundRect(new SKRect(27, 44, 39, 76), 4, 4);
        Shapes.FillOutlined(c, cuff, Palette.Sun, 4.5f);
        using var fingers = Shapes.Stroke(Palette.Outline, 3f);
        c.DrawLine(56, 54, 69, 54, fingers);
        c.DrawLine(56, 64, 69, 64, fingers);
    }

    public static void Hint(SKCanvas c)
    {
        using var handle = new SKPath();
        handle.MoveTo(62, 62);
        handle.LineTo(84, 84);
        // The handle starts 28.3 units from the lens centre and the ring's white band covers 21.5
        // to 30.5, so painting the handle first hides the joint.
        IconStyle.Line(c, handle, 15, Palette.Purple);
        using var lens = new SKPath();
        lens.AddCircle(42, 42, 25);
        Shapes.SoftShadow(c, lens, 0, 4, 2.5f, 80);
        using (var glass = Shapes.RadialGradient(new SKPoint(36, 36), 30, Palette.White, Palette.Sky))
            c.DrawPath(lens, glass);
        Shapes.Shine(c, 33, 32, 9, 6, 230);
        using (var ring = new SKPath())
        {
            ring.AddCircle(42, 42, 26);
            Shapes.OutlinedStroke(c, ring, Palette.White, 9, IconStyle.OutlineWidth);
        }
        using var spark = Shapes.Twinkle(82, 18, 13, 15);
        Shapes.FillOutlined(c, spark, Palette.Gold, 3.5f);
    }
}
