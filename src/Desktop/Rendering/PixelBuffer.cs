using System.Runtime.InteropServices;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Pixels on their way to the atlas, outside the managed heap: a big picture is megabytes that
/// would otherwise wait as garbage for a full collection. Freed as soon as they are uploaded.
/// </summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private byte* _data;

    public PixelBuffer(int length)
    {
        Length = length;
        _data = (byte*)NativeMemory.Alloc((nuint)length);
    }

    public int Length { get; }

    /// <summary>Where the pixels start, for a painter that writes them straight in.</summary>
    public IntPtr Pointer => _data == null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : (IntPtr)_data;

    public Span<byte> Span => _data == null ? throw new ObjectDisposedException(nameof(PixelBuffer)) : new Span<byte>(_data, Length);

    public void Dispose()
    {
        if (_data == null) return;
        NativeMemory.Free(_data);
        _data = null;
        GC.SuppressFinalize(this);
    }

    ~PixelBuffer() => Dispose();
}
