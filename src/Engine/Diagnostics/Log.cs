namespace BubbleReef.Engine;

/// <summary>Receives the debug log's lines.</summary>
public interface ILogSink
{
    void Line(string text);
}

/// <summary>
/// The debug log: plain text lines, word for word. Sinks receive every line while the log is
/// on; switching it off silences it for the rest of the run.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> s_sinks = new();
    private static readonly object s_gate = new();

    public static bool Enabled { get; set; } = true;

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
        if (!Enabled) return;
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
