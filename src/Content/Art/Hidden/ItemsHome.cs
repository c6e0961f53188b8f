/*
 * Draws household objects as layered vector shapes on the canvas it is given, in a space of about
 * 150 units a side. The methods are independent and share no state, only the helpers from Shapes
 * and the colour tables. Paint order carries the design: pieces that join from behind go first,
 * the main body then covers their ends, and trim and gleams go on top. Temporary paths are
 * disposed by using or by a loop, and the rotated pieces are wrapped in Save and Restore so that
 * later drawing is not tilted.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Hidden objects from the kitchen and the house: teapot, cup, fork, spoon, comb, clock, bell, key.</summary>
internal static class ItemsHome
{
    /// <summary>
    /// Handle, spout and foot come before the body so that the oval hides where they join it. The
    /// handle path ends at (36, 98), for instance, which lies inside the oval.
    /// </summary>
    public static void Teapot(SKCanvas c)
    {
        var blue = Palette.Sky;
        using (var handle = new SKPath())
        {
            handle.MoveTo(34, 62);
            handle.CubicTo(0, 54, 0, 108, 36, 98);
            Tube(c, handle, blue, 10);
        }
        using (var spout = new SKPath())
        {
            spout.MoveTo(106, 72);
            spout.QuadTo(126, 72, 134, 44);
            spout.LineTo(144, 48);
            spout.QuadTo(136, 94, 108, 102);
            spout.Close();
            Shaded(c, spout, blue, 0.15f);
        }
        using (var foot = Round(48, 108, 96, 121, 5)) Shaded(c, foot, Palette.Darker(blue, 0.1f), 0.2f);
        using var body = Oval(24, 42, 120, 116);
        Shaded(c, body, blue, 0.12f);
        Inside(c, body, () =>
        {
            foreach (var (x, y) in new[] { (46f, 64f), (72f, 58f), (98f, 66f), (40f, 90f), (66f, 84f), (92f, 92f), (56f, 106f), (82f, 108f) })
                Dot(c, x, y, 6, Palette.White.WithAlpha(235));
        });
        // Drawn after the dots, because the one at (82, 108) with radius 6 reaches y 114, about
        // one unit from the oval's edge, and would otherwise paint over the line.
        Outline(c, body);
        using (var lid = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 takes the upper half of the oval. Closing
            // it gives a flat edge at y 44, just below the body's top at y 42, so no gap shows.
            lid.AddArc(new SKRect(44, 28, 100, 60), 180, 180);
            lid.Close();
            Shaded(c, lid, Palette.Lighter(blue, 0.2f), 0.15f);
        }
        Shapes.Circle(c, 72, 26, 7, Palette.Sun);
        Gleam(c, 36, 74, 40, 58, 54, 50, 5, 200);
    }

    public static void Cup(SKCanvas c)
    {
        var teal = Palette.Teal;
        using (var saucer = Oval(8, 88, 137, 111)) Shaded(c, saucer, Palette.Lighter(teal, 0.45f), 0.2f);
        using (var handle = new SKPath())
        {
            // Both ends of the handle lie within the bowl, which is painted later and hides them.
            handle.MoveTo(104, 42);
            handle.CubicTo(138, 36, 136, 80, 96, 76);
            Tube(c, handle, teal, 9);
        }
        using var bowl = new SKPath();
        bowl.MoveTo(24, 30);
        bowl.LineTo(112, 30);
        bowl.CubicTo(112, 72, 98, 96, 68, 96);
        bowl.CubicTo(38, 96, 24, 72, 24, 30);
        bowl.Close();
        Shaded(c, bowl, teal, 0.12f);
        // The rim has the bowl's width, 24 to 112, and is centred on its straight top edge at y
        // 30, so it hides that edge and makes the cup look open. Move the two together.
        using (var rim = Oval(24, 20, 112, 40)) Shaded(c, rim, Palette.Lighter(teal, 0.55f), 0.0f);
        using (var tea = Oval(32, 24, 104, 37)) Fill(c, tea, new SKColor(0xC8, 0x83, 0x4A));
        using (var heart = new SKPath())
        {
            heart.MoveTo(68, 82);
            heart.CubicTo(50, 70, 54, 52, 68, 60);
            heart.CubicTo(82, 52, 86, 70, 68, 82);
            Fill(c, heart, Palette.White.WithAlpha(235));
        }
        Gleam(c, 34, 48, 36, 64, 44, 76, 4.5f, 190);
    }

    public static void Fork(SKCanvas c)
    {
        c.Save();
        // Canvas transforms apply to later coordinates in reverse order: a point is scaled, moved
        // to (65, 70), then turned about that same spot. The fork can therefore be laid out
        // upright around (0, 0).
        c.RotateDegrees(32, 65, 70);
        c.Translate(65, 70);
        c.Scale(0.88f);
        var parts = new List<SKPath>();
        // Prongs are 7 wide at a pitch of 10.5, leaving gaps of 3.5; they span -19 to 19.5, inside
        // the head's -20 to 20. They reach down to y -34, past the head's top at -40, so the union
        // is one piece.
        for (int i = 0; i < 4; i++) parts.Add(Round(-19 + i * 10.5f, -74, -12 + i * 10.5f, -34, 3.5f));
        using var head = new SKPath();
        head.MoveTo(-20, -40);
        head.LineTo(20, -40);
        head.QuadTo(20, -18, 6, -12);
        head.LineTo(6, 6);
        head.LineTo(-6, 6);
        head.LineTo(-6, -12);
        head.QuadTo(-20, -18, -20, -40);
        head.Close();
        parts.Add(head);
        using var metal = Union(parts.ToArray());
        // The parts are released before the metal is drawn, so this relies on Union returning a
        // path that does not depend on its inputs.
        foreach (var p in parts) p.Dispose();
        Shaded(c, metal, ItemColors.Silver, 0.06f);
        // Painted over the metal, since it starts at y 0 and the neck runs down to y 6; the
        // overlap hides the joint.
        using var handle = Round(-11, 0, 11, 76, 11);
        Shaded(c, handle, Palette.Leaf, 0.1f);
        Gleam(c, -5, 12, -6, 40, -5, 62, 4, 200);
        c.Restore();
    }

    public static void Spoon(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-34, 65, 72);
        c.Translate(65, 76);
        c.Scale(0.88f);
        using var bowl = Oval(-26, -76, 26, -8);
        using var stick = new SKPath();
        stick.MoveTo(-7, -16);
        stick.LineTo(7, -16);
        stick.LineTo(10, 64);
        stick.QuadTo(10, 76, 0, 76);
        stick.QuadTo(-10, 76, -10, 64);
        stick.Close();
        // The stick starts at y -16, inside the bowl that ends at -8, so merging them leaves no
        // outline across the neck.
        using var spoon = Union(bowl, stick);
        Shaded(c, spoon, ItemColors.Wood, 0.08f);
        using (var hollow = Oval(-17, -66, 17, -18)) Shaded(c, hollow, Palette.Darker(ItemColors.Wood, 0.15f), -0.12f, 0f, Palette.Lighter(ItemColors.Wood, 0.2f));
        using var grain = new SKPath();
        grain.MoveTo(-2, 0); grain.QuadTo(2, 24, -2, 50);
        grain.MoveTo(4, 14); grain.QuadTo(6, 34, 3, 58);
        Stroke(c, grain, Palette.Darker(ItemColors.Wood, 0.3f), 2.5f);
        Gleam(c, -12, -52, -12, -40, -6, -30, 4, 170);
        c.Restore();
    }

    public static void Comb(SKCanvas c)
    {
        var parts = new List<SKPath> { Round(12, 18, 138, 48, 14) };
        for (int i = 0; i < 9; i++)
        {
            // Nine teeth, 8.5 wide with gaps of 5.1. The last runs from 127.8 to 136.3, just
            // inside the back's right end at 138, so a change of count or pitch must be checked
            // against that.
            float x = 19 + i * 13.6f;
            parts.Add(Round(x, 36, x + 8.5f, 88, 4.2f));
        }
        using var comb = Union(parts.ToArray());
        foreach (var p in parts) p.Dispose();
        Shaded(c, comb, Palette.Lilac, 0.1f, 4f);
        Gleam(c, 28, 29, 75, 25, 122, 29, 4.5f, 200);
        Dot(c, 128, 34, 4, Palette.Pink);
    }

    public static void Clock(SKCanvas c)
    {
        var green = ItemColors.Lime;
        using (var legs = new SKPath())
        {
            // The legs start at y 116, within the body circle painted later, so just their lower
            // ends show.
            legs.MoveTo(40, 116); legs.LineTo(30, 130);
            legs.MoveTo(90, 116); legs.LineTo(100, 130);
            Tube(c, legs, Palette.Darker(green, 0.2f), 7);
        }
        using (var hammer = Segment(65, 14, 65, 32))
            Tube(c, hammer, ItemColors.Slate, 5, 3);
        foreach (var (x, angle) in new[] { (30f, -30f), (100f, 30f) })
        {
            c.Save();
            // Each bell is the upper half of an oval, turned about its own centre line so that its
            // dome leans outwards: 30 degrees anticlockwise on the left, clockwise on the right.
            c.RotateDegrees(angle, x, 34);
            using var bell = new SKPath();
            bell.AddArc(new SKRect(x - 20, 18, x + 20, 54), 180, 180);
            bell.Close();
            Shaded(c, bell, Palette.Sun, 0.15f);
            c.Restore();
        }
        Dot(c, 65, 12, 6, ItemColors.Slate);
        using (var body = Circle(65, 80, 50)) Shaded(c, body, green, 0.1f);
        using (var face = Circle(65, 80, 38)) Shaded(c, face, Palette.White, 0.06f, 3.5f);
        // Twelve hour dots, 30 degrees apart. Indexes 0, 3, 6 and 9 fall on the quarter hours and
        // get the larger size.
        for (int i = 0; i < 12; i++)
        {
            var p = Polar(65, 80, 31, i * MathF.PI / 6f);
            Dot(c, p.X, p.Y, i % 3 == 0 ? 3.5f : 2f, Palette.Outline);
        }
        using var hands = new SKPath();
        // The hands read about ten past ten. The longer one measures about 28 units, which keeps
        // it short of the dots at radius 31.
        hands.MoveTo(65, 80); hands.LineTo(49, 70);
        hands.MoveTo(65, 80); hands.LineTo(87, 62);
        Stroke(c, hands, Palette.Outline, 5);
        Dot(c, 65, 80, 5, ItemColors.Red);
        Gleam(c, 30, 66, 34, 50, 46, 40, 4.5f, 190);
    }

    public static void Bell(SKCanvas c)
    {
        var gold = ItemColors.Amber;
        using (var loop = Circle(65, 14, 9)) Tube(c, loop, gold, 6);
        // The clapper spans y 113 to 135 and goes first, so the body and lip cover its top and it
        // seems to hang from inside.
        Shapes.Circle(c, 65, 124, 11, Palette.Darker(gold, 0.2f));
        using var body = new SKPath();
        body.MoveTo(65, 22);
        // Left and right curves mirror each other about x 65 (40 and 90, 12 and 118), so a point
        // moved on one side needs its partner moved too.
        body.CubicTo(40, 22, 36, 50, 34, 78);
        body.CubicTo(32, 98, 22, 106, 12, 114);
        body.LineTo(118, 114);
        body.CubicTo(108, 106, 98, 98, 96, 78);
        body.CubicTo(94, 50, 90, 22, 65, 22);
        body.Close();
        Shaded(c, body, gold, 0.1f);
        using (var lip = Round(8, 108, 122, 122, 7)) Shaded(c, lip, Palette.Darker(gold, 0.08f), 0.25f);
        Gleam(c, 46, 92, 44, 60, 54, 38, 6, 200);
        // The red bow at the top.
        using (var loops = new SKPath())
        {
            // Each loop starts and ends at (65, 34), where the knot dot is painted last to cover
            // the meeting point.
            loops.MoveTo(65, 34);
            loops.CubicTo(44, 16, 34, 40, 65, 34);
            loops.MoveTo(65, 34);
            loops.CubicTo(86, 16, 96, 40, 65, 34);
            Shaded(c, loops, ItemColors.Red, 0.15f, 3.5f);
        }
        using (var tails = Poly(62, 36, 50, 60, 58, 58, 65, 38, 72, 58, 80, 60, 68, 36)) Shaded(c, tails, ItemColors.Red, 0.1f, 3.5f);
        Dot(c, 65, 34, 5, Palette.Darker(ItemColors.Red, 0.15f));
    }

    public static void Key(SKCanvas c)
    {
        using var ring = Circle(38, 54, 28);
        using var shaft = Round(56, 47, 142, 60, 4);
        using var collar = Round(60, 40, 70, 67, 3);
        using var tooth1 = Round(112, 56, 122, 80, 2);
        using var tooth2 = Round(128, 56, 140, 72, 2);
        using var solid = Union(ring, shaft, collar, tooth1, tooth2);
        using var hole = Circle(38, 54, 12);
        // Cutting the hole out of the merged shape, rather than painting a disc on it, lets the
        // background show through the ring.
        using var key = Minus(solid, hole);
        Shaded(c, key, ItemColors.Silver, 0.1f);
        Gleam(c, 20, 50, 22, 36, 34, 30, 4.5f, 220);
        Gleam(c, 80, 51, 100, 51, 136, 51, 3, 220);
        // A red ribbon tied through the ring.
        using (var bow = new SKPath())
        {
            // The bow's knot is about 28 units from the ring's centre, which puts it on the ring's
            // outer edge.
            bow.MoveTo(24, 30);
            bow.CubicTo(2, 8, -2, 34, 24, 30);
            bow.MoveTo(24, 30);
            bow.CubicTo(30, 2, 52, 12, 24, 30);
            Shaded(c, bow, ItemColors.Red, 0.15f, 3.5f);
        }
        using (var tail = Poly(22, 32, 8, 50, 16, 52, 26, 34)) Shaded(c, tail, ItemColors.Red, 0.1f, 3f);
        Dot(c, 24, 30, 4.5f, Palette.Darker(ItemColors.Red, 0.15f));
    }
}
