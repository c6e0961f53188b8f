/*
 * Drives components from creation to destruction and guards each callback, so that one that throws
 * is logged and the rest still run. Additions, attachments and activation changes lead to Create,
 * CallEnable or CallDisable, directly or, while a build is open, through the pending list that the
 * outermost EndBuild empties. The tick methods walk the live list by index. Requested destructions
 * queue up until FlushDestroyed, which tears them down and then closes the gaps left in that list.
 * Callbacks can re-enter nearly every method here, so flags are set before a callback and
 * conditions are tested again after it.
 */
namespace BubbleReef.Engine.Core;

/// <summary>
/// Keeps the live components and calls them in the engine's order. Creation during a scene
/// build waits until the whole scene exists, so creation callbacks see their scene values.
/// </summary>
public sealed class Lifecycle
{
    private readonly Runtime _runtime;
    /// <summary>
    /// In creation order. A component's RegistryIndex is its slot here; destruction leaves null in
    /// the slot, counted in _holes, until Compact.
    /// </summary>
    private readonly List<Component?> _live = new(512);
    private readonly List<Component> _pendingCreate = new(256);
    private readonly List<SceneObject> _destroyObjects = new(32);
    private readonly List<Component> _destroyComponents = new(8);
    // The components of the object being visited, one list per depth of visits inside visits.
    private readonly List<List<Component>> _visitLists = new();
    private int _visitDepth;
    private int _holes;
    private int _building;

    internal Lifecycle(Runtime runtime) => _runtime = runtime;

    public int LiveCount => _live.Count - _holes;

    internal void BeginBuild() => _building++;

    internal void EndBuild()
    {
        if (--_building > 0) return;
        // Creation first for the whole scene, then "when enabled", both in build order.
        var pending = _pendingCreate.ToArray();
        // Copied and emptied before any callback, since a callback may open another build that
        // fills this list again. Both loops test each component afresh, because an earlier
        // callback may have destroyed it, switched it off or already created it.
        _pendingCreate.Clear();
        foreach (var c in pending)
            if (c.IsAlive && !c.Created && c.Owner.ActiveInHierarchy && c.Owner.IsLive) Create(c, callEnable: false);
        foreach (var c in pending)
            if (c.IsAlive && c.Created && !c.EnabledCalled && c.Enabled && c.Owner.ActiveInHierarchy) CallEnable(c);
    }

    internal void ComponentAdded(Component c)
    {
        // A component on an inactive object is left uncreated until Visit reaches it on
        // activation.
        if (!c.Owner.ActiveInHierarchy) return;
        if (_building > 0) { _pendingCreate.Add(c); return; }
        Create(c, callEnable: true);
    }

    internal void Attached(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        Visit(obj, activating: true);
    }

    internal void ActivationChanged(SceneObject obj, bool nowActive) => Visit(obj, nowActive, changed: true);

    // The object whose own flag changed is visited whatever its flag; below it, a child that is
    // inactive by itself was already off and stays so.
    private void Visit(SceneObject obj, bool activating, bool changed = false)
    {
        if (!changed && !obj.ActiveSelf) return;
        if (!activating) _runtime.Routines.StopAllOf(obj);
        // Copy: a callback may add components or children, or switch other objects on or off
        // (a visit inside this one, which takes the next list).
        if (_visitDepth == _visitLists.Count) _visitLists.Add(new List<Component>(8));
        var comps = _visitLists[_visitDepth++];
        try
        {
            var own = obj.Components;
            for (int i = 0; i < own.Count; i++) comps.Add(own[i]);
            for (int i = 0; i < comps.Count; i++) VisitComponent(comps[i], activating);
        }
        finally
        {
            // The list is released before the children are visited, so depth grows only with
            // visits started inside callbacks, not with the depth of the object tree.
            comps.Clear();
            _visitDepth--;
        }
        for (int i = 0; i < obj.ChildCount; i++) Visit(obj.GetChild(i), activating);
    }

    private void VisitComponent(Component c, bool activating)
    {
        // The copied list can still hold a component that an earlier callback destroyed.
        if (c.Destroyed) return;
        if (activating)
        {
            if (!c.Created)
            {
                if (_building > 0) { if (!_pendingCreate.Contains(c)) _pendingCreate.Add(c); }
                else Create(c, callEnable: true);
            }
            else if (c.Enabled && !c.EnabledCalled) CallEnable(c);
        }
        else if (c.EnabledCalled) CallDisable(c);
    }

    internal void EnabledChanged(Component c)
    {
        if (!c.Owner.ActiveInHierarchy || c.Destroyed) return;
        if (c.Enabled)
        {
            if (!c.Created) { if (_building == 0) Create(c, callEnable: true); }
            else if (!c.EnabledCalled) CallEnable(c);
        }
        else if (c.EnabledCalled) CallDisable(c);
    }

    private void Create(Component c, bool callEnable)
    {
        // Set before OnCreate, so a visit or enabled change from inside the callback cannot create
        // the component twice. Disabled components are created too; only their OnEnable waits.
        c.Created = true;
        c.RegistryIndex = _live.Count;
        _live.Add(c);
        Guard(c, static x => x.OnCreate());
        // OnCreate may have disabled or destroyed the component, or toggled Enabled so that
        // OnEnable has already run.
        if (callEnable && c.Enabled && c.Owner.ActiveInHierarchy && !c.Destroyed && !c.EnabledCalled) CallEnable(c);
    }

    private static void CallEnable(Component c)
    {
        // Set first, so if OnEnable sets Enabled to false, EnabledChanged sees the flag and calls
        // OnDisable as its counterpart.
        c.EnabledCalled = true;
        Guard(c, static x => x.OnEnable());
    }

    private static void CallDisable(Component c)
    {
        c.EnabledCalled = false;
        Guard(c, static x => x.OnDisable());
    }

    private static void Guard(Component c, Action<Component> call)
    {
        try { call(c); }
        catch (Exception e) { Log.Exception(e, c); }
    }

    // ---------- ticks ----------

    internal void RunStarts()
    {
        // The count is fixed up front, so components created by an OnStart wait for the next pass.
        // Slots may turn null meanwhile but do not move.
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _live[i];
            if (c == null || c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            Guard(c, static x => x.OnStart());
        }
    }

    internal void RunFrame()
    {
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _live[i];
            // A component created after RunStarts gets no frame until a later RunStarts has
            // started it.
            if (c == null || !c.Started || !c.IsActiveAndEnabled) continue;
            Guard(c, static x => x.OnFrame());
        }
    }

    internal void RunFixed()
    {
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _live[i];
            if (c == null || !c.Started || !c.IsActiveAndEnabled) continue;
            Guard(c, static x => x.OnFixedStep());
        }
    }

    internal void NotifyPause(bool paused)
    {
        int count = _live.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _live[i];
            // Started is not tested, so a notice can arrive before OnStart.
            if (c == null || !c.IsActiveAndEnabled) continue;
            try { c.OnApplicationPause(paused); }
            catch (Exception e) { Log.Exception(e, c); }
        }
    }

    /// <summary>Every live component of this type, in creation order.</summary>
    public void FindAll<T>(List<T> into, bool includeInactive = false) where T : class
    {
        // Appends without clearing the list. The includeInactive flag concerns the object only: a
        // disabled component on an active object is always returned.
        foreach (var c in _live)
        {
            if (c is T t && c.IsAlive && (includeInactive || c.Owner.ActiveInHierarchy)) into.Add(t);
        }
    }

    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in _live)
        {
            if (c is T t && c.IsAlive && (includeInactive || c.Owner.ActiveInHierarchy)) return t;
        }
        return null;
    }

    // ---------- destruction ----------

    internal void Destroy(SceneObject obj)
    {
        if (!_destroyObjects.Contains(obj)) _destroyObjects.Add(obj);
    }

    internal void Destroy(Component c)
    {
        if (!_destroyComponents.Contains(c)) _destroyComponents.Add(c);
    }

    /// <summary>Carries out the destructions asked for during the frame.</summary>
    internal void FlushDestroyed()
    {
        if (_destroyComponents.Count > 0)
        {
            // Working on a copy lets OnDestroy request more destructions. Components requested now
            // wait for the next flush, but objects requested here still go in this one, as their
            // copy is taken later.
            var comps = _destroyComponents.ToArray();
            _destroyComponents.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
        }
        if (_destroyObjects.Count > 0)
        {
            var objs = _destroyObjects.ToArray();
            _destroyObjects.Clear();
            foreach (var o in objs) DestroyNow(o);
        }
        Compact();
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        bool live = obj.IsLive;
        // Callbacks run while the object is still attached to its parent or scene. Its descendants
        // stay attached to it and are only marked destroyed.
        TearDown(obj, live);
        if (obj.Parent != null)
        {
            obj.Parent.DetachChildInternal(obj);
            obj.ClearParentInternal();
        }
        else obj.Scene?.RemoveRoot(obj);
    }

    private void TearDown(SceneObject obj, bool live)
    {
        for (int i = obj.ChildCount - 1; i >= 0; i--) TearDown(obj.GetChild(i), live);
        foreach (var c in obj.Components) DestroyComponentCalls(c);
        obj.IsDestroyed = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.Destroyed || c.Owner == null) return;
        DestroyComponentCalls(c);
        c.Owner.RemoveComponent(c);
    }

    private void DestroyComponentCalls(Component c)
    {
        if (c.Destroyed) return;
        _runtime.Routines.StopAll(c);
        _runtime.Scheduler.CancelAll(c);
        if (c.EnabledCalled) CallDisable(c);
        // OnDisable above still sees the component as not destroyed, while OnDestroy sees IsAlive
        // false. Setting the flag first also makes a nested destruction return at once.
        c.Destroyed = true;
        if (c.Created) Guard(c, static x => x.OnDestroy());
        if (c.RegistryIndex >= 0 && c.RegistryIndex < _live.Count && _live[c.RegistryIndex] == c)
        {
            _live[c.RegistryIndex] = null;
            _holes++;
        }
        c.RegistryIndex = -1;
    }

    private void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        for (int r = 0; r < _live.Count; r++)
        {
            var c = _live[r];
            if (c == null) continue;
            // Order is kept and indices follow: [A, null, B, null, C] becomes A 0, B 1, C 2, and
            // the last two slots are cut.
            c.RegistryIndex = w;
            _live[w++] = c;
        }
        _live.RemoveRange(w, _live.Count - w);
        _holes = 0;
    }
}
