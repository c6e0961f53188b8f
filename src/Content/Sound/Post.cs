namespace BubbleReef.Content.Sound;

/// <summary>The finishing steps every clip goes through: loop folding, level and click-free ends.</summary>
internal static class Post
{
    /// <summary>Extra samples a looping effect renders past its loop point, cross-faded into its start.</summary>
    public static readonly int LoopOverlap = Synth.Samples(0.08f);

    /// <summary>
    /// Cross-fades the overlap past <paramref name="frames"/> into the start, so that sample
    /// frames-1 flows into sample 0 exactly as it flowed into sample frames.
    /// </summary>
    public static void FoldLoop(Span<float> b, int frames)
    {
        int n = b.Length - frames;
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / n;
            b[i] = b[i] * t + b[frames + i] * (1f - t);
        }
    }

    /// <summary>Scales the first <paramref name="frames"/> samples to the given peak.</summary>
    public static void Normalize(Span<float> b, float peak)
    {
        float max = 0f;
        foreach (float x in b) max = MathF.Max(max, MathF.Abs(x));
        if (max < 1e-9f) return;
        float g = peak / max;
        for (int i = 0; i < b.Length; i++) b[i] *= g;
    }

    /// <summary>Raised-cosine fade-in and fade-out, so a one-shot starts and ends on silence.</summary>
    public static void FadeEnds(Span<float> b, float fadeIn, float fadeOut)
    {
        int inN = Math.Min(Synth.Samples(fadeIn), b.Length / 2), outN = Math.Min(Synth.Samples(fadeOut), b.Length / 2);
        for (int i = 0; i < inN; i++) b[i] *= Ramp((float)i / inN);
        for (int i = 0; i < outN; i++) b[b.Length - 1 - i] *= Ramp((float)i / outN);
    }

    private static float Ramp(float t) => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);
}
