using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Storage;

/// <summary>
/// A store of its own for the one who plays now, beside the device's: while it is set, every key
/// the device does not keep for everyone is read from and written to it, and the device's store
/// keeps the shared keys. With none set the device's store holds everything, as it always has.
/// Which keys are shared is the game's to say; any other key, also one added later, is the player's.
/// </summary>
public sealed class ProfileSettings : EngineSystem
{
    private readonly HashSet<string> _shared = new(StringComparer.Ordinal);

    /// <summary>The player's own store; null while the device's store holds every key.</summary>
    public SettingsStore? Store { get; set; }

    /// <summary>The key is the device's, kept once for every player.</summary>
    public void Share(string key) => _shared.Add(key);

    public bool IsShared(string key) => _shared.Contains(key);

    /// <summary>The store that holds this key now.</summary>
    public SettingsStore For(SettingsStore device, string key) =>
        Store != null && !_shared.Contains(key) ? Store : device;
}
