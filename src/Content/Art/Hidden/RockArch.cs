/*
 * Builds the arch as one cut-out path and then decorates it. Paint forms a bumpy closed dome,
 * subtracts a doorway that reaches past the foot line, and uses the resulting path for shading,
 * detail and outline alike. The caller's rng is drawn for the bumps first, then the specks, then
 * the moss, so its state decides the shape.
 */
using SkiaSharp;
using static BubbleReef.Content.Art.Shapes;

namespace BubbleReef.Content.Art.Hidden;

/// <summary>A rock arch standing on the sand: fish swim through its opening.</summary>
internal static class RockArch
{
    public static void Paint(SKCanvas c, float x, float baseY, float w, float h, SKColor color, Rng rng)
    {
        Shadow(c, x, baseY + 4, w * 0.6f, h * 0.06f, 70);
        var outer = new List<SKPoint> { new(x - w * 0.5f, baseY) };
        const int bumps = 9;
        for (int i = 0; i <= bumps; i++)
        {
            float t = i / (float)bumps;
            // The angle runs from pi to 2 pi, where sine is negative, so points go left to right
            // over the top. At the crown an unjittered point lies at baseY - 0.12h - 0.88h,
            // exactly h above the base.
            float a = MathF.PI + t * MathF.PI;
            float r = 1f + rng.Range(-0.07f, 0.07f);
            outer.Add(new SKPoint(x + MathF.Cos(a) * w * 0.5f * r, baseY - h * 0.12f + MathF.Sin(a) * h * 0.88f * r));
        }
        outer.Add(new SKPoint(x + w * 0.5f, baseY));
        using var rock = SmoothClosed(outer, 0.8f);
        using var opening = new SKPath();
        opening.MoveTo(x - w * 0.2f, baseY + 10);
        opening.CubicTo(x - w * 0.22f, baseY - h * 0.55f, x + w * 0.2f, baseY - h * 0.6f, x + w * 0.18f, baseY + 10);
        opening.Close();
        using var arch = Minus(rock, opening);
        Shaded(c, arch, color, 0.1f);
        Inside(c, arch, () =>
        {
            for (int i = 0; i < 14; i++)
                Dot(c, x + rng.Range(-0.45f, 0.45f) * w, baseY - rng.Range(0.05f, 0.9f) * h, rng.Range(3f, 7f), Palette.Darker(color, 0.22f));
            using var moss = Blob(x - w * 0.05f, baseY - h * 0.98f, w * 0.42f, h * 0.16f, rng, 9, 0.2f);
            Fill(c, moss, ReefColors.Moss);
            Stroke(c, moss, Palette.Darker(ReefColors.Moss, 0.25f), 3);
        });
        Outline(c, arch);
        using var inner = new SKPath();
        inner.MoveTo(x - w * 0.16f, baseY - 4);
        inner.CubicTo(x - w * 0.17f, baseY - h * 0.48f, x + w * 0.15f, baseY - h * 0.52f, x + w * 0.14f, baseY - 4);
        Stroke(c, inner, Palette.Darker(color, 0.3f).WithAlpha(140), 6);
    }
}
