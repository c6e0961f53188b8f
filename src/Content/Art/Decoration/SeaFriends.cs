/*
 * Paints ten sea animals, one per method, with fixed coordinates around the origin: x grows toward
 * the head of those seen from the side, and y grows downward. The methods neither move nor scale
 * the canvas, so a caller sets position and size before the call. Each paints back to front:
 * tails, stalks and limbs that join behind come first, then the body over their roots, then
 * markings inside a Within callback, and the face last. Turtle instead hands its work to the
 * shared SeaTurtle painter. No state is kept between calls; paths are local and are disposed when
 * their scope ends, so a Within callback has to use them before that.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The tank's other swimmers, from the seahorse to the anglerfish: painted facing right around (0, 0).</summary>
internal static class SeaFriends
{
    /// <summary>Upright with a curled tail, a long snout and a frilly back fin.</summary>
    public static void Seahorse(SKCanvas c)
    {
        var coral = new SKColor(0xFF, 0x8F, 0x6B);
        using var fin = Smooth(-30, -10, -58, -26, -58, 10, -30, 20);
        Fin(c, fin, Palette.Sun);
        using var body = new SKPath();
        body.MoveTo(10, -80);
        body.CubicTo(40, -90, 60, -70, 50, -54);
        body.LineTo(86, -50);
        body.QuadTo(94, -44, 86, -36);
        body.LineTo(44, -32);
        body.CubicTo(30, -10, 30, 20, 10, 46);
        body.CubicTo(-4, 66, -4, 86, 18, 88);
        body.CubicTo(34, 88, 34, 70, 22, 70);
        body.CubicTo(10, 72, 14, 80, 20, 80);
        body.CubicTo(-14, 82, -20, 56, -8, 40);
        body.CubicTo(2, 20, -30, 10, -30, -20);
        body.CubicTo(-30, -50, -14, -70, 10, -80);
        body.Close();
        Body(c, body, coral);
        Within(c, body, () =>
        {
            // The left ends step by 12 and the right ends by 14, so the rings fan out down the
            // body. The first runs from y -30 to -36, rising to the right, and the last from 42 to
            // 48, falling by the same 6.
            for (int i = 0; i < 7; i++)
            {
                using var ring = new SKPath();
                ring.MoveTo(-34, -30 + i * 12);
                ring.QuadTo(0, -24 + i * 12, 40, -36 + i * 14);
                Stroke(c, ring, Palette.Darker(coral, 0.15f), 3);
            }
            using var belly = Ellipse(-18, 0, 14, 40);
            Fill(c, belly, Palette.Lighter(coral, 0.45f));
        });
        using var crown = Rounded(4, 0, -78, 6, -98, 16, -84, 22, -96, 26, -78);
        Shapes.FillOutlined(c, crown, Palette.Sun, Line * 0.8f);
        Eye(c, 26, -62, 11);
        Cheek(c, 30, -44, 7);
    }

    /// <summary>A flat ray with wide wings, a long thin tail and a sweet face underneath.</summary>
    public static void Ray(SKCanvas c)
    {
        var blue = new SKColor(0x6E, 0x8C, 0xE8);
        // Painted before the body: it starts at x -40, inside the body's rear point at -50, so the
        // body hides the joint.
        using var tail = new SKPath();
        tail.MoveTo(-40, 0);
        tail.CubicTo(-70, 4, -90, 20, -112, 10);
        Shapes.OutlinedStroke(c, tail, Palette.Darker(blue, 0.2f), 7, 3.5f);
        using var body = new SKPath();
        // The outline runs from the nose over the upper wing to the rear point at (-50, 0), then
        // back through the same points with y negated. Change a point in one half and its twin
        // must change too, or the wings stop matching.
        body.MoveTo(80, 0);
        body.CubicTo(70, -30, 40, -40, 20, -50);
        body.CubicTo(0, -70, -20, -84, -30, -86);
        body.CubicTo(-26, -50, -40, -20, -50, 0);
        body.CubicTo(-40, 20, -26, 50, -30, 86);
        body.CubicTo(-20, 84, 0, 70, 20, 50);
        body.CubicTo(40, 40, 70, 30, 80, 0);
        body.Close();
        Body(c, body, blue);
        Within(c, body, () =>
        {
            foreach (var (x, y, r) in new[] { (-10f, -50f, 7f), (-20f, 44f, 6f), (10f, -26f, 5f), (0f, 30f, 6f), (-30f, -14f, 5f) })
                Dot(c, x, y, r, Palette.Lighter(blue, 0.55f));
            using var belly = Ellipse(40, 8, 30, 16);
            Fill(c, belly, Palette.Lighter(blue, 0.6f));
        });
        Eye(c, 46, -16, 11);
        Smile(c, 66, 10, 12);
        Cheek(c, 54, 4, 6);
    }

    /// <summary>Sleek and dark blue with a long pointed sword and a tall sail fin.</summary>
    public static void Swordfish(SKCanvas c)
    {
        var navy = new SKColor(0x3A, 0x5B, 0xC9);
        // The sword's base at x 60 lies under the body, which reaches x 70, so this has to be
        // painted before it. The same holds for the tail root at -70, under a body that starts at
        // -76.
        using var sword = Rounded(3, 60, -10, 118, -4, 118, 0, 60, 6);
        Shapes.FillOutlined(c, sword, Palette.Silver, Line * 0.8f);
        using var tail = new SKPath();
        tail.MoveTo(-70, 0);
        tail.CubicTo(-90, -20, -100, -50, -112, -62);
        tail.CubicTo(-104, -30, -100, -10, -96, 0);
        tail.CubicTo(-100, 10, -104, 30, -112, 62);
        tail.CubicTo(-100, 50, -90, 20, -70, 0);
        tail.Close();
        Fin(c, tail, navy);
        using var sail = new SKPath();
        sail.MoveTo(-20, -22);
        sail.CubicTo(-10, -80, 20, -90, 30, -84);
        sail.CubicTo(24, -60, 30, -40, 40, -24);
        sail.Close();
        Fin(c, sail, Palette.Lilac);
        using var body = Smooth(-76, 0, -40, -24, 20, -30, 64, -12, 70, 4, 20, 24, -40, 18);
        Body(c, body, navy);
        Within(c, body, () =>
        {
            // Only the upper edge of this shape shows as the colour boundary. Its lower points,
            // (20, 30) and (-40, 24), sit 6 below the body's own, so silver reaches the outline
            // without a navy gap and Within trims the rest.
            using var belly = Smooth(-70, 6, -20, 12, 40, 10, 70, 4, 20, 30, -40, 24);
            Fill(c, belly, Palette.Silver);
        });
        Pec(c, 10f, 10f, 30f, navy);
        Eye(c, 44, -8, 10);
    }

    /// <summary>A friendly little shark: grey-blue, a tall back fin, a white belly and a toothless grin.</summary>
    public static void Shark(SKCanvas c)
    {
        var grey = new SKColor(0x8F, 0xA8, 0xCC);
        using var tail = new SKPath();
        // Unlike the swordfish's, this tail is deliberately uneven: the upper lobe reaches y -70
        // and the lower only 44, so its halves can be edited separately.
        tail.MoveTo(-64, -4);
        tail.CubicTo(-84, -30, -96, -60, -106, -70);
        tail.CubicTo(-104, -30, -100, -10, -92, 4);
        tail.CubicTo(-100, 20, -104, 36, -104, 44);
        tail.CubicTo(-90, 30, -80, 16, -64, 8);
        tail.Close();
        Fin(c, tail, grey);
        using var dorsal = Rounded(6, -20, -30, 4, -82, 24, -30);
        Fin(c, dorsal, grey);
        using var body = Smooth(-72, 0, -30, -32, 40, -34, 96, -6, 84, 18, 30, 32, -40, 20);
        Body(c, body, grey);
        Within(c, body, () =>
        {
            using var belly = Smooth(-60, 12, 0, 10, 60, 8, 94, 0, 70, 30, 0, 40);
            Fill(c, belly, Palette.White);
            // Each gill is the same curve moved 9 to the left, starting at x 34, 25 and 16. The
            // control point lies 4 left of the ends, so the slits bow toward the tail.
            for (int i = 0; i < 3; i++)
            {
                using var gill = new SKPath();
                gill.MoveTo(34 - i * 9, -12);
                gill.QuadTo(30 - i * 9, 0, 34 - i * 9, 10);
                Stroke(c, gill, Palette.Darker(grey, 0.25f), 3);
            }
        });
        // The side fin comes after the body so that it lies on top of it, while the back fin above
        // was painted first to have its base covered.
        using var pec = Rounded(6, 20, 14, -4, 48, 30, 24);
        Fin(c, pec, grey);
        Eye(c, 62, -12, 11);
        Smile(c, 90, 10, 18);
        Cheek(c, 70, 6, 7);
    }

    /// <summary>A pink bell with frilly curling tentacles.</summary>
    public static void Jellyfish(SKCanvas c)
    {
        var pink = new SKColor(0xFF, 0x9E, 0xD8);
        // Tentacles start at x -36, -18, 0, 18 and 36. Their tops at y 10 are above the bell's hem
        // at 14, so the bell painted next covers them. Control points 14 to the left and then 14
        // to the right give each an S shape, and even ones are lilac.
        for (int i = 0; i < 5; i++)
        {
            float x = -36 + i * 18;
            using var t = new SKPath();
            t.MoveTo(x, 10);
            t.CubicTo(x - 14, 40, x + 14, 60, x - 4, 92);
            Shapes.OutlinedStroke(c, t, i % 2 == 0 ? Palette.Lilac : Palette.Lighter(pink, 0.3f), 8, 3.5f);
        }
        using var bell = new SKPath();
        bell.MoveTo(-62, 14);
        // With both controls at y -80 the dome only peaks at (14 - 240 - 240 + 14) / 8 = -56.5.
        // The hem is six scallops between points at y 14; their controls at 26 pull them down
        // halfway, to y 20.
        bell.CubicTo(-66, -80, 66, -80, 62, 14);
        bell.QuadTo(52, 26, 40, 14);
        bell.QuadTo(30, 26, 20, 14);
        bell.QuadTo(10, 26, 0, 14);
        bell.QuadTo(-10, 26, -20, 14);
        bell.QuadTo(-30, 26, -40, 14);
        bell.QuadTo(-52, 26, -62, 14);
        bell.Close();
        Body(c, bell, pink);
        Within(c, bell, () =>
        {
            // The spot at (-4, -54) has radius 6 and so reaches y -60, above the dome's peak,
            // which is why the spots need Within.
            foreach (var (x, y) in new[] { (-30f, -40f), (28f, -36f), (-4f, -54f) })
                Dot(c, x, y, 6, Palette.White.WithAlpha(170));
        });
        // This face looks forward and is centred on x 1: eyes at -16 and 18, mouth from -6 to 8,
        // cheeks at -30 and 32. Shift all of them together to keep it even.
        Eye(c, -16, -14, 10);
        Eye(c, 18, -14, 10);
        using var smile = new SKPath();
        smile.MoveTo(-6, 2);
        smile.QuadTo(1, 9, 8, 2);
        Stroke(c, smile, Palette.Outline, Line * 0.8f);
        Cheek(c, -30, 0, 7);
        Cheek(c, 32, 0, 7);
    }

    /// <summary>The friendly sea turtle, swimming with its flippers out.</summary>
    public static void Turtle(SKCanvas c) => Common.SeaTurtle.Paint(c, -6, 8, 190);

    /// <summary>A round purple octopus with curling arms and suckers.</summary>
    public static void Octopus(SKCanvas c)
    {
        var purple = new SKColor(0xA8, 0x6C, 0xF0);
        // Arms start 17 apart, from x -44 to 41, and bend in alternate directions. The end works
        // out as x for even arms and x - 20 for odd ones, so the tips meet in pairs: -44 and -47,
        // -10 and -13, 24 and 21. The head covers the tops, so it must be painted afterwards.
        for (int i = 0; i < 6; i++)
        {
            float x = -44 + i * 17;
            float sway = i % 2 == 0 ? -1 : 1;
            using var arm = new SKPath();
            arm.MoveTo(x, 10);
            arm.CubicTo(x + sway * 20, 50, x - sway * 30, 60, x - sway * 10 - 10, 84);
            Shapes.OutlinedStroke(c, arm, Palette.Darker(purple, 0.08f), 16, Line);
        }
        using var head = Smooth(-60, 10, -56, -50, 0, -86, 56, -50, 60, 10, 0, 30);
        Body(c, head, purple);
        Within(c, head, () =>
        {
            foreach (var (x, y, r) in new[] { (-28f, -50f, 8f), (24f, -58f, 6f), (36f, -30f, 5f), (-40f, -20f, 5f) })
                Dot(c, x, y, r, Palette.Lighter(purple, 0.45f));
        });
        // The face is centred on x 2, midway between the eyes at -18 and 22, and the mouth and
        // cheeks keep the same centre.
        Eye(c, -18, -10, 13);
        Eye(c, 22, -10, 13);
        using var smile = new SKPath();
        smile.MoveTo(-6, 10);
        smile.QuadTo(2, 18, 10, 10);
        Stroke(c, smile, Palette.Outline, Line * 0.8f);
        Cheek(c, -34, 8, 8);
        Cheek(c, 38, 8, 8);
    }

    /// <summary>Tiny body, enormous rainbow fan of a tail.</summary>
    public static void Guppy(SKCanvas c)
    {
        using var tail = FanTail(-20, 0, 96, 80);
        // The tail is drawn directly with a gradient paint, since Fin is given a single colour.
        // The colours run diagonally, from sky at the upper outer corner to orange at the lower
        // root, and the paint is released as soon as the path is drawn.
        using (var fill = Shapes.LinearGradient(new SKPoint(-110, -60), new SKPoint(-20, 60),
                   Palette.Sky, Palette.Lilac, Palette.Pink, Palette.Orange))
            c.DrawPath(tail, fill);
        Within(c, tail, () =>
        {
            foreach (var (x, y) in new[] { (-70f, -30f), (-90f, 10f), (-60f, 30f), (-50f, -6f) })
                Dot(c, x, y, 7, Palette.White.WithAlpha(160));
        });
        using var top = Smooth(-10, -20, 4, -46, 30, -22);
        Fin(c, top, Palette.Sky);
        using var body = Smooth(-30, 0, 0, -26, 60, -22, 86, 0, 60, 22, 0, 24);
        Body(c, body, new SKColor(0xC8, 0xD6, 0xF0));
        Eye(c, 58, -6, 11);
        Smile(c, 82, 8, 9);
    }

    /// <summary>A round flat disc with wavy turquoise and red stripes.</summary>
    public static void Discus(SKCanvas c)
    {
        var turquoise = new SKColor(0x3F, 0xD0, 0xD0);
        var red = new SKColor(0xF2, 0x60, 0x50);
        using var tail = FanTail(-64, 0, 30, 26);
        Fin(c, tail, red);
        // The red disc is larger than the turquoise one and its centre is 4 further left, so what
        // stays visible is a fin border that is wider at the tail side (14) than at the face (6).
        using var rim = Ellipse(4, 0, 80, 78);
        Fin(c, rim, red);
        using var body = Ellipse(8, 0, 70, 68);
        Body(c, body, turquoise);
        Within(c, body, () =>
        {
            // Stripes lie 22 apart, from y -55 to 55. Each chains six curves whose controls
            // alternate 8 above and below, which gives waves 4 high. They run from x -70 to 82,
            // past both sides of the body, so that no stripe ends short of the edge.
            for (int i = 0; i < 6; i++)
            {
                using var wave = new SKPath();
                float y = -55 + i * 22;
                wave.MoveTo(-70, y);
                for (int k = 0; k < 6; k++)
                    wave.QuadTo(-60 + k * 26, y + (k % 2 == 0 ? -8 : 8), -48 + k * 26, y);
                Stroke(c, wave, red, 5);
            }
        });
        Eye(c, 46, -8, 12);
        Smile(c, 74, 10, 10);
    }

    /// <summary>A round deep-sea fish with a glowing lantern on a stalk and a wide grin.</summary>
    public static void Anglerfish(SKCanvas c)
    {
        var plum = new SKColor(0x6B, 0x5C, 0xB8);
        // The stalk's foot at (20, -50) is hidden by the body, whose top there is at y -58. Its
        // other end at (90, -60) is hidden by the lantern, so glow and lantern must follow the
        // stalk, with the glow beneath the lantern.
        using var stalk = new SKPath();
        stalk.MoveTo(20, -50);
        stalk.CubicTo(40, -100, 90, -96, 90, -60);
        Shapes.OutlinedStroke(c, stalk, plum, 6, 3.5f);
        Shapes.Glow(c, 90, -56, 30, Palette.GoldLight.WithAlpha(200));
        Shapes.Circle(c, 90, -56, 12, Palette.GoldLight, 3.5f);
        using var tail = FanTail(-58, 0, 40, 40);
        Fin(c, tail, Palette.Lilac);
        using var body = Smooth(-62, 0, -40, -50, 20, -58, 72, -20, 80, 20, 40, 52, -30, 46);
        Body(c, body, plum);
        Within(c, body, () =>
        {
            using var belly = Ellipse(10, 44, 56, 24);
            Fill(c, belly, Palette.Lilac);
        });
        using var mouth = new SKPath();
        mouth.MoveTo(36, 10);
        mouth.QuadTo(60, 40, 82, 10);
        mouth.Close();
        Shapes.FillOutlined(c, mouth, Palette.Coral, Line * 0.8f);
        // Teeth stand 12 apart, with tips at x 47, 59 and 71. Nothing clips them to the mouth, so
        // the sizes must fit: the lower lip is at about y 21 under the outer tips, which end at
        // 20.
        for (int i = 0; i < 3; i++)
        {
            using var tooth = Rounded(1.5f, 44 + i * 12, 13, 50 + i * 12, 13, 47 + i * 12, 20);
            Shapes.FillOutlined(c, tooth, Palette.White, 2);
        }
        Pec(c, 0f, 10f, 30f, Palette.Lilac);
        Eye(c, 44, -18, 14);
    }
}
