namespace BubbleReef.Engine.Core;

/// <summary>The clocks of a run: game time (scaled), real time, frame and physics-step durations.</summary>
public sealed class TimeState
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>A frame longer than this is cut short, so a stall never floods the physics steps.</summary>
    public const float MaxFrame = 0.1f;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float FrameDelta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }
    public double SceneLoadedAt { get; internal set; }

    /// <summary>The duration of the current callback: the physics step inside a step, else the frame.</summary>
    public float DeltaTime => InFixedStep ? FixedStep * TimeScale : FrameDelta;

    public float TimeSinceSceneLoad => (float)(Time - SceneLoadedAt);

    /// <summary>
    /// True on the frames where game time enters a new step of 1/<paramref name="posesPerSecond"/>
    /// seconds (every frame for 0): everything posed at the same pace moves on the same frames,
    /// and the frames between have nothing of it to draw again.
    /// </summary>
    public bool PoseDue(float posesPerSecond) =>
        !(posesPerSecond > 0f) || Math.Floor(Time * posesPerSecond + 1e-6) != Math.Floor((Time - FrameDelta) * posesPerSecond + 1e-6);

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, 0f, MaxFrame);
        RealTime += UnscaledDelta;
        FrameDelta = UnscaledDelta * Math.Max(0f, TimeScale);
        Time += FrameDelta;
    }
}

/// <summary>Time of the running game, for components.</summary>
public static class Clock
{
    private static TimeState T => Runtime.Current.Time;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)T.Time;

    /// <summary>Duration of this frame, or of this physics step inside a step.</summary>
    public static float DeltaTime => T.DeltaTime;

    public static float UnscaledDeltaTime => T.UnscaledDelta;
    public static float FixedDeltaTime => TimeState.FixedStep;
    public static float TimeSinceSceneLoad => T.TimeSinceSceneLoad;
    public static long FrameCount => T.FrameCount;

    /// <inheritdoc cref="TimeState.PoseDue"/>
    public static bool PoseDue(float posesPerSecond) => T.PoseDue(posesPerSecond);

    public static float TimeScale
    {
        get => T.TimeScale;
        set => T.TimeScale = value;
    }
}
