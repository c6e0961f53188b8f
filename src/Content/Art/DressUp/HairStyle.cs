using SkiaSharp;

namespace BubbleReef.Content.Art.DressUp;

/// <summary>One hair style: the shapes of its back and front parts, their strands and the extras (ties, buns, flowers).</summary>
internal sealed record HairStyle(
    string Name,
    HairColour Colour,
    Func<SKPath> BackPath,
    Func<SKPath> FrontPath,
    string[] BackStrands,
    string[] FrontStrands,
    string? FrontShine = HairStyle.DefaultShine,
    Action<SKCanvas, HairColour>? BeforeBack = null,
    Action<SKCanvas, HairColour>? AfterBack = null,
    Action<SKCanvas, HairColour>? AfterFront = null)
{
    /// <summary>The glossy band across the crown.</summary>
    public const string DefaultShine = "M -112 -414 Q -70 -452 -30 -458 M 10 -460 Q 70 -454 114 -412";

    /// <summary>The outer edge of the cap of hair over the crown, from the left temple to the right one.</summary>
    public const string Cap = "M -160 -320 C -176 -420 -96 -474 0 -474 C 96 -474 176 -420 160 -320 ";

    /// <summary>The cap closed by a fringe running from the right temple back to the left.</summary>
    public static Func<SKPath> Front(string fringe) => () => Shapes.P(Cap + fringe);

    public static Func<SKPath> Svg(string svg) => () => Shapes.P(svg);

    /// <summary>The hair behind the head that every style starts from, ending at the given height.</summary>
    public static string Hood(float bottom) =>
        $"M 0 -478 C 110 -478 178 -410 178 -318 C 178 {bottom + 60} 164 {bottom + 14} 144 {bottom} L -144 {bottom} " +
        $"C -164 {bottom + 14} -178 {bottom + 60} -178 -318 C -178 -410 -110 -478 0 -478 Z";

    /// <summary>Unites several shapes into one outline.</summary>
    public static SKPath Union(params SKPath[] parts)
    {
        var result = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            using var next = result.Op(parts[i], SKPathOp.Union);
            if (next is not null) { result.Dispose(); result = new SKPath(next); }
        }
        foreach (var p in parts) p.Dispose();
        return result;
    }

    /// <summary>A chain of round puffs: curls along a list of centres.</summary>
    public static SKPath Puffs(params (float X, float Y, float R)[] puffs)
    {
        var path = new SKPath();
        foreach (var (x, y, r) in puffs) path.AddCircle(x, y, r);
        var merged = path.Simplify() ?? new SKPath(path);
        path.Dispose();
        return merged;
    }
}
