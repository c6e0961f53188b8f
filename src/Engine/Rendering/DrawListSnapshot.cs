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

    /// <summary>Two commands that draw the same pixels: every field equal (texts and picture ids by value).</summary>
    public static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.World == b.World && a.Rect == b.Rect && a.Color == b.Color
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.FillFromEnd == b.FillFromEnd
        && a.Sliced == b.Sliced && a.SliceScale == b.SliceScale
        && a.FontSize == b.FontSize && a.Align == b.Align && a.Sway == b.Sway
        && a.Layer == b.Layer && a.Sequence == b.Sequence && a.Clip == b.Clip && a.ClipShape == b.ClipShape
        && string.Equals(a.SpriteId, b.SpriteId, StringComparison.Ordinal)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
