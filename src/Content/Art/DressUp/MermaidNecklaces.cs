/*
 * Paints one necklace, chosen by index, in fixed figure coordinates where y grows downward. Paint
 * picks the design, the chain helpers place their parts along the quadratic set by Left, Sag and
 * Right, and pendants hang from Bottom. Later shapes cover earlier ones, so the order of calls
 * inside each design decides what lies in front. MermaidSprites wraps Paint in one painter per
 * index.
 */
using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>The eight necklaces. Each hangs on the same curve round the base of the neck.</summary>
internal static class MermaidNecklaces
{
    /// <summary>
    /// Sag is the control point, which the chain does not reach: halfway along, y is -138/4 - 72/2
    /// - 138/4 = -105, not -72. Bottom is computed from these three, and static fields initialise
    /// in textual order, so they must stay declared above it.
    /// </summary>
    private static readonly SKPoint Left = new(-46, -138), Sag = new(0, -72), Right = new(46, -138);
    private static readonly SKColor Gold = new(0xFF, 0xC9, 0x3C);
    private static readonly SKColor Silver = new(0xDD, 0xE3, 0xF2);

    /// <summary>The lowest point of the chain, where pendants hang.</summary>
    private static readonly SKPoint Bottom = Shapes.OnQuad(Left, Sag, Right, 0.5f);

    public static void Paint(SKCanvas c, int k)
    {
        switch (k)
        {
            case 0:
                // With 11 beads, index 5 falls at 5/10 = 0.5, the lowest point, so the larger bead
                // lands in the middle. The colour callback is not used when pearls is true.
                Beads(c, 11, i => i == 5 ? 12 : 8.5f, _ => Palette.Cream, pearls: true);
                break;
            case 1:
                Cord(c, new SKColor(0x2C, 0xC9, 0xB5));
                Shapes.Scallop(c, Bottom.X, Bottom.Y + 52, 60, 54, Palette.Pink);
                Bail(c, Silver);
                break;
            case 2:
                Cord(c, Gold);
                Shapes.Starfish(c, Bottom.X, Bottom.Y + 26, 28, Palette.Orange, 0, Shapes.Thin);
                break;
            case 3:
                Cord(c, Silver);
                Bail(c, Silver);
                Shapes.HeartShape(c, Bottom.X, Bottom.Y + 28, 24, new SKColor(0xFF, 0x4F, 0x8B));
                break;
            case 4:
                Cord(c, Gold);
                Bail(c, Gold);
                Shapes.Circle(c, Bottom.X, Bottom.Y + 30, 27, Gold, Shapes.Thin);
                Shapes.Gem(c, Bottom.X, Bottom.Y + 30, 21, new SKColor(0x3F, 0x9B, 0xFF));
                break;
            case 5:
                Seaweed(c);
                break;
            case 6:
                // Nine beads put index 4 in the middle. Even indices are coral, so both ends and
                // the large centre bead match.
                Beads(c, 9, i => i == 4 ? 14 : 10, i => i % 2 == 0 ? Palette.CoralDeep : Palette.Cream, pearls: false);
                break;
            default:
                GoldChain(c);
                break;
        }
    }

    private static SKPath Curve()
    {
        var p = new SKPath();
        p.MoveTo(Left);
        p.QuadTo(Sag, Right);
        return p;
    }

    private static void Cord(SKCanvas c, SKColor color)
    {
        using var curve = Curve();
        Shapes.Tube(c, curve, color, 5, 2.5f);
    }

    /// <summary>
    /// The ring is centred 4 below the chain with radius 6, so it spans y -107 to -95 and encircles
    /// the chain's lowest point at -105.
    /// </summary>
    private static void Bail(SKCanvas c, SKColor color)
    {
        using var ring = new SKPath();
        ring.AddCircle(Bottom.X, Bottom.Y + 4, 6);
        Shapes.Tube(c, ring, color, 3, 2);
    }

    /// <summary>
    /// Spreads the beads from end to end at t = i / (count - 1). The float cast prevents integer
    /// division, and count must be at least 2 or the divisor is zero.
    /// </summary>
    private static void Beads(SKCanvas c, int count, Func<int, float> radius, Func<int, SKColor> color, bool pearls)
    {
        for (int i = 0; i < count; i++)
        {
            var p = Shapes.OnQuad(Left, Sag, Right, i / (float)(count - 1));
            if (pearls) Shapes.Pearl(c, p.X, p.Y, radius(i));
            else
            {
                Shapes.Circle(c, p.X, p.Y, radius(i), color(i), Shapes.Thin - 1);
                Shapes.Shine(c, p.X - radius(i) * 0.3f, p.Y - radius(i) * 0.35f, radius(i) * 0.3f, radius(i) * 0.2f, 220);
            }
        }
    }

    private static void Seaweed(SKCanvas c)
    {
        var green = new SKColor(0x3F, 0xB8, 0x70);
        Cord(c, Palette.Seaweed);
        // Starting at 1 and stopping at 9 leaves both ends of the cord bare; even leaves curl left
        // and odd ones right.
        for (int i = 1; i < 10; i++)
        {
            float t = i / 10f;
            var p = Shapes.OnQuad(Left, Sag, Right, t);
            float dir = i % 2 == 0 ? -1 : 1;
            using var leaf = Shapes.P($"M {p.X} {p.Y} C {p.X + dir * 12} {p.Y + 2} {p.X + dir * 14} {p.Y + 18} {p.X + dir * 4} {p.Y + 26} C {p.X - dir * 4} {p.Y + 16} {p.X - dir * 4} {p.Y + 6} {p.X} {p.Y} Z");
            Shapes.FillOutlined(c, leaf, Palette.Lighter(green, 0.15f), 3);
        }
        Shapes.Pearl(c, Bottom.X, Bottom.Y + 8, 11);
        var l = Shapes.OnQuad(Left, Sag, Right, 0.25f);
        var r = Shapes.OnQuad(Left, Sag, Right, 0.75f);
        Shapes.Pearl(c, l.X, l.Y + 4, 7);
        Shapes.Pearl(c, r.X, r.Y + 4, 7);
    }

    private static void GoldChain(SKCanvas c)
    {
        const int links = 12;
        for (int i = 0; i <= links; i++)
        {
            var p = Shapes.OnQuad(Left, Sag, Right, i / (float)links);
            // A second point 0.01 further along gives the direction of the chain, about 55 degrees
            // at the first link. The cap keeps t from passing the end of the curve.
            var q = Shapes.OnQuad(Left, Sag, Right, Math.Min(1, i / (float)links + 0.01f));
            float deg = MathF.Atan2(q.Y - p.Y, q.X - p.X) * 180f / MathF.PI;
            c.Save();
            // Odd links get an extra quarter turn so neighbours look interlocked. The turn pivots
            // on the link's own centre, and Save and Restore stop it carrying over to the next
            // link.
            c.RotateDegrees(deg + (i % 2) * 90, p.X, p.Y);
            using var link = new SKPath();
            link.AddOval(new SKRect(p.X - 7, p.Y - 4.5f, p.X + 7, p.Y + 4.5f));
            Shapes.Tube(c, link, Gold, 3.5f, 1.8f);
            c.Restore();
        }
        // A round locket with a little embossed star.
        Bail(c, Gold);
        Shapes.Circle(c, Bottom.X, Bottom.Y + 28, 22, Gold, Shapes.Thin);
        Shapes.Circle(c, Bottom.X, Bottom.Y + 28, 15, Palette.Lighter(Gold, 0.3f), 2.5f);
        using var star = Shapes.Star(Bottom.X, Bottom.Y + 28, 5, 10, 4.5f);
        Shapes.FillOutlined(c, star, Palette.Orange, 0);
        Shapes.Shine(c, Bottom.X - 8, Bottom.Y + 20, 6, 4, 220);
    }
}
