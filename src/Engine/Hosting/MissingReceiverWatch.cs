namespace BubbleReef.Engine.Hosting;

/// <summary>
/// Counts the log's lines about an animation event that no component of its object answered:
/// an effect the scene meant to show or play and never did.
/// </summary>
public sealed class MissingReceiverWatch : ILogSink
{
    private const string Start = "Animation event '";
    private const string End = "' has no receiver";

    public int Count { get; private set; }

    /// <summary>The latest such line, or null.</summary>
    public string? Last { get; private set; }

    public static bool IsMissingReceiver(string line) =>
        line.EndsWith(End, StringComparison.Ordinal) && line.StartsWith(Start, StringComparison.Ordinal);

    public void Line(string text)
    {
        if (!IsMissingReceiver(text)) return;
        Count++;
        Last = text;
    }
}

/// <summary>A headless run met an animation event with no receiver.</summary>
public sealed class MissingReceiverException(string line) : Exception($"{line} (an effect that never shows or sounds)");
