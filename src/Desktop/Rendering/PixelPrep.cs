using System.Runtime.CompilerServices;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Readies painted pixels for the atlas: premultiplied alpha (so scaled edges never darken) and a
/// border that repeats the outermost pixels (so filtering never picks up a neighbour's colour).
/// </summary>
public static class PixelPrep
{
    /// <summary>Straight RGBA (top row first) to premultiplied RGBA with <paramref name="pad"/> repeated pixels on every side.</summary>
    public static byte[] PremultiplyAndPad(ReadOnlySpan<byte> rgba, int width, int height, int pad)
    {
        if (rgba.Length < width * height * 4) throw new ArgumentException("Too few pixels for the size", nameof(rgba));
        return PremultiplyAndPad(rgba, width, new VisibleBounds(0, 0, width, height, false), pad);
    }

    /// <summary>
    /// The part <paramref name="part"/> of a picture <paramref name="width"/> pixels wide, premultiplied and padded
    /// as above, in one pass. An opaque part comes out fully solid.
    /// </summary>
    public static byte[] PremultiplyAndPad(ReadOnlySpan<byte> rgba, int width, VisibleBounds part, int pad)
    {
        var output = new byte[PaddedLength(part, pad)];
        PremultiplyAndPad(rgba, width, part, pad, output);
        return output;
    }

    public static int PaddedLength(VisibleBounds part, int pad) => (part.Width + 2 * pad) * (part.Height + 2 * pad) * 4;

    /// <summary>The same into <paramref name="output"/> (<see cref="PaddedLength"/> bytes).</summary>
    public static void PremultiplyAndPad(ReadOnlySpan<byte> rgba, int width, VisibleBounds part, int pad, Span<byte> output)
    {
        int pw = part.Width + 2 * pad, ph = part.Height + 2 * pad;
        for (int y = 0; y < ph; y++)
        {
            int sy = part.Y + Math.Clamp(y - pad, 0, part.Height - 1);
            for (int x = 0; x < pw; x++)
            {
                int sx = part.X + Math.Clamp(x - pad, 0, part.Width - 1);
                Premultiply(rgba, (sy * width + sx) * 4, output, (y * pw + x) * 4, part.Opaque);
            }
        }
    }

    // A picture painted straight into the padded layout: the picture's rows lie inside the border,
    // (width + 2 pad) pixels apart, the border not yet filled.

    /// <summary>True when every pixel of a picture painted inside its border counts as solid (as <see cref="VisibleBounds"/> counts it).</summary>
    public static bool IsSolidInside(ReadOnlySpan<byte> padded, int width, int height, int pad)
    {
        int pw = width + 2 * pad;
        for (int y = 0; y < height; y++)
        {
            var row = padded.Slice(((y + pad) * pw + pad) * 4, width * 4);
            for (int i = 3; i < row.Length; i += 4)
                if (row[i] < VisibleBounds.SolidAlpha) return false;
        }
        return true;
    }

    /// <summary>
    /// A solid picture painted inside its border, readied where it lies: the same pixels as
    /// <see cref="PremultiplyAndPad(ReadOnlySpan{byte}, int, VisibleBounds, int, Span{byte})"/> makes of an opaque
    /// part (its colours as they are, fully solid, the border repeating its outermost pixels).
    /// </summary>
    public static void SolidAndPadInPlace(Span<byte> padded, int width, int height, int pad)
    {
        int pw = width + 2 * pad, rowBytes = pw * 4;
        for (int y = 0; y < height; y++)
        {
            var row = padded.Slice((y + pad) * rowBytes, rowBytes);
            for (int i = pad * 4 + 3; i < (pad + width) * 4; i += 4) row[i] = 255;
            for (int x = 0; x < pad; x++)
            {
                row.Slice(pad * 4, 4).CopyTo(row.Slice(x * 4, 4));
                row.Slice((pad + width - 1) * 4, 4).CopyTo(row.Slice((pad + width + x) * 4, 4));
            }
        }
        for (int y = 0; y < pad; y++)
        {
            padded.Slice(pad * rowBytes, rowBytes).CopyTo(padded.Slice(y * rowBytes, rowBytes));
            padded.Slice((pad + height - 1) * rowBytes, rowBytes).CopyTo(padded.Slice((pad + height + y) * rowBytes, rowBytes));
        }
    }

    /// <summary>A picture painted inside its border, moved to plain rows (width pixels apart) at the start of the same memory.</summary>
    public static void CloseUpInPlace(Span<byte> padded, int width, int height, int pad)
    {
        int pw = width + 2 * pad;
        // Each row moves to an earlier place, so moving them top first never overwrites one still to move.
        for (int y = 0; y < height; y++)
            padded.Slice(((y + pad) * pw + pad) * 4, width * 4).CopyTo(padded.Slice(y * width * 4, width * 4));
    }

    /// <summary>The straight RGBA pixel at byte <paramref name="s"/>, premultiplied, to byte <paramref name="d"/>; made fully solid when <paramref name="opaque"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Premultiply(ReadOnlySpan<byte> rgba, int s, Span<byte> output, int d, bool opaque = false)
    {
        int a = opaque ? 255 : rgba[s + 3];
        output[d] = (byte)((rgba[s] * a + 127) / 255);
        output[d + 1] = (byte)((rgba[s + 1] * a + 127) / 255);
        output[d + 2] = (byte)((rgba[s + 2] * a + 127) / 255);
        output[d + 3] = (byte)a;
    }

    /// <summary>An alpha-only picture (white with coverage, as glyphs are) as premultiplied RGBA.</summary>
    public static byte[] AlphaToPremultiplied(ReadOnlySpan<byte> alpha, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            byte a = alpha[i];
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = rgba[i * 4 + 3] = a;
        }
        return rgba;
    }
}
