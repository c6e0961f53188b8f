/*
 * Forwards static calls to the settings store held by the current runtime, so components need no
 * reference to it.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Storage;

/// <summary>The stored settings of the device, for components.</summary>
public static class Settings
{
    /// <summary>
    /// A runtime without a store gets a memory-only one here, whose values last no longer than the
    /// store and never reach the disk.
    /// </summary>
    private static SettingsStore Store => Runtime.Current.Settings ??= new SettingsStore();

    public static bool HasKey(string key) => Store.HasKey(key);
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    /// <summary>
    /// Reading can also write: the text "12" is stored back as the int 12, which marks the store
    /// dirty.
    /// </summary>
    public static bool TryGetInt(string key, out int value) => Store.TryGetInt(key, out value);
    public static bool TryGetString(string key, out string value) => Store.TryGetString(key, out value);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    /// <summary>
    /// Drops the store's success result; when a file error stops the save, the store logs it and
    /// stays dirty.
    /// </summary>
    public static void Flush() => Store.Flush();
}
