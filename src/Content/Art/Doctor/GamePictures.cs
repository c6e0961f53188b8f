using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The doctor's games up close: the seahorse's wound with its stitch guides, the thread and the big
/// needle; the pufferfish's open mouth, the torch's light and the germs hiding in the throat; the
/// sleepy torch, the glowing plankton that charge it and its battery; the win badge.
/// </summary>
internal static class GamePictures
{
    private static readonly SKColor SeahorseSkin = new(0xFF, 0xC8, 0x6B);
    private static readonly SKColor Sore = new(0xFF, 0x6B, 0x7A);
    private static readonly SKColor Thread = new(0x3C, 0x7B, 0xE8);
    private static readonly SKColor MouthPink = new(0xFF, 0x8F, 0xA8);
    private static readonly SKColor Throat = new(0x4A, 0x16, 0x3A);
    private static readonly SKColor GermGreen = new(0x8E, 0xD6, 0x4E);

    /// <summary>The seahorse's skin up close, with its little scales.</summary>
    public static void SewSkin(SKCanvas c)
    {
        using var patch = Round(12, 12, 748, 468, 150);
        Gradient(c, patch, Palette.Lighter(SeahorseSkin, 0.2f), SeahorseSkin);
        Inside(c, patch, () =>
        {
            var rng = new Rng(11);
            for (int i = 0; i < 26; i++)
                Dot(c, rng.Range(40, 720), rng.Range(40, 440), rng.Range(10, 22), Palette.Lighter(SeahorseSkin, 0.35f).WithAlpha(160));
            Shine(c, 220, 90, 150, 40, 90, -8);
        });
    }

    /// <summary>The cut to close: a sore red gash with a pink halo.</summary>
    public static void SewGash(SKCanvas c)
    {
        using var halo = Oval(6, 8, 554, 92);
        Fill(c, halo, Sore.WithAlpha(120));
        using var line = new SKPath();
        line.MoveTo(40, 52); line.CubicTo(170, 22, 330, 78, 520, 44);
        Tube(c, line, Palette.RedDeep, 34, 5);
        Stroke(c, line, Palette.Red, 14);
    }

    /// <summary>Where a stitch goes: a dotted line from a start dot above the cut to an end dot below.</summary>
    public static void SewGuide(SKCanvas c)
    {
        for (int i = 0; i < 7; i++) Dot(c, 40, 40 + i * 32, 6, Palette.White.WithAlpha(220));
        Shapes.Circle(c, 40, 28, 20, Palette.Leaf, 4);
        Shapes.Circle(c, 40, 242, 20, Palette.Sun, 4);
        using var arrow = Poly(26, 200, 54, 200, 40, 222);
        Fill(c, arrow, Palette.White);
    }

    /// <summary>A sewn stitch: a blue thread across the cut with a knot at each end.</summary>
    public static void SewStitch(SKCanvas c)
    {
        using var thread = new SKPath();
        thread.MoveTo(40, 30); thread.CubicTo(54, 110, 26, 170, 40, 240);
        Tube(c, thread, Thread, 14, 4);
        Dot(c, 40, 30, 11, Palette.Darker(Thread, 0.2f));
        Dot(c, 40, 240, 11, Palette.Darker(Thread, 0.2f));
    }

    /// <summary>The big needle the child sews with, its eye up and a blue thread trailing.</summary>
    public static void SewNeedle(SKCanvas c)
    {
        using var trail = new SKPath();
        trail.MoveTo(50, 40); trail.CubicTo(96, 10, 90, 90, 70, 120);
        Stroke(c, trail, Thread, 8);
        using var shaft = Poly(40, 30, 60, 30, 54, 270, 50, 292, 46, 270);
        Shaded(c, shaft, Palette.Silver, 0.2f, 4f);
        using var eye = Oval(44, 40, 56, 74);
        Fill(c, eye, Palette.Outline);
        Gleam(c, 46, 110, 45, 180, 48, 250, 4);
    }

    /// <summary>The wound on the patient once sewn: a pink line held by three little stitches.</summary>
    public static void WoundSewn(SKCanvas c)
    {
        using var line = new SKPath();
        line.MoveTo(24, 60); line.CubicTo(60, 44, 110, 66, 156, 50);
        Tube(c, line, Palette.Pink, 8, 3);
        for (int i = 0; i < 3; i++)
        {
            float x = 50 + i * 40;
            using var stitch = Segment(x, 36, x + 4, 80);
            Tube(c, stitch, Thread, 7, 3);
        }
    }

    /// <summary>The pufferfish's mouth wide open: lips, tongue and the dark throat behind.</summary>
    public static void ThroatView(SKCanvas c)
    {
        using var lips = Oval(20, 40, 540, 520);
        Shaded(c, lips, Palette.Sun, 0.15f);
        using var mouth = Oval(70, 90, 490, 470);
        Fill(c, mouth, MouthPink);
        Inside(c, mouth, () =>
        {
            using var dark = Oval(150, 110, 410, 360);
            using var shade = Shapes.RadialGradient(new SKPoint(280, 230), 150, Throat, Palette.Darker(MouthPink, 0.3f));
            c.DrawPath(dark, shade);
            using var tongue = Oval(110, 330, 450, 520);
            Shaded(c, tongue, Palette.Lighter(Palette.Red, 0.2f), 0.12f);
            using var groove = Segment(280, 360, 280, 440);
            Stroke(c, groove, Palette.Darker(Palette.Red, 0.05f), 6);
            for (int i = 0; i < 5; i++)
            {
                using var tooth = Round(150 + i * 54, 84, 186 + i * 54, 120, 10);
                Shaded(c, tooth, Palette.White, 0.08f, 3f);
            }
        });
        Outline(c, mouth);
    }

    /// <summary>The torch's light: a warm round glow.</summary>
    public static void ThroatLight(SKCanvas c)
    {
        Glow(c, 100, 100, 96, Palette.GoldLight.WithAlpha(200));
        Halo(c, 100, 100, 60, Palette.White, 150);
        Shapes.Circle(c, 100, 100, 26, Palette.GoldLight, 4);
    }

    /// <summary>A silly germ with little arms, hiding in the dark.</summary>
    public static void ThroatGerm(SKCanvas c)
    {
        for (int i = 0; i < 8; i++)
        {
            var tip = Polar(55, 55, 50, i * MathF.PI / 4f);
            using var arm = Segment(55, 55, tip.X, tip.Y);
            Tube(c, arm, GermGreen, 8, 3);
        }
        using var body = Circle(55, 55, 34);
        Shaded(c, body, GermGreen, 0.18f);
        Dot(c, 44, 48, 8, Palette.White);
        Dot(c, 66, 48, 8, Palette.White);
        Dot(c, 45, 49, 4, Palette.Outline);
        Dot(c, 67, 49, 4, Palette.Outline);
        using var grin = new SKPath();
        grin.MoveTo(42, 66); grin.QuadTo(55, 76, 68, 66);
        Stroke(c, grin, Palette.Outline, 4);
    }

    /// <summary>The torch before its game: grey and asleep, waiting to be charged.</summary>
    public static void TorchFlat(SKCanvas c)
    {
        using var body = Round(34, 70, 86, 224, 20);
        Shaded(c, body, Palette.Rock, 0.15f);
        using var head = Poly(20, 70, 100, 70, 88, 30, 32, 30);
        Shaded(c, head, Palette.Silver, 0.1f);
        using var lens = Oval(32, 14, 88, 40);
        Fill(c, lens, Palette.RockDeep);
        Outline(c, lens, 4);
        using var bolt = Poly(64, 104, 48, 140, 60, 140, 54, 170, 74, 128, 62, 128, 70, 104);
        Shaded(c, bolt, Palette.Sun, 0.1f, 3f);
    }

    /// <summary>A glowing plankton bubble the child taps to charge the torch.</summary>
    public static void Plankton(SKCanvas c)
    {
        Glow(c, 70, 70, 68, Palette.Mint.WithAlpha(170));
        using var bubble = Circle(70, 70, 42);
        Shaded(c, bubble, Palette.Lighter(Palette.Teal, 0.3f), 0.15f);
        Twinkle(c, 70, 70, 20, Palette.GoldLight);
        Shine(c, 54, 52, 12, 7, 180, -30);
    }

    /// <summary>The torch's battery, its bolt on the side: the game fills it.</summary>
    public static void Battery(SKCanvas c)
    {
        using var cap = Round(322, 50, 352, 100, 10);
        Shaded(c, cap, Palette.Silver, 0.1f, 4f);
        using var shell = Round(10, 14, 326, 136, 34);
        using var ring = new SKPath();
        ring.AddPath(shell);
        using var window = Round(30, 32, 306, 118, 22);
        ring.AddPath(window);
        ring.FillType = SKPathFillType.EvenOdd;
        Shaded(c, ring, Palette.White, 0.1f);
        Outline(c, window, 4f);
    }

    /// <summary>The win badge: a big heart with a cross, stars around it.</summary>
    public static void WinBadge(SKCanvas c)
    {
        Glow(c, 260, 200, 190, Palette.GoldLight.WithAlpha(170));
        using var heart = Heart(260, 206, 300, 270);
        Shaded(c, heart, Palette.Red, 0.16f);
        using var bar1 = Round(230, 120, 290, 270, 14);
        using var bar2 = Round(185, 165, 335, 225, 14);
        Shaded(c, bar1, Palette.White, 0.08f, 4f);
        Shaded(c, bar2, Palette.White, 0.08f, 4f);
        Fill(c, bar1, Palette.White);
        float[] xs = [60, 460, 100, 420];
        float[] ys = [90, 90, 320, 320];
        for (int i = 0; i < xs.Length; i++)
            using (var star = RoundedStar(xs[i], ys[i], 5, 46, 20, 6)) Shaded(c, star, Palette.Sun, 0.15f);
        Shine(c, 190, 120, 40, 20, 150, -30);
    }
}
