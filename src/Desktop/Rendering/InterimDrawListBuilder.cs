using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Rendering;

namespace BubbleReef.Desktop.Rendering;

/// <summary>
/// STAND-IN until the engine's draw-list builder lands: walks the loaded scenes depth first
/// (children after their parent, siblings in order, inactive objects skipped) and lets every
/// enabled drawable component add its commands. No canvas groups, no nested drawing orders.
/// </summary>
internal static class InterimDrawListBuilder
{
    public static void Fill(Runtime runtime, DrawList list)
    {
        list.Clear();
        var active = runtime.Scenes.ActiveScene;
        if (active != null) Roots(active, list);
        Roots(runtime.Scenes.Kept, list);
        list.Sort();
    }

    private static void Roots(Scene scene, DrawList list)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], Matrix4x4.Identity, list);
    }

    private static void Visit(SceneObject obj, Matrix4x4 parentWorld, DrawList list)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var world = obj.LocalMatrix * parentWorld;
        var components = obj.Components;
        if (components.Count > 0)
        {
            var context = new DrawContext(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), 1f, 0);
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IDrawable d && components[i].Enabled) d.AppendDraw(list, in context);
        }
        for (int i = 0; i < obj.ChildCount; i++) Visit(obj.GetChild(i), world, list);
    }
}
