namespace BubbleReef.Engine.Animation;

/// <summary>The named bools, ints and triggers of one controller, kept in the order they were declared.</summary>
internal sealed class AnimationParameters
{
    private readonly List<AnimationParameter> _items;

    public AnimationParameters() => _items = new List<AnimationParameter>(4);

    private AnimationParameters(List<AnimationParameter> items) => _items = new List<AnimationParameter>(items);

    public int Count => _items.Count;

    public AnimationParameters Copy() => new(_items);

    public int IndexOf(string name)
    {
        for (int i = 0; i < _items.Count; i++)
            if (string.Equals(_items[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>Declares the parameter if it is new; an existing one keeps its kind and value.</summary>
    public int Declare(string name, ParameterKind kind, int value)
    {
        int i = IndexOf(name);
        if (i >= 0) return i;
        _items.Add(new AnimationParameter(name, kind, value));
        return _items.Count - 1;
    }

    public ParameterKind KindAt(int index) => _items[index].Kind;

    public int ValueAt(int index) => _items[index].Value;

    public void SetAt(int index, int value)
    {
        var p = _items[index];
        p.Value = value;
        _items[index] = p;
    }
}
