namespace BubbleReef.Content.Sound;

/// <summary>
/// Turns a plain synthesised voice into the host's: a little higher and a little slower, so she
/// sounds bright, friendly and easy to follow for a small child. The pace is changed first with
/// overlapping windows that line up with the voice's own waves (so the pitch keeps while the
/// words stretch); then the voice is played back faster, which raises the pitch and brings the
/// length back to the chosen pace. A soft top cut, an even level and gentle edges finish it.
/// </summary>
public static class VoiceShaper
{
    /// <summary>How much higher than the plain voice she speaks (1.14 is a bit over two semitones).</summary>
    public const float DefaultPitch = 1.14f;

    /// <summary>How much longer her lines last than the plain voice's (a calm, clear pace).</summary>
    public const float DefaultPace = 1.12f;

    /// <summary>The loudest sample of a shaped line.</summary>
    public const float PeakLevel = 0.85f;

    /// <summary>
    /// Where the soft top cut bends, at the line's own rate (about 18 kHz for a 16 kHz voice): it
    /// takes off the top what two such poles at 6.5 kHz took off a line read out at 44.1 kHz,
    /// within a decibel up to 9 kHz.
    /// </summary>
    private const float TopCutHz = 4700f;

    /// <summary>
    /// Shapes 16-bit samples at <paramref name="rate"/> into the host's voice. The faster playback
    /// is only a higher sample rate (<paramref name="shapedRate"/>, the input's times the pitch):
    /// the line keeps the input's density of samples, and the mixer reads it at its own rate.
    /// </summary>
    public static float[] Shape(ReadOnlySpan<short> samples, int rate, out int shapedRate, float pitch = DefaultPitch, float pace = DefaultPace)
    {
        shapedRate = rate > 0 ? Math.Max(1, (int)MathF.Round(rate * pitch)) : 0;
        if (samples.Length == 0 || rate <= 0) return [];
        using var work = ShapeInto(samples, rate, shapedRate, pitch * pace, out int length);
        return work.Span[..length].ToArray();
    }

    /// <summary>
    /// The same, made straight into a clip named <paramref name="name"/>; null when nothing is left
    /// to say. The work is done outside the managed heap: a line leaves nothing behind but its clip.
    /// </summary>
    public static SoundData? ShapeClip(string name, ReadOnlySpan<short> samples, int rate, float pitch = DefaultPitch, float pace = DefaultPace)
    {
        if (samples.Length == 0 || rate <= 0) return null;
        int shapedRate = Math.Max(1, (int)MathF.Round(rate * pitch));
        using var work = ShapeInto(samples, rate, shapedRate, pitch * pace, out int length);
        return length > 0 ? SoundData.FromFloats(name, work.Span[..length], loop: false, shapedRate) : null;
    }

    /// <summary>The shaped line in the first <paramref name="length"/> samples of the returned buffer.</summary>
    private static WorkBuffer ShapeInto(ReadOnlySpan<short> samples, int rate, int shapedRate, float factor, out int length)
    {
        using var input = new WorkBuffer(samples.Length);
        var x = input.Span;
        for (int i = 0; i < x.Length; i++) x[i] = samples[i] / 32768f;
        RemoveOffset(x);
        var output = Stretch(x, rate, factor, out length);
        var read = output.Span[..length];
        SoftenTop(read, TopCutHz, shapedRate);
        Level(read, PeakLevel);
        Edges(read, shapedRate);
        return output;
    }

    private static void RemoveOffset(Span<float> x)
    {
        double sum = 0;
        foreach (var v in x) sum += v;
        float mean = (float)(sum / x.Length);
        for (int i = 0; i < x.Length; i++) x[i] -= mean;
    }

    /// <summary>
    /// Makes the sound <paramref name="factor"/> times longer without changing its pitch: windows
    /// taken from the input at a slower hop are laid at a fixed hop, each one nudged to where it
    /// best continues the last, so the waves join without a flutter.
    /// </summary>
    /// <remarks>The stretched sound is in the first <paramref name="length"/> samples of the returned buffer.</remarks>
    private static WorkBuffer Stretch(ReadOnlySpan<float> x, int rate, float factor, out int length)
    {
        if (factor <= 0f) throw new ArgumentOutOfRangeException(nameof(factor));
        int n = Math.Max(64, rate * 30 / 1000) & ~1;   // 30 ms windows
        int hopOut = n / 2;
        double hopIn = hopOut / (double)factor;
        int seek = rate * 8 / 1000;                     // look 8 ms either way for the best join
        int outLength = (int)(x.Length * factor) + n;
        var output = new WorkBuffer(outLength);
        using var weights = new WorkBuffer(outLength);
        Span<float> y = output.Span, weight = weights.Span;
        var window = new float[n];
        for (int i = 0; i < n; i++) window[i] = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / n);

        int previous = 0;
        for (int k = 0; ; k++)
        {
            int outAt = k * hopOut;
            if (outAt + n > outLength) break;
            int nominal = (int)(k * hopIn);
            if (nominal >= x.Length) break;
            int at = k == 0 ? 0 : BestJoin(x, previous + hopOut, nominal, seek, hopOut);
            for (int i = 0; i < n; i++)
            {
                int src = at + i;
                if (src >= x.Length) break;
                y[outAt + i] += x[src] * window[i];
                weight[outAt + i] += window[i];
            }
            previous = at;
        }
        int end = outLength;
        while (end > 0 && weight[end - 1] <= 0f) end--;
        for (int i = 0; i < end; i++) y[i] = weight[i] > 1e-3f ? y[i] / weight[i] : y[i];
        length = end;
        return output;
    }

    // The start near `nominal` whose first half-window looks most like the natural continuation at `follow`.
    private static int BestJoin(ReadOnlySpan<float> x, int follow, int nominal, int seek, int length)
    {
        int best = Math.Clamp(nominal, 0, x.Length - 1);
        double bestScore = double.NegativeInfinity;
        for (int offset = -seek; offset <= seek; offset++)
        {
            int start = nominal + offset;
            if (start < 0 || start + length >= x.Length || follow + length >= x.Length) continue;
            double score = 0;
            for (int i = 0; i < length; i += 2) score += x[follow + i] * x[start + i];
            if (score > bestScore)
            {
                bestScore = score;
                best = start;
            }
        }
        return best;
    }

    // Two gentle low-pass poles: the edge comes off the buzz without dulling the words.
    private static void SoftenTop(Span<float> x, float cutoff, int rate)
    {
        float a = 1f - MathF.Exp(-MathF.Tau * cutoff / rate);
        float s1 = 0f, s2 = 0f;
        for (int i = 0; i < x.Length; i++)
        {
            s1 += a * (x[i] - s1);
            s2 += a * (s1 - s2);
            x[i] = s2;
        }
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
        int fade = Math.Min(x.Length / 2, rate * 8 / 1000);
        for (int i = 0; i < fade; i++)
        {
            float g = i / (float)fade;
            x[i] *= g;
            x[x.Length - 1 - i] *= g;
        }
    }
}
