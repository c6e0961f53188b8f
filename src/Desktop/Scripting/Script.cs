namespace BubbleReef.Desktop.Scripting;

/// <summary>A parsed input script: its commands in order, or the lines that could not be read.</summary>
public sealed record Script(IReadOnlyList<ScriptCommand> Commands, IReadOnlyList<ScriptError> Errors)
{
    public bool Ok => Errors.Count == 0;
}
