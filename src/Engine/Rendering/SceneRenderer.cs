using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Rendering;

/// <summary>
/// Builds the frame's draw list from the loaded scenes: the active scene's roots first, then the
/// objects kept across loads (so a kept overlay would draw on top; kept managers usually draw
/// nothing). Depth first, a parent before its children; inactive objects and disabled
/// components draw nothing. Each object gets its world transform, the opacity of the canvas
/// groups above it, the layer of its nearest nested canvas and the clip of the masks above it;
/// then the list is sorted by layer and its tints applied. Builds without allocating.
/// </summary>
public sealed class SceneRenderer
{
    /// <summary>The list that <see cref="Build(Runtime)"/> fills.</summary>
    public DrawList List { get; } = new();

    public DrawList Build(Runtime runtime)
    {
        Build(runtime, List);
        return List;
    }

    public void Build(Runtime runtime, DrawList list) => Build(runtime, list, picture: false);

    /// <summary>
    /// The list of a picture of the scene: the same frame without the buttons and without what
    /// is marked <see cref="LeftOutOfPictures"/>.
    /// </summary>
    public void BuildPicture(Runtime runtime, DrawList list) => Build(runtime, list, picture: true);

    private static void Build(Runtime runtime, DrawList list, bool picture)
    {
        list.Clear();
        var top = NodeState.Top;
        if (runtime.Scenes.ActiveScene is { } scene) Roots(scene, list, top, picture);
        Roots(runtime.Scenes.Kept, list, top, picture);
        list.Sort();
        list.ApplyTints();
    }

    /// <summary>A scene object's world matrix projected onto the screen plane (x, y).</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private static void Roots(Scene scene, DrawList list, in NodeState top, bool picture)
    {
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i], list, top, picture);
    }

    private static void Walk(SceneObject obj, DrawList list, in NodeState parent, bool picture)
    {
        if (!obj.ActiveSelf) return;
        if (picture && IsLeftOut(obj)) return;
        NodeState.Enter(obj, parent, list, out var s);
        if (s.Alpha <= 0f) return;

        if (!s.OwnClipEmpty) DrawOwn(obj, list, s);
        if (s.ChildClipEmpty) return;
        for (int i = 0; i < obj.ChildCount; i++) Walk(obj.GetChild(i), list, s, picture);
    }

    private static bool IsLeftOut(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].Enabled && components[i] is LeftOutOfPictures or Button) return true;
        return false;
    }

    private static void DrawOwn(SceneObject obj, DrawList list, in NodeState s)
    {
        var components = obj.Components;
        int start = list.Count;
        DrawContext context = default;
        bool made = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c is not IDrawable drawable) continue;
            if (s.HideOwnGraphics && c is Graphic) continue;
            if (!made)
            {
                context = new DrawContext(Flatten(s.World), s.Alpha, s.Layer);
                made = true;
            }
            try { drawable.AppendDraw(list, context); }
            catch (Exception e) { Log.Exception(e, c); }
        }
        if (!s.HasClip) return;
        var clip = NodeState.ToRect(s.Clip);
        for (int i = start; i < list.Count; i++)
        {
            ref var cmd = ref list[i];
            cmd.Clip = clip;
            cmd.ClipShape = s.ClipShape;
        }
    }
}
