using BubbleReef.Engine.Choosing;

namespace BubbleReef.Game.Cleaning;

/// <summary>
/// What the highlight can choose on the reef: every tool of the level (the picker, the vacuum, the
/// scanner, the scissors, the swallowed thing, the puzzle pieces, the feeder) while it can be
/// picked up. Chosen, a tool offers the things it still has work on (see each tool's places) and
/// is carried to the one chosen. While one tool is being carried the others wait, so a switch
/// never sets two jobs going at once; the carried one keeps the ring, which rides along with it.
/// The buttons (the X-ray's close button, the puzzle button, the done button and home) are
/// choosable as every button is.
/// </summary>
public static class CleaningChoices
{
    public static void Mark(IReadOnlyList<DragableObject> tools)
    {
        foreach (var tool in tools)
        {
            var t = tool;
            // In a pop-up, its tool comes before its close button, and stays its pop-up's while it is
            // lifted above everything to be carried.
            var choosable = Choosable.Mark(t.Owner, group: -1);
            choosable.When = () => CanTake(t, tools);
            choosable.BelongsTo = t.Owner.Parent;
        }
    }

    /// <summary>Whether the tool is in the order now: at work (it keeps the ring), or free to pick up while no other tool is at work.</summary>
    public static bool CanTake(DragableObject tool, IReadOnlyList<DragableObject> tools)
    {
        if (tool.IsAtWork) return true;
        if (!tool.isDragable || !tool.Enabled) return false;
        for (int i = 0; i < tools.Count; i++)
            if (tools[i] != tool && tools[i].IsAtWork) return false;
        return true;
    }
}
