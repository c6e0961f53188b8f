using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The biggest fully solid box centred in a picture whose edges are see-through (a tile with
/// round corners): what the picture surely hides of whatever is drawn before it.
/// </summary>
public static class SolidCore
{
    /// <summary>Steps the box shrinks by from the whole picture, per side, in 1/64 of its size.</summary>
    private const int Steps = 64;

    /// <summary>The box as (left, top, right, bottom) in 0..1 of the picture, y down; all zero when not even half of each side is solid.</summary>
    public static Vector4 Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        // A box that is solid stays solid as it shrinks about the centre: search the inset.
        int lo = 0, hi = Steps / 4;
        if (!Solid(rgba, width, height, hi)) return default;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (Solid(rgba, width, height, mid)) hi = mid;
            else lo = mid + 1;
        }
        float t = hi / (float)Steps;
        return new Vector4(t, t, 1f - t, 1f - t);
    }

    private static bool Solid(ReadOnlySpan<byte> rgba, int width, int height, int inset)
    {
        int x0 = (int)MathF.Ceiling(width * inset / (float)Steps), x1 = width - x0;
        int y0 = (int)MathF.Ceiling(height * inset / (float)Steps), y1 = height - y0;
        if (x1 <= x0 || y1 <= y0) return false;
        for (int y = y0; y < y1; y++)
        {
            var row = rgba.Slice((y * width + x0) * 4, (x1 - x0) * 4);
            for (int i = 3; i < row.Length; i += 4)
                if (row[i] != 255) return false;
        }
        return true;
    }
}
