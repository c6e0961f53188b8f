/*
 * Paints one tiara or crown, chosen by index, in fixed figure coordinates where the head is
 * centred on x = 0 and higher means more negative y. Paint hands over to one method per design.
 * Most designs draw Band first and then stand ornaments on it, using At to find a point on the
 * curve for a t from 0 to 1. GoldCrown builds its own wall from the same curve, and Coral and
 * SeaweedPearls place their growths by fixed coordinates. Later shapes cover earlier ones.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The eight tiaras and crowns. Each rests on the same band curve across the top of the head.</summary>
internal static class MermaidTiaras
{
    /// <summary>
    /// Arch is a control point, so the band peaks lower than its -470: halfway along, y is -404/4 -
    /// 470/2 - 404/4 = -437. Ornaments placed with At follow a change here, but those with written
    /// coordinates do not.
    /// </summary>
    private static readonly SKPoint Left = new(-116, -404), Arch = new(0, -470), Right = new(116, -404);
    private static readonly SKColor Gold = new(0xFF, 0xC9, 0x3C);
    private static readonly SKColor Silver = new(0xE4, 0xE8, 0xF6);

    private static SKPoint At(float t) => Shapes.OnQuad(Left, Arch, Right, t);

    public static void Paint(SKCanvas c, int k)
    {
        switch (k)
        {
            case 0: Pearls(c); break;
            case 1: Starfish(c); break;
            case 2: Shells(c); break;
            case 3: GoldCrown(c); break;
            case 4: Wreath(c); break;
            case 5: Coral(c); break;
            case 6: Hearts(c); break;
            default: SeaweedPearls(c); break;
        }
    }

    private static void Band(SKCanvas c, SKColor color, float width = 12)
    {
        using var band = new SKPath();
        band.MoveTo(Left);
        band.QuadTo(Arch, Right);
        Shapes.Tube(c, band, color, width, Shapes.Thin - 0.5f);
        using var shine = new SKPath();
        // The highlight is a straight line between two points left of the middle, lifted by a
        // fifth of the width so that it stays on the band: for a width of 12, 2.4 up and 3.6
        // thick.
        var a = At(0.25f);
        shine.MoveTo(a.X, a.Y - width * 0.2f);
        var b = At(0.45f);
        shine.LineTo(b.X, b.Y - width * 0.2f);
        Shapes.Stroke(c, shine, Palette.White.WithAlpha(170), width * 0.3f);
    }

    private static void Pearls(SKCanvas c)
    {
        Band(c, Silver, 10);
        float[] ts = [0.14f, 0.32f, 0.5f, 0.68f, 0.86f];
        float[] h = [24, 40, 62, 40, 24];
        for (int i = 0; i < ts.Length; i++)
        {
            var p = At(ts[i]);
            using var stem = Shapes.P($"M {p.X} {p.Y} L {p.X} {p.Y - h[i]}");
            Shapes.Tube(c, stem, Silver, 5, 2.5f);
        }
        // A separate pass after all the stems, so each pearl caps its stem; the middle one ends at
        // -437 - 62 = -499. The small pearls that follow cover the stems' feet.
        for (int i = 0; i < ts.Length; i++)
        {
            var p = At(ts[i]);
            Shapes.Pearl(c, p.X, p.Y - h[i], i == 2 ? 16 : 11, i == 2 ? Palette.Pink : null);
        }
        for (int i = 0; i <= 12; i++)
        {
            var p = At(i / 12f);
            Shapes.Pearl(c, p.X, p.Y, 6.5f, null, 2.5f);
        }
        Shapes.Twinkle(c, 30, -500, 9, Palette.White);
    }

    private static void Starfish(SKCanvas c)
    {
        Band(c, Palette.Orange, 12);
        var l = At(0.2f);
        var r = At(0.8f);
        Shapes.Starfish(c, l.X, l.Y - 16, 26, Palette.Coral, -20);
        Shapes.Starfish(c, r.X, r.Y - 16, 26, Palette.Coral, 20);
        var m = At(0.5f);
        // The large starfish is painted after the side ones, so it lies in front wherever they
        // meet.
        Shapes.Starfish(c, m.X, m.Y - 30, 40, Palette.Sun, 0, Shapes.Thin + 0.5f);
        Shapes.Pearl(c, At(0.35f).X, At(0.35f).Y - 4, 7);
        Shapes.Pearl(c, At(0.65f).X, At(0.65f).Y - 4, 7);
    }

    private static void Shells(SKCanvas c)
    {
        Band(c, Palette.Pink, 12);
        var l = At(0.2f);
        var r = At(0.8f);
        Shapes.Scallop(c, l.X, l.Y + 4, 48, 44, Palette.Lilac, -22);
        Shapes.Scallop(c, r.X, r.Y + 4, 48, 44, Palette.Lilac, 22);
        var m = At(0.5f);
        // Painted after the side shells so that the large one overlaps them.
        Shapes.Scallop(c, m.X, m.Y + 6, 92, 82, new SKColor(0xFF, 0xB0, 0xD0));
        Shapes.Pearl(c, m.X, m.Y - 2, 10);
    }

    private static void GoldCrown(SKCanvas c)
    {
        // Crown wall: the band, five points above it, following the curve.
        float[] ts = [0.06f, 0.28f, 0.5f, 0.72f, 0.94f];
        // Heights pair with ts by index, as do the gems below, so the three arrays must keep the
        // same length.
        float[] hs = [46, 58, 74, 58, 46];
        var sb = new System.Text.StringBuilder();
        var start = At(0);
        sb.Append($"M {start.X} {start.Y + 10}");
        for (int i = 0; i <= 20; i++)
        {
            var p = At(i / 20f);
            // This is the lower edge, traced from left to right 10 below the curve in 21 short
            // steps.
            sb.Append($" L {p.X} {p.Y + 10}");
        }
        var end = At(1);
        // Returns from right to left, adding each tip and then the dip to its left. Tip 4 at t =
        // 0.94 is followed by a dip at 0.83; for tip 0 the dip would be at -0.05, so it is held at
        // 0, right above the starting point, and Z closes the wall.
        for (int i = ts.Length - 1; i >= 0; i--)
        {
            var tip = At(ts[i]);
            var valley = At(Math.Max(0, ts[i] - 0.11f));
            sb.Append($" L {tip.X} {tip.Y - hs[i]} L {valley.X} {valley.Y - 14}");
        }
        sb.Append(" Z");
        using var crown = Shapes.P(sb.ToString());
        Shapes.FillOutlined(c, crown, Shapes.Vertical(-540, -400, Palette.Lighter(Gold, 0.4f), Gold, Palette.Orange), Shapes.Thin + 1);
        for (int i = 0; i < ts.Length; i++)
        {
            var tip = At(ts[i]);
            Shapes.Pearl(c, tip.X, tip.Y - hs[i], i == 2 ? 10 : 8);
        }
        SKColor[] gems = [Palette.CoralDeep, new SKColor(0x3F, 0x9B, 0xFF), new SKColor(0x3F, 0xC8, 0x7A), new SKColor(0x3F, 0x9B, 0xFF), Palette.CoralDeep];
        for (int i = 0; i < ts.Length; i++)
        {
            var p = At(ts[i]);
            // The wall reaches from 10 below the curve to 14 above it at the dips, so a centre 10
            // above sits on the gold under each tip.
            Shapes.Gem(c, p.X, p.Y - 10, i == 2 ? 16 : 11, gems[i]);
        }
    }

    private static void Wreath(SKCanvas c)
    {
        Band(c, Palette.Seaweed, 9);
        for (int i = 0; i < 8; i++)
        {
            // The half step centres each leaf in its eighth of the band, from t = 0.0625 to
            // 0.9375, so no leaf starts at the very end.
            var p = At((i + 0.5f) / 8f);
            float side = i % 2 == 0 ? -1 : 1;
            using var leaf = Shapes.P($"M {p.X} {p.Y} C {p.X + side * 14} {p.Y - 22} {p.X + side * 34} {p.Y - 18} {p.X + side * 36} {p.Y - 8} C {p.X + side * 26} {p.Y + 4} {p.X + side * 12} {p.Y + 6} {p.X} {p.Y} Z");
            Shapes.FillOutlined(c, leaf, Palette.Leaf, 3);
        }
        SKColor[] petals = [Palette.Pink, Palette.White, Palette.Sun, Palette.Lilac, Palette.Pink, Palette.White, Palette.Sun];
        float[] sizes = [20, 24, 26, 32, 26, 24, 20];
        for (int i = 0; i < petals.Length; i++)
        {
            // The divisor is one less than the seven flowers, which puts the first and last on the
            // band's ends and the largest, index 3, at the middle. Changing the number of flowers
            // means changing it and sizes too.
            var p = At(i / 6f);
            Shapes.Flower(c, p.X, p.Y - 6, sizes[i], petals[i], i % 2 == 0 ? Palette.White : Palette.Orange, 5, i * 17);
        }
    }

    private static void Coral(SKCanvas c)
    {
        var coral = new SKColor(0xFF, 0x6B, 0x7A);
        Band(c, Palette.CoralDeep, 12);
        // Each string is one branch with its twigs, as separate strokes in canvas coordinates; the
        // side branches are mirrored by hand.
        string[] branches =
        [
            "M 0 -440 L 0 -500 M 0 -470 L -20 -492 M 0 -480 L 18 -504",
            "M -44 -432 L -56 -480 M -50 -458 L -72 -472",
            "M 44 -432 L 56 -480 M 50 -458 L 72 -472",
            "M -86 -418 L -104 -452",
            "M 86 -418 L 104 -452",
        ];
        foreach (var b in branches)
        {
            using var path = Shapes.P(b);
            Shapes.Tube(c, path, coral, 13, Shapes.Thin - 0.5f);
        }
        (float X, float Y)[] tips = [(0, -500), (-20, -492), (18, -504), (-56, -480), (-72, -472), (56, -480), (72, -472), (-104, -452), (104, -452)];
        using var tip = Shapes.Fill(Palette.Lighter(coral, 0.35f));
        // Pale dots mark the nine free ends of the branches. Their positions are copied from the
        // strings above, so a moved branch needs its tip moved as well.
        foreach (var (x, y) in tips) c.DrawCircle(x, y, 5, tip);
        Shapes.Pearl(c, 0, -444, 11);
    }

    private static void Hearts(SKCanvas c)
    {
        Band(c, Silver, 10);
        foreach (int side in new[] { -1, 1 })
        {
            using var swirl = Shapes.P($"M {side * 18} -448 C {side * 40} -480 {side * 80} -470 {side * 74} -442 C {side * 70} -428 {side * 54} -434 {side * 58} -446");
            Shapes.Tube(c, swirl, Silver, 6, 2.5f);
            // Mirroring a position along the curve means 1 - t, not a change of sign, hence 0.18
            // and 0.82. Raised by 18, the heart lands at about x = 74 on its side and y = -441, on
            // the outer bend of the swirl, which it covers.
            var p = At(side < 0 ? 0.18f : 0.82f);
            Shapes.HeartShape(c, p.X, p.Y - 18, 16, Palette.Pink);
        }
        Shapes.HeartShape(c, 0, -480, 34, new SKColor(0xFF, 0x4F, 0x8B));
        Shapes.Gem(c, -40, -444, 8, Palette.Lilac);
        Shapes.Gem(c, 40, -444, 8, Palette.Lilac);
    }

    private static void SeaweedPearls(SKCanvas c)
    {
        var green = new SKColor(0x3F, 0xB8, 0x70);
        // Each frond grows from its first point near the band to its last point, where the list
        // below sets a pearl; keep the two in step.
        string[] fronds =
        [
            "M -90 -414 C -110 -440 -84 -460 -104 -492",
            "M -48 -436 C -64 -466 -36 -480 -54 -506",
            "M 0 -442 C -14 -470 14 -484 0 -508",
            "M 48 -436 C 64 -466 36 -480 54 -506",
            "M 90 -414 C 110 -440 84 -460 104 -492",
        ];
        foreach (var f in fronds)
        {
            using var path = Shapes.P(f);
            Shapes.Tube(c, path, green, 14, Shapes.Thin - 0.5f);
            // Retraces the same path with a thinner, paler line, which leaves a light vein down
            // the middle of the frond.
            Shapes.Stroke(c, path, Palette.Lighter(green, 0.35f), 4);
        }
        // Drawn after the fronds, unlike in the other designs, so that the band covers their feet.
        Band(c, Palette.Seaweed, 10);
        (float X, float Y, float R)[] pearls = [(-104, -492, 9), (-54, -506, 10), (0, -508, 12), (54, -506, 10), (104, -492, 9), (-70, -440, 7), (70, -440, 7), (0, -440, 9)];
        foreach (var (x, y, r) in pearls) Shapes.Pearl(c, x, y, r);
    }
}
