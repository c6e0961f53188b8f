using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A swaying picture (hair, a tail) is drawn as <see cref="SwayBend.Segments"/> bands that bend
/// one against the next. A band need not span the whole picture: these are the runs of each
/// band that its visible cells use (two braids make two runs, and nothing between them).
/// </summary>
public static class SwayBands
{
    /// <summary>
    /// Runs as (band, from, to): bands counted from the top (rows, <paramref name="alongY"/>) or
    /// from the left (columns); from and to across the band, 0..1 of the picture; in band order.
    /// </summary>
    public static Vector3[] Of(Vector4[] cells, bool alongY)
    {
        const int n = SwayBend.Segments;
        var runs = new List<Vector3>();
        var spans = new List<Vector2>();
        for (int k = 0; k < n; k++)
        {
            float lo = k / (float)n, hi = (k + 1) / (float)n;
            spans.Clear();
            foreach (var c in cells)
            {
                var (along0, along1, across0, across1) = alongY ? (c.Y, c.W, c.X, c.Z) : (c.X, c.Z, c.Y, c.W);
                if (along0 < hi && along1 > lo) spans.Add(new Vector2(across0, across1));
            }
            spans.Sort((a, b) => a.X.CompareTo(b.X));
            int first = runs.Count;
            foreach (var s in spans)
            {
                // Touching or overlapping spans join into one run.
                if (runs.Count > first && s.X <= runs[^1].Z + 1e-5f) runs[^1] = runs[^1] with { Z = MathF.Max(runs[^1].Z, s.Y) };
                else runs.Add(new Vector3(k, s.X, s.Y));
            }
        }
        return runs.ToArray();
    }
}
