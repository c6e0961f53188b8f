using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Window;

/// <summary>
/// Tells, before the window library loads them, whether the system libraries a window needs on
/// Linux are there: without them the window library would crash the process instead of failing.
/// </summary>
internal static class LibraryProbe
{
    /// <summary>One library the window needs: any of its file names will do.</summary>
    public sealed record Need(string What, string[] Files, string Package);

    public static readonly Need[] Needs =
    [
        new("the X11 library", ["libX11.so.6"], "libx11-6"),
        // The window library asks for GLX through any of these, in this order.
        new("the OpenGL library", ["libGLX.so.0", "libGL.so.1", "libGL.so"], "libgl1 libgl1-mesa-dri"),
    ];

    /// <summary>The message for the first library that cannot be loaded, or null when all of them load.</summary>
    public static string? Missing(Func<string, bool> canLoad)
    {
        if (!OperatingSystem.IsLinux()) return null;
        foreach (var need in Needs)
        {
            if (need.Files.Any(canLoad)) continue;
            return $"{need.What} ({need.Files[0]}) is missing, so no window can be opened: " +
                   $"install it with 'sudo apt-get install {need.Package}'";
        }
        return null;
    }

    /// <summary>Loads the library the way the window library will; it stays loaded for it.</summary>
    public static bool CanLoad(string file) => NativeLibrary.TryLoad(file, out _);
}
