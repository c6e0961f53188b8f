/*
 * Draws the wreck in upright coordinates and lets a single canvas rotation give it its list. Paint
 * works back to front: rigging, masts and sail first, then the stern castle, then the hull, whose
 * body hides the feet of what stands behind it, and last the wheel and plant growth. Positions are
 * fixed numbers shared between methods by value only, so moving the hull's top edge also means
 * moving the masts, ropes and strands that meet it. One seeded generator passes through the masts,
 * hull and growth in that order.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>The old wooden ship resting on the reef: listing hull, broken masts, a torn sail, portholes and a hole in its side.</summary>
internal static class SunkenShip
{
    public static void Paint(SKCanvas c)
    {
        var rng = new Rng(77);
        c.Save();
        // A negative angle turns the ship anticlockwise about (1010, 820). The right tip of the
        // hull at (1500, 540) rises to about y 506, and the left corner at (596, 560) sinks to
        // about 590. Restore ends the tilt, so later scene steps are drawn upright.
        c.RotateDegrees(-4, 1010, 820);
        Rigging(c);
        // Each foot ends slightly below the edge that will cover it. The hull's top edge is near
        // 583 at x 1030, so that mast's 590 is hidden; the castle hides this first one.
        Mast(c, 640, 476, 330, 30, rng);
        Mast(c, 1030, 590, 220, 36, rng);
        Mast(c, 1290, 600, 390, 30, rng);
        Sail(c);
        Yard(c, 1290, 430, 110);
        CrowsNest(c);
        Bowsprit(c);
        Castle(c);
        Hull(c, rng);
        // The post ends at 420 + 52 = 472, inside the castle rail that spans 458 to 478, so the
        // wheel appears to stand on it.
        Wheel(c, 748, 420, 32);
        Growth(c, rng);
        c.Restore();
    }

    /// <summary>
    /// Traces the outline clockwise from the top left corner. Each call returns a new path that the
    /// caller must dispose.
    /// </summary>
    private static SKPath HullPath()
    {
        var hull = new SKPath();
        hull.MoveTo(596, 560);
        hull.LineTo(1360, 600);
        hull.QuadTo(1440, 592, 1500, 540);
        hull.QuadTo(1480, 700, 1340, 835);
        hull.LineTo(730, 855);
        hull.QuadTo(610, 820, 596, 690);
        hull.Close();
        return hull;
    }

    private static void Hull(SKCanvas c, Rng rng)
    {
        using var hull = HullPath();
        Shaded(c, hull, ReefColors.Hull, 0.08f, Line, ReefColors.HullDark);
        // The strokes inside run from 560 to about 1520, past the hull's 596 to 1500, and rely on
        // this clip to trim them to its shape.
        Inside(c, hull, () =>
        {
            using var planks = new SKPath();
            for (int i = 1; i < 7; i++)
            {
                // Seams drop by 38 at the left end but only 0.6 of that at the right, so they
                // converge. The sixth runs from 788 on the left to about 697 on the right.
                float d = i * 38f;
                planks.MoveTo(560, 560 + d);
                planks.QuadTo(1000, 600 + d * 1.02f, 1520, 560 + d * 0.6f);
            }
            Stroke(c, planks, ReefColors.HullDark, 4);
            using var nails = new SKPath();
            for (int i = 0; i < 9; i++)
            {
                float x = 680 + i * 90f;
                nails.MoveTo(x, 600); nails.LineTo(x + 6, 840);
            }
            Stroke(c, nails, ReefColors.HullDark.WithAlpha(110), 2.5f);
            using var wale = new SKPath();
            wale.MoveTo(560, 582);
            wale.QuadTo(1000, 628, 1520, 586);
            Stroke(c, wale, Palette.Darker(Palette.Sun, 0.1f), 16);
            // Follows the hull's top edge 2 to 3 below it, so the clip removes part of the 12 wide
            // stroke and leaves a lighter strip along the deck.
            using var rail = new SKPath();
            rail.MoveTo(560, 562);
            rail.LineTo(1360, 603);
            rail.QuadTo(1440, 596, 1510, 540);
            Stroke(c, rail, ReefColors.HullLight, 12);
        });
        // Comes after the inner strokes, whose trimmed ends would otherwise cover the inner half
        // of the contour.
        Outline(c, hull);
        using (var wale = new SKPath())
        {
            // These lines trace the two edges of the 16 wide band above: its centre starts at 582,
            // so the edges lie near 574 and 590. They are drawn outside the clip and therefore
            // start and stop within the hull.
            wale.MoveTo(600, 574); wale.QuadTo(1000, 620, 1488, 578);
            wale.MoveTo(600, 591); wale.QuadTo(1000, 637, 1480, 596);
            Stroke(c, wale, Palette.Outline, 3);
        }
        // The wide gap between 1055 and 1265 leaves room for the hole, which spans 1112 to 1214.
        foreach (var (x, y) in new[] { (835f, 672f), (945f, 678f), (1055f, 682f), (1265f, 678f) })
            Porthole(c, x, y, 25);
        // A hole broken through the planks: a dark hiding place.
        {
            var rim = new SKPoint[] { new(1120, 722), new(1142, 700), new(1160, 712), new(1178, 694), new(1204, 716), new(1214, 748), new(1196, 782), new(1170, 772), new(1150, 790), new(1126, 770), new(1112, 748) };
            using var holeRounded = SmoothClosed(rim, 0.5f);
            Shaded(c, holeRounded, ReefColors.Hole, -0.1f, Line, Palette.Darker(ReefColors.Hole, 0.3f));
            using var splinters = new SKPath();
            // Each splinter starts on a point of the rim list and points outwards, so the two sets
            // of numbers must move together.
            splinters.MoveTo(1142, 700); splinters.LineTo(1136, 686);
            splinters.MoveTo(1204, 716); splinters.LineTo(1220, 708);
            splinters.MoveTo(1150, 790); splinters.LineTo(1146, 804);
            Tube(c, splinters, ReefColors.HullLight, 5, 3);
        }
        for (int i = 0; i < 16; i++)
        {
            // Nothing clips these circles. The ranges keep their centres inside the hull, whose
            // bottom edge runs from 855 on the left to 835 on the right.
            float x = rng.Range(700, 1320), y = rng.Range(760, 830);
            Shapes.Circle(c, x, y, rng.Range(4f, 8f), Palette.Mix(Palette.Cream, ReefColors.Stone, 0.3f), 3f);
        }
    }

    private static void Porthole(SKCanvas c, float x, float y, float r)
    {
        Shapes.Circle(c, x, y, r, ReefColors.Brass);
        using var glass = Circle(x, y, r * 0.68f);
        // The centre is shifted up and left to suggest light from there. With r 25 the farthest
        // glass point is about 24 from it, so the gradient still covers the whole pane.
        using (var fill = Shapes.RadialGradient(new SKPoint(x - r * 0.2f, y - r * 0.2f), r, Palette.Teal, ReefColors.Hole))
            c.DrawPath(glass, fill);
        Outline(c, glass, 3.5f);
        Gleam(c, x - r * 0.4f, y - r * 0.05f, x - r * 0.35f, y - r * 0.35f, x - r * 0.05f, y - r * 0.42f, 3.5f, 190);
        for (int i = 0; i < 4; i++)
        {
            // Places rivets on the diagonals at 0.85r, the middle of the brass ring, which is
            // visible from 0.68r to r.
            var p = Polar(x, y, r * 0.85f, i * MathF.PI / 2f + MathF.PI / 4f);
            Dot(c, p.X, p.Y, 2.5f, Palette.Darker(ReefColors.Brass, 0.35f));
        }
    }

    private static void Castle(SKCanvas c)
    {
        using var castle = new SKPath();
        castle.MoveTo(582, 470);
        castle.LineTo(800, 480);
        castle.LineTo(812, 590);
        castle.LineTo(590, 590);
        castle.Close();
        Shaded(c, castle, ReefColors.HullLight, 0.06f);
        using (var rail = Round(574, 458, 812, 478, 8)) Shaded(c, rail, ReefColors.HullDark, 0.2f);
        foreach (float x in new[] { 614f, 676f, 738f })
        {
            using var window = new SKPath();
            window.MoveTo(x, 560);
            window.LineTo(x, 522);
            // The oval is centred at y 522, so the arc begins exactly where the left side ended
            // and sweeps over the top to (x + 40, 522). Passing false keeps it joined to the same
            // contour, which the fill and outline need.
            window.ArcTo(new SKRect(x, 506, x + 40, 538), 180, 180, false);
            window.LineTo(x + 40, 560);
            window.Close();
            Shaded(c, window, Palette.Mix(ReefColors.Hole, Palette.Teal, 0.35f), -0.12f, 4f, ReefColors.Hole);
            using var bar = Segment(x + 20, 510, x + 20, 560);
            Stroke(c, bar, Palette.Outline, 4);
        }
        using var posts = new SKPath();
        // The 1.3 drop per post follows the castle's sloping top, which falls 10 over a width of
        // 218.
        for (int i = 0; i < 8; i++) { float x = 590 + i * 30f; posts.MoveTo(x, 470 + i * 1.3f); posts.LineTo(x, 440 + i * 1.3f); }
        Tube(c, posts, ReefColors.HullDark, 6, 3.5f);
        using (var topRail = Segment(584, 440, 806, 450)) Tube(c, topRail, ReefColors.HullLight, 8, 4);
    }

    /// <summary>
    /// Y grows downwards, so topY must be smaller than deckY. The two jagged tips reach 8 to 20 and
    /// 14 to 30 above topY, and the two random draws per mast affect everything that later uses
    /// rng.
    /// </summary>
    private static void Mast(SKCanvas c, float x, float deckY, float topY, float width, Rng rng)
    {
        using var mast = new SKPath();
        mast.MoveTo(x - width / 2f, deckY);
        mast.LineTo(x - width * 0.42f, topY + 10);
        mast.LineTo(x - width * 0.2f, topY - rng.Range(8, 20));
        mast.LineTo(x, topY + 6);
        mast.LineTo(x + width * 0.15f, topY - rng.Range(14, 30));
        mast.LineTo(x + width * 0.42f, topY + 4);
        mast.LineTo(x + width / 2f, deckY);
        mast.Close();
        Shaded(c, mast, ReefColors.HullLight, 0.02f, Line, ReefColors.Hull);
        using var grain = new SKPath();
        grain.MoveTo(x - width * 0.15f, deckY - 20); grain.LineTo(x - width * 0.12f, topY + 40);
        Stroke(c, grain, ReefColors.HullDark.WithAlpha(120), 3);
    }

    private static void Yard(SKCanvas c, float x, float y, float half)
    {
        // The left end sits 6 low and the right end 6 high, a fixed tilt whatever the length.
        using var yard = Segment(x - half, y + 6, x + half, y - 6);
        Tube(c, yard, ReefColors.HullLight, 14);
    }

    private static void Sail(SKCanvas c)
    {
        Yard(c, 1030, 300, 150);
        using var sail = new SKPath();
        sail.MoveTo(900, 310);
        sail.LineTo(1160, 292);
        sail.QuadTo(1182, 380, 1150, 470);
        // Holds x, y pairs for the ragged hem, ordered right to left to continue from (1150, 470).
        // Heights alternate between high and low points to form the teeth.
        float[] rag = { 1128, 448, 1110, 476, 1086, 452, 1060, 480, 1034, 458, 1004, 486, 980, 462, 950, 490, 930, 468 };
        for (int i = 0; i < rag.Length; i += 2) sail.LineTo(rag[i], rag[i + 1]);
        sail.QuadTo(890, 390, 900, 310);
        sail.Close();
        using var holeA = Oval(952, 360, 992, 392);
        using var holeB = Oval(1090, 396, 1112, 414);
        // The holes are cut from the path itself, so whatever was painted earlier shows through,
        // and the stripes, patch and outline all respect them. Each cut yields another path with
        // its own disposal.
        using var torn = Minus(sail, holeA);
        using var torn2 = Minus(torn, holeB);
        using (var cloth = Shapes.VerticalGradient(torn2.Bounds, ReefColors.Sail, Palette.Mix(ReefColors.Sail, Palette.Sky, 0.35f)))
            c.DrawPath(torn2, cloth);
        Inside(c, torn2, () =>
        {
            using var stripe = new SKPath();
            // Stripes run down to 500, beyond the lowest tooth at 490, so that the clip gives them
            // the same torn hem.
            stripe.MoveTo(1000, 300); stripe.LineTo(1000, 500);
            stripe.MoveTo(1070, 296); stripe.LineTo(1076, 500);
            Stroke(c, stripe, Palette.Coral.WithAlpha(170), 26);
            using var patch = Round(1110, 330, 1150, 366, 4);
            Fill(c, patch, Palette.Lighter(Palette.Sky, 0.3f));
            Stroke(c, patch, Palette.Outline.WithAlpha(160), 2.5f);
        });
        Outline(c, torn2, 4.5f);
        using var pennant = new SKPath();
        pennant.MoveTo(1032, 222);
        pennant.QuadTo(1080, 220, 1112, 236);
        pennant.QuadTo(1080, 244, 1032, 250);
        pennant.Close();
        Shaded(c, pennant, Palette.Pink, 0.15f, 4f);
    }

    private static void CrowsNest(SKCanvas c)
    {
        using var nest = new SKPath();
        nest.MoveTo(984, 250);
        nest.LineTo(1076, 246);
        nest.LineTo(1066, 284);
        nest.LineTo(994, 288);
        nest.Close();
        Shaded(c, nest, ReefColors.Hull, 0.12f);
        using var slats = new SKPath();
        // Four slats at steps of 18.4 split the 92 wide top edge into five equal gaps.
        for (int i = 1; i < 5; i++) { float x = 984 + i * 18.4f; slats.MoveTo(x, 250); slats.LineTo(x + 1, 286); }
        Stroke(c, slats, ReefColors.HullDark, 3);
        using (var rim = Segment(980, 250, 1080, 246)) Tube(c, rim, ReefColors.HullLight, 8, 4);
    }

    private static void Bowsprit(SKCanvas c)
    {
        using var sprit = new SKPath();
        sprit.MoveTo(1460, 560);
        sprit.LineTo(1604, 478);
        Tube(c, sprit, ReefColors.HullLight, 16);
        // Covers the spar's end at (1604, 478) with a jagged shape, so it reads as snapped off.
        using var broken = Poly(1596, 470, 1616, 462, 1608, 476, 1622, 478, 1608, 490);
        Shaded(c, broken, ReefColors.HullLight, 0.1f, 4f);
    }

    /// <summary>
    /// Drawn before everything else so that masts and hull cover the rope ends. Those at (1380,
    /// 600) and (1220, 598) lie just below the hull's top edge.
    /// </summary>
    private static void Rigging(SKCanvas c)
    {
        using var ropes = new SKPath();
        ropes.MoveTo(1030, 240); ropes.QuadTo(1300, 380, 1590, 486);
        ropes.MoveTo(1030, 240); ropes.QuadTo(840, 300, 640, 360);
        ropes.MoveTo(1290, 410); ropes.QuadTo(1330, 520, 1380, 600);
        ropes.MoveTo(1030, 260); ropes.QuadTo(1120, 420, 1220, 598);
        // The dark 6 wide stroke under the 3 wide tan one leaves a 1.5 border on each side of the
        // rope.
        Stroke(c, ropes, Palette.Outline.WithAlpha(170), 6);
        Stroke(c, ropes, ItemColors.Tan, 3);
    }

    private static void Wheel(SKCanvas c, float x, float y, float r)
    {
        using (var post = Round(x - 7, y, x + 7, y + 52, 3)) Shaded(c, post, ReefColors.HullDark, 0.2f, 4f);
        using var spokes = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Spokes reach 1.3r, so with r 32 the handles stick out almost 10 beyond the ring.
            var p = Polar(x, y, r * 1.3f, i * MathF.PI / 4f);
            spokes.MoveTo(x, y); spokes.LineTo(p);
        }
        using var ring = Circle(x, y, r);
        Tubes(c, ReefColors.HullLight, 7, spokes, ring);
        Shapes.Circle(c, x, y, 8, ReefColors.Brass, 4f);
    }

    private static void Growth(SKCanvas c, Rng rng)
    {
        ReefFlora.Branching(c, 1410, 596, 90, Palette.Pink, rng, 2);
        ReefFlora.Branching(c, 650, 574, 70, Palette.Orange, rng, 2);
        ReefFlora.Blade(c, 1180, 606, 60, 14, 12, Palette.Seaweed, 1f, 4f);
        ReefFlora.Blade(c, 1200, 607, 80, 16, -14, Palette.Leaf, 2f, 4f);
        using var strands = new SKPath();
        foreach (float x in new[] { 860f, 1130f, 1330f })
        {
            // A slope of 0.05 nearly matches the hull's top edge, so the strands start just under
            // 40 below it: 613 against about 574 at x 860.
            float y = 600 + (x - 600) * 0.05f;
            strands.MoveTo(x, y);
            strands.CubicTo(x + 12, y + 30, x - 12, y + 50, x + 4, y + 80);
        }
        Tube(c, strands, Palette.Seaweed, 7, 3.5f);
    }
}
