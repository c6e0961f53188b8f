namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// What a painted picture really covers: the box around its visible pixels (one clear pixel
/// kept around it so its edges still fade out when filtered) and whether it has no transparent
/// pixel at all. Edges that come out of the painter a shade short of solid (a gradient's last
/// row at a fractional scale) still count as solid.
/// </summary>
public readonly record struct VisibleBounds(int X, int Y, int Width, int Height, bool Opaque)
{
    /// <summary>Alpha from which a pixel counts as solid.</summary>
    public const byte SolidAlpha = 250;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Reads straight RGBA (top row first). A picture with nothing visible keeps one clear pixel.</summary>
    public static VisibleBounds Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int x0 = width, y0 = height, x1 = -1, y1 = -1;
        bool opaque = true;
        for (int y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width * 4, width * 4);
            int first = -1, last = -1;
            for (int x = 0; x < width; x++)
            {
                byte a = row[x * 4 + 3];
                if (a < SolidAlpha) opaque = false;
                if (a == 0) continue;
                if (first < 0) first = x;
                last = x;
            }
            if (first < 0) continue;
            if (y < y0) y0 = y;
            y1 = y;
            if (first < x0) x0 = first;
            if (last > x1) x1 = last;
        }
        if (opaque) return new VisibleBounds(0, 0, width, height, true);
        if (x1 < 0) return new VisibleBounds(0, 0, Math.Min(1, width), Math.Min(1, height), false);
        x0 = Math.Max(0, x0 - 1);
        y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(width - 1, x1 + 1);
        y1 = Math.Min(height - 1, y1 + 1);
        return new VisibleBounds(x0, y0, x1 - x0 + 1, y1 - y0 + 1, false);
    }
}
