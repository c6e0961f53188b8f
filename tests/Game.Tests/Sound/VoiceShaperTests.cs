/*
 * Feeds plain tones to VoiceShaper and measures what comes out: pitch, length, peak and soft
 * edges. Shape returns samples together with the rate to play them at, so length and frequency are
 * worked out with that rate and not the input's.
 */
using BubbleReef.Content.Sound;

namespace BubbleReef.Game.Tests.Sound;

public class VoiceShaperTests
{
    private const int Rate = 16000;

    private static short[] Tone(float hz, float seconds) =>
        Enumerable.Range(0, (int)(Rate * seconds)).Select(i => (short)(12000 * MathF.Sin(MathF.Tau * hz * i / Rate))).ToArray();

    // Rising zero crossings over the middle of the sound, away from the soft edges.
    private static float Frequency(float[] x, int rate)
    {
        // Takes the middle three fifths. One second at 16000 gives samples 3200 to 12800, or 0.6
        // s; a 200 Hz tone crosses about 120 times there, and 120 / 0.6 = 200.
        int from = x.Length / 5, to = x.Length * 4 / 5, crossings = 0;
        for (int i = from + 1; i < to; i++)
            if (x[i - 1] < 0f && x[i] >= 0f) crossings++;
        return crossings / ((to - from) / (float)rate);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.14f, 1.12f)]
    [InlineData(1.3f, 0.9f)]
    [InlineData(0.9f, 1.5f)]
    public void Her_voice_is_raised_by_the_pitch_and_lasts_by_the_pace(float pitch, float pace)
    {
        var shaped = VoiceShaper.Shape(Tone(200f, 1f), Rate, out int rate, pitch, pace);
        // Played at its own rate, the line is raised by the pitch and lasts by the pace.
        Assert.Equal(Rate * pitch, rate, 1f);
        // With pitch 1.14 and pace 1.12 the rate is about 18240, and one second of tone should
        // last about 1.12 s, some 20400 samples.
        Assert.InRange(shaped.Length / (float)rate, pace * 0.96f, pace * 1.05f);
        Assert.InRange(Frequency(shaped, rate), 200f * pitch * 0.97f, 200f * pitch * 1.03f);
        Assert.InRange(shaped.Max(MathF.Abs), VoiceShaper.PeakLevel - 0.01f, VoiceShaper.PeakLevel + 0.001f);
        // Gentle edges: a line never starts or ends with a click.
        Assert.True(MathF.Abs(shaped[0]) < 0.01f && MathF.Abs(shaped[^1]) < 0.01f);
    }

    [Fact]
    public void A_line_made_straight_into_its_clip_holds_the_shaped_samples_at_the_shaped_rate()
    {
        var tone = Tone(180f, 0.6f);
        var shaped = VoiceShaper.Shape(tone, Rate, out int rate);
        var clip = VoiceShaper.ShapeClip("voice:hello", tone, Rate)!;
        Assert.Equal(rate, clip.SampleRate);
        Assert.False(clip.Loop);
        Assert.Equal(SoundData.FromFloats("voice:hello", shaped, loop: false, rate).Samples, clip.Samples);
        // With no samples ShapeClip gives null, where Shape gives an empty array.
        Assert.Null(VoiceShaper.ShapeClip("voice:", [], Rate));
    }

    [Fact]
    public void Nothing_in_gives_nothing_out()
    {
        Assert.Empty(VoiceShaper.Shape([], Rate, out _));
        // Silence has no peak to bring to PeakLevel; the result must stay at zero, and a NaN from
        // dividing by that peak would fail here.
        Assert.All(VoiceShaper.Shape(new short[4000], Rate, out _), v => Assert.Equal(0f, v));
    }
}
