using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// The C library's heap. Pictures are painted on several worker threads, and by default every
/// thread that paints keeps a heap arena of its own: tens of megabytes the game never uses again.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    /// <summary>At most two arenas for the whole process. Call first thing, before worker threads start.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own heap rules stand.
        }
    }
}
