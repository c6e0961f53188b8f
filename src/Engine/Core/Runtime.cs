using System.Collections.Concurrent;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Platform;

namespace BubbleReef.Engine.Core;

/// <summary>
/// One run of the game: the clocks, input, the live components, routines, scheduled calls,
/// scenes and engine systems, and the frame in its fixed order. There is one current runtime;
/// the window and the headless host both drive it.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;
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
        s_current = this;
    }

    /// <summary>The runtime of this run.</summary>
    public static Runtime Current => s_current ?? throw new InvalidOperationException("The game is not running");

    public static bool HasCurrent => s_current != null;

    public TimeState Time { get; }
    public InputState Input { get; }
    public Lifecycle Lifecycle { get; }
    public RoutineRunner Routines { get; }
    public Scheduler Scheduler { get; }
    public SceneManager Scenes { get; }
    public IPlatform Platform { get; }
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
        if (s_current == this) s_current = null;
    }
}
