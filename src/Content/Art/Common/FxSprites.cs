/*
 * Adds five particle sprites to a caller's list, pairing a name and a size with a method that
 * paints the picture. AddSprites draws nothing itself; it passes the painters along as delegates.
 * The painters are static, share no state and use fixed coordinates, so a size in the list and the
 * numbers in its painter must change together.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>Particles: bubbles, twinkles, stars, confetti and hearts.</summary>
public sealed class FxSprites : ISpriteProvider
{
    /// <summary>
    /// Appends without looking for entries already there, so a second call on the same list adds
    /// the same names again.
    /// </summary>
    public void AddSprites(List<SpriteDef> into)
    {
        // A radius of 29 around (32, 32) leaves 3 units free on every side of the 64 unit square.
        into.Add(new SpriteDef("fx/bubble", 64, 64, c => Shapes.Bubble(c, 32, 32, 29)));
        into.Add(new SpriteDef("fx/sparkle", 64, 64, Sparkle));
        into.Add(new SpriteDef("fx/star", 64, 64, Star));
        into.Add(new SpriteDef("fx/confetti", 32, 20, Confetti));
        into.Add(new SpriteDef("fx/heart", 64, 64, Heart));
    }

    private static void Sparkle(SKCanvas c)
    {
        Shapes.Glow(c, 32, 32, 30, Palette.GoldLight.WithAlpha(170));
        using var big = Shapes.Twinkle(32, 32, 27, 30, 0.14f);
        using (var fill = Shapes.RadialGradient(new SKPoint(32, 32), 26, Palette.White, Palette.GoldLight))
            c.DrawPath(big, fill);
        using var small = Shapes.Twinkle(32, 32, 12, 12, 0.2f);
        // Turning about (32, 32) keeps the small twinkle concentric with the big one; a turn about
        // the canvas origin would swing it out of place.
        small.Transform(SKMatrix.CreateRotationDegrees(45, 32, 32));
        using var white = Shapes.Fill(Palette.White.WithAlpha(220));
        c.DrawPath(small, white);
    }

    private static void Star(SKCanvas c)
    {
        using var star = Shapes.RoundedStar(32, 34, 5, 28, 13, 4);
        // The light centre (28, 28) lies up and left of the star's own centre (32, 34), on the
        // same side as the shine below.
        using var fill = Shapes.RadialGradient(new SKPoint(28, 28), 32, Palette.GoldLight, Palette.Gold);
        Shapes.FillOutlined(c, star, fill, 3.5f);
        Shapes.Shine(c, 25, 27, 4, 2.6f, 220);
    }

    private static void Confetti(SKCanvas c)
    {
        var rect = new SKRect(1, 1, 31, 19);
        // White with a slightly darker lower half, so a tinted piece still looks like paper with a fold.
        using var fill = Shapes.VerticalGradient(rect, Palette.White, new SKColor(0xDC, 0xDC, 0xE6));
        c.DrawRoundRect(rect, 6, 6, fill);
    }

    private static void Heart(SKCanvas c)
    {
        using var heart = Shapes.Heart(32, 33, 56, 52);
        // Taking the gradient from the path's bounds makes the colours span the heart as built,
        // even if its size is changed above.
        using var fill = Shapes.VerticalGradient(heart.Bounds, Palette.Pink, Palette.CoralDeep);
        Shapes.FillOutlined(c, heart, fill, 3.5f);
        Shapes.Shine(c, 19, 20, 6, 4, 220);
    }
}
