using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Platform;

/// <summary>
/// Lets a one-channel texture read as four equal channels. A glyph sheet is only coverage: kept
/// as one byte a pixel and read as (c, c, c, c) it draws exactly like premultiplied white RGBA,
/// in a quarter of the memory.
/// </summary>
internal static partial class GlSwizzle
{
    private const uint Texture2D = 0x0DE1;
    private const uint TextureSwizzleRgba = 0x8E46;
    private const int Red = 0x1903;
    private const uint NoError = 0;

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteriv")]
    private static unsafe partial void TexParameteriv(uint target, uint name, int* values);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetError")]
    private static partial uint GetError();

    private static bool s_unavailable;

    /// <summary>Makes every channel of the texture read its red one; false where GL cannot do it (the caller keeps four channels then).</summary>
    public static unsafe bool AllFromRed(uint textureId)
    {
        if (s_unavailable || !OperatingSystem.IsLinux() || textureId == 0) return false;
        try
        {
            while (GetError() != NoError) { }
            int* mask = stackalloc int[4] { Red, Red, Red, Red };
            BindTexture(Texture2D, textureId);
            TexParameteriv(Texture2D, TextureSwizzleRgba, mask);
            BindTexture(Texture2D, 0);
            if (GetError() == NoError) return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
        s_unavailable = true;
        return false;
    }
}
