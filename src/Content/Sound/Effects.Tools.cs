/*
 * Synthesises care-tool sounds by summing tones, noise and bubbles into the caller's buffer with
 * +=, so layers mix and their order matters little. One-shot recipes ignore the frames argument
 * and place events at fixed times. Looping recipes take the period from frames, yet run their
 * sample loops over the whole of b, so the tail beyond the period is filled as well. Phases,
 * filters and generators are locals seeded with constants, so recipes share no running state and
 * can be called in any order. Scrape and Snip are the building blocks that DigSand and Scissors
 * call twice each.
 */
namespace BubbleReef.Content.Sound;

/// <summary>
/// This half holds the sounds of the care tools: water, sand, snips and knocks, and the held
/// tools that loop. A loop places each event in three periods (one early, one late) and takes
/// its noise from <see cref="LoopNoise"/>, so the buffer repeats itself across the fold.
/// </summary>
internal static partial class Effects
{
    private const float Tau = 2f * MathF.PI;

    /// <summary>Filling a cup: rising glugs over a trickle.</summary>
    public static void GetWater(Span<float> b, int frames)
    {
        // Each glug starts 18% higher than the last: about 220, 260, 306 and 362 Hz, 0.28 s apart.
        // Within a glug the pitch also climbs to 1.7 times its start, so the first ends near 374
        // Hz.
        for (int i = 0; i < 4; i++) Fx.Bubble(b, 0.04f + i * 0.28f, 220f * MathF.Pow(1.18f, i), 0.16f, 0.8f, rise: 1.7f);
        Fx.Noise(b, 0f, 1.25f, 31, 1400f, 2200f, 1.5f, 0.12f, attack: 0.1f, release: 0.3f);
        var rng = new Rng(32);
        for (int i = 0; i < 10; i++)
            Fx.Bubble(b, rng.Range(0.05f, 1.1f), rng.Range(700f, 1500f), rng.Range(0.03f, 0.06f), rng.Range(0.15f, 0.3f));
    }

    /// <summary>Pouring: a wavering stream whose pitch rises as the cup fills, with bubbles.</summary>
    public static void PourWater(Span<float> b, int frames)
    {
        // The envelope spans the whole buffer rather than a fixed duration, so the 0.35 s fade
        // ends at the last sample whatever length the caller gives. An empty buffer skips the
        // sample loop, so the divisions by n are never reached.
        int n = b.Length, attN = Synth.Samples(0.1f), relN = Synth.Samples(0.35f);
        var noise = new Rng(51);
        var wobble = new Rng(52);
        var band = new Svf(900f, 2.5f);
        var body = new Svf(2500f, 0.7f);
        var flutter = new OnePole(12f);
        for (int i = 0; i < n; i++)
        {
            // Retuning every 16th sample saves a power per sample, and the steps are too small to
            // matter. The centre climbs exponentially from 900 Hz towards 1710 Hz (900 * 1.9).
            if ((i & 15) == 0) band.Set(900f * MathF.Pow(1.9f, (float)i / n), 2.5f);
            float x = noise.Bipolar();
            // Low-passing noise at 12 Hz leaves a slow, small random drift, which the factor 6
            // brings back to a useful size around 0.7. The floor of 0.2 keeps the stream from
            // dropping out or turning negative.
            float level = MathF.Max(0.2f, 0.7f + 6f * flutter.Low(wobble.Bipolar()));
            float a = MathF.Min(1f, (float)i / attN) * MathF.Min(1f, (float)(n - i) / relN);
            b[i] += a * (level * band.Band(x) + 0.15f * body.Low(x));
        }
        var rng = new Rng(53);
        for (int i = 0; i < 14; i++)
            Fx.Bubble(b, rng.Range(0.1f, 1.5f), rng.Range(700f, 1600f), rng.Range(0.03f, 0.07f), rng.Range(0.1f, 0.25f));
    }

    /// <summary>Two crunchy scrapes of a little spade in sand.</summary>
    public static void DigSand(Span<float> b, int frames)
    {
        // The first scrape sweeps upwards and ends at 0.35 s; the second starts at 0.45 s and
        // sweeps downwards, which gives a push and a pull with a short gap between.
        Scrape(b, 0.02f, 0.33f, 61, 1800f, 2600f);
        Scrape(b, 0.45f, 0.38f, 71, 2400f, 1700f);
    }

    /// <summary>
    /// Adds one scrape: band-passed noise, roughened by random grains, over a low thud. The start
    /// time must not be negative, because this loop checks only the end of the buffer, unlike the
    /// Fx helpers, which skip samples before it. The thud uses seed + 1, so callers should keep
    /// their seeds at least two apart.
    /// </summary>
    private static void Scrape(Span<float> b, float at, float dur, uint seed, float f0, float f1)
    {
        int s0 = Synth.Samples(at), n = Synth.Samples(dur);
        int attN = Synth.Samples(0.03f), relN = Synth.Samples(0.1f);
        var rng = new Rng(seed);
        var band = new Svf(f0, 0.8f);
        var soft = new OnePole(5000f);
        float grain = 0f, k = Synth.DecayPerSample(0.003f);
        for (int i = 0; i < n && s0 + i < b.Length; i++)
        {
            // The centre moves by equal ratios: from 1800 to 2600 Hz it passes about 2163 Hz
            // halfway, not 2200.
            if ((i & 15) == 0) band.Set(f0 * MathF.Pow(f1 / f0, (float)i / n), 0.8f);
            // About six samples in a thousand start a grain, which then dies away with a 3 ms
            // decay time. Taking the maximum means that a weak new grain cannot cut short a louder
            // one still ringing. This draw and the noise below share one generator, so adding or
            // moving a draw changes the whole scrape.
            if (rng.Next() < 0.006f) grain = MathF.Max(grain, rng.Range(0.4f, 1f));
            grain *= k;
            float a = MathF.Min(1f, (float)i / attN) * MathF.Min(1f, (float)(n - i) / relN);
            b[s0 + i] += 0.9f * a * (0.25f + grain) * soft.Low(band.Band(rng.Bipolar()));
        }
        Fx.Noise(b, at, 0.12f, seed + 1, 250f, 150f, 0.7f, 0.5f, attack: 0.003f, decay: 0.04f, lowPass: true);
    }

    /// <summary>Two small snips: a blade slide, a tiny metal click and a soft "shing".</summary>
    public static void Scissors(Span<float> b, int frames)
    {
        Snip(b, 0.02f, 81);
        Snip(b, 0.3f, 91);
    }

    private static void Snip(Span<float> b, float at, uint seed)
    {
        Fx.Noise(b, at, 0.07f, seed, 2500f, 5000f, 2f, 0.25f, attack: 0.01f, release: 0.02f);
        // The click lands 5 ms before the slide's noise ends, inside its 20 ms release, so the two
        // join without a gap.
        float click = at + 0.065f;
        Fx.Partial(b, click, 3100f, 0.45f, 0.018f);
        Fx.Partial(b, click, 4650f, 0.25f, 0.012f);
        Fx.Partial(b, click, 900f, 0.2f, 0.02f);
        Fx.Noise(b, click, 0.06f, seed + 1, 6000f, 6000f, 3f, 0.3f, attack: 0.001f, decay: 0.015f);
    }

    /// <summary>A cheerful cork "pop" and two bubbles.</summary>
    public static void PoppingHook(Span<float> b, int frames)
    {
        // The pitch reaches 1500 Hz after 30 ms and stays there while the tone decays; the fast
        // jump is what reads as a pop.
        Fx.Tone(b, 0f, 0.12f, 320f, 1500f, 0.9f, attack: 0.001f, decay: 0.035f, release: 0.03f, glide: 0.03f);
        Fx.Noise(b, 0f, 0.02f, 101, 1500f, 1500f, 0.7f, 0.4f, attack: 0.0005f, decay: 0.004f, release: 0.005f);
        Fx.Bubble(b, 0.1f, 900f, 0.06f, 0.25f);
        Fx.Bubble(b, 0.17f, 1200f, 0.05f, 0.15f);
    }

    /// <summary>Three light wooden knocks of a toy hammer.</summary>
    public static void Hammering(Span<float> b, int frames)
    {
        // Small pitch offsets keep the three knocks from sounding like copies. The second, for
        // example, falls from about 806 to 551 Hz, and its overtones scale by the same factor.
        float[] pitch = [1f, 1.06f, 0.97f];
        for (int i = 0; i < 3; i++)
        {
            float at = 0.01f + i * 0.35f, p = pitch[i];
            Fx.Tone(b, at, 0.12f, 760f * p, 520f * p, 0.7f, attack: 0.001f, decay: 0.03f, release: 0.03f, glide: 0.025f);
            Fx.Partial(b, at, 1900f * p, 0.25f, 0.012f);
            Fx.Partial(b, at, 190f * p, 0.35f, 0.05f);
            Fx.Noise(b, at, 0.02f, 111u + (uint)i, 2500f, 2500f, 0.8f, 0.35f, attack: 0.0005f, decay: 0.004f, release: 0.005f);
        }
    }

    /// <summary>A friendly cartoon "bzzzt": a wobbly soft buzz with a rising "zing".</summary>
    public static void Electroshock(Span<float> b, int frames)
    {
        int n = Synth.Samples(0.85f), attN = Synth.Samples(0.02f), relN = Synth.Samples(0.25f), hold = Synth.Samples(0.015f);
        var rng = new Rng(121);
        var band = new Svf(1300f, 1.2f);
        var smooth = new OnePole(200f);
        var glide = new OnePole(30f);
        float level = 1f, pitch = 1f;
        uint ph = 0;
        for (int i = 0; i < n && i < b.Length; i++)
        {
            // Every 15 ms a new loudness and pitch are drawn, the first at i = 0, which replaces
            // the starting values of 1. The two one-pole filters round off these jumps, which
            // would otherwise click; the pitch targets lie between 85.5 and 106.4 Hz.
            if (i % hold == 0) { level = rng.Range(0.5f, 1f); pitch = rng.Range(0.9f, 1.12f); }
            uint inc = Synth.Inc(95f * glide.Low(pitch));
            float y = band.Band(Synth.Saw(ph, inc));
            ph += inc;
            float a = MathF.Min(1f, (float)i / attN) * MathF.Min(1f, (float)(n - i) / relN);
            b[i] += 0.9f * a * smooth.Low(level) * y;
        }
        Fx.Tone(b, 0.05f, 0.7f, 500f, 1500f, 0.18f, attack: 0.05f, release: 0.25f, vibHz: 16f, vibDepth: 0.03f);
    }

    // ---- Held tools: these loop while the tool is used. ----

    /// <summary>A squeaky, bubbly rub on glass: squeaks up and down with every stroke.</summary>
    public static void SoapingGlass(Span<float> b, int frames)
    {
        float rub = Synth.LoopHz(2.5f, frames);
        uint rph = 0, rinc = Synth.Inc(rub), cph = 0, cinc = Synth.Inc(Synth.LoopHz(30f, frames)), ph = 0;
        var noise = new LoopNoise(131, frames);
        var band = new Svf(3500f, 1f);
        for (int i = 0; i < b.Length; i++, rph += rinc, cph += cinc)
        {
            // The rub sine drives both pitch and loudness. Squaring it gives two swells per cycle
            // with silence at each turn, one peaking near 1300 Hz and the other near 700 Hz.
            float s = Synth.Sin(rph);
            float hz = (1000f + 300f * s) * (1f + 0.01f * Synth.Sin(cph));
            float squeak = Synth.Pm(ph, Synth.Sin(ph), 0.06f);
            ph += Synth.Inc(hz);
            b[i] += s * s * (0.35f * squeak + 0.06f * band.Band(noise.Next()));
        }
        var rng = new Rng(132);
        for (int e = 0; e < 30; e++)
        {
            // The values are drawn once, before the copies are made, so all three match. A bubble
            // starting 10 ms before the period ends also gets a copy at -10 ms, whose remainder
            // sounds at the start of the buffer; drawing inside the inner loop would break that
            // match.
            float at = rng.Range(0f, Fx.Period(frames)), hz = rng.Range(1800f, 3800f), dur = rng.Range(0.015f, 0.035f), amp = rng.Range(0.1f, 0.2f);
            for (int k = -1; k <= 1; k++) Fx.Bubble(b, at + k * Fx.Period(frames), hz, dur, amp);
        }
    }

    /// <summary>A warm fan hum with a gentle blade flutter.</summary>
    public static void Dryer(Span<float> b, int frames)
    {
        uint h = 0, hinc = Synth.Inc(Synth.LoopHz(118f, frames)), bl = 0, binc = Synth.Inc(Synth.LoopHz(24f, frames));
        var noise = new LoopNoise(141, frames);
        var low = new Svf(700f, 0.7f);
        var air = new Svf(2500f, 0.7f);
        for (int i = 0; i < b.Length; i++, h += hinc, bl += binc)
        {
            float x = noise.Next();
            // Multiplying the wrapping phase by 2 and 3 yields harmonics locked to the
            // fundamental, so they need no counters of their own; the unsigned overflow is
            // intended.
            float hum = 0.35f * Synth.Sin(h) + 0.18f * Synth.Sin(h * 2) + 0.06f * Synth.Sin(h * 3);
            b[i] += hum + 0.9f * (1f + 0.3f * Synth.Sin(bl)) * low.Low(x) + 0.12f * air.Low(x);
        }
    }

    /// <summary>A soft sci-fi hum with a slow beat and four gentle "pew" sweeps per loop.</summary>
    public static void Laser(Span<float> b, int frames)
    {
        // Two hums asked for 1.25 Hz apart drift in and out of phase, which makes the slow beat.
        // Both are scaled by the same wobble below, so it bends them together.
        uint p1 = 0, i1 = Synth.Inc(Synth.LoopHz(330f, frames)), p2 = 0, i2 = Synth.Inc(Synth.LoopHz(331.25f, frames));
        uint v = 0, vinc = Synth.Inc(Synth.LoopHz(6.25f, frames)), s = 0, sinc = Synth.Inc(Synth.LoopHz(1.25f, frames));
        for (int i = 0; i < b.Length; i++, v += vinc, s += sinc)
        {
            float wob = 1f + 0.015f * Synth.Sin(v);
            b[i] += 0.4f * Synth.Pm(p1, Synth.Sin(p1), 0.05f) + 0.3f * Synth.Sin(p2)
                + 0.1f * (0.5f + 0.5f * Synth.Sin(s)) * Synth.Sin(p1 * 2);
            p1 += (uint)(i1 * wob);
            p2 += (uint)(i2 * wob);
        }
        float period = Fx.Period(frames);
        // With a 2 s period, sweep 1 is placed at -1.45, 0.55 and 2.55 s.
        for (int e = 0; e < 4; e++)
            for (int k = -1; k <= 1; k++)
                Fx.Tone(b, e * period / 4f + k * period + 0.05f, 0.14f, 1700f, 650f, 0.25f, attack: 0.004f, decay: 0.06f, release: 0.04f);
    }

    /// <summary>A soft steady hiss.</summary>
    public static void Spray(Span<float> b, int frames)
    {
        var noise = new LoopNoise(151, frames);
        var high = new Svf(2500f, 0.7f);
        var soft = new Svf(7000f, 0.7f);
        uint f = 0, finc = Synth.Inc(Synth.LoopHz(8.33f, frames));
        // The high-pass at 2500 Hz and low-pass at 7000 Hz leave a band of hiss between them, and
        // the 8% flutter keeps it from sounding static.
        for (int i = 0; i < b.Length; i++, f += finc)
            b[i] += 0.3f * (1f + 0.08f * Synth.Sin(f)) * soft.Low(high.High(noise.Next()));
    }

    /// <summary>Shower: a bright rain of water with little droplets.</summary>
    public static void Shower(Span<float> b, int frames)
    {
        var noise = new LoopNoise(161, frames);
        var hp = new OnePole(1200f);
        var lp = new Svf(4500f, 0.7f);
        uint a = 0, ainc = Synth.Inc(Synth.LoopHz(3f, frames)), c = 0, cinc = Synth.Inc(Synth.LoopHz(0.5f, frames));
        for (int i = 0; i < b.Length; i++, a += ainc, c += cinc)
            b[i] += 0.5f * (1f + 0.15f * Synth.Sin(a) + 0.1f * Synth.Sin(c)) * lp.Low(hp.High(noise.Next()));
        var rng = new Rng(162);
        float period = Fx.Period(frames);
        for (int e = 0; e < 40; e++)
        {
            // Drawn outside the inner loop so that the early, main and late copies of a droplet
            // are the same.
            float at = rng.Range(0f, period), hz = rng.Range(2000f, 4000f), amp = rng.Range(0.05f, 0.12f);
            for (int k = -1; k <= 1; k++)
                Fx.Tone(b, at + k * period, 0.02f, hz, hz * 1.3f, amp, attack: 0.001f, decay: 0.006f, release: 0.004f);
        }
    }

    /// <summary>Squishy squelches of a wet sponge, four per loop.</summary>
    public static void Sponge(Span<float> b, int frames)
    {
        var noise = new LoopNoise(171, frames);
        var bed = new Svf(800f, 0.7f);
        for (int i = 0; i < b.Length; i++) b[i] += 0.05f * bed.Low(noise.Next());
        float period = Fx.Period(frames);
        var rng = new Rng(172);
        for (int e = 0; e < 4; e++)
        {
            float at = e * period / 4f + 0.02f;
            // Each squelch takes two seeds, 173 and 174 for the first, 180 and 181 for the next,
            // so no two share noise. The seed depends on e and not on k, because the copies of one
            // squelch must match across the loop point.
            uint seed = 173u + (uint)e * 7u;
            float b1 = rng.Range(600f, 1100f), b2 = rng.Range(600f, 1100f);
            for (int k = -1; k <= 1; k++)
            {
                float t = at + k * period;
                Fx.Noise(b, t, 0.28f, seed, 350f, 1300f, 4f, 0.8f, attack: 0.03f, release: 0.12f);
                Fx.Noise(b, t, 0.25f, seed + 1, 500f, 300f, 0.7f, 0.3f, attack: 0.02f, release: 0.1f, lowPass: true);
                Fx.Bubble(b, t + 0.06f, b1, 0.05f, 0.25f);
                Fx.Bubble(b, t + 0.13f, b2, 0.05f, 0.2f);
            }
        }
    }

    /// <summary>A soft, slow smear of cream: two gentle swelling strokes per loop.</summary>
    public static void Creme(Span<float> b, int frames)
    {
        var noise = new LoopNoise(181, frames);
        var low = new Svf(1000f, 0.6f);
        var squish = new Svf(350f, 3f);
        uint s = 0, sinc = Synth.Inc(Synth.LoopHz(1.25f, frames));
        for (int i = 0; i < b.Length; i++, s += sinc)
        {
            // Adding a quarter turn makes the sine a cosine, so the stroke starts at 0, peaks at 1
            // half a cycle later and returns to 0. It opens the squish filter from 350 to 700 Hz
            // and raises the gain from 0.14 to 0.4.
            float stroke = 0.5f - 0.5f * Synth.Sin(s + 0x40000000u);
            if ((i & 15) == 0) squish.Set(350f + 350f * stroke, 3f);
            float x = noise.Next();
            b[i] += 0.4f * (0.35f + 0.65f * stroke) * (low.Low(x) + 0.5f * squish.Band(x));
        }
    }

    /// <summary>Two soft powder puffs per loop over a faint breath of air.</summary>
    public static void Powder(Span<float> b, int frames)
    {
        var noise = new LoopNoise(191, frames);
        var air = new OnePole(2000f);
        for (int i = 0; i < b.Length; i++) b[i] += 0.04f * air.High(noise.Next());
        float period = Fx.Period(frames);
        for (int e = 0; e < 2; e++)
            for (int k = -1; k <= 1; k++)
            {
                float t = e * period / 2f + k * period + 0.02f;
                // Seeds 192 and 193 here and 194 and 195 below give every layer of both puffs its
                // own noise, while the three copies of a puff share theirs.
                Fx.Noise(b, t, 0.35f, 192u + (uint)e, 3500f, 2000f, 0.6f, 0.7f, attack: 0.012f, decay: 0.09f, release: 0.1f);
                Fx.Noise(b, t, 0.2f, 194u + (uint)e, 900f, 600f, 0.7f, 0.3f, attack: 0.01f, decay: 0.05f, release: 0.05f, lowPass: true);
            }
    }

    /// <summary>A soft vacuum: a low motor, a breathing whoosh and a faint whine.</summary>
    public static void Vacum(Span<float> b, int frames)
    {
        var noise = new LoopNoise(201, frames);
        var low = new Svf(1500f, 0.7f);
        var whoosh = new Svf(650f, 2f);
        uint m = 0, minc = Synth.Inc(Synth.LoopHz(150f, frames)), w = 0, winc = Synth.Inc(Synth.LoopHz(880f, frames));
        uint l = 0, linc = Synth.Inc(Synth.LoopHz(1f, frames));
        for (int i = 0; i < b.Length; i++, m += minc, w += winc, l += linc)
        {
            float breath = Synth.Sin(l);
            // The breath moves the centre between 550 and 800 Hz, and the same sine scales the
            // noise from 0.6 to 1, so the whoosh is loudest when it is highest.
            if ((i & 15) == 0) whoosh.Set(675f + 125f * breath, 2f);
            float x = noise.Next();
            b[i] += 0.18f * Synth.Sin(m) + 0.08f * Synth.Sin(m * 2) + 0.03f * Synth.Sin(w)
                + (0.8f + 0.2f * breath) * (0.5f * low.Low(x) + 0.4f * whoosh.Band(x));
        }
    }

    /// <summary>A tool picked up: a tiny soft "plip", rising.</summary>
    public static void ToolPickUp(Span<float> b, int frames)
    {
        Fx.Tone(b, 0f, 0.11f, 520f, 880f, 0.8f, attack: 0.002f, decay: 0.04f, release: 0.03f, bright: 0.05f, glide: 0.04f);
        Fx.Bubble(b, 0.04f, 1400f, 0.05f, 0.12f);
    }

    /// <summary>A tool wiggled: a springy "boing-oing" that wobbles up and down as it turns.</summary>
    public static void ToolWiggle(Span<float> b, int frames)
    {
        // Start and end pitch are equal, so all movement comes from the vibrato, about 290 to 370
        // Hz. The octave layer below uses the same rate and depth and must keep them to swing in
        // step.
        Fx.Tone(b, 0f, 0.42f, 330f, 330f, 0.7f, attack: 0.004f, decay: 0.16f, release: 0.08f, bright: 0.08f, vibHz: 6.7f, vibDepth: 0.12f);
        Fx.Tone(b, 0f, 0.3f, 660f, 660f, 0.15f, attack: 0.004f, decay: 0.08f, release: 0.06f, vibHz: 6.7f, vibDepth: 0.12f);
    }
}
