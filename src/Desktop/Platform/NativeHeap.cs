using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// The C library's heap. Pictures are painted on several worker threads, and by default every
/// thread that paints keeps a heap arena of its own: tens of megabytes the game never uses again.
/// Big blocks (painted pixels, the rasteriser's textures) are also kept out of the heap proper:
/// by default the C library raises its "map it separately" size every time such a block is freed,
/// after which every later picture lands in the heap and the heap never shrinks again.
/// Once a scene has settled, the top of the heap is given back only past <see cref="KeptTopBytes"/>
/// free: the rasteriser takes and frees a few megabytes of small blocks on every frame it draws,
/// and giving them back each time (and taking fresh, zeroed pages again on the next frame) cost a
/// quarter of a calm screen's processor time. Those pages are in use on every drawn frame anyway.
/// While a scene is made and its pictures painted the top is given back at once, as before.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Blocks from this size up get pages of their own, given back to the system when freed.</summary>
    public const int BigBlockBytes = 128 * 1024;

    /// <summary>Free bytes at the top of the heap kept for the next frame rather than given back.</summary>
    public const int KeptTopBytes = 16 * 1024 * 1024;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    private static bool s_noTrim, s_noOptions;

    /// <summary>Keeps the free top of the heap for the next frames (a settled scene), or gives it back at once (a scene being made).</summary>
    public static void KeepTopForFrames(bool keep)
    {
        if (s_noOptions || !OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(TrimThreshold, keep ? KeptTopBytes : BigBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_noOptions = true;
        }
    }

    /// <summary>
    /// Gives the system back the free pages inside the heap, not only at its top: painting and
    /// speaking leave many small blocks freed between ones still in use. A few milliseconds.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (s_noTrim || !OperatingSystem.IsLinux()) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_noTrim = true;
        }
    }

    /// <summary>
    /// At most two arenas for the whole process, and big blocks always mapped on their own.
    /// Call first thing, before worker threads start.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            MallOpt(ArenaMax, 2);
            MallOpt(MmapThreshold, BigBlockBytes);
            MallOpt(TrimThreshold, BigBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own heap rules stand.
        }
    }
}
