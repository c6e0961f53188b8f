using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// Fades each entry of a vertical list by how much of it lies inside the list's window, so
/// entries scrolled out of sight fade away at the edges instead of spilling over the frame.
/// Entries need a canvas group.
/// </summary>
public sealed class ListEdgeFade : Component
{
    public ScrollView? view;

    protected override void OnFrame()
    {
        var content = view?.Content;
        var viewport = view?.Viewport;
        if (content == null || viewport == null) return;
        var window = viewport.Rect;
        float top = window.Y + window.W, bottom = window.Y;
        Matrix4x4.Invert(viewport.Owner.WorldMatrix, out var toViewport);
        var holder = content.Owner;
        for (int i = 0; i < holder.ChildCount; i++)
        {
            var entry = holder.GetChild(i);
            var rt = entry.GetComponent<RectTransform>();
            var group = entry.GetComponent<CanvasGroup>();
            if (rt == null || group == null) continue;
            var r = rt.Rect;
            float low = Vector3.Transform(entry.TransformPoint(new Vector3(0f, r.Y, 0f)), toViewport).Y;
            float high = Vector3.Transform(entry.TransformPoint(new Vector3(0f, r.Y + r.W, 0f)), toViewport).Y;
            float inside = r.W > 0f ? Math.Clamp((MathF.Min(high, top) - MathF.Max(low, bottom)) / (high - low), 0f, 1f) : 1f;
            group.Alpha = inside * inside;
        }
    }
}
