using System.Numerics;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The biggest solid rectangles of a frame (min x, min y, max x, max y in window pixels), each
/// with the draw-list index of the picture that paints it: nothing drawn before that picture
/// shows there, so the backdrop and big patches leave those parts out.
/// </summary>
internal sealed class Occluders
{
    /// <summary>Most rectangles kept; only big ones are worth the extra quads.</summary>
    public const int Max = 8;
    private const int MaxPieces = 128;

    private readonly Vector4[] _rects = new Vector4[Max];
    private readonly int[] _from = new int[Max];
    private readonly Vector4[] _piecesA = new Vector4[MaxPieces];
    private readonly Vector4[] _piecesB = new Vector4[MaxPieces];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Keeps a solid rectangle painted by draw item <paramref name="from"/> if it is among the biggest so far.</summary>
    public void Keep(Vector4 rect, int from)
    {
        float area = Area(rect);
        if (area <= 0f) return;
        int at = Count;
        if (Count < Max) Count++;
        else
        {
            // Replace the smallest kept one.
            at = 0;
            for (int k = 1; k < Max; k++) if (Area(_rects[k]) < Area(_rects[at])) at = k;
            if (Area(_rects[at]) >= area) return;
        }
        _rects[at] = rect;
        _from[at] = from;
    }

    /// <summary>
    /// <paramref name="box"/> without what the pictures drawn after item <paramref name="drawnAt"/>
    /// cover, as pieces that tile the rest; false (and no pieces) when none of them covers any of it.
    /// </summary>
    public bool Cut(Vector4 box, int drawnAt, out ReadOnlySpan<Vector4> pieces)
    {
        pieces = default;
        _piecesA[0] = box;
        int n = 1;
        bool cut = false;
        var from = _piecesA;
        var to = _piecesB;
        for (int k = 0; k < Count && n * 4 <= MaxPieces; k++)
        {
            var hole = _rects[k];
            if (_from[k] <= drawnAt || hole.X >= box.Z || hole.Z <= box.X || hole.Y >= box.W || hole.W <= box.Y) continue;
            n = RectCut.Subtract(from.AsSpan(0, n), hole, to);
            (from, to) = (to, from);
            cut = true;
        }
        if (cut) pieces = from.AsSpan(0, n);
        return cut;
    }

    /// <summary>
    /// What the pictures drawn after item <paramref name="drawnAt"/> leave of <paramref name="box"/>,
    /// as long as it stays one rectangle (<paramref name="left"/>); a panel that would leave two or
    /// more pieces of it is passed over (the picture is drawn there).
    /// </summary>
    public Cover Leaves(Vector4 box, int drawnAt, out Vector4 left)
    {
        left = box;
        Span<Vector4> pieces = stackalloc Vector4[4];
        for (int k = 0; k < Count; k++)
        {
            if (_from[k] <= drawnAt) continue;
            int n = RectCut.Subtract(new ReadOnlySpan<Vector4>(in left), _rects[k], pieces);
            if (n == 0) return Cover.Hidden;
            if (n == 1) left = pieces[0];
        }
        return left == box ? Cover.Whole : Cover.Trimmed;
    }

    public static float Area(Vector4 r) => r.Z > r.X && r.W > r.Y ? (r.Z - r.X) * (r.W - r.Y) : 0f;
}

/// <summary>What solid pictures drawn after a picture leave of it.</summary>
internal enum Cover : byte
{
    /// <summary>Nothing of it is covered, or what is left is not one rectangle.</summary>
    Whole,
    /// <summary>What is left is one smaller rectangle.</summary>
    Trimmed,
    /// <summary>It is covered whole: nothing of it would show.</summary>
    Hidden,
}
