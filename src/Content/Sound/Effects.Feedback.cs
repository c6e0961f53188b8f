namespace BubbleReef.Content.Sound;

/// <summary>
/// The game's effects. Each recipe adds its sound into a silent buffer; <c>frames</c> is the
/// clip's length, and a looping recipe's buffer runs a little past it (see <see cref="Post.FoldLoop"/>).
/// This half holds the feedback sounds: buttons, rewards, hints, misses, splashes.
/// </summary>
internal static partial class Effects
{
    private const float C5 = 523.25f, E5 = 659.26f, G5 = 783.99f, G4 = 392f;
    private const float C6 = 1046.5f, D6 = 1174.66f, E6 = 1318.51f, F6 = 1396.91f, G6 = 1567.98f, A6 = 1760f, B6 = 1975.53f;
    private const float C7 = 2093f, D7 = 2349.32f, E7 = 2637.02f, G7 = 3135.96f, A7 = 3520f;
    private static readonly float[] s_highPentatonic = [C7, D7, E7, G7, A7];

    /// <summary>A soft round "bloop".</summary>
    public static void ButtonClick(Span<float> b, int frames)
    {
        Fx.Tone(b, 0f, 0.15f, 430f, 640f, 1f, attack: 0.003f, decay: 0.045f, release: 0.03f, bright: 0.06f, glide: 0.05f);
        Fx.Tone(b, 0f, 0.08f, 860f, 1280f, 0.1f, attack: 0.003f, decay: 0.02f, release: 0.02f, glide: 0.05f);
    }

    /// <summary>The highlight moving on: a soft, short wooden tick, quiet enough to hear every second.</summary>
    public static void ChoiceTick(Span<float> b, int frames)
    {
        Fx.Tone(b, 0f, 0.06f, 1180f, 980f, 0.6f, attack: 0.001f, decay: 0.025f, release: 0.02f, bright: 0.04f, glide: 0.02f);
        Fx.Bubble(b, 0.01f, 2100f, 0.03f, 0.05f);
    }

    /// <summary>A sparkly two-note chime with glitter: the item chime.</summary>
    public static void InAppBought(Span<float> b, int frames)
    {
        Fx.Bell(b, 0f, G6, 0.7f, 0.3f);
        Fx.Bell(b, 0.09f, C7, 0.9f, 0.45f);
        var rng = new Rng(11);
        for (int i = 0; i < 11; i++)
            Fx.Partial(b, 0.1f + i * 0.045f + rng.Range(0f, 0.02f), rng.Range(3500f, 7000f), 0.12f * (1f - i / 12f), 0.06f);
        Fx.Echo(b, 0.11f, 0.28f, 5000f);
    }

    /// <summary>A happy rising fanfare: a brassy arpeggio up to a held major chord, with sparkles.</summary>
    public static void WinSound(Span<float> b, int frames)
    {
        float[] run = [G4, C5, E5, G5];
        for (int i = 0; i < run.Length; i++)
        {
            Fx.Tone(b, i * 0.12f, 0.15f, run[i], run[i], 0.55f, attack: 0.01f, decay: 0.25f, release: 0.05f, bright: 0.16f);
            Fx.Bell(b, i * 0.12f, run[i] * 2f, 0.18f, 0.3f);
        }
        Fx.Tone(b, 0.48f, 1.6f, C6, C6, 0.6f, attack: 0.03f, release: 0.7f, bright: 0.14f, vibHz: 5.5f, vibDepth: 0.005f);
        float[] chord = [C5, E5, G5];
        foreach (float hz in chord)
            Fx.Tone(b, 0.48f, 1.6f, hz, hz, 0.28f, attack: 0.04f, release: 0.8f, bright: 0.1f, vibHz: 5.1f, vibDepth: 0.003f);
        var rng = new Rng(23);
        for (int i = 0; i < 12; i++)
            Fx.Bell(b, 0.55f + i * 0.09f + rng.Range(0f, 0.04f), s_highPentatonic[rng.NextUInt() % 5], 0.12f, 0.22f);
        Fx.Echo(b, 0.15f, 0.2f);
    }

    /// <summary>A comic, gentle "wah-wah-wah-waaah" of a muted horn, sliding down.</summary>
    public static void LoseSound(Span<float> b, int frames)
    {
        Wah(b, 0.00f, 0.28f, 196.00f, 1, 0f);
        Wah(b, 0.30f, 0.28f, 185.00f, 1, 0f);
        Wah(b, 0.60f, 0.28f, 174.61f, 1, 0f);
        Wah(b, 0.90f, 0.75f, 164.81f, 3, 0.018f);
    }

    private static void Wah(Span<float> b, float at, float dur, float hz, int wahs, float vibrato)
    {
        int s0 = Synth.Samples(at), n = Synth.Samples(dur);
        int attN = Synth.Samples(0.02f), relN = Synth.Samples(0.07f);
        var svf = new Svf(400f, 2.5f);
        uint ph = 0, vph = 0, vinc = Synth.Inc(5f);
        for (int i = 0; i < n && s0 + i < b.Length; i++)
        {
            float t = (float)i / n;
            if ((i & 15) == 0)
            {
                float open = MathF.Sin(MathF.PI * (t * wahs % 1f));
                svf.Set(320f + 1200f * open * open, 2.5f);
            }
            float f = hz * (1f - 0.03f * t) * (1f + vibrato * Synth.Sin(vph));
            vph += vinc;
            uint inc = Synth.Inc(f);
            float y = svf.Low(Synth.Saw(ph, inc));
            ph += inc;
            float a = MathF.Min(1f, (float)i / attN) * MathF.Min(1f, (float)(n - i) / relN);
            b[s0 + i] += 0.6f * a * y;
        }
    }

    /// <summary>A bright "ding" with a little sparkle: a hidden item found.</summary>
    public static void ObjectHit(Span<float> b, int frames)
    {
        Fx.Bell(b, 0f, E6, 0.9f, 0.32f);
        Fx.Bell(b, 0.07f, B6, 0.35f, 0.25f);
        var rng = new Rng(31);
        for (int i = 0; i < 5; i++) Fx.Partial(b, 0.05f + i * 0.05f, rng.Range(3800f, 6500f), 0.1f, 0.05f);
    }

    /// <summary>A soft low "boop".</summary>
    public static void MissSound(Span<float> b, int frames) =>
        Fx.Tone(b, 0f, 0.38f, 250f, 175f, 1f, attack: 0.01f, decay: 0.12f, release: 0.08f, bright: 0.04f, glide: 0.25f);

    /// <summary>A magical twinkle: a quick rising glissando of little bells with an echo.</summary>
    public static void HintSound(Span<float> b, int frames)
    {
        float[] notes = [C6, D6, E6, G6, A6, C7, D7, E7];
        for (int i = 0; i < notes.Length; i++) Fx.Bell(b, i * 0.06f, notes[i], 0.55f - 0.03f * i, 0.35f);
        Fx.Bell(b, 0.55f, G7, 0.25f, 0.3f);
        Fx.Bell(b, 0.62f, E7, 0.2f, 0.3f);
        Fx.Echo(b, 0.13f, 0.35f);
    }

    /// <summary>A pretty shimmer: a trembling rising chord over a soft airy sweep.</summary>
    public static void AccessorieApplySound(Span<float> b, int frames)
    {
        float[] chord = [C6, E6, G6, B6, D7];
        for (int i = 0; i < chord.Length; i++) Fx.Bell(b, i * 0.03f, chord[i], 0.45f, 0.5f);
        Fx.Noise(b, 0f, 0.6f, 41, 2000f, 9000f, 1.2f, 0.12f, attack: 0.15f, release: 0.3f);
        uint ph = 0, inc = Synth.Inc(14f);
        for (int i = 0; i < b.Length; i++, ph += inc) b[i] *= 0.8f + 0.2f * Synth.Sin(ph);
    }

    /// <summary>Water splash: a falling burst of filtered noise, then bubbles.</summary>
    public static void Splash(Span<float> b, int frames)
    {
        Fx.Noise(b, 0f, 0.6f, 21, 3000f, 700f, 0.9f, 0.9f, attack: 0.004f, decay: 0.12f, release: 0.2f);
        Fx.Noise(b, 0f, 0.35f, 22, 500f, 300f, 0.7f, 0.5f, attack: 0.004f, decay: 0.08f, release: 0.1f, lowPass: true);
        var rng = new Rng(23);
        for (int i = 0; i < 8; i++)
            Fx.Bubble(b, rng.Range(0.06f, 0.65f), rng.Range(500f, 1300f), rng.Range(0.04f, 0.09f), rng.Range(0.25f, 0.45f));
    }

    /// <summary>Thermometer: soft beeps climbing up, ending on a little bell.</summary>
    public static void Thermometer(Span<float> b, int frames)
    {
        float[] steps = [C6, D6, E6, F6, G6, A6];
        for (int i = 0; i < steps.Length; i++)
            Fx.Tone(b, i * 0.16f, 0.09f, steps[i], steps[i], 0.5f, attack: 0.004f, release: 0.03f, bright: 0.04f);
        Fx.Bell(b, 0.96f, C7, 0.6f, 0.25f);
    }
}
