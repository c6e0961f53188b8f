/*
 * Draws one earring, chosen by number, on a canvas whose origin is the picture's top left corner.
 * Paint picks the design and places its pieces by their distance below the hook height, hung from
 * one vertical axis. Small helpers draw the ring, the connecting rod and the two pendants that
 * need outlines of their own; the other ornaments come from Shapes. Nothing is kept between calls,
 * but later pieces cover earlier ones, so the order within a design matters.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.DressUp.FigureGeometry;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// The eight earrings, painted in the earring picture's own space with the hook at the top centre.
/// The same picture hangs at both ears, so each earring is drawn symmetric.
/// </summary>
internal static class MermaidEarrings
{
    private static readonly SKColor Gold = new(0xFF, 0xC9, 0x3C);
    /// <summary>
    /// Equals 40, the same x as EarringHook, which EarringFrame places on the earlobe; moving one
    /// without the other would hang the earring off the ear.
    /// </summary>
    private const float X = EarringWidth / 2f;

    /// <summary>
    /// Design 7 is the default branch, so a number outside 0 to 7 also paints that design instead
    /// of throwing.
    /// </summary>
    public static void Paint(SKCanvas c, int k)
    {
        float hookY = EarringHook.Y;
        switch (k)
        {
            case 0:
                // This design has no ring: a small pearl near the hook height takes its place,
                // painted after the rod so that it lies over the upper end.
                Link(c, hookY, 34);
                Shapes.Pearl(c, X, hookY + 4, 8);
                Shapes.Pearl(c, X, hookY + 50, 20);
                break;
            case 1:
                Hook(c, hookY, Gold);
                Link(c, hookY, 26);
                Shapes.Starfish(c, X, hookY + 52, 30, Palette.Sun, 0, Shapes.Thin);
                break;
            case 2:
                Hook(c, hookY, Gold);
                Shapes.Scallop(c, X, hookY + 14, 56, 50, Palette.Pink, 180);
                break;
            case 3:
                Hook(c, hookY, Gold);
                Link(c, hookY, 22);
                Shapes.HeartShape(c, X, hookY + 50, 24, new SKColor(0xFF, 0x4F, 0x8B));
                break;
            case 4:
                Hook(c, hookY, Palette.White);
                Drop(c, hookY + 16, new SKColor(0x3F, 0x9B, 0xFF));
                break;
            case 5:
                using (var hoop = new SKPath())
                {
                    // The circle runs from y 15 to 77, so its top already sits by the hook at 12
                    // and no ring is needed.
                    hoop.AddCircle(X, hookY + 34, 31);
                    Shapes.Tube(c, hoop, Gold, 8, 3);
                    Shapes.Shine(c, X - 22, hookY + 20, 5, 9, 220, 30);
                }
                break;
            case 6:
                Hook(c, hookY, Gold);
                Link(c, hookY, 24);
                Fish(c, X, hookY + 62);
                break;
            default:
                Hook(c, hookY, Gold);
                Shapes.Flower(c, X, hookY + 26, 26, Palette.Lilac, Palette.Sun, 5);
                // The lowered y makes this rod run from 58 to 78, between the flower centred at 38
                // and the gem centred at 92.
                Link(c, hookY + 40, 26);
                Shapes.Gem(c, X, hookY + 80, 15, Palette.Pink);
                break;
        }
    }

    private static void Hook(SKCanvas c, float y, SKColor color)
    {
        using var ring = new SKPath();
        ring.AddCircle(X, y + 2, 6);
        Shapes.Tube(c, ring, color, 3.5f, 2);
    }

    private static void Link(SKCanvas c, float y, float length)
    {
        // The length counts from y, not from the rod's start: y 12 and length 34 give a rod from
        // 18 to 46. Starting 6 below y tucks it into the ring, whose circle reaches down to 20.
        using var link = Shapes.P($"M {X} {y + 6} L {X} {y + length}");
        Shapes.Tube(c, link, Gold, 3.5f, 2);
    }

    private static void Drop(SKCanvas c, float top, SKColor color)
    {
        // The outline is 84 tall and 24 wide to each side of the axis. Paint passes a top of 28,
        // so it ends at 112, inside the 120-high picture.
        using var drop = Shapes.P($"M {X} {top} C {X + 8} {top + 20} {X + 24} {top + 38} {X + 24} {top + 56} C {X + 24} {top + 74} {X + 12} {top + 84} {X} {top + 84} " +
                               $"C {X - 12} {top + 84} {X - 24} {top + 74} {X - 24} {top + 56} C {X - 24} {top + 38} {X - 8} {top + 20} {X} {top} Z");
        Shapes.FillOutlined(c, drop, Shapes.Radial(X - 6, top + 46, 50, Palette.Lighter(color, 0.55f), color), Shapes.Thin);
        Shapes.Shine(c, X - 9, top + 50, 5, 11, 230, 10);
        Shapes.Twinkle(c, X + 8, top + 66, 7, Palette.White);
    }

    private static void Fish(SKCanvas c, float x, float y)
    {
        var orange = Palette.Orange;
        // The tail starts at y + 12, above the body's lower edge at y + 18, so the body painted
        // next hides the joint.
        using var tail = Shapes.P($"M {x} {y + 12} L {x - 14} {y + 34} Q {x} {y + 28} {x + 14} {y + 34} Z");
        Shapes.FillOutlined(c, tail, Palette.Lighter(orange, 0.2f), 3);
        using var body = new SKPath();
        body.AddOval(new SKRect(x - 17, y - 26, x + 17, y + 18));
        Shapes.FillOutlined(c, body, Shapes.Radial(x - 4, y - 10, 30, Palette.Lighter(orange, 0.4f), orange), Shapes.Thin);
        Shapes.Stroke(c, $"M {x - 14} {y + 2} Q {x} {y + 8} {x + 14} {y + 2}", Palette.White.WithAlpha(200), 4);
        using var eye = Shapes.Fill(Palette.Outline);
        c.DrawCircle(x - 6, y - 10, 3.5f, eye);
        c.DrawCircle(x + 6, y - 10, 3.5f, eye);
        Shapes.Shine(c, x - 6, y - 19, 4, 2.5f, 220);
    }
}
