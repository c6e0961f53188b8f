/*
 * Maps a tool's name to a method that paints that tool on a Skia canvas. A caller asks For for the
 * painter and runs it later with a canvas; the painters keep no state between runs, so they can be
 * called in any order. Within a painter the order does matter: shapes are laid from back to front,
 * and later ones hide the joints and ends of earlier ones. Coordinates are fixed numbers in the
 * tool's own picture, so resizing a picture means reworking them.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The doctor's tools, each looking like what it does, in the reef's bright rounded style. Every
/// tool is drawn to fill its own picture (sizes in <see cref="DoctorArt.Tools"/>).
/// </summary>
internal static class Tools
{
    /// <summary>
    /// The match is exact and case-sensitive. An unknown name, or null, throws here at lookup,
    /// before anything is painted. A new tool needs an arm here as well as its painter.
    /// </summary>
    public static Action<SKCanvas> For(string name) => name switch
    {
        "sponge" => Sponge, "creme" => Creme, "thermometer" => Thermometer, "tweezers" => Tweezers, "pump" => Pump,
        "plaster" => PlasterTool, "spray" => Spray, "needle" => Needle, "spoon" => Spoon, "aspirator" => Aspirator,
        "bandage" => BandageRoll, "fan" => Fan, "torch" => Torch, "basin" => Basin, "puff" => Puff,
        "soap" => Soap, "shower" => Shower,
        _ => throw new ArgumentException($"No tool named '{name}'", nameof(name)),
    };

    private static readonly SKColor SpongeYellow = new(0xFF, 0xE0, 0x5C);

    private static void Sponge(SKCanvas c)
    {
        using var body = Round(14, 30, 186, 140, 34);
        Shaded(c, body, SpongeYellow, 0.18f);
        Inside(c, body, () =>
        {
            // A new generator with a fixed seed on every call puts the holes in the same places
            // each time. Each hole draws x, y and radius in that order, so reordering the
            // arguments or adding a draw moves the holes.
            var rng = new Rng(7);
            for (int i = 0; i < 14; i++) Dot(c, rng.Range(30, 170), rng.Range(45, 130), rng.Range(5, 10), Palette.Darker(SpongeYellow, 0.15f));
        });
        // The outline follows the holes so that none of them paints over the sponge's edge.
        Outline(c, body);
        // The remainder lifts the middle bubble: the centres are (40, 22), (100, 14) and (160,
        // 22). With radius 14 the middle one just touches the picture's top.
        for (int i = 0; i < 3; i++) Shapes.Bubble(c, 40 + i * 60, 22 - (i % 2) * 8, 14);
    }

    private static void Creme(SKCanvas c)
    {
        using var tube = new SKPath();
        tube.MoveTo(30, 40); tube.LineTo(170, 40); tube.LineTo(150, 150); tube.LineTo(50, 150); tube.Close();
        // The tube is laid out upright and then tilted about (100, 100). The band below uses the
        // same matrix, so both must change together or the stripe no longer runs square to the
        // tube.
        tube.Transform(SKMatrix.CreateRotationDegrees(-30, 100, 100));
        Shaded(c, tube, Palette.White, 0.1f);
        Inside(c, tube, () =>
        {
            // The band runs from 0 to 200, wider than the untilted tube's 30 to 170, and relies on
            // Inside to end it at the tube's sides.
            using var band = Round(0, 80, 200, 120, 0);
            band.Transform(SKMatrix.CreateRotationDegrees(-30, 100, 100));
            Fill(c, band, Palette.Teal);
        });
        Outline(c, tube);
        using var cap = Round(120, 120, 176, 172, 14);
        // The cap turns about its own centre, (148, 146), by the tube's angle. It is placed near
        // the tube's narrow end, whose middle the tilt carries from (100, 150) to about (125,
        // 143).
        cap.Transform(SKMatrix.CreateRotationDegrees(-30, 148, 146));
        Shaded(c, cap, Palette.Pink, 0.15f);
        using var blob = Circle(178, 184, 16);
        Shaded(c, blob, Palette.Cream, 0.1f, 4);
    }

    private static void Thermometer(SKCanvas c)
    {
        using var stem = Round(28, 10, 62, 200, 17);
        Shaded(c, stem, Palette.White, 0.1f);
        using var bulb = Circle(45, 200, 30);
        Shaded(c, bulb, Palette.Red, 0.15f);
        // The column ends at 196, inside the bulb that spans 170 to 230, and is painted after it.
        // It therefore covers the bulb's top edge and the two reds join.
        using var mercury = Round(38, 60, 52, 196, 7);
        Fill(c, mercury, Palette.Red);
        for (int i = 0; i < 6; i++)
        {
            // The marks start on the stem's right edge at x 62 and fall at y 40, 64, 88, 112, 136
            // and 160, the last just above the bulb.
            using var tick = Segment(62, 40 + i * 24, 74, 40 + i * 24);
            Stroke(c, tick, Palette.Outline, 4);
        }
        Gleam(c, 34, 30, 33, 80, 34, 130, 5);
    }

    private static void Tweezers(SKCanvas c)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var arm = new SKPath();
            arm.MoveTo(60, 20);
            // The side mirrors the arm about x 60. On the right the control point is 106 and the
            // tip 70, but a quadratic curve only goes part of the way to its control point, so the
            // arm reaches about 85 at its middle.
            arm.QuadTo(60 + side * 46, 110, 60 + side * 10, 226);
            Tube(c, arm, Palette.Silver, 18);
        }
        // Painted after both arms to cover the point (60, 20) where they meet.
        using var grip = Round(36, 10, 84, 46, 18);
        Shaded(c, grip, Palette.Lilac, 0.15f);
        Gleam(c, 30, 80, 28, 120, 40, 170, 5);
    }

    private static void Pump(SKCanvas c)
    {
        using var bottle = Round(30, 90, 140, 224, 34);
        Shaded(c, bottle, Palette.Mint, 0.15f);
        using var label = Round(44, 130, 126, 190, 14);
        Fill(c, label, Palette.White);
        using (var heart = Shapes.Heart(85, 160, 40, 36)) Fill(c, heart, Palette.Pink);
        // The label's edge waits until the heart is filled, so the heart cannot cover it.
        Outline(c, label, 4);
        using var neck = Round(70, 50, 100, 96, 8);
        Shaded(c, neck, Palette.White, 0.1f);
        using var head = Round(40, 26, 150, 56, 14);
        Shaded(c, head, Palette.Teal, 0.15f);
        using var nozzle = Round(120, 30, 166, 46, 8);
        Shaded(c, nozzle, Palette.Teal, 0.15f, 4);
    }

    private static void PlasterTool(SKCanvas c)
    {
        c.Save();
        c.Translate(30, 20);
        c.RotateDegrees(-12, 75, 40);
        // Reuses the injury's own painter, so the tool and the plaster on a patient look alike.
        // First throws if no injury has this look, and that shows only when the tool is painted.
        Injuries.All.First(i => i.Look == "plaster").Paint(c);
        c.Restore();
    }

    private static void Spray(SKCanvas c)
    {
        using var can = Round(30, 80, 120, 226, 24);
        Shaded(c, can, Palette.Sky, 0.15f);
        using var cross = Union(Round(66, 120, 84, 176, 5), Round(48, 138, 102, 156, 5));
        Fill(c, cross, Palette.White);
        using var top = Round(46, 44, 104, 84, 12);
        Shaded(c, top, Palette.White, 0.1f);
        using var nozzle = Round(92, 50, 136, 66, 7);
        Shaded(c, nozzle, Palette.Coral, 0.15f, 4);
        for (int i = 0; i < 3; i++) Dot(c, 138 + i * 4, 30 + i * 16, 5, Palette.Sky.WithAlpha(200));
    }

    private static void Needle(SKCanvas c)
    {
        using var thread = new SKPath();
        thread.MoveTo(56, 30);
        thread.CubicTo(110, 40, 0, 120, 70, 150);
        thread.CubicTo(110, 170, 20, 210, 60, 230);
        Stroke(c, thread, Palette.Pink, 7);
        using var needle = Poly(48, 20, 64, 20, 58, 230, 54, 230);
        Shaded(c, needle, Palette.Silver, 0.1f, 5);
        using var eye = Oval(51, 26, 61, 46);
        Fill(c, eye, Palette.White);
        Outline(c, eye, 3);
    }

    private static void Spoon(SKCanvas c)
    {
        using var handle = Round(10, 52, 130, 72, 10);
        Shaded(c, handle, Palette.Lilac, 0.15f);
        using var bowl = Oval(110, 24, 222, 100);
        Shaded(c, bowl, Palette.Silver, 0.12f);
        using var syrup = Oval(126, 38, 206, 84);
        Fill(c, syrup, Palette.Pink);
        Gleam(c, 140, 50, 160, 40, 186, 46, 6);
    }

    private static void Aspirator(SKCanvas c)
    {
        using var bulb = Oval(20, 70, 120, 220);
        Shaded(c, bulb, Palette.Coral, 0.18f);
        using var tip = Poly(56, 76, 84, 76, 76, 10, 64, 10);
        Shaded(c, tip, Palette.White, 0.1f, 5);
        Shapes.Gloss(c, bulb, new SKRect(36, 90, 76, 140), 140);
    }

    private static void BandageRoll(SKCanvas c)
    {
        using var tail = Round(100, 96, 196, 136, 10);
        Shaded(c, tail, Palette.White, 0.1f);
        // The roll reaches x 156 and is painted over the tail, which starts at 100, so the strip
        // seems to come out from under it.
        using var roll = Circle(86, 86, 70);
        Shaded(c, roll, Palette.White, 0.12f);
        using var core = Circle(86, 86, 22);
        Shaded(c, core, Palette.Sand, 0.15f, 4);
        using var ring = Circle(86, 86, 48);
        Stroke(c, ring, Palette.Silver, 4);
    }

    private static void Fan(SKCanvas c)
    {
        using var stick = Round(100, 120, 120, 216, 8);
        Shaded(c, stick, Palette.Wood, 0.2f);
        for (int i = 0; i < 4; i++)
        {
            // The blade is drawn upright with its lower end on the hub at (110, 110), then turned
            // about that point by 20, 110, 200 or 290 degrees. Moving the hub means changing the
            // oval, the pivot and the centre disc together.
            using var blade = Oval(110 - 28, 20, 110 + 28, 110);
            blade.Transform(SKMatrix.CreateRotationDegrees(i * 90 + 20, 110, 110));
            Shaded(c, blade, i % 2 == 0 ? Palette.Sky : Palette.Mint, 0.15f);
        }
        Shapes.Circle(c, 110, 110, 18, Palette.Sun, 5);
    }

    private static void Torch(SKCanvas c)
    {
        using var body = Round(34, 70, 86, 224, 20);
        Shaded(c, body, Palette.Purple, 0.15f);
        using var head = Poly(20, 70, 100, 70, 88, 30, 32, 30);
        Shaded(c, head, Palette.Silver, 0.1f);
        using var lens = Oval(32, 14, 88, 40);
        Fill(c, lens, Palette.GoldLight);
        Outline(c, lens, 4);
        Shapes.Circle(c, 60, 130, 12, Palette.Sun, 4);
    }

    private static void Basin(SKCanvas c)
    {
        using var bowl = new SKPath();
        bowl.MoveTo(10, 60); bowl.LineTo(220, 60); bowl.CubicTo(210, 150, 20, 150, 10, 60); bowl.Close();
        Shaded(c, bowl, Palette.Sky, 0.16f);
        // The water's oval is centred on y 61, almost on the bowl's straight rim at 60, and covers
        // most of that line to give the basin an open top.
        using var water = Oval(22, 46, 208, 76);
        Fill(c, water, Palette.WaterTop);
        Outline(c, water, 5);
        Shapes.Bubble(c, 70, 34, 16);
        Shapes.Bubble(c, 150, 28, 12);
        Shapes.Bubble(c, 110, 14, 9);
    }

    private static void Puff(SKCanvas c)
    {
        using var puff = Blob(100, 104, 84, 64, new Rng(5), 12, 0.08f);
        Shaded(c, puff, Palette.Pink, 0.12f);
        using var band = Round(64, 36, 136, 62, 12);
        Shaded(c, band, Palette.Lilac, 0.15f, 5);
        for (int i = 0; i < 5; i++) Dot(c, 60 + i * 20, 120 + (i % 2) * 14, 5, Palette.White.WithAlpha(220));
    }

    private static void Soap(SKCanvas c)
    {
        using var bar = Round(14, 30, 166, 116, 34);
        Shaded(c, bar, Palette.Lilac, 0.16f);
        Gleam(c, 36, 56, 60, 42, 100, 44, 8);
        Shapes.Bubble(c, 150, 26, 16);
        Shapes.Bubble(c, 120, 14, 10);
    }

    private static void Shower(SKCanvas c)
    {
        using var handle = Round(30, 110, 80, 196, 20);
        handle.Transform(SKMatrix.CreateRotationDegrees(-30, 55, 150));
        Shaded(c, handle, Palette.Teal, 0.15f);
        using var head = Circle(120, 80, 62);
        Shaded(c, head, Palette.Silver, 0.12f);
        for (int i = 0; i < 7; i++)
        {
            // The first dot has radius 0 and sits in the centre. Dots 1 to 6 stand 60 degrees
            // apart on a ring of 34, and the sixth, at a full turn, fills the place at angle 0.
            var p = Polar(120, 80, i == 0 ? 0 : 34, i * MathF.Tau / 6f);
            Dot(c, p.X, p.Y, 6, Palette.Sky);
        }
    }
}
