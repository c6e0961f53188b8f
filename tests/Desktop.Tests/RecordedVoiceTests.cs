/*
 * Follows spoken lines from VoiceRecorder, which writes them to one file, through RecordedLines,
 * which loads that file and answers as a synthesiser, to FliteVoice, which shapes them into clips.
 * RampSynth gives the same samples for the same text, so expected sound can be worked out again
 * instead of being stored. The other tests cover files that must be refused with a reason and a
 * recording that must fail as a whole. All files go into a temporary folder that is deleted after
 * each test.
 */
using BubbleReef.Desktop.Audio.Speech;
using BubbleReef.Desktop.Export;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

/// <summary>The host's lines recorded into a package and spoken from it where the system has no synthesiser.</summary>
public sealed class RecordedVoiceTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("reef-voice").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>A stand-in synthesiser: a rising ramp as long as the text, at 16 kHz; "mumble" says nothing.</summary>
    private sealed class RampSynth : ISpeechSynth
    {
        public T? Speak<T>(string text, WaveReader<T> read)
        {
            if (text == "mumble") return default;
            // Each character gives 1600 samples, a tenth of a second at 16 kHz: "Hello, friend!"
            // has 14, so 22,400 samples. The ramp climbs from -10000 to 9999 and starts again
            // after 20,000 samples, so lines of different length differ in sound.
            var samples = Enumerable.Range(0, 1600 * text.Length).Select(i => (short)(i % 20000 - 10000)).ToArray();
            return read(samples, 16000);
        }
    }

    /// <summary>
    /// Records into a "pack" folder that is not made here, so the recorder has to create it. The
    /// reported count is of different lines, as a repeated line is recorded once.
    /// </summary>
    private string Record(params string[] lines)
    {
        var file = Path.Combine(_dir, "pack", RecordedLines.FileName);
        var output = new StringWriter();
        Assert.Equal(0, VoiceRecorder.Record(file, output, new RampSynth(), lines));
        Assert.Contains($"Recorded {lines.Distinct().Count()} spoken lines", output.ToString());
        return file;
    }

    [Fact]
    public void Recorded_lines_are_spoken_like_the_synthesisers_own()
    {
        // The third line repeats the first, which is why two lines are expected in the file.
        var file = Record("Hello, friend!", "Find the starfish", "Hello, friend!");
        var recorded = RecordedLines.TryLoad(file, out var reason);
        Assert.NotNull(recorded);
        Assert.Equal("", reason);
        Assert.Equal(2, recorded.Count);
        var raw = recorded.Speak("Find the starfish", (s, rate) => (s.ToArray(), rate));
        Assert.Equal(new RampSynth().Speak("Find the starfish", (s, rate) => (s.ToArray(), rate)).Item1, raw.Item1);
        Assert.Equal(16000, raw.Item2);

        // The log is shared by the whole process, so the sink is taken out again in the finally
        // block even when an assertion fails.
        var log = new MemoryLogSink();
        Log.Enabled = true;
        Log.AddSink(log);
        try
        {
            using var voice = FliteVoice.Start(() => recorded);
            voice.Prepare("Hello, friend!");
            voice.Prepare("not recorded");
            // Prepare only asks for a line; the clips are checked after the wait, which is limited
            // to 20 seconds.
            voice.WaitForAll(TimeSpan.FromSeconds(20));
            Assert.True(voice.IsAvailable);
            var clip = voice.ClipFor("Hello, friend!");
            Assert.NotNull(clip);
            Assert.True(voice.TryGetSamples(clip.Id, out var data));
            // Shaped into her voice exactly as the synthesiser's own samples are.
            var shaped = Content.Sound.VoiceShaper.ShapeClip(clip.Id, new RampSynth().Speak("Hello, friend!", (s, _) => s.ToArray()), 16000);
            Assert.Equal(shaped!.SampleRate, data.SampleRate);
            Assert.Equal(shaped.Samples, data.Samples);
            // A line without a recording ends as finished with no clip. It must not stay pending,
            // or a caller waiting for it would wait for good.
            Assert.Null(voice.ClipFor("not recorded"));
            Assert.False(voice.IsPending("not recorded"));
            Assert.Contains("The voice said nothing for \"not recorded\"", log.Lines);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void A_missing_or_damaged_file_is_never_half_used()
    {
        var good = File.ReadAllBytes(Record("Hello, friend!", "Find the starfish"));
        // Null bytes mean that no file is written. "cut" keeps the first half of a good file, and
        // "other" replaces its first eight bytes and leaves the rest as it was, so only the start
        // of the file can give it away.
        var cases = new (string Name, byte[]? Bytes, string Reason)[]
        {
            ("missing", null, "no recorded lines"),
            ("cut", good[..(good.Length / 2)], "could not be read"),
            ("other", "PNG file"u8.ToArray().Concat(good[8..]).ToArray(), "not a file of recorded lines"),
            ("empty", [], "could not be read"),
        };
        foreach (var (name, bytes, expected) in cases)
        {
            var path = Path.Combine(_dir, name);
            if (bytes != null) File.WriteAllBytes(path, bytes);
            Assert.Null(RecordedLines.TryLoad(path, out var reason));
            Assert.Contains(expected, reason);
        }
    }

    [Fact]
    public void A_line_the_synthesiser_cannot_say_fails_the_recording_and_leaves_no_file()
    {
        var file = Path.Combine(_dir, RecordedLines.FileName);
        var output = new StringWriter();
        // The line that fails comes second, after one that can be spoken, so the missing file
        // shows that a partly finished recording is not left behind.
        Assert.Equal(1, VoiceRecorder.Record(file, output, new RampSynth(), ["Hello, friend!", "mumble"]));
        Assert.Contains("The line \"mumble\" could not be spoken", output.ToString());
        Assert.False(File.Exists(file));
    }
}
