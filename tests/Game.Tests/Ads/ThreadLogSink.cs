using BubbleReef.Engine;

namespace BubbleReef.Game.Tests.Ads;

/// <summary>Remembers each log line with the thread that wrote it.</summary>
internal sealed class ThreadLogSink : ILogSink
{
    private readonly List<(string Text, int ThreadId)> _lines = new();

    public IReadOnlyList<(string Text, int ThreadId)> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public void Line(string text)
    {
        lock (_lines) _lines.Add((text, Environment.CurrentManagedThreadId));
    }
}
