namespace BubbleReef.Content.Sound;

/// <summary>
/// The host's voice. She speaks a little higher and a little slower than the plain synthesised
/// voice, so she sounds bright, friendly and easy to follow for a small child. Both are asked of
/// the synthesiser itself (<see cref="Pitch"/>, <see cref="PitchSwingHz"/>, <see cref="Pace"/>), which makes her words with
/// their own shape: raising the pitch by playing a line back faster also moved every vowel and
/// consonant up, and stretching it afterwards smeared them, and a listener lost most short words.
/// What is left to do here keeps every word as it was made: no offset, an even level below the
/// mixer's soft knee, and gentle edges.
/// </summary>
public static class VoiceShaper
{
    /// <summary>How much higher than the plain voice she speaks (1.14 is a bit over two semitones).</summary>
    public const float Pitch = 1.14f;

    /// <summary>
    /// How far her pitch swings either way of its middle, in Hz (one standard deviation): at her
    /// higher pitch this keeps the tune of her sentences as wide, in tones, as the plain voice's.
    /// </summary>
    public const float PitchSwingHz = 34f;

    /// <summary>How much longer her lines last than the plain voice's (a calm, clear pace).</summary>
    public const float Pace = 1.12f;

    /// <summary>The loudest sample of a shaped line: under the mixer's soft knee, so her peaks are never bent.</summary>
    public const float PeakLevel = 0.75f;

    /// <summary>How long the start and the end of a line fade, so it never clicks.</summary>
    public const float EdgeSeconds = 0.008f;

    /// <summary>Shapes 16-bit samples at <paramref name="rate"/> into the host's line, at the same rate.</summary>
    public static float[] Shape(ReadOnlySpan<short> samples, int rate)
    {
        if (samples.Length == 0 || rate <= 0) return [];
        using var work = ShapeInto(samples, rate);
        return work.Span.ToArray();
    }

    /// <summary>
    /// The same, made straight into a clip named <paramref name="name"/>; null when nothing is left
    /// to say. The work is done outside the managed heap: a line leaves nothing behind but its clip.
    /// </summary>
    public static SoundData? ShapeClip(string name, ReadOnlySpan<short> samples, int rate)
    {
        if (samples.Length == 0 || rate <= 0) return null;
        using var work = ShapeInto(samples, rate);
        return SoundData.FromFloats(name, work.Span, loop: false, rate);
    }

    private static WorkBuffer ShapeInto(ReadOnlySpan<short> samples, int rate)
    {
        var work = new WorkBuffer(samples.Length);
        var x = work.Span;
        for (int i = 0; i < x.Length; i++) x[i] = samples[i] / 32768f;
        RemoveOffset(x);
        Level(x, PeakLevel);
        Edges(x, rate);
        return work;
    }

    private static void RemoveOffset(Span<float> x)
    {
        double sum = 0;
        foreach (var v in x) sum += v;
        float mean = (float)(sum / x.Length);
        for (int i = 0; i < x.Length; i++) x[i] -= mean;
    }

    private static void Level(Span<float> x, float peak)
    {
        float max = 0f;
        foreach (var v in x) max = MathF.Max(max, MathF.Abs(v));
        if (max < 1e-4f) return;
        float gain = peak / max;
        for (int i = 0; i < x.Length; i++) x[i] *= gain;
    }

    private static void Edges(Span<float> x, int rate)
    {
        int fade = Math.Min(x.Length / 2, (int)(rate * EdgeSeconds));
        for (int i = 0; i < fade; i++)
        {
            float g = i / (float)fade;
            x[i] *= g;
            x[x.Length - 1 - i] *= g;
        }
    }
}
