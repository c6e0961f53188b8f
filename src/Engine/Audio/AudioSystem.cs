using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Audio;

/// <summary>
/// The sources that have played this run, for the device's mixer to follow; the run's voice;
/// and the levels every source answers to: a gain per bus and one ceiling no sound goes above.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    /// <summary>How many buses there are; a source names its bus by number.</summary>
    public const int BusCount = 4;

    private readonly List<AudioSource> _sources = new(64);
    private readonly float[] _busGains = [1f, 1f, 1f, 1f];

    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>Speaks lines of text; silent unless the host installs a voice.</summary>
    public ISpeechVoice Speech { get; set; } = SilentVoice.Instance;

    /// <summary>No source plays louder than this (0 to 1), whatever its own volume and bus.</summary>
    public float VolumeCeiling { get; set; } = 1f;

    public float BusGain(int bus) => (uint)bus < BusCount ? _busGains[bus] : 1f;

    public void SetBusGain(int bus, float gain)
    {
        if ((uint)bus < BusCount) _busGains[bus] = Math.Clamp(gain, 0f, 1f);
    }

    /// <summary>The gain a source is heard at: its volume on its bus, under the ceiling; silent when muted.</summary>
    public float EffectiveVolume(AudioSource source)
    {
        if (source.Mute) return 0f;
        float v = Math.Clamp(source.Volume, 0f, 1f) * BusGain(source.Bus);
        return Math.Min(v, Math.Clamp(VolumeCeiling, 0f, 1f));
    }

    internal static void Register(AudioSource source)
    {
        var s = Runtime.Current.GetSystem<AudioSystem>();
        if (!s._sources.Contains(source)) s._sources.Add(source);
    }

    internal static void Unregister(AudioSource source) => Runtime.Current.FindSystem<AudioSystem>()?._sources.Remove(source);
}
