using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Platform;

/// <summary>What the window's OpenGL context says of itself. Call with the window open.</summary>
internal static partial class GlInfo
{
    private const uint GlRenderer = 0x1F01;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    /// <summary>
    /// A guess before the window exists, for pictures painted early: software when a Linux machine
    /// has no graphics device or software drawing is asked for, otherwise null (unknown).
    /// </summary>
    public static string? RendererBeforeWindow()
    {
        // Windows and macOS have no /dev/dri: their drivers are only known once the window is open.
        if (!OperatingSystem.IsLinux()) return null;
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return "software (LIBGL_ALWAYS_SOFTWARE)";
        try
        {
            if (!Directory.Exists("/dev/dri") || Directory.GetFiles("/dev/dri", "renderD*").Length == 0) return "software (no graphics device)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }

    /// <summary>The renderer's name ("llvmpipe (LLVM 15.0.6, 256 bits)"), or null when it cannot be asked.</summary>
    public static string? Renderer()
    {
        try
        {
            var p = GetString(GlRenderer);
            return p == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(p);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
