namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// How sharp the canvas is drawn. A software renderer fills every pixel on the processor, so on
/// one a canvas bigger than a 1920x1080 window is drawn at that many pixels and scaled up; a
/// graphics card draws at the window's own resolution. Scaling up itself fills every window
/// pixel once, which up to 1080p costs more than the smaller canvas saves (see the bench), so
/// smaller windows draw at their own resolution everywhere. The command line can choose instead.
/// </summary>
public static class RenderScalePolicy
{
    public const float Min = 0.5f;
    public const float Max = 1f;

    /// <summary>Pixels of canvas a software renderer draws each frame at most.</summary>
    public const int SoftwarePixels = 1920 * 1080;

    private static readonly string[] s_softwareNames = { "llvmpipe", "softpipe", "swrast", "software", "swr" };

    public static bool IsSoftware(string? glRenderer)
    {
        if (string.IsNullOrEmpty(glRenderer)) return false;
        foreach (var name in s_softwareNames)
            if (glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The scale for a canvas of this many window pixels, and why, for the log.</summary>
    public static float Choose(float? asked, string? glRenderer, float canvasWidth, float canvasHeight, out string reason)
    {
        if (asked is { } a)
        {
            reason = "--render-scale";
            return Math.Clamp(a, Min, Max);
        }
        if (!IsSoftware(glRenderer))
        {
            reason = $"graphics renderer {glRenderer ?? "unknown"}";
            return Max;
        }
        float pixels = MathF.Max(1f, canvasWidth * canvasHeight);
        float s = MathF.Sqrt(SoftwarePixels / pixels);
        // Steps of 1/24 keep the choice steady while a window is dragged to another size.
        s = MathF.Floor(s * 24f + 1e-3f) / 24f;
        reason = $"software renderer {glRenderer}";
        return Math.Clamp(s, Min, Max);
    }
}
