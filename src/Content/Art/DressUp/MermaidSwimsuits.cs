/*
 * Paints one swimsuit top, chosen by index, in fixed figure coordinates centred on x = 0. Paint
 * hands over to one method per design. Tops shaped like a band are built by OnTorso, which
 * intersects a generously wide shape with the torso outline, while the others draw free cups,
 * shells or leaves. Straps go first so that the garment covers their lower ends, and mirrored
 * halves come from multiplying x by a side of -1 or 1.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The eight swimsuit tops. Band-like tops are cut from the torso outline so they fit her exactly.</summary>
internal static class MermaidSwimsuits
{
    /// <summary>
    /// Unpacks 0xRRGGBB by shifting and keeping the low byte: 0xD9A6F5 gives red D9, green A6 and
    /// blue F5, fully opaque.
    /// </summary>
    private static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static void Paint(SKCanvas c, int k)
    {
        switch (k)
        {
            case 0: ShellTop(c); break;
            case 1: StarTop(c); break;
            case 2: Bandeau(c); break;
            case 3: Frills(c); break;
            case 4: DottedHalter(c); break;
            case 5: SequinTop(c); break;
            case 6: LeafWrap(c); break;
            default: OneShoulder(c); break;
        }
    }

    /// <summary>The given shape trimmed to the torso.</summary>
    private static SKPath OnTorso(string svg)
    {
        using var torso = MermaidBody.TorsoPath();
        using var shape = Shapes.P(svg);
        // Op returns null when the intersection fails, and the untrimmed shape is then used. It
        // must be a copy because shape is disposed on return. The caller owns the result and
        // disposes it.
        return shape.Op(torso, SKPathOp.Intersect) ?? new SKPath(shape);
    }

    /// <summary>
    /// Draws two neck ties and a sagging middle string. Only the lower tie ends follow y: ShellTop
    /// passes -54, so they start at -80, while the neck ends stay at -126 for any y. Call it before
    /// the cups, which then cover the strings.
    /// </summary>
    private static void Strings(SKCanvas c, SKColor color, float y)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var tie = Shapes.P($"M {side * 70} {y - 26} Q {side * 52} -112 {side * 30} -126");
            Shapes.Tube(c, tie, color, 7, 3);
        }
        using var mid = Shapes.P($"M -40 {y} Q 0 {y + 8} 40 {y}");
        Shapes.Tube(c, mid, color, 7, 3);
    }

    private static void ShellTop(SKCanvas c)
    {
        var lilac = C(0xD9A6F5);
        Strings(c, C(0xFF8FC0), -54);
        foreach (int side in new[] { -1, 1 })
            Shapes.Scallop(c, side * 44, -26, 88, 76, lilac, side * 10, Shapes.Thin + 1);
        Shapes.Pearl(c, 0, -50, 10);
    }

    private static void StarTop(SKCanvas c)
    {
        Strings(c, C(0xFF9A3D), -62);
        foreach (int side in new[] { -1, 1 })
            Shapes.Starfish(c, side * 46, -62, 48, Palette.Sun, side * 14, Shapes.Thin + 1);
    }

    private static void Bandeau(SKCanvas c)
    {
        using var band = OnTorso("M -140 -92 Q 0 -76 140 -92 L 140 -28 Q 0 -14 -140 -28 Z");
        var teal = C(0x2CC9B5);
        Shapes.FillOutlined(c, band, Shapes.Vertical(-92, -20, Palette.Lighter(teal, 0.3f), teal), Shapes.Thin + 1);
        c.Save();
        c.ClipPath(band);
        // Each T mirrors the previous control point, so the crest pulled towards -74 at x = -90 is
        // followed by a trough pulled towards -42 at x = -30, making an even wave.
        Shapes.Stroke(c, "M -120 -58 Q -90 -74 -60 -58 T 0 -58 T 60 -58 T 120 -58", Palette.White.WithAlpha(230), 8);
        Shapes.Stroke(c, "M -110 -80 Q 0 -66 110 -80", Palette.White.WithAlpha(110), 6);
        c.Restore();
        // Drawn after Restore, so the bow is not clipped to the band.
        using (var bow = Shapes.P("M 0 -56 C -20 -80 -44 -74 -40 -56 C -44 -38 -20 -32 0 -56 Z M 0 -56 C 20 -80 44 -74 40 -56 C 44 -38 20 -32 0 -56 Z"))
            Shapes.FillOutlined(c, bow, Palette.Pink, Shapes.Thin);
        Shapes.Pearl(c, 0, -56, 10);
    }

    private static void Frills(SKCanvas c)
    {
        var coral = C(0xFF8A7A);
        foreach (int side in new[] { -1, 1 })
        {
            using var strap = Shapes.P($"M {side * 44} -84 Q {side * 60} -104 {side * 62} -118");
            Shapes.Tube(c, strap, coral, 12, 3);
        }
        // At x = 44 the top edge lies near y = -91, while the straps begin at -84, so painting the
        // top now hides their ends.
        using var top = OnTorso("M -140 -90 Q -50 -100 0 -80 Q 50 -100 140 -90 L 140 -40 L -140 -40 Z");
        Shapes.FillOutlined(c, top, coral, Shapes.Thin + 1);
        // Two rows of ruffles along the hem.
        for (int row = 0; row < 2; row++)
        {
            // Row 0 has y = -46 and its scallops reach down to -43; row 1 has y = -30 and reaches
            // -27, below the hem at -40. Row 1 starts at -50 and is painted later, so it overlaps
            // the tips of row 0.
            float y = -46 + row * 16;
            var sb = new System.Text.StringBuilder($"M -100 {y - 12}");
            // Eight scallops of width 25 run from x = -100 to 100. Each control point is 30 below
            // the ends, so a curve dips half of that, 15.
            for (int i = 0; i < 8; i++)
            {
                float x0 = -100 + i * 25;
                sb.Append($" Q {x0 + 12.5f} {y + 18} {x0 + 25} {y - 12}");
            }
            sb.Append($" L 100 {y - 20} L -100 {y - 20} Z");
            // Each ruffle is trimmed to the torso too, since its straight sides at x = -100 and
            // 100 ignore the body's outline.
            using var frill = OnTorso(sb.ToString());
            Shapes.FillOutlined(c, frill, row == 0 ? Palette.Lighter(coral, 0.2f) : Palette.Lighter(coral, 0.45f), Shapes.Thin);
        }
        Shapes.Shine(c, -50, -80, 16, 6, 150, -8);
        Shapes.Shine(c, 50, -80, 16, 6, 150, 8);
    }

    private static void DottedHalter(SKCanvas c)
    {
        var sky = C(0x5FB8F5);
        foreach (int side in new[] { -1, 1 })
        {
            using var tie = Shapes.P($"M {side * 42} -96 Q {side * 36} -116 {side * 26} -130");
            Shapes.Tube(c, tie, Palette.White, 6, 3);
        }
        using var band = Shapes.P("M -92 -30 Q 0 -20 92 -30");
        Shapes.Tube(c, band, Palette.White, 8, 3);
        foreach (int side in new[] { -1, 1 })
        {
            using var cup = Shapes.P($"M {side * 6} -30 Q {side * 4} -70 {side * 40} -100 Q {side * 76} -74 {side * 92} -32 Q {side * 50} -20 {side * 6} -30 Z");
            Shapes.FillOutlined(c, cup, Shapes.Vertical(-100, -26, Palette.Lighter(sky, 0.3f), sky), Shapes.Thin + 1);
            c.Save();
            c.ClipPath(cup);
            using var dot = Shapes.Fill(Palette.White);
            for (int i = 0; i < 3; i++)
                for (int j = 0; j < 4; j++)
                    c.DrawCircle(side * (16 + j * 22 + (i % 2) * 11), -40 - i * 22, 5.5f, dot);
            c.Restore();
            // The dots may have covered the inner half of the first outline, so it is drawn again
            // once the clip is gone.
            Shapes.Outline(c, cup, Shapes.Thin + 1);
            Shapes.Shine(c, side * 36, -78, 10, 5, 190, side * -30);
        }
    }

    private static void SequinTop(SKCanvas c)
    {
        var purple = C(0x9B6BE6);
        using var top = OnTorso("M -140 -96 Q -50 -112 0 -82 Q 50 -112 140 -96 L 140 -10 Q 0 4 -140 -10 Z");
        Shapes.FillOutlined(c, top, Shapes.Vertical(-100, -4, Palette.Lighter(purple, 0.25f), Palette.Darker(purple, 0.1f)), Shapes.Thin + 1);
        c.Save();
        c.ClipPath(top);
        using var sequin = Shapes.Fill(Palette.Lighter(purple, 0.5f));
        for (int row = 0; row < 6; row++)
            for (int i = 0; i < 12; i++)
                c.DrawCircle(-110 + i * 20 + (row % 2) * 10, -90 + row * 16, 5, sequin);
        c.Restore();
        Shapes.Outline(c, top, Shapes.Thin + 1);
        Shapes.Twinkle(c, -46, -66, 14, Palette.White);
        Shapes.Twinkle(c, 52, -40, 11, Palette.White);
        Shapes.Twinkle(c, -20, -28, 8, Palette.White);
        Shapes.Gem(c, 0, -76, 12, Palette.Pink);
    }

    private static void LeafWrap(SKCanvas c)
    {
        var green = C(0x5FCF80);
        // Three parallel arrays, one entry per leaf: 0 and 3, 1 and 2, and 4 and 5 are mirrored
        // pairs.
        var (xs, ys, angles) = (new float[] { -60, -26, 26, 60, -76, 76 }, new float[] { -64, -74, -74, -64, -40, -40 }, new float[] { -60, -20, 20, 60, -110, 110 });
        foreach (int side in new[] { -1, 1 })
        {
            using var vine = Shapes.P($"M {side * 58} -80 Q {side * 50} -112 {side * 28} -128");
            Shapes.Tube(c, vine, Palette.Seaweed, 7, 3);
        }
        // Paints from the outside in, so the two leaves nearest the middle lie on top.
        int[] order = [4, 5, 0, 3, 1, 2];
        foreach (int i in order)
        {
            c.Save();
            // The leaf path is written upright around its own centre and the canvas turns about
            // that same point, so the angle changes its direction but not its place.
            c.RotateDegrees(angles[i], xs[i], ys[i]);
            float x = xs[i], y = ys[i];
            using var leaf = Shapes.P($"M {x} {y + 36} C {x - 34} {y + 20} {x - 30} {y - 24} {x} {y - 40} C {x + 30} {y - 24} {x + 34} {y + 20} {x} {y + 36} Z");
            // Every mirrored pair has one even and one odd index, so its two leaves get different
            // shades.
            Shapes.FillOutlined(c, leaf, i % 2 == 0 ? green : Palette.Lighter(green, 0.2f), Shapes.Thin);
            Shapes.Stroke(c, $"M {x} {y + 30} L {x} {y - 30}", Palette.Seaweed, 3.5f);
            c.Restore();
        }
        Shapes.Pearl(c, 0, -58, 13);
    }

    private static void OneShoulder(SKCanvas c)
    {
        var sun = C(0xFFB347);
        using var top = OnTorso("M -140 -130 L -60 -130 Q 40 -86 140 -84 L 140 -16 Q 0 -2 -140 -16 Z");
        Shapes.FillOutlined(c, top, Shapes.Vertical(-120, -10, Palette.Lighter(sun, 0.3f), sun), Shapes.Thin + 1);
        c.Save();
        c.ClipPath(top);
        for (int i = 0; i < 5; i++)
            Shapes.Stroke(c, $"M -140 {-110 + i * 26} Q 0 {-60 + i * 22} 140 {-70 + i * 18}", Palette.Coral.WithAlpha(160), 7);
        c.Restore();
        Shapes.Outline(c, top, Shapes.Thin + 1);
        // The flowers come after the outline and outside the clip, so they can spill over the
        // shoulder edge.
        Shapes.Flower(c, -66, -104, 30, Palette.Coral, Palette.Sun, 6);
        Shapes.Flower(c, -34, -84, 16, Palette.Pink, Palette.White, 5, 20);
    }
}
