using System.Numerics;
using System.Runtime.CompilerServices;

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
internal static class Sequencer
{
    public static void Render(Song song, Span<float> output)
    {
        int frames = song.Frames, sps = song.SamplesPerStep;
        if (output.Length != frames) throw new ArgumentException("Output must hold exactly one loop", nameof(output));
        output.Clear();
        using var roomSend = new WorkBuffer(frames);
        using var echoSend = new WorkBuffer(frames);
        Span<float> room = roomSend.Span, echo = echoSend.Span;
        int longest = 0;
        foreach (var track in song.Tracks)
            foreach (var note in track.Notes)
                longest = Math.Max(longest, note.Steps * sps + track.Instrument.Tail);
        using var scratch = new WorkBuffer(longest);
        var rng = new Rng(song.Seed);
        int jitter = Synth.Samples(0.002f);
        foreach (var track in song.Tracks)
            foreach (var note in track.Notes)
            {
                int start = note.Step * sps + (int)(rng.Bipolar() * jitter);
                if (note.Step % 4 == 2) start += (int)(song.Swing * sps);
                float velocity = note.Velocity * (1f + 0.08f * rng.Bipolar()) * (note.Step % 4 == 0 ? 1f : 0.9f);
                int gate = note.Steps * sps;
                var voice = scratch.Span[..(gate + track.Instrument.Tail)];
                var used = voice[..track.Instrument.Play(voice, Synth.MidiHz(note.Midi), velocity, gate)];
                MixWrapped(used, ((start % frames) + frames) % frames, frames, output, room, echo, track);
                used.Clear(); // the scratch is silent again for the next note
            }
        Echo(song, echo, output, room);
        // The echo's send has been heard: its buffer holds the room's tail now.
        Room(song, room, output, echo);
    }

    private static void MixWrapped(ReadOnlySpan<float> voice, int start, int frames, Span<float> dry, Span<float> room, Span<float> echo, Track track)
    {
        for (int i = 0, j = start; i < voice.Length; j = 0)
        {
            int run = Math.Min(voice.Length - i, frames - j);
            var part = voice.Slice(i, run);
            Add(part, dry.Slice(j, run), track.Gain);
            Add(part, room.Slice(j, run), track.Gain * track.Reverb);
            Add(part, echo.Slice(j, run), track.Gain * track.Echo);
            i += run;
        }
    }

    /// <summary>dst += gain * src, vectorised; a zero send costs nothing.</summary>
    // Vector code is compiled when the game runs, not ahead: optimised at once, it is not left slow while start-up is busy.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(ReadOnlySpan<float> src, Span<float> dst, float gain)
    {
        if (gain == 0f) return;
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

    /// <summary>Samples of the loop's ending run first, so the tails that wrap are already ringing.</summary>
    private static int WarmUp(int frames) => Math.Min(frames, Synth.Samples(4f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Echo(Song song, ReadOnlySpan<float> send, Span<float> dry, Span<float> room)
    {
        int frames = song.Frames, delay = song.EchoSteps * song.SamplesPerStep;
        var line = new float[delay];
        var dark = new OnePole(3500f);
        int at = 0;
        for (int pass = 0; pass < 2; pass++)
            for (int n = pass == 0 ? frames - WarmUp(frames) : 0; n < frames; n++)
            {
                float y = line[at];
                line[at] = send[n] + song.EchoFeedback * dark.Low(y);
                if (pass == 1)
                {
                    dry[n] += song.EchoLevel * y;
                    room[n] += 0.5f * y;
                }
                at = at + 1 == delay ? 0 : at + 1;
            }
    }

    /// <summary>
    /// The room runs at half rate (its tail is dark anyway), which halves its cost; the send is
    /// averaged down and the tail interpolated back up, wrapping round at the loop point. The
    /// averaged send takes the first half of the send's own buffer, and the tail the first half
    /// of <paramref name="spare"/>.
    /// </summary>
    private static void Room(Song song, Span<float> send, Span<float> dry, Span<float> spare)
    {
        int half = song.Frames / 2, warm = WarmUp(song.Frames) / 2;
        // Sample n takes the send's samples 2n and 2n+1, which lie at or after it: none is overwritten before it is read.
        for (int n = 0; n < half; n++) send[n] = 0.5f * (send[2 * n] + send[2 * n + 1]);
        var low = send[..half];
        var tail = spare[..half];
        tail.Clear();
        var reverb = new Reverb(song.Room, song.Damp, Synth.Rate / 2);
        reverb.Run(low.Slice(half - warm, warm), default, 0f);
        reverb.Run(low, tail, song.RoomLevel);
        for (int n = 0; n < half; n++)
        {
            float next = tail[n + 1 == half ? 0 : n + 1];
            dry[2 * n] += tail[n];
            dry[2 * n + 1] += 0.5f * (tail[n] + next);
        }
    }
}
