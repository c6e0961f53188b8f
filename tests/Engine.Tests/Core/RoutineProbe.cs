/*
 * Counts and marks what routines and scheduled calls do, for the tests that drive them. Tick, Ping
 * and Pong are also looked up by name, so a rename must reach the strings in those tests.
 */
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Core;

/// <summary>Routines that write where and when they go on.</summary>
internal sealed class RoutineProbe : Component
{
    public readonly List<string> Marks = new();
    public int Ticks;
    public int Pings;
    public int Pongs;
    public bool StartEndOfFrameRoutineOnNextFrame;

    public void Ping() => Pings++;

    public void Pong() => Pongs++;

    public IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Ticks++;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> After(Wait wait, string label)
    {
        yield return wait;
        // Gives marks such as "step@12 fixed"; the ending appears when the routine resumes inside
        // a fixed step.
        Marks.Add($"{label}@{Clock.FrameCount}{(Runtime.Current.Time.InFixedStep ? " fixed" : "")}");
    }

    protected internal override void OnFrame()
    {
        if (!StartEndOfFrameRoutineOnNextFrame) return;
        // Cleared first, so one request starts the pair once.
        StartEndOfFrameRoutineOnNextFrame = false;
        Marks.Add($"frame@{Clock.FrameCount}");
        StartRoutine(After(Wait.EndOfFrame, "eof"));
        StartRoutine(After(Wait.NextFrame, "next"));
    }
}
