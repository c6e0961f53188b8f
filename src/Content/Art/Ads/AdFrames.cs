/*
 * Paints the backgrounds of the two ad cards. HouseCard and VideoScreen each call Frame first,
 * which draws the rim and the reef inside it, and then add their own details on top. The rim
 * colour, corner radius and seed passed to Frame are what set the two reefs apart, besides their
 * size.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;

namespace BubbleReef.Content.Art.Ads;

/// <summary>
/// The backs of our two ad cards: a big rounded frame around a sunny patch of reef. The house
/// card says "Come and play!" above room for the mode tiles; the video screen is left quiet
/// for the fish that swim over it.
/// </summary>
public static class AdFrames
{
    public const int CardWidth = 1640, CardHeight = 920;
    public const int ScreenWidth = 1500, ScreenHeight = 860;

    public static readonly SKColor CardRim = Palette.Lilac;
    public static readonly SKColor ScreenRim = Palette.Sky;

    public static void HouseCard(SKCanvas c)
    {
        Frame(c, CardWidth, CardHeight, CardRim, 72, seed: 31);
        const string headline = "Come and play!";
        // The headline shrinks to fit 980 units but never grows past 130. At 130 the baseline lies
        // at 70 + 123.5 = 193.5, and it moves up with a smaller size.
        float size = MathF.Min(Lettering.SizeToFit(headline, 980), 130f);
        Lettering.Line(c, headline, CardWidth / 2f, 70 + size * 0.95f, size, 7,
            i => i % 2 == 0 ? new LetterColors(Palette.Gold, Palette.Orange) : new LetterColors(Palette.Pink, Palette.CoralDeep),
            size * 0.05f, 3f);
    }

    /// <summary>
    /// The lights sit in the middle of the bottom rim: the frame ends at 860 - 26 = 834 and its
    /// window at 804, so their centre is 819. A change to Frame's margins has to be followed here.
    /// </summary>
    public static void VideoScreen(SKCanvas c)
    {
        Frame(c, ScreenWidth, ScreenHeight, ScreenRim, 60, seed: 57);
        // Little "lights" on the frame make it read as a screen, not a panel.
        for (int i = 0; i < 3; i++)
            Shapes.Circle(c, ScreenWidth - 130 + i * 34, ScreenHeight - 41, 9, i == 0 ? Palette.Leaf : Palette.Sun, 3);
    }

    private static void Frame(SKCanvas c, float width, float height, SKColor rimColor, float radius, int seed)
    {
        var outer = new SKRect(14, 10, width - 14, height - 26);
        using var shape = new SKPath();
        shape.AddRoundRect(outer, radius, radius);
        Shapes.SoftShadow(c, shape, 0, 12, 7, 90);
        using (var rim = Shapes.VerticalGradient(outer, Palette.Lighter(rimColor, 0.35f), Palette.Darker(rimColor, 0.08f)))
            Shapes.FillOutlined(c, shape, rim, Palette.OutlineWidth + 2);

        // SKRect is a struct, so shrinking the copy leaves outer as it was for the gloss below.
        // The window's corners are 22 tighter than the frame's, so radius has to stay above 22.
        var inner = outer;
        inner.Inflate(-30, -30);
        using var window = new SKPath();
        window.AddRoundRect(inner, radius - 22, radius - 22);
        // The clip keeps the scenery inside the window. It is lifted before the edge is stroked,
        // or the outer half of that line would be cut away.
        c.Save();
        c.ClipPath(window, SKClipOperation.Intersect, true);
        Scenery.Water(c, width, height, [Palette.WaterTop, Palette.WaterMid, Palette.WaterDeep], [0f, 0.6f, 1f]);
        Scenery.LightRays(c, width, height, 6, seed, 46);
        Shapes.Glow(c, width * 0.55f, height * 0.38f, height * 0.55f, Palette.White.WithAlpha(90));
        // Rays, dune, coral and bubbles use seed to seed + 3, so 31 and 57 give the two cards no
        // seed in common.
        Scenery.Dune(c, width, height, height - 150, 26, seed + 1, Palette.Sand, Palette.SandShadow, Palette.OutlineWidth);
        Scenery.Seaweed(c, 100, height - 40, height * 0.42f, 70, 30, 0.6f, Palette.Seaweed);
        Scenery.Seaweed(c, 170, height - 50, height * 0.3f, 56, 24, 1.7f, Palette.Leaf);
        Scenery.BranchCoral(c, width - 150, height - 60, 250, seed + 2, Palette.Coral);
        Scenery.Starfish(c, width * 0.42f, height - 78, 34, 14, Palette.Orange);
        Scenery.Scallop(c, width * 0.64f, height - 70, 60, -8, Palette.Pink);
        Scenery.Bubbles(c, new SKRect(60, 160, width - 60, height - 220), 12, seed + 3, 8, 20);
        c.Restore();
        using (var edge = Shapes.Stroke(Palette.Outline, Palette.OutlineWidth))
            c.DrawPath(window, edge);
        Shapes.Gloss(c, shape, new SKRect(outer.Left + 50, outer.Top - 60, outer.Right - 50, outer.Top + 60), 110);
    }
}
