namespace BubbleReef.Desktop.Window;

/// <summary>
/// Tells, before the window library is asked, whether a window can be opened at all: without a
/// display the library would crash the process instead of failing.
/// </summary>
internal static class DisplayProbe
{
    public const string NoDisplayMessage = "no display: set DISPLAY or run under xvfb-run";

    /// <summary>True when a display is named and, for a local X display, its socket exists.</summary>
    public static bool HasDisplay(Func<string, string?> environment, Func<string, bool> fileExists)
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return true;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display)) return false;
        // ":0", ":99.0" or "unix:1" is a local server listening on its socket; a host name is left to the library.
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        var host = display[..colon];
        if (host.Length > 0 && host != "unix") return true;
        var number = display[(colon + 1)..].Split('.')[0];
        return number.Length > 0 && number.All(char.IsAsciiDigit) && fileExists($"/tmp/.X11-unix/X{number}");
    }
}
