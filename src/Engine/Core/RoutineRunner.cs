/*
 * Keeps the running routines in one list and moves each from wait to wait. Start runs a body up to
 * its first wait at once; after that Runtime.Frame calls Resume at its fixed-step, next-frame and
 * end-of-frame points, and Step advances the routines that are due. Stopping only clears Running,
 * and the end of Resume sweeps stopped routines out.
 */
namespace BubbleReef.Engine.Core;

/// <summary>Runs routines between frames; nothing is locked, all on the main thread.</summary>
public sealed class RoutineRunner
{
    private readonly Runtime _runtime;
    private readonly List<Routine> _routines = new(64);
    /// <summary>
    /// A snapshot of what is due, because a step may start routines and so grow _routines, which
    /// must not change while it is enumerated. Resume must not be nested, as it reuses this list.
    /// </summary>
    private readonly List<Routine> _due = new(64);

    internal RoutineRunner(Runtime runtime) => _runtime = runtime;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var routine = new Routine(owner, body, name) { Running = true };
        // Only an inactive object refuses the start; a disabled component on an active object gets
        // through. The caller receives a finished routine, not null.
        if (!owner.IsActiveAndEnabled && owner.Owner is { } o && !o.ActiveInHierarchy)
        {
            Log.Write($"Routine '{name}' couldn't be started because the object '{o.Name}' is inactive");
            routine.Running = false;
            return routine;
        }
        // Added before its first step, so a stop by name from inside the body already finds it.
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        routine.Running = false;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var r in _routines)
            if (r.Owner == owner && r.Name == name) r.Running = false;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Running = false;
    }

    internal void StopAllOf(SceneObject obj)
    {
        foreach (var r in _routines)
            if (r.Owner.Owner == obj) r.Running = false;
    }

    /// <summary>Resumes every routine whose wait of this kind is over.</summary>
    internal void Resume(WaitKind kind)
    {
        _due.Clear();
        var clock = _runtime.Time;
        foreach (var r in _routines)
        {
            if (!r.Running) continue;
            var w = r.Waiting;
            // Timed waits and waits on another routine are checked only in the next-frame pass. A
            // NextFrame wait yielded at frame count 10 is skipped until the count reaches 11.
            bool due = w.Kind switch
            {
                WaitKind.NextFrame => kind == WaitKind.NextFrame && r.YieldedFrame < clock.FrameCount,
                WaitKind.Seconds => kind == WaitKind.NextFrame && clock.Time >= r.ResumeAt,
                WaitKind.UnscaledSeconds => kind == WaitKind.NextFrame && clock.RealTime >= r.ResumeAt,
                WaitKind.Routine => kind == WaitKind.NextFrame && (w.Other == null || w.Other.IsDone),
                _ => w.Kind == kind,
            };
            if (due) _due.Add(r);
        }
        // Running is tested again because an earlier step in this pass may have stopped a later
        // routine.
        foreach (var r in _due)
            if (r.Running) Step(r);
        _routines.RemoveAll(static r => !r.Running);
    }

    private void Step(Routine r)
    {
        var owner = r.Owner;
        // An inactive object ends the routine for good; activating it again does not resume it.
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            r.Running = false;
            return;
        }
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
            more = false;
        }
        if (!more)
        {
            r.Running = false;
            return;
        }
        var wait = r.Body.Current;
        r.Waiting = wait;
        var clock = _runtime.Time;
        r.YieldedFrame = clock.FrameCount;
        // Counted from the moment of the yield: a 2 second wait yielded at 5.0 is due in the first
        // pass at 7.0 or later.
        r.ResumeAt = wait.Kind switch
        {
            WaitKind.Seconds => clock.Time + wait.Duration,
            WaitKind.UnscaledSeconds => clock.RealTime + wait.Duration,
            _ => 0,
        };
    }

    internal void Clear() => _routines.Clear();
}
