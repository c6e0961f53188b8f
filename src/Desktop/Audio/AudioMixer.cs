using BubbleReef.Content.Sound;
using BubbleReef.Engine.Audio;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Mixes the game's audio sources into one mono stream at 44.1 kHz, reading each clip's 16-bit
/// samples at the clip's own rate. The main thread follows the sources once a frame
/// (<see cref="Sync"/>): every change of a source's play count is a (re)start, and stop, loop,
/// mute and volume (with the source's bus and the ceiling) are read as they are. The device's
/// thread pulls samples (<see cref="Mix"/>). Gains glide over a few milliseconds so starts and
/// stops never click.
/// </summary>
internal sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 48;

    /// <summary>A one-shot sound whose samples arrive later than this after its start is not played at all.</summary>
    public const float LateStartLimitSeconds = 0.25f;

    /// <summary>Gain change per sample (about 6 ms from silence to full).</summary>
    private const float GainStep = 1f / 256f;

    /// <summary>Where the soft clip of the mix begins: louder samples are bent down towards full scale.</summary>
    internal const float ClipKnee = 0.8f;

    /// <summary>From the clips' 16-bit samples to the stream's -1..1.</summary>
    private const float ToFloat = 1f / SoundData.FullScale;

    private readonly object _gate = new();
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private int _stamp;
    private float _master = 1f;
    private float _masterTarget = 1f;

    public AudioMixer()
    {
        for (int i = 0; i < _voices.Length; i++) _voices[i] = new Voice();
    }

    /// <summary>Called with a sound name that will never have samples, once per sync it is asked for.</summary>
    public Action<string>? UnknownSound { get; set; }

    /// <summary>Voices bound to a source right now (tests and the bench).</summary>
    public int ActiveVoices
    {
        get
        {
            lock (_gate)
            {
                int n = 0;
                foreach (var v in _voices) if (v.Source != null) n++;
                return n;
            }
        }
    }

    /// <summary>Follows the sources; call once per frame on the main thread.</summary>
    public void Sync(IReadOnlyList<AudioSource> sources, ISoundSamples samples, bool paused)
    {
        lock (_gate)
        {
            _stamp++;
            _masterTarget = paused ? 0f : 1f;
            for (int i = 0; i < sources.Count; i++)
            {
                var src = sources[i];
                bool playing = src.IsPlaying;
                var v = Find(src);
                if (v == null)
                {
                    if (!playing) continue;
                    v = FreeVoice();
                    if (v == null) continue;
                    v.Source = src;
                    v.PlayCount = src.PlayCount - 1;
                }
                v.SeenStamp = _stamp;
                v.Loop = src.Loop;
                v.TargetGain = src.EffectiveVolume;

                if (src.PlayCount != v.PlayCount)
                {
                    v.PlayCount = src.PlayCount;
                    Start(v, src, samples, fresh: true);
                }
                else if (playing && v.WaitingForSamples)
                {
                    Start(v, src, samples, fresh: false);
                }

                if (!playing)
                {
                    v.WaitingForSamples = false;
                    v.Releasing = true;
                    v.TargetGain = 0f;
                    if (!v.Sounding || v.Gain <= 0f) v.Clear();
                }
            }

            // Sources that left the list (destroyed) fall silent.
            foreach (var v in _voices)
            {
                if (v.Source == null || v.SeenStamp == _stamp) continue;
                v.TargetGain = 0f;
                v.Releasing = true;
                v.WaitingForSamples = false;
                if (!v.Sounding || v.Gain <= 0f) v.Clear();
            }
        }
    }

    private void Start(Voice v, AudioSource src, ISoundSamples samples, bool fresh)
    {
        var clip = src.Clip;
        v.Sounding = false;
        v.WaitingForSamples = false;
        v.Releasing = false;
        if (clip == null) return;
        if (!samples.TryGet(clip.Id, out var data))
        {
            if (samples.MayArrive(clip.Id)) v.WaitingForSamples = true;
            else UnknownSound?.Invoke(clip.Id);
            return;
        }
        if (data.Samples.Length == 0) return;
        v.Samples = data.Samples;
        v.Step = data.SampleRate / (double)SampleRate;
        float late = fresh ? 0f : src.PlayPosition;
        double cursor = late * (double)data.SampleRate;
        if (cursor >= data.Samples.Length)
        {
            if (!src.Loop) return;
            cursor %= data.Samples.Length;
        }
        if (!fresh && !src.Loop && late > LateStartLimitSeconds) return;
        v.Cursor = cursor;
        v.Sounding = true;
        // A sound starting at its beginning starts at full gain; one joining late fades in.
        v.Gain = fresh ? v.TargetGain : 0f;
    }

    private Voice? Find(AudioSource src)
    {
        foreach (var v in _voices)
            if (ReferenceEquals(v.Source, src)) return v;
        return null;
    }

    private Voice? FreeVoice()
    {
        foreach (var v in _voices)
            if (v.Source == null) return v;
        return null;
    }

    /// <summary>Fills the buffer with the next samples; runs on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var v in _voices)
            {
                if (!v.Sounding || v.Samples == null) continue;
                MixVoice(v, output);
            }
            float master = _master, target = _masterTarget;
            for (int i = 0; i < output.Length; i++)
            {
                if (master != target) master = MathF.Abs(target - master) <= GainStep ? target : master + MathF.Sign(target - master) * GainStep;
                output[i] = SoftClip(output[i] * master);
            }
            _master = master;
        }
    }

    private static void MixVoice(Voice v, Span<float> output)
    {
        var s = v.Samples!;
        int length = s.Length;
        double cursor = v.Cursor, step = v.Step;
        float gain = v.Gain, target = v.TargetGain;
        for (int i = 0; i < output.Length; i++)
        {
            if (gain != target) gain = MathF.Abs(target - gain) <= GainStep ? target : gain + MathF.Sign(target - gain) * GainStep;
            int index = (int)cursor;
            float sample;
            if (step == 1.0) sample = s[index];
            else
            {
                // Between two samples, on the way round from the last to the first in a loop.
                float frac = (float)(cursor - index);
                int next = index + 1 < length ? index + 1 : (v.Loop ? 0 : index);
                sample = s[index] + (s[next] - s[index]) * frac;
            }
            output[i] += sample * (gain * ToFloat);
            cursor += step;
            if (cursor >= length)
            {
                if (v.Loop) cursor -= length;
                else
                {
                    v.Sounding = false;
                    break;
                }
            }
        }
        v.Cursor = cursor;
        v.Gain = gain;
        if (v.Releasing && gain <= 0f) v.Sounding = false;
    }

    private static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= ClipKnee) return x;
        float over = ClipKnee + (1f - ClipKnee) * MathF.Tanh((a - ClipKnee) / (1f - ClipKnee));
        return MathF.CopySign(over, x);
    }
}
