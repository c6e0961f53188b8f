/*
 * Paints four buildings back to front on a canvas whose y grows downwards, so whatever is drawn
 * later covers what came before. The public methods place the parts, and the private helpers turn
 * a few measures into paths that FishBrush shades and outlines. Walls and bases end at Ground, 15
 * units above the picture's lower edge. Nothing is kept between calls; paths are disposed where
 * they are made, except that Battlement hands its path to the caller, who must dispose it.
 */
using BubbleReef.Content.Art.Common;
using SkiaSharp;
using static BubbleReef.Content.Art.Decoration.FishBrush;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Decoration;

/// <summary>The four buildings of the tank's big middle spot, each standing on the sand of a 400 × 420 picture.</summary>
internal static class Castles
{
    public const int Width = 400, Height = 420;
    private const float Ground = 405;

    /// <summary>A pink fairy castle with three towers, pointed roofs and flags.</summary>
    public static void FairyCastle(SKCanvas c)
    {
        var pink = new SKColor(0xFF, 0xB3, 0xD4);
        var roof = Palette.Purple;
        Wall(c, new SKRect(90, 190, 310, Ground), pink);
        // The side towers come after the wall so that they cover its ends: the left one spans 60
        // to 140 over a wall starting at 90. Flags use the towers' middles, here 60 + 80 / 2 =
        // 100.
        Tower(c, 60, 150, 80, pink, roof);
        Tower(c, 260, 150, 80, pink, roof);
        Tower(c, 150, 90, 100, Palette.Lighter(pink, 0.15f), roof);
        Door(c, 200, Ground, 70, 100);
        Window(c, 200, 170, 18);
        Window(c, 100, 230, 13);
        Window(c, 300, 230, 13);
        Flag(c, 200, 20, Palette.Sun);
        Flag(c, 100, 78, Palette.Teal);
        Flag(c, 300, 78, Palette.Teal);
    }

    /// <summary>A sandcastle with crenellated towers, a bucket-shaped keep and a shell door.</summary>
    public static void Sandcastle(SKCanvas c)
    {
        var sand = Palette.Sand;
        // The tiers go from the lowest to the highest, and each upper tier reaches 10 units below
        // the top of the one beneath (260 against 250, 140 against 130), so no gap shows between
        // them.
        using var base1 = Battlement(40, 250, 360, Ground, 6);
        Body(c, base1, sand);
        using var keep = Battlement(120, 130, 280, 260, 4);
        Body(c, keep, Palette.Lighter(sand, 0.1f));
        using var top = Battlement(160, 60, 240, 140, 3);
        Body(c, top, sand);
        foreach (var (x, y) in new[] { (80f, 320f), (320f, 330f), (200f, 200f), (150f, 360f), (250f, 300f) })
            Dot(c, x, y, 5, Palette.SandShadow);
        Scenery.Scallop(c, 200, 370, 70, 0, Palette.Pink, 4);
        Scenery.Starfish(c, 310, 280, 26, 15, Palette.Orange, 4);
        Flag(c, 200, 10, Palette.Coral);
    }

    /// <summary>An undersea palace of coral pink and gold, with round domes and pearls on top.</summary>
    public static void CoralPalace(SKCanvas c)
    {
        var coral = new SKColor(0xFF, 0x9A, 0x8A);
        var gold = Palette.Gold;
        Wall(c, new SKRect(50, 230, 350, Ground), coral);
        // The middle tower is last in the list because it spans 135 to 265 and must lie over the
        // side towers, which end at 140 and begin at 260.
        foreach (var (x, w, top) in new[] { (100f, 80f, 170f), (300f, 80f, 170f), (200f, 130f, 120f) })
        {
            Wall(c, new SKRect(x - w / 2, top, x + w / 2, Ground), Palette.Lighter(coral, 0.12f));
            using var dome = new SKPath();
            dome.MoveTo(x - w / 2 - 6, top + 4);
            // The curve climbs three quarters of the way to its control points, so the crown lies
            // near top - 0.675 * w. For w = 80 and top = 170 that is about 117, and the pearl,
            // centred at 105.6 with radius 11, just rests on it.
            dome.CubicTo(x - w / 2, top - w * 0.9f, x + w / 2, top - w * 0.9f, x + w / 2 + 6, top + 4);
            dome.Close();
            Body(c, dome, Palette.Teal);
            Shapes.Circle(c, x, top - w * 0.68f - 10, 11, Palette.Cream, 4);
        }
        Door(c, 200, Ground, 80, 110);
        foreach (float x in new[] { 100f, 300f }) Window(c, x, 250, 14);
        // Painted last, the band hides the wall's upper edge at 230 and runs across the towers
        // too.
        using var band = new SKPath();
        band.AddRect(new SKRect(50, 226, 350, 240));
        Shapes.FillOutlined(c, band, gold, 4);
    }

    /// <summary>A striped lighthouse on a rock, its lamp glowing.</summary>
    public static void Lighthouse(SKCanvas c)
    {
        Scenery.Rock(c, new SKRect(80, 330, 320, Ground), 7, Palette.Rock, 5);
        using var tower = Rounded(10, 150, 340, 170, 110, 230, 110, 250, 340);
        Body(c, tower, Palette.White);
        // The stripes are 200 wide, far wider than the tapering tower, and are cut to its shape.
        // The outline is then drawn again, as the stripes cover its inner half.
        Within(c, tower, () =>
        {
            foreach (float y in new[] { 140f, 220f, 300f })
            {
                using var stripe = new SKPath();
                stripe.AddRect(new SKRect(100, y, 300, y + 40));
                Fill(c, stripe, Palette.Red);
            }
        });
        Shapes.Glow(c, 200, 80, 90, Palette.GoldLight.WithAlpha(170));
        using var lamp = new SKPath();
        lamp.AddRoundRect(new SKRect(164, 60, 236, 112), 10, 10);
        Body(c, lamp, Palette.GoldLight);
        using var cap = Rounded(6, 150, 64, 200, 20, 250, 64);
        Body(c, cap, Palette.Red);
        // The rail spans 106 to 120 and so hides the joint between the lamp's foot at 112 and the
        // tower's top at 110.
        using var rail = new SKPath();
        rail.AddRoundRect(new SKRect(150, 106, 250, 120), 6, 6);
        Shapes.FillOutlined(c, rail, Palette.RockDeep, 4);
        Door(c, 200, 340, 40, 60);
    }

    private static void Wall(SKCanvas c, SKRect r, SKColor color)
    {
        using var p = new SKPath();
        p.AddRoundRect(r, 10, 10);
        Body(c, p, color);
    }

    private static void Tower(SKCanvas c, float left, float top, float width, SKColor wall, SKColor roof)
    {
        Wall(c, new SKRect(left, top, left + width, Ground), wall);
        // The roof starts 6 units below the wall's top and juts out 12 on both sides, so no gap
        // opens under it. With left 60, top 150 and width 80 the tip is at (100, 74), before
        // rounding.
        using var cone = Rounded(6, left - 12, top + 6, left + width / 2, top - width * 0.95f, left + width + 12, top + 6);
        Body(c, cone, roof);
    }

    private static void Door(SKCanvas c, float x, float bottom, float width, float height)
    {
        using var p = new SKPath();
        p.MoveTo(x - width / 2, bottom);
        p.LineTo(x - width / 2, bottom - height + width / 2);
        // A half circle as wide as the door runs from the left side over the top to the right. For
        // width 70, height 100 and bottom 405 it starts at y = 340 and peaks at 305. The height
        // must be at least half the width, or the sides would run downwards.
        p.ArcTo(new SKRect(x - width / 2, bottom - height, x + width / 2, bottom - height + width), 180, 180, false);
        p.LineTo(x + width / 2, bottom);
        p.Close();
        Body(c, p, Palette.WoodDeep);
        Dot(c, x + width * 0.25f, bottom - height * 0.4f, 4, Palette.Gold);
    }

    private static void Window(SKCanvas c, float x, float y, float r)
    {
        using var p = new SKPath();
        // The corner radius equals half the width, which makes the top and bottom fully round.
        p.AddRoundRect(new SKRect(x - r, y - r * 1.4f, x + r, y + r * 1.2f), r, r);
        Shapes.FillOutlined(c, p, Palette.Sky, 4);
    }

    private static void Flag(SKCanvas c, float x, float top, SKColor color)
    {
        using var pole = new SKPath();
        pole.MoveTo(x, top + 50);
        pole.LineTo(x, top);
        Stroke(c, pole, Palette.Outline, 5);
        using var flag = Rounded(4, x, top, x + 44, top + 12, x, top + 26);
        Shapes.FillOutlined(c, flag, color, 4);
    }

    /// <summary>
    /// Builds a wall outline with teeth and equally wide gaps between them, starting and ending on
    /// a tooth; teeth must be at least 1. Six teeth from 40 to 360 make 11 steps of about 29.1,
    /// with even steps at t and odd ones 0.8 of a step lower.
    /// </summary>
    private static SKPath Battlement(float l, float t, float r, float b, int teeth)
    {
        var p = new SKPath();
        float w = (r - l) / (teeth * 2 - 1);
        p.MoveTo(l, b);
        p.LineTo(l, t);
        for (int i = 0; i < teeth * 2 - 1; i++)
        {
            float x = l + i * w;
            float y = i % 2 == 0 ? t : t + w * 0.8f;
            p.LineTo(x, y);
            p.LineTo(x + w, y);
            // The last step has no neighbour to drop or rise to; the line down the right side
            // follows instead.
            if (i < teeth * 2 - 2) p.LineTo(x + w, i % 2 == 0 ? t + w * 0.8f : t);
        }
        p.LineTo(r, b);
        p.Close();
        return p;
    }
}
