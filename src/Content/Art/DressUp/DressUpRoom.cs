/*
 * Paints the dress-up background in one pass and also tells other painters what colour its water
 * has at a given row. Paint runs its helpers from back to front: water, light, rock, floor,
 * mirror, curtains and small ornaments, so moving a call changes what covers what. WaterAt
 * computes the base gradient again without a canvas, and the list panel uses it to imitate the
 * water behind it. The two share the same three colours and must keep the same gradient.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// The dressing-room grotto behind the dress-up mode: rocky walls, seaweed curtains, a big shell
/// mirror on the left, pearls and soft pink and purple light. The mermaid stands centre-left
/// (around x 700) and the item lists sit on the right, so both places are kept calm.
/// </summary>
internal static class DressUpRoom
{
    /// <summary>
    /// The list panel's resting place is centred from Height, giving a top of (1080 - 1000) / 2 =
    /// 40. The rock and floor paths spell out 1920 and 1080 themselves, so a new size must be
    /// carried into them by hand.
    /// </summary>
    public const int Width = 1920, Height = 1080;

    /// <summary>
    /// This colour, Violet and Blush are the water's top, middle and bottom. Both Paint and WaterAt
    /// read them, so a change here also recolours the list panel.
    /// </summary>
    private static readonly SKColor Deep = new(0x4A, 0x3C, 0x9A);
    private static readonly SKColor Violet = new(0x8E, 0x6B, 0xD6);
    private static readonly SKColor Blush = new(0xF2, 0xB6, 0xDE);
    private static readonly SKColor Rock = new(0x6A, 0x4F, 0xB0);
    private static readonly SKColor RockLight = new(0x93, 0x78, 0xD8);

    public static void Paint(SKCanvas c)
    {
        using (var water = Shapes.Fill(SKColors.White))
        {
            // WaterAt must agree with this gradient, with Violet at half height. At row 40, where
            // the list's top rests, it mixes 40 / 540, about 7 percent, of the way from Deep to
            // Violet. At row 540 its lower half starts at exactly Violet, so there is no jump.
            water.Shader = Shapes.Vertical(0, Height, Deep, Violet, Blush);
            c.DrawRect(0, 0, Width, Height, water);
        }
        // The glows and rays go on before the rock and floor, which then hide the parts that reach
        // past the open water.
        Glows(c);
        LightRays(c);
        BackRocks(c);
        Floor(c);
        // The mirror's foot ends 476 below the given y, at 946. That is a little below the floor's
        // edge there, so it stands on the floor and must be painted after it.
        Mirror(c, 250, 470);
        // The curtains hang from 20 units outside each side, and the second is the first mirrored
        // by its direction.
        Curtain(c, -20, 1);
        Curtain(c, 1940, -1);
        PearlGarland(c);
        FloorTreasures(c);
        Bubbles(c);
    }

    /// <summary>The water's colour at a row of the grotto (0 at the top), before anything is laid over it.</summary>
    public static SKColor WaterAt(float y) => y < Height / 2f
        ? Palette.Mix(Deep, Violet, y / (Height / 2f))
        : Palette.Mix(Violet, Blush, (y - Height / 2f) / (Height / 2f));

    private static void Glows(SKCanvas c)
    {
        Shapes.Halo(c, 700, 520, 420, Blush, 90);
        Shapes.Halo(c, 1560, 520, 380, new SKColor(0xC9, 0xA8, 0xFF), 70);
        // This light is centred below the floor's edge. The floor is painted later, so only the
        // upper part shows, as a glow rising behind it.
        Shapes.Halo(c, 700, 1010, 260, Palette.White, 90);
    }

    private static void LightRays(SKCanvas c)
    {
        using var ray = Shapes.Fill(SKColors.White);
        float[] xs = [520, 760, 980, 1400];
        foreach (float x in xs)
        {
            ray.Shader = Shapes.Vertical(0, 900, Palette.White.WithAlpha(70), Palette.White.WithAlpha(0));
            // Each beam widens from 80 units at the top to 200 at the bottom and leans right: for
            // x 520 it runs from 480-560 to 500-700. The gradient reaches zero alpha at the same
            // row 900, so the beam has no visible lower edge.
            using var beam = Shapes.P($"M {x - 40} 0 L {x + 40} 0 L {x + 180} 900 L {x - 20} 900 Z");
            c.DrawPath(beam, ray);
        }
    }

    private static void BackRocks(SKCanvas c)
    {
        // The grotto's arch: rock round the top and down both sides.
        using var arch = Shapes.P("M 0 0 L 1920 0 L 1920 1080 L 1860 1080 C 1880 900 1850 700 1880 520 C 1900 330 1840 160 1640 110 " +
                               "C 1400 50 1200 90 960 70 C 700 50 420 90 240 140 C 90 180 50 340 60 520 C 70 720 30 900 50 1080 L 0 1080 Z");
        // The path follows the picture's outer edge and returns along the inner curve, which
        // leaves the middle open for the water.
        using var shader = Shapes.Vertical(0, 1080, Palette.Darker(Rock, 0.2f), Rock, Palette.Lighter(Rock, 0.1f));
        Shapes.FillOutlined(c, arch, shader, Shapes.FigureLine);
        c.Save();
        // Keeps the light ridge and the spots on the rock. The clip must be undone by the Restore
        // below, or everything painted later would be cut to the arch as well.
        c.ClipPath(arch);
        Shapes.Stroke(c, "M 250 150 C 420 100 700 66 960 84 C 1200 100 1400 66 1630 124", RockLight.WithAlpha(180), 14);
        using var spot = Shapes.Fill(RockLight.WithAlpha(120));
        (float X, float Y, float R)[] spots = [(120, 300, 26), (90, 620, 20), (160, 880, 30), (1800, 320, 24), (1830, 700, 28), (1760, 940, 20), (600, 40, 22), (1300, 30, 26)];
        foreach (var (x, y, r) in spots) c.DrawCircle(x, y, r, spot);
        c.Restore();
    }

    private static void Floor(SKCanvas c)
    {
        using var floor = Shapes.P("M 0 930 C 300 890 600 900 960 915 C 1300 930 1600 890 1920 920 L 1920 1080 L 0 1080 Z");
        // The gradient starts at 890, the highest control point of the floor's edge, so the whole
        // floor lies within its range.
        Shapes.FillOutlined(c, floor, Shapes.Vertical(890, 1080, new SKColor(0xFF, 0xD6, 0xE6), new SKColor(0xE8, 0xA8, 0xCC)), Shapes.FigureLine);
        Shapes.Stroke(c, "M 60 960 C 300 930 600 940 900 952", Palette.White.WithAlpha(120), 8);
        Shapes.Stroke(c, "M 1100 964 C 1400 950 1650 930 1880 950", Palette.White.WithAlpha(120), 8);
    }

    /// <summary>The big scallop-shell mirror standing on the floor.</summary>
    private static void Mirror(SKCanvas c, float x, float y)
    {
        var shell = new SKColor(0xFF, 0xC2, 0xDD);
        // The fan of the shell rising behind the glass.
        using var fan = new SKPath();
        const int lobes = 7;
        // Starts at the shell's lower left corner, so the first lobe rises from there and not from
        // the arc.
        fan.MoveTo(x - 160, y + 120);
        for (int i = 0; i < lobes; i++)
        {
            // The half circle from left (pi) to right (0) is cut into seven equal angles. For the
            // first lobe a1 is about 154 degrees and am about 167.
            float a0 = MathF.PI * (1 - i / (float)lobes), a1 = MathF.PI * (1 - (i + 1) / (float)lobes), am = (a0 + a1) / 2;
            // Lobes end on an ellipse of 200 by 270 around (x, y - 40), while the control points
            // lie on a larger one of 250 by 330, which makes each lobe bulge. The sine is
            // subtracted because y grows downwards.
            fan.QuadTo(x + MathF.Cos(am) * 250, y - 40 - MathF.Sin(am) * 330, x + MathF.Cos(a1) * 200, y - 40 - MathF.Sin(a1) * 270);
        }
        fan.LineTo(x + 160, y + 120);
        fan.Close();
        Shapes.FillOutlined(c, fan, Shapes.Vertical(y - 330, y + 120, Palette.Lighter(shell, 0.5f), shell), Shapes.FigureLine);
        // Starting at 1 gives six ribs, one for each notch between lobes. They stop short of the
        // notches, and the glass painted afterwards hides the point where they meet.
        for (int i = 1; i < lobes; i++)
        {
            float a = MathF.PI * (1 - i / (float)lobes);
            Shapes.Stroke(c, $"M {x} {y + 60} L {x + MathF.Cos(a) * 190} {y - 40 - MathF.Sin(a) * 250}", Palette.Darker(shell, 0.2f).WithAlpha(150), 6);
        }
        // The glass.
        using var glass = new SKPath();
        glass.AddOval(new SKRect(x - 120, y - 200, x + 120, y + 90));
        Shapes.FillOutlined(c, glass, Shapes.Vertical(y - 200, y + 90, new SKColor(0xE8, 0xF6, 0xFF), new SKColor(0xB8, 0xD8, 0xF5)), Shapes.FigureLine);
        c.Save();
        // Holds the wide slanting streaks inside the glass; the Restore ends this before the
        // pearls, which lie outside it.
        c.ClipPath(glass);
        using (var streak = Shapes.Stroke(Palette.White.WithAlpha(200), 22)) c.DrawLine(x - 90, y - 40, x - 10, y - 170, streak);
        using (var streak = Shapes.Stroke(Palette.White.WithAlpha(150), 10)) c.DrawLine(x - 60, y + 10, x + 20, y - 130, streak);
        c.Restore();
        using var rim = new SKPath();
        rim.AddOval(new SKRect(x - 128, y - 208, x + 128, y + 98));
        for (int i = 0; i < 22; i++)
        {
            float a = i / 22f * MathF.PI * 2;
            // The pearls follow the rim's oval: its rows y - 208 to y + 98 give the centre y - 55
            // and the half height 153. These numbers must change along with the glass.
            Shapes.Pearl(c, x + MathF.Cos(a) * 128, y - 55 + MathF.Sin(a) * 153, 10);
        }
        // Stand: a little coral foot.
        using var foot = Shapes.P($"M {x - 26} {y + 110} L {x + 26} {y + 110} C {x + 22} {y + 300} {x + 40} {y + 400} {x + 110} {y + 440} " +
                               $"Q {x + 120} {y + 470} {x + 90} {y + 476} L {x - 90} {y + 476} Q {x - 120} {y + 470} {x - 110} {y + 440} " +
                               $"C {x - 40} {y + 400} {x - 22} {y + 300} {x - 26} {y + 110} Z");
        Shapes.FillOutlined(c, foot, Shapes.Vertical(y + 110, y + 476, Palette.Lighter(shell, 0.3f), Palette.Darker(shell, 0.12f)), Shapes.FigureLine);
        Shapes.Pearl(c, x, y + 440, 16);
        // Painted last to cover the joint where the foot, from y + 110, overlaps the shell's lower
        // edge at y + 120.
        Shapes.Scallop(c, x, y + 130, 120, 90, shell, 180, Shapes.Thin + 1);
    }

    /// <summary>A seaweed curtain hanging from the top corner, tied back; dir +1 hangs from the left.</summary>
    private static void Curtain(SKCanvas c, float x, int dir)
    {
        float[] offsets = [0, 40, 80, 115];
        // Runs backwards so that the strand nearest the picture's side, the thickest, is painted
        // last and lies on top.
        for (int i = offsets.Length - 1; i >= 0; i--)
        {
            float o = x + dir * offsets[i];
            // Strands further in reach less, which gathers them at the tie. For the left curtain
            // they start at x -20, 20, 60 and 95 and pass row 520 at 50, 76, 102 and 123.
            float reach = 70 - i * 14;
            using var strand = Shapes.P($"M {o} -10 C {o + dir * 60} 200 {o + dir * (reach + 40)} 360 {o + dir * reach} 520 " +
                                      $"C {o + dir * (reach - 20)} 640 {o + dir * 10} 760 {o} 1090");
            var green = i % 2 == 0 ? Palette.Seaweed : Palette.Leaf;
            Shapes.Tube(c, strand, green, 46 - i * 4, Shapes.FigureLine);
            Shapes.Stroke(c, strand, Palette.Lighter(green, 0.3f).WithAlpha(160), 8);
        }
        // The tie-back: a pearl band round the strands.
        float ty = 520, tx = x + dir * 110;
        // On the left the band runs from x 20 to 160, wide enough for all four gathered strands.
        // New offsets or reaches need checking against it.
        using var tie = Shapes.P($"M {tx - 70} {ty - 24} Q {tx} {ty + 16} {tx + 70} {ty - 24}");
        Shapes.Tube(c, tie, Palette.Pink, 16, Shapes.Thin);
        Shapes.Pearl(c, tx + dir * 20, ty - 4, 20);
    }

    private static void PearlGarland(SKCanvas c)
    {
        var a = new SKPoint(240, 150);
        var b = new SKPoint(1640, 120);
        var ctl = new SKPoint(940, 330);
        for (int i = 0; i <= 48; i++)
        {
            // There are 49 pearls because both ends are included, and every sixth is larger. The
            // control point at y 330 only pulls the string down to about 232 in the middle.
            var p = Shapes.OnQuad(a, ctl, b, i / 48f);
            Shapes.Pearl(c, p.X, p.Y, i % 6 == 0 ? 14 : 9);
        }
        foreach (float t in new[] { 0.25f, 0.5f, 0.75f })
        {
            // These fractions are pearls 12, 24 and 36, all large ones, so each starfish hangs 28
            // units below a large pearl.
            var p = Shapes.OnQuad(a, ctl, b, t);
            Shapes.Starfish(c, p.X, p.Y + 28, 26, Palette.Sun, t * 40);
        }
    }

    private static void FloorTreasures(SKCanvas c)
    {
        Shapes.Scallop(c, 1080, 985, 110, 90, Palette.Lilac, -12, Shapes.Thin + 1);
        Shapes.Pearl(c, 1040, 990, 16);
        Shapes.Starfish(c, 420, 1010, 34, Palette.Orange, 18);
        (float X, float Y, float R)[] pearls = [(480, 990, 11), (960, 1030, 9), (1160, 1010, 12), (1250, 1040, 9), (1700, 1000, 13), (1760, 1030, 9), (300, 1040, 10)];
        // No pearl lies between x 480 and 960, which leaves the mermaid's place free.
        foreach (var (x, y, r) in pearls) Shapes.Pearl(c, x, y, r);
        Shapes.Scallop(c, 1820, 1000, 90, 76, Palette.Pink, 14, Shapes.Thin + 1);
    }

    private static void Bubbles(SKCanvas c)
    {
        (float X, float Y, float R)[] bubbles = [(420, 360, 18), (450, 300, 10), (1060, 420, 14), (1090, 370, 8), (1500, 260, 22), (1540, 200, 12), (1780, 820, 16), (120, 760, 12)];
        // Painted last, so the bubbles near the sides float in front of the rock.
        foreach (var (x, y, r) in bubbles) Shapes.Bubble(c, x, y, r);
    }
}
