/*
 * Draws the small pictures a player picks from in the doctor's pop-ups. The methods that take a
 * look return a drawing action and paint nothing themselves; the look is captured and only
 * examined when the action runs on a canvas. An unknown look raises no error but falls through to
 * a default design or colour. Shapes are layered back to front in fixed coordinates.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>
/// The choices of the doctor's pop-ups, drawn to show on the patient: plasters with a heart, a
/// star or a fish; warm bottles for a sore tummy; lollipops for a sore throat; and the card a
/// choice sits on.
/// </summary>
internal static class ChoicePictures
{
    private static readonly SKColor PlasterTan = new(0xFF, 0xD8, 0xB0);

    /// <summary>
    /// "heart" and "star" have their own cases; any other look, null included, gets the fish.
    /// </summary>
    public static Action<SKCanvas> Plaster(string look) => c =>
    {
        using var strip = Round(8, 22, 162, 88, 30);
        // Strip and pad turn about the same point, (85, 55), which is the centre of both, so they
        // stay aligned. The motif is added later without the turn and stands upright.
        strip.Transform(SKMatrix.CreateRotationDegrees(-8, 85, 55));
        Shaded(c, strip, PlasterTan, 0.12f);
        using var pad = Round(58, 30, 112, 80, 12);
        pad.Transform(SKMatrix.CreateRotationDegrees(-8, 85, 55));
        Fill(c, pad, Palette.Cream);
        Outline(c, pad, 3f);
        // Puts two holes on each side of the pad: i = 0 and 1 give x 26 and 34, while the extra
        // 100 moves i = 2 and 3 to 142 and 150. Odd ones sit 12 lower.
        for (int i = 0; i < 4; i++) Dot(c, 26 + i * 8 + (i > 1 ? 100 : 0), 52 + (i % 2) * 12, 3, Palette.Darker(PlasterTan, 0.15f));
        switch (look)
        {
            case "heart":
                using (var heart = Heart(85, 54, 34, 30)) Shaded(c, heart, Palette.Pink, 0.15f, 3f);
                break;
            case "star":
                using (var star = RoundedStar(85, 56, 5, 22, 10, 3)) Shaded(c, star, Palette.Sun, 0.15f, 3f);
                break;
            default:
                using (var fish = Oval(66, 44, 100, 66)) Shaded(c, fish, Palette.Sky, 0.15f, 3f);
                using (var tail = Poly(98, 55, 110, 44, 110, 66)) Shaded(c, tail, Palette.Sky, 0.15f, 3f);
                Dot(c, 75, 52, 3, Palette.Outline);
                break;
        }
    };

    private static SKColor BottleColour(string look) => look switch
    {
        "pink" => Palette.Pink,
        "blue" => Palette.Sky,
        _ => Palette.Sun,
    };

    public static Action<SKCanvas> WarmBottle(string look) => c =>
    {
        var colour = BottleColour(look);
        // Runs down to y 40, 10 units under the body that is drawn over it, so the joint is
        // hidden.
        using var neck = Round(58, 8, 92, 40, 8);
        Shaded(c, neck, Palette.Darker(colour, 0.12f), 0.15f, 4f);
        using var body = Round(14, 30, 136, 162, 40);
        Shaded(c, body, colour, 0.16f);
        Inside(c, body, () =>
        {
            for (int i = 0; i < 3; i++)
            {
                using var rib = Segment(30, 70 + i * 28, 120, 70 + i * 28);
                Stroke(c, rib, Palette.Lighter(colour, 0.35f), 6);
            }
        });
        Outline(c, body);
        using var heart = Heart(75, 132, 36, 30);
        Shaded(c, heart, Palette.White, 0.1f, 3f);
        Gleam(c, 32, 60, 28, 90, 32, 120, 6);
    };

    private static (SKColor Main, SKColor Swirl) LollyColours(string look) => look switch
    {
        "red" => (Palette.Red, Palette.White),
        "yellow" => (Palette.Sun, Palette.Orange),
        _ => (Palette.Sky, Palette.Lilac),
    };

    public static Action<SKCanvas> Lollipop(string look) => c =>
    {
        var (main, swirl) = LollyColours(look);
        using var stick = Round(54, 100, 66, 196, 6);
        Shaded(c, stick, Palette.White, 0.1f, 4f);
        using var candy = Circle(60, 62, 52);
        Shaded(c, candy, main, 0.15f);
        Inside(c, candy, () =>
        {
            using var spiral = new SKPath();
            spiral.MoveTo(60, 62);
            for (int i = 1; i <= 60; i++)
            {
                // Angle and radius grow together, giving about three turns. One turn takes some
                // 19.6 steps, so the windings lie about 16.7 apart and the 8-wide stroke leaves
                // the main colour showing between them.
                float a = i * 0.32f;
                float r = i * 0.85f;
                spiral.LineTo(60 + MathF.Cos(a) * r, 62 + MathF.Sin(a) * r);
            }
            Stroke(c, spiral, swirl, 8);
        });
        // Needed after the swirl: its last point is 51 from the centre and half the stroke adds 4,
        // which passes the candy's radius of 52 and paints over the rim.
        Outline(c, candy);
        Shine(c, 40, 40, 12, 7, 170, -30);
    };

    /// <summary>The round card a choice sits on in its pop-up.</summary>
    public static void Card(SKCanvas c)
    {
        using var card = Round(10, 10, 220, 220, 56);
        Gradient(c, card, Palette.Cream, Palette.Lighter(Palette.Sky, 0.55f));
        Inside(c, card, () => Shine(c, 70, 50, 50, 18, 110, -20));
    }
}
