namespace BubbleReef.Content.Sound;

/// <summary>A synthesised clip: mono samples in -1..1 at <see cref="SampleRate"/>.</summary>
public sealed class SoundData
{
    public const int Rate = 44100;

    public SoundData(string name, float[] samples, bool loop)
    {
        Name = name;
        Samples = samples;
        Loop = loop;
    }

    public string Name { get; }
    public int SampleRate => Rate;
    public float[] Samples { get; }

    /// <summary>True when the clip repeats seamlessly from its last sample to its first.</summary>
    public bool Loop { get; }

    public float Seconds => (float)Samples.Length / SampleRate;
}

/// <summary>
/// What the game knows of a sound without synthesising it. <paramref name="Volume"/> is the
/// playback level the sound is balanced for (music sits under the effects).
/// </summary>
public readonly record struct SoundInfo(string Name, float Seconds, bool Loop, float Volume);
