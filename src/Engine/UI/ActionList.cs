using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// An ordered list of actions bound in a scene: delegates, or wired calls of a component's
/// public operation by name (with an optional argument). One that fails is logged and the rest
/// still run. The copies of a template each get their own list, calling the copy's components.
/// </summary>
public sealed class ActionList : ITemplateCopy
{
    private readonly List<ClickAction> _actions = new(2);
    private readonly List<Component?> _targets = new(2);

    public int Count => _actions.Count;

    public ClickAction this[int index] => _actions[index];

    /// <summary>The component a wired call is made on (null for a delegate).</summary>
    public Component? TargetAt(int index) => _targets[index];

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

    /// <summary>Removes the first action with this delegate.</summary>
    public bool Remove(Action callback)
    {
        for (int i = 0; i < _actions.Count; i++)
        {
            if (_actions[i].Callback != callback) continue;
            RemoveAt(i);
            return true;
        }
        return false;
    }

    public void RemoveAt(int index)
    {
        _actions.RemoveAt(index);
        _targets.RemoveAt(index);
    }

    public void Clear()
    {
        _actions.Clear();
        _targets.Clear();
    }

    object ITemplateCopy.CopyForTemplate(Func<object, object> remap)
    {
        var copy = new ActionList();
        copy._actions.AddRange(_actions);
        foreach (var target in _targets) copy._targets.Add(target == null ? null : (Component)remap(target));
        return copy;
    }

    /// <summary>Runs every action in order; <paramref name="owner"/> (after <paramref name="kind"/>, when given) names the binding in the log.</summary>
    public void Invoke(Component owner, string? kind = null)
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
            if (!found) Log.Write($"{(kind == null ? "" : kind + " ")}'{owner.Owner.Name}': no operation '{action.Operation}' on {target.GetType().Name}");
        }
    }
}
