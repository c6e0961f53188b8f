namespace BubbleReef.Content.Sound;

/// <summary>
/// Sound events that the effects add into a buffer: tones, bells, bubbles and filtered noise.
/// Times are in seconds and may start before the buffer or run past its end (loops place each
/// event once per period, one period early and one late, so the loop point is seamless).
/// </summary>
internal static class Fx
{
    /// <summary>
    /// A sine voice gliding exponentially from <paramref name="f0"/> to <paramref name="f1"/> over
    /// <paramref name="glide"/> seconds (the whole tone when negative). <paramref name="decay"/> is
    /// an exponential decay time (0 holds); <paramref name="bright"/> adds self phase modulation.
    /// </summary>
    public static void Tone(Span<float> b, float at, float dur, float f0, float f1, float amp,
        float attack = 0.005f, float decay = 0f, float release = 0.02f, float bright = 0f,
        float vibHz = 0f, float vibDepth = 0f, float glide = -1f)
    {
        int s0 = Synth.Samples(at), n = Synth.Samples(dur);
        int attN = Math.Max(1, Synth.Samples(attack)), relN = Math.Max(1, Synth.Samples(release));
        int glideN = Math.Max(1, Synth.Samples(glide < 0 ? dur : glide));
        float ratio = MathF.Pow(f1 / f0, 1f / glideN);
        float k = decay > 0 ? Synth.DecayPerSample(decay) : 1f;
        float f = f0, d = 1f;
        uint ph = 0, vph = 0, vinc = Synth.Inc(vibHz);
        int end = Math.Min(n, b.Length - s0);
        for (int i = 0; i < end; i++)
        {
            float a = d * (i < attN ? (float)i / attN : 1f);
            if (i > n - relN) a *= (float)(n - i) / relN;
            d *= k;
            float hz = vibDepth > 0 ? f * (1f + vibDepth * Synth.Sin(vph)) : f;
            vph += vinc;
            float s = bright > 0 ? Synth.Pm(ph, Synth.Sin(ph), bright) : Synth.Sin(ph);
            ph += Synth.Inc(hz);
            if (i < glideN) f *= ratio;
            int j = s0 + i;
            if (j >= 0) b[j] += amp * a * s;
        }
    }

    /// <summary>A small bell (celesta, glockenspiel): a few partials, the high ones dying first.</summary>
    public static void Bell(Span<float> b, float at, float hz, float amp, float decay = 0.4f)
    {
        Partial(b, at, hz, amp, decay);
        Partial(b, at, hz * 2f, amp * 0.28f, decay * 0.5f);
        Partial(b, at, hz * 2.76f, amp * 0.22f, decay * 0.3f);
        Partial(b, at, hz * 5.4f, amp * 0.08f, decay * 0.15f);
    }

    /// <summary>One exponentially decaying sine, with a soft 1.5 ms strike.</summary>
    public static void Partial(Span<float> b, float at, float hz, float amp, float decay)
    {
        if (hz >= Synth.Rate * 0.45f) return;
        int s0 = Synth.Samples(at);
        int n = Math.Min(Synth.Samples(decay * 7f), b.Length - s0);
        const int attN = 66;
        float k = Synth.DecayPerSample(decay), d = amp;
        uint ph = 0, inc = Synth.Inc(hz);
        for (int i = 0; i < n; i++)
        {
            int j = s0 + i;
            float a = i < attN ? d * i / attN : d;
            if (j >= 0) b[j] += a * Synth.Sin(ph);
            ph += inc;
            d *= k;
        }
    }

    /// <summary>A bubble: a sine whose pitch rises while it fades, "bloop".</summary>
    public static void Bubble(Span<float> b, float at, float hz, float dur, float amp, float rise = 2f) =>
        Tone(b, at, dur, hz, hz * rise, amp, attack: 0.002f, decay: dur * 0.35f, release: dur * 0.2f);

    /// <summary>
    /// Noise through a filter whose centre sweeps exponentially from <paramref name="f0"/> to
    /// <paramref name="f1"/>; <paramref name="decay"/> 0 holds the level until the release.
    /// </summary>
    public static void Noise(Span<float> b, float at, float dur, uint seed, float f0, float f1, float q, float amp,
        float attack = 0.005f, float decay = 0f, float release = 0.03f, bool lowPass = false)
    {
        int s0 = Synth.Samples(at), n = Synth.Samples(dur);
        int attN = Math.Max(1, Synth.Samples(attack)), relN = Math.Max(1, Synth.Samples(release));
        float ratio = MathF.Pow(f1 / f0, 16f / n), f = f0;
        float k = decay > 0 ? Synth.DecayPerSample(decay) : 1f, d = 1f;
        var rng = new Rng(seed);
        var svf = new Svf(f, q);
        int end = Math.Min(n, b.Length - s0);
        for (int i = 0; i < end; i++)
        {
            if ((i & 15) == 0) { svf.Set(f, q); f *= ratio; }
            float x = rng.Bipolar();
            float y = lowPass ? svf.Low(x) : svf.Band(x);
            float a = d * (i < attN ? (float)i / attN : 1f);
            if (i > n - relN) a *= (float)(n - i) / relN;
            d *= k;
            int j = s0 + i;
            if (j >= 0) b[j] += amp * a * y;
        }
    }

    /// <summary>A feedback echo, darkened on every repeat.</summary>
    public static void Echo(Span<float> b, float delay, float feedback, float darkHz = 4000f)
    {
        int dN = Synth.Samples(delay);
        var lp = new OnePole(darkHz);
        for (int i = dN; i < b.Length; i++) b[i] += feedback * lp.Low(b[i - dN]);
    }

    /// <summary>The period, in seconds, of a loop of <paramref name="frames"/> samples.</summary>
    public static float Period(int frames) => (float)frames / Synth.Rate;
}
