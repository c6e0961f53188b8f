namespace BubbleReef.Engine.Rendering;

/// <summary>
/// The frame's draw commands, reused from frame to frame. Sorting by layer is stable: within a
/// layer the hierarchy order (the order of adding) decides.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawCommand> Items => _items.AsSpan(0, Count);

    public ref DrawCommand this[int index] => ref _items[index];

    public void Clear() => Count = 0;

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
        _items.AsSpan(0, Count).Sort(new ByLayer());
    }

    private readonly struct ByLayer : IComparer<DrawCommand>
    {
        public int Compare(DrawCommand a, DrawCommand b)
        {
            int c = a.Layer.CompareTo(b.Layer);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
