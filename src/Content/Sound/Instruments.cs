using System.Runtime.CompilerServices;

namespace BubbleReef.Content.Sound;

/// <summary>A voice of the sequencer: renders one note into a silent span.</summary>
internal abstract class Instrument
{
    /// <summary>How long, in samples, a note may ring past its gate.</summary>
    public abstract int Tail { get; }

    /// <summary>
    /// Adds one note into <paramref name="dst"/> (dst[0] is the note-on; its length is the gate
    /// plus <see cref="Tail"/>). <paramref name="gate"/> is the note's written length in samples.
    /// Returns how many samples the note really used, so the mixer skips its silent end.
    /// </summary>
    public abstract int Play(Span<float> dst, float hz, float velocity, int gate);

    /// <summary>Starts the instrument afresh, so its notes can be played again exactly as before.</summary>
    public virtual void Rewind() { }

    protected static float Attack(int i, int n) => i < n ? (float)i / n : 1f;
}

/// <summary>
/// A struck bar or tine (marimba, celesta, music box): decaying partials, high ones fading first;
/// low notes ring longer than high ones.
/// </summary>
internal sealed class Mallet(float strike, params (float Ratio, float Amp, float Decay)[] partials) : Instrument
{
    /// <param name="ring">Decay time of the fundamental at middle C, in seconds.</param>
    public static Mallet Marimba(float ring = 0.4f) =>
        new(0.0015f, (1f, 1f, ring), (3.93f, 0.22f, ring * 0.15f), (9.2f, 0.04f, 0.02f));

    public static Mallet Celesta(float ring = 0.6f) =>
        new(0.001f, (1f, 1f, ring), (2f, 0.3f, ring * 0.4f), (3f, 0.1f, ring * 0.15f), (5.4f, 0.05f, ring * 0.08f));

    private readonly int _tail = Synth.Samples(MathF.Min(3f, partials.Max(p => p.Decay) * 2f * 5.5f));

    public override int Tail => _tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> dst, float hz, float velocity, int gate)
    {
        float ring = Math.Clamp(MathF.Pow(262f / hz, 0.4f), 0.5f, 2f);
        int attN = Math.Max(1, Synth.Samples(strike)), used = 0;
        foreach (var (ratio, amp, decay) in partials)
        {
            float f = hz * ratio;
            if (f > Synth.Rate * 0.45f) continue;
            // Stop 48 dB down, with a short fade, instead of ringing on under the mix.
            int n = Math.Min(dst.Length, Synth.Samples(decay * ring * 5.5f)), fade = n / 8;
            float k = Synth.DecayPerSample(decay * ring), d = amp * velocity;
            uint ph = 0, inc = Synth.Inc(f);
            int i = 0;
            for (; i < attN && i < n; i++, ph += inc, d *= k) dst[i] += d * i / attN * Synth.Sin(ph);
            for (; i < n - fade; i++, ph += inc, d *= k) dst[i] += d * Synth.Sin(ph);
            for (; i < n; i++, ph += inc, d *= k) dst[i] += d * (n - i) / fade * Synth.Sin(ph);
            used = Math.Max(used, n);
        }
        return used;
    }
}

/// <summary>
/// A plucked kalimba-like voice: a phase-modulated sine whose brightness dies quickly,
/// damped softly after its gate.
/// </summary>
internal sealed class Pluck(float ratio, float index, float brightDecay, float decay) : Instrument
{
    private readonly int _tail = Synth.Samples(0.35f);

    public override int Tail => _tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> dst, float hz, float velocity, int gate)
    {
        float k = Synth.DecayPerSample(decay), kb = Synth.DecayPerSample(brightDecay), kr = Synth.DecayPerSample(0.08f);
        float d = velocity, bright = index * (0.6f + 0.4f * velocity), rise = 1f / Synth.Samples(0.002f), att = 0f;
        uint ph = 0, mph = 0, inc = Synth.Inc(hz), minc = Synth.Inc(hz * ratio);
        for (int i = 0; i < dst.Length; i++, ph += inc, mph += minc)
        {
            att = MathF.Min(1f, att + rise);
            dst[i] += d * att * Synth.Pm(ph, Synth.Sin(mph), bright);
            d *= i < gate ? k : kr;
            bright *= kb;
        }
        return dst.Length;
    }
}

/// <summary>A soft, warm pad: two slightly detuned mellow oscillators with a slow swell and release.</summary>
internal sealed class Pad(float attack, float release) : Instrument
{
    private static readonly float[] s_warm = Synth.BuildTable(x => Math.Sin(2 * Math.PI * (x + 0.09 * Math.Sin(2 * Math.PI * x))));
    private readonly int _tail = Synth.Samples(release * 1.2f);

    public override int Tail => _tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> dst, float hz, float velocity, int gate)
    {
        float kr = Synth.DecayPerSample(release / 4f), rise = 1f / Synth.Samples(attack), env = 0f;
        uint a = 0, b = 0x40000000u, ia = Synth.Inc(hz * 0.998f), ib = Synth.Inc(hz * 1.002f);
        float amp = 0.5f * velocity;
        float[] warm = s_warm;
        for (int i = 0; i < dst.Length; i++, a += ia, b += ib)
        {
            env = i < gate ? MathF.Min(1f, env + rise) : env * kr;
            dst[i] += amp * env * (Synth.Read(warm, a) + Synth.Read(warm, b));
        }
        int fade = Math.Min(dst.Length, 256);
        for (int i = 0; i < fade; i++) dst[dst.Length - 1 - i] *= (float)i / fade;
        return dst.Length;
    }
}

/// <summary>A round, soft bass: a sine with a touch of warmth at the attack.</summary>
internal sealed class Bass : Instrument
{
    private readonly int _tail = Synth.Samples(0.12f);

    public override int Tail => _tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> dst, float hz, float velocity, int gate)
    {
        float kb = Synth.DecayPerSample(0.12f), kd = Synth.DecayPerSample(0.4f), kr = Synth.DecayPerSample(0.03f);
        float bright = 0.14f, sustain = 1f, rel = 1f, rise = 1f / Synth.Samples(0.006f), att = 0f;
        uint ph = 0, inc = Synth.Inc(hz);
        for (int i = 0; i < dst.Length; i++, ph += inc)
        {
            if (i >= gate) rel *= kr;
            att = MathF.Min(1f, att + rise);
            float env = att * (0.6f + 0.4f * sustain) * rel;
            dst[i] += velocity * env * Synth.Pm(ph, Synth.Sin(ph), bright + 0.04f);
            bright *= kb;
            sustain *= kd;
        }
        int fade = Math.Min(dst.Length, 128);
        for (int i = 0; i < fade; i++) dst[dst.Length - 1 - i] *= (float)i / fade;
        return dst.Length;
    }
}

/// <summary>Light percussion of the reef band; the note's pitch colours the bubbles.</summary>
internal sealed class Percussion(Percussion.Kind kind, uint seed) : Instrument
{
    public enum Kind { Kick, Shaker, Tok, Bubble, Snap }

    private Rng _rng = new(seed);
    private readonly int _tail = Synth.Samples(0.3f);

    public override int Tail => _tail;

    public override void Rewind() => _rng = new(seed);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> dst, float hz, float velocity, int gate)
    {
        return kind switch
        {
            Kind.Kick => Kick(dst, velocity),
            Kind.Shaker => Noise(dst, velocity, 5000f, 1f, 0.004f, 0.03f),
            Kind.Snap => Noise(dst, velocity, 1600f, 1.2f, 0.002f, 0.07f),
            Kind.Tok => Knock(dst, velocity),
            _ => Bubble(dst, velocity, hz * _rng.Range(0.8f, 1.5f)),
        };
    }

    private static int Kick(Span<float> dst, float velocity)
    {
        float f = 150f, kf = Synth.DecayPerSample(0.04f), ka = Synth.DecayPerSample(0.12f), a = velocity;
        int n = Math.Min(dst.Length, Synth.Samples(0.28f));
        uint ph = 0;
        for (int i = 0; i < n; i++, a *= ka)
        {
            dst[i] += a * Attack(i, 40) * Synth.Sin(ph) * (1f - (float)i / n);
            ph += Synth.Inc(48f + f);
            f *= kf;
        }
        return n;
    }

    private int Noise(Span<float> dst, float velocity, float hz, float q, float attack, float decay)
    {
        var svf = new Svf(hz, q);
        int n = Math.Min(dst.Length, Synth.Samples(decay * 6f)), attN = Synth.Samples(attack);
        float k = Synth.DecayPerSample(decay), a = velocity;
        for (int i = 0; i < n; i++, a *= k) dst[i] += a * Attack(i, attN) * (1f - (float)i / n) * svf.Band(_rng.Bipolar());
        return n;
    }

    private static int Knock(Span<float> dst, float velocity)
    {
        int n = Math.Min(dst.Length, Synth.Samples(0.15f));
        float k1 = Synth.DecayPerSample(0.03f), k2 = Synth.DecayPerSample(0.012f), a1 = velocity, a2 = 0.4f * velocity;
        uint p1 = 0, p2 = 0, i1 = Synth.Inc(880f), i2 = Synth.Inc(2150f);
        for (int i = 0; i < n; i++, p1 += i1, p2 += i2, a1 *= k1, a2 *= k2)
            dst[i] += Attack(i, 30) * (1f - (float)i / n) * (a1 * Synth.Sin(p1) + a2 * Synth.Sin(p2));
        return n;
    }

    private static int Bubble(Span<float> dst, float velocity, float hz)
    {
        int n = Math.Min(dst.Length, Synth.Samples(0.09f));
        float f = hz, rise = MathF.Pow(2.2f, 1f / n), k = Synth.DecayPerSample(0.03f), a = velocity;
        uint ph = 0;
        for (int i = 0; i < n; i++, a *= k, f *= rise)
        {
            dst[i] += a * Attack(i, 80) * Synth.Sin(ph) * (1f - (float)i / n);
            ph += Synth.Inc(f);
        }
        return n;
    }
}
