using BubbleReef.Content.Sound;

namespace BubbleReef.Game.Tests.Sound;

public class VoiceShaperTests
{
    private const int Rate = 16000;

    private static short[] Tones(float seconds, params (float Hz, float Level)[] tones) =>
        Enumerable.Range(0, (int)(Rate * seconds))
            .Select(i => (short)tones.Sum(t => t.Level * 32767f * MathF.Sin(MathF.Tau * t.Hz * i / Rate))).ToArray();

    // How strong one frequency is over the middle of the sound, away from the soft edges (a smooth window, so others do not leak in).
    private static double Strength(float[] x, float hz)
    {
        int from = x.Length / 5, to = x.Length * 4 / 5, n = to - from;
        double re = 0, im = 0;
        for (int i = from; i < to; i++)
        {
            double w = 0.5 - 0.5 * Math.Cos(Math.Tau * (i - from) / n);
            re += w * x[i] * Math.Cos(Math.Tau * hz * i / Rate);
            im += w * x[i] * Math.Sin(Math.Tau * hz * i / Rate);
        }
        return 4 * Math.Sqrt(re * re + im * im) / n;
    }

    [Theory]
    [InlineData(180f, 5200f)]    // her middle and the hiss of an s
    [InlineData(300f, 3000f)]
    [InlineData(1000f, 7000f)]   // near the top of a 16 kHz voice
    public void Every_sound_of_a_word_keeps_its_pitch_its_place_and_its_share(float low, float high)
    {
        var shaped = VoiceShaper.Shape(Tones(0.5f, (low, 0.3f), (high, 0.1f)), Rate);
        // Nothing is played faster or stretched here: the line keeps its length and every frequency.
        Assert.Equal(Rate / 2, shaped.Length);
        double lowStrength = Strength(shaped, low), highStrength = Strength(shaped, high);
        Assert.True(Strength(shaped, low * 1.14f) < 0.05 * lowStrength, "the pitch moved");
        // The consonants' part keeps its share: a dulled top is what made the short names hard to follow.
        Assert.InRange(highStrength / lowStrength, 0.33 * 0.97, 0.33 * 1.03);
    }

    [Theory]
    [InlineData(1f, 0f)]       // a full-scale line
    [InlineData(0.9f, 0.1f)]   // with an offset that pushes one side past full scale
    [InlineData(0.02f, 0f)]    // a very quiet one
    public void Every_line_peaks_at_one_level_with_no_offset_and_soft_edges(float level, float offset)
    {
        var input = Tones(0.4f, (220f, level)).Select(s => (short)Math.Clamp(s + offset * 32767f, -32768f, 32767f)).ToArray();
        var shaped = VoiceShaper.Shape(input, Rate);
        Assert.Equal(VoiceShaper.PeakLevel, shaped.Max(MathF.Abs), 0.02f);
        Assert.InRange(shaped.Average(), -0.01f, 0.01f);
        // Gentle edges: a line never starts or ends with a click.
        Assert.True(MathF.Abs(shaped[0]) < 0.01f && MathF.Abs(shaped[^1]) < 0.01f);
    }

    [Fact]
    public void A_line_made_straight_into_its_clip_holds_the_shaped_samples_at_the_voices_rate()
    {
        var tone = Tones(0.6f, (180f, 0.4f));
        var clip = VoiceShaper.ShapeClip("voice:hello", tone, Rate)!;
        Assert.Equal(Rate, clip.SampleRate);
        Assert.False(clip.Loop);
        Assert.Equal(SoundData.FromFloats("voice:hello", VoiceShaper.Shape(tone, Rate), loop: false, Rate).Samples, clip.Samples);
        Assert.Null(VoiceShaper.ShapeClip("voice:", [], Rate));
    }

    [Fact]
    public void Nothing_in_gives_nothing_out()
    {
        Assert.Empty(VoiceShaper.Shape([], Rate));
        Assert.All(VoiceShaper.Shape(new short[4000], Rate), v => Assert.Equal(0f, v));
    }
}
