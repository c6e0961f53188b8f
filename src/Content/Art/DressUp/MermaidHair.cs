using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>
/// Paints the ten hair styles. The back part hangs behind the head and body; the front part is
/// the cap and fringe over the forehead. Both stay clear of the ears so the earrings always show.
/// </summary>
internal static class MermaidHair
{
    public static void PaintBack(SKCanvas c, int k)
    {
        var style = HairStyles.All[k];
        style.BeforeBack?.Invoke(c, style.Colour);
        using var path = style.BackPath();
        PaintHair(c, path, style.Colour, style.BackStrands, shineArc: null);
        style.AfterBack?.Invoke(c, style.Colour);
    }

    public static void PaintFront(SKCanvas c, int k)
    {
        var style = HairStyles.All[k];
        using var path = style.FrontPath();
        PaintHair(c, path, style.Colour, style.FrontStrands, style.FrontShine);
        style.AfterFront?.Invoke(c, style.Colour);
    }

    /// <summary>Fills a lock of hair, draws its strands and shine inside it, and outlines it.</summary>
    public static void PaintHair(SKCanvas c, SKPath path, HairColour colour, string[] strands, string? shineArc)
    {
        var b = path.Bounds;
        using (var shader = colour.Shader(b.Top, b.Bottom))
        using (var fill = Shapes.Fill(SKColors.White))
        {
            fill.Shader = shader;
            c.DrawPath(path, fill);
        }
        c.Save();
        c.ClipPath(path);
        foreach (var s in strands)
            Shapes.Stroke(c, s, colour.Dark.WithAlpha(colour.Rainbow ? (byte)90 : (byte)150), 4.5f);
        if (shineArc is not null)
        {
            Shapes.Stroke(c, shineArc, colour.Light.WithAlpha(colour.Rainbow ? (byte)160 : (byte)200), 15);
        }
        c.Restore();
        Shapes.Outline(c, path, Shapes.FigureLine);
    }
}
