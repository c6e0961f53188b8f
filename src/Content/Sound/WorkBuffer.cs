using System.Runtime.InteropServices;

namespace BubbleReef.Content.Sound;

/// <summary>
/// Zeroed float samples outside the managed heap, for the time it takes to make one clip: a song
/// needs megabytes of them, and they go back to the system the moment the clip is made instead
/// of waiting for a collection.
/// </summary>
internal sealed unsafe class WorkBuffer : IDisposable
{
    private float* _at;

    public WorkBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _at = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, length), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span => _at != null ? new Span<float>(_at, Length) : throw new ObjectDisposedException(nameof(WorkBuffer));

    public void Dispose()
    {
        if (_at == null) return;
        NativeMemory.Free(_at);
        _at = null;
    }
}
