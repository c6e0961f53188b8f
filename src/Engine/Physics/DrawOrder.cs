using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// Where an object stands in the drawing order, as one comparable number: a larger key draws
/// later, on top. The key is the object's layer (see <see cref="ISortingLayerSource"/>) in the
/// high 32 bits and its place in the hierarchy in the low 32 bits: depth first, a parent before
/// its children, siblings in order, the active scene's roots before the objects kept across
/// loads. Z never takes part. Keys are comparable with each other while the hierarchy stays as
/// it is; the interface's own hit tests can use the same numbers to decide between a collider
/// and an interface element.
/// </summary>
public static class DrawOrder
{
    public static long Compose(int layer, int hierarchyIndex) => ((long)layer << 32) | (uint)hierarchyIndex;

    public static int LayerOf(long key) => (int)(key >> 32);

    /// <summary>The layer of the nearest enabled layer source at or above the object, else 0.</summary>
    public static int LayerOf(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var comps = o.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is ISortingLayerSource s && comps[i].Enabled && s.OverridesLayer) return s.SortingLayer;
            }
        }
        return 0;
    }

    /// <summary>The drawing-order key of an object of the loaded scenes (index 0 for one outside them).</summary>
    public static long KeyOf(SceneObject obj)
    {
        int index = 0;
        int found = -1;
        var scenes = Runtime.Current.Scenes;
        if (scenes.ActiveScene != null) found = IndexIn(scenes.ActiveScene.Roots, obj, ref index);
        if (found < 0) found = IndexIn(scenes.Kept.Roots, obj, ref index);
        return Compose(LayerOf(obj), Math.Max(found, 0));
    }

    /// <summary>Fills in the keys of the hits in one walk of the hierarchy.</summary>
    internal static void Fill(Span<PointHit> hits)
    {
        if (hits.Length == 0) return;
        int index = 0;
        int left = hits.Length;
        var scenes = Runtime.Current.Scenes;
        if (scenes.ActiveScene != null && FillIn(scenes.ActiveScene.Roots, hits, ref index, ref left)) return;
        FillIn(scenes.Kept.Roots, hits, ref index, ref left);
    }

    private static int IndexIn(IReadOnlyList<SceneObject> roots, SceneObject target, ref int index)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            int found = IndexBelow(roots[i], target, ref index);
            if (found >= 0) return found;
        }
        return -1;
    }

    private static int IndexBelow(SceneObject obj, SceneObject target, ref int index)
    {
        int mine = index++;
        if (obj == target) return mine;
        for (int c = 0; c < obj.ChildCount; c++)
        {
            int found = IndexBelow(obj.GetChild(c), target, ref index);
            if (found >= 0) return found;
        }
        return -1;
    }

    private static bool FillIn(IReadOnlyList<SceneObject> roots, Span<PointHit> hits, ref int index, ref int left)
    {
        for (int i = 0; i < roots.Count; i++)
            if (FillBelow(roots[i], hits, ref index, ref left)) return true;
        return false;
    }

    private static bool FillBelow(SceneObject obj, Span<PointHit> hits, ref int index, ref int left)
    {
        int mine = index++;
        for (int i = 0; i < hits.Length; i++)
        {
            if (hits[i].Collider.Owner != obj) continue;
            hits[i].DrawOrderKey = Compose(LayerOf(obj), mine);
            if (--left == 0) return true;
        }
        for (int c = 0; c < obj.ChildCount; c++)
            if (FillBelow(obj.GetChild(c), hits, ref index, ref left)) return true;
        return false;
    }
}
