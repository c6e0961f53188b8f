using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// Every tool frozen and freed at once, while one tool works by itself or its pop-up is open: the
/// tool's neighbours on its shelf and the tools outside the shelf stop following the finger, and
/// when freed glide home.
/// </summary>
public static class ToolFreeze
{
    /// <summary>Every tool beside <paramref name="tool"/> (and the outer ones) moves again and glides home.</summary>
    public static void FreeAll(SceneObject tool) => ForEachDrag(tool, static drag =>
    {
        drag.Enabled = true;
        drag.returningToStartPosition = true;
    });

    /// <summary>Every tool beside <paramref name="tool"/> (and the outer ones) stops moving.</summary>
    public static void FreezeAll(SceneObject tool) => ForEachDrag(tool, static drag => drag.Enabled = false);

    /// <summary>The wait before a freeze: the next frame for none, else the seconds.</summary>
    public static Wait Delay(float seconds) => seconds > 0f ? Wait.Seconds(seconds) : Wait.NextFrame;

    private static void ForEachDrag(SceneObject tool, Action<ItemDragScript> act)
    {
        var parent = tool.Parent;
        if (parent != null)
            for (int i = 0; i < parent.ChildCount; i++)
                if (parent.GetChild(i).GetComponent<ItemDragScript>() is { } drag) act(drag);
        var manager = DoctorLevelManager.Instance;
        if (manager == null) return;
        foreach (var outer in manager.outerItems)
            if (outer.GetComponent<ItemDragScript>() is { } drag) act(drag);
    }
}
