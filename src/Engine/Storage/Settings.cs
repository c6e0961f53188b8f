using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Storage;

/// <summary>
/// The stored settings of the device, for components. A key is read from and written to the store
/// that holds it: the player's own while one is set (<see cref="ProfileSettings"/>), else the device's.
/// </summary>
public static class Settings
{
    private static SettingsStore Device => Runtime.Current.Settings ??= new SettingsStore();
    private static SettingsStore Store(string key) => Runtime.Current.GetSystem<ProfileSettings>().For(Device, key);

    public static bool HasKey(string key) => Store(key).HasKey(key);
    public static int GetInt(string key, int fallback = 0) => Store(key).GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store(key).GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store(key).GetString(key, fallback);
    public static bool TryGetInt(string key, out int value) => Store(key).TryGetInt(key, out value);
    public static bool TryGetString(string key, out string value) => Store(key).TryGetString(key, out value);
    public static void SetInt(string key, int value) => Store(key).SetInt(key, value);
    public static void SetFloat(string key, float value) => Store(key).SetFloat(key, value);
    public static void SetString(string key, string value) => Store(key).SetString(key, value);
    public static void DeleteKey(string key) => Store(key).DeleteKey(key);

    /// <summary>Writes the device's store, and the player's when it holds changes; false when either could not be saved.</summary>
    public static bool Flush()
    {
        bool device = Device.Flush();
        var own = Runtime.Current.GetSystem<ProfileSettings>().Store;
        bool player = own == null || !own.IsDirty || own.Flush();
        return device && player;
    }
}
