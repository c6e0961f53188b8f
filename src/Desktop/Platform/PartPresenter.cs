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

    [LibraryImport(Gl, EntryPoint = "glXQueryDrawable")]
    private static partial void QueryDrawable(nint display, nint drawable, int attribute, uint* value);

    private const int GlxWidth = 0x801D, GlxHeight = 0x801E;
    private static nint s_frameDrawable;
    private static int s_width, s_height;

    /// <summary>
    /// Asks for the window's drawable and its size as the X server has it now, once a frame before
    /// <see cref="Show"/>: a window manager may have resized the window since the game last heard,
    /// and a box outside the drawable is an error that ends the program.
    /// </summary>
    public static void FrameEnded()
    {
        nint drawable = CurrentDrawable();
        s_frameDrawable = drawable != 0 ? drawable : s_drawable;
        uint w = 0, h = 0;
        QueryDrawable(s_display, s_frameDrawable, GlxWidth, &w);
        QueryDrawable(s_display, s_frameDrawable, GlxHeight, &h);
        s_width = (int)Math.Min(w, int.MaxValue);
        s_height = (int)Math.Min(h, int.MaxValue);
    }

    /// <summary>Puts the box (window pixels from the top left) of the back buffer onto the window; the back buffer keeps its pixels.</summary>
    public static void Show(int x, int y, int width, int height)
    {
        // Inside the drawable as it is now; GL counts rows from the bottom.
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(s_width, x + width), y1 = Math.Min(s_height, y + height);
        if (x1 <= x0 || y1 <= y0) return;
        s_copy(s_display, s_frameDrawable, x0, s_height - y1, x1 - x0, y1 - y0);
    }
}
