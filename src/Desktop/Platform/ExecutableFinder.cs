/*
 * Walks the PATH folders in order and returns the first existing file with an execute bit, or
 * null, which LinkOpener and ScreenAwake take as the tool being absent.
 */
namespace BubbleReef.Desktop.Platform;

/// <summary>Finds a program on the PATH without asking a shell.</summary>
public static class ExecutableFinder
{
    public static string? Find(string name)
    {
        if (OperatingSystem.IsWindows()) return null;
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            // A relative entry such as "." would resolve against the current folder, making the
            // result depend on it.
            if (!Path.IsPathRooted(dir)) continue;
            var candidate = Path.Combine(dir, name);
            try
            {
                if (File.Exists(candidate) && (File.GetUnixFileMode(candidate) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0)
                    return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException) { }
        }
        return null;
    }
}
