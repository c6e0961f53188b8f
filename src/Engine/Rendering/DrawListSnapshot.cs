namespace BubbleReef.Engine.Rendering;

/// <summary>
/// The last drawn frame's commands, kept to tell whether a new frame would draw the very same
/// picture: then the window keeps what it shows and the frame is not drawn again. Every field of a
/// command takes part, so a change of any kind (a move, a colour, a fill, a text, a clip) is seen.
/// Copies into arrays it keeps: nothing is allocated once the lists stop growing.
/// </summary>
public sealed class DrawListSnapshot
{
    private DrawCommand[] _items = new DrawCommand[1024];
    private ClipShape[] _clipShapes = new ClipShape[16];
    private int _count = -1, _clipCount;

    /// <summary>True when <paramref name="list"/> holds exactly the commands kept by the last <see cref="Keep"/>.</summary>
    public bool Matches(DrawList list)
    {
        var items = list.Items;
        var shapes = list.ClipShapes;
        if (items.Length != _count || shapes.Length != _clipCount) return false;
        for (int i = 0; i < items.Length; i++)
            if (!Same(in items[i], in _items[i])) return false;
        for (int i = 0; i < shapes.Length; i++)
        {
            ref readonly var a = ref shapes[i];
            ref readonly var b = ref _clipShapes[i];
            if (a.World != b.World || a.Rect != b.Rect || !string.Equals(a.SpriteId, b.SpriteId, StringComparison.Ordinal)) return false;
        }
        return true;
    }

    /// <summary>Keeps the list as the one on screen.</summary>
    public void Keep(DrawList list)
    {
        var items = list.Items;
        var shapes = list.ClipShapes;
        if (_items.Length < items.Length) _items = new DrawCommand[Math.Max(items.Length, _items.Length * 2)];
        if (_clipShapes.Length < shapes.Length) _clipShapes = new ClipShape[Math.Max(shapes.Length, _clipShapes.Length * 2)];
        items.CopyTo(_items);
        shapes.CopyTo(_clipShapes);
        _count = items.Length;
        _clipCount = shapes.Length;
    }

    /// <summary>Forgets the kept frame: the next one is drawn whatever it holds.</summary>
    public void Forget() => _count = -1;

    /// <summary>Whether a frame is kept at all.</summary>
    public bool Holds => _count >= 0;

    /// <summary>How far ahead <see cref="Differences"/> looks for a command that was added or taken away.</summary>
    public const int LookAhead = 8;

    /// <summary>
    /// Tells <paramref name="sink"/> every command of the kept frame that <paramref name="list"/>
    /// no longer draws the same, and every command of <paramref name="list"/> that the kept frame
    /// did not draw. The two lists are walked in step: a command added or taken away (a bubble
    /// born or popped) shifts the rest without making it count as changed. Everything not told
    /// is drawn by both, in the same order among itself, so a pixel that none of the told
    /// commands touch is the same in both frames. False when the two cannot be compared at all
    /// (nothing kept, or the clip shapes differ): then the whole frame counts as changed.
    /// </summary>
    public bool Differences<TSink>(DrawList list, ref TSink sink) where TSink : struct, IDrawListChanges
    {
        if (_count < 0) return false;
        var shapes = list.ClipShapes;
        if (shapes.Length != _clipCount) return false;
        for (int i = 0; i < shapes.Length; i++)
        {
            ref readonly var a = ref shapes[i];
            ref readonly var b = ref _clipShapes[i];
            if (a.World != b.World || a.Rect != b.Rect || !string.Equals(a.SpriteId, b.SpriteId, StringComparison.Ordinal)) return false;
        }
        var now = list.Items;
        var was = new ReadOnlySpan<DrawCommand>(_items, 0, _count);
        int i0 = 0, j0 = 0;
        while (i0 < was.Length && j0 < now.Length)
        {
            if (SamePixels(in was[i0], in now[j0]))
            {
                i0++;
                j0++;
                continue;
            }
            // A few commands added here, or a few taken away, or this one changed.
            int added = 0, removed = 0;
            for (int k = 1; k <= LookAhead && added == 0 && removed == 0; k++)
            {
                if (j0 + k < now.Length && SamePixels(in was[i0], in now[j0 + k])) added = k;
                else if (i0 + k < was.Length && SamePixels(in was[i0 + k], in now[j0])) removed = k;
            }
            if (added > 0)
            {
                for (int k = 0; k < added; k++) sink.Added(in now[j0 + k]);
                j0 += added;
            }
            else if (removed > 0)
            {
                for (int k = 0; k < removed; k++) sink.Removed(in was[i0 + k]);
                i0 += removed;
            }
            else
            {
                sink.Removed(in was[i0++]);
                sink.Added(in now[j0++]);
            }
        }
        for (; i0 < was.Length; i0++) sink.Removed(in was[i0]);
        for (; j0 < now.Length; j0++) sink.Added(in now[j0]);
        return true;
    }

    /// <summary>Two commands that draw the same pixels: every field equal (texts and picture ids by value).</summary>
    public static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Layer == b.Layer && a.Sequence == b.Sequence && SamePixels(in a, in b);

    /// <summary>
    /// Two commands that draw the same pixels wherever they stand in a sorted list: every field
    /// but the layer and the place they were sorted by.
    /// </summary>
    public static bool SamePixels(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.World == b.World && a.Rect == b.Rect && a.Color == b.Color
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.FillFromEnd == b.FillFromEnd
        && a.Sliced == b.Sliced && a.SliceScale == b.SliceScale
        && a.FontSize == b.FontSize && a.Align == b.Align && a.Sway == b.Sway
        && a.Clip == b.Clip && a.ClipShape == b.ClipShape
        && string.Equals(a.SpriteId, b.SpriteId, StringComparison.Ordinal)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
