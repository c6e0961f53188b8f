using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BubbleReef.Content.Sound;

/// <summary>
/// Oscillator primitives shared by the effects and the instruments: a 32-bit phase accumulator
/// read through an interpolated sine table, so no voice calls Math.Sin per sample.
/// </summary>
internal static class Synth
{
    public const int Rate = 44100;
    public const float Dt = 1f / Rate;

    private const int TableBits = 12;
    private const int TableSize = 1 << TableBits;
    private const int FracBits = 32 - TableBits;
    private const float FracScale = 1f / (1 << FracBits);
    private const double PhasePerHz = 4294967296.0 / Rate;
    private static readonly float[] s_sine = BuildSine();

    private static float[] BuildSine() => BuildTable(x => Math.Sin(2 * Math.PI * x));

    /// <summary>One cycle of <paramref name="shape"/> (x in turns, 0..1) plus a guard point.</summary>
    public static float[] BuildTable(Func<double, double> shape)
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) table[i] = (float)shape((double)i / TableSize);
        return table;
    }

    /// <summary>Phase step per sample for a frequency; negative frequencies wrap correctly.</summary>
    public static uint Inc(float hz) => (uint)(long)(hz * PhasePerHz);

    /// <summary>A phase offset of <paramref name="cycles"/> turns (|cycles| below 2048), for phase modulation.</summary>
    public static uint Turns(float cycles) => (uint)((int)(cycles * 1048576f) << 12);

    public static float Sin(uint phase) => Read(s_sine, phase);

    /// <summary>Reads a table of <see cref="BuildTable"/> at a phase, interpolating.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Read(float[] table, uint phase)
    {
        // The index is at most TableSize - 1 and every table holds TableSize + 1 points.
        ref float at = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(table), (int)(phase >> FracBits));
        return at + (Unsafe.Add(ref at, 1) - at) * ((phase & ((1u << FracBits) - 1)) * FracScale);
    }

    /// <summary>A phase-modulated sine: index in turns (0.2 is soft, 0.6 is bright).</summary>
    public static float Pm(uint phase, float modulator, float index) => Sin(phase + Turns(modulator * index));

    /// <summary>Band-limited sawtooth (polyBLEP) at the given phase and step.</summary>
    public static float Saw(uint phase, uint inc)
    {
        float t = phase * (1f / 4294967296f);
        float dt = inc * (1f / 4294967296f);
        float s = 2f * t - 1f;
        if (t < dt) { t /= dt; s -= t + t - t * t - 1f; }
        else if (t > 1f - dt) { t = (t - 1f) / dt; s -= t * t + t + t + 1f; }
        return s;
    }

    public static float MidiHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Per-sample multiplier that decays by 1/e in <paramref name="seconds"/>.</summary>
    public static float DecayPerSample(float seconds) => MathF.Exp(-1f / (seconds * Rate));

    /// <summary>Rounds a frequency so that a loop of <paramref name="frames"/> holds whole cycles.</summary>
    public static float LoopHz(float hz, int frames)
    {
        float cycles = MathF.Max(1f, MathF.Round(hz * frames / Rate));
        return cycles * Rate / frames;
    }
}

/// <summary>Seeded xorshift32 noise: the same seed gives the same sound on every run.</summary>
internal struct Rng
{
    private uint _state;

    public Rng(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        return _state = x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float Bipolar() => Next() * 2f - 1f;

    public float Range(float low, float high) => low + (high - low) * Next();
}

/// <summary>
/// White noise that repeats exactly every <c>period</c> samples, so noise beds of loops line up
/// with themselves at the loop point.
/// </summary>
internal struct LoopNoise
{
    private readonly uint _seed;
    private readonly int _period;
    private int _n;
    private Rng _rng;

    public LoopNoise(uint seed, int period = int.MaxValue)
    {
        _seed = seed;
        _period = period;
        _n = 0;
        _rng = new Rng(seed);
    }

    public float Next()
    {
        if (_n == _period) { _n = 0; _rng = new Rng(_seed); }
        _n++;
        return _rng.Bipolar();
    }
}

/// <summary>One-pole low-pass; high-pass is the input minus its low part.</summary>
internal struct OnePole
{
    private float _a;
    private float _y;

    public OnePole(float hz) { _a = 0; _y = 0; SetCutoff(hz); }

    public void SetCutoff(float hz) => _a = 1f - MathF.Exp(-2f * MathF.PI * hz / Synth.Rate);

    public float Low(float x) => _y += _a * (x - _y);

    public float High(float x) => x - Low(x);
}

/// <summary>Zero-delay state-variable filter (Simper): low, band and high outputs from one state.</summary>
internal struct Svf
{
    private float _a1, _a2, _a3, _k;
    private float _ic1, _ic2;

    public Svf(float hz, float q) { _a1 = _a2 = _a3 = _k = 0; _ic1 = _ic2 = 0; Set(hz, q); }

    public void Set(float hz, float q)
    {
        float g = MathF.Tan(MathF.PI * MathF.Min(hz, Synth.Rate * 0.45f) / Synth.Rate);
        _k = 1f / q;
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    private void Tick(float x, out float band, out float low)
    {
        float v3 = x - _ic2;
        band = _a1 * _ic1 + _a2 * v3;
        low = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * band - _ic1;
        _ic2 = 2f * low - _ic2;
    }

    public float Low(float x) { Tick(x, out _, out float low); return low; }

    /// <summary>Band-pass with a gain of one at the centre frequency.</summary>
    public float Band(float x) { Tick(x, out float band, out _); return _k * band; }

    public float High(float x) { Tick(x, out float band, out float low); return x - _k * band - low; }
}
