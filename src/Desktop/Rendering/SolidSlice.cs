using System.Numerics;
using BubbleReef.Content.Art;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// What a sliced panel surely hides of whatever is drawn before it. Its middle must be fully
/// solid; each border strip between the corners may be solid too, from some depth in. The solid
/// part is then a cross: the middle widened into the side strips and heightened into the top and
/// bottom ones (the round corners stay see-through).
/// </summary>
public static class SolidSlice
{
    /// <summary>
    /// How far in from each side (left, top, right, bottom, in the picture's own units) the
    /// borders turn solid, never more than the slice's own borders; all zero when the middle is
    /// not solid. <paramref name="sx"/>, <paramref name="sy"/>: pixels per picture unit.
    /// </summary>
    public static Vector4 Of(ReadOnlySpan<byte> rgba, int width, int height, SpriteSlice slice, float sx, float sy)
    {
        int x0 = (int)MathF.Ceiling(slice.Left * sx), x1 = width - (int)MathF.Ceiling(slice.Right * sx);
        int y0 = (int)MathF.Ceiling(slice.Top * sy), y1 = height - (int)MathF.Ceiling(slice.Bottom * sy);
        if (x1 <= x0 || y1 <= y0 || !Solid(rgba, width, x0, y0, x1, y1)) return default;
        // Out from the middle into each strip, a line of pixels at a time, while the line stays solid.
        int left = x0, right = x1, top = y0, bottom = y1;
        while (left > 0 && Solid(rgba, width, left - 1, y0, left, y1)) left--;
        while (right < width && Solid(rgba, width, right, y0, right + 1, y1)) right++;
        while (top > 0 && Solid(rgba, width, x0, top - 1, x1, top)) top--;
        while (bottom < height && Solid(rgba, width, x0, bottom, x1, bottom + 1)) bottom++;
        // One line back: a filtered edge pixel mixes in the see-through one beyond it.
        return new Vector4(
            Math.Min(left + 1, x0) / sx, Math.Min(top + 1, y0) / sy,
            Math.Min(width - right + 1, width - x1) / sx, Math.Min(height - bottom + 1, height - y1) / sy);
    }

    private static bool Solid(ReadOnlySpan<byte> rgba, int width, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y < y1; y++)
        {
            var row = rgba.Slice((y * width + x0) * 4, (x1 - x0) * 4);
            for (int i = 3; i < row.Length; i += 4)
                if (row[i] != 255) return false;
        }
        return true;
    }
}
