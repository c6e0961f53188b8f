using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// One action of a button: a delegate, or a wired call of a component's public operation by
/// name (with an optional argument). The wired call's target is kept by the button itself, so
/// copies of a template call the copy's components.
/// </summary>
public readonly struct ClickAction
{
    internal ClickAction(Action? callback, string? operation, EventArgument argument, bool hasArgument)
    {
        Callback = callback;
        Operation = operation;
        Argument = argument;
        HasArgument = hasArgument;
    }

    public Action? Callback { get; }
    public string? Operation { get; }
    public EventArgument Argument { get; }
    public bool HasArgument { get; }
}
