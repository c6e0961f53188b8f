/*
 * Paints the stones and sand marks of the sea floor at random places and sizes taken from the
 * caller's Rng. Rock draws one boulder at a given spot, while Pebbles and Ripples scatter count
 * items over a rectangle and enlarge those lower down, which makes them look nearer. A count of
 * zero draws nothing.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>Stones of the reef: boulders sitting on the sand, pebbles, and sand ripples.</summary>
internal static class ReefRocks
{
    /// <summary>A boulder resting on the sand at baseY, with flecks and a mossy top if asked.</summary>
    public static void Rock(SKCanvas c, float cx, float baseY, float rx, float ry, SKColor color, Rng rng, bool moss = false)
    {
        // Before its random wobble the blob spans from 1.37 ry above baseY to 0.13 ry below it, so
        // the stone looks sunk into the sand.
        using var rock = Blob(cx, baseY - ry * 0.62f, rx, ry * 0.75f, rng, 9, 0.1f, true);
        Shadow(c, cx + rx * 0.1f, baseY + 2, rx * 1.15f, ry * 0.18f, 60);
        Shaded(c, rock, color, 0.16f);
        Inside(c, rock, () =>
        {
            for (int i = 0; i < 7; i++)
            {
                float x = cx + rng.Range(-0.7f, 0.7f) * rx, y = baseY - ry * rng.Range(0.15f, 1.0f);
                // Flecks grow only on stones wider than rx = 120; at 240 their radius is 5 to 10.
                Dot(c, x, y, rng.Range(2.5f, 5f) * MathF.Max(1f, rx / 120f), Palette.Darker(color, 0.22f));
            }
            if (moss)
            {
                // Painted after the flecks, so moss covers them. It takes extra values from rng,
                // so switching moss on changes what is drawn later from the same Rng.
                using var cap = Blob(cx - rx * 0.1f, baseY - ry * 1.25f, rx * 0.85f, ry * 0.45f, rng, 8, 0.2f);
                Fill(c, cap, ReefColors.Moss);
                using var capEdge = Shapes.Stroke(Palette.Darker(ReefColors.Moss, 0.25f), 3);
                c.DrawPath(cap, capEdge);
            }
        });
        // Restores the edge that flecks and moss may have painted over.
        Outline(c, rock);
        Shapes.Shine(c, cx - rx * 0.4f, baseY - ry * 1.05f, rx * 0.16f, ry * 0.07f, 90);
    }

    public static void Pebbles(SKCanvas c, SKRect area, int count, Rng rng)
    {
        SKColor[] tones = { ReefColors.Stone, ReefColors.StoneWarm, Palette.Lighter(ReefColors.Stone, 0.3f), Palette.Mix(Palette.Lilac, ReefColors.StoneWarm, 0.5f) };
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            // The factor runs from 0.7 at the top of the area to 1.2 at the bottom. Math.Max
            // guards the division when the area has no height.
            float r = rng.Range(6f, 14f) * (0.7f + 0.5f * (y - area.Top) / Math.Max(1f, area.Height));
            using var p = Oval(x - r, y - r * 0.6f, x + r, y + r * 0.45f);
            Shaded(c, p, tones[rng.Int(0, tones.Length)], 0.2f, 3f);
        }
    }

    public static void Ripples(SKCanvas c, SKRect area, int count, Rng rng)
    {
        using var paint = Shapes.Stroke(Palette.SandShadow.WithAlpha(150), 4);
        using var light = Shapes.Stroke(Palette.Lighter(Palette.Sand, 0.5f).WithAlpha(170), 3);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            // This is half the ripple's length, from 35 at the far edge to 156 at the near one.
            float w = rng.Range(50f, 120f) * (0.7f + 0.6f * (y - area.Top) / Math.Max(1f, area.Height));
            using var p = new SKPath();
            p.MoveTo(x - w, y);
            p.QuadTo(x, y - 14, x + w, y);
            c.DrawPath(p, paint);
            using var q = new SKPath();
            q.MoveTo(x - w * 0.7f, y - 6);
            // The light line crests 12 above y and the dark one 7, so they run side by side
            // without touching at the middle.
            q.QuadTo(x, y - 18, x + w * 0.7f, y - 6);
            c.DrawPath(q, light);
        }
    }
}
