using BubbleReef.Engine;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// Keeps an item index inside its list. A remembered outfit can come from an older build with
/// more items, or from a hand-edited settings file; the figure then wears the nearest item
/// that exists and the log says so, rather than the game falling over.
/// </summary>
public static class OutfitIndex
{
    /// <summary>The index moved into 0 .. count − 1 (a line in the log when it had to move); −1 for an empty list.</summary>
    public static int Fit(int index, int count, string category)
    {
        if (count <= 0)
        {
            Log.Write(DressUpLog.EmptyList(category));
            return -1;
        }
        if (index >= 0 && index < count) return index;
        int fitted = Math.Clamp(index, 0, count - 1);
        Log.Write(DressUpLog.NotInWardrobe(category, index, count, fitted));
        return fitted;
    }
}
