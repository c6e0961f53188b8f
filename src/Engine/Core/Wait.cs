namespace BubbleReef.Engine.Core;

public enum WaitKind : byte
{
    NextFrame,
    Seconds,
    UnscaledSeconds,
    EndOfFrame,
    FixedStep,
    Routine,
}

/// <summary>What a routine waits for before it goes on: <c>yield return Wait.Seconds(1.2f);</c></summary>
public readonly struct Wait
{
    public readonly WaitKind Kind;
    public readonly float Duration;
    public readonly Routine? Other;

    private Wait(WaitKind kind, float duration, Routine? other = null)
    {
        Kind = kind;
        Duration = duration;
        Other = other;
    }

    /// <summary>Waits this many seconds of game time (the time scale applies).</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Goes on in the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 0);

    /// <summary>Goes on at the next physics step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep, 0);

    /// <summary>Goes on once another routine has ended.</summary>
    public static Wait For(Routine other) => new(WaitKind.Routine, 0, other);
}
