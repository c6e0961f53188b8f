namespace BubbleReef.Engine.Core;

/// <summary>
/// A behaviour attached to a scene object. The engine calls it in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/> once, when it first lives in a loaded scene on an active object
/// (for objects built with a scene: after the whole scene is built);</item>
/// <item><see cref="OnEnable"/> whenever it becomes enabled on an active object, and
/// <see cref="OnDisable"/> when that ends;</item>
/// <item><see cref="OnStart"/> once, before its first <see cref="OnFrame"/>;</item>
/// <item><see cref="OnFixedStep"/> every physics step and <see cref="OnFrame"/> every frame while
/// enabled and active;</item>
/// <item><see cref="OnApplicationPause"/> when the application goes to the background (true) or comes back (false);</item>
/// <item><see cref="OnDestroy"/> once, when it or its object is destroyed (only if it was created).</item>
/// </list>
/// The engine never calls a component of an inactive object (except pause notices, which
/// reach every created component).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    internal bool Created;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool Destroyed;
    internal int RegistryIndex = -1;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Owner != null && Owner.IsLive) Owner.Scene!.Runtime.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && Owner != null && !Destroyed && Owner.ActiveInHierarchy;

    /// <summary>False once the component or its object is destroyed.</summary>
    public bool IsAlive => !Destroyed && Owner != null && !Owner.IsDestroyed;

    public string Name => Owner.Name;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>Called on a fresh copy made from a template, before its creation: reset run-time state here.</summary>
    protected internal virtual void OnCopied() { }

    internal Component CloneRaw()
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = null!;
        copy.Created = copy.Started = copy.EnabledCalled = copy.Destroyed = false;
        copy.RegistryIndex = -1;
        return copy;
    }

    // ---------- shortcuts ----------

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Owner.GetComponentInChildren<T>(includeInactive);

    protected Runtime World => Runtime.Current;

    // ---------- routines ----------

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) =>
        Runtime.Current.Routines.Start(this, body, name);

    /// <summary>Starts the routine operation of this component with the given name.</summary>
    public Routine? StartRoutine(string operation)
    {
        var body = Operations.CreateRoutine(this, operation);
        if (body == null)
        {
            Log.Write($"Routine '{operation}' not found on {GetType().Name}");
            return null;
        }
        return Runtime.Current.Routines.Start(this, body, operation);
    }

    /// <summary>Stops every running routine of this component started under that name.</summary>
    public void StopRoutine(string name) => Runtime.Current.Routines.Stop(this, name);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) Runtime.Current.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    // ---------- scheduled calls ----------

    /// <summary>Calls the public operation with that name on this component after a delay (scaled seconds).</summary>
    public void Schedule(string operation, float delaySeconds) =>
        Runtime.Current.Scheduler.Add(this, operation, delaySeconds, 0f);

    /// <summary>Calls the operation after a delay and then every <paramref name="repeatSeconds"/>.</summary>
    public void ScheduleRepeating(string operation, float delaySeconds, float repeatSeconds) =>
        Runtime.Current.Scheduler.Add(this, operation, delaySeconds, Math.Max(0.0001f, repeatSeconds));

    public bool IsScheduled(string operation) => Runtime.Current.Scheduler.IsScheduled(this, operation);

    public void CancelScheduled(string operation) => Runtime.Current.Scheduler.Cancel(this, operation);

    public void CancelAllScheduled() => Runtime.Current.Scheduler.CancelAll(this);

    // ---------- objects ----------

    /// <summary>Destroys an object at the end of this frame.</summary>
    public static void Destroy(SceneObject obj) => Runtime.Current.Lifecycle.Destroy(obj);

    public static void Destroy(Component component) => Runtime.Current.Lifecycle.Destroy(component);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";
}
