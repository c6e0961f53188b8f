/*
 * Checks the synthesized sounds without starting the game: their names, lengths, loudness, loop
 * points and repeatability, and how they are written as WAV files. A table of names and stop flags
 * held here is the yardstick, and it also feeds the test that examines every sound. Samples are
 * compared as 16-bit values where they must match exactly, and turned into floats by Floats where
 * loudness or smoothness is measured. SeamRatio judges the loops, and one test feeds it a badly
 * cut loop to show that it can fail.
 */
using System.Buffers.Binary;
using BubbleReef.Content.Sound;

namespace BubbleReef.Game.Tests.Sound;

public class SoundLibraryTests
{
    /// <summary>The sound manager's table: name, and whether it has a stop operation.</summary>
    private static readonly (string Name, bool Stops)[] s_table =
    [
        ("GameplayMusic", true), ("MenuMusic", true), ("GetWater", false), ("PourWater", false),
        ("DigSand", false), ("SoapingGlass", true), ("ButtonClick", false), ("inAppBought", false),
        ("Dryer", true), ("Laser", true), ("Thermometer", false), ("Scissors", false),
        ("PoppingHook", false), ("Spray", true), ("Hammering", false), ("Electroshock", false),
        ("WinSound", false), ("Shower", true), ("Splash", false), ("Sponge", true),
        ("Creme", true), ("Powder", true), ("ObjectHit", false), ("LoseSound", false),
        ("HintSound", false), ("AccessorieApplySound", false), ("MissSound", false), ("Vacum", true),
        ("ToolPickUp", false), ("ToolWiggle", false), ("Shutter", false), ("ChoiceTick", false),
    ];

    /// <summary>
    /// Built from the table, so a row added there is put through the audibility test as well.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var (name, _) in s_table) data.Add(name);
        return data;
    }

    [Fact]
    public void Names_are_exactly_the_sound_managers_table_sorted_ordinally()
    {
        // Ordinal order puts capitals before small letters, so "inAppBought" comes last, after
        // "WinSound". The arrays are compared whole, so a missing, extra or misplaced name fails.
        var expected = s_table.Select(row => row.Name).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(expected, SoundLibrary.Names);
        Assert.All(expected, name => Assert.True(SoundLibrary.Contains(name)));
    }

    [Fact]
    public void A_held_tool_loops_exactly_when_the_sound_manager_can_stop_it()
    {
        foreach (var (name, stops) in s_table) Assert.True(SoundLibrary.Describe(name).Loop == stops, name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_audible_gentle_and_click_free(string name)
    {
        var data = SoundLibrary.Synthesize(name);
        var info = SoundLibrary.Describe(name);
        float[] s = Floats(data);

        Assert.Equal(name, data.Name);
        Assert.Equal(44100, data.SampleRate);
        Assert.Equal(info.Name, data.Name);
        Assert.Equal(info.Loop, data.Loop);
        // Compared without tolerance, so the length must be worked out as the sample count over
        // the rate in float: 44100 samples give exactly 1 second.
        Assert.Equal((float)s.Length / data.SampleRate, info.Seconds);
        Assert.Equal(info.Seconds, data.Seconds);
        Assert.InRange(info.Volume, 0.1f, 1f);
        if (name.EndsWith("Music", StringComparison.Ordinal)) Assert.InRange(info.Seconds, 24f, 40f);
        else Assert.InRange(info.Seconds, 0.1f, 3f);

        float peak = 0f;
        // Kept in double because a song of 24 seconds already adds up 1,058,400 squares, enough
        // for a float sum to lose the small ones.
        double energy = 0;
        foreach (float x in s)
        {
            Assert.True(float.IsFinite(x), $"{name} holds NaN or infinity");
            peak = MathF.Max(peak, MathF.Abs(x));
            energy += (double)x * x;
        }
        // One loud sample would satisfy the peak check alone; the root mean square shows that the
        // sound carries on beyond it.
        double rms = Math.Sqrt(energy / s.Length);
        Assert.InRange(peak, 0.3f, 0.9f);
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:F4})");

        // A loop may wrap in mid-wave, so only the smoothness of its join counts. A one-shot has
        // to begin and end within 0.0001 of zero, about three 16-bit steps.
        if (data.Loop) Assert.True(SeamRatio(s) < 1.5, $"{name} clicks at its loop point (ratio {SeamRatio(s):F2})");
        else
        {
            Assert.True(MathF.Abs(s[0]) < 1e-4f && MathF.Abs(s[^1]) < 1e-4f, $"{name} does not start and end on silence");
        }
    }

    [Fact]
    public void Synthesis_is_deterministic_even_on_many_threads_at_once()
    {
        // The desktop makes every sound on background threads at start-up.
        var names = SoundLibrary.Names;
        // Each parallel pass writes only the slot of its own index, so the array needs no lock.
        var together = new short[names.Count][];
        Parallel.For(0, names.Count, new ParallelOptions { MaxDegreeOfParallelism = 8 },
            i => together[i] = SoundLibrary.Synthesize(names[i]).Samples);
        // Renders everything again one after another, and a single differing sample fails the
        // test.
        for (int i = 0; i < names.Count; i++) Assert.Equal(SoundLibrary.Synthesize(names[i]).Samples, together[i]);
    }

    [Theory]
    [InlineData("MenuMusic")]
    [InlineData("GameplayMusic")]
    public void A_song_sounds_as_it_was_first_written(string name)
    {
        // Its echo, its room and every wrapped tail land in the samples: a render that mislays
        // any of them misses by hundreds of steps, float rounding by one at most.
        short[] expected = name == "MenuMusic" ? SongReference.MenuMusic : SongReference.GameplayMusic;
        short[] samples = SoundLibrary.Synthesize(name).Samples;
        // The reference keeps every Stride-th sample from index 0, so its length is the division
        // rounded up. With a stride of 100, 1001 samples give (1001 + 99) / 100 = 11 entries, for
        // indexes 0 to 1000.
        Assert.Equal(expected.Length, (samples.Length + SongReference.Stride - 1) / SongReference.Stride);
        int worst = 0;
        for (int i = 0; i < expected.Length; i++)
            worst = Math.Max(worst, Math.Abs(samples[i * SongReference.Stride] - expected[i]));
        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public void The_seam_check_catches_a_loop_cut_at_the_wrong_place()
    {
        float[] hum = Floats(SoundLibrary.Synthesize("Laser"));
        // Cutting at an arbitrary point past the middle joins two parts of the wave that do not
        // fit. It must score above 1.5, the same limit that real loops have to stay under.
        Assert.True(SeamRatio(hum[..(hum.Length / 2 + 1234)]) > 1.5);
    }

    /// <summary>
    /// Names are neither trimmed nor matched across case: "WinSound" exists, yet the same word with
    /// a space after it is refused. Contains answers false, while the other two calls throw.
    /// </summary>
    [Theory]
    [InlineData("winSound")]
    [InlineData("WINSOUND")]
    [InlineData("BigParticle")]
    [InlineData("WinSound ")]
    [InlineData("")]
    public void Unknown_or_wrongly_cased_names_are_rejected(string name)
    {
        Assert.False(SoundLibrary.Contains(name));
        Assert.Throws<ArgumentException>(() => SoundLibrary.Synthesize(name));
        Assert.Throws<ArgumentException>(() => SoundLibrary.Describe(name));
    }

    [Fact]
    public void Wav_header_and_samples_round_trip()
    {
        var data = SoundLibrary.Synthesize("ButtonClick");
        using var stream = new MemoryStream();
        SoundLibrary.WriteWav(data, stream);
        byte[] wav = stream.ToArray();
        var span = wav.AsSpan();

        // A header of 44 bytes, then two bytes for each sample: 100 samples would make 244 bytes.
        Assert.Equal(44 + 2 * data.Samples.Length, wav.Length);
        Assert.Equal("RIFF", Tag(wav, 0));
        // The RIFF size leaves out the tag and the size field itself, 8 bytes together, so that
        // file of 244 bytes would state 236.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVE", Tag(wav, 8));
        Assert.Equal("fmt ", Tag(wav, 12));
        // The format block is 16 bytes long, and the two ones that follow mean plain PCM and a
        // single channel.
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: 44100 samples of two bytes each.
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Tag(wav, 36));
        Assert.Equal(wav.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        // The file holds exactly the samples the game plays.
        for (int i = 0; i < data.Samples.Length; i++)
            Assert.Equal(data.Samples[i], BinaryPrimitives.ReadInt16LittleEndian(span[(44 + 2 * i)..]));
    }

    [Fact]
    public void A_clip_at_another_rate_says_so_in_its_file()
    {
        // An uncommon rate shows whether the header takes it from the clip: bytes per second must
        // follow it too, 2 * 18240 = 36480.
        var data = SoundData.FromFloats("voice:Hi", [0f, 0.5f, -0.5f, 1f], loop: false, sampleRate: 18240);
        using var stream = new MemoryStream();
        SoundLibrary.WriteWav(data, stream);
        var span = stream.ToArray().AsSpan();
        Assert.Equal(18240, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        Assert.Equal(2 * 18240, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(4f / 18240f, data.Seconds);
    }

    /// <summary>
    /// Full scale is the same on both sides, so -1 becomes -32767 and -32768 does not occur even
    /// for -7. The last row scales to 0.1 of a step and rounds to zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(2.5f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(0.5f, 16384)]          // 16383.5: halves go to the even neighbour
    [InlineData(-0.5f, -16384)]
    [InlineData(0.1f / 32767f, 0)]
    public void Float_samples_are_rounded_to_16_bits_and_clipped_at_full_scale(float x, short expected) =>
        Assert.Equal(expected, SoundData.ToSample(x));

    private static float[] Floats(SoundData data) => Array.ConvertAll(data.Samples, SoundData.ToFloat);

    private static string Tag(byte[] wav, int at) => System.Text.Encoding.ASCII.GetString(wav, at, 4);

    /// <summary>
    /// How sharply the loop bends where it wraps, against the sharpest bend close to the seam:
    /// the second difference across the seam over the largest one within 512 samples of it.
    /// Below 1 the wrap is as smooth as the sound itself; a cut waveform scores far above.
    /// </summary>
    private static double SeamRatio(float[] s)
    {
        int n = s.Length;
        // Second difference of sample i and the two before it, wrapping round the end. Adding n
        // keeps the index from going negative: Bend(0) reads s[0], s[n - 1] and s[n - 2].
        float Bend(int i) => MathF.Abs(s[(i + n) % n] - 2 * s[(i - 1 + n) % n] + s[(i - 2 + n) % n]);
        float local = 0f;
        // Leaves out Bend(0) and Bend(1), the only two that mix samples from both ends, so a click
        // cannot raise the level it is measured against. The sound must be longer than 512 samples
        // for these indexes to stay clear of the seam.
        for (int i = 2; i < 512; i++) local = MathF.Max(local, MathF.Max(Bend(i + 2), Bend(n - i)));
        return MathF.Max(Bend(0), Bend(1)) / local;
    }
}
