using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// An ordered list of actions bound in a scene: delegates, or wired calls of a component's
/// public operation by name (with an optional argument). One that fails is logged and the rest
/// still run.
/// </summary>
public sealed class ActionList
{
    private readonly List<ClickAction> _actions = new(2);
    private readonly List<Component?> _targets = new(2);

    public int Count => _actions.Count;

    public void Add(Action callback)
    {
        _actions.Add(new ClickAction(callback, null, default, false));
        _targets.Add(null);
    }

    /// <summary>Wires a call of the target's public operation with this name.</summary>
    public void Add(Component target, string operation)
    {
        _actions.Add(new ClickAction(null, operation, default, false));
        _targets.Add(target);
    }

    /// <summary>Wires a call of the target's public operation with this name and argument.</summary>
    public void Add(Component target, string operation, EventArgument argument)
    {
        _actions.Add(new ClickAction(null, operation, argument, true));
        _targets.Add(target);
    }

    public void Clear()
    {
        _actions.Clear();
        _targets.Clear();
    }

    /// <summary>Runs every action in order; <paramref name="owner"/> names the binding in the log.</summary>
    public void Invoke(Component owner)
    {
        for (int i = 0; i < _actions.Count; i++)
        {
            var action = _actions[i];
            if (action.Callback != null)
            {
                try { action.Callback(); }
                catch (Exception e) { Log.Exception(e, owner); }
                continue;
            }
            var target = _targets[i];
            if (target == null || !target.IsAlive || action.Operation == null) continue;
            bool found = action.HasArgument
                ? Operations.Invoke(target, action.Operation, action.Argument)
                : Operations.Invoke(target, action.Operation);
            if (!found) Log.Write($"'{owner.Owner.Name}': no operation '{action.Operation}' on {target.GetType().Name}");
        }
    }
}
