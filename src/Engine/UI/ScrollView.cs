using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.UI;

/// <summary>
/// A list scrolled with a finger. <see cref="Content"/> must be a direct child of
/// <see cref="Viewport"/> (the view's own rectangle when not set); the view moves the content's
/// local position, so code that moves the content itself works with it. Drags on the view or
/// on anything inside it that doesn't take drags itself move the content; let go, it coasts
/// (<see cref="Inertia"/>, slowing by <see cref="DecelerationRate"/>) and, when
/// <see cref="ScrollMovement.Elastic"/>, springs back inside its edges in about
/// <see cref="Elasticity"/> seconds. Scrolling uses real time, so it works while the game is paused.
/// <para>
/// Normalized positions run from 0 to 1: vertically 0 is scrolled to the bottom and 1 to the
/// top; horizontally 0 is the left end and 1 the right end. Content that fits inside the view
/// cannot scroll: it rests where its pivot puts it and reads 1 vertically, 0 horizontally.
/// </para>
/// Units: velocities are content units (the viewport's units) per second.
/// </summary>
public sealed class ScrollView : Component, IDragBeginHandler, IDragHandler, IDragEndHandler
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _lastPosition;
    private Vector2 _reported;
    private bool _hasReported;
    // Gliding to show a thing inside it (Reveal), until a finger takes the list or it is there.
    private bool _revealing;
    private Vector2 _revealGoal;

    /// <summary>How quickly a reveal glides (the share of the way left it keeps after a second is e^-this).</summary>
    public const float RevealRate = 14f;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the view's own rectangle when null.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how long (seconds) an elastic edge takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a coasting list keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public Scrollbar? HorizontalScrollbar { get; set; }
    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>The content's speed, units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised on the frame the content's position changed, with the normalized position.</summary>
    public event Action<Vector2>? ValueChanged;

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Horizontal and vertical normalized positions.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Stops coasting, and a reveal under way.</summary>
    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _revealing = false;
    }

    /// <summary>True while a <see cref="Reveal"/> glides the content.</summary>
    public bool IsRevealing => _revealing;

    /// <summary>
    /// Glides the content, never past its edges, until <paramref name="thing"/> (anything inside
    /// it) is wholly in view with <paramref name="room"/> to spare (view units); nothing when it is
    /// already, or when the view is switched off. A finger's drag takes over at once.
    /// </summary>
    public void Reveal(SceneObject thing, float room = 0f)
    {
        if (Content == null || !IsActiveAndEnabled || thing.IsDestroyed) return;
        var rt = thing.GetComponent<RectTransform>();
        if (rt == null) return;
        var view = ViewRect();
        var viewRt = ViewRectTransform();
        var camera = World.Camera;
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = viewRt.ScreenToLocal(camera.WorldToScreen(corners[i]));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var shift = new Vector2(
            Horizontal ? AxisShift(min.X, max.X, view.X, view.X + view.Z, room) : 0f,
            Vertical ? AxisShift(min.Y, max.Y, view.Y, view.Y + view.W, room) : 0f);
        if (shift == Vector2.Zero) return;
        var goal = ContentPosition() + shift;
        goal += RestOffset(goal);
        Velocity = Vector2.Zero;
        _revealGoal = goal;
        _revealing = true;
    }

    // How far to move along one axis to bring [min, max] inside the view (its start first when it is longer).
    private static float AxisShift(float min, float max, float viewMin, float viewMax, float room)
    {
        room = MathF.Max(0f, MathF.Min(room, (viewMax - viewMin - (max - min)) * 0.5f));
        if (min < viewMin + room) return viewMin + room - min;
        if (max > viewMax - room) return viewMax - room - max;
        return 0f;
    }

    // ---------- touches ----------

    void IDragBeginHandler.OnDragBegin(PointerEvent e)
    {
        if (Content == null) return;
        IsDragging = true;
        _revealing = false;
        Velocity = Vector2.Zero;
        // From where the finger went down, so the list stays under the finger past the threshold.
        _pointerStart = ViewRectTransform().ScreenToLocal(e.PressScreenPosition);
        _contentStart = ContentPosition();
        _lastPosition = _contentStart;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!IsDragging || Content == null) return;
        var current = ContentPosition();
        var pos = _contentStart + (ViewRectTransform().ScreenToLocal(e.ScreenPosition) - _pointerStart);
        if (!Horizontal) pos.X = current.X;
        if (!Vertical) pos.Y = current.Y;
        if (Movement != ScrollMovement.Unrestricted)
        {
            var offset = Offset(pos);
            pos += offset;
            if (Movement == ScrollMovement.Elastic)
            {
                var view = ViewRect();
                if (offset.X != 0f) pos.X -= RubberDelta(offset.X, view.Z);
                if (offset.Y != 0f) pos.Y -= RubberDelta(offset.Y, view.W);
            }
        }
        SetContentPosition(pos);
    }

    void IDragEndHandler.OnDragEnd(PointerEvent e) => IsDragging = false;

    // ---------- every frame ----------

    protected internal override void OnFrame()
    {
        if (Content == null) return;
        float dt = World.Time.UnscaledDelta;
        FollowScrollbars();

        var pos = ContentPosition();
        if (_revealing && !IsDragging) pos = RevealStep(pos, dt);
        else if (!IsDragging && dt > 0f) pos = Coast(pos, dt);
        if (IsDragging && Inertia && dt > 0f)
            Velocity = Vector2.Lerp(Velocity, (pos - _lastPosition) / dt, MathF.Min(1f, dt * 10f));
        _lastPosition = pos;

        UpdateScrollbars();
        if (!_hasReported || pos != _reported)
        {
            bool first = !_hasReported;
            _hasReported = true;
            _reported = pos;
            if (!first) ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        _revealing = false;
    }

    protected internal override void OnCopied()
    {
        ValueChanged = null;
        IsDragging = false;
        _revealing = false;
        Velocity = Vector2.Zero;
        _hasReported = false;
    }

    private Vector2 RevealStep(Vector2 pos, float dt)
    {
        pos = Vector2.Lerp(pos, _revealGoal, 1f - MathF.Exp(-RevealRate * dt));
        if (Vector2.Distance(pos, _revealGoal) < 0.5f)
        {
            pos = _revealGoal;
            _revealing = false;
        }
        SetContentPosition(pos);
        return pos;
    }

    private Vector2 Coast(Vector2 pos, float dt)
    {
        var offset = Offset(pos);
        var v = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float p = axis == 0 ? pos.X : pos.Y;
            float speed = axis == 0 ? v.X : v.Y;
            float off = axis == 0 ? offset.X : offset.Y;
            if (Movement == ScrollMovement.Elastic && off != 0f)
            {
                float target = p + off;
                p = SmoothDamp(p, target, ref speed, Elasticity, dt);
                // Within half a unit of the edge: there.
                if (MathF.Abs(target - p) < 0.5f)
                {
                    p = target;
                    speed = 0f;
                }
            }
            else if (Inertia)
            {
                speed *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(speed) < 1f) speed = 0f;
                p += speed * dt;
            }
            else speed = 0f;

            if (axis == 0) { pos.X = p; v.X = Horizontal ? speed : 0f; }
            else { pos.Y = p; v.Y = Vertical ? speed : 0f; }
        }
        if (Movement == ScrollMovement.Clamped)
        {
            var back = Offset(pos);
            pos += back;
            if (back.X != 0f) v.X = 0f;
            if (back.Y != 0f) v.Y = 0f;
        }
        Velocity = v;
        SetContentPosition(pos);
        return ContentPosition();
    }

    private void FollowScrollbars()
    {
        if (HorizontalScrollbar is { ChangedByUser: true } h)
        {
            h.ChangedByUser = false;
            SetNormalized(0, h.Value);
            Velocity = new Vector2(0f, Velocity.Y);
        }
        if (VerticalScrollbar is { ChangedByUser: true } v)
        {
            v.ChangedByUser = false;
            SetNormalized(1, v.Value);
            Velocity = new Vector2(Velocity.X, 0f);
        }
    }

    private void UpdateScrollbars()
    {
        if (HorizontalScrollbar == null && VerticalScrollbar == null) return;
        var view = ViewRect();
        Bounds(ContentPosition(), out var min, out var max);
        if (HorizontalScrollbar is { } h)
        {
            h.Size = max.X - min.X > view.Z ? view.Z / (max.X - min.X) : 1f;
            h.SetValue(Normalized(0));
        }
        if (VerticalScrollbar is { } v)
        {
            v.Size = max.Y - min.Y > view.W ? view.W / (max.Y - min.Y) : 1f;
            v.SetValue(Normalized(1));
        }
    }

    // ---------- geometry ----------

    private RectTransform ViewRectTransform() => Viewport ?? Owner.GetComponent<RectTransform>()!;

    private Vector4 ViewRect() => RectTransform.RectOf((Viewport?.Owner) ?? Owner);

    private Vector2 ContentPosition()
    {
        var p = Content!.Owner.LocalPosition;
        return new Vector2(p.X, p.Y);
    }

    private void SetContentPosition(Vector2 pos)
    {
        var obj = Content!.Owner;
        var p = obj.LocalPosition;
        if (p.X == pos.X && p.Y == pos.Y) return;
        obj.LocalPosition = new Vector3(pos.X, pos.Y, p.Z);
    }

    /// <summary>The content's bounds in the viewport's units with its pivot at <paramref name="pos"/>.</summary>
    private void Bounds(Vector2 pos, out Vector2 min, out Vector2 max)
    {
        var r = Content!.Rect;
        var s = Content.Owner.LocalScale;
        min = pos + new Vector2(r.X * s.X, r.Y * s.Y);
        max = min + new Vector2(r.Z * s.X, r.W * s.Y);
    }

    /// <summary>How far the content at this position must move to sit inside its edges.</summary>
    private Vector2 Offset(Vector2 pos)
    {
        if (Movement == ScrollMovement.Unrestricted) return Vector2.Zero;
        return RestOffset(pos);
    }

    private Vector2 RestOffset(Vector2 pos)
    {
        var view = ViewRect();
        Bounds(pos, out var min, out var max);
        var pivot = Content!.Pivot;
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(min.X, max.X, view.X, view.X + view.Z, pivot.X, maxFirst: false);
        if (Vertical) offset.Y = AxisOffset(min.Y, max.Y, view.Y, view.Y + view.W, pivot.Y, maxFirst: true);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax, float pivot, bool maxFirst)
    {
        float excess = (viewMax - viewMin) - (max - min);
        if (excess > 0f)
        {
            // Shorter than the view: it rests where its pivot puts it.
            min -= excess * pivot;
            max += excess * (1f - pivot);
        }
        if (maxFirst)
        {
            if (max < viewMax) return viewMax - max;
            if (min > viewMin) return viewMin - min;
            return 0f;
        }
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    private float Normalized(int axis)
    {
        if (Content == null) return axis == 1 ? 1f : 0f;
        var view = ViewRect();
        Bounds(ContentPosition(), out var min, out var max);
        float viewMin = axis == 0 ? view.X : view.Y;
        float viewSize = axis == 0 ? view.Z : view.W;
        float contentMin = axis == 0 ? min.X : min.Y;
        float hidden = (axis == 0 ? max.X - min.X : max.Y - min.Y) - viewSize;
        if (hidden <= 0.001f) return axis == 1 ? 1f : 0f;
        return Math.Clamp((viewMin - contentMin) / hidden, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        value = Math.Clamp(value, 0f, 1f);
        var view = ViewRect();
        var pos = ContentPosition();
        Bounds(pos, out var min, out var max);
        float viewMin = axis == 0 ? view.X : view.Y;
        float viewSize = axis == 0 ? view.Z : view.W;
        float contentMin = axis == 0 ? min.X : min.Y;
        float hidden = (axis == 0 ? max.X - min.X : max.Y - min.Y) - viewSize;
        float shift;
        if (hidden <= 0.001f)
        {
            float p = Content.Pivot.X;
            if (axis == 1) p = Content.Pivot.Y;
            float contentMax = axis == 0 ? max.X : max.Y;
            shift = AxisOffset(contentMin, contentMax, viewMin, viewMin + viewSize, p, maxFirst: axis == 1);
        }
        else shift = viewMin - value * hidden - contentMin;
        if (axis == 0) pos.X += shift; else pos.Y += shift;
        SetContentPosition(pos);
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past an edge shows: less and less, never a whole view.</summary>
    private static float RubberDelta(float overStretch, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>A critically damped spring towards the target.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        // Never overshoot.
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
