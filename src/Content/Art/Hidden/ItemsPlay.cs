/*
 * Draws clothes, toys and an apple as layered vector shapes on the canvas it is given. The methods
 * do not call one another and share no state; they build paths, then hand them to the Shapes
 * helpers with colours from Palette and ItemColors. Where a pattern is wider than its object, as
 * on the umbrella, ball and glasses, it is painted through Inside, which takes the bounding path
 * and a callback. On the umbrella and ball the outline follows that step so the pattern cannot
 * cover it.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Hidden objects to wear and play with: crown, boot, umbrella, ball, duck, hat, glasses, apple, drum.</summary>
internal static class ItemsPlay
{
    public static void Crown(SKCanvas c)
    {
        using var points = Poly(20, 84, 14, 34, 45, 60, 70, 22, 95, 60, 126, 34, 120, 84);
        using var band = Round(16, 76, 124, 110, 7);
        // The points reach down to y 84 and the band starts at 76, so the two merge into one
        // silhouette without a line between them.
        using var crown = Union(points, band);
        Shaded(c, crown, ItemColors.Gold, 0.1f);
        foreach (var (x, y, r) in new[] { (14f, 32f, 8f), (70f, 19f, 9f), (126f, 32f, 8f) })
        {
            Shapes.Circle(c, x, y, r, Palette.Lighter(ItemColors.Gold, 0.3f), 4f);
            // The highlight scales with the ball: for radius 9 it is a dot of 2.7, set 2.7 left
            // and about 3.2 up from the centre.
            Dot(c, x - r * 0.3f, y - r * 0.35f, r * 0.3f, Palette.White);
        }
        using (var ruby = Oval(58, 84, 82, 102)) Shaded(c, ruby, ItemColors.Red, 0.2f, 3.5f);
        Shapes.Circle(c, 36, 93, 8, Palette.Sky, 3.5f);
        Shapes.Circle(c, 104, 93, 8, ItemColors.Emerald, 3.5f);
        Dot(c, 66, 89, 3, Palette.White);
        Gleam(c, 24, 70, 26, 52, 22, 42, 4, 190);
    }

    public static void Boot(SKCanvas c)
    {
        var leather = ItemColors.Leather;
        using var boot = new SKPath();
        boot.MoveTo(28, 16);
        boot.LineTo(84, 16);
        boot.LineTo(86, 80);
        boot.CubicTo(106, 84, 126, 94, 126, 114);
        boot.LineTo(126, 124);
        boot.LineTo(20, 124);
        boot.CubicTo(20, 90, 26, 60, 28, 16);
        boot.Close();
        // Sole and heel go under the leather. The boot ends at y 124, so 10 units of sole stay
        // visible below it and the heel reaches 8 lower still.
        using (var sole = Round(14, 116, 130, 134, 7)) Shaded(c, sole, Palette.Darker(leather, 0.35f), 0.2f);
        using (var heel = Round(14, 120, 50, 142, 5)) Shaded(c, heel, Palette.Darker(leather, 0.35f), 0.2f);
        Shaded(c, boot, leather, 0.1f);
        using (var toe = new SKPath())
        {
            toe.MoveTo(92, 90);
            toe.QuadTo(118, 96, 122, 114);
            Stroke(c, toe, Palette.Lighter(leather, 0.3f), 4);
        }
        using var laces = new SKPath();
        for (int i = 0; i < 4; i++)
        {
            // Four crosses, with tops at y 34, 47, 60 and 73. Each is 9 high, leaving 4 between
            // rows, and the first starts below the cuff, which ends at y 28.
            float y = 34 + i * 13;
            laces.MoveTo(64, y); laces.LineTo(82, y + 9);
            laces.MoveTo(82, y); laces.LineTo(64, y + 9);
        }
        Stroke(c, laces, Palette.Cream, 4);
        using (var cuff = Round(22, 8, 90, 28, 8)) Shaded(c, cuff, ItemColors.Tan, 0.2f);
        Gleam(c, 36, 40, 34, 70, 36, 100, 5, 150);
    }

    public static void Umbrella(SKCanvas c)
    {
        using (var shaft = Segment(70, 70, 70, 120)) Tube(c, shaft, ItemColors.Slate, 6);
        using (var hook = new SKPath())
        {
            hook.MoveTo(70, 118);
            hook.QuadTo(70, 138, 56, 138);
            hook.QuadTo(42, 138, 42, 124);
            Tube(c, hook, Palette.CoralDeep, 9);
        }
        const float left = 6, right = 134, rim = 74;
        using var canopy = new SKPath();
        canopy.MoveTo(left, rim);
        // The rectangle is 128 by 128 and centred on the rim at y 74, so the half turn from 180
        // degrees runs over the top and lands at (right, rim).
        canopy.ArcTo(new SKRect(left, 10, right, 138), 180, 180, false);
        const int panels = 5;
        float step = (right - left) / panels;
        // The scalloped hem is traced from right to left because the arc ended on the right. With
        // a step of 25.6 the first scallop goes from x 134 to 108.4, its control point 16 above
        // the rim, and the last one returns to the starting point.
        for (int i = panels - 1; i >= 0; i--)
            canopy.QuadTo(left + step * (i + 0.5f), rim - 16, left + step * i, rim);
        canopy.Close();
        // One colour per panel, indexed by the wedge loop, so this array needs at least as many
        // entries as panels.
        SKColor[] rainbow = { ItemColors.Red, Palette.Orange, Palette.Sun, Palette.Leaf, Palette.Sky };
        Inside(c, canopy, () =>
        {
            for (int i = 0; i < panels; i++)
            {
                // Wedges fan out from a point above the canopy. The outer two are widened by 40,
                // so the first spans x -34 to 31.6; straight wedge sides would otherwise miss the
                // bulging edges of the dome.
                using var wedge = Poly(70, 4, left + step * i - (i == 0 ? 40 : 0), rim + 4, left + step * (i + 1) + (i == panels - 1 ? 40 : 0), rim + 4);
                Fill(c, wedge, rainbow[i]);
            }
            using var seams = new SKPath();
            for (int i = 1; i < panels; i++)
            {
                seams.MoveTo(70, 10);
                // The control point is pulled 35 percent of the way back to the centre line, which
                // bows the seam outwards like a rib. For i = 1 the seam ends at x 31.6 and its
                // control point is near x 45.
                seams.QuadTo(left + step * i + (70 - (left + step * i)) * 0.35f, 30, left + step * i, rim);
            }
            Stroke(c, seams, Palette.Outline.WithAlpha(150), 3);
            using var shade = new SKPath();
            shade.AddOval(new SKRect(left - 30, 40, right + 30, 120));
            Fill(c, shade, Palette.Outline.WithAlpha(35));
        });
        Outline(c, canopy);
        Dot(c, 70, 8, 6, ItemColors.Slate);
        Gleam(c, 26, 50, 36, 28, 58, 18, 5, 170);
    }

    public static void Ball(SKCanvas c)
    {
        // The pattern's centre (px, py) is set 9 left and 10 up from the ball's centre, which
        // makes the ball seem turned towards the upper left.
        const float cx = 65, cy = 66, r = 56, px = 56, py = 56;
        using var ball = Circle(cx, cy, r);
        SKColor[] colors = { ItemColors.Red, Palette.White, Palette.Sun, Palette.White, ItemColors.Royal, Palette.White };
        Inside(c, ball, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                // Six wedges of 60 degrees, turned by 15, so the first covers 15 to 75 degrees.
                // The index also picks the colour, so the six entries above must match the loop
                // count.
                float a0 = (i * 60f + 15f) * MathF.PI / 180f, a1 = ((i + 1) * 60f + 15f) * MathF.PI / 180f;
                using var wedge = new SKPath();
                wedge.MoveTo(px, py);
                // Radius 140 is far beyond what is needed: the ball's farthest edge is about 70
                // from the pattern centre. The wedges therefore cover the whole ball and Inside
                // trims the excess.
                var p0 = Polar(px, py, 140, a0);
                var pm = Polar(px, py, 150, (a0 + a1) / 2f);
                var p1 = Polar(px, py, 140, a1);
                wedge.LineTo(p0);
                wedge.QuadTo(pm, p1);
                wedge.Close();
                Fill(c, wedge, colors[i]);
                using var seam = Segment(px, py, p0.X, p0.Y);
                Stroke(c, seam, Palette.Outline.WithAlpha(120), 2.5f);
            }
            using var rimShade = Shapes.Stroke(Palette.Outline.WithAlpha(45), 16);
            // Angles run clockwise from the right, so 0 to 110 shades the right side and the
            // bottom, opposite the highlight at the upper left.
            c.DrawArc(new SKRect(cx - r + 4, cy - r + 4, cx + r - 4, cy + r - 4), 0, 110, false, rimShade);
        });
        Shapes.Circle(c, px, py, 11, Palette.White, 3);
        Outline(c, ball);
        Shapes.Shine(c, cx - 24, cy - 28, 14, 9, 200);
    }

    public static void Duck(SKCanvas c)
    {
        var yellow = ItemColors.Duck;
        using var body = SmoothClosed(new SKPoint[]
        {
            new(8, 58), new(34, 78), new(70, 80), new(108, 76), new(128, 92), new(120, 114),
            new(90, 126), new(46, 126), new(18, 112), new(10, 86),
        });
        Shaded(c, body, yellow, 0.1f);
        using (var head = Circle(92, 48, 32)) Shaded(c, head, yellow, 0.1f);
        using (var neck = new SKPath())
        {
            // A plain fill without an outline, laid where head and body overlap, to wipe out the
            // lines between them. It must come after both, and before the beak and wing.
            neck.AddOval(new SKRect(66, 62, 116, 90));
            Fill(c, neck, yellow);
        }
        using (var beak = new SKPath())
        {
            beak.MoveTo(116, 44);
            beak.QuadTo(142, 42, 138, 56);
            beak.QuadTo(134, 68, 114, 62);
            beak.Close();
            Shaded(c, beak, Palette.Orange, 0.15f);
        }
        using (var wing = new SKPath())
        {
            // Two curves between the same two tips, one bulging up and one down, make a closed
            // leaf shape.
            wing.MoveTo(40, 92);
            wing.QuadTo(66, 78, 96, 94);
            wing.QuadTo(70, 118, 40, 92);
            Shaded(c, wing, Palette.Darker(yellow, 0.08f), 0.15f, 3.5f);
        }
        Dot(c, 98, 40, 5.5f, Palette.Outline);
        Dot(c, 100, 38, 2, Palette.White);
        Dot(c, 104, 56, 5, Palette.Pink.WithAlpha(200));
        Gleam(c, 78, 28, 84, 22, 92, 20, 4, 200);
    }

    public static void Hat(SKCanvas c)
    {
        var purple = Palette.Purple;
        using (var brim = Oval(6, 92, 144, 120)) Shaded(c, brim, Palette.Darker(purple, 0.1f), 0.2f);
        using var crown = new SKPath();
        crown.MoveTo(38, 22);
        crown.LineTo(112, 22);
        crown.LineTo(106, 104);
        crown.QuadTo(75, 112, 44, 104);
        crown.Close();
        Shaded(c, crown, purple, 0.1f);
        using (var band = new SKPath())
        {
            // The corners follow the crown's tapering sides: at y 78 the left side is at about x
            // 42, and at y 96 about 43. If the crown's slope changes, these must be worked out
            // again.
            band.MoveTo(42, 78);
            band.QuadTo(75, 86, 108, 78);
            band.LineTo(107, 96);
            band.QuadTo(75, 104, 43, 96);
            band.Close();
            Shaded(c, band, Palette.Pink, 0.15f, 4f);
        }
        // Centred on the crown's straight top edge at y 22 and equally wide, so it hides that edge
        // and reads as the flat top.
        using (var top = Oval(38, 12, 112, 32)) Shaded(c, top, Palette.Lighter(purple, 0.25f), 0.0f);
        for (int i = 0; i < 5; i++)
        {
            // Five petals, 72 degrees apart, starting at -90. Their centres are about 9.4 apart
            // with radius 6, so neighbours overlap, and the dot of radius 5 then fills the small
            // gap in the middle.
            var p = Polar(92, 88, 8, i * MathF.Tau / 5f - MathF.PI / 2f);
            Shapes.Circle(c, p.X, p.Y, 6, Palette.White, 2.5f);
        }
        Dot(c, 92, 88, 5, Palette.Sun);
        Gleam(c, 50, 36, 48, 56, 50, 72, 5, 150);
    }

    public static void Glasses(SKCanvas c)
    {
        var frame = ItemColors.Magenta;
        foreach (float x in new[] { 42f, 108f })
        {
            using var lens = Circle(x, 48, 26);
            Fill(c, lens, Palette.Lighter(Palette.Sky, 0.55f).WithAlpha(235));
            Inside(c, lens, () =>
            {
                // Positions are relative to the lens centre x, so both lenses get the same glints.
                // This one starts at x - 30, outside the radius of 26, and depends on Inside to be
                // cut at the edge.
                using var shine = Segment(x - 30, 56, x + 4, 22);
                Stroke(c, shine, Palette.White.WithAlpha(220), 7);
                using var shine2 = Segment(x - 14, 74, x + 20, 40);
                Stroke(c, shine2, Palette.White.WithAlpha(160), 4);
            });
        }
        using var rings = new SKPath();
        // These circles repeat the lens centres and radius above; change both places together or
        // the glass will not fit its frame.
        rings.AddCircle(42, 48, 26);
        rings.AddCircle(108, 48, 26);
        using var bridge = new SKPath();
        // At y 40 the two circles pass through about x 66.7 and 83.3, so the bridge starts and
        // ends on the rings. The arms use the same height, at x 17 and 133.
        bridge.MoveTo(67, 40);
        bridge.QuadTo(75, 30, 83, 40);
        using var arms = new SKPath();
        arms.MoveTo(17, 40); arms.LineTo(10, 30);
        arms.MoveTo(133, 40); arms.LineTo(140, 30);
        Tubes(c, frame, 8, rings, bridge, arms);

    }

    public static void Apple(SKCanvas c)
    {
        using (var stem = new SKPath())
        {
            // The stem starts at y 38, a little below the dip in the apple's top at y 34, so the
            // fruit painted next hides its base.
            stem.MoveTo(62, 38);
            stem.QuadTo(60, 20, 70, 8);
            Tube(c, stem, ItemColors.Leather, 6);
        }
        using var apple = new SKPath();
        apple.MoveTo(62, 34);
        apple.CubicTo(82, 18, 120, 26, 118, 70);
        apple.CubicTo(116, 104, 92, 130, 76, 126);
        apple.CubicTo(68, 124, 58, 124, 50, 126);
        apple.CubicTo(32, 130, 8, 104, 6, 70);
        apple.CubicTo(4, 26, 42, 18, 62, 34);
        apple.Close();
        Shaded(c, apple, ItemColors.Red, 0.1f);
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(68, 24);
            leaf.QuadTo(84, 2, 110, 10);
            leaf.QuadTo(94, 34, 68, 24);
            Shaded(c, leaf, Palette.Leaf, 0.2f, 4f);
            using var vein = new SKPath();
            vein.MoveTo(72, 22);
            vein.QuadTo(88, 16, 102, 12);
            Stroke(c, vein, Palette.Seaweed, 2.5f);
        }
        Shapes.Shine(c, 30, 56, 9, 14, 190);
        Dot(c, 34, 80, 4, Palette.White.WithAlpha(170));
    }

    public static void Drum(SKCanvas c)
    {
        var blue = ItemColors.Royal;
        c.Translate(0, 4);
        using var body = new SKPath();
        body.MoveTo(14, 54);
        body.LineTo(14, 112);
        // The negative sweep goes from the left end through the bottom to the right, giving the
        // body a rounded lower edge. The arc starts at (14, 112), where the line before it
        // stopped.
        body.ArcTo(new SKRect(14, 96, 126, 128), 180, -180, false);
        body.LineTo(126, 54);
        body.Close();
        Shaded(c, body, blue, 0.05f);
        using (var zig = new SKPath())
        {
            zig.MoveTo(16, 66);
            // Six strokes step 18.5 to the right from x 26 to 118.5; even indexes land at y 112
            // and odd ones at y 70.
            for (int i = 0; i < 6; i++) zig.LineTo(26 + i * 18.5f, i % 2 == 0 ? 112 : 70);
            Stroke(c, zig, Palette.Sun, 5);
        }
        using (var bottomRim = new SKPath())
        {
            // Sweeping 180 degrees from 0 draws just the front half of the oval, the part of the
            // hoop a viewer would see.
            bottomRim.AddArc(new SKRect(14, 96, 126, 128), 0, 180);
            Tube(c, bottomRim, ItemColors.Red, 8, 3.5f);
        }
        using (var head = Oval(14, 38, 126, 70)) Shaded(c, head, Palette.Cream, -0.1f, Line, Palette.Lighter(Palette.Sand, 0.3f));
        // Comes after the drumhead and uses the same oval, so the hoop lies on the skin's front
        // edge.
        using (var topRim = new SKPath())
        {
            topRim.AddArc(new SKRect(14, 38, 126, 70), 0, 180);
            Tube(c, topRim, ItemColors.Red, 8, 3.5f);
        }
        using var stick1 = Segment(28, 12, 80, 54);
        using var stick2 = Segment(114, 10, 62, 52);
        // The sticks cross above the skin and are passed in one call with one colour and width;
        // the red tips then cover their upper ends.
        Tubes(c, ItemColors.Wood, 6, stick1, stick2);
        Shapes.Circle(c, 26, 11, 7, ItemColors.Red, 3.5f);
        Shapes.Circle(c, 116, 9, 7, ItemColors.Red, 3.5f);
        Gleam(c, 24, 78, 24, 92, 26, 104, 4, 150);
    }
}
