using System.Diagnostics;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Where this person keeps their own pictures. On Linux the desktop's answer to
/// <c>xdg-user-dir PICTURES</c> (the program run with one argument, no shell), taken only when it
/// is one absolute folder that exists and is not the home folder itself (the answer when no
/// pictures folder is set); otherwise ~/Pictures. Windows: the system's My Pictures; macOS: ~/Pictures.
/// </summary>
public static class PicturesFolder
{
    public const string AskProgram = "xdg-user-dir";
    public const int AskTimeoutMs = 3000;

    /// <summary>The folder on this system, made when it is ~/Pictures and missing; null when there is none.</summary>
    public static string? ForThisSystem()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var system = SystemKinds.Current;
        var chosen = Choose(system, system == SystemKind.Linux ? AskDesktop : () => null, home,
            Environment.GetFolderPath(Environment.SpecialFolder.MyPictures), Directory.Exists);
        if (chosen == null) return null;
        try
        {
            Directory.CreateDirectory(chosen);
            return chosen;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The choice, from the system and its inputs (the desktop's answer, home, the system's own pictures folder, what exists).</summary>
    public static string? Choose(SystemKind system, Func<string?> askDesktop, string? home, string? systemPictures, Func<string, bool> folderExists)
    {
        if (system == SystemKind.Windows) return IsUsable(systemPictures, folderExists, windows: true) ? systemPictures : null;
        string? homeFull = string.IsNullOrWhiteSpace(home) || !home.StartsWith('/') ? null : home.TrimEnd('/');
        if (system == SystemKind.Linux)
        {
            var answer = Clean(askDesktop());
            if (answer != null && answer.StartsWith('/') && answer != homeFull && answer != "/" && IsUsable(answer, folderExists, windows: false))
                return answer;
        }
        return homeFull == null ? null : homeFull + "/Pictures";
    }

    /// <summary>The first line of the answer, trimmed; null when it holds anything that is no part of a plain path.</summary>
    private static string? Clean(string? answer)
    {
        if (answer == null) return null;
        int end = answer.IndexOf('\n');
        var line = (end >= 0 ? answer[..end] : answer).Trim();
        if (line.Length == 0 || line.Length > 4096) return null;
        foreach (char c in line)
            if (char.IsControl(c)) return null;
        var parts = line.Split('/');
        foreach (var part in parts)
            if (part == "..") return null;
        return line.Length > 1 ? line.TrimEnd('/') : line;
    }

    private static bool IsUsable(string? path, Func<string, bool> folderExists, bool windows)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        if (!windows && !path.StartsWith('/')) return false;
        // A drive path (C:\ or C:/) or a network share, judged the same way on any system.
        if (windows && !((path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') || path.StartsWith(@"\\", StringComparison.Ordinal))) return false;
        return folderExists(path);
    }

    /// <summary>Runs xdg-user-dir PICTURES: the program from the PATH, one argument, its output read with a time limit.</summary>
    private static string? AskDesktop()
    {
        var program = ExecutableFinder.Find(AskProgram);
        if (program == null) return null;
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("PICTURES");
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(AskTimeoutMs))
            {
                try { process.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            return process.ExitCode == 0 && output.Wait(AskTimeoutMs) ? output.Result : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
