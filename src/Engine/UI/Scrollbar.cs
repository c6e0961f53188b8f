using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.UI;

/// <summary>
/// A bar with a handle that shows and sets a position from 0 to 1: bottom to top when
/// <see cref="Vertical"/>, left to right otherwise (the same sense as a scroll view's
/// normalized positions). The handle is a child rectangle whose anchors the bar sets. Linked to
/// a scroll view (its <c>VerticalScrollbar</c> or <c>HorizontalScrollbar</c>), the view keeps
/// the bar up to date and follows it when a finger drags the bar or code sets <see cref="Value"/>.
/// </summary>
public sealed class Scrollbar : Component, IPressHandler, IDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private float _grabOffset;

    private RectTransform? _handle;

    public RectTransform? Handle
    {
        get => _handle;
        set
        {
            _handle = value;
            UpdateHandle();
        }
    }

    public bool Vertical { get; set; } = true;

    /// <summary>The position, 0..1. Setting it moves a linked scroll view.</summary>
    public float Value
    {
        get => _value;
        set
        {
            if (!SetValue(value)) return;
            ChangedByUser = true;
        }
    }

    /// <summary>The handle's share of the bar, 0..1 (the visible part of the list).</summary>
    public float Size
    {
        get => _size;
        set
        {
            float v = Math.Clamp(value, 0f, 1f);
            if (v == _size) return;
            _size = v;
            UpdateHandle();
        }
    }

    /// <summary>Raised when the value changes, with the new value.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The value was set from outside the linked view since the view last looked.</summary>
    internal bool ChangedByUser;

    /// <summary>Sets the value without telling a linked view; true when it changed.</summary>
    internal bool SetValue(float value)
    {
        float v = Math.Clamp(value, 0f, 1f);
        if (v == _value) return false;
        _value = v;
        UpdateHandle();
        ValueChanged?.Invoke(v);
        return true;
    }

    protected internal override void OnCreate() => UpdateHandle();

    protected internal override void OnCopied()
    {
        ValueChanged = null;
        ChangedByUser = false;
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        // A press beside the handle brings the handle's centre under the finger.
        float along = Along(e.ScreenPosition);
        float start = HandleStart(), length = HandleLength();
        if (along >= start && along <= start + length)
        {
            _grabOffset = along - start;
            return;
        }
        _grabOffset = length * 0.5f;
        MoveHandleTo(along);
    }

    void IDragHandler.OnDrag(PointerEvent e) => MoveHandleTo(Along(e.ScreenPosition));

    private void MoveHandleTo(float along)
    {
        var (min, length) = Track();
        float movable = length * (1f - _size);
        if (movable <= 0f) return;
        Value = (along - _grabOffset - min) / movable;
    }

    private (float Min, float Length) Track()
    {
        var r = RectTransform.RectOf(Owner);
        return Vertical ? (r.Y, r.W) : (r.X, r.Z);
    }

    private float HandleLength() => Track().Length * _size;

    private float HandleStart()
    {
        var (min, length) = Track();
        return min + length * (1f - _size) * _value;
    }

    private float Along(Vector2 screen)
    {
        var rt = Owner.GetComponent<RectTransform>();
        if (rt == null) return 0f;
        var local = rt.ScreenToLocal(screen);
        return Vertical ? local.Y : local.X;
    }

    private void UpdateHandle()
    {
        var handle = _handle;
        if (handle?.Owner == null) return;
        float start = (1f - _size) * _value;
        float end = start + _size;
        if (Vertical) handle.SetAnchors(new Vector2(0f, start), new Vector2(1f, end));
        else handle.SetAnchors(new Vector2(start, 0f), new Vector2(end, 1f));
        handle.SizeDelta = Vector2.Zero;
        handle.AnchoredPosition = Vector2.Zero;
    }
}
