/*
 * Draws the tools and their surrounding interface pictures as vector shapes, each in its own fixed
 * coordinate space with the origin at the top left. The methods are independent of each other and
 * keep no state; each builds paths, hands them to the shared shape helpers and disposes its paths
 * and paints. Within a method the order is the layering: parts drawn later hide the joints and cut
 * ends of earlier ones. TraySlice belongs to Tray and has to match its corner measurements.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Cleaning;

/// <summary>The clean-up tools, the bin, the check mark a finished tool shows, and the tray they rest in.</summary>
public static class ToolPictures
{
    /// <summary>The trash picker, 200 × 260: a claw at the top left on a long handle.</summary>
    public static void Picker(SKCanvas c)
    {
        using (var stick = new SKPath())
        {
            stick.MoveTo(70, 70);
            stick.LineTo(160, 236);
            // An open line encloses no area, so it is first thickened into a shape that can take
            // both a fill and an outline.
            using var thick = IconStyle.Thicken(stick, 20);
            Shapes.FillOutlined(c, thick, Palette.Sky);
        }
        Shapes.RoundRect(c, new SKRect(130, 200, 192, 252), 18, Palette.Orange);
        using var claw = Shapes.Stroke(Palette.Silver, 14);
        claw.StrokeCap = SKStrokeCap.Round;
        using var edge = Shapes.Stroke(Palette.Outline, 22);
        edge.StrokeCap = SKStrokeCap.Round;
        // Both fingers get the wide dark stroke before either gets the silver one, so the second
        // finger's outline can't cut across the first at the joint. The widths 22 and 14 leave a 4
        // unit rim on each side.
        foreach (var paint in new[] { edge, claw })
        {
            using var left = new SKPath();
            left.MoveTo(70, 70);
            left.QuadTo(30, 56, 34, 18);
            c.DrawPath(left, paint);
            using var right = new SKPath();
            right.MoveTo(70, 70);
            right.QuadTo(92, 34, 68, 10);
            c.DrawPath(right, paint);
        }
        Shapes.Circle(c, 70, 72, 14, Palette.Orange);
    }

    /// <summary>The vacuum, 220 × 240: a wide nozzle at the top, a round tank below.</summary>
    public static void Vacuum(SKCanvas c)
    {
        // The pipe goes first because the nozzle covers its start at (74, 60) and the tank covers
        // its end at (120, 150). Moving either part means moving that end too.
        using (var pipe = new SKPath())
        {
            pipe.MoveTo(74, 60);
            pipe.QuadTo(80, 130, 120, 150);
            using var thick = IconStyle.Thicken(pipe, 26);
            Shapes.FillOutlined(c, thick, Palette.Silver);
        }
        using (var nozzle = new SKPath())
        {
            nozzle.MoveTo(20, 16);
            nozzle.LineTo(128, 16);
            nozzle.LineTo(100, 66);
            nozzle.LineTo(48, 66);
            nozzle.Close();
            using var fill = Shapes.VerticalGradient(new SKRect(0, 16, 0, 66), Palette.Lighter(Palette.Teal, 0.2f), Palette.Teal);
            Shapes.FillOutlined(c, nozzle, fill);
        }
        var tank = new SKRect(90, 120, 206, 232);
        using (var body = new SKPath())
        {
            body.AddRoundRect(tank, 40, 40);
            using var fill = Shapes.RadialGradient(new SKPoint(130, 150), 110, Palette.Lighter(Palette.Sun, 0.3f), Palette.Sun);
            Shapes.FillOutlined(c, body, fill);
            Shapes.Gloss(c, body, new SKRect(100, 126, 160, 160), 140);
        }
        Shapes.Circle(c, 148, 186, 22, Palette.Lighter(Palette.Sky, 0.3f));
        Shapes.Circle(c, 148, 186, 10, Palette.Sky, 0);
    }

    /// <summary>Scissors, 240 × 170, blades to the left.</summary>
    public static void Scissors(SKCanvas c)
    {
        using (var top = new SKPath())
        {
            top.MoveTo(132, 82);
            top.LineTo(16, 40);
            top.QuadTo(10, 52, 22, 60);
            top.LineTo(132, 94);
            top.Close();
            Shapes.FillOutlined(c, top, Palette.Silver);
        }
        using (var bottom = new SKPath())
        {
            // This blade mirrors the top one about y = 82, the pivot's height: each y is 164 minus
            // its partner, such as 40 and 124, or 94 and 70. Change both blades together.
            bottom.MoveTo(132, 82);
            bottom.LineTo(16, 124);
            bottom.QuadTo(10, 112, 22, 104);
            bottom.LineTo(132, 70);
            bottom.Close();
            Shapes.FillOutlined(c, bottom, Palette.Lighter(Palette.Silver, 0.3f));
        }
        // The rings sit 36 above and below the pivot line. Each is 68 tall, so they span 12 to 80
        // and 84 to 152 and stay 4 apart.
        foreach (float y in new[] { 46f, 118f })
        {
            using var ring = new SKPath();
            ring.AddOval(new SKRect(136, y - 34, 226, y + 34));
            using var hole = new SKPath();
            hole.AddOval(new SKRect(156, y - 18, 206, y + 18));
            // The hole is cut out of the ring rather than painted over it, so whatever lies behind
            // the scissors shows through.
            using var handle = IconStyle.Cut(ring, hole);
            Shapes.FillOutlined(c, handle, Palette.Pink);
        }
        Shapes.Circle(c, 132, 82, 9, Palette.Sun);
    }

    /// <summary>The fish-food shaker, 150 × 210, its sprinkling cap at the top.</summary>
    public static void FeederCan(SKCanvas c)
    {
        var body = new SKRect(26, 54, 124, 200);
        using (var shape = new SKPath())
        {
            shape.AddRoundRect(body, 26, 26);
            using var fill = Shapes.LinearGradient(new SKPoint(26, 0), new SKPoint(124, 0), Palette.Lighter(Palette.Leaf, 0.3f), Palette.Leaf, Palette.Seaweed);
            Shapes.FillOutlined(c, shape, fill);
            Shapes.Gloss(c, shape, new SKRect(34, 60, 56, 190), 140);
        }
        // The cap reaches down to 62 and the body starts at 54, so the cap hides the body's upper
        // edge.
        Shapes.RoundRect(c, new SKRect(20, 18, 130, 62), 16, Palette.Red);
        foreach (float x in new[] { 48f, 75f, 102f }) Shapes.Circle(c, x, 38, 6, Palette.Outline, 0);
        CuteFish.Paint(c, 75, 130, 70, Palette.Orange, Palette.Sun);
    }

    /// <summary>The bin, 230 × 270, with the three arrows of recycling.</summary>
    public static void Bin(SKCanvas c)
    {
        using (var body = new SKPath())
        {
            body.MoveTo(28, 70);
            body.LineTo(202, 70);
            body.LineTo(184, 258);
            body.LineTo(46, 258);
            body.Close();
            using var fill = Shapes.LinearGradient(new SKPoint(28, 0), new SKPoint(202, 0), Palette.Lighter(Palette.Leaf, 0.25f), Palette.Leaf, Palette.Seaweed);
            Shapes.FillOutlined(c, body, fill);
            using var ribs = Shapes.Stroke(Palette.Seaweed, 6);
            // The ribs lean inwards by 6 from top to bottom, following the taper of the body.
            c.DrawLine(80, 96, 86, 236, ribs);
            c.DrawLine(150, 96, 144, 236, ribs);
        }
        // The lid is drawn over the body's top edge at y = 70 and stands out 16 on each side.
        Shapes.RoundRect(c, new SKRect(12, 40, 218, 80), 18, Palette.Lighter(Palette.Leaf, 0.15f));
        Shapes.RoundRect(c, new SKRect(88, 18, 142, 46), 12, Palette.Seaweed);
        using var arrow = Shapes.Stroke(Palette.White, 9);
        arrow.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 3; i++)
        {
            // Skia measures angles clockwise from the right, so -90 is the top. The arcs start at
            // -78, 42 and 162 and sweep 90 of each 120 degrees; the 30 degree gaps leave room for
            // the round caps, which add 4.5 at each end.
            float a0 = -90 + i * 120;
            c.DrawArc(new SKRect(80, 130, 150, 200), a0 + 12, 90, false, arrow);
        }
    }

    /// <summary>The check mark of a finished tool, 100 × 100.</summary>
    public static void Check(SKCanvas c)
    {
        Shapes.Circle(c, 50, 50, 44, Palette.Leaf);
        using var tick = new SKPath();
        tick.MoveTo(28, 52);
        tick.LineTo(44, 68);
        tick.LineTo(74, 34);
        IconStyle.Line(c, tick, 12);
    }

    /// <summary>The tray the tools rest in, 260 × 300, stretched to its length.</summary>
    public static void Tray(SKCanvas c)
    {
        var rect = new SKRect(8, 8, 252, 292);
        using var shape = new SKPath();
        shape.AddRoundRect(rect, 60, 60);
        using (var fill = Shapes.VerticalGradient(rect, Palette.Cream.WithAlpha(235), Palette.Lighter(Palette.Sky, 0.55f).WithAlpha(235)))
            Shapes.FillOutlined(c, shape, fill, Palette.OutlineWidth + 1);
    }

    /// <summary>
    /// The margin must hold the whole rounded corner so that stretching leaves it undistorted: Tray
    /// insets its shape by 8 and rounds it by 60, so corners end at 68, just inside 70. A larger
    /// radius or inset needs a larger margin.
    /// </summary>
    public static readonly SpriteSlice TraySlice = new(70, 70, 70, 70);

    /// <summary>The puzzle button, 200 × 200: a puzzle piece on a round button.</summary>
    public static void PuzzleButton(SKCanvas c)
    {
        Buttons.Round(c, Palette.Sun);
        using var piece = new SKPath();
        piece.AddRoundRect(new SKRect(50, 62, 130, 142), 10, 10);
        piece.AddCircle(90, 56, 18);
        piece.AddCircle(136, 102, 18);
        // Simplify merges the square and two knobs into one contour; otherwise the outline would
        // also run along their overlapping edges. It can return null, and then a copy of the
        // unmerged path is drawn.
        using var shape = piece.Simplify() ?? new SKPath(piece);
        c.Save();
        float k = Buttons.RoundSize / 200f;
        c.Scale(k);
        // Coming after the scale, this shift is in the piece's own 200 unit space. It moves the
        // square's centre from x = 90 to 100, the middle of the button.
        c.Translate(10, 0);
        Shapes.FillOutlined(c, shape, Palette.Purple);
        c.Restore();
    }
}
