using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Choosing;

/// <summary>
/// The places a tool offers, put in the order a child reads them: top row first, left to right,
/// the same order the highlight goes over everything else. Allocates nothing once its buffer (one
/// for each thread a game runs on) has grown.
/// </summary>
public static class PlaceOrder
{
    [ThreadStatic] private static ChoiceEntry[]? t_entries;

    /// <summary>Sorts the list from <paramref name="from"/> on, in place.</summary>
    public static void Sort(List<SceneObject> places, int from = 0)
    {
        int count = places.Count - from;
        if (count < 2) return;
        var entries = t_entries;
        if (entries == null || entries.Length < count) t_entries = entries = new ChoiceEntry[Math.Max(16, count * 2)];
        var cursor = ChoiceCursor.Current;
        for (int i = 0; i < count; i++)
        {
            var place = places[from + i];
            var r = cursor.RingTarget(place, 0f);
            entries[i] = new ChoiceEntry { Object = place, Centre = new(r.X + r.Z * 0.5f, r.Y + r.W * 0.5f), Height = r.W };
        }
        var span = entries.AsSpan(0, count);
        ChoiceOrder.Sort(span);
        for (int i = 0; i < count; i++) places[from + i] = span[i].Object;
        span.Clear();
    }
}
