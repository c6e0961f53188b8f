using System.Collections.Concurrent;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Platform;

namespace BubbleReef.Engine.Core;

/// <summary>
/// One run of the game: the clocks, input, the live components, routines, scheduled calls,
/// scenes and engine systems, and the frame in its fixed order. The window and the headless host
/// both drive one. The current runtime is the one made on this thread: runs on different threads
/// (tests side by side) never see each other's; a thread that made none (a pool thread of the
/// game) sees the one made last.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? t_current;
    private static volatile Runtime? s_latest;
    private readonly List<EngineSystem> _systems = new();
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private double _fixedAccumulator;

    public Runtime(IPlatform? platform = null, int? seed = null)
    {
        Time = new TimeState();
        Input = new InputState();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneManager(this);
        Platform = platform ?? new HeadlessPlatform();
        Random = seed.HasValue ? new Dice(seed.Value) : new Dice();
        MainThreadId = Environment.CurrentManagedThreadId;
        t_current = this;
        s_latest = this;
    }

    /// <summary>The runtime of this run.</summary>
    public static Runtime Current => t_current ?? s_latest ?? throw new InvalidOperationException("The game is not running");

    public static bool HasCurrent => (t_current ?? s_latest) != null;

    /// <summary>The runtime made on this thread, if any (never another thread's).</summary>
    internal static Runtime? OnThisThread => t_current;

    /// <summary>
    /// The log of this run, when it keeps its own (the headless host's): the lines written on its
    /// thread go only there. A run without sinks of its own writes to the process's sinks.
    /// </summary>
    public List<ILogSink> LogSinks { get; } = new(2);

    /// <summary>Whether this run's lines are written at all; switching it off lasts for the rest of the run.</summary>
    public bool LogEnabled { get; set; } = true;

    public TimeState Time { get; }
    public InputState Input { get; }
    public Lifecycle Lifecycle { get; }
    public RoutineRunner Routines { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public IPlatform Platform { get; }

    /// <summary>The camera for the game's pictures (the window's, or a headless one).</summary>
    public IPictures Pictures { get; set; } = new HeadlessPictures();
    public Dice Random { get; }
    public Rendering.Camera Camera { get; } = new();
    public int MainThreadId { get; }

    /// <summary>The stored settings of this run (set by the host before the first scene).</summary>
    public Storage.SettingsStore? Settings { get; set; }

    /// <summary>Draws the frame (the window's renderer); headless runs leave it empty.</summary>
    public Action? Render { get; set; }

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    /// <summary>The engine system of this type, made on first use.</summary>
    public T GetSystem<T>() where T : EngineSystem, new()
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        var system = new T { Runtime = this };
        int i = 0;
        while (i < _systems.Count && _systems[i].Order <= system.Order) i++;
        _systems.Insert(i, system);
        return system;
    }

    public T? FindSystem<T>() where T : EngineSystem
    {
        foreach (var s in _systems)
            if (s is T t) return t;
        return null;
    }

    /// <summary>
    /// Runs slow work (the disk) away from the main thread: on the thread pool in the window; at
    /// once in a headless run, so its tests see the same frames every time. The work hands its
    /// result back with <see cref="Post"/>.
    /// </summary>
    public Action<Action> Background { get; set; } = static work => Task.Run(work);

    /// <summary>Hands work from another thread to the main thread; it runs at the start of the next frame.</summary>
    public void Post(Action work) => _mainThreadQueue.Enqueue(work);

    /// <summary>Runs one frame of the given real duration.</summary>
    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);

        // 1. input, and work handed over from other threads
        Input.BeginFrame();
        while (_mainThreadQueue.TryDequeue(out var work))
        {
            try { work(); }
            catch (Exception e) { Log.Exception(e, "posted work"); }
        }

        // 2. physics steps
        Lifecycle.RunStarts();
        _fixedAccumulator += Time.FrameDelta;
        float step = TimeState.FixedStep * Math.Max(Time.TimeScale, 0.0001f);
        while (_fixedAccumulator >= step - 1e-7 && Time.TimeScale > 0)
        {
            _fixedAccumulator -= step;
            Time.InFixedStep = true;
            Lifecycle.RunFixed();
            Routines.Resume(WaitKind.FixedStep);
            for (int i = 0; i < _systems.Count; i++) _systems[i].AfterFixedStep();
            Time.InFixedStep = false;
        }

        // 3. pointer events
        for (int i = 0; i < _systems.Count; i++) _systems[i].DeliverPointerEvents();

        // 4. per-frame callbacks
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();

        // 5. scheduled calls, routines on time or the next frame
        Scheduler.RunDue();
        Routines.Resume(WaitKind.NextFrame);

        // 6. animation and particles
        for (int i = 0; i < _systems.Count; i++) _systems[i].Advance(Time.FrameDelta);

        // 7. draw
        Render?.Invoke();

        // 8. end of frame, destructions, scene load
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.FlushDestroyed();
        Scenes.EndOfFrame();
        Input.EndFrame();
    }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.NotifyPause(paused);
    }

    /// <summary>Quits through the normal path: a pause notice first, then the host stops and flushes.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        SetPaused(true);
        QuitRequested = true;
        Platform.Quit();
    }

    internal void NotifySceneUnloading(Scene scene)
    {
        foreach (var s in _systems) s.SceneUnloading(scene);
    }

    public void Dispose()
    {
        if (t_current == this) t_current = null;
        if (s_latest == this) s_latest = null;
    }
}
