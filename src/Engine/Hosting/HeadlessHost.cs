using BubbleReef.Engine.Core;
using BubbleReef.Engine.Platform;
using BubbleReef.Engine.Storage;

namespace BubbleReef.Engine.Hosting;

/// <summary>
/// Runs the game without a window: the same frame order with a fixed frame time, the log
/// captured in memory, and simulated input for tests. A frame in which an animation event finds
/// no receiver ends the run with a <see cref="MissingReceiverException"/>: a missing effect is
/// a fault, not a log line nobody reads.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const float DefaultFrameSeconds = 1f / 60f;

    public HeadlessHost(Action<SceneManager> registerScenes, SettingsStore? settings = null, int? seed = 1, float frameSeconds = DefaultFrameSeconds,
        Func<IPlatform, IPlatform>? wrapPlatform = null)
    {
        LogLines = new MemoryLogSink();
        Platform = new HeadlessPlatform();
        Runtime = new Runtime(wrapPlatform?.Invoke(Platform) ?? Platform, seed) { Settings = settings ?? new SettingsStore(), Background = static work => work() };
        Runtime.LogSinks.Add(LogLines);
        Runtime.LogSinks.Add(MissingReceivers);
        FrameSeconds = frameSeconds;
        registerScenes(Runtime.Scenes);
    }

    public Runtime Runtime { get; }
    /// <summary>The device underneath (links it opened, quit, screen); the game may see it through a wrapper.</summary>
    public HeadlessPlatform Platform { get; }
    public MemoryLogSink LogLines { get; }
    public MissingReceiverWatch MissingReceivers { get; } = new();

    /// <summary>Whether an animation event with no receiver fails the run (on unless a test looks at that line itself).</summary>
    public bool MissingReceiverFails { get; set; } = true;
    public float FrameSeconds { get; }
    public SettingsStore Settings => Runtime.Settings!;
    public string SceneName => Runtime.Scenes.ActiveName;

    /// <summary>Loads the first scene and runs one frame.</summary>
    public HeadlessHost Start(string scene)
    {
        Runtime.Scenes.LoadNow(scene);
        Frame();
        return this;
    }

    public void Frame()
    {
        int missing = MissingReceivers.Count;
        Runtime.Frame(FrameSeconds);
        if (MissingReceiverFails && MissingReceivers.Count > missing) throw new MissingReceiverException(MissingReceivers.Last!);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until at least this much game time has passed.</summary>
    public void Run(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Frames(Math.Max(1, frames));
    }

    /// <summary>Runs frames until the condition holds or the time is up; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public SceneObject? Find(string nameOrPath, bool includeInactive = true) => Runtime.Scenes.Find(nameOrPath, includeInactive);

    public SceneObject Get(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}' in scene '{SceneName}'");

    public void Pause() => Runtime.SetPaused(true);

    public void Resume() => Runtime.SetPaused(false);

    public void Dispose()
    {
        Runtime.Dispose();
    }
}
