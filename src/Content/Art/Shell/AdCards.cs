/*
 * Paints two ad cards in fixed 1400 by 800 coordinates on the caller's canvas. Card draws the
 * frame and underwater scene, then calls back for the picture while the window clip is active, so
 * that art is cut at the window edge. Headline and PlayButton follow after the clip is gone and
 * lie over the finished card.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Shell;

/// <summary>
/// The game's own ad cards, shown between rounds: each invites the child to one of the modes
/// with a big picture, a headline and a play button.
/// </summary>
public static class AdCards
{
    /// <summary>
    /// The frame, water and sand follow these numbers, but the pictures, plants and buttons sit at
    /// literal positions, so a new size means moving them too.
    /// </summary>
    public const int Width = 1400, Height = 800;

    public static void Interstitial(SKCanvas c)
    {
        Card(c, ModeTile.Decoration, () =>
        {
            c.Save();
            // Maps the tile's own coordinates to the right half: its tank, x 58 to 302, lands at
            // 800 + 58 * 1.55 = 890 to about 1268.
            c.Translate(800, 200);
            c.Scale(1.55f);
            DecorationPicture.Paint(c);
            c.Restore();
            CuteFish.Paint(c, 260, 430, 150, Palette.Pink, Palette.Purple);
            CuteFish.Paint(c, 470, 560, 110, Palette.Sky, Palette.Teal, false);
        });
        Headline(c, "Play the Aquarium!", new LetterColors(Palette.Gold, Palette.Orange));
        PlayButton(c, 330, 668);
    }

    public static void Reward(SKCanvas c)
    {
        Card(c, ModeTile.Hidden, () =>
        {
            HiddenPicture.Magnifier(c, 1040, 556, 112, () =>
            {
                // Repaints the backdrop in card coordinates so the view lines up with the water
                // round the lens; Card's seaweed, coral and bubbles are left out of it.
                CardInside(c);
                Scenery.Starfish(c, 1040, 562, 46, 10, Palette.Orange);
            });
            foreach (var (x, y, r) in new[] { (880f, 370f, 22f), (1250f, 330f, 18f) })
            {
                using var t = Shapes.Twinkle(x, y, r, r * 1.25f);
                Shapes.FillOutlined(c, t, Palette.GoldLight, 4);
            }
            c.Save();
            c.Translate(130, 300);
            c.Scale(1.05f);
            Treasure.Chest(c, 320, 280);
            c.Restore();
            Treasure.Coin(c, 520, 520, 46);
            Treasure.Coin(c, 600, 470, 38);
            Treasure.Coin(c, 470, 430, 32);
        });
        Headline(c, "Find the Hidden Treasures!", new LetterColors(Palette.Pink, Palette.CoralDeep));
        PlayButton(c, 330, 668);
    }

    /// <summary>A rounded card with a rim, a sunny underwater inside and a sandy floor.</summary>
    private static void Card(SKCanvas c, SKColor rimColor, Action art)
    {
        var outer = new SKRect(14, 10, Width - 14, Height - 22);
        using var shape = new SKPath();
        shape.AddRoundRect(outer, 70, 70);
        Shapes.SoftShadow(c, shape, 0, 10, 6, 90);
        using (var rim = Shapes.VerticalGradient(outer, Palette.Lighter(rimColor, 0.3f), Palette.Darker(rimColor, 0.1f)))
            Shapes.FillOutlined(c, shape, rim, Palette.OutlineWidth + 2);

        var inner = outer;
        // A negative inflate shrinks the rectangle, so x 14 to 1386 becomes 40 to 1360.
        inner.Inflate(-26, -26);
        using var window = new SKPath();
        window.AddRoundRect(inner, 48, 48);
        c.Save();
        c.ClipPath(window, SKClipOperation.Intersect, true);
        CardInside(c);
        Scenery.Seaweed(c, 90, 700, 300, 70, 30, 0.8f, Palette.Seaweed);
        Scenery.BranchCoral(c, 1290, 680, 240, 93, Palette.Coral);
        Scenery.Bubbles(c, new SKRect(60, 180, 1340, 620), 14, 94, 8, 22);
        art();
        c.Restore();
        // Stroked after the clip is lifted, so the line keeps its full width and covers the cut
        // edge of the art.
        using (var edge = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth))
            c.DrawPath(window, edge);
        // The oval is centred on the card's top edge and clipped to the card, so its lower half
        // shows, starting at about half the alpha.
        Shapes.Gloss(c, shape, new SKRect(outer.Left + 40, outer.Top - 60, outer.Right - 40, outer.Top + 60), 110);
    }

    /// <summary>The water and sand inside a card (also what a magnifier on the card sees).</summary>
    private static void CardInside(SKCanvas c)
    {
        Scenery.Water(c, Width, Height, [Palette.WaterTop, Palette.WaterMid], [0.1f, 1f]);
        Scenery.LightRays(c, Width, Height, 5, 91, 50);
        Shapes.Glow(c, 980, 420, 460, Palette.White.WithAlpha(110));
        Scenery.Dune(c, Width, Height, 650, 24, 92, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
    }

    private static void Headline(SKCanvas c, string text, LetterColors colors)
    {
        // Long text shrinks to fit 1180, while short text stops at 120, which gives a y of 60 +
        // 114 = 174.
        float size = MathF.Min(Lettering.SizeToFit(text, 1180), 120f);
        Lettering.Line(c, text, Width / 2f, 60 + size * 0.95f, size, 7, _ => colors, size * 0.05f, 3f);
    }

    private static void PlayButton(SKCanvas c, float cx, float cy)
    {
        c.Save();
        c.Translate(cx - 200, cy - 80);
        Buttons.Pill(c, 400, 160);
        c.Translate(150, 18);
        NavigationIcons.Play(c);
        c.Restore();
    }
}
