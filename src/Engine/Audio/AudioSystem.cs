using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Audio;

/// <summary>The sources that have played this run, for the device's mixer to follow.</summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioSource> _sources = new(64);

    public IReadOnlyList<AudioSource> Sources => _sources;

    internal static void Register(AudioSource source)
    {
        var s = Runtime.Current.GetSystem<AudioSystem>();
        if (!s._sources.Contains(source)) s._sources.Add(source);
    }

    internal static void Unregister(AudioSource source) => Runtime.Current.FindSystem<AudioSystem>()?._sources.Remove(source);
}
