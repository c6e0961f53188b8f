using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Tells whether to open the audio device. On Linux a machine may have nothing to play sound on
/// (no sound card, no PulseAudio or PipeWire server): it then runs silently without the sound
/// system's noise. Windows and macOS always have their system's output, so the device itself
/// decides there (it says when it cannot open).
/// </summary>
internal static class AudioDeviceProbe
{
    public static bool LooksAvailable(out string reason) =>
        LooksAvailable(SystemKinds.Current, Environment.GetEnvironmentVariable, File.Exists, HasSoundCard, out reason);

    public static bool LooksAvailable(SystemKind system, Func<string, string?> environment, Func<string, bool> fileExists,
        Func<bool> hasSoundCard, out string reason)
    {
        if (system != SystemKind.Linux)
        {
            reason = "the system's sound output";
            return true;
        }
        if (!string.IsNullOrEmpty(environment("PULSE_SERVER")))
        {
            reason = "PULSE_SERVER";
            return true;
        }
        var runtimeDir = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir) &&
            (fileExists(Path.Combine(runtimeDir, "pulse", "native")) || fileExists(Path.Combine(runtimeDir, "pipewire-0"))))
        {
            reason = "sound server";
            return true;
        }
        if (hasSoundCard())
        {
            reason = "sound card";
            return true;
        }
        reason = "no sound card and no sound server";
        return false;
    }

    private static bool HasSoundCard()
    {
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
