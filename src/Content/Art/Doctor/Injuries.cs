/*
 * Paints the marks that lie on a patient, both the troubles and the dressings. The table All ties
 * each look name and canvas size to a private painter, and DoctorSprites walks it to register
 * them, so a painter is reached only through its row. Each painter draws back to front in
 * coordinates made for its row's size. They share only the read-only colours, so they can run in
 * any order.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The little troubles the patients bring, each readable at a glance: mud, a scratch, a fever glow,
/// a splinter, a bruise, a cut, a wound to sew, a tummy ache, a sunburn, a stuffy blowhole, a sore
/// fin, a sore throat, a slimy fin, a rash; and what the doctor leaves on them (a plaster, a bandage).
/// </summary>
internal static class Injuries
{
    /// <summary>
    /// A new row is registered without touching DoctorSprites. The rows hold references to the
    /// painters and call none of them, so it does no harm that the colour fields are initialised
    /// after this one: they are read only when a picture is painted.
    /// </summary>
    public static readonly (string Look, int Width, int Height, Action<SKCanvas> Paint)[] All =
    [
        ("mud", 130, 100, Mud), ("scratch", 140, 100, Scratch), ("fever", 170, 120, Fever), ("splinter", 120, 120, Splinter),
        ("bruise", 140, 120, Bruise), ("cut", 130, 80, Cut), ("wound", 180, 110, Wound), ("tummy", 150, 150, Tummy),
        ("sunburn", 200, 150, Sunburn), ("stuffy", 130, 110, Stuffy), ("sore-fin", 150, 130, SoreFin),
        ("throat", 140, 100, Throat), ("dirty-fin", 160, 130, DirtyFin), ("rash", 100, 100, Rash),
        ("plaster", 150, 80, Plaster), ("bandage", 180, 130, Bandage),
    ];

    private static readonly SKColor MudBrown = new(0x9A, 0x6B, 0x45);
    private static readonly SKColor Sore = new(0xFF, 0x6B, 0x7A);
    private static readonly SKColor BruiseBlue = new(0x8B, 0x6F, 0xD6);
    private static readonly SKColor Slime = new(0x9C, 0xB8, 0x5A);

    private static void Mud(SKCanvas c)
    {
        // The Rng is made on the spot from a constant instead of being shared, so this outline
        // doesn't depend on what was painted before. Another number gives another shape.
        using var blob = Blob(65, 52, 58, 42, new Rng(3), 10, 0.18f);
        Shaded(c, blob, MudBrown, 0.15f, 4);
        Dot(c, 40, 40, 8, Palette.Lighter(MudBrown, 0.3f));
        Dot(c, 90, 66, 6, Palette.Darker(MudBrown, 0.2f));
        Dot(c, 120, 20, 9, MudBrown);
    }

    private static void Scratch(SKCanvas c)
    {
        Glow(c, 70, 50, 66, Sore.WithAlpha(120));
        for (int i = 0; i < 3; i++)
        {
            using var line = new SKPath();
            // Each scratch is the same curve moved 22 to the right: they start at x 30, 52 and 74
            // and end at 80, 102 and 124, inside the 140 wide canvas.
            line.MoveTo(30 + i * 22, 80);
            line.QuadTo(60 + i * 22, 50, 80 + i * 22, 18);
            Tube(c, line, Palette.RedDeep, 7, 3);
        }
    }

    private static void Fever(SKCanvas c)
    {
        Glow(c, 85, 70, 80, Palette.Red.WithAlpha(140));
        foreach (float x in new[] { 45f, 85f, 125f })
        {
            using var wave = new SKPath();
            wave.MoveTo(x, 100);
            // The control points lie on opposite sides of x, which bends the line into an S. The
            // next curve starts again on the left, so the wave carries on upwards.
            wave.CubicTo(x - 16, 80, x + 16, 60, x, 40);
            wave.CubicTo(x - 16, 25, x + 8, 10, x, 4);
            Stroke(c, wave, Palette.Red.WithAlpha(220), 7);
        }
        using var drop = new SKPath();
        // The second curve ends at the starting point (150, 40), which closes the drop at its tip.
        drop.MoveTo(150, 40); drop.CubicTo(166, 62, 162, 80, 150, 80); drop.CubicTo(138, 80, 134, 62, 150, 40);
        Fill(c, drop, Palette.Sky); Outline(c, drop, 4);
    }

    private static void Splinter(SKCanvas c)
    {
        Glow(c, 60, 70, 56, Sore.WithAlpha(150));
        using var stick = Round(-16, -10, 16, 80, 8);
        // The stick is built around the origin, so the rotation must come first and the move
        // second. The origin then lands on (70, 20) and the point 80 below it near (24, 86). In
        // the other order the offset would be turned as well, putting the origin near (46, 57).
        stick.Transform(SKMatrix.CreateRotationDegrees(35).PostConcat(SKMatrix.CreateTranslation(70, 20)));
        Shaded(c, stick, Palette.Wood, 0.2f, 5);
    }

    private static void Bruise(SKCanvas c)
    {
        using var blob = Blob(70, 60, 58, 48, new Rng(8), 9, 0.12f);
        using (var paint = Shapes.RadialGradient(new SKPoint(70, 60), 62, Palette.Purple.WithAlpha(230), BruiseBlue.WithAlpha(120)))
            c.DrawPath(blob, paint);
        using var inner = Blob(72, 58, 26, 22, new Rng(9), 7, 0.15f);
        Fill(c, inner, Palette.Darker(Palette.Purple, 0.15f).WithAlpha(200));
    }

    private static void Cut(SKCanvas c)
    {
        Glow(c, 65, 40, 60, Sore.WithAlpha(120));
        using var line = new SKPath();
        line.MoveTo(20, 52); line.QuadTo(65, 24, 110, 36);
        Tube(c, line, Palette.RedDeep, 9, 3);
    }

    private static void Wound(SKCanvas c)
    {
        using var halo = Oval(10, 22, 170, 88);
        Fill(c, halo, Sore.WithAlpha(140));
        using var line = new SKPath();
        line.MoveTo(24, 60); line.CubicTo(60, 34, 110, 70, 156, 46);
        Tube(c, line, Palette.RedDeep, 14, 4);
        // A thinner, brighter stroke along the same path leaves the deep red showing as the edges
        // of the wound.
        Stroke(c, line, Palette.Red, 5);
    }

    private static void Tummy(SKCanvas c)
    {
        using var spiral = new SKPath();
        spiral.MoveTo(75, 75);
        for (int i = 1; i <= 40; i++)
        {
            // Angle and radius grow together, which makes the spiral. At the last step, i = 40,
            // the angle is 18 radians, nearly three turns, and the radius is 64, which leaves room
            // for the line's width within the 75 from the centre to the canvas edge.
            float a = i * 0.45f, r = i * 1.6f;
            spiral.LineTo(75 + MathF.Cos(a) * r, 75 + MathF.Sin(a) * r);
        }
        Glow(c, 75, 75, 72, Palette.Mint.WithAlpha(140));
        Tube(c, spiral, Palette.Leaf, 8, 3);
    }

    private static void Sunburn(SKCanvas c)
    {
        using var blob = Blob(100, 75, 90, 62, new Rng(12), 10, 0.1f);
        using (var paint = Shapes.RadialGradient(new SKPoint(100, 75), 95, Palette.Red.WithAlpha(210), Palette.Coral.WithAlpha(90)))
            c.DrawPath(blob, paint);
        Gleam(c, 50, 60, 70, 35, 110, 32, 9, 150);
        // The remainder makes the dots zigzag: x 70, 92, 114 and 136 get y 95, 105, 95 and 105.
        for (int i = 0; i < 4; i++) Dot(c, 70 + i * 22, 95 + (i % 2) * 10, 5, Palette.Darker(Palette.Red, 0.1f));
    }

    private static void Stuffy(SKCanvas c)
    {
        var rng = new Rng(2);
        for (int i = 0; i < 6; i++)
        {
            // The draws from rng happen in the order x, y, r, so reordering them or adding one
            // changes all the bubbles that follow.
            float x = 30 + rng.Range(0, 70), y = 20 + rng.Range(0, 60), r = rng.Range(12, 22);
            using var bubble = Circle(x, y, r);
            Fill(c, bubble, Slime.WithAlpha(210));
            Outline(c, bubble, 4);
            // The highlight scales with its bubble: for r = 20 it sits 7 left and 7 up, with a
            // radius of 5.
            Dot(c, x - r * 0.35f, y - r * 0.35f, r * 0.25f, Palette.White.WithAlpha(200));
        }
    }

    private static void SoreFin(SKCanvas c)
    {
        Glow(c, 75, 65, 70, Palette.Red.WithAlpha(150));
        foreach (var (x, y) in new[] { (40f, 30f), (115f, 40f), (80f, 110f) })
            Sparkle(c, x, y, 16, Palette.Red, 3);
    }

    private static void Throat(SKCanvas c)
    {
        Glow(c, 70, 50, 64, Palette.Red.WithAlpha(170));
        Sparkle(c, 40, 30, 12, Palette.Red, 3);
        Sparkle(c, 104, 70, 12, Palette.Red, 3);
    }

    private static void DirtyFin(SKCanvas c)
    {
        using var blob = Blob(80, 65, 70, 52, new Rng(6), 10, 0.2f);
        Shaded(c, blob, Slime, 0.18f, 4);
        // The heights repeat every three dots: 50, 64, 78, 50, 64.
        for (int i = 0; i < 5; i++) Dot(c, 40 + i * 20, 50 + (i % 3) * 14, 7, Palette.Darker(Slime, 0.25f));
        using var drip = Round(100, 90, 116, 126, 8);
        Shaded(c, drip, Slime, 0.2f, 4);
    }

    private static void Rash(SKCanvas c)
    {
        foreach (var (x, y, r) in new[] { (30f, 35f, 13f), (62f, 28f, 10f), (48f, 62f, 14f), (76f, 66f, 10f), (24f, 72f, 8f) })
        {
            // The glow reaches twice the spot's radius, so the spot of 14 gets a soft edge out to
            // 28.
            Glow(c, x, y, r * 2f, Sore.WithAlpha(110));
            Shapes.Circle(c, x, y, r, Palette.Red, 3);
        }
    }

    private static void Plaster(SKCanvas c)
    {
        using var strip = Round(8, 14, 142, 66, 26);
        Shaded(c, strip, new SKColor(0xFF, 0xD2, 0xA8), 0.12f, 5);
        using var pad = Round(52, 20, 98, 60, 10);
        Fill(c, pad, Palette.Cream);
        Outline(c, pad, 3);
        using (var heart = Shapes.Heart(75, 40, 24, 22)) Fill(c, heart, Palette.Pink);
        // The holes lie 39 and 51 on either side of the middle, x = 75, clear of the pad that
        // spans 52 to 98.
        foreach (float x in new[] { 24f, 36f, 114f, 126f }) Dot(c, x, 40, 3, Palette.Darker(new SKColor(0xFF, 0xD2, 0xA8), 0.2f));
    }

    private static void Bandage(SKCanvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            using var band = Round(10, 14 + i * 36, 170, 54 + i * 36, 18);
            // Each band turns about its own centre, by -8, 0 and 8 degrees, so it tilts without
            // sliding away. The bands are 40 high but only 36 apart, so each later one slightly
            // overlaps the one before.
            band.Transform(SKMatrix.CreateRotationDegrees(-8 + i * 8, 90, 34 + i * 36));
            Shaded(c, band, Palette.White, 0.1f, 5);
        }
        using var heart = Shapes.Heart(90, 66, 34, 30);
        Fill(c, heart, Palette.Red);
        Outline(c, heart, 3);
    }
}
