using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Choosing;

/// <summary>
/// The highlight: which thing on the screen is ringed, and the keys, switches and pad that move it
/// and choose. The order is made afresh every frame the ring shows, from the enabled
/// <see cref="Choosable"/>s (see <see cref="GetOrder"/>), so what opens, closes or is used up
/// comes and goes by itself; the ring stays on its thing while that thing is in the order, and
/// takes the one at the same place in the order when it goes.
/// <para>
/// Keys (always): Tab, Right or Down move on; Left or Up move back; Enter or Space choose;
/// Escape puts down a tool whose places are offered (other backs go on to the room). The pad
/// (always): the d-pad or the stick moves, A chooses, B is back. With <see cref="ChoiceWay.Keys"/>
/// the ring shows at the first key and hides at a touch; the switch ways show it all the time.
/// One switch: it steps by itself every <see cref="ScanSeconds"/> and Space or Enter chooses.
/// Two switches: Space moves on, Enter chooses.
/// </para>
/// <para>
/// Choosing taps the thing through the event system, as a finger would. A thing with
/// <see cref="IChoicePlaces"/> offers its places instead: the order becomes those places, then the
/// thing itself (choosing it again puts it back), then what is always in the order. With
/// <see cref="TapInsteadOfDrag"/> a finger's tap on such a thing offers its places the same way, and
/// the next touch on one of them takes it there (that touch goes nowhere else).
/// </para>
/// Runs before the finger's own events, so a touch it takes is never seen by the room.
/// </summary>
public sealed class ChoiceCursor : EngineSystem
{
    /// <summary>How long the ring glides from one thing to the next (seconds).</summary>
    public const float GlideSeconds = 0.15f;

    /// <summary>A place takes a finger this far around it at least (canvas units): a child's finger is not a pin.</summary>
    public const float FingerPlaceSize = 120f;

    /// <summary>The scan times the grown-ups can choose (seconds).</summary>
    public static readonly float[] ScanChoices = [1f, 1.5f, 2f, 3f];

    private const float PlainHalfSize = 60f;

    private readonly List<Choosable> _choosables = new(64);
    private readonly List<ChoiceScope> _scopes = new(8);
    private readonly List<SceneObject> _order = new(64);
    private readonly List<SceneObject> _places = new(16);
    private ChoiceEntry[] _entries = new ChoiceEntry[64];
    private ChoiceEntry[] _always = new ChoiceEntry[8];

    // The ring's thing before each open pop-up took it, to go back to when that pop-up closes.
    private readonly List<(ChoiceScope Scope, SceneObject? Before)> _openScopes = new(8);
    private bool _scopeOpened;
    private bool _scopeClosed;
    private bool _parked;

    private IChoicePlaces? _holder;
    private SceneObject? _holderObject;
    private bool _heldByFinger;
    private SceneObject? _current;
    private int _currentIndex;
    private bool _shownByKey;
    private float _scanClock;
    private Vector4 _glideFrom;
    private float _glideTime = GlideSeconds;
    private bool _ringPlaced;
    private SceneObject? _revealed;

    /// <summary>Room kept (list units) round a thing a scrolling list brings into view for the ring.</summary>
    public const float RevealRoom = 12f;

    public override int Order => -100;

    /// <summary>The highlight of the running game.</summary>
    public static ChoiceCursor Current => Runtime.Current.GetSystem<ChoiceCursor>();

    internal static ChoiceCursor Of(SceneObject obj) => (obj.Scene?.Runtime ?? Runtime.Current).GetSystem<ChoiceCursor>();

    /// <summary>How the switches work; the keyboard and the pad work whatever it is.</summary>
    public ChoiceWay Way
    {
        get => _way;
        set
        {
            _way = value;
            _scanClock = 0f;
        }
    }
    private ChoiceWay _way;

    /// <summary>How long one-switch scanning stays on each thing (seconds).</summary>
    public float ScanSeconds { get; set; } = 2f;

    /// <summary>A finger's tap on a tool offers its places, and a second tap takes it to one.</summary>
    public bool TapInsteadOfDrag { get; set; }

    /// <summary>The ringed thing, or null.</summary>
    public SceneObject? Ringed => IsShown ? _current : null;

    /// <summary>The thing whose places are offered now, or null.</summary>
    public SceneObject? Holding => _holderObject;

    /// <summary>Whether the ring is on the screen.</summary>
    public bool IsShown => _current != null && (_shownByKey || _way != ChoiceWay.Keys || _heldByFinger);

    /// <summary>Where the ring is drawn, gliding (canvas units: left, bottom, width, height).</summary>
    public Vector4 RingRect { get; private set; }

    /// <summary>The ring went to another thing (for its tick).</summary>
    public event Action? Moved;

    /// <summary>A thing was chosen, before it is tapped (for its sound, and for tests).</summary>
    public event Action<SceneObject>? Chose;

    internal void Add(Choosable c)
    {
        if (!_choosables.Contains(c)) _choosables.Add(c);
    }

    internal void Remove(Choosable c) => _choosables.Remove(c);

    internal void AddScope(ChoiceScope s)
    {
        _scopes.Remove(s);
        _scopes.Add(s);
    }

    internal void RemoveScope(ChoiceScope s) => _scopes.Remove(s);

    // ---------- the frame ----------

    public override void DeliverPointerEvents()
    {
        var input = Runtime.Input;
        Touch(input);

        bool next = input.KeyDown(Key.Tab) || input.KeyDown(Key.Right) || input.KeyDown(Key.Down)
            || input.PadDown(PadButton.Right) || input.PadDown(PadButton.Down)
            || (_way == ChoiceWay.TwoSwitches && input.KeyDown(Key.Space));
        bool back = input.KeyDown(Key.Left) || input.KeyDown(Key.Up) || input.PadDown(PadButton.Left) || input.PadDown(PadButton.Up);
        bool choose = input.KeyDown(Key.Enter) || (_way != ChoiceWay.TwoSwitches && input.KeyDown(Key.Space)) || input.PadDown(PadButton.A);

        if (_holder != null && input.CancelDown)
        {
            input.ConsumeCancel();
            PutBack();
        }

        RefreshOrder();
        if (next || back || choose)
        {
            if (!IsShown && _way == ChoiceWay.Keys)
            {
                // The first key only shows where the ring is: nothing is chosen unseen.
                _shownByKey = true;
                if (_current == null && _order.Count > 0) MoveTo(0);
                else if (_current != null) Moved?.Invoke();
            }
            else if (choose) Choose();
            else Step(next ? 1 : -1);
            _scanClock = 0f;
        }
        else if (_way == ChoiceWay.OneSwitch && _order.Count > 0)
        {
            _scanClock += Runtime.Time.UnscaledDelta;
            if (_scanClock >= ScanSeconds)
            {
                _scanClock = 0f;
                Step(1);
            }
        }
        Glide(Runtime.Time.UnscaledDelta);
    }

    public override void SceneUnloading(Scene scene)
    {
        if (_holderObject != null && _holderObject.Scene == scene) EndHolding();
        if (_current != null && _current.Scene == scene) _current = null;
        for (int i = _openScopes.Count - 1; i >= 0; i--)
            if (_openScopes[i].Scope.Owner.Scene == scene) _openScopes.RemoveAt(i);
        _currentIndex = 0;
    }

    private void Touch(InputState input)
    {
        var events = Runtime.GetSystem<EventSystem>();
        if (input.PrimaryDown)
        {
            if (_holder != null && _heldByFinger && TouchTakesPlace(input)) return;
            if (_way == ChoiceWay.Keys) _shownByKey = false;
        }
        else if (input.PrimaryUp && TapInsteadOfDrag && _holder == null && !events.IsDragging && events.PressedObject is { } pressed)
        {
            var owner = OwnerOfPlaces(pressed);
            if (owner != null) Offer(owner, byFinger: true);
        }
    }

    // A finger's second tap with a tool picked up: on one of its places it goes there, on the
    // tool it is put back, anywhere else the tool is put back and the touch goes on as usual.
    private bool TouchTakesPlace(InputState input)
    {
        var at = Runtime.Camera.ScreenToCanvas(input.PointerPosition);
        for (int i = 0; i < _places.Count; i++)
        {
            if (!Contains(RingTarget(_places[i], 0f), at, FingerPlaceSize)) continue;
            input.SwallowTouch();
            ChoosePlace(_places[i]);
            return true;
        }
        bool onHolder = _holderObject != null && Contains(RingTarget(_holderObject, 0f), at, 0f);
        PutBack();
        if (!onHolder) return false;
        input.SwallowTouch();
        return true;
    }

    private static bool Contains(Vector4 rect, Vector2 p, float atLeast)
    {
        float growX = MathF.Max(0f, (atLeast - rect.Z) * 0.5f), growY = MathF.Max(0f, (atLeast - rect.W) * 0.5f);
        return p.X >= rect.X - growX && p.X <= rect.X + rect.Z + growX && p.Y >= rect.Y - growY && p.Y <= rect.Y + rect.W + growY;
    }

    private static SceneObject? OwnerOfPlaces(SceneObject from)
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IChoicePlaces && components[i].IsActiveAndEnabled) return o;
        }
        return null;
    }

    // ---------- moving and choosing ----------

    /// <summary>Moves the ring on (1) or back (−1) along the order, round at the ends; it shows if it was hidden.</summary>
    public void Step(int by)
    {
        _parked = false;
        _shownByKey = true;
        RefreshOrder();
        if (_order.Count == 0) return;
        int i = _current == null ? (by > 0 ? -1 : 0) : _order.IndexOf(_current);
        if (i < 0 && _current != null) i = Math.Min(_currentIndex, _order.Count) - 1;
        i = ((i + by) % _order.Count + _order.Count) % _order.Count;
        MoveTo(i);
    }

    /// <summary>Chooses the ringed thing: a place for the tool in hand, the tool itself (put back), or a tap.</summary>
    public void Choose()
    {
        _parked = false;
        RefreshOrder();
        var c = _current;
        if (c == null) return;
        Chose?.Invoke(c);
        if (_holder != null)
        {
            if (c == _holderObject)
            {
                PutBack();
                return;
            }
            if (_places.Contains(c))
            {
                ChoosePlace(c);
                return;
            }
            PutBack();
        }

        var components = c.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IChooseHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnChosen();
                return;
            }
        }
        if (Offer(c, byFinger: false)) return;
        Runtime.GetSystem<EventSystem>().Tap(c, Runtime.Camera.CanvasToScreen(Centre(RingTarget(c, 0f))));
    }

    /// <summary>Puts down the tool whose places are offered; the ring goes back to it.</summary>
    public void PutBack()
    {
        var holder = _holder;
        var obj = _holderObject;
        if (holder == null) return;
        EndHolding();
        SafeCall(holder, null);
        if (obj != null && !obj.IsDestroyed) SetCurrent(obj);
    }

    /// <summary>Offers the places of the thing's <see cref="IChoicePlaces"/>; false when it has none to offer now.</summary>
    public bool Offer(SceneObject thing, bool byFinger)
    {
        IChoicePlaces? holder = null;
        var components = thing.Components;
        for (int i = 0; i < components.Count && holder == null; i++)
            if (components[i] is IChoicePlaces p && components[i].IsActiveAndEnabled) holder = p;
        if (holder == null) return false;
        _places.Clear();
        try { holder.GetPlaces(_places); }
        catch (Exception e) { Log.Exception(e, thing); _places.Clear(); }
        RemoveGone(_places);
        if (_places.Count == 0) return false;
        _holder = holder;
        _holderObject = thing;
        _heldByFinger = byFinger;
        // Where it stands in the order of places: the places first, then the thing itself.
        _currentIndex = byFinger ? _places.Count : 0;
        if (byFinger) SetCurrent(thing);
        else SetCurrent(_places[0]);
        return true;
    }

    private void ChoosePlace(SceneObject place)
    {
        var holder = _holder!;
        var obj = _holderObject;
        EndHolding();
        SafeCall(holder, place);
        if (obj != null && !obj.IsDestroyed) SetCurrent(obj);
    }

    private static void SafeCall(IChoicePlaces holder, SceneObject? place)
    {
        try
        {
            if (place != null) holder.PlaceChosen(place);
            else holder.PutBack();
        }
        catch (Exception e) { Log.Exception(e, holder); }
    }

    private void EndHolding()
    {
        _holder = null;
        _holderObject = null;
        _heldByFinger = false;
        _places.Clear();
    }

    private void MoveTo(int index)
    {
        _currentIndex = index;
        SetCurrent(_order[index]);
    }

    private void SetCurrent(SceneObject obj)
    {
        if (obj == _current) return;
        _current = obj;
        _glideFrom = RingRect;
        _glideTime = _ringPlaced ? 0f : GlideSeconds;
        if (IsShown) Moved?.Invoke();
    }

    // ---------- the order ----------

    /// <summary>
    /// The things the ring goes over now, in order: with a tool's places offered, those places,
    /// the tool and what is always in the order; otherwise everything choosable now inside the
    /// pop-up that was opened last (everything, with none open) in the room's groups and reading
    /// order, then what is always in the order.
    /// </summary>
    public void GetOrder(List<SceneObject> into)
    {
        RefreshOrder();
        into.Clear();
        into.AddRange(_order);
    }

    private void RefreshOrder()
    {
        _order.Clear();
        int always = 0, count = 0;
        var scope = TopScope();
        var back = FollowScopes(scope);
        if (_holder != null)
        {
            if (_holderObject == null || _holderObject.IsDestroyed || !_holderObject.ActiveInHierarchy)
            {
                EndHolding();
            }
            else
            {
                // Places used up meanwhile (a spot healed) drop out.
                _places.Clear();
                try { _holder.GetPlaces(_places); }
                catch (Exception e) { Log.Exception(e, _holderObject); _places.Clear(); }
                RemoveGone(_places);
                _order.AddRange(_places);
                _order.Add(_holderObject);
            }
        }
        SceneObject? claim = null;
        for (int i = 0; i < _choosables.Count; i++)
        {
            var c = _choosables[i];
            bool was = c.WasInOrder;
            c.WasInOrder = false;
            if (!CanChoose(c)) continue;
            if (c.AlwaysInOrder)
            {
                if (always == _always.Length) Array.Resize(ref _always, always * 2);
                _always[always++] = Entry(c);
            }
            else if (_holder == null && (scope == null || IsInside(c.BelongsTo ?? c.Owner, scope.Owner)))
            {
                if (count == _entries.Length) Array.Resize(ref _entries, count * 2);
                _entries[count++] = Entry(c);
                c.WasInOrder = true;
                if (c.TakesRing && !was) claim = c.Owner;
            }
        }
        ChoiceOrder.Sort(_entries.AsSpan(0, count));
        ChoiceOrder.Sort(_always.AsSpan(0, always));
        for (int i = 0; i < count; i++) _order.Add(_entries[i].Object);
        int own = _order.Count;
        for (int i = 0; i < always; i++)
            if (!_order.Contains(_always[i].Object)) _order.Add(_always[i].Object);
        Array.Clear(_entries, 0, count);
        Array.Clear(_always, 0, always);

        if (back != null && _order.Contains(back)) { if (_current == null || !_order.Contains(_current)) SetCurrent(back); }
        // With nothing to go back to (a room's opening choice, or a tool used up in its pop-up),
        // what the pop-up uncovers starts at its first thing, as a pop-up that opens does.
        else if (_scopeClosed) _scopeOpened = true;
        _scopeClosed = false;
        bool moved = false;
        if (_current != null && !_order.Contains(_current))
        {
            // A pop-up just opened starts at its first thing; otherwise the ring keeps its place in the order.
            if (_order.Count == 0) _current = null;
            // Home only when nothing else is left: a switch pressed a moment later must not leave the room.
            else MoveTo(_scopeOpened ? 0 : Math.Min(_currentIndex, (own > 0 ? own : _order.Count) - 1));
            moved = true;
        }
        else if (_current == null && _order.Count > 0 && (_way != ChoiceWay.Keys || _shownByKey))
        {
            MoveTo(0);
            moved = true;
        }
        // Moved by itself onto home because the room's things were away for a moment (frozen while
        // a tool finishes), the ring waits there only until they are back, then goes to the first of
        // them: a switch pressed a moment later must not leave the room. A key or a switch that moves
        // or chooses meanwhile means it.
        if (moved) _parked = own == 0 && _current != null;
        else if (_parked && own > 0)
        {
            _parked = false;
            MoveTo(0);
        }
        // Something that takes the ring as it comes (a done button) takes it from wherever it was.
        if (claim != null && IsShown)
        {
            _parked = false;
            SetCurrent(claim);
        }
        if (_order.Count > 0) _scopeOpened = false;
        if (_current != null) _currentIndex = _order.IndexOf(_current);
    }

    // Notes the pop-ups that opened since the last look (with what the ring was on) and the ones
    // that closed: the thing the ring was on before the last one closed, if any.
    private SceneObject? FollowScopes(ChoiceScope? top)
    {
        SceneObject? back = null;
        for (int i = _openScopes.Count - 1; i >= 0; i--)
        {
            if (_openScopes[i].Scope.IsActiveAndEnabled) continue;
            back = _openScopes[i].Before;
            _scopeClosed = true;
            _openScopes.RemoveAt(i);
        }
        if (top != null && (_openScopes.Count == 0 || _openScopes[^1].Scope != top))
        {
            bool known = false;
            for (int i = 0; i < _openScopes.Count && !known; i++) known = _openScopes[i].Scope == top;
            if (!known)
            {
                _openScopes.Add((top, _current));
                _scopeOpened = true;
            }
        }
        return back is { IsDestroyed: false } ? back : null;
    }

    private static void RemoveGone(List<SceneObject> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i] == null || list[i].IsDestroyed || !list[i].ActiveInHierarchy) list.RemoveAt(i);
    }

    private ChoiceScope? TopScope()
    {
        for (int i = _scopes.Count - 1; i >= 0; i--)
            if (_scopes[i].IsActiveAndEnabled) return _scopes[i];
        return null;
    }

    private static bool IsInside(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    private static bool CanChoose(Choosable c)
    {
        if (!c.IsActiveAndEnabled || c.Owner.IsDestroyed) return false;
        var button = c.Owner.GetComponent<Button>();
        if (button != null && !button.IsInteractable) return false;
        if (!CanvasGroup.AllowsInteraction(c.Owner)) return false;
        if (c.When == null) return true;
        try { return c.When(); }
        catch (Exception e)
        {
            Log.Exception(e, c);
            return false;
        }
    }

    private ChoiceEntry Entry(Choosable c)
    {
        var r = RingTarget(c.Owner, 0f);
        return new ChoiceEntry { Object = c.Owner, Group = c.Group, Centre = Centre(r), Height = r.W };
    }

    // ---------- the ring ----------

    /// <summary>The rectangle the ring goes round (canvas units: left, bottom, width, height), its margin added.</summary>
    public Vector4 RingTarget(SceneObject obj, float margin)
    {
        var camera = Runtime.Camera;
        var choosable = obj.GetComponent<Choosable>();
        Vector2 min, max;
        var rt = obj.GetComponent<RectTransform>();
        if (choosable != null && choosable.RingSize != Vector2.Zero)
        {
            var c = camera.ScreenToCanvas(camera.WorldToScreen(rt != null ? rt.WorldCenter : obj.Position));
            min = c - choosable.RingSize * 0.5f;
            max = c + choosable.RingSize * 0.5f;
        }
        else if (rt != null)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.GetWorldCorners(corners);
            min = new Vector2(float.MaxValue);
            max = new Vector2(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                var p = camera.ScreenToCanvas(camera.WorldToScreen(corners[i]));
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        else
        {
            var c = camera.ScreenToCanvas(camera.WorldToScreen(obj.Position));
            min = c - new Vector2(PlainHalfSize);
            max = c + new Vector2(PlainHalfSize);
        }
        margin = margin > 0f ? margin : 0f;
        return new Vector4(min.X - margin, min.Y - margin, max.X - min.X + 2f * margin, max.Y - min.Y + 2f * margin);
    }

    // A thing inside a scrolling list (a button scrolled out of sight) is brought into view as the
    // ring comes to it; the ring follows it there.
    private static void RevealInLists(SceneObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
            if (o.GetComponent<ScrollView>() is { Content: { } content } view && IsInside(obj, content.Owner))
                view.Reveal(obj, RevealRoom);
    }

    private static Vector2 Centre(Vector4 r) => new(r.X + r.Z * 0.5f, r.Y + r.W * 0.5f);

    private void Glide(float dt)
    {
        if (_current == null || _current.IsDestroyed)
        {
            _ringPlaced = false;
            return;
        }
        var margin = _current.GetComponent<Choosable>()?.RingMargin ?? 14f;
        var target = RingTarget(_current, margin);
        if (!IsShown)
        {
            // Hidden, it waits where its thing is: it appears there, not gliding in from far away.
            _revealed = null;
            RingRect = target;
            _ringPlaced = false;
            _glideTime = GlideSeconds;
            return;
        }
        if (_revealed != _current)
        {
            _revealed = _current;
            RevealInLists(_current);
            target = RingTarget(_current, margin);
        }
        _glideTime = MathF.Min(GlideSeconds, _glideTime + dt);
        float t = _glideTime / GlideSeconds;
        t = 1f - (1f - t) * (1f - t);
        RingRect = _ringPlaced ? Vector4.Lerp(_glideFrom, target, t) : target;
        _ringPlaced = true;
    }
}
