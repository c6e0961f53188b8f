using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Cuts a picture into nine patches: corners keep their size, edges stretch one way, the middle
/// both ways. Borders that do not fit the rectangle shrink together so the corners meet.
/// </summary>
public static class NineSlice
{
    /// <param name="rect">Local rectangle: x, y, width, height (y up).</param>
    /// <param name="uv">Texture coordinates of the whole picture: left u, top v, right u, bottom v.</param>
    /// <param name="borders">Borders in local units: left, top, right, bottom.</param>
    /// <param name="uvBorders">The same borders in texture coordinates.</param>
    /// <returns>The number of non-empty patches written (at most nine).</returns>
    public static int Build(Vector4 rect, Vector4 uv, Vector4 borders, Vector4 uvBorders, Span<Patch> into)
    {
        float w = MathF.Abs(rect.Z), h = MathF.Abs(rect.W);
        float l = MathF.Max(0, borders.X), t = MathF.Max(0, borders.Y), r = MathF.Max(0, borders.Z), b = MathF.Max(0, borders.W);
        if (l + r > w && l + r > 0)
        {
            float k = w / (l + r);
            l *= k;
            r *= k;
        }
        if (t + b > h && t + b > 0)
        {
            float k = h / (t + b);
            t *= k;
            b *= k;
        }
        float x0 = rect.X, x3 = rect.X + w, y0 = rect.Y, y3 = rect.Y + h;
        Span<float> xs = stackalloc float[] { x0, x0 + l, x3 - r, x3 };
        Span<float> ys = stackalloc float[] { y0, y0 + b, y3 - t, y3 };
        Span<float> us = stackalloc float[] { uv.X, uv.X + uvBorders.X, uv.Z - uvBorders.Z, uv.Z };
        // v runs top-down while y runs bottom-up.
        Span<float> vs = stackalloc float[] { uv.W, uv.W - uvBorders.W, uv.Y + uvBorders.Y, uv.Y };
        int n = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var local = new Vector4(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                if (local.Z - local.X <= 1e-6f || local.W - local.Y <= 1e-6f) continue;
                into[n++] = new Patch(local, new Vector4(us[col], vs[row + 1], us[col + 1], vs[row]));
            }
        }
        return n;
    }
}
