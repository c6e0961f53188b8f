using BubbleReef.Desktop.Platform;

namespace BubbleReef.Desktop.Files;

/// <summary>Where the player's settings and the log live: where each system keeps an application's own files.</summary>
public static class DataFolder
{
    /// <summary>The folder's name on Linux (lower case, the Unix way), kept so an existing folder stays in use.</summary>
    public const string AppFolderName = "bubble-reef";

    /// <summary>The folder's name on Windows and macOS, as those systems show application folders.</summary>
    public const string AppDisplayName = "Bubble Reef";

    /// <summary>The folder for this run on this system.</summary>
    public static string Resolve(string? dataDirOption, Func<string, string?> environment) =>
        Resolve(dataDirOption, SystemKinds.Current, environment, () => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// --data-dir when given. Otherwise, on Linux: $XDG_DATA_HOME/bubble-reef (only an absolute
    /// XDG_DATA_HOME counts), else ~/.local/share/bubble-reef; on Windows: %LOCALAPPDATA%\Bubble Reef,
    /// else %USERPROFILE%\AppData\Local\Bubble Reef; on macOS: ~/Library/Application Support/Bubble Reef.
    /// The system's paths are joined in the system's own way, so each system's inputs can be tried anywhere.
    /// </summary>
    public static string Resolve(string? dataDirOption, SystemKind system, Func<string, string?> environment, Func<string?> userProfile)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOption)) return Path.GetFullPath(dataDirOption);
        if (system == SystemKind.Windows)
        {
            var local = environment("LOCALAPPDATA");
            if (IsWindowsRooted(local)) return WindowsJoin(local!, AppDisplayName);
            var profile = environment("USERPROFILE");
            if (!IsWindowsRooted(profile)) profile = userProfile();
            if (!IsWindowsRooted(profile)) profile = Directory.GetCurrentDirectory();
            return WindowsJoin(profile!, "AppData", "Local", AppDisplayName);
        }
        if (system == SystemKind.Linux)
        {
            var xdg = environment("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && xdg.StartsWith('/')) return UnixJoin(xdg, AppFolderName);
        }
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = userProfile();
        if (string.IsNullOrWhiteSpace(home)) home = Directory.GetCurrentDirectory();
        return system == SystemKind.MacOS
            ? UnixJoin(home, "Library", "Application Support", AppDisplayName)
            : UnixJoin(home, ".local", "share", AppFolderName);
    }

    /// <summary>A drive path (C:\ or C:/) or a network share (\\server\share).</summary>
    private static bool IsWindowsRooted(string? path) =>
        !string.IsNullOrWhiteSpace(path) &&
        ((path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') ||
         path.StartsWith(@"\\", StringComparison.Ordinal));

    private static string WindowsJoin(string root, params string[] parts) =>
        string.Join('\\', parts.Prepend(root.TrimEnd('\\', '/')));

    private static string UnixJoin(string root, params string[] parts) =>
        string.Join('/', parts.Prepend(root.TrimEnd('/')));
}
