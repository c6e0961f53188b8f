using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Choosing;

/// <summary>One thing in the order: what it is, its group and where it stands (canvas units, y up).</summary>
public struct ChoiceEntry
{
    public SceneObject Object;
    public int Group;
    public Vector2 Centre;
    public float Height;
    internal int Row;
}

/// <summary>
/// The natural order of the things on a screen: by the room's group, then in reading order, top
/// row first and left to right along a row. Things whose middles are within half the smaller
/// one's height of the row's first thing share its row, so a row of tiles that are not quite
/// level still reads left to right.
/// </summary>
public static class ChoiceOrder
{
    /// <summary>Sorts in place; stable, and without allocating.</summary>
    public static void Sort(Span<ChoiceEntry> entries)
    {
        // Top first, to find the rows.
        InsertionSort(entries, static (in ChoiceEntry a, in ChoiceEntry b) => a.Centre.Y > b.Centre.Y);
        int row = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (i > 0)
            {
                ref var first = ref entries[RowStart(entries, i)];
                float tolerance = 0.5f * MathF.Max(1f, MathF.Min(first.Height, entries[i].Height));
                if (first.Centre.Y - entries[i].Centre.Y > tolerance) row++;
            }
            entries[i].Row = row;
        }
        InsertionSort(entries, static (in ChoiceEntry a, in ChoiceEntry b) =>
            a.Group != b.Group ? a.Group < b.Group :
            a.Row != b.Row ? a.Row < b.Row :
            a.Centre.X < b.Centre.X);
    }

    private static int RowStart(Span<ChoiceEntry> entries, int i)
    {
        int row = entries[i - 1].Row, j = i - 1;
        while (j > 0 && entries[j - 1].Row == row) j--;
        return j;
    }

    private delegate bool Before(in ChoiceEntry a, in ChoiceEntry b);

    private static void InsertionSort(Span<ChoiceEntry> entries, Before before)
    {
        for (int i = 1; i < entries.Length; i++)
        {
            var e = entries[i];
            int j = i - 1;
            while (j >= 0 && before(e, entries[j]))
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = e;
        }
    }
}
