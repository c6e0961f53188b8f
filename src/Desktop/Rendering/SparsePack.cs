using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// A large picture that is mostly see-through (a scene's overlay of scattered plants, rocks and
/// fish) kept as its visible strips only, laid side by side in rows. Each strip brings a
/// one-pixel border of its own neighbours along, so filtering reads at its edges exactly what it
/// reads in the whole picture: drawn strip by strip, it looks the same, in a third of the memory.
/// </summary>
public static class SparsePack
{
    /// <summary>Smaller pictures are kept whole: what they would save is small.</summary>
    public const int MinPixels = 512 * 512;

    /// <summary>Kept whole when more than this share of its box is in strips.</summary>
    public const float MaxUsed = 0.4f;

    private const int Border = 1;

    /// <summary>True when the strips (0..1 of the part) are worth packing.</summary>
    public static bool Worth(VisibleBounds part, Vector4[]? strips)
    {
        if (strips == null || (long)part.Width * part.Height < MinPixels) return false;
        double used = 0;
        foreach (var s in strips) used += (s.Z - s.X) * (double)(s.W - s.Y);
        return used <= MaxUsed;
    }

    /// <summary>A strip's pixel box inside the part: left, top, right, bottom.</summary>
    private static (int X0, int Y0, int X1, int Y1) Box(Vector4 s, VisibleBounds part) =>
        ((int)MathF.Round(s.X * part.Width), (int)MathF.Round(s.Y * part.Height), (int)MathF.Round(s.Z * part.Width), (int)MathF.Round(s.W * part.Height));

    /// <summary>
    /// Lays the strips out: the packed size (padding excluded) and each strip's pixel box in it
    /// (left, top, right, bottom, its border excluded).
    /// </summary>
    public static (int Width, int Height, Vector4[] Boxes) Layout(VisibleBounds part, Vector4[] strips)
    {
        int width = part.Width + 2 * Border;
        var boxes = new Vector4[strips.Length];
        int x = 0, y = 0, rowHeight = 0;
        for (int i = 0; i < strips.Length; i++)
        {
            var (x0, y0, x1, y1) = Box(strips[i], part);
            int w = x1 - x0 + 2 * Border, h = y1 - y0 + 2 * Border;
            if (x + w > width)
            {
                y += rowHeight;
                x = rowHeight = 0;
            }
            boxes[i] = new Vector4(x + Border, y + Border, x + Border + (x1 - x0), y + Border + (y1 - y0));
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        return (width, y + rowHeight, boxes);
    }

    /// <summary>
    /// The strips of the part <paramref name="part"/> of a straight-RGBA picture
    /// <paramref name="stride"/> x <paramref name="height"/>, premultiplied, laid out as
    /// <see cref="Layout"/> says, with <paramref name="pad"/> clear pixels round the whole.
    /// </summary>
    public static void Pack(ReadOnlySpan<byte> rgba, int stride, int height, VisibleBounds part, Vector4[] strips, Vector4[] boxes, int packedWidth, int pad, Span<byte> output)
    {
        output.Clear();
        int pw = packedWidth + 2 * pad;
        for (int i = 0; i < strips.Length; i++)
        {
            var (x0, y0, x1, y1) = Box(strips[i], part);
            int dx0 = (int)boxes[i].X + pad, dy0 = (int)boxes[i].Y + pad;
            for (int y = y0 - Border; y < y1 + Border; y++)
            {
                int sy = Math.Clamp(part.Y + y, 0, height - 1), dy = dy0 + (y - y0);
                for (int x = x0 - Border; x < x1 + Border; x++)
                {
                    int sx = Math.Clamp(part.X + x, 0, stride - 1);
                    PixelPrep.Premultiply(rgba, (sy * stride + sx) * 4, output, (dy * pw + dx0 + (x - x0)) * 4);
                }
            }
        }
    }
}
