namespace BubbleReef.Engine;

/// <summary>Receives the debug log's lines.</summary>
public interface ILogSink
{
    void Line(string text);
}

/// <summary>
/// The debug log: plain text lines, word for word. Sinks receive every line while the log is
/// on; switching it off silences it for the rest of the run. A run that keeps its own sinks
/// (<see cref="Core.Runtime.LogSinks"/>) gets the lines of its thread; every other line goes to
/// the process's sinks added here.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> s_sinks = new();
    private static readonly object s_gate = new();
    private static volatile bool s_enabled = true;

    /// <summary>On or off for the run on this thread, or for the process where no run is.</summary>
    public static bool Enabled
    {
        get => Core.Runtime.OnThisThread is { } run ? run.LogEnabled : s_enabled;
        set
        {
            if (Core.Runtime.OnThisThread is { } run) run.LogEnabled = value;
            else s_enabled = value;
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (s_gate) s_sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (s_gate) s_sinks.Remove(sink);
    }

    public static void Write(string text)
    {
        var run = Core.Runtime.OnThisThread;
        if (run != null)
        {
            if (!run.LogEnabled) return;
            var own = run.LogSinks;
            if (own.Count > 0)
            {
                lock (own)
                {
                    for (int i = 0; i < own.Count; i++) own[i].Line(text);
                }
                return;
            }
        }
        else if (!s_enabled) return;
        lock (s_gate)
        {
            foreach (var sink in s_sinks) sink.Line(text);
        }
    }

    /// <summary>An error inside a component: logged, never thrown into the frame.</summary>
    public static void Exception(Exception e, object? context = null) =>
        Write(context == null ? $"Error: {e.Message}" : $"Error in {context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
}

/// <summary>Keeps the lines in memory (tests and script checks read them).</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public void Line(string text)
    {
        lock (_lines) _lines.Add(text);
    }

    public bool Contains(string text)
    {
        lock (_lines) return _lines.Contains(text);
    }

    public int Count(string text)
    {
        lock (_lines)
        {
            int n = 0;
            foreach (var l in _lines) if (l == text) n++;
            return n;
        }
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }
}
