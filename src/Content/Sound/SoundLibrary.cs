using System.Buffers;
using System.Buffers.Binary;

namespace BubbleReef.Content.Sound;

/// <summary>
/// The one sorted registry of sounds: the two music loops and every effect the sound manager
/// plays by name. Describing a sound is free; synthesising it is deterministic and allocates only
/// its own buffers, so the desktop can make every sound on background threads at start-up.
/// </summary>
public static class SoundLibrary
{
    private delegate void Recipe(Span<float> buffer, int frames);

    /// <param name="Peak">The clip's loudest sample after levelling; quiet beds sit lower than chimes.</param>
    private sealed record Entry(string Name, int Frames, bool Loop, float Volume, float Peak, Recipe Render, bool Music = false)
    {
        public SoundInfo Info => new(Name, (float)Frames / SoundData.Rate, Loop, Volume, Music);
    }

    private static readonly Entry[] s_entries = Build();
    private static readonly Dictionary<string, Entry> s_byName = s_entries.ToDictionary(e => e.Name, StringComparer.Ordinal);

    /// <summary>Every sound name, sorted ordinally; names are case-sensitive.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(s_entries.Select(e => e.Name).ToArray());

    /// <summary>
    /// Every sound name in the order the game first needs them, for making them at start-up: the
    /// menu's music (it starts with the menu), then the others by name.
    /// </summary>
    public static IReadOnlyList<string> MakingOrder { get; } =
        Array.AsReadOnly(Names.OrderBy(n => n == "MenuMusic" ? 0 : 1).ToArray());

    /// <summary>The making order with <paramref name="first"/> (the music the first scene starts, if any) moved to the front.</summary>
    public static IReadOnlyList<string> MakingOrderFor(string? first) =>
        first == null || !Contains(first) ? MakingOrder : Array.AsReadOnly(MakingOrder.OrderBy(n => n == first ? 0 : 1).ToArray());

    public static bool Contains(string name) => s_byName.ContainsKey(name);

    /// <summary>Length, loop and music flags and balanced volume of a sound, without synthesising it.</summary>
    public static SoundInfo Describe(string name) => Find(name).Info;

    /// <summary>
    /// Makes the sound's samples; the same name gives the same samples on every run. The work is
    /// done in floats outside the managed heap and given back as soon as the 16-bit clip is made.
    /// </summary>
    public static SoundData Synthesize(string name)
    {
        var entry = Find(name);
        bool fold = entry.Loop && !entry.Music;
        using var work = new WorkBuffer(entry.Frames + (fold ? Post.LoopOverlap : 0));
        var samples = work.Span;
        entry.Render(samples, entry.Frames);
        if (fold)
        {
            Post.FoldLoop(samples, entry.Frames);
            samples = samples[..entry.Frames];
        }
        Post.Normalize(samples, entry.Peak);
        if (!entry.Loop) Post.FadeEnds(samples, 0.003f, Math.Clamp(0.1f * entry.Info.Seconds, 0.02f, 0.12f));
        return SoundData.FromFloats(entry.Name, samples, entry.Loop);
    }

    /// <summary>Writes the clip as a 16-bit PCM mono WAV file.</summary>
    public static void WriteWav(SoundData data, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(stream);
        int dataBytes = data.Samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], data.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], data.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);

        const int chunk = 4096;
        byte[] bytes = ArrayPool<byte>.Shared.Rent(chunk * 2);
        try
        {
            for (int at = 0; at < data.Samples.Length; at += chunk)
            {
                int n = Math.Min(chunk, data.Samples.Length - at);
                for (int i = 0; i < n; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), data.Samples[at + i]);
                stream.Write(bytes, 0, n * 2);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private static Entry Find(string name) =>
        name is not null && s_byName.TryGetValue(name, out var entry)
            ? entry
            : throw new ArgumentException($"No sound named '{name}' (names are case-sensitive)", nameof(name));

    private static Entry[] Build()
    {
        Entry[] entries =
        [
            new("MenuMusic", MenuMusic.Frames, true, 0.5f, 0.8f, (b, _) => MenuMusic.Render(b), Music: true),
            new("GameplayMusic", GameplayMusic.Frames, true, 0.5f, 0.8f, (b, _) => GameplayMusic.Render(b), Music: true),

            OneShot("ButtonClick", 0.2f, 0.8f, 0.65f, Effects.ButtonClick),
            OneShot("inAppBought", 1.4f, 0.8f, 0.7f, Effects.InAppBought),
            OneShot("WinSound", 2.4f, 0.85f, 0.8f, Effects.WinSound),
            OneShot("LoseSound", 1.8f, 0.8f, 0.55f, Effects.LoseSound),
            OneShot("ObjectHit", 1.0f, 0.8f, 0.7f, Effects.ObjectHit),
            OneShot("MissSound", 0.45f, 0.8f, 0.55f, Effects.MissSound),
            OneShot("HintSound", 1.8f, 0.8f, 0.65f, Effects.HintSound),
            OneShot("AccessorieApplySound", 1.4f, 0.8f, 0.7f, Effects.AccessorieApplySound),
            OneShot("Splash", 1.0f, 0.8f, 0.7f, Effects.Splash),
            OneShot("Thermometer", 1.6f, 0.8f, 0.6f, Effects.Thermometer),
            OneShot("GetWater", 1.4f, 0.8f, 0.65f, Effects.GetWater),
            OneShot("PourWater", 1.8f, 0.75f, 0.6f, Effects.PourWater),
            OneShot("DigSand", 0.95f, 0.8f, 0.6f, Effects.DigSand),
            OneShot("Scissors", 0.6f, 0.8f, 0.6f, Effects.Scissors),
            OneShot("PoppingHook", 0.45f, 0.8f, 0.7f, Effects.PoppingHook),
            OneShot("Hammering", 1.1f, 0.8f, 0.7f, Effects.Hammering),
            OneShot("Electroshock", 0.95f, 0.75f, 0.55f, Effects.Electroshock),
            OneShot("ToolPickUp", 0.18f, 0.8f, 0.5f, Effects.ToolPickUp),
            OneShot("ToolWiggle", 0.5f, 0.8f, 0.55f, Effects.ToolWiggle),
            OneShot("Shutter", 0.8f, 0.8f, 0.6f, Effects.Shutter),
            OneShot("ChoiceTick", 0.12f, 0.8f, 0.35f, Effects.ChoiceTick),

            Looped("SoapingGlass", 1.6f, 0.7f, 0.5f, Effects.SoapingGlass),
            Looped("Dryer", 2.0f, 0.6f, 0.45f, Effects.Dryer),
            Looped("Laser", 1.6f, 0.6f, 0.4f, Effects.Laser),
            Looped("Spray", 1.2f, 0.5f, 0.35f, Effects.Spray),
            Looped("Shower", 2.0f, 0.6f, 0.4f, Effects.Shower),
            Looped("Sponge", 1.6f, 0.7f, 0.55f, Effects.Sponge),
            Looped("Creme", 1.6f, 0.7f, 0.45f, Effects.Creme),
            Looped("Powder", 1.2f, 0.7f, 0.45f, Effects.Powder),
            Looped("Vacum", 2.0f, 0.6f, 0.45f, Effects.Vacum),
        ];
        Array.Sort(entries, (a, b) => string.CompareOrdinal(a.Name, b.Name));
        return entries;
    }

    private static Entry OneShot(string name, float seconds, float volume, float peak, Recipe render) =>
        new(name, Synth.Samples(seconds), false, volume, peak, render);

    private static Entry Looped(string name, float seconds, float volume, float peak, Recipe render) =>
        new(name, Synth.Samples(seconds), true, volume, peak, render);
}
