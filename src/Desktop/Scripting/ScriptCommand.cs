using System.Numerics;
using BubbleReef.Engine.Input;

namespace BubbleReef.Desktop.Scripting;

/// <summary>
/// One parsed line of an input script. <see cref="Target"/> and <see cref="Target2"/> are object
/// paths, <see cref="Text"/> is a name, text, file or setting key, <see cref="Value"/> a setting's
/// expected value, <see cref="Point"/> canvas units and <see cref="Seconds"/> a duration.
/// </summary>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind)
{
    public string? Target { get; init; }
    public string? Target2 { get; init; }
    public string? Text { get; init; }
    public string? Value { get; init; }
    public Vector2 Point { get; init; }
    public float Seconds { get; init; }
    public Key Key { get; init; }

    /// <summary>The line as a person wrote it, for messages.</summary>
    public string Source { get; init; } = "";
}
