/*
 * Paints one conch from a centre x, a ground line and a width; CoverPieces uses it for the shell
 * cover. Paint moves the origin to the shell's middle and tilts the canvas, then layers spire,
 * knobs, body and mouth, each hiding the joins of the one before. Shape points are fractions of w
 * and h, but stroke widths and the knobs' half width are fixed, so a very different w changes the
 * look.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>A big spiral conch lying on the sand: pointed spire, knobbly shoulder and a pink mouth.</summary>
internal static class Conch
{
    public static void Paint(SKCanvas c, float x, float baseY, float w)
    {
        float h = w * 0.58f;
        var shell = Palette.Mix(Palette.Cream, Palette.Orange, 0.28f);
        // Drawn before the canvas is moved and tilted, so the shadow stays level on the ground.
        Shadow(c, x, baseY - 4, w * 0.5f, h * 0.1f, 80);
        c.Save();
        // Half the height above the ground line: for w = 255 and baseY = 214, h is 147.9 and the
        // origin lands at y = 140.05.
        c.Translate(x, baseY - h * 0.5f);
        // A negative angle turns anticlockwise on screen, so the spire's tip on the left dips
        // towards the sand.
        c.RotateDegrees(-10);
        using (var spire = new SKPath())
        {
            spire.MoveTo(-w * 0.5f, -h * 0.02f);
            spire.QuadTo(-w * 0.3f, -h * 0.28f, -w * 0.08f, -h * 0.36f);
            spire.LineTo(-w * 0.08f, h * 0.3f);
            spire.QuadTo(-w * 0.3f, h * 0.2f, -w * 0.5f, -h * 0.02f);
            spire.Close();
            Shaded(c, spire, Palette.Lighter(shell, 0.2f), 0.12f);
            Inside(c, spire, () =>
            {
                using var sutures = new SKPath();
                foreach (float sx in new[] { -0.38f, -0.27f, -0.16f })
                {
                    // Each line starts and ends beyond the spire's edges and is trimmed by the
                    // clip, bowing towards the tip.
                    sutures.MoveTo(w * sx + w * 0.03f, -h * 0.4f);
                    sutures.QuadTo(w * sx - w * 0.05f, 0, w * sx + w * 0.03f, h * 0.4f);
                }
                Stroke(c, sutures, Palette.Darker(shell, 0.3f), 4);
            });
        }
        // The knobs come before the body, which then covers their bases and leaves just the tips
        // showing.
        foreach (float kx in new[] { -0.02f, 0.12f, 0.26f })
        {
            using var knob = Poly(w * kx - 16, -h * 0.36f, w * kx + 2, -h * 0.6f, w * kx + 16, -h * 0.34f);
            Shaded(c, knob, Palette.Lighter(shell, 0.15f), 0.2f, 4f);
        }
        using var body = SmoothClosed(new SKPoint[]
        {
            new(-w * 0.14f, -h * 0.3f), new(w * 0.06f, -h * 0.44f), new(w * 0.3f, -h * 0.38f), new(w * 0.44f, -h * 0.12f),
            new(w * 0.52f, h * 0.1f), new(w * 0.3f, h * 0.3f), new(w * 0.05f, h * 0.42f), new(-w * 0.14f, h * 0.26f),
        });
        Shaded(c, body, shell, 0.1f);
        Inside(c, body, () =>
        {
            using var bands = new SKPath();
            foreach (float by in new[] { -0.22f, -0.02f, 0.2f })
            {
                bands.MoveTo(-w * 0.2f, h * by);
                bands.QuadTo(w * 0.15f, h * (by - 0.12f), w * 0.55f, h * (by + 0.05f));
            }
            Stroke(c, bands, Palette.Mix(shell, Palette.Orange, 0.5f), 12);
        });
        // The bands were painted over the inner half of the body's outline, so it is drawn again.
        Outline(c, body);
        using var mouth = SmoothClosed(new SKPoint[]
        {
            new(w * 0.0f, h * 0.12f), new(w * 0.16f, -h * 0.06f), new(w * 0.4f, -h * 0.02f),
            new(w * 0.5f, h * 0.14f), new(w * 0.28f, h * 0.36f), new(w * 0.04f, h * 0.34f),
        });
        // Both strokes are centred on the mouth's edge: 11 units of dark outside, then 6 of cream
        // over it, leave a 5 unit outline round a 6 unit lip. The pink fill must come last to
        // cover their inner halves.
        Stroke(c, mouth, Palette.Outline, 22);
        Stroke(c, mouth, Palette.Lighter(Palette.Cream, 0.3f), 12);
        using (var pink = Shapes.RadialGradient(new SKPoint(w * 0.24f, h * 0.16f), w * 0.24f, Palette.Lighter(Palette.Pink, 0.45f), Palette.CoralDeep))
            c.DrawPath(mouth, pink);
        Gleam(c, w * 0.12f, h * 0.08f, w * 0.22f, -h * 0.0f, w * 0.34f, h * 0.02f, 6, 200);
        c.Restore();
    }
}
