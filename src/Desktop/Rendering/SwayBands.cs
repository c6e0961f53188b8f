using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A swaying picture (hair, a tail) bends as <see cref="SwayBend.Segments"/> bands, each one
/// straight and leaning against the next. A picture with holes need not fill whole bands: its
/// visible cells, cut where the bands meet, are drawn each leaning with its own band, so two
/// braids cost only the braids and nothing between them.
/// </summary>
public static class SwayBands
{
    /// <summary>
    /// The cells (left, top, right, bottom, 0..1 of the picture, y down) cut at the edges of the
    /// bands: rows from the top when the picture bends <paramref name="alongY"/>, else columns.
    /// </summary>
    public static Vector4[] Of(Vector4[] cells, bool alongY) => Of(cells, alongY, out _);

    /// <summary>The same, with the index of the cell each piece was cut from.</summary>
    public static Vector4[] Of(Vector4[] cells, bool alongY, out int[] sources)
    {
        const int n = SwayBend.Segments;
        var pieces = new List<Vector4>(cells.Length * 2);
        var cut = new List<int>(cells.Length * 2);
        for (int i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            float from = alongY ? c.Y : c.X, to = alongY ? c.W : c.Z;
            int first = Math.Clamp((int)(from * n), 0, n - 1), last = Math.Clamp((int)MathF.Ceiling(to * n) - 1, first, n - 1);
            for (int k = first; k <= last; k++)
            {
                float a = MathF.Max(from, k / (float)n), b = MathF.Min(to, (k + 1) / (float)n);
                if (b <= a) continue;
                pieces.Add(alongY ? c with { Y = a, W = b } : c with { X = a, Z = b });
                cut.Add(i);
            }
        }
        sources = cut.ToArray();
        return pieces.ToArray();
    }

    /// <summary>The band a piece made by <see cref="Of"/> leans with.</summary>
    public static int BandOf(float from, float to) => Math.Clamp((int)((from + to) * 0.5f * SwayBend.Segments), 0, SwayBend.Segments - 1);
}
