namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// How sharp the canvas is drawn at the start. A software renderer fills every pixel on the
/// processor, so on one a canvas bigger than a 1920x1080 window is drawn at that many pixels and
/// scaled up, and at fewer on a machine of fewer than five cores; a graphics card draws at the
/// window's own resolution. Scaling up itself fills every window pixel once, which up to 1080p
/// costs more than the smaller canvas saves (see the bench), so smaller windows start at their own
/// resolution everywhere. On a software renderer the <see cref="RenderScaleGovernor"/> then
/// follows the frames this machine really draws, between <see cref="Floor"/> and the start.
/// The command line can choose instead, and then the scale stays as asked.
/// </summary>
public static class RenderScalePolicy
{
    public const float Min = 0.4f;
    public const float Max = 1f;

    /// <summary>Pixels of canvas a software renderer draws each frame at most.</summary>
    public const int SoftwarePixels = 1920 * 1080;

    /// <summary>
    /// Cores that draw <see cref="SoftwarePixels"/> in time; fewer draw fewer pixels. Four cores
    /// at 4K start at 0.417 (1600x900): side by side with 0.5 it looks the same at a glance, and
    /// its whole frames (a scene's opening, the tiles' hop) fit the beat far more often.
    /// </summary>
    public const int SoftwareCores = 5;

    /// <summary>The lowest scale chosen by itself: a big window's canvas scaled up more than this looks soft.</summary>
    public const float AutoMin = Min;

    /// <summary>
    /// The lowest scale chosen by itself for a window of at most 1080p: its own. Scaling such a
    /// canvas up costs about what the smaller canvas saves (see the bench), so a step down there
    /// would only blur the text and paint pictures again.
    /// </summary>
    public const float SmallWindowMin = 1f;

    private static readonly string[] s_softwareNames = { "llvmpipe", "softpipe", "swrast", "software", "swr" };

    public static bool IsSoftware(string? glRenderer)
    {
        if (string.IsNullOrEmpty(glRenderer)) return false;
        foreach (var name in s_softwareNames)
            if (glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The scale for a canvas of this many window pixels on a machine of <paramref name="cores"/>, and why, for the log.</summary>
    public static float Choose(float? asked, string? glRenderer, float canvasWidth, float canvasHeight, int cores, out string reason)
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
        float budget = SoftwarePixels;
        if (pixels > SoftwarePixels) budget *= Math.Clamp(cores, 1, SoftwareCores) / (float)SoftwareCores;
        float s = MathF.Sqrt(budget / pixels);
        // Steps of 1/24 keep the choice steady while a window is dragged to another size.
        s = MathF.Floor(s * 24f + 1e-3f) / 24f;
        reason = $"software renderer {glRenderer}, {cores} cores";
        return Math.Clamp(s, AutoMin, Max);
    }

    /// <summary>Whether the scale may follow the frames measured: on a software renderer, unless the command line chose it.</summary>
    public static bool Adapts(float? asked, string? glRenderer) => asked == null && IsSoftware(glRenderer);

    /// <summary>The lowest scale the game may move to by itself for a window of this size.</summary>
    public static float Floor(float canvasWidth, float canvasHeight) =>
        canvasWidth * canvasHeight > SoftwarePixels ? AutoMin : SmallWindowMin;
}
