namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// The parts of the window a frame changes: a few boxes of whole window pixels, or the whole
/// window. Bubbles rising all over a screen make many small boxes, not one the size of the
/// screen: two boxes become one only where the box around both holds no more pixels than the
/// two do (one inside the other, or side by side), or when there are more than
/// <see cref="MaxBoxes"/> (then the two that grow least by it). Boxes that only cross, as a
/// tall light ray crosses the wide title, stay two: each is drawn whole on its own, so their
/// crossing is drawn twice, which costs far less than the empty corners of the box around them.
/// Reused from frame to frame.
/// </summary>
public sealed class WindowDamage
{
    public const int MaxBoxes = 12;

    /// <summary>A box of window pixels: left, top (from the top), right, bottom, ends excluded.</summary>
    public readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public int Width => Right - Left;
        public int Height => Bottom - Top;
        public long Area => (long)Width * Height;

        public bool Meets(in Box o) => Left < o.Right && o.Left < Right && Top < o.Bottom && o.Top < Bottom;

        public Box With(in Box o) => new(Math.Min(Left, o.Left), Math.Min(Top, o.Top), Math.Max(Right, o.Right), Math.Max(Bottom, o.Bottom));

        /// <summary>The same part of a canvas drawn at <paramref name="k"/> of the window's resolution (x, y, width, height), whole pixels outward.</summary>
        public System.Numerics.Vector4 Scaled(float k)
        {
            float x0 = MathF.Floor(Left * k), y0 = MathF.Floor(Top * k);
            float x1 = MathF.Ceiling(Right * k), y1 = MathF.Ceiling(Bottom * k);
            return new System.Numerics.Vector4(x0, y0, x1 - x0, y1 - y0);
        }
    }

    private readonly Box[] _boxes = new Box[MaxBoxes + 1];
    private int _width, _height;

    public bool IsWhole { get; private set; } = true;
    public int Count { get; private set; }
    public bool IsEmpty => !IsWhole && Count == 0;
    public ReadOnlySpan<Box> Boxes => _boxes.AsSpan(0, Count);

    /// <summary>The pixels drawn for the boxes: where two cross, their crossing counts in each, as it is drawn in each.</summary>
    public long Area
    {
        get
        {
            if (IsWhole) return (long)_width * _height;
            long a = 0;
            for (int i = 0; i < Count; i++) a += _boxes[i].Area;
            return a;
        }
    }

    /// <summary>Starts again with nothing changed in a window of that size.</summary>
    public void Clear(int windowWidth, int windowHeight)
    {
        _width = windowWidth;
        _height = windowHeight;
        IsWhole = false;
        Count = 0;
    }

    /// <summary>The whole window changes.</summary>
    public void SetWhole(int windowWidth, int windowHeight)
    {
        _width = windowWidth;
        _height = windowHeight;
        IsWhole = true;
        Count = 0;
    }

    /// <summary>Adds a box (left, top, right, bottom; any floats, whole pixels outward, kept inside the window).</summary>
    public void Add(float left, float top, float right, float bottom)
    {
        if (IsWhole) return;
        int x0 = (int)Math.Clamp(MathF.Floor(left), 0f, _width), y0 = (int)Math.Clamp(MathF.Floor(top), 0f, _height);
        int x1 = (int)Math.Clamp(MathF.Ceiling(right), 0f, _width), y1 = (int)Math.Clamp(MathF.Ceiling(bottom), 0f, _height);
        if (x1 <= x0 || y1 <= y0) return;
        var box = new Box(x0, y0, x1, y1);
        // Boxes that are cheaper drawn as one become one, again and again as the one grows.
        for (int i = 0; i < Count;)
        {
            if (!_boxes[i].Meets(box) || box.With(_boxes[i]).Area > box.Area + _boxes[i].Area)
            {
                i++;
                continue;
            }
            box = box.With(_boxes[i]);
            _boxes[i] = _boxes[--Count];
            i = 0;
        }
        _boxes[Count++] = box;
        if (Count > MaxBoxes) MergeCheapest();
    }

    /// <summary>Two boxes become one where that adds the fewest pixels; what the new one then overlaps joins it.</summary>
    private void MergeCheapest()
    {
        int bestA = 0, bestB = 1;
        long best = long.MaxValue;
        for (int a = 0; a < Count; a++)
            for (int b = a + 1; b < Count; b++)
            {
                long grow = _boxes[a].With(_boxes[b]).Area - _boxes[a].Area - _boxes[b].Area;
                if (grow < best)
                {
                    best = grow;
                    bestA = a;
                    bestB = b;
                }
            }
        var merged = _boxes[bestA].With(_boxes[bestB]);
        _boxes[bestB] = _boxes[--Count];
        _boxes[bestA] = _boxes[--Count];
        Add(merged.Left, merged.Top, merged.Right, merged.Bottom);
    }
}
