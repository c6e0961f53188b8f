using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>The click actions of a button, run in the order they were added.</summary>
public readonly struct ClickList
{
    private readonly Button _button;

    internal ClickList(Button button) => _button = button;

    public int Count => _button.Actions.Count;

    public ClickAction this[int index] => _button.Actions[index];

    /// <summary>The component a wired call is made on (null for a delegate).</summary>
    public Component? TargetAt(int index) => _button.Targets[index];

    public void Add(Action callback)
    {
        _button.Actions.Add(new ClickAction(callback, null, default, false));
        _button.Targets.Add(null);
    }

    /// <summary>Wires a call of the target's public operation with this name.</summary>
    public void Add(Component target, string operation)
    {
        _button.Actions.Add(new ClickAction(null, operation, default, false));
        _button.Targets.Add(target);
    }

    /// <summary>Wires a call of the target's public operation with this name and argument.</summary>
    public void Add(Component target, string operation, EventArgument argument)
    {
        _button.Actions.Add(new ClickAction(null, operation, argument, true));
        _button.Targets.Add(target);
    }

    /// <summary>Removes the first action with this delegate.</summary>
    public bool Remove(Action callback)
    {
        var actions = _button.Actions;
        for (int i = 0; i < actions.Count; i++)
        {
            if (actions[i].Callback != callback) continue;
            RemoveAt(i);
            return true;
        }
        return false;
    }

    public void RemoveAt(int index)
    {
        _button.Actions.RemoveAt(index);
        _button.Targets.RemoveAt(index);
    }

    public void Clear()
    {
        _button.Actions.Clear();
        _button.Targets.Clear();
    }

    /// <summary>Runs every action now.</summary>
    public void Invoke() => _button.RunClickActions();
}
