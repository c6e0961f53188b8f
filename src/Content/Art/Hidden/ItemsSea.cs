/*
 * Draws sea and ship objects as layered vector shapes on the canvas it is given. The methods stand
 * alone and share no state; they compute points or paths and pass them to the Shapes helpers.
 * Starfish, shell and compass place their repeated details by angle around a centre, while the
 * others mostly use fixed coordinates. Paint order matters throughout: hidden joints go first,
 * then the main shape, and highlights near the end.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Hidden objects that belong to the sea and the ship: starfish, shell, anchor, pearl, compass, bottle, lantern.</summary>
internal static class ItemsSea
{
    public static void Starfish(SKCanvas c)
    {
        const float cx = 70, cy = 76;
        var pts = new List<SKPoint>(20);
        for (int arm = 0; arm < 5; arm++)
        {
            // Four points per arm: a tip at radius 65, two shoulders at 56 set 9 degrees to either
            // side, and a notch at 27 halfway to the next arm. Arm 0 gives -99, -90, -81 and -54
            // degrees and arm 1 starts at -27, so the angles keep rising and the closed curve does
            // not cross itself.
            float a = (-90f + arm * 72f) * MathF.PI / 180f, half = 36f * MathF.PI / 180f, tip = 9f * MathF.PI / 180f;
            pts.Add(Polar(cx, cy, 56, a - tip));
            pts.Add(Polar(cx, cy, 65, a));
            pts.Add(Polar(cx, cy, 56, a + tip));
            pts.Add(Polar(cx, cy, 27, a + half));
        }
        using var body = SmoothClosed(pts);
        Shaded(c, body, Palette.Orange, 0.1f);
        for (int arm = 0; arm < 5; arm++)
        {
            float a = (-90f + arm * 72f) * MathF.PI / 180f;
            // Three spots along the middle of the arm, shrinking towards the tip to follow its
            // taper.
            foreach (var (r, size) in new[] { (20f, 5.5f), (34f, 4.5f), (46f, 3.5f) })
            {
                var p = Polar(cx, cy, r, a);
                Dot(c, p.X, p.Y, size, Palette.Lighter(Palette.Sun, 0.3f));
            }
        }
        Dot(c, cx, cy, 7, Palette.Lighter(Palette.Sun, 0.3f));
        Gleam(c, 52, 40, 60, 30, 66, 24, 5, 170);
    }

    public static void Shell(SKCanvas c)
    {
        const float hx = 75, hy = 108, radius = 74;
        using (var ears = Poly(45, 96, 75, 106, 105, 96, 101, 117, 49, 117))
            Shaded(c, ears, Palette.Darker(Palette.Pink, 0.1f), 0.2f);
        // The outline starts and ends 12 units either side of the hinge, which gives the fan a
        // narrow base.
        var pts = new List<SKPoint> { new(hx - 12, hy) };
        const int steps = 14;
        for (int k = 0; k <= steps; k++)
        {
            // Fifteen points from -160 to -20 degrees in steps of 10, which opens the fan upwards.
            // Even points sit at radius 66.6 and odd ones at 74, and smoothing through them gives
            // the scalloped edge.
            float deg = -160f + k * (140f / steps);
            float r = k % 2 == 0 ? radius * 0.9f : radius;
            pts.Add(Polar(hx, hy, r, deg * MathF.PI / 180f));
        }
        pts.Add(new SKPoint(hx + 12, hy));
        using var fan = SmoothClosed(pts, 0.6f);
        Shaded(c, fan, Palette.Pink, 0.1f);
        // Odd steps only, so the seven ribs point at the lobes that stick out. Steps and angles
        // must stay the same as in the outline loop.
        for (int k = 1; k < steps; k += 2)
        {
            float deg = -160f + k * (140f / steps);
            var tip = Polar(hx, hy - 4, radius * 0.86f, deg * MathF.PI / 180f);
            using var rib = Segment(hx, hy - 8, tip.X, tip.Y);
            Stroke(c, rib, Palette.Darker(Palette.Pink, 0.3f), 3.5f);
        }
        Gleam(c, 30, 66, 48, 44, 72, 40, 5, 170);
    }

    public static void Anchor(SKCanvas c)
    {
        var iron = ItemColors.Slate;
        // The flukes go under the arms, whose ends at (16, 92) and (108, 92) fall inside them.
        // Left and right mirror each other about x 62, the line of the shank.
        using (var leftFluke = Poly(6, 102, 16, 74, 34, 98))
            Shaded(c, leftFluke, iron, 0.2f);
        using (var rightFluke = Poly(118, 102, 108, 74, 90, 98))
            Shaded(c, rightFluke, iron, 0.2f);
        using var arms = new SKPath();
        arms.MoveTo(16, 92);
        arms.QuadTo(26, 134, 62, 136);
        arms.QuadTo(98, 134, 108, 92);
        using var shank = Segment(62, 34, 62, 132);
        using var stock = Segment(30, 50, 94, 50);
        using var ring = Circle(62, 22, 12);
        // The four pieces go into one call, so they share the same colour and width.
        Tubes(c, iron, 11, arms, shank, stock, ring);
        Dot(c, 30, 50, 7, Palette.Lighter(iron, 0.2f));
        Dot(c, 94, 50, 7, Palette.Lighter(iron, 0.2f));
        using var shine = Segment(58, 64, 58, 112);
        Stroke(c, shine, Palette.Lighter(iron, 0.45f), 3.5f);
        // Painted after the ironwork so that the rope passes in front of the shank.
        using var rope = SmoothOpen(new SKPoint[] { new(66, 14), new(96, 22), new(104, 44), new(80, 70), new(60, 80), new(42, 96), new(50, 112) });
        Tube(c, rope, ItemColors.Tan, 6, 3);
        // The same path again as a thin translucent line, which gives the rope a darker core.
        Stroke(c, rope, Palette.Darker(ItemColors.Tan, 0.25f).WithAlpha(140), 1.5f);
    }

    public static void Pearl(SKCanvas c)
    {
        const float cx = 64, cy = 70, r = 50;
        // The gradient starts up and to the left of the pearl's centre. Its radius of 75 is just
        // more than the 74 or so to the farthest edge, so the darker colour is nearly reached at
        // the lower right.
        using (var body = Shapes.RadialGradient(new SKPoint(cx - 16, cy - 18), r * 1.5f, ItemColors.Pearl, new SKColor(0xC5, 0xAE, 0xE8)))
            c.DrawCircle(cx, cy, r, body);
        using (var circle = Circle(cx, cy, r))
        {
            Inside(c, circle, () =>
            {
                using var sheen = Shapes.Stroke(Palette.Pink.WithAlpha(120), 10);
                // An arc 10 units inside the edge, from 10 to 100 degrees clockwise, puts a pink
                // reflection at the lower right, opposite the highlight.
                c.DrawArc(new SKRect(cx - r + 10, cy - r + 10, cx + r - 10, cy + r - 10), 10, 90, false, sheen);
            });
            Outline(c, circle);
        }
        Shapes.Shine(c, cx - 18, cy - 22, 15, 10, 240);
        Dot(c, cx + 4, cy - 32, 4, Palette.White.WithAlpha(220));
        Sparkle(c, 110, 24, 16, Palette.Lighter(Palette.Sun, 0.3f));
        Sparkle(c, 20, 108, 10, Palette.White);
    }

    public static void Compass(SKCanvas c)
    {
        using (var loop = Circle(65, 16, 10))
            Tube(c, loop, ItemColors.Brass, 6);
        // The knob covers the bottom of the loop, and the rim painted next, whose top is at y 30,
        // covers the knob's lower edge.
        using (var knob = Round(56, 22, 74, 34, 4))
            Shaded(c, knob, ItemColors.Brass, 0.2f);
        using (var rim = Circle(65, 84, 54))
            Shaded(c, rim, ItemColors.Brass, 0.08f);
        using (var bezel = Circle(65, 84, 44))
            Shaded(c, bezel, Palette.Darker(ItemColors.Brass, 0.2f), 0.06f, 3f);
        using (var face = Circle(65, 84, 39))
            Shaded(c, face, Palette.Cream, 0.06f, 3f);
        for (int i = 0; i < 8; i++)
        {
            // Eight marks, 45 degrees apart; even indexes are the four main directions and get
            // larger dots.
            float a = i * MathF.PI / 4f;
            var p = Polar(65, 84, 32, a);
            Dot(c, p.X, p.Y, i % 2 == 0 ? 4f : 2.5f, Palette.Darker(ItemColors.Brass, 0.3f));
        }
        // The two needle halves share a base from x 57 to 73 at y 84. Both tips are 32 from the
        // centre, the radius of the marks, and the centre dot hides the joint.
        using (var north = Poly(65, 52, 57, 84, 73, 84)) Shaded(c, north, ItemColors.Red, 0.1f, 3f);
        using (var south = Poly(65, 116, 57, 84, 73, 84)) Shaded(c, south, Palette.Sky, 0.1f, 3f);
        Dot(c, 65, 84, 5, Palette.Outline);
        Gleam(c, 42, 72, 46, 58, 58, 52, 4, 200);
    }

    public static void Bottle(SKCanvas c)
    {
        using var glass = new SKPath();
        glass.MoveTo(45, 26);
        glass.LineTo(45, 48);
        glass.QuadTo(24, 56, 24, 78);
        glass.LineTo(24, 126);
        glass.QuadTo(24, 142, 40, 142);
        glass.LineTo(70, 142);
        glass.QuadTo(86, 142, 86, 126);
        glass.LineTo(86, 78);
        glass.QuadTo(86, 56, 65, 48);
        glass.LineTo(65, 26);
        glass.Close();
        // First of two coats: this pale one is the back of the glass, behind the message.
        Fill(c, glass, Palette.Lighter(ItemColors.GlassGreen, 0.45f));
        // The rolled message inside the glass.
        c.Save();
        // Tilts just the message, 8 degrees anticlockwise about (55, 100); the Restore below has
        // to come before the front glass is painted.
        c.RotateDegrees(-8, 55, 100);
        using (var paper = Round(38, 70, 72, 128, 4)) Shaded(c, paper, Palette.Cream, 0.12f, 3f);
        using (var top = Oval(36, 64, 74, 76)) Shaded(c, top, Palette.Lighter(Palette.Sand, 0.4f), 0.1f, 3f);
        using (var tie = Round(36, 94, 74, 102, 3)) Shaded(c, tie, ItemColors.Red, 0.2f, 2.5f);
        c.Restore();
        // The translucent front coat tints the paper so that it looks to be inside. The outline
        // follows so that neither the paper nor this coat covers it.
        Fill(c, glass, ItemColors.GlassGreen.WithAlpha(120));
        Outline(c, glass);
        Gleam(c, 33, 84, 31, 104, 33, 126, 6, 190);
        Gleam(c, 50, 32, 50, 38, 50, 44, 4, 170);
        // Hides the neck's flat top at y 26; the cork then overlaps the lip by 2 units and looks
        // pushed in.
        using (var lip = Round(40, 22, 70, 31, 4)) Shaded(c, lip, Palette.Lighter(ItemColors.GlassGreen, 0.2f), 0.2f, 3.5f);
        using var cork = Round(44, 4, 66, 24, 4);
        Shaded(c, cork, ItemColors.Wood, 0.15f);
        Dot(c, 51, 12, 2.2f, Palette.Darker(ItemColors.Wood, 0.4f));
        Dot(c, 59, 17, 2.2f, Palette.Darker(ItemColors.Wood, 0.4f));
    }

    public static void Lantern(SKCanvas c)
    {
        var frame = ItemColors.LanternRed;
        // The glow goes first, so that the lantern stands in front of its own light.
        Glow(c, 55, 86, 62, Palette.Sun.WithAlpha(120));
        using (var handle = new SKPath())
        {
            handle.AddArc(new SKRect(37, 6, 73, 42), 180, 180);
            Tube(c, handle, frame, 6);
        }
        using (var glass = Round(27, 48, 83, 120, 8))
        {
            // The gradient is centred in the glass and goes from pale yellow to orange, so the
            // light seems to come from the flame.
            using var light = Shapes.RadialGradient(new SKPoint(55, 88), 44, Palette.Lighter(Palette.Sun, 0.6f), Palette.Orange);
            c.DrawPath(glass, light);
            Outline(c, glass);
        }
        using (var flame = new SKPath())
        {
            flame.MoveTo(55, 64);
            flame.CubicTo(64, 78, 68, 90, 55, 102);
            flame.CubicTo(42, 90, 46, 78, 55, 64);
            Fill(c, flame, Palette.Lighter(Palette.Sun, 0.7f));
            Stroke(c, flame, Palette.Orange, 3);
        }
        using var bars = new SKPath();
        // The bars run from y 50 to 118. Cap and foot, painted later, reach y 52 and start at y
        // 116, so they cover both ends.
        bars.MoveTo(41, 50); bars.LineTo(41, 118);
        bars.MoveTo(69, 50); bars.LineTo(69, 118);
        Tube(c, bars, frame, 4, 2.5f);
        using (var cap = Poly(32, 34, 78, 34, 92, 52, 18, 52)) Shaded(c, cap, frame, 0.2f);
        using (var knob = Round(46, 26, 64, 36, 4)) Shaded(c, knob, frame, 0.2f);
        using (var foot = Round(18, 116, 92, 134, 7)) Shaded(c, foot, frame, 0.2f);
        using (var stand = Round(28, 132, 82, 144, 5)) Shaded(c, stand, Palette.Darker(frame, 0.15f), 0.2f);
        Gleam(c, 24, 40, 32, 36, 44, 36, 3.5f, 170);
    }
}
