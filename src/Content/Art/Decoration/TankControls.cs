using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The aquarium's controls: the bubble slot of a list button, its tick, the bin, the clear icon, the tutorial hand.</summary>
internal static class TankControls
{
    /// <summary>A round glassy bubble that holds a fish or a piece (160 × 160).</summary>
    public static void ButtonSlot(SKCanvas c)
    {
        var r = new SKRect(8, 6, 152, 150);
        using var p = new SKPath();
        p.AddRoundRect(r, 40, 40);
        Shapes.SoftShadow(c, p, 0, 5, 4, 70);
        using (var fill = Shapes.RadialGradient(new SKPoint(70, 50), 120, Palette.White, new SKColor(0xC8, 0xF0, 0xFF)))
            Shapes.FillOutlined(c, p, fill, 5);
        Shapes.Gloss(c, p, new SKRect(24, 10, 136, 60), 150);
    }

    /// <summary>A green badge with a white tick (80 × 80).</summary>
    public static void SelectedMark(SKCanvas c)
    {
        Shapes.Circle(c, 40, 40, 34, Palette.Leaf, 5);
        using var tick = new SKPath();
        tick.MoveTo(24, 41);
        tick.LineTo(36, 53);
        tick.LineTo(57, 28);
        Shapes.OutlinedStroke(c, tick, Palette.White, 9, 0);
    }

    /// <summary>A friendly green bin with a lid and a smile (220 × 240).</summary>
    public static void TrashBin(SKCanvas c)
    {
        var green = Palette.Leaf;
        using var bin = Rounded(18, 34, 70, 186, 70, 170, 230, 50, 230);
        Shapes.SoftShadow(c, bin, 0, 6, 5, 70);
        Body(c, bin, green);
        Within(c, bin, () =>
        {
            foreach (float x in new[] { 80f, 110f, 140f })
            {
                using var rib = new SKPath();
                rib.MoveTo(x, 96);
                rib.LineTo(x - (x - 110) * 0.12f, 200);
                Stroke(c, rib, Palette.Darker(green, 0.2f), 8);
            }
        });
        using var lid = new SKPath();
        lid.AddRoundRect(new SKRect(20, 44, 200, 76), 14, 14);
        Body(c, lid, Palette.Seaweed);
        using var knob = new SKPath();
        knob.AddRoundRect(new SKRect(86, 22, 134, 48), 12, 12);
        Body(c, knob, Palette.Seaweed);
        Eye(c, 88, 130, 13);
        Eye(c, 132, 130, 13);
        using var smile = new SKPath();
        smile.MoveTo(94, 160);
        smile.QuadTo(110, 176, 126, 160);
        Stroke(c, smile, Palette.Outline, 5);
    }

    /// <summary>A sponge wiping, with three sparkles: "make it all clean" (100 × 100).</summary>
    public static void ClearIcon(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-20, 50, 56);
        using var sponge = new SKPath();
        sponge.AddRoundRect(new SKRect(18, 38, 82, 78), 12, 12);
        Body(c, sponge, Palette.Sun);
        foreach (var (x, y) in new[] { (32f, 52f), (50f, 64f), (66f, 50f) }) Dot(c, x, y, 4, Palette.GoldDeep);
        c.Restore();
        foreach (var (x, y, r) in new[] { (80f, 18f, 12f), (20f, 20f, 8f), (88f, 84f, 8f) })
        {
            using var star = Shapes.Twinkle(x, y, r, r);
            Shapes.FillOutlined(c, star, Palette.White, 3);
        }
    }

    /// <summary>A fat curved arrow turning back: "bring it back" (100 × 100).</summary>
    public static void UndoIcon(SKCanvas c)
    {
        const float cx = 54, cy = 56, r = 28, start = -160, sweep = 250;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        Shapes.OutlinedStroke(c, arc, Palette.White, 14);
        // The head sits where the arc starts and points back against its turn.
        float a = start * MathF.PI / 180f;
        var at = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        var back = new SKPoint(MathF.Sin(a), -MathF.Cos(a));
        var side = new SKPoint(-back.Y, back.X);
        using var head = new SKPath();
        head.MoveTo(at.X + back.X * 20, at.Y + back.Y * 20);
        head.LineTo(at.X + side.X * 17 - back.X * 4, at.Y + side.Y * 17 - back.Y * 4);
        head.LineTo(at.X - side.X * 17 - back.X * 4, at.Y - side.Y * 17 - back.Y * 4);
        head.Close();
        Shapes.FillOutlined(c, head, Palette.White, 4);
        using var star = Shapes.Twinkle(84, 18, 9, 9);
        Shapes.FillOutlined(c, star, Palette.Sun, 3);
    }

    /// <summary>A pointing hand for the tutorial: the index finger up, the others curled, the fingertip at the top middle (160 × 180).</summary>
    public static void Hand(SKCanvas c)
    {
        c.Save();
        c.Translate(-8, 0);
        c.RotateDegrees(-18, 80, 60);
        using var finger = new SKPath();
        finger.AddRoundRect(new SKRect(58, 8, 92, 100), 17, 17);
        using var palm = new SKPath();
        palm.AddRoundRect(new SKRect(50, 78, 138, 170), 34, 34);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(22, 96, 82, 132), 18, 18);
        using var joined = palm.Op(finger, SKPathOp.Union) ?? new SKPath(palm);
        using var hand = joined.Op(thumb, SKPathOp.Union) ?? new SKPath(joined);
        Shapes.SoftShadow(c, hand, 4, 6, 5, 80);
        Body(c, hand, Palette.White);
        // The three curled fingers, folded into the palm.
        for (int i = 0; i < 3; i++)
        {
            using var curl = new SKPath();
            curl.AddRoundRect(new SKRect(92, 84 + i * 24, 140, 110 + i * 24), 13, 13);
            Body(c, curl, Palette.White, Line * 0.8f);
        }
        Shapes.Shine(c, 72, 30, 6, 12, 180);
        c.Restore();
    }

    /// <summary>A faint dashed ring on the sand where a piece may stand (120 × 120, stretched to the spot).</summary>
    public static void EmptySpot(SKCanvas c)
    {
        using var ring = Shapes.Stroke(Palette.White.WithAlpha(120), 3);
        ring.PathEffect = SKPathEffect.CreateDash([8f, 6f], 0);
        c.DrawOval(new SKRect(14, 96, 106, 116), ring);
    }

    /// <summary>"No more room": a crowded fish bowl with a red bar (240 × 240).</summary>
    public static void FullSign(SKCanvas c)
    {
        Shapes.Circle(c, 120, 120, 108, Palette.White, 6);
        using var bowl = Ellipse(120, 130, 72, 64);
        Body(c, bowl, Palette.Sky);
        Within(c, bowl, () =>
        {
            foreach (var (x, y, color) in new[] { (94f, 112f, Palette.Orange), (146f, 120f, Palette.Pink), (110f, 156f, Palette.Sun), (150f, 160f, Palette.Lilac) })
                CuteFish.Paint(c, x, y, 52, color, Palette.Coral, x < 120, 3);
        });
        using var ring = new SKPath();
        ring.AddCircle(120, 120, 100);
        Stroke(c, ring, Palette.Red, 18);
        using var bar = new SKPath();
        bar.MoveTo(50, 50);
        bar.LineTo(190, 190);
        Stroke(c, bar, Palette.Red, 18);
    }
}
