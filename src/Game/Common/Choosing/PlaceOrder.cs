using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Choosing;

/// <summary>
/// The places a tool offers, put in the order a child reads them: top row first, left to right,
/// the same order the highlight goes over everything else. Main thread only; allocates nothing
/// once its buffer has grown.
/// </summary>
public static class PlaceOrder
{
    private static ChoiceEntry[] s_entries = new ChoiceEntry[16];

    /// <summary>Sorts the list from <paramref name="from"/> on, in place.</summary>
    public static void Sort(List<SceneObject> places, int from = 0)
    {
        int count = places.Count - from;
        if (count < 2) return;
        if (s_entries.Length < count) s_entries = new ChoiceEntry[count * 2];
        var cursor = ChoiceCursor.Current;
        for (int i = 0; i < count; i++)
        {
            var place = places[from + i];
            var r = cursor.RingTarget(place, 0f);
            s_entries[i] = new ChoiceEntry { Object = place, Centre = new(r.X + r.Z * 0.5f, r.Y + r.W * 0.5f), Height = r.W };
        }
        var span = s_entries.AsSpan(0, count);
        ChoiceOrder.Sort(span);
        for (int i = 0; i < count; i++) places[from + i] = span[i].Object;
        span.Clear();
    }
}
