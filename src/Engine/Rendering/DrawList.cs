namespace BubbleReef.Engine.Rendering;

/// <summary>
/// The frame's draw commands, reused from frame to frame. Sorting by layer is stable: within a
/// layer the hierarchy order (the order of adding) decides.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private ClipShape[] _clipShapes = new ClipShape[16];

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
