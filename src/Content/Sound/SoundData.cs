namespace BubbleReef.Content.Sound;

/// <summary>
/// A made clip: mono 16-bit samples at <see cref="SampleRate"/>, exactly the samples its WAV
/// file holds. Sounds are worked on as floats in -1..1 and kept as 16 bits once they are made:
/// half the memory, and nothing a child could hear.
/// </summary>
public sealed class SoundData
{
    public const int Rate = 44100;

    /// <summary>The 16-bit value of a full-scale float sample.</summary>
    public const float FullScale = 32767f;

    public SoundData(string name, short[] samples, bool loop, int sampleRate = Rate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        Loop = loop;
        SampleRate = sampleRate;
    }

    /// <summary>A clip from float samples in -1..1 (louder ones are clipped), rounded to 16 bits.</summary>
    public static SoundData FromFloats(string name, ReadOnlySpan<float> samples, bool loop, int sampleRate = Rate)
    {
        var held = GC.AllocateUninitializedArray<short>(samples.Length);
        for (int i = 0; i < held.Length; i++) held[i] = ToSample(samples[i]);
        return new SoundData(name, held, loop, sampleRate);
    }

    public static short ToSample(float x) => (short)MathF.Round(Math.Clamp(x, -1f, 1f) * FullScale);

    public static float ToFloat(short sample) => sample / FullScale;

    public string Name { get; }
    public int SampleRate { get; }
    public short[] Samples { get; }

    /// <summary>True when the clip repeats seamlessly from its last sample to its first.</summary>
    public bool Loop { get; }

    public float Seconds => (float)Samples.Length / SampleRate;
}

/// <summary>
/// What the game knows of a sound without synthesising it. <paramref name="Volume"/> is the
/// playback level the sound is balanced for (music sits under the effects).
/// </summary>
public readonly record struct SoundInfo(string Name, float Seconds, bool Loop, float Volume, bool Music = false);
