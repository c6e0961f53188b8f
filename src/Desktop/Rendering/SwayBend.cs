namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// How far a swaying picture (hair, tails, seaweed) bends at a point: nothing at the pivot,
/// most at the far end, with the far end lagging a little behind so it moves like a wave.
/// </summary>
public static class SwayBend
{
    /// <summary>Strips a swaying picture is cut into.</summary>
    public const int Segments = 10;

    /// <summary>Phase lag between the pivot and the far end, in radians.</summary>
    public const float Lag = 1.2f;

    /// <param name="t">Position along the picture, 0..1 (y down, or x).</param>
    /// <param name="pivot">The pivot's position on the same axis, 0..1.</param>
    /// <returns>The sideways offset in local units.</returns>
    public static float Offset(float t, float pivot, float amplitude, float phase)
    {
        float reach = MathF.Max(MathF.Max(pivot, 1f - pivot), 1e-4f);
        float d = MathF.Min(1f, MathF.Abs(t - pivot) / reach);
        return amplitude * d * d * MathF.Sin(phase - Lag * d);
    }
}
