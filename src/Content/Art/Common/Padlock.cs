/*
 * Draws a padlock whose parts are fractions of the given box, so it scales with the box, while the
 * outline width is taken as given. Paint works from back to front: shackle and its shine, the body
 * that hides the shackle's feet, the gloss, then the keyhole. Width and height are used
 * separately, so a box that is not square stretches the parts unevenly.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.Common;

/// <summary>A friendly golden padlock; the grown-ups' gate and the privacy shield use it.</summary>
public static class Padlock
{
    /// <summary>Paints the padlock filling the box: the shackle in the top part, the body below.</summary>
    public static void Paint(SKCanvas c, SKRect box, float outline)
    {
        float w = box.Width, h = box.Height;
        float bodyTop = box.Top + h * 0.42f;
        // The shackle: a thick silver arch.
        using var shackle = new SKPath();
        // sx is the inset of each leg's centre line and sw the thickness of the metal; for a box
        // 100 wide they are 26 and 15.
        float sx = w * 0.26f, sw = w * 0.15f;
        // Both legs end 5% of the height below the body's top edge, so the body painted later
        // covers their open ends.
        shackle.MoveTo(box.Left + sx, bodyTop + h * 0.05f);
        shackle.LineTo(box.Left + sx, box.Top + h * 0.27f);
        // The oval's middle lies at 27% of the height, exactly where the legs stop, so the half
        // turn from 180 degrees joins them smoothly. In a 100 by 100 box it runs from y = 7.5 to
        // 46.5. Passing false keeps legs and arch in one continuous line.
        shackle.ArcTo(new SKRect(box.Left + sx, box.Top + sw * 0.5f, box.Right - sx, box.Top + h * 0.54f - sw * 0.5f), 180, 180, false);
        shackle.LineTo(box.Right - sx, bodyTop + h * 0.05f);
        Shapes.OutlinedStroke(c, shackle, Palette.Silver, sw, outline);
        using (var shine = Shapes.Stroke(Palette.White, sw * 0.3f))
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(box.Left + sx, box.Top + sw * 0.5f, box.Right - sx, box.Top + h * 0.54f - sw * 0.5f), 200, 50);
            c.DrawPath(arc, shine);
        }

        using var body = new SKPath();
        // Half the outline is held back at the sides and bottom, because a stroke centred on the
        // edge reaches that far outwards.
        var bodyRect = new SKRect(box.Left + outline / 2, bodyTop, box.Right - outline / 2, box.Bottom - outline / 2);
        body.AddRoundRect(bodyRect, w * 0.2f, w * 0.2f);
        using (var fill = Shapes.VerticalGradient(bodyRect, Palette.Gold, Palette.GoldDeep))
            Shapes.FillOutlined(c, body, fill, outline);
        Shapes.Gloss(c, body, new SKRect(bodyRect.Left + w * 0.08f, bodyRect.Top + h * 0.03f, bodyRect.Right - w * 0.08f, bodyRect.MidY), 150);

        // Keyhole
        float kx = bodyRect.MidX, ky = bodyRect.MidY + h * 0.02f;
        using var hole = new SKPath();
        // In a square box of 100 the circle reaches 6 units below ky, where the slot begins, so
        // the two read as one keyhole. They would separate if the box were more than three times
        // as tall as wide.
        hole.AddCircle(kx, ky - h * 0.03f, w * 0.09f);
        ReadOnlySpan<SKPoint> slot = [new(kx - w * 0.05f, ky), new(kx + w * 0.05f, ky), new(kx + w * 0.07f, ky + h * 0.13f), new(kx - w * 0.07f, ky + h * 0.13f)];
        using var slotPath = Shapes.RoundedPolygon(slot, w * 0.03f);
        using var ink = Shapes.Fill(Palette.Outline);
        c.DrawPath(hole, ink);
        c.DrawPath(slotPath, ink);
    }
}
