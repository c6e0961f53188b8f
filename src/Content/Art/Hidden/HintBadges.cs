using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>
/// The hints badge: a magnifying glass with a row of pearls under it, one bright pearl for every
/// hint left, so a child can count them without digits. With none left the badge greys out.
/// </summary>
internal static class HintBadges
{
    public const int Size = 160, NoHintsSize = 110;

    public static Action<SKCanvas> For(int hintsLeft) => c => Paint(c, hintsLeft);

    private static void Paint(SKCanvas c, int hintsLeft)
    {
        // With no hints left the same badge is painted through a grey filter, outline and all.
        using var grey = new SKPaint { ColorFilter = GreyFilter() };
        if (hintsLeft <= 0) c.SaveLayer(grey);
        using (var badge = Circle(80, 80, 74)) Shaded(c, badge, Palette.Sun, 0.08f);
        using (var face = Circle(80, 80, 60)) Shaded(c, face, Palette.Sky, -0.08f, 4f, Palette.Darker(Palette.Sky, 0.15f));
        using (var handle = Segment(95, 78, 122, 104)) Tube(c, handle, Palette.Purple, 16);
        using (var lens = Circle(72, 64, 28))
        {
            Shaded(c, lens, Palette.Lighter(Palette.Sky, 0.6f), -0.1f, 0, Palette.White);
            Tube(c, lens, Palette.Purple, 9);
        }
        Gleam(c, 58, 66, 58, 52, 70, 46, 5, 230);
        // One pearl for every hint left, empty hollows for the rest.
        var spots = new[] { (46f, 124f), (80f, 132f), (114f, 124f) };
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y) = spots[i];
            if (i < hintsLeft)
            {
                using (var pearl = Shapes.RadialGradient(new SKPoint(x - 4, y - 4), 18, ItemColors.Pearl, new SKColor(0xC5, 0xAE, 0xE8)))
                    c.DrawCircle(x, y, 13, pearl);
                using var rim = Circle(x, y, 13);
                Outline(c, rim, 4);
                Dot(c, x - 4, y - 5, 3.5f, Palette.White);
            }
            else
            {
                using var hollow = Circle(x, y, 11);
                Fill(c, hollow, Palette.Outline.WithAlpha(90));
                Stroke(c, hollow, Palette.Outline.WithAlpha(160), 3);
            }
        }
        if (hintsLeft <= 0) c.Restore();
    }

    /// <summary>Mostly grey, a little lighter, keeping a hint of blue so it still belongs to the reef.</summary>
    private static SKColorFilter GreyFilter()
    {
        const float keep = 0.12f, r = 0.3f * (1 - keep), g = 0.55f * (1 - keep), b = 0.15f * (1 - keep), lift = 0.1f;
        return SKColorFilter.CreateColorMatrix(new[]
        {
            r + keep, g, b, 0, lift,
            r, g + keep, b, 0, lift,
            r, g, b + keep, 0, lift + 0.04f,
            0, 0, 0, 1, 0,
        });
    }

    /// <summary>No hints left: a little screen with a play sign and a pearl waiting beside it, meaning "watch to get more".</summary>
    public static void NoHints(SKCanvas c)
    {
        using (var badge = Circle(55, 55, 51)) Shaded(c, badge, Palette.Orange, 0.08f);
        using (var screen = Round(20, 28, 84, 76, 12)) Shaded(c, screen, Palette.White, -0.08f, 4.5f, Palette.Lighter(Palette.Sky, 0.5f));
        using (var play = Poly(44, 38, 66, 52, 44, 66)) Shaded(c, play, ItemColors.Red, 0.15f, 3.5f);
        using (var pearl = Shapes.RadialGradient(new SKPoint(80, 78), 16, ItemColors.Pearl, new SKColor(0xC5, 0xAE, 0xE8)))
            c.DrawCircle(84, 82, 13, pearl);
        using (var rim = Circle(84, 82, 13)) Outline(c, rim, 4);
        using var plus = new SKPath();
        plus.MoveTo(84, 76); plus.LineTo(84, 88);
        plus.MoveTo(78, 82); plus.LineTo(90, 82);
        Stroke(c, plus, Palette.Darker(Palette.Leaf, 0.2f), 4);
    }
}
