using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A tight mesh for a large picture with see-through holes (an overlay, hair, light rays): the
/// picture cut into square cells, the empty ones left out, and neighbouring cells of a row
/// joined into one strip. Each strip is (left, top, right, bottom) in 0..1 of the picture, y down.
/// </summary>
public static class VisibleCells
{
    /// <summary>Cell side in pixels.</summary>
    public const int CellPixels = 16;

    /// <summary>Pixels this faint or fainter change what is below them by at most about one percent: cells of only them are left out.</summary>
    public const byte FaintAlpha = 3;

    /// <summary>Pictures smaller than this many pixels are drawn as one quad: cutting them saves little.</summary>
    public const int MinPixels = 96 * 96;

    /// <summary>Null when the picture is better drawn whole (small, or nearly every cell is used).</summary>
    public static Vector4[]? Of(ReadOnlySpan<byte> rgba, int width, int height) => Of(rgba, width, new VisibleBounds(0, 0, width, height, false));

    /// <summary>The same for the part <paramref name="part"/> of a picture <paramref name="stride"/> pixels wide; strips are 0..1 of the part.</summary>
    public static Vector4[]? Of(ReadOnlySpan<byte> rgba, int stride, VisibleBounds part)
    {
        int width = part.Width, height = part.Height;
        if (width * height < MinPixels) return null;
        int cols = (width + CellPixels - 1) / CellPixels, rows = (height + CellPixels - 1) / CellPixels;
        var used = new bool[cols * rows];
        int usedCount = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (rgba[((part.Y + y) * stride + part.X + x) * 4 + 3] <= FaintAlpha) continue;
                // A visible pixel also needs the cells it bleeds into when filtered.
                for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    int cx = (x + dx) / CellPixels, cy = (y + dy) / CellPixels;
                    if (x + dx < 0 || y + dy < 0 || cx >= cols || cy >= rows) continue;
                    ref bool u = ref used[cy * cols + cx];
                    if (!u) { u = true; usedCount++; }
                }
                // The rest of this cell's row adds nothing new for this pixel's own cell.
                int cellEnd = Math.Min(width, (x / CellPixels + 1) * CellPixels) - 2;
                if (x < cellEnd && y % CellPixels != 0 && y % CellPixels != CellPixels - 1) x = cellEnd;
            }
        }
        if (usedCount > cols * rows * 9 / 10) return null;
        var strips = new List<Vector4>();
        for (int cy = 0; cy < rows; cy++)
        {
            int cx = 0;
            while (cx < cols)
            {
                if (!used[cy * cols + cx]) { cx++; continue; }
                int start = cx;
                while (cx < cols && used[cy * cols + cx]) cx++;
                strips.Add(new Vector4(
                    start * CellPixels / (float)width, cy * CellPixels / (float)height,
                    Math.Min(width, cx * CellPixels) / (float)width, Math.Min(height, (cy + 1) * CellPixels) / (float)height));
            }
        }
        return strips.ToArray();
    }
}
