/*
 * Encodes the pixels in memory first and touches the disk only afterwards, so a failed encoding
 * leaves an existing file as it was.
 */
using SkiaSharp;

namespace BubbleReef.Desktop.Export;

/// <summary>Encodes straight RGBA pixels (top row first) as a PNG file, written atomically.</summary>
public static class PngWriter
{
    public static void Write(string path, byte[] rgba, int width, int height)
    {
        var bytes = Encode(rgba, width, height);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // The temporary file lies beside the target, so the move stays in one folder and readers
        // do not meet a half-written picture.
        var tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // Copies no more than the bitmap holds; surplus bytes are ignored.
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), Math.Min(rgba.Length, width * height * 4));
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100) ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }
}
