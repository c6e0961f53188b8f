using BubbleReef.Engine.Audio;

namespace BubbleReef.Game.Shell;

public sealed partial class SoundManager
{
    private static readonly Dictionary<string, string> s_playOps = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> s_stopOps = new(StringComparer.Ordinal);

    /// <summary>Plays a sound by name, deferred to the engine's next run of scheduled calls. Case matters.</summary>
    public static void PlaySound(string s) => Instance?.Schedule(OperationName(s_playOps, "Play_", s), 0f);

    /// <summary>Stops a sound by name, deferred like <see cref="PlaySound"/>.</summary>
    public static void StopSound(string s) => Instance?.Schedule(OperationName(s_stopOps, "Stop_", s), 0f);

    /// <summary>Whether one of the nine tool sounds plays right now; false for every other name or with effects off.</summary>
    public static bool IsSoundPlaying(string s)
    {
        if (soundOn != 1) return false;
        var sm = Instance;
        if (sm == null) return false;
        AudioSource? source = s switch
        {
            "PoppingHook" => sm.poppingHook,
            "Scissors" => sm.scissors,
            "Dryer" => sm.dryer,
            "Thermometer" => sm.thermometer,
            "Laser" => sm.laser,
            "Hammering" => sm.hammering,
            "Sponge" => sm.sponge,
            "Spray" => sm.spray,
            "Electroshock" => sm.electroshock,
            _ => null,
        };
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
    private static string OperationName(Dictionary<string, string> cache, string prefix, string name)
    {
        if (!cache.TryGetValue(name, out var op))
        {
            op = prefix + name;
            cache[name] = op;
        }
        return op;
    }

    internal static void ResetForNewRun()
    {
        musicOn = 1;
        soundOn = 1;
        instance = null;
    }
}
