/*
 * Draws the doctor room's interface pictures onto the canvas it is given. The methods don't call
 * one another and keep no state; each works in fixed pixel coordinates that suit the size
 * DoctorSprites registers for it, while Tray takes its outer size from DoctorArt. Shapes are
 * painted from back to front, so the order of the calls is the stacking order.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Doctor;

/// <summary>The doctor room's interface: the tool tray, hint rings, the done tick, the tap hint, the clock, the cards.</summary>
internal static class DoctorUi
{
    public static void Tray(SKCanvas c)
    {
        using var tray = Round(14, 14, DoctorArt.TrayWidth - 14, DoctorArt.TrayHeight - 14, 60);
        using (var paint = Shapes.VerticalGradient(tray.Bounds, Palette.Cream, Palette.Lighter(Palette.Mint, 0.3f))) c.DrawPath(tray, paint);
        Outline(c, tray, 8);
        // Slots are 200 high and repeat every 270, leaving gaps of 70: they span y 60 to 260, 330
        // to 530 and 600 to 800. The tray must stay taller than 800 to hold the third.
        for (int i = 0; i < 3; i++)
        {
            using var slot = Oval(50, 60 + i * 270, DoctorArt.TrayWidth - 50, 260 + i * 270);
            Fill(c, slot, Palette.Mint.WithAlpha(120));
        }
    }

    /// <summary>A dashed glowing ring that marks where a tool should go.</summary>
    public static void HintRing(SKCanvas c)
    {
        Glow(c, 80, 80, 78, Palette.GoldLight.WithAlpha(150));
        using var ring = Circle(80, 80, 62);
        using var paint = Shapes.Stroke(Palette.Sun, 10);
        // The dash pattern is 22 pixels drawn, then 12 skipped, starting at phase 0.
        paint.PathEffect = SKPathEffect.CreateDash(new[] { 22f, 12f }, 0);
        c.DrawPath(ring, paint);
    }

    public static void DoneMark(SKCanvas c)
    {
        using var badge = Circle(60, 60, 50);
        Shaded(c, badge, Palette.Leaf, 0.15f);
        using var tick = new SKPath();
        tick.MoveTo(34, 62); tick.LineTo(52, 80); tick.LineTo(86, 42);
        Stroke(c, tick, Palette.White, 12);
    }

    /// <summary>A pointing tap: a finger-tip circle with ripples.</summary>
    public static void TapHint(SKCanvas c)
    {
        for (int i = 0; i < 3; i++)
        {
            using var ring = Circle(70, 70, 24 + i * 20);
            // Ripples fade as they grow: radii 24, 44 and 64 get alpha 230, 170 and 110. A fourth
            // would have radius 84 and leave the 140 pixel canvas.
            Stroke(c, ring, Palette.White.WithAlpha((byte)(230 - i * 60)), 7);
        }
        Shapes.Circle(c, 70, 70, 18, Palette.Pink, 5);
    }

    public static void Clock(SKCanvas c)
    {
        using var face = Circle(70, 74, 56);
        Shaded(c, face, Palette.White, 0.1f);
        using var rim = Circle(70, 74, 56);
        Stroke(c, rim, Palette.Sky, 8);
        Outline(c, rim, 5);
        using var hands = new SKPath();
        // One path makes both hands, bending at (70, 74), the centre of the face.
        hands.MoveTo(70, 40); hands.LineTo(70, 74); hands.LineTo(94, 86);
        Stroke(c, hands, Palette.Outline, 7);
        Shapes.Circle(c, 40, 18, 12, Palette.Sun, 4);
        Shapes.Circle(c, 100, 18, 12, Palette.Sun, 4);
    }

    public static void ReadingBubble(SKCanvas c)
    {
        using var bubble = Round(8, 8, 232, 112, 50);
        Shaded(c, bubble, Palette.White, 0.08f, 6);
    }

    public static void CardBack(SKCanvas c)
    {
        using var card = Round(10, 10, 330, 410, 60);
        using (var paint = Shapes.VerticalGradient(card.Bounds, Palette.Cream, Palette.Lighter(Palette.Sky, 0.4f))) c.DrawPath(card, paint);
        Outline(c, card, 8);
        using var heart = Shapes.Heart(170, 360, 56, 50);
        Fill(c, heart, Palette.Red);
        Outline(c, heart, 4);
        // Both bars are centred on (170, 357), and joining them gives one cross shape to fill.
        using var cross = Union(Round(162, 336, 178, 378, 4), Round(150, 350, 190, 364, 4));
        Fill(c, cross, Palette.White);
    }

    /// <summary>The big happy button that ends the visit: a green circle with a tick and a heart.</summary>
    public static void DoneButton(SKCanvas c)
    {
        using var disc = Circle(120, 120, 104);
        Shaded(c, disc, Palette.Leaf, 0.15f, 8);
        using var tick = new SKPath();
        tick.MoveTo(66, 124); tick.LineTo(104, 160); tick.LineTo(174, 84);
        // The same tick is stroked twice: 34 wide in the outline colour, then 22 wide in white,
        // which leaves a dark rim of 6 on each side. Swapping the two would hide the white.
        Stroke(c, tick, Palette.Outline, 34);
        Stroke(c, tick, Palette.White, 22);
        Gleam(c, 50, 90, 60, 50, 100, 32, 12, 160);
    }

    public static void CloseUp(SKCanvas c)
    {
        using var disc = Circle(300, 300, 290);
        using (var paint = Shapes.RadialGradient(new SKPoint(300, 260), 300, Palette.Lighter(Palette.WaterTop, 0.4f), Palette.WaterMid)) c.DrawPath(disc, paint);
        Outline(c, disc, 10);
    }
}
