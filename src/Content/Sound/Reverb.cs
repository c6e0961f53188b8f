using System.Runtime.CompilerServices;

namespace BubbleReef.Content.Sound;

/// <summary>
/// A small mono room (Schroeder-Moorer, the Freeverb tunings): eight damped combs into four
/// all-passes. Buffers are sized once; processing a sample allocates nothing.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] s_combs = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] s_allpasses = [556, 441, 341, 225];

    private readonly float[][] _comb = new float[s_combs.Length][];
    private readonly float[] _store = new float[s_combs.Length];
    private readonly int[] _combAt = new int[s_combs.Length];
    private readonly float[][] _pass = new float[s_allpasses.Length][];
    private readonly int[] _passAt = new int[s_allpasses.Length];
    private const int Block = 1024;
    private readonly float[] _block = new float[Block];
    private readonly float _feedback, _damp;

    /// <param name="room">Comb feedback, 0.7 (small) to 0.9 (long).</param>
    /// <param name="damp">High-frequency damping, 0 (bright) to 1 (dark).</param>
    /// <param name="rate">The sample rate the room runs at (the tunings are for 44.1 kHz).</param>
    public Reverb(float room, float damp, int rate = Synth.Rate)
    {
        _feedback = room;
        _damp = damp;
        for (int i = 0; i < s_combs.Length; i++) _comb[i] = new float[s_combs[i] * rate / Synth.Rate];
        for (int i = 0; i < s_allpasses.Length; i++) _pass[i] = new float[s_allpasses[i] * rate / Synth.Rate];
    }

    /// <summary>
    /// Runs <paramref name="input"/> through the room and adds <paramref name="level"/> times the
    /// result into <paramref name="output"/> (an empty output only warms the room up).
    /// </summary>
    public void Run(ReadOnlySpan<float> input, Span<float> output, float level) => Run(input, output, level, replace: false);

    /// <summary>Runs <paramref name="samples"/> through the room and replaces them with <paramref name="level"/> times the result.</summary>
    public void RunInPlace(Span<float> samples, float level) => Run(samples, samples, level, replace: true);

    // Each block of the input is taken in whole before its place in the output is written, so the two may be one.
    private void Run(ReadOnlySpan<float> input, Span<float> output, float level, bool replace)
    {
        for (int at = 0; at < input.Length; at += Block)
        {
            int n = Math.Min(Block, input.Length - at);
            var sum = _block.AsSpan(0, n);
            sum.Clear();
            var src = input.Slice(at, n);
            for (int c = 0; c < _comb.Length; c++) Comb(c, src, sum);
            for (int p = 0; p < _pass.Length; p++) AllPass(p, sum);
            if (output.IsEmpty) continue;
            var dst = output.Slice(at, n);
            if (replace) for (int i = 0; i < n; i++) dst[i] = level * sum[i];
            else for (int i = 0; i < n; i++) dst[i] += level * sum[i];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Comb(int c, ReadOnlySpan<float> src, Span<float> sum)
    {
        float[] buf = _comb[c];
        int at = _combAt[c];
        float store = _store[c], feedback = _feedback, damp = _damp, keep = 1f - _damp;
        for (int i = 0; i < src.Length; i++)
        {
            float y = buf[at];
            store = y * keep + store * damp;
            buf[at] = src[i] * 0.015f + store * feedback;
            if (++at == buf.Length) at = 0;
            sum[i] += y;
        }
        _combAt[c] = at;
        _store[c] = store;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AllPass(int p, Span<float> sum)
    {
        float[] buf = _pass[p];
        int at = _passAt[p];
        for (int i = 0; i < sum.Length; i++)
        {
            float held = buf[at];
            buf[at] = sum[i] + held * 0.5f;
            sum[i] = held - sum[i];
            if (++at == buf.Length) at = 0;
        }
        _passAt[p] = at;
    }
}
