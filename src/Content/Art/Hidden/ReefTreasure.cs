/*
 * Paints a chest and a barrel as vector shapes, sized from a width and standing on a base line.
 * Nothing is kept between calls: each method builds short-lived paths, hands them to the drawing
 * helpers and disposes them. Later shapes cover earlier ones, so the order of calls inside a
 * method decides what looks near or far. Chest also uses Coin and Gem for its contents, and takes
 * its scatter from the caller's Rng.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Big set pieces of the picture: an open treasure chest and a barrel.</summary>
internal static class ReefTreasure
{
    /// <summary>An open chest full of coins and gems, standing on the sand at baseY; w is its width.</summary>
    public static void Chest(SKCanvas c, float x, float baseY, float w, Rng rng)
    {
        // Y grows downwards, so top is the rim and "top - ..." lies above it. With x 560, baseY
        // 1030 and w 250, h is 125, left 435, right 685 and top 905.
        float h = w * 0.5f, left = x - w / 2f, right = x + w / 2f, top = baseY - h;
        Shadow(c, x, baseY + 4, w * 0.65f, w * 0.08f, 80);
        Glow(c, x, top, w * 0.7f, ReefColors.Gold.WithAlpha(110));
        using (var lid = new SKPath())
        {
            lid.MoveTo(left + w * 0.02f, top + 4);
            lid.LineTo(left - w * 0.04f, top - h * 0.75f);
            // A quadratic curve reaches only halfway to its control point: ends at 0.75h and
            // control at 1.25h put the crown h above the rim.
            lid.QuadTo(x, top - h * 1.25f, right + w * 0.04f, top - h * 0.75f);
            lid.LineTo(right - w * 0.02f, top + 4);
            lid.Close();
            Shaded(c, lid, ReefColors.HullDark, 0.1f);
            using var inner = new SKPath();
            inner.MoveTo(left + w * 0.08f, top);
            inner.LineTo(left + w * 0.05f, top - h * 0.6f);
            inner.QuadTo(x, top - h * 1.02f, right - w * 0.05f, top - h * 0.6f);
            inner.LineTo(right - w * 0.08f, top);
            inner.Close();
            Fill(c, inner, Palette.Darker(ReefColors.HullDark, 0.3f));
            foreach (float bx in new[] { left + w * 0.18f, right - w * 0.18f })
            {
                using var band = Segment(bx - w * 0.02f, top - h * 0.92f, bx, top + 2);
                Tube(c, band, ReefColors.Gold, w * 0.05f, 3.5f);
            }
        }
        // The heap of coins spilling over the rim.
        using (var heap = new SKPath())
        {
            // Both ends sit 0.15h below the rim, where the body painted later hides the heap's
            // flat underside.
            heap.MoveTo(left + w * 0.04f, top + h * 0.15f);
            heap.CubicTo(left + w * 0.1f, top - h * 0.45f, right - w * 0.1f, top - h * 0.5f, right - w * 0.04f, top + h * 0.15f);
            heap.Close();
            Shaded(c, heap, ReefColors.Gold, 0.15f);
        }
        for (int i = 0; i < 14; i++)
        {
            // Each pass draws x, then y, so the loop takes 28 numbers from rng. Changing the count
            // or order also shifts whatever the caller scatters next with the same rng.
            float cx = rng.Range(left + w * 0.14f, right - w * 0.14f), cy = top - rng.Range(-0.05f, 0.3f) * h;
            Coin(c, cx, cy, w * 0.055f);
        }
        Gem(c, x - w * 0.18f, top - h * 0.2f, w * 0.07f, ItemColors.Red);
        Gem(c, x + w * 0.12f, top - h * 0.28f, w * 0.06f, Palette.Sky);
        Gem(c, x + w * 0.3f, top - h * 0.02f, w * 0.055f, ItemColors.Emerald);
        // The front must follow the lid, heap, coins and gems, because it cuts them off at the
        // rim.
        using (var body = Round(left, top, right, baseY, w * 0.04f)) Shaded(c, body, ReefColors.Hull, 0.12f);
        using (var planks = new SKPath())
        {
            for (int i = 1; i < 3; i++) { planks.MoveTo(left + 4, top + h * i / 3f); planks.LineTo(right - 4, top + h * i / 3f); }
            Stroke(c, planks, ReefColors.HullDark, 3.5f);
        }
        // These use the same x positions as the lid bands, so change both together.
        foreach (float bx in new[] { left + w * 0.18f, right - w * 0.18f })
        {
            using var band = Round(bx - w * 0.035f, top - 2, bx + w * 0.035f, baseY + 2, 3);
            Shaded(c, band, ReefColors.Gold, 0.1f, 4f);
        }
        using (var lockPlate = Round(x - w * 0.07f, top - h * 0.05f, x + w * 0.07f, top + h * 0.38f, 6)) Shaded(c, lockPlate, ReefColors.Gold, 0.15f, 4f);
        Dot(c, x, top + h * 0.14f, w * 0.02f, Palette.Outline);
        Sparkle(c, x - w * 0.32f, top - h * 0.55f, w * 0.06f, Palette.White);
        Sparkle(c, x + w * 0.38f, top - h * 0.75f, w * 0.045f, Palette.Lighter(ReefColors.Gold, 0.5f));
        // Steps of 0.1w equal two radii, so neighbours just touch sideways. The row ends 0.41w
        // past right, well outside the chest's nominal width.
        for (int i = 0; i < 4; i++)
            Coin(c, right + w * 0.06f + i * w * 0.1f, baseY - w * 0.02f + (i % 2) * 6, w * 0.05f);
    }

    /// <summary>
    /// Here r is half the width; the height is three quarters of that. Line widths stay fixed at
    /// any size.
    /// </summary>
    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        using var coin = Oval(x - r, y - r * 0.75f, x + r, y + r * 0.75f);
        Shaded(c, coin, ReefColors.Gold, 0.2f, 3f);
        using var inner = Oval(x - r * 0.55f, y - r * 0.4f, x + r * 0.55f, y + r * 0.4f);
        Stroke(c, inner, Palette.Darker(ReefColors.Gold, 0.25f), 2f);
    }

    /// <summary>
    /// A kite, widest 0.2r above its centre, with a paler facet ending at the centre.
    /// </summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var gem = Poly(x, y - r, x + r, y - r * 0.2f, x, y + r, x - r, y - r * 0.2f);
        Shaded(c, gem, color, 0.2f, 3.5f);
        using var facet = Poly(x, y - r * 0.8f, x + r * 0.45f, y - r * 0.2f, x, y, x - r * 0.45f, y - r * 0.2f);
        Fill(c, facet, Palette.Lighter(color, 0.45f));
    }

    /// <summary>An old barrel lying on its side, its round end towards the viewer's right.</summary>
    public static void Barrel(SKCanvas c, float x, float baseY, float w)
    {
        float h = w * 0.62f, left = x - w / 2f, right = x + w / 2f, top = baseY - h;
        Shadow(c, x, baseY + 2, w * 0.6f, w * 0.07f, 80);
        using var body = new SKPath();
        body.MoveTo(left + w * 0.06f, top + h * 0.08f);
        body.QuadTo(x, top - h * 0.1f, right - w * 0.1f, top + h * 0.04f);
        body.LineTo(right - w * 0.1f, baseY - h * 0.04f);
        body.QuadTo(x, baseY + h * 0.1f, left + w * 0.06f, baseY - h * 0.08f);
        body.QuadTo(left - w * 0.04f, top + h * 0.5f, left + w * 0.06f, top + h * 0.08f);
        body.Close();
        Shaded(c, body, ReefColors.HullLight, 0.12f);
        // Staves and hoops are drawn longer than the body and count on Inside to hold them within
        // its path.
        Inside(c, body, () =>
        {
            using var staves = new SKPath();
            for (int i = 1; i < 4; i++)
            {
                float y = top + h * i / 4f;
                // The factor i - 2 gives -1, 0 and 1: the upper stave bows up, the middle stays
                // straight and the lower bows down.
                staves.MoveTo(left, y); staves.QuadTo(x, y + (i - 2) * h * 0.08f, right, y);
            }
            Stroke(c, staves, ReefColors.HullDark.WithAlpha(150), 3);
            using var hoops = new SKPath();
            foreach (float t in new[] { 0.22f, 0.62f })
            {
                float hx = left + w * t;
                hoops.MoveTo(hx, top - 10); hoops.QuadTo(hx + w * 0.04f, top + h * 0.5f, hx, baseY + 10);
            }
            // The wide dark stroke goes first, leaving a 3-unit rim on each side of the 10-unit
            // slate one.
            Stroke(c, hoops, Palette.Outline, 16);
            Stroke(c, hoops, ItemColors.Slate, 10);
        });
        Outline(c, body);
        // Centred on the body's straight right edge, this oval hides the cut and forms the round
        // end.
        using var end = Oval(right - w * 0.2f, top + h * 0.02f, right, baseY - h * 0.02f);
        Shaded(c, end, ReefColors.Hull, 0.12f);
        using var lid = Oval(right - w * 0.16f, top + h * 0.14f, right - w * 0.04f, baseY - h * 0.14f);
        Stroke(c, lid, ReefColors.HullDark, 3);
    }
}
