using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Clears only the colour of the frame. The game never tests depth, and on a software rasteriser
/// clearing the depth buffer too fills a second window's worth of memory every frame (and keeps
/// those pages resident).
/// </summary>
internal static partial class GlClear
{
    private const uint ColorBufferBit = 0x4000;

    [LibraryImport("libGL.so.1", EntryPoint = "glClearColor")]
    private static partial void ClearColor(float r, float g, float b, float a);

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void Clear(uint mask);

    private static bool s_fallback;

    /// <summary>Clears the frame's colour to the given one; falls back to the window library's clear where GL cannot be called.</summary>
    public static void ColourOnly(Raylib_cs.Color colour)
    {
        if (!s_fallback && OperatingSystem.IsLinux())
        {
            try
            {
                ClearColor(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);
                Clear(ColorBufferBit);
                return;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                s_fallback = true;
            }
        }
        Raylib_cs.Raylib.ClearBackground(colour);
    }
}
