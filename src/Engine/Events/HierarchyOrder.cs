using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Events;

/// <summary>
/// The order things are drawn in within one layer: depth first through the active scene's
/// roots, then the kept objects' roots; a parent before its children, siblings in order.
/// </summary>
public static class HierarchyOrder
{
    /// <summary>Negative when a is drawn before b, positive when after, zero for the same object.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b) return 0;
        int depthA = Depth(a), depthB = Depth(b);
        var x = a;
        var y = b;
        for (int d = depthA; d > depthB; d--) x = x.Parent!;
        for (int d = depthB; d > depthA; d--) y = y.Parent!;
        // One is the other's ancestor: the ancestor draws first.
        if (x == y) return depthA < depthB ? -1 : 1;
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        if (x.Parent == null)
        {
            int sceneX = SceneRank(x), sceneY = SceneRank(y);
            if (sceneX != sceneY) return sceneX.CompareTo(sceneY);
        }
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(SceneObject obj)
    {
        int d = 0;
        for (var o = obj.Parent; o != null; o = o.Parent) d++;
        return d;
    }

    private static int SceneRank(SceneObject root)
    {
        var scene = root.Scene;
        if (scene == null) return 3;
        var scenes = scene.Runtime.Scenes;
        if (scene == scenes.ActiveScene) return 0;
        return scene == scenes.Kept ? 1 : 2;
    }
}
