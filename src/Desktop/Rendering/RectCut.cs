using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>Rectangles (min x, min y, max x, max y) with holes cut out of them, as rectangles again.</summary>
public static class RectCut
{
    /// <summary>Each rectangle of <paramref name="from"/> without <paramref name="hole"/>: up to four pieces each. Returns how many went into <paramref name="into"/>.</summary>
    public static int Subtract(ReadOnlySpan<Vector4> from, Vector4 hole, Span<Vector4> into)
    {
        int n = 0;
        foreach (var r in from)
        {
            if (hole.X >= r.Z || hole.Z <= r.X || hole.Y >= r.W || hole.W <= r.Y)
            {
                into[n++] = r;
                continue;
            }
            float y0 = MathF.Max(r.Y, hole.Y), y1 = MathF.Min(r.W, hole.W);
            if (hole.Y > r.Y) into[n++] = new Vector4(r.X, r.Y, r.Z, hole.Y);
            if (hole.W < r.W) into[n++] = new Vector4(r.X, hole.W, r.Z, r.W);
            if (hole.X > r.X) into[n++] = new Vector4(r.X, y0, hole.X, y1);
            if (hole.Z < r.Z) into[n++] = new Vector4(hole.Z, y0, r.Z, y1);
        }
        return n;
    }
}
