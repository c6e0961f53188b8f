/*
 * Keeps delayed calls in a list and makes the due ones when RunDue compares their times with the
 * scaled game clock, so a time scale of zero holds them back. Calls run in list order, not by due
 * time. Requests made by a running operation wait in a second list, which joins the main one after
 * the pass. Cancelling only marks an entry; RunDue removes it at its end.
 */
namespace BubbleReef.Engine.Core;

/// <summary>Calls of a component's operation by name after a delay, optionally repeating.</summary>
public sealed class Scheduler
{
    private struct Entry
    {
        public Component Target;
        public string Operation;
        public double DueAt;
        /// <summary>
        /// Zero or less means a single call.
        /// </summary>
        public float Repeat;
        public bool Cancelled;
    }

    private readonly Runtime _runtime;
    private readonly List<Entry> _entries = new(64);
    private readonly List<Entry> _adding = new(16);
    private bool _running;

    internal Scheduler(Runtime runtime) => _runtime = runtime;

    /// <summary>
    /// Includes cancelled entries until RunDue removes them.
    /// </summary>
    public int Count => _entries.Count + _adding.Count;

    internal void Add(Component target, string operation, float delaySeconds, float repeatSeconds)
    {
        var entry = new Entry
        {
            Target = target,
            Operation = operation,
            DueAt = _runtime.Time.Time + Math.Max(0f, delaySeconds),
            Repeat = repeatSeconds,
        };
        if (_running) _adding.Add(entry); else _entries.Add(entry);
    }

    internal bool IsScheduled(Component target, string operation)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Target == target && e.Operation == operation) return true;
        foreach (var e in _adding)
            if (!e.Cancelled && e.Target == target && e.Operation == operation) return true;
        return false;
    }

    internal void Cancel(Component target, string operation) => CancelWhere(target, operation);

    internal void CancelAll(Component target) => CancelWhere(target, null);

    private void CancelWhere(Component target, string? operation)
    {
        Cancel(_entries, target, operation);
        Cancel(_adding, target, operation);
    }

    private static void Cancel(List<Entry> list, Component target, string? operation)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // Entry is a struct, so this is a copy and the mark must be written back.
            var e = list[i];
            if (e.Target == target && (operation == null || e.Operation == operation))
            {
                e.Cancelled = true;
                list[i] = e;
            }
        }
    }

    /// <summary>Runs every call that is due, in the order they were made.</summary>
    internal void RunDue()
    {
        _running = true;
        double now = _runtime.Time.Time;
        for (int i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled || e.DueAt > now) continue;
            // Advances one interval per pass: due 1.0, repeat 0.5, now 2.2 gives 1.5, so the next
            // pass calls again.
            if (e.Repeat > 0) e.DueAt += e.Repeat; else e.Cancelled = true;
            // Stored before the call, so a cancel made inside the operation is not overwritten.
            _entries[i] = e;
            var target = e.Target;
            // A dead target ends even a repeating call; an inactive one only misses this turn.
            if (!target.IsAlive) { e.Cancelled = true; _entries[i] = e; continue; }
            // A call made on an inactive object is dropped, as a disabled object does nothing.
            if (!target.Owner.ActiveInHierarchy) continue;
            Operations.Invoke(target, e.Operation);
        }
        // Removal waits until the loop is over, keeping its indexes valid.
        _entries.RemoveAll(static e => e.Cancelled);
        _entries.AddRange(_adding);
        _adding.Clear();
        _running = false;
    }

    internal void Clear()
    {
        _entries.Clear();
        _adding.Clear();
    }
}
