/*
 * Draws the pieces of trash, the oil stain, and the shine and glow used around them. For turns a
 * trash name into the matching private drawing method, while the other pictures are called
 * directly. Bottle, Can, Shoe and Cup are laid out upright and turned about the picture's centre
 * between Save and Restore, so their coordinates describe the object before it is tilted; the
 * remaining pictures are drawn without a turn. No state is shared apart from constant sizes and
 * colours.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>The trash on the reef (each 150 × 150, lying at a slant) and the oil that spoils the sand.</summary>
public static class TrashPictures
{
    private const float S = CleaningArt.TrashSize;
    private static readonly SKColor Glass = new(0x6F, 0xCF, 0x9A);
    private static readonly SKColor Rubber = new(0x4A, 0x4E, 0x66);

    /// <summary>
    /// The name is checked when the delegate is requested, not when it draws, so a wrong one fails
    /// early. Matching is exact and case-sensitive: "can" works, while "Can" or null throws. A new
    /// piece of trash needs an arm here as well as its method.
    /// </summary>
    public static Action<SKCanvas> For(string name) => name switch
    {
        "bottle" => Bottle,
        "can" => Can,
        "bag" => Bag,
        "tyre" => Tyre,
        "shoe" => Shoe,
        "cup" => Cup,
        _ => throw new ArgumentException($"No trash named '{name}'", nameof(name)),
    };

    private static void Bottle(SKCanvas c)
    {
        c.Save();
        // Negative angles turn anticlockwise, since y points down, so the neck leans to the left.
        // The matching Restore keeps the turn from affecting whatever the caller draws next.
        c.RotateDegrees(-35, S / 2, S / 2);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(48, 52, 102, 140), 18, 18);
        body.AddRoundRect(new SKRect(64, 16, 86, 60), 8, 8);
        // Body and neck overlap from y = 52 to 60; merging them removes the lines that the outline
        // would otherwise draw across the join. If merging returns null, the two contours are used
        // as they are.
        using var shape = body.Simplify() ?? new SKPath(body);
        using (var fill = Shapes.LinearGradient(new SKPoint(48, 0), new SKPoint(102, 0), Palette.Lighter(Glass, 0.3f), Glass, Palette.Darker(Glass, 0.2f)))
            Shapes.FillOutlined(c, shape, fill);
        Shapes.RoundRect(c, new SKRect(60, 8, 90, 22), 5, Palette.Red);
        Shapes.RoundRect(c, new SKRect(52, 82, 98, 112), 6, Palette.Cream);
        Shapes.Gloss(c, shape, new SKRect(54, 56, 68, 132), 150);
        c.Restore();
    }

    private static void Can(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(25, S / 2, S / 2);
        var rect = new SKRect(40, 26, 110, 128);
        using (var shape = new SKPath())
        {
            shape.AddRoundRect(rect, 14, 14);
            using var fill = Shapes.LinearGradient(new SKPoint(40, 0), new SKPoint(110, 0), Palette.Lighter(Palette.Red, 0.3f), Palette.Red, Palette.RedDeep);
            Shapes.FillOutlined(c, shape, fill);
            Shapes.Gloss(c, shape, new SKRect(46, 30, 60, 122), 150);
        }
        // The silver bands straddle the body's ends at 26 and 128, so they must be drawn after it
        // to hide its outline there.
        Shapes.RoundRect(c, new SKRect(44, 20, 106, 34), 6, Palette.Silver);
        Shapes.RoundRect(c, new SKRect(44, 120, 106, 134), 6, Palette.Silver);
        using (var wave = Shapes.Stroke(Palette.White, 8))
        {
            using var p = new SKPath();
            p.MoveTo(44, 80);
            p.QuadTo(75, 58, 106, 80);
            c.DrawPath(p, wave);
        }
        // a dent
        using (var dent = Shapes.Stroke(Palette.RedDeep, 4))
            c.DrawLine(70, 100, 90, 108, dent);
        c.Restore();
    }

    private static void Bag(SKCanvas c)
    {
        using var shape = new SKPath();
        shape.MoveTo(38, 44);
        shape.LineTo(52, 44);
        // A quadratic curve only goes halfway to its control point, so the notch dips from 44 to
        // 52, not to 60. The second notch repeats it 36 further right.
        shape.QuadTo(58, 60, 64, 44);
        shape.LineTo(88, 44);
        shape.QuadTo(94, 60, 100, 44);
        shape.LineTo(114, 44);
        shape.CubicTo(128, 80, 126, 128, 110, 136);
        shape.QuadTo(76, 146, 42, 136);
        shape.CubicTo(24, 126, 24, 80, 38, 44);
        shape.Close();
        // Both colours have an opacity of 235 out of 255, about 92%, so the bag lets a little of
        // the background through.
        using (var fill = Shapes.VerticalGradient(new SKRect(0, 40, 0, 140), new SKColor(0xFF, 0xFF, 0xFF, 235), new SKColor(0xD6, 0xE4, 0xF4, 235)))
            Shapes.FillOutlined(c, shape, fill);
        using (var handle = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth))
        {
            c.DrawArc(new SKRect(40, 14, 64, 56), 180, 180, false, handle);
            c.DrawArc(new SKRect(88, 14, 112, 56), 180, 180, false, handle);
        }
        using (var crease = Shapes.Stroke(new SKColor(0xB0, 0xC2, 0xDA), 3))
        {
            c.DrawLine(58, 70, 66, 126, crease);
            c.DrawLine(96, 72, 90, 124, crease);
        }
        Shapes.Circle(c, 76, 96, 16, Palette.Sky.WithAlpha(200), 3);
    }

    private static void Tyre(SKCanvas c)
    {
        float cx = S / 2, cy = S / 2 + 6;
        using var ring = new SKPath();
        ring.AddOval(new SKRect(cx - 64, cy - 54, cx + 64, cy + 54));
        using var hole = new SKPath();
        hole.AddOval(new SKRect(cx - 30, cy - 24, cx + 30, cy + 24));
        // Cutting the hole leaves the middle of the tyre open, so the scene behind it stays
        // visible there.
        using var shape = IconStyle.Cut(ring, hole);
        using (var fill = Shapes.RadialGradient(new SKPoint(cx - 20, cy - 20), 80, Palette.Lighter(Rubber, 0.2f), Rubber))
            Shapes.FillOutlined(c, shape, fill);
        using var tread = Shapes.Stroke(Palette.Darker(Rubber, 0.4f), 6);
        for (int i = 0; i < 12; i++)
        {
            // Twelve marks stand 30 degrees apart. Separate x and y radii follow the oval: marks
            // run from 40 by 34 to 58 by 49, inside the rubber between the hole's 30 by 24 and the
            // rim's 64 by 54. At i = 0 the mark goes from x = 115 to 133. Resizing the tyre means
            // changing these too.
            float a = i * MathF.PI / 6;
            c.DrawLine(cx + MathF.Cos(a) * 40, cy + MathF.Sin(a) * 34, cx + MathF.Cos(a) * 58, cy + MathF.Sin(a) * 49, tread);
        }
        Shapes.Gloss(c, shape, new SKRect(cx - 50, cy - 50, cx + 10, cy - 24), 90);
    }

    private static void Shoe(SKCanvas c)
    {
        c.Save();
        // A small anticlockwise turn, which raises the toe at the right.
        c.RotateDegrees(-12, S / 2, S / 2);
        using var shape = new SKPath();
        shape.MoveTo(30, 40);
        shape.LineTo(72, 40);
        shape.QuadTo(80, 74, 108, 84);
        shape.QuadTo(136, 92, 134, 114);
        shape.LineTo(134, 122);
        shape.LineTo(22, 122);
        shape.QuadTo(16, 80, 30, 40);
        shape.Close();
        using (var fill = Shapes.VerticalGradient(new SKRect(0, 40, 0, 122), Palette.Lighter(Palette.Purple, 0.3f), Palette.Purple))
            Shapes.FillOutlined(c, shape, fill);
        // The sole covers the upper's flat bottom edge at y = 122 and sticks out 4 at each end.
        Shapes.RoundRect(c, new SKRect(18, 114, 138, 132), 8, Palette.White);
        using (var lace = Shapes.Stroke(Palette.White, 5))
        {
            c.DrawLine(70, 58, 84, 52, lace);
            c.DrawLine(76, 70, 92, 64, lace);
            c.DrawLine(84, 80, 100, 76, lace);
        }
        c.Restore();
    }

    private static void Cup(SKCanvas c)
    {
        c.Save();
        // A clockwise turn of 70 degrees lays the cup on its side with its rim to the right.
        c.RotateDegrees(70, S / 2, S / 2);
        using var shape = new SKPath();
        shape.MoveTo(40, 36);
        shape.LineTo(110, 36);
        shape.LineTo(98, 132);
        shape.LineTo(52, 132);
        shape.Close();
        using (var fill = Shapes.VerticalGradient(new SKRect(0, 36, 0, 132), Palette.Cream, Palette.Lighter(Palette.Sun, 0.4f)))
            Shapes.FillOutlined(c, shape, fill);
        Shapes.RoundRect(c, new SKRect(34, 26, 116, 42), 6, Palette.Orange);
        // The straw is drawn over the rim so it seems to come out of it. After the turn its tip
        // lands near (150, 74), right at the picture's edge, so there is no room to lengthen it.
        using (var straw = Shapes.Stroke(Palette.Pink, 9))
            c.DrawLine(84, 30, 100, 4, straw);
        Shapes.Circle(c, 75, 86, 14, Palette.Sky, 3);
        c.Restore();
    }

    /// <summary>A glossy black puddle of oil with a rainbow sheen, 300 × 170.</summary>
    public static void OilStain(SKCanvas c)
    {
        using var blob = new SKPath();
        blob.MoveTo(40, 90);
        blob.CubicTo(20, 40, 110, 20, 150, 34);
        blob.CubicTo(200, 10, 290, 40, 270, 92);
        blob.CubicTo(300, 140, 210, 168, 160, 146);
        // The last curve returns to the starting point (40, 90), which keeps the blob's outline
        // closed without a straight seam.
        blob.CubicTo(110, 170, 10, 150, 40, 90);
        blob.Close();
        using (var fill = Shapes.RadialGradient(new SKPoint(130, 70), 170, new SKColor(0x4A, 0x40, 0x5A), new SKColor(0x1C, 0x18, 0x26)))
            Shapes.FillOutlined(c, blob, fill, Palette.OutlineWidth);
        using var sheen = Shapes.Stroke(SKColors.White, 10);
        // The gradient spans x from 70 to 230, slightly more than the arc's 80 to 222, so nearly
        // the full range of the three colours shows along it. At an opacity of 170 the oil still
        // darkens them.
        sheen.Shader = SKShader.CreateLinearGradient(new SKPoint(70, 0), new SKPoint(230, 0),
            [new SKColor(0xFF, 0x6F, 0xC8, 170), new SKColor(0x6F, 0xE0, 0xFF, 170), new SKColor(0xC8, 0xFF, 0x6F, 170)], null, SKShaderTileMode.Clamp);
        using (var arc = new SKPath())
        {
            arc.MoveTo(80, 76);
            arc.QuadTo(150, 44, 222, 74);
            c.DrawPath(arc, sheen);
        }
        Shapes.Shine(c, 110, 62, 22, 9, 120);
        // The two stray drops reuse the dark outer tone of the puddle's gradient, so a change of
        // oil colour has to be made in all three places.
        Shapes.Circle(c, 286, 40, 12, new SKColor(0x1C, 0x18, 0x26), Palette.OutlineWidth);
        Shapes.Circle(c, 24, 140, 9, new SKColor(0x1C, 0x18, 0x26), Palette.OutlineWidth);
    }

    /// <summary>The twinkle left where a stain was cleaned, 160 × 160.</summary>
    public static void CleanShine(SKCanvas c)
    {
        Shapes.Glow(c, 80, 80, 70, Palette.GoldLight);
        // Twinkle returns a path that this method owns, so each star is disposed as soon as it is
        // drawn.
        using (var star = Shapes.Twinkle(80, 80, 44, 60))
            Shapes.FillOutlined(c, star, Palette.White, 3);
        using (var small = Shapes.Twinkle(126, 40, 14, 20))
            Shapes.FillOutlined(c, small, Palette.GoldLight, 2);
    }

    /// <summary>A soft pulsing glow that marks what a tool can work on, 240 × 240.</summary>
    public static void Glow(SKCanvas c)
    {
        using var p = Shapes.Fill(SKColors.White);
        // The repeated transparent stop keeps the middle clear, making a ring instead of a disc:
        // nothing out to 0.55 × 118, about 65, the peak near 92, then a fade to zero at 118.
        // Without that second stop the gold would start building up from the centre. The picture
        // itself is still; nothing here varies with time.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 120), 118,
            [Palette.GoldLight.WithAlpha(0), Palette.GoldLight.WithAlpha(0), Palette.GoldLight.WithAlpha(210), Palette.Sun.WithAlpha(0)],
            [0f, 0.55f, 0.78f, 1f], SKShaderTileMode.Clamp);
        c.DrawCircle(120, 120, 118, p);
    }
}
