using System.Runtime.InteropServices;
using BubbleReef.Engine;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Shows only part of the drawn frame. Swapping buffers leaves the next frame's buffer undefined,
/// so every frame would have to be drawn whole; copying the changed box of the back buffer onto
/// the window instead keeps the back buffer as it is, and the next frame needs to draw only what
/// changed. Used where the X server's GL offers the copy (GLX_MESA_copy_sub_buffer, as software
/// renderers do); elsewhere frames are swapped as usual.
/// </summary>
internal static unsafe partial class PartPresenter
{
    private const string Gl = "libGL.so.1";

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(Gl, EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint CurrentDrawable();

    [LibraryImport(Gl, EntryPoint = "glXQueryExtensionsString")]
    private static partial nint ExtensionsString(nint display, int screen);

    [LibraryImport(Gl, EntryPoint = "glXGetProcAddressARB")]
    private static partial nint ProcAddress(byte* name);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    private static nint s_display, s_drawable;
    private static delegate* unmanaged<nint, nint, int, int, int, int, void> s_copy;

    /// <summary>Whether frames can be shown in part (after <see cref="TryStart"/>).</summary>
    public static bool Available => s_copy != null;

    /// <summary>Looks for the copy on the window's GL context; call once the window is open. False: swap whole frames.</summary>
    public static bool TryStart()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            nint display = CurrentDisplay(), drawable = CurrentDrawable();
            if (display == 0 || drawable == 0) return false;
            var extensions = Marshal.PtrToStringAnsi(ExtensionsString(display, DefaultScreen(display)));
            if (extensions == null || !extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return false;
            nint copy;
            fixed (byte* name = "glXCopySubBufferMESA"u8) copy = ProcAddress(name);
            if (copy == 0) return false;
            s_display = display;
            s_drawable = drawable;
            s_copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Write($"Frames are swapped whole ({e.GetType().Name})");
            return false;
        }
    }

    /// <summary>Puts the box (window pixels from the top left) of the back buffer onto the window; the back buffer keeps its pixels.</summary>
    public static void Show(int x, int y, int width, int height, int windowHeight)
    {
        if (width <= 0 || height <= 0) return;
        // GL counts rows from the bottom.
        // The window's drawable, looked up each time: a window may be given a new one.
        nint drawable = CurrentDrawable();
        s_copy(s_display, drawable != 0 ? drawable : s_drawable, x, windowHeight - (y + height), width, height);
    }
}
