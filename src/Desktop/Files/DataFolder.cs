namespace BubbleReef.Desktop.Files;

/// <summary>Where the player's settings and the log live.</summary>
public static class DataFolder
{
    public const string AppFolderName = "bubble-reef";

    /// <summary>
    /// --data-dir when given; else $XDG_DATA_HOME/bubble-reef (only an absolute XDG_DATA_HOME
    /// counts); else ~/.local/share/bubble-reef.
    /// </summary>
    public static string Resolve(string? dataDirOption, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOption)) return Path.GetFullPath(dataDirOption);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrWhiteSpace(home)) home = Directory.GetCurrentDirectory();
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
