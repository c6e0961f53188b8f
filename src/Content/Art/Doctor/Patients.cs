/*
 * Paints the patients' bodies, which DoctorSprites reaches by index through Bodies. Each painter
 * puts down a shadow at y 610 or 615, so the patients appear to sit on about the same floor, and
 * then works forward, letting later shapes hide the joins of earlier ones. Moving a call therefore
 * changes what covers what. The painters share only the colours and Flipper, and all coordinates
 * are fixed for one canvas size.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The five patients sitting on the clinic bed, each painted without its face (the face is a part
/// of its own, swapped with the mood): a turtle, an octopus, a seahorse, a dolphin and a pufferfish.
/// </summary>
internal static class Patients
{
    /// <summary>
    /// The position in this array is the patient's number. It has to agree with DoctorArt.Patients
    /// and with the rows of s_shape in PatientFaces, or a body would get another patient's name or
    /// face.
    /// </summary>
    public static readonly Action<SKCanvas>[] Bodies = [Turtle, Octopus, Seahorse, Dolphin, Puffer];

    private static readonly SKColor TurtleSkin = new(0x9B, 0xE0, 0x7A);
    private static readonly SKColor TurtleShell = new(0x3F, 0xAE, 0x6E);
    private static readonly SKColor Belly = new(0xFF, 0xEE, 0xA8);
    private static readonly SKColor OctoPink = new(0xF3, 0x8B, 0xC8);
    private static readonly SKColor HorseOrange = new(0xFF, 0xB8, 0x4A);
    private static readonly SKColor DolphinBlue = new(0x7C, 0xB8, 0xF0);
    private static readonly SKColor PufferYellow = new(0xFF, 0xD8, 0x5A);

    private static void Turtle(SKCanvas c)
    {
        Shadow(c, 320, 610, 230, 26);
        // The flippers come in pairs mirrored about x = 320, with the angle's sign flipped. They
        // are painted before the shell, which covers their inner parts.
        Flipper(c, 190, 540, 90, 50, 30, TurtleSkin);
        Flipper(c, 450, 540, 90, 50, -30, TurtleSkin);
        Flipper(c, 140, 330, 110, 56, 60, TurtleSkin);
        Flipper(c, 500, 330, 110, 56, -60, TurtleSkin);
        using var shell = Oval(110, 230, 530, 600);
        Shaded(c, shell, TurtleShell, 0.1f);
        using var plate = Oval(160, 270, 480, 580);
        Shaded(c, plate, Belly, 0.12f);
        Inside(c, plate, () =>
        {
            using var lines = new SKPath();
            lines.MoveTo(320, 270); lines.LineTo(320, 580);
            // This line runs the full width of the plate's bounding box, but the oval is about 4
            // narrower on each side at this height; clipping to the plate trims the ends.
            lines.MoveTo(160, 390); lines.LineTo(480, 390);
            lines.MoveTo(170, 480); lines.LineTo(470, 480);
            Stroke(c, lines, Palette.Darker(Belly, 0.18f), 6);
        });
        // Joining head and neck first gives one outline with no seam between them. The neck
        // reaches down to y 300, over the top of the shell.
        using var head = Union(Oval(190, 40, 450, 290), Round(260, 230, 380, 300, 40));
        using (var fill = Shapes.RadialGradient(new SKPoint(290, 120), 190, Palette.Lighter(TurtleSkin, 0.3f), TurtleSkin))
            Shapes.FillOutlined(c, head, fill);
        Shapes.Gloss(c, head, new SKRect(220, 60, 330, 120), 110);
    }

    private static void Octopus(SKCanvas c)
    {
        Shadow(c, 320, 610, 260, 26);
        var arms = new List<SKPath>();
        for (int i = 0; i < 6; i++)
        {
            // The value t runs from 0 to 1 across the six arms, and dividing by 5f keeps the
            // fraction. Arms start between x 190 and 450 and spread to between 100 and 540 at the
            // foot: the first goes from (190, 360) to (100, 550), the last from (450, 360) to
            // (540, 550).
            float t = i / 5f, sx = 190 + t * 260, ex = 100 + t * 440;
            var p = new SKPath();
            p.MoveTo(sx, 360);
            p.CubicTo(sx + (t - 0.5f) * 100, 480, ex - (t - 0.5f) * 60, 520, ex, 550);
            // The tip curls outwards: the first three arms have t below 0.5 and turn left, the
            // others right.
            p.QuadTo(ex + (t < 0.5f ? -40 : 40), 590, ex + (t < 0.5f ? -45 : 45), 530);
            arms.Add(p);
        }
        // All outlines are stroked before any fill. Finishing one arm at a time would draw the
        // outline of each across its neighbour; this way overlapping arms merge into one shape
        // with a rim of Line around it.
        foreach (var p in arms) Stroke(c, p, Palette.Outline, 62 + Line * 2);
        foreach (var p in arms) Stroke(c, p, Palette.Darker(OctoPink, 0.06f), 62);
        foreach (var p in arms)
        {
            using var measure = new SKPathMeasure(p);
            // Suckers sit every 46 along the arm, from 60 after its start to 30 before its end. An
            // arm 300 long would get five, at 60, 106, 152, 198 and 244.
            for (float d = 60; d < measure.Length - 30; d += 46)
                if (measure.GetPosition(d, out var pos)) Shapes.Circle(c, pos.X, pos.Y + 10, 9, Palette.Lighter(OctoPink, 0.5f), 3);
            // The three passes need the same paths, so they are released only here, in the last
            // one. Code added below must not use arms.
            p.Dispose();
        }
        // The head comes after the arms and reaches y 420, hiding where they start at y 360.
        using var head = Oval(130, 40, 510, 420);
        using (var fill = Shapes.RadialGradient(new SKPoint(270, 150), 280, Palette.Lighter(OctoPink, 0.35f), OctoPink))
            Shapes.FillOutlined(c, head, fill);
        Shapes.Gloss(c, head, new SKRect(190, 70, 320, 140), 120);
        foreach (var (x, y, r) in new[] { (210f, 180f, 14f), (430f, 150f, 10f), (440f, 320f, 12f) })
            Dot(c, x, y, r, Palette.Lighter(OctoPink, 0.45f));
    }

    private static void Seahorse(SKCanvas c)
    {
        Shadow(c, 300, 615, 170, 22);
        using var tail = new SKPath();
        tail.MoveTo(300, 420);
        tail.CubicTo(260, 560, 160, 600, 150, 520);
        tail.CubicTo(140, 460, 220, 450, 220, 500);
        // The tail starts at (300, 420), inside the body that is painted later, so its upper end
        // doesn't show.
        Tube(c, tail, HorseOrange, 70);
        using var fin = new SKPath();
        fin.MoveTo(420, 240); fin.QuadTo(540, 250, 500, 360); fin.QuadTo(460, 330, 430, 330); fin.Close();
        Shaded(c, fin, Palette.Sun, 0.15f);
        using var snout = new SKPath();
        snout.MoveTo(400, 150); snout.QuadTo(480, 150, 530, 172);
        Tube(c, snout, HorseOrange, 44);
        using var tip = Oval(510, 148, 560, 200);
        Shaded(c, tip, Palette.Lighter(HorseOrange, 0.2f), 0.15f);
        using var body = Union(Oval(220, 200, 440, 470), Oval(230, 30, 430, 270));
        using (var fill = Shapes.RadialGradient(new SKPoint(300, 120), 300, Palette.Lighter(HorseOrange, 0.35f), HorseOrange))
            Shapes.FillOutlined(c, body, fill);
        Inside(c, body, () =>
        {
            for (int i = 0; i < 6; i++)
            {
                // The rings are drawn wider than the body in places and cut to its shape by
                // Inside. Each rises by 10 from left to right.
                using var ring = Segment(230, 300 + i * 30, 440, 290 + i * 30);
                Stroke(c, ring, Palette.Darker(HorseOrange, 0.12f), 6);
            }
        });
        using var belly = Oval(270, 300, 410, 450);
        Fill(c, belly, Palette.Lighter(Belly, 0.2f).WithAlpha(200));
        for (int i = 0; i < 4; i++)
        {
            // The two middle spikes are raised by 20 to form a crest, with tips at y 20, 0, 0 and
            // 20. The tips already touch the top of the canvas, so raising them further would cut
            // them off.
            using var spike = Poly(250 + i * 40, 50 - (i == 1 || i == 2 ? 20 : 0), 270 + i * 40, 20 - (i == 1 || i == 2 ? 20 : 0), 285 + i * 40, 56);
            Shaded(c, spike, Palette.Sun, 0.1f, 4);
        }
        Shapes.Gloss(c, body, new SKRect(260, 60, 340, 110), 110);
    }

    private static void Dolphin(SKCanvas c)
    {
        Shadow(c, 320, 615, 220, 24);
        using var tail = new SKPath();
        tail.MoveTo(320, 560); tail.CubicTo(220, 600, 150, 560, 130, 520); tail.CubicTo(200, 530, 260, 520, 300, 500);
        // The second MoveTo starts the other fluke, mirrored about x = 330, so a single call
        // shades both.
        tail.MoveTo(340, 560); tail.CubicTo(440, 600, 510, 560, 530, 520); tail.CubicTo(460, 530, 400, 520, 360, 500);
        Shaded(c, tail, Palette.Darker(DolphinBlue, 0.05f), 0.15f);
        Flipper(c, 190, 360, 150, 60, 55, Palette.Darker(DolphinBlue, 0.08f));
        Flipper(c, 500, 370, 150, 60, -55, Palette.Darker(DolphinBlue, 0.08f));
        using var fin = Poly(300, 60, 380, 20, 360, 110);
        using var body = Union(Round(180, 60, 480, 590, 150), Oval(290, 160, 560, 270));
        using (var fill = Shapes.RadialGradient(new SKPoint(300, 160), 360, Palette.Lighter(DolphinBlue, 0.35f), DolphinBlue))
            Shapes.FillOutlined(c, body, fill);
        using var belly = Oval(250, 280, 440, 560);
        Fill(c, belly, Palette.Lighter(DolphinBlue, 0.7f));
        using var beak = Oval(420, 190, 570, 260);
        Shaded(c, beak, Palette.Lighter(DolphinBlue, 0.5f), 0.15f);
        Dot(c, 330, 80, 14, Palette.Darker(DolphinBlue, 0.3f));
        Shapes.Gloss(c, body, new SKRect(230, 90, 330, 150), 110);
    }

    private static void Puffer(SKCanvas c)
    {
        Shadow(c, 320, 610, 210, 24);
        using var tail = Poly(80, 280, 20, 220, 30, 400, 80, 350);
        Shaded(c, tail, Palette.Orange, 0.15f);
        using var ball = Circle(320, 320, 230);
        for (int i = 0; i < 18; i++)
        {
            float a = i * MathF.Tau / 18f;
            // A spike's base lies at radius 222, inside the ball's 230, so the ball painted
            // afterwards hides it and only the part out to 270 shows. The 18 spikes are 20 degrees
            // apart, each about 40 wide at the base.
            var b1 = Polar(320, 320, 222, a - 0.09f);
            var b2 = Polar(320, 320, 222, a + 0.09f);
            var tip = Polar(320, 320, 270, a);
            using var spike = Poly(b1.X, b1.Y, tip.X, tip.Y, b2.X, b2.Y);
            Shaded(c, spike, Palette.Lighter(PufferYellow, 0.3f), 0.1f, 4);
        }
        using (var fill = Shapes.RadialGradient(new SKPoint(260, 220), 300, Palette.Lighter(PufferYellow, 0.4f), PufferYellow))
            Shapes.FillOutlined(c, ball, fill);
        Inside(c, ball, () =>
        {
            using var belly = Oval(150, 360, 490, 620);
            Fill(c, belly, Palette.Cream);
            foreach (var (x, y) in new[] { (200f, 200f), (430f, 190f), (460f, 300f), (170f, 300f), (320f, 130f) })
                Dot(c, x, y, 10, Palette.Darker(PufferYellow, 0.15f));
        });
        // The belly runs past the ball's lower edge and is clipped there, painting over the inner
        // part of the outline, so the outline is drawn once more.
        Outline(c, ball);
        // These flippers come after the ball and so lie on top of it, unlike the turtle's.
        Flipper(c, 110, 330, 90, 60, 80, Palette.Orange);
        Flipper(c, 540, 360, 80, 50, -80, Palette.Orange);
        Shapes.Gloss(c, ball, new SKRect(200, 130, 320, 200), 130);
    }

    /// <summary>A rounded flipper hanging from (x, y), turned from straight down by the given degrees.</summary>
    private static void Flipper(SKCanvas c, float x, float y, float length, float width, float degrees, SKColor color)
    {
        // The oval starts 0.3 of its width above y, so the joint lies inside the shape and not on
        // its edge.
        using var flipper = Oval(x - width / 2, y - width * 0.3f, x + width / 2, y + length);
        // Turning about (x, y) keeps the joint in place. Positive degrees swing the tip to the
        // left: a length of 90 at 30 degrees ends 45 left of the joint and 78 below it.
        flipper.Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));
        Shaded(c, flipper, color, 0.16f);
    }
}
