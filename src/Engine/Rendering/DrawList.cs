using System.Numerics;

namespace BubbleReef.Engine.Rendering;

/// <summary>
/// The frame's draw commands, reused from frame to frame. Sorting by layer is stable: within a
/// layer the hierarchy order (the order of adding) decides. A tint (<see cref="AddTint"/>)
/// darkens every command drawn before it once the list is sorted (<see cref="ApplyTints"/>).
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private ClipShape[] _clipShapes = new ClipShape[16];
    private Tint[] _tints = new Tint[4];
    private int _tintCount;

    /// <summary>Where a tint stands in the drawing order, and the colour it multiplies by.</summary>
    private readonly record struct Tint(int Layer, int Sequence, Vector3 Color);

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public ref DrawCommand this[int index] => ref _items[index];

    /// <summary>The clip shapes that commands refer to through <see cref="DrawCommand.ClipShape"/>.</summary>
    public ReadOnlySpan<ClipShape> ClipShapes => _clipShapes.AsSpan(0, ClipShapeCount);

    public int ClipShapeCount { get; private set; }

    public void Clear()
    {
        Count = 0;
        ClipShapeCount = 0;
        _tintCount = 0;
    }

    /// <summary>
    /// Multiplies the red, green and blue of every command that ends up drawn before this point
    /// (lower layers, and this layer's commands added so far) by <paramref name="color"/>, as a
    /// multiplying layer over the whole frame would, without a pixel of its own to fill.
    /// </summary>
    public void AddTint(Vector3 color, int layer)
    {
        if (_tintCount == _tints.Length) Array.Resize(ref _tints, _tints.Length * 2);
        _tints[_tintCount++] = new Tint(layer, Count, color);
    }

    /// <summary>Applies the tints to the sorted list; each applies once.</summary>
    public void ApplyTints()
    {
        for (int t = 0; t < _tintCount; t++)
        {
            var tint = _tints[t];
            var scale = new Vector4(tint.Color, 1f);
            for (int i = 0; i < Count; i++)
            {
                ref var c = ref _items[i];
                if (c.Layer > tint.Layer || (c.Layer == tint.Layer && c.Sequence >= tint.Sequence)) break;
                c.Color *= scale;
            }
        }
        _tintCount = 0;
    }

    /// <summary>Adds a clip shape; the result is the value for <see cref="DrawCommand.ClipShape"/>.</summary>
    public int AddClipShape(in ClipShape shape)
    {
        if (ClipShapeCount == _clipShapes.Length) Array.Resize(ref _clipShapes, _clipShapes.Length * 2);
        _clipShapes[ClipShapeCount++] = shape;
        return ClipShapeCount;
    }

    public ref DrawCommand Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        ref var c = ref _items[Count];
        c = default;
        c.Sequence = Count;
        c.FillAmount = 1f;
        Count++;
        return ref c;
    }

    public void Sort()
    {
        bool sorted = true;
        for (int i = 1; i < Count; i++)
        {
            if (_items[i].Layer < _items[i - 1].Layer) { sorted = false; break; }
        }
        if (sorted) return;
        // A cached delegate: sorting with a comparer object would box it on every frame.
        _items.AsSpan(0, Count).Sort(s_byLayer);
    }

    private static readonly Comparison<DrawCommand> s_byLayer = static (a, b) =>
    {
        int c = a.Layer.CompareTo(b.Layer);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };
}
