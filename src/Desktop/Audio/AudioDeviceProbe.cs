namespace BubbleReef.Desktop.Audio;

/// <summary>
/// Tells whether this machine has anything to play sound on (a sound card, or a PulseAudio or
/// PipeWire server), so a machine without one runs silently without the sound system's noise.
/// </summary>
internal static class AudioDeviceProbe
{
    public static bool LooksAvailable(out string reason)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            reason = "PULSE_SERVER";
            return true;
        }
        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtimeDir) &&
            (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0"))))
        {
            reason = "sound server";
            return true;
        }
        try
        {
            if (Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any())
            {
                reason = "sound card";
                return true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        reason = "no sound card and no sound server";
        return false;
    }
}
