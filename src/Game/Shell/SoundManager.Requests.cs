using System.Collections.Concurrent;
using BubbleReef.Engine.Audio;

namespace BubbleReef.Game.Shell;

public sealed partial class SoundManager
{
    private static readonly ConcurrentDictionary<string, string> s_playOps = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, string> s_stopOps = new(StringComparer.Ordinal);

    /// <summary>Plays a sound by name, deferred to the engine's next run of scheduled calls. Case matters.</summary>
    public static void PlaySound(string s) => Instance?.Schedule(OperationName(s_playOps, "Play_", s), 0f);

    /// <summary>Stops a sound by name, deferred like <see cref="PlaySound"/>.</summary>
    public static void StopSound(string s) => Instance?.Schedule(OperationName(s_stopOps, "Stop_", s), 0f);

    /// <summary>Whether one of the tool sounds the table marks as answered plays right now; false for every other name or with effects off.</summary>
    public static bool IsSoundPlaying(string s)
    {
        if (soundOn != 1) return false;
        int row = RowOf(s);
        if (row < 0 || !Sounds[row].Answered) return false;
        var source = Instance?.Sources[row];
        return source != null && source.IsPlaying;
    }

    /// <summary>Mutes the source of every direct child; they go on playing silently.</summary>
    public void MuteAllSounds() => SetMute(true);

    public void UnmuteAllSounds() => SetMute(false);

    private void SetMute(bool mute)
    {
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            var source = Owner.GetChild(i).GetComponent<AudioSource>();
            if (source != null) source.Mute = mute;
        }
    }

    // Names come from scene data; the operation name is made once per name, not per request.
    private static string OperationName(ConcurrentDictionary<string, string> cache, string prefix, string name) =>
        cache.TryGetValue(name, out var op) ? op : cache.GetOrAdd(name, prefix + name);
}
