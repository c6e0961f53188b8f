/*
 * Covers the spoken lines: preparing one with FliteVoice and reading back its clip and samples,
 * and naming the files that SoundExporter gives such lines. The voice test passes on machines with
 * or without a voice, taking a different set of checks for each.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio.Speech;
using BubbleReef.Desktop.Export;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public sealed class VoiceTests
{
    [Fact]
    public void The_machine_voice_says_a_line_once_or_says_once_that_there_is_none()
    {
        // The log is shared by the whole process, so the sink is removed in the finally block even
        // when a check fails.
        var log = new MemoryLogSink();
        Log.Enabled = true;
        Log.AddSink(log);
        try
        {
            using var voice = FliteVoice.Start();
            voice.Prepare("Hello, friend!");
            voice.Prepare("Hello, friend!");
            voice.WaitForAll(TimeSpan.FromSeconds(20));
            if (!voice.IsAvailable)
            {
                // Two Prepare calls must still leave a single message.
                Assert.Single(log.Lines, l => l.StartsWith("No voice on this machine", StringComparison.Ordinal));
                Assert.Null(voice.ClipFor("Hello, friend!"));
                return;
            }
            var clip = voice.ClipFor("Hello, friend!");
            Assert.NotNull(clip);
            Assert.InRange(clip.LengthSeconds, 0.5f, 4f);
            Assert.True(voice.TryGetSamples(clip.Id, out var data));
            Assert.Equal(clip.LengthSeconds, data.Seconds, 3);
            // The loudest sample must pass half of full scale, so a silent or very faint clip
            // fails.
            Assert.True(data.Samples.Max(v => Math.Abs((int)v)) > 0.5f * SoundData.FullScale);
            // Held at the voice's own density of samples, not at the mixer's rate.
            Assert.InRange(data.SampleRate, 8000, 30000);
            Assert.False(voice.IsPending("Hello, friend!"));
            Assert.Null(voice.ClipFor("never asked"));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    /// <summary>
    /// Letters are lowercased, each run of other characters becomes one hyphen, and none is left at
    /// the end; with no letters at all the name falls back to "line".
    /// </summary>
    [Theory]
    [InlineData("The duck!", "voice-the-duck.wav")]
    [InlineData("Let's go, friend... now!", "voice-let-s-go-friend-now.wav")]
    [InlineData("!!!", "voice-line.wav")]
    public void Spoken_lines_get_plain_file_names(string line, string file) =>
        Assert.Equal(file, SoundExporter.VoiceFileName(line, new HashSet<string>()));

    [Fact]
    public void Two_lines_with_the_same_words_get_two_files()
    {
        // VoiceFileName records each name it gives in this set, which is how the second call knows
        // to add "-2".
        var taken = new HashSet<string>();
        Assert.Equal("voice-the-duck.wav", SoundExporter.VoiceFileName("The duck!", taken));
        Assert.Equal("voice-the-duck-2.wav", SoundExporter.VoiceFileName("The duck?", taken));
    }
}
