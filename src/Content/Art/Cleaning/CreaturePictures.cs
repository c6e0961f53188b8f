/*
 * Paints the clean-up's creatures, their X-rays, the swallowed objects and the parts of the
 * scanner. Creature, ReefFish, Xray and Swallowed choose by name or number and return a painter to
 * be run later, while the lens and scanner methods draw straight onto the canvas they are given.
 * Each X-ray is laid out around the same centre as its creature's picture, so the two line up when
 * one replaces the other. Glow makes the pens for the bones and objects, and Rim serves both the
 * whole scanner and the separate lens rim.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>
/// The three sick creatures (300 × 220, facing left, the way they swim at rest), their X-ray
/// pictures of the same size (bones glowing on see-through), the things they swallowed as the
/// X-ray shows them, and the scanner's round lens.
/// </summary>
public static class CreaturePictures
{
    private const float W = CleaningArt.CreatureWidth, Hh = CleaningArt.CreatureHeight;
    private static readonly SKColor Bone = new(0xF2, 0xFB, 0xFF);
    private static readonly SKColor XrayLine = new(0x8F, 0xE8, 0xFF);
    private static readonly SKColor Film = new(0x12, 0x2A, 0x55);

    /// <summary>
    /// The name is checked when the painter is asked for, so an unknown one throws then, not while
    /// painting. The fish are told to face left; the turtle is given no direction and is flipped by
    /// Mirrored instead.
    /// </summary>
    public static Action<SKCanvas> Creature(string name) => name switch
    {
        "turtle" => c => Mirrored(c, cc => SeaTurtle.Paint(cc, W / 2, Hh / 2 + 6, 250)),
        "puffer" => Puffer,
        "clown" => c => CuteFish.Paint(c, W / 2 + 10, Hh / 2, 230, Palette.Orange, Palette.Darker(Palette.Orange, 0.1f), facingRight: false, stripe: true),
        _ => throw new ArgumentException($"No creature named '{name}'", nameof(name)),
    };

    /// <summary>A little reef fish facing left, 160 × 120.</summary>
    public static Action<SKCanvas> ReefFish(int kind) => kind switch
    {
        0 => c => CuteFish.Paint(c, 84, 64, 120, Palette.Sky, Palette.Purple, facingRight: false),
        1 => c => CuteFish.Paint(c, 84, 64, 120, Palette.Pink, Palette.Lilac, facingRight: false),
        2 => c => CuteFish.Paint(c, 84, 64, 120, Palette.Mint, Palette.Teal, facingRight: false, stripe: true),
        _ => c => CuteFish.Paint(c, 84, 64, 120, Palette.Sun, Palette.Orange, facingRight: false),
    };

    public static Action<SKCanvas> Xray(string name) => name switch
    {
        "turtle" => TurtleXray,
        "puffer" => c => FishXray(c, 0.9f, 96, true),
        "clown" => c => FishXray(c, 1f, 70, false),
        _ => throw new ArgumentException($"No creature named '{name}'", nameof(name)),
    };

    public static Action<SKCanvas> Swallowed(string name) => name switch
    {
        "ring" => Ring,
        "cap" => Cap,
        "hook" => Hook,
        _ => throw new ArgumentException($"Nothing swallowed named '{name}'", nameof(name)),
    };

    /// <summary>
    /// Maps x to W - x, so 40 lands on 260. The move has to come before the flip: the other way
    /// round, the picture would end up left of the canvas. A centre at W / 2 stays where it is.
    /// </summary>
    private static void Mirrored(SKCanvas c, Action<SKCanvas> paint)
    {
        c.Save();
        c.Translate(W, 0);
        c.Scale(-1, 1);
        paint(c);
        c.Restore();
    }

    private static void Puffer(SKCanvas c)
    {
        var body = Palette.Sun;
        float cx = W / 2 + 10, cy = Hh / 2;
        using (var spikes = Shapes.Fill(Palette.GoldDeep))
        using (var edge = Shapes.Stroke(Palette.Outline, 4))
        {
            // Sixteen spikes, 22.5 degrees apart, make the full turn. Each has its foot on an oval
            // of 78 by 72 and its tip on one of 100 by 92, so the tips span 60 to 260 across and
            // 18 to 202 down, inside the canvas.
            for (int i = 0; i < 16; i++)
            {
                float a = i * MathF.PI / 8;
                using var spike = new SKPath();
                spike.MoveTo(cx + MathF.Cos(a - 0.12f) * 78, cy + MathF.Sin(a - 0.12f) * 72);
                spike.LineTo(cx + MathF.Cos(a) * 100, cy + MathF.Sin(a) * 92);
                spike.LineTo(cx + MathF.Cos(a + 0.12f) * 78, cy + MathF.Sin(a + 0.12f) * 72);
                spike.Close();
                c.DrawPath(spike, spikes);
                c.DrawPath(spike, edge);
            }
        }
        // Painted after the spikes, so that the body lies over their feet.
        CuteFish.Paint(c, cx, cy, 190, body, Palette.Orange, facingRight: false);
    }

    /// <summary>
    /// The solid blur keeps the line itself sharp and adds a haze outside it. The caller owns the
    /// paint and has to dispose it.
    /// </summary>
    private static SKPaint Glow(SKColor color, float width)
    {
        var p = Shapes.Stroke(color, width);
        p.StrokeCap = SKStrokeCap.Round;
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 3);
        return p;
    }

    private static void FishXray(SKCanvas c, float scale, float height, bool round)
    {
        // The centre, (160, 110), is the one the puffer and the clown are painted around, so a
        // change there belongs here as well.
        float cx = W / 2 + 10, cy = Hh / 2;
        using var outline = Glow(XrayLine.WithAlpha(200), 5);
        // The outline below uses 0.8 of ry: the puffer's is 90 by 70.4 from the centre, the
        // clown's 100 by 56.
        float rx = 100 * scale, ry = round ? 88 : height;
        c.DrawOval(new SKRect(cx - rx, cy - ry * 0.8f, cx + rx, cy + ry * 0.8f), outline);
        using (var tail = new SKPath())
        {
            tail.MoveTo(cx + rx - 6, cy);
            tail.LineTo(cx + rx + 46, cy - 36);
            tail.LineTo(cx + rx + 34, cy);
            tail.LineTo(cx + rx + 46, cy + 36);
            tail.Close();
            c.DrawPath(tail, outline);
        }
        using var bone = Glow(Bone, 7);
        c.DrawLine(cx - rx * 0.55f, cy, cx + rx + 20, cy, bone);
        using var rib = Glow(Bone, 5);
        // Ribs go from behind the skull towards the tail, each pair 9% of the first one's length
        // shorter than the last. For the clown they run from x = 130 to 240 in steps of 22, and
        // reach from 43.4 down to about 23.9.
        for (int i = 0; i < 6; i++)
        {
            float x = cx - rx * 0.3f + i * rx * 0.22f;
            float reach = ry * 0.62f * (1f - i * 0.09f);
            c.DrawLine(x, cy, x + 10, cy - reach, rib);
            c.DrawLine(x, cy, x + 10, cy + reach, rib);
        }
        // the skull and the eye
        c.DrawOval(new SKRect(cx - rx * 0.95f, cy - ry * 0.45f, cx - rx * 0.45f, cy + ry * 0.35f), rib);
        c.DrawCircle(cx - rx * 0.72f, cy - ry * 0.14f, 9, rib);
    }

    private static void TurtleXray(SKCanvas c)
    {
        // Drawn with the head on the left from the start, so it needs no Mirrored; the centre is
        // that of the painted turtle.
        float cx = W / 2, cy = Hh / 2 + 6;
        using var outline = Glow(XrayLine.WithAlpha(200), 5);
        c.DrawOval(new SKRect(cx - 80, cy - 62, cx + 70, cy + 40), outline);
        c.DrawOval(new SKRect(cx - 150, cy - 50, cx - 86, cy + 2), outline);
        using var bone = Glow(Bone, 6);
        c.DrawLine(cx - 100, cy - 20, cx + 90, cy - 6, bone);
        // Skia's angles run clockwise from the right, so 200 to 340 degrees passes over the top
        // and each rib is an open arch. They are 52 wide and 28 apart, so neighbours overlap by
        // 24.
        for (int i = 0; i < 5; i++)
        {
            float x = cx - 60 + i * 28;
            c.DrawArc(new SKRect(x - 26, cy - 58, x + 26, cy + 30), 200, 140, false, bone);
        }
        // flipper bones
        c.DrawLine(cx - 40, cy + 16, cx - 84, cy + 70, bone);
        c.DrawLine(cx + 30, cy + 16, cx + 70, cy + 66, bone);
        c.DrawOval(new SKRect(cx - 142, cy - 44, cx - 96, cy - 6), bone);
    }

    private static void Ring(SKCanvas c)
    {
        using var p = Glow(Palette.GoldLight, 9);
        float s = CleaningArt.SwallowedSize;
        // Two loops side by side, 10 to 59 and 51 to 100, share 8 units in the middle and so look
        // joined.
        c.DrawOval(new SKRect(10, 30, s / 2 + 4, s - 30), p);
        c.DrawOval(new SKRect(s / 2 - 4, 30, s - 10, s - 30), p);
    }

    private static void Cap(SKCanvas c)
    {
        float s = CleaningArt.SwallowedSize;
        using var p = Glow(Palette.GoldLight, 8);
        c.DrawCircle(s / 2, s / 2, s * 0.34f, p);
        using var teeth = Glow(Palette.GoldLight, 5);
        // A tooth every 30 degrees, from the circle at 37.4 out to 48.4. That is 103.4 from the
        // left edge at most, which leaves room in the 110 picture for the pen's width and its
        // haze.
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.DrawLine(s / 2 + MathF.Cos(a) * s * 0.34f, s / 2 + MathF.Sin(a) * s * 0.34f,
                s / 2 + MathF.Cos(a) * s * 0.44f, s / 2 + MathF.Sin(a) * s * 0.44f, teeth);
        }
    }

    private static void Hook(SKCanvas c)
    {
        using var p = Glow(Palette.GoldLight, 9);
        using var hook = new SKPath();
        // The shank drops from the eye, then two curves bend it round to the point at (22, 70),
        // where the barb starts. These are fixed points for a 110 picture and do not follow
        // SwallowedSize.
        hook.MoveTo(62, 12);
        hook.LineTo(62, 72);
        hook.QuadTo(60, 98, 40, 96);
        hook.QuadTo(20, 94, 22, 70);
        c.DrawPath(hook, p);
        c.DrawCircle(62, 10, 7, p);
        using var barb = new SKPath();
        barb.MoveTo(22, 70);
        barb.LineTo(32, 78);
        c.DrawPath(barb, p);
    }

    /// <summary>The round lens: dark blue film with a faint grid; its shape is the scanner's mask.</summary>
    public static void Lens(SKCanvas c, float size)
    {
        float r = size / 2;
        // The shader supplies the colours; the white only gives full opacity, since a paint's
        // alpha also scales its shader.
        using var disc = Shapes.Fill(SKColors.White);
        disc.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
            [Palette.Lighter(Film, 0.12f), Film, Palette.Darker(Film, 0.3f)], [0f, 0.75f, 1f], SKShaderTileMode.Clamp);
        // One unit short of the edge, so the smoothed rim of the disc is not cut off square. The
        // clip below has the same radius and holds the grid inside the disc.
        c.DrawCircle(r, r, r - 1, disc);
        c.Save();
        using var clip = new SKPath();
        clip.AddCircle(r, r, r - 1);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        using var grid = Shapes.Stroke(XrayLine.WithAlpha(40), 2);
        // For a lens of 240 the lines fall at 20, 56 and so on to 236. LensFilm uses the same
        // start and step, so the two grids match at equal sizes.
        for (float g = 20; g < size; g += 36)
        {
            c.DrawLine(g, 0, g, size, grid);
            c.DrawLine(0, g, size, g, grid);
        }
        c.Restore();
    }

    /// <summary>A square of X-ray film; the lens's round mask shows only the circle of it.</summary>
    public static void LensFilm(SKCanvas c, float size)
    {
        // Fills the whole square, corners included; the glow on top fades to nothing at the edge
        // and lets this colour through.
        c.Clear(Palette.Darker(Film, 0.1f));
        using var glow = Shapes.Fill(SKColors.White);
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(size / 2, size / 2), size / 2,
            [Palette.Lighter(Film, 0.14f), Film.WithAlpha(0)], null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, size, size, glow);
        using var grid = Shapes.Stroke(XrayLine.WithAlpha(40), 2);
        for (float g = 20; g < size; g += 36)
        {
            c.DrawLine(g, 0, g, size, grid);
            c.DrawLine(0, g, size, g, grid);
        }
    }

    /// <summary>The scanner seen whole: a ring on a handle pointing down and right; the lens sits in the ring.</summary>
    public static void Scanner(SKCanvas c, float size, float ringCentre, float ringRadius)
    {
        // The handle goes first so that the ring covers its end. Its two upper corners lie about
        // 117.6 from the centre for a radius of 118, between the hole at 114 and the outside at
        // 132, so it does not show through the hole.
        using (var handle = new SKPath())
        {
            handle.MoveTo(ringCentre + ringRadius * 0.62f, ringCentre + ringRadius * 0.78f);
            handle.LineTo(size - 26, size - 60);
            handle.QuadTo(size - 6, size - 30, size - 30, size - 8);
            handle.LineTo(ringCentre + ringRadius * 0.78f, ringCentre + ringRadius * 0.62f);
            handle.Close();
            using var fill = Shapes.LinearGradient(new SKPoint(ringCentre, ringCentre), new SKPoint(size, size), Palette.Lighter(Palette.Purple, 0.3f), Palette.Purple);
            Shapes.FillOutlined(c, handle, fill);
        }
        Rim(c, ringCentre, ringCentre, ringRadius);
    }

    /// <summary>The lens's rim, drawn over the lens.</summary>
    public static void Rim(SKCanvas c, float cx, float cy, float r)
    {
        using var ring = new SKPath();
        // The band runs from 4 inside r to 14 outside it, so r is neither edge: callers need r +
        // 14 units of room around the centre.
        ring.AddCircle(cx, cy, r + 14);
        using var hole = new SKPath();
        hole.AddCircle(cx, cy, r - 4);
        using var shape = IconStyle.Cut(ring, hole);
        using var fill = Shapes.LinearGradient(new SKPoint(cx - r, cy - r), new SKPoint(cx + r, cy + r), Palette.Lighter(Palette.Teal, 0.3f), Palette.Teal);
        Shapes.FillOutlined(c, shape, fill);
        Shapes.Shine(c, cx - r * 0.55f, cy - r * 0.7f, r * 0.22f, 6, 170);
    }

    /// <summary>The X-ray pop-up's film, 700 × 520.</summary>
    public static void FilmPanel(SKCanvas c)
    {
        // The film stops 6 units short of the 700 by 520 picture, leaving room for the outline.
        // These numbers are tied to the size CleaningSprites registers.
        var rect = new SKRect(6, 6, 694, 514);
        using var shape = new SKPath();
        shape.AddRoundRect(rect, 40, 40);
        using (var fill = Shapes.RadialGradient(new SKPoint(350, 240), 420, Palette.Lighter(Film, 0.15f), Palette.Darker(Film, 0.25f)))
            Shapes.FillOutlined(c, shape, fill, Palette.OutlineWidth + 2);
        using var grid = Shapes.Stroke(XrayLine.WithAlpha(35), 2);
        // There is no clip here as there is in Lens; the lines' ends are set 8 units in from the
        // film's straight sides instead. The steps give 13 upright lines, 46 to 670, and 10 level
        // ones, 40 to 508.
        for (float g = 46; g < 690; g += 52) c.DrawLine(g, 14, g, 506, grid);
        for (float g = 40; g < 510; g += 52) c.DrawLine(14, g, 686, g, grid);
    }
}
