using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// The layout rectangle of an interface element. Its place is kept in the object's
/// <see cref="SceneObject.LocalPosition"/> (the pivot, in the parent's units); everything else
/// is derived from the parent's rectangle, so code that moves the object directly and code
/// that sets <see cref="AnchoredPosition"/> always agree.
/// <para>
/// The anchors are fractions of the parent's rectangle (0,0 bottom-left, 1,1 top-right). Where
/// both anchors meet, the element keeps its own size (<see cref="SizeDelta"/>); where they are
/// apart, the element stretches with the parent and <see cref="SizeDelta"/> is what it adds to
/// the span between them. <see cref="AnchoredPosition"/> is the pivot's offset from the anchor
/// point (the anchors' span, taken at the pivot). A parent without a layout rectangle counts as
/// an empty rectangle at its origin. Rotation and scale never take part in layout.
/// </para>
/// Changing anchors, pivot or size keeps the anchored position; children of a rectangle whose
/// size or pivot changes keep their anchored positions and stretch as their anchors say.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(value, _anchorMax, _pivot, _sizeDelta);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(_anchorMin, value, _pivot, _sizeDelta);
    }

    /// <summary>The point of the rectangle that sits at the object's position (0..1 of its size).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(_anchorMin, _anchorMax, value, _sizeDelta);
    }

    /// <summary>The size beyond the anchors' span; with both anchors at one point, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(_anchorMin, _anchorMax, _pivot, value);
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Owner.LocalPosition;
            return new Vector2(p.X, p.Y) - AnchorPoint(ParentRect());
        }
        set
        {
            var anchor = AnchorPoint(ParentRect());
            var p = Owner.LocalPosition;
            Owner.LocalPosition = new Vector3(anchor.X + value.X, anchor.Y + value.Y, p.Z);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own units, relative to the pivot: x, y, width, height.</summary>
    public Vector4 Rect => RectIn(ParentRect());

    public Vector2 Size
    {
        get => SizeIn(ParentRect());
        set
        {
            var span = AnchorSpan(ParentRect());
            SizeDelta = value - span;
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>The centre of the rectangle in the object's own units.</summary>
    public Vector2 LocalCenter
    {
        get
        {
            var r = Rect;
            return new Vector2(r.X + r.Z * 0.5f, r.Y + r.W * 0.5f);
        }
    }

    /// <summary>The centre of the rectangle in world units.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            var c = LocalCenter;
            return Owner.TransformPoint(new Vector3(c.X, c.Y, 0f));
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max) => Change(min, max, _pivot, _sizeDelta);

    /// <summary>Puts both anchors at one point of the parent (the element keeps its own size).</summary>
    public void SetAnchors(Vector2 point) => Change(point, point, _pivot, _sizeDelta);

    /// <summary>Fills the parent, inset by the given margins (parent units).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        Change(Vector2.Zero, Vector2.One, _pivot, _sizeDelta);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
    }

    /// <summary>Sets both corner offsets at once.</summary>
    public void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        var size = offsetMax - offsetMin;
        var anchored = offsetMin + size * _pivot;
        Change(_anchorMin, _anchorMax, _pivot, size);
        AnchoredPosition = anchored;
    }

    /// <summary>Whether a world point lies inside the rectangle (edges included).</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var inverse)) return false;
        var local = Vector3.Transform(world, inverse);
        return Contains(Rect, new Vector2(local.X, local.Y));
    }

    /// <summary>A screen point (pixels) in this rectangle's own units, through the main camera.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var world = Runtime.Current.Camera.ScreenToWorld(screen);
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var inverse)) return Vector2.Zero;
        var local = Vector3.Transform(world, inverse);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The four corners in world units: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Owner.WorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.W, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Z, r.Y + r.W, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Z, r.Y, 0f), m);
    }

    internal static bool Contains(Vector4 rect, Vector2 p) =>
        p.X >= rect.X && p.X <= rect.X + rect.Z && p.Y >= rect.Y && p.Y <= rect.Y + rect.W;

    /// <summary>The layout rectangle of the object, or null.</summary>
    public static RectTransform? Of(SceneObject obj) => obj.GetComponent<RectTransform>();

    /// <summary>The object's own rectangle, or an empty one at its origin.</summary>
    internal static Vector4 RectOf(SceneObject? obj)
    {
        var rt = obj?.GetComponent<RectTransform>();
        return rt != null ? rt.Rect : default;
    }

    // ---------- layout ----------

    private Vector4 ParentRect() => RectOf(Owner?.Parent);

    private Vector2 AnchorSpan(Vector4 parent) =>
        new((_anchorMax.X - _anchorMin.X) * parent.Z, (_anchorMax.Y - _anchorMin.Y) * parent.W);

    private Vector2 SizeIn(Vector4 parent) => AnchorSpan(parent) + _sizeDelta;

    private Vector4 RectIn(Vector4 parent)
    {
        var size = SizeIn(parent);
        return new Vector4(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
    }

    private Vector2 AnchorPoint(Vector4 parent)
    {
        var a = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return new Vector2(parent.X + a.X * parent.Z, parent.Y + a.Y * parent.W);
    }

    private void Change(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        if (anchorMin == _anchorMin && anchorMax == _anchorMax && pivot == _pivot && sizeDelta == _sizeDelta) return;
        if (Owner == null)
        {
            _anchorMin = anchorMin;
            _anchorMax = anchorMax;
            _pivot = pivot;
            _sizeDelta = sizeDelta;
            return;
        }
        var parent = ParentRect();
        var anchored = AnchoredPositionIn(parent);
        var oldRect = RectIn(parent);
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _sizeDelta = sizeDelta;
        Place(parent, anchored);
        var newRect = RectIn(parent);
        if (oldRect != newRect) LayoutChildren(Owner, oldRect, newRect);
    }

    private Vector2 AnchoredPositionIn(Vector4 parent)
    {
        var p = Owner.LocalPosition;
        return new Vector2(p.X, p.Y) - AnchorPoint(parent);
    }

    private void Place(Vector4 parent, Vector2 anchored)
    {
        var anchor = AnchorPoint(parent);
        var p = Owner.LocalPosition;
        var next = new Vector3(anchor.X + anchored.X, anchor.Y + anchored.Y, p.Z);
        if (next != p) Owner.LocalPosition = next;
    }

    /// <summary>The parent's rectangle went from old to new: children keep their anchored positions.</summary>
    private static void LayoutChildren(SceneObject parent, Vector4 oldRect, Vector4 newRect)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            var rt = child.GetComponent<RectTransform>();
            if (rt == null) continue;
            var anchored = rt.AnchoredPositionIn(oldRect);
            var oldChild = rt.RectIn(oldRect);
            rt.Place(newRect, anchored);
            var newChild = rt.RectIn(newRect);
            if (oldChild != newChild) LayoutChildren(child, oldChild, newChild);
        }
    }
}
