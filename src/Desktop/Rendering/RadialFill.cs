using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The triangles of a picture filled round its centre, starting at the top and going clockwise
/// (or counter-clockwise). Points are in the unit square, (0,0) bottom-left, y up.
/// </summary>
public static class RadialFill
{
    public const int MaxVertices = 8 * 3;

    /// <returns>The number of vertices written; every three make a triangle.</returns>
    public static int Build(float amount, bool counterClockwise, Span<Vector2> into)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        float end = amount * 360f;
        var centre = new Vector2(0.5f, 0.5f);
        int n = 0;
        // The square's edge is straight within each eighth of a turn, so one triangle covers each.
        for (float a = 0f; a < end - 1e-4f; a += 45f)
        {
            float b = MathF.Min(a + 45f, end);
            into[n++] = centre;
            into[n++] = EdgePoint(a, counterClockwise);
            into[n++] = EdgePoint(b, counterClockwise);
        }
        return n;
    }

    /// <summary>Where a ray from the centre at this angle (degrees from the top) meets the square's edge.</summary>
    public static Vector2 EdgePoint(float degrees, bool counterClockwise)
    {
        float r = degrees * MathF.PI / 180f;
        float dx = MathF.Sin(r), dy = MathF.Cos(r);
        if (counterClockwise) dx = -dx;
        float m = MathF.Max(MathF.Abs(dx), MathF.Abs(dy));
        return new Vector2(0.5f + 0.5f * dx / m, 0.5f + 0.5f * dy / m);
    }
}
