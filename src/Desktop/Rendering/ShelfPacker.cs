namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// Places rectangles on a page in shelves (rows of similar height), left to right. Nothing is
/// ever moved or freed: a page whose pictures are all gone is dropped whole.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = new();
    private int _nextShelfY;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Finds room for a w×h rectangle; false when the page is too full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w > Width || h > Height) return false;
        int best = -1, bestWaste = int.MaxValue;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < h || Width - s.X < w) continue;
            int waste = s.Height - h;
            // A short picture on a tall shelf wastes the room above it; leave it for a better fit.
            if (waste > h && _nextShelfY + h <= Height) continue;
            if (waste < bestWaste) { best = i; bestWaste = waste; }
        }
        if (best < 0)
        {
            if (_nextShelfY + h > Height) return false;
            _shelves.Add(new Shelf(_nextShelfY, h));
            _nextShelfY += h;
            best = _shelves.Count - 1;
        }
        var shelf = _shelves[best];
        x = shelf.X;
        y = shelf.Y;
        shelf.X += w;
        _shelves[best] = shelf;
        return true;
    }

    private struct Shelf
    {
        public Shelf(int y, int height)
        {
            Y = y;
            Height = height;
            X = 0;
        }

        public int Y;
        public int Height;
        public int X;
    }
}
