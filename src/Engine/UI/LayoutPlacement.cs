using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>Shared steps of the layouts: place a child's rectangle by its top-left corner.</summary>
internal static class LayoutPlacement
{
    /// <summary>
    /// Gives the child this size and puts its rectangle's top-left corner at the point (the
    /// parent's own units), whatever its anchors and pivot. Touches nothing that is already right.
    /// </summary>
    public static void Place(RectTransform child, Vector2 topLeft, Vector2? size)
    {
        if (size is { } s && child.Size != s) child.Size = s;
        var r = child.Rect;
        var obj = child.Owner;
        var p = obj.LocalPosition;
        // The pivot sits inside the rectangle at -r.X, -r.Y from its lower-left corner.
        var next = new Vector3(topLeft.X - r.X, topLeft.Y - (r.Y + r.W), p.Z);
        if (next != p) obj.LocalPosition = next;
    }

    /// <summary>The children a layout arranges: active ones with a layout rectangle.</summary>
    public static int CountArranged(SceneObject parent)
    {
        int n = 0;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var c = parent.GetChild(i);
            if (c.ActiveSelf && c.GetComponent<RectTransform>() != null) n++;
        }
        return n;
    }
}
