/*
 * Plays a spoken line through the game's mixer and reduces the result to a few numbers that can be
 * compared between lines. ThroughMixer renders the samples and Measure takes them with their rate,
 * reading length and loudness from them directly. Pitch and HighShare work on a copy at ListenRate
 * made by Resampler, and both take their frames from SpeechFrames, so pauses don't weigh on the
 * results. Nothing is kept between calls.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Bench;

/// <summary>What an ear notices of a spoken line: its length, its loudest sample, its pitch and how bright it is.</summary>
internal static class VoiceTraits
{
    public const int MixRate = AudioMixer.SampleRate;
    /// <summary>
    /// Half of this rate, 8 kHz, is the top of the spectrum HighShare can see; the frame and lag
    /// lengths in Pitch are derived from it too.
    /// </summary>
    public const int ListenRate = 16000;

    /// <summary>
    /// <paramref name="OverKnee"/>: samples louder than the mixer's soft knee (bent on the way out);
    /// <paramref name="HighShare"/>: the part of the energy between 2 and 8 kHz.
    /// </summary>
    public readonly record struct Traits(double Seconds, double PeakDb, int OverKnee, double MedianF0, double F0RangeSemitones, double HighShare);

    private const float Knee = AudioMixer.ClipKnee;

    public static float[] ToFloats(short[] samples) => samples.Select(s => s / SoundData.FullScale).ToArray();

    /// <summary>The line as the speaker gets it: played alone, at full volume, by the game's own mixer.</summary>
    public static float[] ThroughMixer(SoundData line)
    {
        using var host = new HeadlessHost(scenes => scenes.Register("Voice", s => s.CreateObject("Speaker")));
        host.Start("Voice");
        var source = host.Get("Speaker").AddComponent<AudioSource>();
        // The clip must carry the line's own name, because OneLine answers to that name alone.
        source.Clip = new AudioClip(line.Name, line.Seconds);
        source.Play();
        var mixer = new AudioMixer();
        // Sync comes after Play and before Mix, so the mixer has the playing source and its
        // samples when it fills the buffer.
        mixer.Sync(host.Runtime.GetSystem<AudioSystem>().Sources, new OneLine(line), paused: false);
        // Rounded up so a last partial sample still gets a place: 3 samples at half the mix rate
        // need 6, and 2.5 would become 3.
        var output = new float[(int)Math.Ceiling(line.Samples.Length * (double)MixRate / line.SampleRate)];
        mixer.Mix(output);
        return output;
    }

    private sealed class OneLine(SoundData line) : ISoundSamples
    {
        public bool TryGet(string name, out SoundData data)
        {
            data = line;
            return name == line.Name;
        }

        public bool MayArrive(string name) => false;
    }

    /// <summary>Level at the rate it is played; pitch and spectrum at the listening rate.</summary>
    public static Traits Measure(float[] played, int playedRate)
    {
        var x = playedRate == ListenRate ? played : Resampler.To(played, playedRate, ListenRate);
        // Max throws on an empty array, so the caller must pass at least one sample.
        float peak = played.Max(MathF.Abs);
        int over = played.Count(v => MathF.Abs(v) > Knee);
        var (f0, range) = Pitch(x);
        // The floor of 1e-6 keeps silence at -120 dB instead of minus infinity.
        return new Traits(played.Length / (double)playedRate, 20 * Math.Log10(Math.Max(peak, 1e-6)), over, f0, range, HighShare(x));
    }

    // Frames of 40 ms every 10 ms, the louder ones only.
    private static IEnumerable<int> SpeechFrames(float[] x, int n, int hop)
    {
        // The caller sets the frame size: Pitch uses 640 samples every 160, HighShare 512 every
        // 256. Input shorter than one frame yields nothing, and so does pure silence, since zero
        // is not greater than zero.
        var energies = new List<(int At, double E)>();
        for (int at = 0; at + n <= x.Length; at += hop)
        {
            double e = 0;
            for (int i = 0; i < n; i++) e += x[at + i] * x[at + i];
            energies.Add((at, e));
        }
        if (energies.Count == 0) yield break;
        double loudest = energies.Max(f => f.E);
        foreach (var f in energies)
            if (f.E > loudest * 1e-3) yield return f.At;   // within 30 dB of the loudest frame
    }

    private static (double Median, double RangeSemitones) Pitch(float[] x)
    {
        const int n = ListenRate * 40 / 1000, hop = ListenRate / 100;
        // Lags of 32 to 228 samples limit the search to pitches from 500 Hz down to about 70 Hz.
        int minLag = ListenRate / 500, maxLag = ListenRate / 70;
        var f0 = new List<double>();
        foreach (int at in SpeechFrames(x, n, hop))
        {
            double bestR = 0;
            int bestLag = 0;
            double e0 = 0;
            // Only the first 412 samples are compared, so the longest shift of 228 still ends
            // inside the 640-sample frame.
            for (int i = 0; i < n - maxLag; i++) e0 += x[at + i] * x[at + i];
            for (int lag = minLag; lag <= maxLag; lag++)
            {
                double r = 0, e1 = 0;
                for (int i = 0; i < n - maxLag; i++)
                {
                    r += x[at + i] * x[at + i + lag];
                    e1 += x[at + i + lag] * x[at + i + lag];
                }
                // Dividing by both energies makes r a likeness of at most about 1, whatever the
                // loudness; the tiny addend avoids dividing by zero.
                r /= Math.Sqrt(e0 * e1) + 1e-12;
                if (r > bestR) (bestR, bestLag) = (r, lag);
            }
            // Frames that hardly repeat, such as hissing sounds, are dropped. A best lag of 80
            // gives 200 Hz.
            if (bestR > 0.6 && bestLag > 0) f0.Add(ListenRate / (double)bestLag);
        }
        // Fewer than three voiced frames give NaN for both values, so callers must expect it.
        if (f0.Count < 3) return (double.NaN, double.NaN);
        f0.Sort();
        // The range runs from the 10th to the 90th percentile, so a few octave slips barely move
        // it. With 10 values the indexes are 1, 5 and 9.
        double p10 = f0[f0.Count / 10], p50 = f0[f0.Count / 2], p90 = f0[f0.Count * 9 / 10];
        return (p50, 12 * Math.Log2(p90 / p10));
    }

    private static double HighShare(float[] x)
    {
        const int n = 512;
        var power = new double[n / 2];
        var re = new double[n];
        var im = new double[n];
        foreach (int at in SpeechFrames(x, n, n / 2))
        {
            for (int i = 0; i < n; i++)
            {
                // The Hann window fades both frame ends, which keeps strong low tones from leaking
                // into the high bins.
                re[i] = x[at + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / n));
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 0; k < n / 2; k++) power[k] += re[k] * re[k] + im[k] * im[k];
        }
        double hzPerBin = ListenRate / (double)n, total = 0, high = 0;
        for (int k = 1; k < n / 2; k++)
        {
            // Bins are 31.25 Hz apart, so counting starts at bin 4 (125 Hz) and the high part at
            // bin 64 (2000 Hz).
            double hz = k * hzPerBin;
            if (hz < 100) continue;
            total += power[k];
            if (hz >= 2000) high += power[k];
        }
        return total <= 0 ? double.NaN : high / total;
    }

    private static void Fft(double[] re, double[] im)
    {
        // Works in place and needs a power-of-two length. The first loop puts the samples in
        // bit-reversed order, swapping each pair once; with 8 samples, 1 trades places with 4.
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = i + k + len / 2;
                    double tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
        }
    }
}

/// <summary>A careful change of sample rate (windowed sinc, cut below the lower rate's top), for listening, not for frames.</summary>
internal static class Resampler
{
    public static float[] To(float[] x, int from, int to)
    {
        if (from == to) return (float[])x.Clone();
        // The product is taken as long because length times rate can overflow an int.
        int length = (int)((long)x.Length * to / from);
        var y = new float[length];
        double ratio = from / (double)to;
        double cutoff = 0.45 * Math.Min(1.0, to / (double)from);   // of the input's rate
        const int half = 32;
        // Going down in rate widens the filter: from 48000 to 16000 it reaches 96 input samples
        // each way and cuts at 7200 Hz.
        double reach = half / Math.Min(1.0, to / (double)from);
        for (int i = 0; i < length; i++)
        {
            double centre = i * ratio, sum = 0;
            int first = (int)Math.Ceiling(centre - reach), last = (int)Math.Floor(centre + reach);
            for (int j = Math.Max(0, first); j <= Math.Min(x.Length - 1, last); j++)
            {
                double t = j - centre;
                // At t = 0 the formula would be 0/0, so its limit is used.
                double sinc = t == 0 ? 2 * cutoff : Math.Sin(2 * Math.PI * cutoff * t) / (Math.PI * t);
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * t / reach);
                sum += x[j] * sinc * window;
            }
            y[i] = (float)sum;
        }
        return y;
    }
}
