using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace BubbleReef.Content.Sound;

/// <summary>One written note: where it starts and how long it lasts, in sixteenth-note steps.</summary>
internal readonly record struct Note(int Step, int Steps, float Midi, float Velocity);

/// <summary>One instrument's part of a song, with its level and its sends to the echo and the room.</summary>
internal sealed class Track(Instrument instrument, float gain, float reverb, float echo)
{
    public Instrument Instrument { get; } = instrument;
    public float Gain { get; } = gain;
    public float Reverb { get; } = reverb;
    public float Echo { get; } = echo;
    public List<Note> Notes { get; } = [];
}

/// <summary>A looping song composed as data: bars of sixteenth steps, tracks of notes, a room and an echo.</summary>
internal sealed class Song(int bars, int samplesPerStep)
{
    public const int StepsPerBar = 16;

    public int Bars { get; } = bars;
    public int SamplesPerStep { get; } = samplesPerStep;
    public int Frames => Bars * StepsPerBar * SamplesPerStep;

    /// <summary>Off-beat eighths come late by this share of a step: a gentle shuffle.</summary>
    public float Swing { get; init; }
    public int EchoSteps { get; init; } = 3;
    public float EchoFeedback { get; init; } = 0.3f;
    public float EchoLevel { get; init; } = 0.6f;
    public float Room { get; init; } = 0.84f;
    public float Damp { get; init; } = 0.4f;
    public float RoomLevel { get; init; } = 1f;
    public uint Seed { get; init; } = 1;
    public List<Track> Tracks { get; } = [];

    public Track Add(Instrument instrument, float gain, float reverb = 0f, float echo = 0f)
    {
        var track = new Track(instrument, gain, reverb, echo);
        Tracks.Add(track);
        return track;
    }

    /// <summary>Samples per step for a tempo, rounded so that every bar holds a whole number of samples.</summary>
    public static int StepSamples(float bpm) => (int)MathF.Round(Synth.Rate * 60f / bpm / 4f);
}

/// <summary>
/// Renders a song as a seamless loop: every note, echo and reverb tail that runs past the end
/// wraps round to the start, and the echo and room are warmed up on the loop's own ending, so
/// the last sample flows into the first.
/// </summary>
/// <remarks>
/// Besides the output, a song needs only the room's send at half rate. The notes are played
/// twice: first those that feed the echo, into the still silent output as the echo's send; the
/// echo replaces its send there with what is heard of it, and leaves its share of the room in
/// the room's send. Then every note is played into the output and the room's send, and the room
/// rings out in place of its send.
/// </remarks>
internal static class Sequencer
{
    public static void Render(Song song, Span<float> output)
    {
        int frames = song.Frames;
        if (output.Length != frames) throw new ArgumentException("Output must hold exactly one loop", nameof(output));
        // A loop is whole bars of sixteenth steps, so it halves exactly for the room.
        if (frames % 2 != 0) throw new ArgumentException("A loop must hold an even number of samples", nameof(song));
        output.Clear();
        using var roomSend = new WorkBuffer(frames / 2);
        var room = roomSend.Span;
        int longest = 0;
        foreach (var track in song.Tracks)
            foreach (var note in track.Notes)
                longest = Math.Max(longest, note.Steps * song.SamplesPerStep + track.Instrument.Tail);
        using var scratch = new WorkBuffer(longest);
        if (song.Tracks.Exists(t => t.Echo != 0f))
        {
            Play(song, scratch.Span, echoSend: output, dry: default, room: default);
            Echo(song, output, room);
        }
        Play(song, scratch.Span, echoSend: default, dry: output, room: room);
        Room(song, room, output);
    }

    /// <summary>
    /// Plays every note into the given sends: the echo's alone (only the tracks that feed it play),
    /// or the dry mix and the room's half-rate send together. Every pass draws the same timing and
    /// dynamics and starts the instruments afresh, so a note sounds the same in each.
    /// </summary>
    private static void Play(Song song, Span<float> scratch, Span<float> echoSend, Span<float> dry, Span<float> room)
    {
        int frames = song.Frames, sps = song.SamplesPerStep;
        bool echoPass = !echoSend.IsEmpty;
        var rng = new Rng(song.Seed);
        int jitter = Synth.Samples(0.002f);
        foreach (var track in song.Tracks)
        {
            bool plays = !echoPass || track.Echo != 0f;
            if (plays) track.Instrument.Rewind();
            foreach (var note in track.Notes)
            {
                int start = note.Step * sps + (int)(rng.Bipolar() * jitter);
                if (note.Step % 4 == 2) start += (int)(song.Swing * sps);
                float velocity = note.Velocity * (1f + 0.08f * rng.Bipolar()) * (note.Step % 4 == 0 ? 1f : 0.9f);
                if (!plays) continue;
                int gate = note.Steps * sps;
                var voice = scratch[..(gate + track.Instrument.Tail)];
                var used = voice[..track.Instrument.Play(voice, Synth.MidiHz(note.Midi), velocity, gate)];
                int at = ((start % frames) + frames) % frames;
                if (echoPass) MixWrapped(used, at, echoSend, track.Gain * track.Echo, halfRate: false);
                else
                {
                    MixWrapped(used, at, dry, track.Gain, halfRate: false);
                    MixWrapped(used, at, room, 0.5f * track.Gain * track.Reverb, halfRate: true);
                }
                used.Clear(); // the scratch is silent again for the next note
            }
        }
    }

    /// <summary>
    /// Adds gain * voice into a loop-long <paramref name="dst"/> from sample <paramref name="start"/>,
    /// wrapping round at the loop's end; at half rate, sample j of the loop lands on dst[j / 2].
    /// </summary>
    private static void MixWrapped(ReadOnlySpan<float> voice, int start, Span<float> dst, float gain, bool halfRate)
    {
        if (gain == 0f) return;
        int frames = halfRate ? 2 * dst.Length : dst.Length;
        for (int i = 0, j = start; i < voice.Length; j = 0)
        {
            int run = Math.Min(voice.Length - i, frames - j);
            if (halfRate) AddHalf(voice.Slice(i, run), dst, j, gain);
            else Add(voice.Slice(i, run), dst.Slice(j, run), gain);
            i += run;
        }
    }

    /// <summary>dst += gain * src, vectorised.</summary>
    // Vector code is compiled when the game runs, not ahead: optimised at once, it is not left slow while start-up is busy.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(ReadOnlySpan<float> src, Span<float> dst, float gain)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var g = new Vector<float>(gain);
            int width = Vector<float>.Count;
            for (; i <= src.Length - width; i += width)
                (new Vector<float>(dst[i..]) + g * new Vector<float>(src[i..])).CopyTo(dst[i..]);
        }
        for (; i < src.Length; i++) dst[i] += gain * src[i];
    }

    /// <summary>Adds gain * src, which starts at full-rate sample <paramref name="at"/>, into the half-rate <paramref name="low"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddHalf(ReadOnlySpan<float> src, Span<float> low, int at, float gain)
    {
        int i = 0;
        if ((at & 1) != 0 && src.Length > 0) low[at++ >> 1] += gain * src[i++];
        var dst = low[(at >> 1)..];
        int k = 0;
        if (Avx2.IsSupported)
        {
            var g = Vector256.Create(gain);
            for (; i + 16 <= src.Length; i += 16, k += 8)
            {
                // The pairs' sums come out of the horizontal add with the middle quarters swapped.
                var sums = Avx.HorizontalAdd(Vector256.Create(src.Slice(i, 8)), Vector256.Create(src.Slice(i + 8, 8)));
                var pairs = Avx2.Permute4x64(sums.AsDouble(), 0b11_01_10_00).AsSingle();
                (Vector256.Create((ReadOnlySpan<float>)dst.Slice(k, 8)) + g * pairs).CopyTo(dst.Slice(k, 8));
            }
        }
        for (; i + 1 < src.Length; i += 2, k++) dst[k] += gain * (src[i] + src[i + 1]);
        if (i < src.Length) dst[k] += gain * src[i];
    }

    /// <summary>Samples of the loop's ending run first, so the tails that wrap are already ringing.</summary>
    private static int WarmUp(int frames) => Math.Min(frames, Synth.Samples(4f));

    /// <summary>
    /// Runs the echo over its send, which it finds in <paramref name="dry"/> and replaces there
    /// with what is heard of the echo; its share of the room (half its level) goes into the
    /// half-rate <paramref name="room"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Echo(Song song, Span<float> dry, Span<float> room)
    {
        int frames = song.Frames, delay = song.EchoSteps * song.SamplesPerStep;
        var line = new float[delay];
        var dark = new OnePole(3500f);
        int at = 0;
        for (int pass = 0; pass < 2; pass++)
            for (int n = pass == 0 ? frames - WarmUp(frames) : 0; n < frames; n++)
            {
                float y = line[at];
                line[at] = dry[n] + song.EchoFeedback * dark.Low(y);
                if (pass == 1)
                {
                    dry[n] = song.EchoLevel * y;
                    room[n >> 1] += 0.25f * y;
                }
                at = at + 1 == delay ? 0 : at + 1;
            }
    }

    /// <summary>
    /// The room runs at half rate (its tail is dark anyway), which halves its cost; its send comes
    /// averaged down, its tail takes the send's place and is interpolated back up, wrapping round
    /// at the loop point.
    /// </summary>
    private static void Room(Song song, Span<float> low, Span<float> dry)
    {
        int half = low.Length, warm = WarmUp(song.Frames) / 2;
        var reverb = new Reverb(song.Room, song.Damp, Synth.Rate / 2);
        reverb.Run(low.Slice(half - warm, warm), default, 0f);
        var tail = low;
        reverb.RunInPlace(tail, song.RoomLevel);
        for (int n = 0; n < half; n++)
        {
            float next = tail[n + 1 == half ? 0 : n + 1];
            dry[2 * n] += tail[n];
            dry[2 * n + 1] += 0.5f * (tail[n] + next);
        }
    }
}
