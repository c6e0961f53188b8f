/*
 * Paints the coin and the chest from back to front, each in its own way of sizing. Coin works in
 * the caller's units and derives its measures from the centre and radius, with a lower limit for
 * the outlines. Chest uses fixed coordinates on a 320 by 280 picture and scales the canvas to the
 * wanted width and height, restoring it at the end. Neither keeps state or calls the other.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>The reef's money and riches: the pearl coin and the treasure chest of the daily reward.</summary>
public static class Treasure
{
    public static void Coin(SKCanvas c, float cx, float cy, float r)
    {
        using var disc = new SKPath();
        disc.AddCircle(cx, cy, r);
        Shapes.SoftShadow(c, disc, 0, r * 0.08f, r * 0.05f, 70);
        // The bright spot sits up and to the left. The far edge of the coin is about 1.46 r from
        // it, so a gradient radius of 1.5 r just reaches the deep gold there.
        using (var fill = Shapes.RadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f, Palette.GoldLight, Palette.GoldDeep))
            Shapes.FillOutlined(c, disc, fill, Math.Max(2f, r * 0.11f));
        using (var ring = Shapes.Stroke(Palette.Darker(Palette.GoldDeep, 0.1f).WithAlpha(150), r * 0.07f))
            c.DrawCircle(cx, cy, r * 0.72f, ring);
        using (var light = Shapes.Stroke(Palette.GoldLight.WithAlpha(200), r * 0.05f))
            c.DrawCircle(cx, cy, r * 0.8f, light);
        // The pearl set in the middle of the coin.
        using (var pearl = Shapes.RadialGradient(new SKPoint(cx - r * 0.12f, cy - r * 0.14f), r * 0.5f, Palette.White, new SKColor(0xF4, 0xD2, 0xE6)))
        {
            c.DrawCircle(cx, cy, r * 0.4f, pearl);
            // The lower limit of 1.5 applies below a radius of 25, where 0.06 r would be thinner.
            using var edge = Shapes.Stroke(Palette.Outline.WithAlpha(160), Math.Max(1.5f, r * 0.06f));
            c.DrawCircle(cx, cy, r * 0.4f, edge);
        }
        Shapes.Shine(c, cx - r * 0.13f, cy - r * 0.16f, r * 0.13f, r * 0.09f, 240);
        Shapes.Shine(c, cx - r * 0.45f, cy - r * 0.5f, r * 0.16f, r * 0.1f, 150);
    }

    public static void Chest(SKCanvas c, float width, float height)
    {
        float s = width / 320f;
        c.Save();
        // Width and height scale separately: 160 by 140 halves both, while a shape other than 8 to
        // 7 stretches the chest.
        c.Scale(s, height / 280f);
        var bodyRect = new SKRect(32, 128, 288, 262);
        // The lid reaches 12 below the body's top edge, so no gap opens between them; the golden
        // rim painted later covers the seam.
        var lidRect = new SKRect(26, 48, 294, 140);

        // Golden light leaking from the lid seam.
        Shapes.Glow(c, 160, 128, 150, Palette.GoldLight.WithAlpha(150));

        // The glow is already on the canvas at this point, so body and lid hide its middle and
        // leave the light around them.
        using var body = new SKPath();
        body.AddRoundRect(bodyRect, 20, 20);
        Shapes.SoftShadow(c, body, 0, 8, 5, 80);
        using (var wood = Shapes.VerticalGradient(bodyRect, Palette.Wood, Palette.WoodDeep))
            Shapes.FillOutlined(c, body, wood, 6);
        using (var plank = Shapes.Stroke(Palette.Darker(Palette.WoodDeep, 0.2f).WithAlpha(120), 4))
        {
            c.DrawLine(44, 175, 276, 175, plank);
            c.DrawLine(44, 218, 276, 218, plank);
        }

        using var lid = new SKPath();
        lid.MoveTo(lidRect.Left, lidRect.Bottom);
        lid.LineTo(lidRect.Left, 100);
        // The control points at 40 aren't reached; the lid's crown comes to 100 - 0.75 * 60 = 55.
        lid.CubicTo(lidRect.Left, 40, lidRect.Right, 40, lidRect.Right, 100);
        lid.LineTo(lidRect.Right, lidRect.Bottom - 10);
        lid.QuadTo(lidRect.Right, lidRect.Bottom, lidRect.Right - 10, lidRect.Bottom);
        lid.LineTo(lidRect.Left + 10, lidRect.Bottom);
        lid.QuadTo(lidRect.Left, lidRect.Bottom, lidRect.Left, lidRect.Bottom - 10);
        lid.Close();
        using (var wood = Shapes.VerticalGradient(lidRect, Palette.Lighter(Palette.Wood, 0.15f), Palette.Wood))
            Shapes.FillOutlined(c, lid, wood, 6);
        Shapes.Gloss(c, lid, new SKRect(50, 52, 270, 110), 110);

        // Gold bands over lid and body.
        foreach (float x in new[] { 58f, 262f })
        {
            using var band = new SKPath();
            band.AddRoundRect(new SKRect(x - 14, 60, x + 14, 262), 6, 6);
            c.Save();
            // The band starts at y 60, but near x 58 the curved lid begins at about 70, so the
            // chest's outline has to trim it. If the union fails, Op returns null and the band
            // shows on the body alone.
            using var clipShape = lid.Op(body, SKPathOp.Union) ?? new SKPath(body);
            c.ClipPath(clipShape, SKClipOperation.Intersect, true);
            // The gradient spans lid and body, not the single band, so the gold shades evenly from
            // top to bottom.
            using (var gold = Shapes.VerticalGradient(new SKRect(0, 40, 320, 262), Palette.GoldLight, Palette.GoldDeep))
                Shapes.FillOutlined(c, band, gold, 4);
            c.Restore();
        }
        using (var rimPath = new SKPath())
        {
            // Painted after the bands, because it has to run across them.
            rimPath.AddRoundRect(new SKRect(22, 126, 298, 146), 8, 8);
            using var gold = Shapes.VerticalGradient(new SKRect(0, 126, 320, 146), Palette.Gold, Palette.GoldDeep);
            Shapes.FillOutlined(c, rimPath, gold, 5);
        }
        // The lock plate
        using (var plate = new SKPath())
        {
            plate.AddRoundRect(new SKRect(134, 116, 186, 180), 14, 14);
            using var gold = Shapes.VerticalGradient(new SKRect(0, 116, 320, 180), Palette.GoldLight, Palette.GoldDeep);
            Shapes.FillOutlined(c, plate, gold, 5);
            using var ink = Shapes.Fill(Palette.Outline);
            // The bar below starts at the circle's centre in the same ink, so the two read as one
            // keyhole.
            c.DrawCircle(160, 142, 7, ink);
            c.DrawRoundRect(new SKRect(156, 142, 164, 162), 3, 3, ink);
        }
        // Sparkles around the treasure
        foreach (var (x, y, r) in new[] { (52f, 36f, 18f), (282f, 52f, 13f), (300f, 180f, 10f) })
        {
            using var twinkle = Shapes.Twinkle(x, y, r, r * 1.2f);
            Shapes.FillOutlined(c, twinkle, Palette.GoldLight, 3);
        }
        // Undoes the scaling, so the caller's next drawing is in its own units again.
        c.Restore();
    }
}
