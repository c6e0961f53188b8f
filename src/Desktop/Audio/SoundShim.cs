// ---------------------------------------------------------------------------------------------
// STAND-IN ONLY, delete at merge: the real sound library lives in src/Content/Sound. This file
// copies its surface so the desktop's audio code compiles and can be heard before it lands;
// it makes two tiny sounds and nothing more.
// ---------------------------------------------------------------------------------------------
using System.Text;

namespace BubbleReef.Content.Sound;

internal sealed class SoundData
{
    public string Name = "";
    public int SampleRate = 44100;
    public float[] Samples = Array.Empty<float>();
    public bool Loop;
    public float Seconds;
}

internal readonly record struct SoundInfo(string Name, float Seconds, bool Loop, float Volume);

internal static class SoundLibrary
{
    private static readonly string[] s_names = { "music-dev", "pop" };

    public static IReadOnlyList<string> Names => s_names;

    /// <summary>
    /// The match is exact and case-sensitive, so "Pop" is not found; Describe and Synthesize throw
    /// for a name that fails here.
    /// </summary>
    public static bool Contains(string name) => Array.IndexOf(s_names, name) >= 0;

    public static SoundInfo Describe(string name) => name switch
    {
        "music-dev" => new SoundInfo(name, 4f, true, 0.5f),
        "pop" => new SoundInfo(name, 0.15f, false, 1f),
        _ => throw new KeyNotFoundException($"No sound named '{name}'"),
    };

    /// <summary>
    /// Describe runs first, so an unknown name throws before a buffer is allocated. Name "pop"
    /// takes the first branch and any other described name takes the tune.
    /// </summary>
    public static SoundData Synthesize(string name)
    {
        var info = Describe(name);
        // 4 s gives 176400 samples and 0.15 s gives 6615.
        int n = (int)(info.Seconds * 44100);
        var s = new float[n];
        if (name == "pop")
        {
            for (int i = 0; i < n; i++)
            {
                float t = i / 44100f;
                // Because f is multiplied by t again in the sine, the heard pitch falls twice as
                // fast as f: from 900 Hz to 150 Hz at 0.15 s, where f itself is 525.
                float f = 900f - 2500f * t;
                s[i] = 0.5f * MathF.Sin(2 * MathF.PI * f * t) * MathF.Exp(-t * 25f);
            }
        }
        else
        {
            float[] notes = { 523.25f, 659.25f, 783.99f, 659.25f, 587.33f, 698.46f, 880f, 698.46f };
            // 176400 / 8 = 22050 samples, half a second for each note.
            int per = n / notes.Length;
            for (int i = 0; i < n; i++)
            {
                // The cap keeps samples left over by the integer division on the last note instead
                // of running past the array.
                int k = Math.Min(notes.Length - 1, i / per);
                // Time restarts with each note, so its sine begins at zero and its fade at full
                // level.
                float t = (i - k * per) / 44100f;
                s[i] = 0.18f * MathF.Sin(2 * MathF.PI * notes[k] * t) * MathF.Exp(-t * 3f);
            }
        }
        return new SoundData { Name = name, SampleRate = 44100, Samples = s, Loop = info.Loop, Seconds = info.Seconds };
    }

    /// <summary>
    /// Writes 16-bit mono PCM behind a 44-byte header. The stream stays open for the caller to
    /// close.
    /// </summary>
    public static void WriteWav(SoundData data, Stream stream)
    {
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        int bytes = data.Samples.Length * 2;
        w.Write("RIFF"u8);
        // The size counts what follows these first eight bytes: 36 more header bytes plus the
        // samples.
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(data.SampleRate);
        w.Write(data.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        // Clamping comes before the cast because a larger value would not fit a short; 1 becomes
        // 32767 and -1 becomes -32767.
        foreach (var v in data.Samples) w.Write((short)(Math.Clamp(v, -1f, 1f) * 32767));
    }
}
