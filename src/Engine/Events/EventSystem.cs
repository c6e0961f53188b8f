using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Events;

/// <summary>
/// Turns the one touch into events on scene objects, at the pointer-event stage of the frame.
/// <para>
/// When the finger goes down, the top-most thing under it is found (interface elements, then
/// whatever the added <see cref="IRaycastSource"/>s find). For each kind of event the handler
/// is the nearest object, from that thing upwards, with an enabled component that takes it;
/// every such component of that object is told. Releases go to the object that took the
/// press, wherever the finger is then; a click needs the finger to go up over the same click
/// handler it went down on. A drag begins once the finger has moved <see cref="DragThreshold"/>
/// canvas units from where it went down; its events go to the drag handler found at the press.
/// When a drag begins on another object than the one that took the press (a list scrolled from
/// one of its buttons), that press ends there: it is released at once and cannot click.
/// </para>
/// Order on the frame the finger goes up: release, click, drag end. The watchers
/// (<see cref="ITouchWatcher"/>) hear each touch begin and end after the thing touched.
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private enum Kind : byte { Press, Release, Click, DragBegin, Drag, DragEnd }

    private readonly List<IRaycastSource> _sources = new(4);
    private readonly List<ITouchWatcher> _watchers = new(4);
    private readonly List<RaycastHit> _hits = new(32);
    private readonly PointerEvent _event = new();
    private readonly PointerEvent _sent = new();
    private InterfaceRaycaster? _interface;

    private bool _pressing;
    private bool _dragging;
    private bool _clickEligible;
    private Vector2 _pressScreen;
    private SceneObject? _pressHit;
    private SceneObject? _pressTarget;
    private SceneObject? _releaseTarget;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;

    /// <summary>The event system of the running game.</summary>
    public static EventSystem Current => Runtime.Current.GetSystem<EventSystem>();

    /// <summary>How far (canvas units) the finger must move before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The top-most object under the finger when it went down, while it is down.</summary>
    public SceneObject? PressedObject => _pressing ? _pressHit : null;

    /// <summary>The object that takes (or would take) the drag of the finger that is down.</summary>
    public SceneObject? DragObject => _pressing ? _dragTarget : null;

    public bool IsDragging => _dragging;

    /// <summary>The event being delivered (also readable between events).</summary>
    public PointerEvent Event => _event;

    public void AddSource(IRaycastSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    public void RemoveSource(IRaycastSource source) => _sources.Remove(source);

    /// <summary>The watcher hears every touch from now on, until <see cref="Unwatch"/>.</summary>
    public void Watch(ITouchWatcher watcher)
    {
        if (!_watchers.Contains(watcher)) _watchers.Add(watcher);
    }

    public void Unwatch(ITouchWatcher watcher) => _watchers.Remove(watcher);

    /// <summary>Fills the list with everything under the screen point, top-most first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastHit> into)
    {
        into.Clear();
        var world = Runtime.Camera.ScreenToWorld(screenPoint);
        (_interface ??= new InterfaceRaycaster(Runtime)).Raycast(screenPoint, world, into);
        int firstOther = into.Count;
        // Interface hits come in drawing order: top-most last.
        into.Reverse(0, firstOther);
        for (int i = 0; i < _sources.Count; i++)
        {
            try { _sources[i].Raycast(screenPoint, world, into); }
            catch (Exception e) { Log.Exception(e, _sources[i]); }
        }
        for (int i = into.Count - 1; i >= firstOther; i--)
        {
            var obj = into[i].Object;
            if (obj == null || obj.IsDestroyed || !obj.ActiveInHierarchy || !CanvasGroup.AllowsRaycasts(obj)) into.RemoveAt(i);
        }
        SortTopFirst(into);
    }

    /// <summary>The top-most hit under the screen point.</summary>
    public bool TryRaycast(Vector2 screenPoint, out RaycastHit hit)
    {
        RaycastAll(screenPoint, _hits);
        hit = _hits.Count > 0 ? _hits[0] : default;
        return _hits.Count > 0;
    }

    /// <summary>The top-most object under the screen point, or null.</summary>
    public SceneObject? TopMost(Vector2 screenPoint) => TryRaycast(screenPoint, out var hit) ? hit.Object : null;

    /// <summary>Whether an interface element is the top-most thing under the screen point.</summary>
    public bool IsOverInterface(Vector2 screenPoint) => TryRaycast(screenPoint, out var hit) && hit.IsInterface;

    /// <summary>Whether an interface element is the top-most thing under the pointer.</summary>
    public bool IsPointerOverInterface => IsOverInterface(Runtime.Input.PointerPosition);

    public override void DeliverPointerEvents()
    {
        var input = Runtime.Input;
        var e = _event;
        e.ScreenPosition = input.PointerPosition;
        e.Delta = input.PointerDelta;
        e.WorldPosition = Runtime.Camera.ScreenToWorld(input.PointerPosition);

        if (input.PrimaryDown) Press();
        else if (_pressing && input.PrimaryHeld) Move();
        if (input.PrimaryUp && _pressing) Release();
    }

    public override void SceneUnloading(Scene scene)
    {
        // The scene's objects are going; a touch that began on them ends without events.
        if (_pressing && (_pressHit == null || _pressHit.Scene == scene)) Reset();
    }

    /// <summary>
    /// Delivers one touch event straight to the object's enabled handlers, as a finger at
    /// <paramref name="screen"/> that went down at <paramref name="pressScreen"/> would: a hand
    /// that is not a finger (a switch, a key) works a thing this way. The finger's own touch, if
    /// one is under way, is left as it is.
    /// </summary>
    public void SendTo(SceneObject target, PointerGesture gesture, Vector2 screen, Vector2 pressScreen, Vector2 delta = default)
    {
        if (target.IsDestroyed) return;
        var e = _sent;
        e.ScreenPosition = screen;
        e.Delta = delta;
        e.WorldPosition = Runtime.Camera.ScreenToWorld(screen);
        e.PressScreenPosition = pressScreen;
        e.PressedObject = target;
        e.CurrentObject = target;
        e.IsDragging = gesture is PointerGesture.DragBegin or PointerGesture.Drag or PointerGesture.DragEnd;
        Send(target, (Kind)gesture, e);
        e.IsDragging = false;
    }

    /// <summary>
    /// Taps the thing as a finger tapping its middle would: press, release and click go to the
    /// nearest handlers of each kind from it upwards (a button's picture taps the button). A
    /// finger's own touch, if one is under way, is left as it is. False when nothing takes any of them.
    /// </summary>
    public bool Tap(SceneObject target, Vector2 screen)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return false;
        var press = FindHandler(target, Kind.Press);
        var release = FindHandler(target, Kind.Release);
        var click = FindHandler(target, Kind.Click);
        if (press == null && release == null && click == null) return false;
        var e = _sent;
        e.ScreenPosition = e.PressScreenPosition = screen;
        e.Delta = Vector2.Zero;
        e.WorldPosition = Runtime.Camera.ScreenToWorld(screen);
        e.PressedObject = e.CurrentObject = target;
        e.IsDragging = false;
        if (press != null) Send(press, Kind.Press, e);
        if (release != null) Send(release, Kind.Release, e);
        // The press may have switched the thing off (a tool frozen, a pop-up closed): a finger's click would not come then either.
        if (click != null && !click.IsDestroyed && click.ActiveInHierarchy) Send(click, Kind.Click, e);
        return true;
    }

    private void Press()
    {
        var e = _event;
        RaycastAll(e.ScreenPosition, _hits);
        var hit = _hits.Count > 0 ? _hits[0].Object : null;
        _pressing = true;
        _dragging = false;
        _pressScreen = e.ScreenPosition;
        _pressHit = hit;
        _pressTarget = FindHandler(hit, Kind.Press);
        _releaseTarget = FindHandler(hit, Kind.Release);
        _clickTarget = FindHandler(hit, Kind.Click);
        _dragTarget = FindHandler(hit, Kind.DragBegin);
        _clickEligible = _clickTarget != null;

        e.PressScreenPosition = _pressScreen;
        e.PressedObject = hit;
        e.CurrentObject = hit;
        e.IsDragging = false;
        if (_pressTarget != null) Send(_pressTarget, Kind.Press);
        TellWatchers(began: true);
    }

    private void Move()
    {
        var e = _event;
        if (!_dragging && _dragTarget != null)
        {
            var camera = Runtime.Camera;
            var moved = camera.ScreenToCanvas(e.ScreenPosition) - camera.ScreenToCanvas(_pressScreen);
            if (moved.Length() < DragThreshold) return;

            _dragging = true;
            e.IsDragging = true;
            var pressOwner = _pressTarget ?? _clickTarget ?? _releaseTarget;
            if (pressOwner != null && pressOwner != _dragTarget)
            {
                var release = _releaseTarget;
                _pressTarget = _releaseTarget = null;
                _clickEligible = false;
                if (release != null) Send(release, Kind.Release);
            }
            Send(_dragTarget, Kind.DragBegin);
        }
        if (_dragging && _dragTarget != null && e.Delta != Vector2.Zero) Send(_dragTarget, Kind.Drag);
    }

    private void Release()
    {
        var e = _event;
        RaycastAll(e.ScreenPosition, _hits);
        var hit = _hits.Count > 0 ? _hits[0].Object : null;
        e.CurrentObject = hit;

        var release = _releaseTarget;
        var click = _clickEligible ? _clickTarget : null;
        var drag = _dragging ? _dragTarget : null;
        Reset();
        e.IsDragging = drag != null;

        if (release != null) Send(release, Kind.Release);
        if (click != null && FindHandler(hit, Kind.Click) == click) Send(click, Kind.Click);
        if (drag != null) Send(drag, Kind.DragEnd);
        e.IsDragging = false;
        TellWatchers(began: false);
    }

    private void TellWatchers(bool began)
    {
        // Backwards, so that a watcher may stop watching while it is told.
        for (int i = _watchers.Count - 1; i >= 0; i--)
        {
            if (i >= _watchers.Count) continue;
            var w = _watchers[i];
            try
            {
                if (began) w.TouchBegan(_event);
                else w.TouchEnded(_event);
            }
            catch (Exception ex) { Log.Exception(ex, w); }
        }
    }

    private void Reset()
    {
        _pressing = _dragging = _clickEligible = false;
        _pressHit = _pressTarget = _releaseTarget = _clickTarget = _dragTarget = null;
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards with an enabled component taking this kind.</summary>
    private static SceneObject? FindHandler(SceneObject? start, Kind kind)
    {
        for (var o = start; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (Takes(c, kind) && c.IsActiveAndEnabled) return o;
            }
        }
        return null;
    }

    private static bool Takes(Component c, Kind kind) => kind switch
    {
        Kind.Press => c is IPressHandler,
        Kind.Release => c is IReleaseHandler,
        Kind.Click => c is IClickHandler,
        // One object takes the whole drag: any of the three drag kinds makes it the drag handler.
        _ => c is IDragBeginHandler or IDragHandler or IDragEndHandler,
    };

    private void Send(SceneObject target, Kind kind) => Send(target, kind, _event);

    private static void Send(SceneObject target, Kind kind, PointerEvent e)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Press when c is IPressHandler h: h.OnPress(e); break;
                    case Kind.Release when c is IReleaseHandler h: h.OnRelease(e); break;
                    case Kind.Click when c is IClickHandler h: h.OnClick(e); break;
                    case Kind.DragBegin when c is IDragBeginHandler h: h.OnDragBegin(e); break;
                    case Kind.Drag when c is IDragHandler h: h.OnDrag(e); break;
                    case Kind.DragEnd when c is IDragEndHandler h: h.OnDragEnd(e); break;
                }
            }
            catch (Exception ex) { Log.Exception(ex, c); }
        }
    }

    private static void SortTopFirst(List<RaycastHit> hits)
    {
        // Few hits, mostly in drawing order already: an insertion sort, stable and allocation-free.
        for (int i = 1; i < hits.Count; i++)
        {
            var h = hits[i];
            int j = i - 1;
            while (j >= 0 && h.IsAbove(hits[j]))
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }
}
