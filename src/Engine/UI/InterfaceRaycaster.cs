using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Finds the interface elements under a point: every enabled element that catches touches on
/// an active object, outside canvas groups that let touches through and inside the masks
/// above it. Walks the same order as drawing, so hits come out bottom-most first.
/// </summary>
internal sealed class InterfaceRaycaster : IRaycastSource
{
    private readonly Runtime _runtime;

    public InterfaceRaycaster(Runtime runtime) => _runtime = runtime;

    public void Raycast(Vector2 screenPoint, Vector3 worldPoint, List<RaycastHit> hits)
    {
        var top = NodeState.Top;
        if (_runtime.Scenes.ActiveScene is { } scene) Roots(scene, worldPoint, top, hits);
        Roots(_runtime.Scenes.Kept, worldPoint, top, hits);
    }

    private static void Roots(Scene scene, Vector3 world, in NodeState top, List<RaycastHit> hits)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], world, top, hits);
    }

    private static void Walk(SceneObject obj, Vector3 world, in NodeState parent, List<RaycastHit> hits)
    {
        if (!obj.ActiveSelf) return;
        NodeState.Enter(obj, parent, null, out var s);
        if (!s.BlocksRaycasts) return;
        if (s.OwnClipContains(world) && HitsOwnElement(obj, s.World, world))
            hits.Add(new RaycastHit(obj, s.Layer, s.InCanvas));
        if (!s.ChildClipContains(world)) return;
        for (int i = 0; i < obj.ChildCount; i++) Walk(obj.GetChild(i), world, s, hits);
    }

    private static bool HitsOwnElement(SceneObject obj, in Matrix4x4 objWorld, Vector3 world)
    {
        var components = obj.Components;
        bool inverted = false;
        Vector2 local = default;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true, RaycastTarget: true } graphic) continue;
            if (!inverted)
            {
                if (!Matrix3x2.Invert(SceneRenderer.Flatten(objWorld), out var inverse)) return false;
                local = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
                inverted = true;
            }
            if (graphic.HitTest(local)) return true;
        }
        return false;
    }
}
