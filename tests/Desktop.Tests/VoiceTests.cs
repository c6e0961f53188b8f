/*
 * Checks the spoken lines from the speech library to the names of exported sound files. The first
 * test goes through the voice's queue of prepared lines, while the next two call the library
 * directly and measure the samples it returns. MedianPitch, with Energy to pass over quiet
 * stretches, turns samples into one pitch for comparing two voices. Where no voice can be loaded,
 * the direct tests return early and pass without checking anything. The file name tests need no
 * voice.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Desktop.Audio.Speech;
using BubbleReef.Desktop.Export;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Tests;

public sealed class VoiceTests
{
    [Fact]
    public void The_machine_voice_says_a_line_once_or_says_once_that_there_is_none()
    {
        // The sink goes in before the voice starts, so a message logged during start-up is caught
        // too. Log is static, hence the removal in the finally block.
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
                Assert.Single(log.Lines, l => l.StartsWith("No voice on this machine", StringComparison.Ordinal));
                Assert.Null(voice.ClipFor("Hello, friend!"));
                return;
            }
            var clip = voice.ClipFor("Hello, friend!");
            Assert.NotNull(clip);
            Assert.InRange(clip.LengthSeconds, 0.5f, 4f);
            Assert.True(voice.TryGetSamples(clip.Id, out var data));
            Assert.Equal(clip.LengthSeconds, data.Seconds, 3);
            // Widened to int first, because Math.Abs on a short throws for -32768.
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

    /// <summary>A line a small child hears out before tapping on.</summary>
    private const float LongestLineSeconds = 4f;

    [Fact]
    public void Every_line_she_says_is_short_and_never_bent_by_the_mixer()
    {
        var library = FliteVoice.LoadHers(out _);
        if (library == null) return;   // no voice here: the test above checks that the run says so
        foreach (var text in BubbleReef.Game.GameSetup.SpokenLines().Distinct())
        {
            var line = FliteVoice.MakeLine(library, text);
            Assert.True(line != null, $"\"{text}\" was not spoken");
            Assert.True(line.Seconds <= LongestLineSeconds, $"\"{text}\" lasts {line.Seconds:0.00} s");
            float peak = line.Samples.Max(v => Math.Abs((int)v)) / SoundData.FullScale;
            Assert.InRange(peak, VoiceShaper.PeakLevel - 0.01f, VoiceShaper.PeakLevel + 0.001f);
            Assert.True(peak < AudioMixer.ClipKnee, $"\"{text}\" peaks at {peak:0.00}, into the mixer's soft knee");
        }
    }

    [Fact]
    public void She_speaks_higher_and_slower_than_the_plain_voice_and_the_plain_voice_comes_back()
    {
        var library = FliteLibrary.TryLoad(out _);
        if (library == null || !library.CanTune) return;
        const string text = "Hello, friend! Let's play together!";
        // Tuning stays in the library between calls, so the order matters: plain, hers, plain
        // again. The equal lengths at the end show that Untune undoes her settings.
        library.Untune();
        var plain = library.Speak(text, (s, rate) => (Samples: s.ToArray(), Rate: rate));
        FliteVoice.SpeakAsHer(library);
        var hers = FliteVoice.MakeLine(library, text)!;
        library.Untune();
        var again = library.Speak(text, (s, rate) => (Samples: s.ToArray(), Rate: rate));
        FliteVoice.SpeakAsHer(library);
        Assert.Equal(plain.Rate, hers.SampleRate);
        float plainSeconds = plain.Samples.Length / (float)plain.Rate;
        Assert.InRange(hers.Seconds / plainSeconds, VoiceShaper.Pace - 0.04f, VoiceShaper.Pace + 0.04f);
        Assert.InRange(MedianPitch(hers.Samples, hers.SampleRate) / MedianPitch(plain.Samples, plain.Rate), VoiceShaper.Pitch - 0.05f, VoiceShaper.Pitch + 0.05f);
        Assert.Equal(plain.Samples.Length, again.Samples.Length);
    }

    // The middle pitch of the voiced parts: the lag of the best likeness of each loud 40 ms to itself.
    private static float MedianPitch(short[] s, int rate)
    {
        // Windows of 40 ms, moved on by 10 ms, with lags for pitches from 500 down to 70 Hz. At
        // 16000 samples a second that is 640, 160, 32 and 228 samples.
        int n = rate / 25, hop = rate / 100, minLag = rate / 500, maxLag = rate / 70;
        double loudest = 0;
        for (int at = 0; at + n <= s.Length; at += hop) loudest = Math.Max(loudest, Energy(s, at, n));
        var pitches = new List<float>();
        // Stops maxLag early, so that s[at + i + lag] stays inside the array.
        for (int at = 0; at + n + maxLag <= s.Length; at += hop)
        {
            // Energy is a sum of squares: 3% of it is about 17% of the loudest window's amplitude.
            if (Energy(s, at, n) < loudest * 0.03) continue;
            double best = 0;
            int bestLag = 0;
            for (int lag = minLag; lag <= maxLag; lag++)
            {
                double r = 0, e = 0, f = 0;
                for (int i = 0; i < n; i++)
                {
                    r += (double)s[at + i] * s[at + i + lag];
                    e += (double)s[at + i] * s[at + i];
                    f += (double)s[at + i + lag] * s[at + i + lag];
                }
                // Scaled by both windows' energies, so likeness peaks at 1 whatever the loudness.
                // The tiny addend avoids 0/0 over silence.
                r /= Math.Sqrt(e * f) + 1e-9;
                if (r > best) (best, bestLag) = (r, lag);
            }
            // Passing 0.7 also means bestLag was set, so this never divides by zero.
            if (best > 0.7) pitches.Add(rate / (float)bestLag);
        }
        Assert.True(pitches.Count > 20, "too little of the line is voiced to tell its pitch");
        pitches.Sort();
        return pitches[pitches.Count / 2];
    }

    /// <summary>
    /// Not divided by n, so only windows of equal length compare.
    /// </summary>
    private static double Energy(short[] s, int at, int n)
    {
        double e = 0;
        for (int i = 0; i < n; i++) e += (double)s[at + i] * s[at + i];
        return e;
    }

    [Theory]
    [InlineData("The duck!", "voice-the-duck.wav")]
    [InlineData("Let's go, friend... now!", "voice-let-s-go-friend-now.wav")]
    [InlineData("!!!", "voice-line.wav")]
    public void Spoken_lines_get_plain_file_names(string line, string file) =>
        Assert.Equal(file, SoundExporter.VoiceFileName(line, new HashSet<string>()));

    /// <summary>
    /// The set carries the first name into the second call: both lines reduce to "the-duck" once
    /// the punctuation is dropped, and the later one gets "-2".
    /// </summary>
    [Fact]
    public void Two_lines_with_the_same_words_get_two_files()
    {
        var taken = new HashSet<string>();
        Assert.Equal("voice-the-duck.wav", SoundExporter.VoiceFileName("The duck!", taken));
        Assert.Equal("voice-the-duck-2.wav", SoundExporter.VoiceFileName("The duck?", taken));
    }
}
