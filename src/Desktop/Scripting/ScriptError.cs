namespace BubbleReef.Desktop.Scripting;

/// <summary>A script line that could not be read or carried out.</summary>
public readonly record struct ScriptError(int Line, string Message)
{
    /// <summary>The log line for this error.</summary>
    public override string ToString() => $"Script line {Line}: {Message}";
}
