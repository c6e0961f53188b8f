using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>The click actions of a button, run in the order they were added.</summary>
public readonly struct ClickList
{
    private readonly Button _button;

    internal ClickList(Button button) => _button = button;

    public int Count => _button.Clicks.Count;

    public ClickAction this[int index] => _button.Clicks[index];

    /// <summary>The component a wired call is made on (null for a delegate).</summary>
    public Component? TargetAt(int index) => _button.Clicks.TargetAt(index);

    public void Add(Action callback) => _button.Clicks.Add(callback);

    /// <summary>Wires a call of the target's public operation with this name.</summary>
    public void Add(Component target, string operation) => _button.Clicks.Add(target, operation);

    /// <summary>Wires a call of the target's public operation with this name and argument.</summary>
    public void Add(Component target, string operation, EventArgument argument) => _button.Clicks.Add(target, operation, argument);

    /// <summary>Removes the first action with this delegate.</summary>
    public bool Remove(Action callback) => _button.Clicks.Remove(callback);

    public void RemoveAt(int index) => _button.Clicks.RemoveAt(index);

    public void Clear() => _button.Clicks.Clear();

    /// <summary>Runs every action now.</summary>
    public void Invoke() => _button.RunClickActions();
}
