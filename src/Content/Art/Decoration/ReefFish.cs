/*
 * Paints ten fish from fixed coordinates, with y growing downwards, so negative y is the back and
 * positive y the belly. A painter lays down tail and fins first, then the body over their roots,
 * then markings cut to the body's shape by Within, and the face last. Changing that order exposes
 * fin roots or lets markings cover the eye. The methods share only the colour Black and the
 * FishBrush helpers, and they dispose the paths they create. DecorationSprites shows them mirrored
 * in a 240 × 200 picture, so shapes should stay within about 120 units sideways and 100 up or
 * down.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The reef fish of the tank, each its own shape: painted facing right around (0, 0).</summary>
internal static class ReefFish
{
    /// <summary>
    /// A dark violet rather than pure black, used for bands, spots and fin tips.
    /// </summary>
    private static readonly SKColor Black = new(0x33, 0x2E, 0x4A);

    /// <summary>Orange and round, three white bands edged in black, fins with dark tips.</summary>
    public static void Clownfish(SKCanvas c)
    {
        var orange = new SKColor(0xFF, 0x8A, 0x1F);
        using var tail = FanTail(-62, 0, 46, 44);
        FinWithTip(c, tail, orange);
        using var top = Smooth(-40, -42, -10, -70, 22, -64, 36, -44, 0, -40);
        FinWithTip(c, top, orange);
        using var low = Smooth(-20, 40, 0, 66, 22, 60, 24, 40);
        FinWithTip(c, low, orange);
        using var body = Smooth(-70, 0, -40, -48, 20, -52, 78, -20, 86, 6, 60, 40, 10, 52, -44, 40);
        Body(c, body, orange);
        Within(c, body, () =>
        {
            foreach (var (x, w) in new[] { (48f, 20f), (2f, 26f), (-52f, 18f) })
            {
                // The black band is 10 wider than the white one drawn over it, so 5 units of black
                // show on either side: at x = 48 black spans 33 to 63 and white 38 to 58, before
                // the bend. Both need the same bend to keep that edge even.
                using var edge = Band(x, w + 10, 10);
                Fill(c, edge, Black);
                using var band = Band(x, w, 10);
                Fill(c, band, Palette.White);
            }
        });
        Eye(c, 58, -12, 13);
        Smile(c, 84, 14, 14);
    }

    /// <summary>
    /// Paints a fin and darkens its rim. The 12-unit stroke is centred on the edge and cut to the
    /// fin's shape, so only the inner 6 units remain, and Within then redraws the outline over
    /// them. The rim also runs along the root, so the body has to be painted afterwards to hide it.
    /// </summary>
    private static void FinWithTip(SKCanvas c, SKPath fin, SKColor color)
    {
        Fin(c, fin, color);
        Within(c, fin, () =>
        {
            using var tip = Shapes.Stroke(Black, 12);
            c.DrawPath(fin, tip);
        });
    }

    /// <summary>Royal blue with the dark swoosh on its side and a bright yellow tail.</summary>
    public static void BlueTang(SKCanvas c)
    {
        var blue = new SKColor(0x2F, 0x6B, 0xF0);
        var yellow = Palette.Sun;
        using var tail = Rounded(8, -66, -4, -108, -40, -96, 0, -108, 40, -66, 4);
        Fin(c, tail, yellow);
        using var top = Smooth(-60, -30, -20, -64, 40, -58, 70, -30);
        Fin(c, top, Palette.Darker(blue, 0.3f));
        using var low = Smooth(-60, 30, -20, 60, 40, 52, 64, 26);
        Fin(c, low, Palette.Darker(blue, 0.3f));
        using var body = Smooth(-74, 0, -40, -50, 30, -54, 84, -18, 90, 8, 50, 44, -30, 46);
        Body(c, body, blue);
        Within(c, body, () =>
        {
            using var swoosh = new SKPath();
            // The outline runs from the shoulder back along the upper side to the tail root, then
            // returns in two curves beneath it to the shoulder.
            swoosh.MoveTo(60, -40);
            swoosh.CubicTo(10, -60, -60, -30, -74, 10);
            swoosh.CubicTo(-40, -6, -10, 20, 30, 4);
            swoosh.CubicTo(-10, -10, 10, -30, 60, -24);
            swoosh.Close();
            Fill(c, swoosh, Black);
            // This must follow the swoosh: it lays the body colour back over the black, leaving an
            // island of blue inside it.
            using var patch = Ellipse(-30, -8, 18, 10);
            Fill(c, patch, blue);
        });
        Pec(c, 30f, 6f, 30f, yellow);
        Eye(c, 62, -10, 12);
        Smile(c, 88, 12, 12);
    }

    /// <summary>Plump and golden with a long flowing double veil tail.</summary>
    public static void Goldfish(SKCanvas c)
    {
        var gold = new SKColor(0xFF, 0xA2, 0x1A);
        // Both veils have their roots between x = -38 and -30, and the body, which reaches back to
        // 14 - 66 = -52, covers them. The upper veil is drawn second and overlaps the lower where
        // they meet.
        using var veilLow = new SKPath();
        veilLow.MoveTo(-38, 6);
        veilLow.CubicTo(-80, 10, -120, 60, -100, 80);
        veilLow.CubicTo(-86, 64, -70, 70, -60, 84);
        veilLow.CubicTo(-56, 50, -40, 36, -30, 20);
        veilLow.Close();
        Fin(c, veilLow, Palette.Lighter(gold, 0.3f));
        using var veilTop = new SKPath();
        veilTop.MoveTo(-38, -6);
        veilTop.CubicTo(-80, -10, -120, -60, -104, -82);
        veilTop.CubicTo(-90, -66, -74, -72, -62, -86);
        veilTop.CubicTo(-58, -50, -40, -36, -30, -20);
        veilTop.Close();
        Fin(c, veilTop, Palette.Lighter(gold, 0.2f));
        using var top = Smooth(-20, -44, 4, -82, 30, -70, 40, -46);
        Fin(c, top, Palette.Lighter(gold, 0.2f));
        using var body = Ellipse(14, 0, 66, 52);
        Body(c, body, gold);
        Within(c, body, () =>
        {
            using var belly = Ellipse(20, 40, 50, 24);
            Fill(c, belly, Palette.Lighter(gold, 0.55f));
            for (int row = 0; row < 2; row++)
                for (int k = 0; k < 4; k++)
                {
                    using var scale = new SKPath();
                    // The second row moves half a step of 20 to the right, so its scales sit
                    // between those of the first: row 1, k = 3 is at x = 40, y = 4.
                    float x = -30 + k * 20 + row * 10, y = -16 + row * 20;
                    // Angle 0 points right, so -70 with a sweep of 140 draws only the side of the
                    // circle that faces the nose.
                    scale.AddArc(new SKRect(x - 9, y - 9, x + 9, y + 9), -70, 140);
                    Stroke(c, scale, Palette.Darker(gold, 0.12f), 3);
                }
        });
        Pec(c, 10f, 20f, 30f, Palette.Lighter(gold, 0.3f));
        Eye(c, 50, -12, 15);
        Cheek(c, 56, 14, 9);
        Smile(c, 78, 12, 12);
    }

    /// <summary>A tall diamond with trailing fins, black and silver stripes.</summary>
    public static void Angelfish(SKCanvas c)
    {
        var silver = new SKColor(0xE8, 0xEC, 0xFA);
        using var top = new SKPath();
        top.MoveTo(-10, -50);
        top.CubicTo(-30, -90, -60, -96, -70, -94);
        top.CubicTo(-40, -70, -30, -40, -36, -20);
        top.Close();
        Fin(c, top, Palette.Sun);
        // The lower fin is the upper one with every y negated; change both together to keep the
        // fish symmetrical.
        using var low = new SKPath();
        low.MoveTo(-10, 50);
        low.CubicTo(-30, 90, -60, 96, -70, 94);
        low.CubicTo(-40, 70, -30, 40, -36, 20);
        low.Close();
        Fin(c, low, Palette.Sun);
        using var tail = FanTail(-44, 0, 36, 28);
        Fin(c, tail, Palette.Sun);
        using var body = Smooth(-46, 0, -10, -62, 40, -30, 70, 4, 40, 34, -10, 62);
        Body(c, body, silver);
        Within(c, body, () =>
        {
            foreach (float x in new[] { 30f, -4f, -34f })
            {
                using var band = Band(x, 14, 6);
                Fill(c, band, Black);
            }
            // The patch is partly transparent, so the silver body still shows through the yellow.
            using var face = Ellipse(60, -4, 16, 20);
            Fill(c, face, Palette.Sun.WithAlpha(200));
        });
        Eye(c, 46, -10, 11);
        Smile(c, 68, 8, 10);
    }

    /// <summary>A round yellow ball covered in little spikes and freckles.</summary>
    public static void Pufferfish(SKCanvas c)
    {
        var yellow = new SKColor(0xFF, 0xDD, 0x6A);
        using var tail = FanTail(-64, 0, 34, 30);
        Fin(c, tail, Palette.Orange);
        for (int i = 0; i < 18; i++)
        {
            // Eighteen spikes stand 20 degrees apart. Each base is 0.24 radians wide, about 14
            // degrees, which leaves a small gap between neighbours.
            float a = i / 18f * MathF.Tau;
            float r = 70;
            using var spike = new SKPath();
            // The factor 0.92 flattens the circle to match the body's 72 by 66 oval. The bases at
            // radius 70 vanish under the body drawn next, while the tips at 88 stick out about 16
            // units.
            spike.MoveTo(6 + MathF.Cos(a - 0.12f) * r, MathF.Sin(a - 0.12f) * r * 0.92f);
            spike.LineTo(6 + MathF.Cos(a) * (r + 18), MathF.Sin(a) * (r + 18) * 0.92f);
            spike.LineTo(6 + MathF.Cos(a + 0.12f) * r, MathF.Sin(a + 0.12f) * r * 0.92f);
            spike.Close();
            Shapes.FillOutlined(c, spike, Palette.Lighter(yellow, 0.4f), 3.5f);
        }
        using var body = Ellipse(6, 0, 72, 66);
        Body(c, body, yellow);
        Within(c, body, () =>
        {
            using var belly = Ellipse(10, 40, 56, 30);
            Fill(c, belly, Palette.Cream);
            var brown = new SKColor(0xC9, 0x8A, 0x3A);
            foreach (var (x, y) in new[] { (-30f, -30f), (-10f, -46f), (-44f, -4f), (-20f, -10f), (10f, -30f), (-34f, 20f) })
                Dot(c, x, y, 6, brown);
        });
        Pec(c, 6f, 10f, 30f, Palette.Orange);
        Eye(c, 40, -18, 16);
        // The mouth spans 68 to 84 and the body ends at 78, so it is painted after the body and
        // stands out in front of it.
        using var mouth = Ellipse(76, 8, 8, 7);
        Shapes.FillOutlined(c, mouth, Palette.Coral, 3.5f);
    }

    /// <summary>A slim body with huge flowing ruby and violet fins.</summary>
    public static void Betta(SKCanvas c)
    {
        var ruby = new SKColor(0xE8, 0x3A, 0x6A);
        var violet = new SKColor(0x8B, 0x4C, 0xE0);
        using var tail = new SKPath();
        tail.MoveTo(-30, -10);
        tail.CubicTo(-80, -80, -120, -60, -112, -10);
        tail.CubicTo(-120, 20, -118, 60, -100, 80);
        tail.CubicTo(-80, 70, -60, 60, -30, 12);
        tail.Close();
        Fin(c, tail, violet);
        Within(c, tail, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                using var ray = new SKPath();
                ray.MoveTo(-30, 0);
                // The rays end at x = -120, at heights from -60 to 70, beyond the tail's edge in
                // places, and are trimmed to its shape. They fan out from (-30, 0), a point the
                // body covers later.
                ray.LineTo(-120, -60 + i * 26);
                Stroke(c, ray, Palette.Lighter(violet, 0.35f), 3);
            }
        });
        using var top = Smooth(-30, -24, -40, -70, 0, -76, 20, -28);
        Fin(c, top, ruby);
        using var low = new SKPath();
        low.MoveTo(-30, 20);
        low.CubicTo(-50, 80, -10, 96, 30, 70);
        low.CubicTo(20, 50, 20, 30, 30, 20);
        low.Close();
        Fin(c, low, violet);
        using var body = Smooth(-40, 0, -10, -28, 50, -26, 84, -4, 80, 14, 40, 26, -10, 24);
        Body(c, body, ruby);
        Eye(c, 58, -8, 11);
        Smile(c, 82, 8, 10);
    }

    /// <summary>A disc-shaped butterflyfish: yellow with a dark eye band and a false eye near the tail.</summary>
    public static void Butterflyfish(SKCanvas c)
    {
        var yellow = new SKColor(0xFF, 0xD2, 0x2E);
        using var tail = FanTail(-56, 0, 30, 34);
        Fin(c, tail, Palette.Cream);
        using var body = Smooth(-60, 0, -40, -60, 20, -66, 64, -30, 92, 0, 64, 30, 20, 66, -40, 60);
        Body(c, body, yellow);
        Within(c, body, () =>
        {
            // A negative bend bows the band towards the nose instead of the tail. The eye drawn at
            // x = 52 sits in the middle of it.
            using var band = Band(52, 16, -8);
            Fill(c, band, Black);
            for (int i = 0; i < 5; i++)
            {
                using var line = new SKPath();
                line.MoveTo(-60, -50 + i * 24);
                // The lines start 24 apart at the tail side and end 20 apart, so they draw
                // slightly together towards the front.
                line.LineTo(30, -20 + i * 20);
                Stroke(c, line, Palette.Orange.WithAlpha(150), 4);
            }
            // The false eye comes after the lines so that they do not run across it.
            Dot(c, -34, -26, 13, Black);
            Dot(c, -34, -26, 6, Palette.White);
        });
        // The snout starts inside the body at 84 and reaches 106, past the body's front at 92. It
        // is added after the body so that its own outline shows.
        using var snout = Rounded(5, 84, -8, 106, -3, 106, 5, 84, 10);
        Shapes.FillOutlined(c, snout, yellow, Line * 0.8f);
        Eye(c, 52, -8, 11);
    }

    /// <summary>Red and white stripes with a fan of long spiky fins.</summary>
    public static void Lionfish(SKCanvas c)
    {
        var red = new SKColor(0xF0, 0x5A, 0x4A);
        for (int i = 0; i < 7; i++)
        {
            // Degrees from -150 to -18 in steps of 22. As y grows downwards, negative angles point
            // up, so the spines fan over the back from tail side to nose side.
            float a = -150 + i * 22;
            float rad = a * MathF.PI / 180f;
            using var spine = new SKPath();
            spine.MoveTo(10, -30);
            // Different reaches, 90 sideways and 70 upwards, spread the tips along a flattened
            // arc.
            spine.LineTo(10 + MathF.Cos(rad) * 90, -30 + MathF.Sin(rad) * 70);
            Shapes.OutlinedStroke(c, spine, i % 2 == 0 ? Palette.Cream : red, 7, 3.5f);
        }
        for (int i = 0; i < 5; i++)
        {
            // These angles run from 110 to 190, so the fan opens from below the fish round to its
            // back. The root at (20, 16) is later hidden by the body.
            float a = 110 + i * 20;
            float rad = a * MathF.PI / 180f;
            using var fan = new SKPath();
            fan.MoveTo(20, 16);
            fan.QuadTo(20 + MathF.Cos(rad) * 50, 16 + MathF.Sin(rad) * 40, 20 + MathF.Cos(rad) * 88, 20 + MathF.Sin(rad) * 70);
            // The colours alternate the other way round from the spines above: red comes first
            // here, cream there.
            Shapes.OutlinedStroke(c, fan, i % 2 == 0 ? red : Palette.Cream, 10, 3.5f);
        }
        using var tail = FanTail(-56, 0, 34, 26);
        Fin(c, tail, Palette.Cream);
        using var body = Smooth(-60, 0, -30, -34, 40, -36, 84, -8, 78, 16, 30, 32, -30, 26);
        Body(c, body, Palette.Cream);
        Within(c, body, () =>
        {
            foreach (float x in new[] { 56f, 30f, 4f, -22f, -46f })
            {
                using var band = Band(x, 13, 8);
                Fill(c, band, red);
            }
        });
        Eye(c, 58, -10, 11);
        Smile(c, 82, 8, 10);
    }

    /// <summary>Sea green with a beak of a mouth and pink scale edges.</summary>
    public static void Parrotfish(SKCanvas c)
    {
        var green = new SKColor(0x2E, 0xC9, 0xA0);
        var pink = new SKColor(0xFF, 0x7E, 0xB6);
        using var tail = Rounded(8, -66, -6, -104, -40, -92, 0, -104, 40, -66, 6);
        Fin(c, tail, pink);
        using var top = Smooth(-56, -30, -10, -54, 50, -48, 60, -30);
        Fin(c, top, pink);
        using var body = Smooth(-72, 0, -40, -40, 30, -48, 78, -24, 90, 4, 70, 34, 10, 44, -50, 34);
        Body(c, body, green);
        Within(c, body, () =>
        {
            for (int row = 0; row < 4; row++)
                for (int k = 0; k < 5; k++)
                {
                    // Odd rows shift by 12, half the step of 24, and row % 2 brings every second
                    // row back into line. Row 1, k = 4 lands at x = 58, y = -8.
                    float x = -50 + k * 24 + (row % 2) * 12, y = -28 + row * 20;
                    using var scale = new SKPath();
                    scale.AddArc(new SKRect(x - 11, y - 11, x + 11, y + 11), -80, 160);
                    Stroke(c, scale, pink.WithAlpha(200), 3.5f);
                }
            // Painted after the scales, the face covers those that reach into it from x = 50
            // onwards.
            using var face = Ellipse(72, 0, 22, 30);
            Fill(c, face, Palette.Sky);
        });
        // The beak overlaps the front of the body, which ends at about 90, and so must be drawn
        // after it.
        using var beak = Smooth(84, -12, 102, -4, 102, 8, 84, 14);
        Shapes.FillOutlined(c, beak, Palette.Cream, Line * 0.8f);
        Pec(c, 20f, 6f, 30f, pink);
        Eye(c, 60, -12, 12);
    }

    /// <summary>A little yellow cube with black polka dots and tiny fins.</summary>
    public static void Boxfish(SKCanvas c)
    {
        var yellow = new SKColor(0xFF, 0xE0, 0x3A);
        using var tail = FanTail(-62, 6, 30, 24);
        Fin(c, tail, yellow);
        // Four corners, cut by a large radius of 34, give the cube its soft shape.
        using var body = Rounded(34, -66, -50, 70, -56, 84, 40, -62, 56);
        Body(c, body, yellow);
        Within(c, body, () =>
        {
            for (int row = 0; row < 4; row++)
                for (int k = 0; k < 5; k++)
                    Dot(c, -46 + k * 26 + (row % 2) * 13, -34 + row * 24, 5.5f, Black);
            // The belly's top is at 58 - 18 = 40, so it covers the lower rim of dots in the last
            // row, and whatever hangs below the body is cut away.
            using var belly = Ellipse(0, 58, 80, 18);
            Fill(c, belly, Palette.Cream);
        });
        // Unlike the other fins this one follows the body: its base points lie on the slightly
        // sloping top edge, so the whole fin stands on the box with its outline visible.
        using var top = Smooth(-16, -52, -4, -70, 12, -54);
        Fin(c, top, yellow);
        Pec(c, 30f, 10f, 30f, yellow);
        Eye(c, 52, -16, 14);
        // The mouth spans 79 to 93 and straddles the box's front edge, which is near x = 80 at
        // this height.
        using var mouth = Ellipse(86, 14, 7, 6);
        Shapes.FillOutlined(c, mouth, Palette.Coral, 3.5f);
    }
}
