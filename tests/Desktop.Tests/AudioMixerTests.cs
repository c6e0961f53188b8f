/*
 * Drives the mixer by hand and compares the samples it returns with waves whose values are known
 * in advance. A test plays, stops, mutes or destroys engine sources on a headless host, calls Sync
 * to show the mixer their current state, then Mix to pull the next stretch of sound. Each change
 * is therefore followed by a Sync before the Mix that should reveal it. Sample data comes from a
 * fake store, where a name can be ready, still pending or unknown.
 */
using BubbleReef.Content.Sound;
using BubbleReef.Desktop.Audio;
using BubbleReef.Engine.Audio;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Desktop.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly FakeSounds _sounds = new();
    private readonly AudioMixer _mixer = new();
    private readonly List<string> _unknown = new();

    public AudioMixerTests()
    {
        _host = new HeadlessHost(scenes => scenes.Register("Sounds", s => s.CreateObject("Speaker")));
        _host.Start("Sounds");
        _mixer.UnknownSound = _unknown.Add;
        // Each sample tells where in the sound it is: sample i is i / 100000.
        _sounds.Add("ramp", Enumerable.Range(0, 44100).Select(i => i / 100000f).ToArray());
        // A constant level has no shape of its own, so any change in the mixed output comes from a
        // fade, a gain or the softening of loud mixes.
        _sounds.Add("dc", Enumerable.Repeat(0.5f, 44100).ToArray());
    }

    /// <summary>
    /// The clip gives the mixer a name to look up in the fake store, so samples must be added under
    /// that same name.
    /// </summary>
    private AudioSource Source(string clip, bool loop = false)
    {
        var source = _host.Get("Speaker").AddChild(clip).AddComponent<AudioSource>();
        source.Clip = new AudioClip(clip, 1f);
        source.Loop = loop;
        return source;
    }

    private IReadOnlyList<AudioSource> Sources => _host.Runtime.GetSystem<AudioSystem>().Sources;

    private void Sync(bool paused = false) => _mixer.Sync(Sources, _sounds, paused);

    /// <summary>
    /// Successive calls continue where the last one ended, so positions in a test add up across its
    /// Mix calls.
    /// </summary>
    private float[] Mix(int samples)
    {
        var buffer = new float[samples];
        _mixer.Mix(buffer);
        return buffer;
    }

    [Fact]
    public void A_playing_source_is_heard_at_its_volume_and_a_restart_starts_over()
    {
        var s = Source("ramp");
        s.Volume = 0.5f;
        s.Play();
        Sync();
        var first = Mix(1000);
        Assert.Equal(10 / 100000f * 0.5f, first[10], Step);
        Assert.Equal(999 / 100000f * 0.5f, first[999], Step);
        s.Play();
        Sync();
        // Had the sound merely gone on, this would be sample 1010, or 0.00505 after the volume,
        // instead of 0.00005; the gap is far wider than the tolerance.
        Assert.Equal(10 / 100000f * 0.5f, Mix(1000)[10], Step);
    }

    [Fact]
    public void A_stop_fades_out_quickly_and_frees_the_voice()
    {
        var s = Source("dc");
        s.Play();
        Sync();
        Assert.Equal(0.5f, Mix(100)[50], 4);
        s.Stop();
        Sync();
        var tail = Mix(1000);
        Assert.True(tail[0] > 0.3f, "no click: the sound glides down");
        Assert.Equal(0f, tail[400]);
        // The fade has to be mixed first; this further Sync comes before the count is read, so the
        // finished voice can be dropped.
        Sync();
        Assert.Equal(0, _mixer.ActiveVoices);
    }

    [Fact]
    public void Mute_keeps_the_place_so_unmuting_goes_on_from_there()
    {
        var s = Source("ramp");
        s.Play();
        Sync();
        Mix(1000);
        s.Mute = true;
        Sync();
        var muted = Mix(2000);
        Assert.Equal(0f, muted[1999]);
        s.Mute = false;
        Sync();
        var back = Mix(1000);
        // The place moves on during silence: 1000 heard, 2000 muted and 1000 more samples make the
        // last one number 3999. Reading the last sample leaves room for a glide back to full
        // volume.
        Assert.Equal(3999 / 100000f, back[999], Step);
    }

    [Fact]
    public void A_loop_wraps_round_and_a_one_shot_ends()
    {
        _sounds.Add("short", new[] { 0.1f, 0.2f, 0.3f });
        var loop = Source("short", loop: true);
        loop.Play();
        Sync();
        // Seven samples are two full rounds and one more, so the next part starts at 0.2, plays
        // out the round and falls silent.
        AssertClose([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], Mix(7));
        loop.Loop = false;
        Sync();
        AssertClose([0.2f, 0.3f, 0f, 0f, 0f], Mix(5));
    }

    [Fact]
    public void Music_that_is_still_being_made_joins_in_at_its_place_once_ready()
    {
        var music = Source("music", loop: true);
        var pop = Source("late-pop");
        music.Play();
        pop.Play();
        _sounds.Pending.Add("music");
        _sounds.Pending.Add("late-pop");
        Sync();
        Assert.Equal(0f, Mix(100).Max());
        // Time passes on the host while nothing is mixed, so the music's place must follow the
        // engine's clock and not the 100 samples mixed so far.
        _host.Run(0.5f);
        _sounds.Add("music", Enumerable.Range(0, 44100).Select(i => i / 100000f).ToArray());
        _sounds.Add("late-pop", Enumerable.Repeat(0.5f, 44100).ToArray());
        Sync();
        var joined = Mix(2000);
        // The loop joins about half a second in and fades in; the pop is too late to be worth hearing.
        Assert.InRange(joined[1999], (0.5f * 44100 + 1000) / 100000f, (0.55f * 44100 + 2000) / 100000f);
        // The ramp is already near 0.22 at this place, so a first sample close to zero shows the
        // fade-in.
        Assert.True(joined[0] < 0.01f);
    }

    [Fact]
    public void Unknown_sounds_are_reported_and_stay_silent()
    {
        Source("missing").Play();
        Sync();
        Assert.Equal(new[] { "missing" }, _unknown);
        Assert.Equal(0f, Mix(100).Max());
    }

    [Fact]
    public void Pausing_fades_everything_out_and_resuming_brings_it_back()
    {
        Source("dc", loop: true).Play();
        Sync(paused: true);
        // Only the last sample is checked, which leaves the fade time to finish.
        Assert.Equal(0f, Mix(1000)[999]);
        Sync(paused: false);
        Assert.Equal(0.5f, Mix(1000)[999], 4);
    }

    [Fact]
    public void A_destroyed_source_falls_silent()
    {
        var s = Source("dc", loop: true);
        s.Play();
        Sync();
        Component.Destroy(s.Owner);
        // No Stop is called: after this frame the mixer has to notice by itself that the source is
        // gone.
        _host.Frame();
        Sync();
        Assert.Equal(0f, Mix(1000)[999]);
        Sync();
        Assert.Equal(0, _mixer.ActiveVoices);
    }

    [Fact]
    public void Loud_mixes_are_softened_never_past_full_scale()
    {
        // Four sources at 0.5 add up to 2.0, twice full scale.
        for (int i = 0; i < 4; i++) Source("dc", loop: true).Play();
        Sync();
        var mix = Mix(100);
        Assert.All(mix, v => Assert.InRange(v, 0.8f, 1f));
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(18240)]   // between the voice's rate and the mixer's
    [InlineData(16000)]
    public void A_clip_at_any_rate_comes_out_as_its_float_samples_within_16_bit_rounding(int rate)
    {
        // Sample i of the clip sits at time i / rate; between samples the mixer goes in a straight line.
        float[] wave = Enumerable.Range(0, rate / 5).Select(i => 0.7f * MathF.Sin(MathF.Tau * 300f * i / rate)).ToArray();
        _sounds.Add("tone", wave, rate);
        Source("tone").Play();
        Sync();
        var mixed = Mix(4000);
        for (int i = 0; i < mixed.Length; i++)
        {
            double at = i * (double)rate / AudioMixer.SampleRate;
            int j = (int)at;
            // Reads one sample past j, so the wave must outlast the mix: it holds a fifth of a
            // second, more than 4000 mixed samples need.
            float expected = wave[j] + (wave[j + 1] - wave[j]) * (float)(at - j);
            Assert.Equal(expected, mixed[i], HalfStep);
        }
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(18240)]
    public void A_loop_runs_on_round_its_seam_as_one_wave(int rate)
    {
        // Five whole periods: round and round, the loop is one unbroken sine.
        const int length = 1000, periods = 5;
        float[] wave = Enumerable.Range(0, length).Select(i => 0.6f * MathF.Sin(MathF.Tau * periods * i / length)).ToArray();
        _sounds.Add("hum", wave, rate, loop: true);
        Source("hum", loop: true).Play();
        Sync();
        // Long enough for three rounds, crossing the seam at 1000 and 2000. Multiplying before
        // dividing matters: at 18240, with a mixer rate of 44100, it gives 7253 samples, while an
        // early whole-number division would give 6000 and miss the third round's end.
        int samples = 3 * length * AudioMixer.SampleRate / rate;
        var mixed = Mix(samples);
        // A straight line between samples this close misses the sine by at most (2 pi 5 / 1000)^2 / 8 of it.
        float tolerance = 0.6f * 1.3e-4f + Step;
        for (int i = 0; i < mixed.Length; i++)
        {
            double at = i * (double)rate / AudioMixer.SampleRate;
            Assert.Equal(0.6f * MathF.Sin((float)(Math.Tau * periods * (at % length) / length)), mixed[i], tolerance);
        }
    }

    /// <summary>One step of the clips' 16-bit samples.</summary>
    private const float Step = 1f / SoundData.FullScale;

    /// <summary>The most that rounding to 16 bits can move a sample, and a hair for the float sums.</summary>
    private const float HalfStep = 0.5f * Step + 1e-6f;

    private static void AssertClose(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], actual[i], Step);
    }

    /// <summary>
    /// The engine keeps one current runtime per process, so each test's host is released before the
    /// next test builds its own.
    /// </summary>
    public void Dispose() => _host.Dispose();

    private sealed class FakeSounds : ISoundSamples
    {
        private readonly Dictionary<string, SoundData> _ready = new();
        public readonly HashSet<string> Pending = new();

        public void Add(string name, float[] samples, int rate = SoundData.Rate, bool loop = false)
        {
            // A name that becomes ready stops being pending, so the two states never overlap after
            // an Add.
            Pending.Remove(name);
            _ready[name] = SoundData.FromFloats(name, samples, loop, rate);
        }

        /// <summary>
        /// On false the data is only a default value, hence the suppressed null warning; callers
        /// must look at the result first.
        /// </summary>
        public bool TryGet(string name, out SoundData data) => _ready.TryGetValue(name, out data!);

        public bool MayArrive(string name) => Pending.Contains(name);
    }
}
