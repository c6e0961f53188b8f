namespace BubbleReef.Engine.Animation;

/// <summary>
/// What a controller can play: its states, the transitions between them, the names and kinds of
/// its parameters and the default state. It is built once; the copies of a template share it and
/// only play it. A controller that changes a shared graph first takes a copy of its own, so the
/// others never see the change.
/// </summary>
internal sealed class AnimationGraph
{
    private readonly List<AnimationState> _states = new(4);
    private readonly List<AnimationTransition> _transitions = new(4);
    private readonly List<(string Name, ParameterKind Kind)> _parameters = new(4);

    public IReadOnlyList<AnimationState> States => _states;
    public IReadOnlyList<AnimationTransition> Transitions => _transitions;
    public int ParameterCount => _parameters.Count;

    /// <summary>The state entered on enable, or null for the first state.</summary>
    public string? DefaultState;

    /// <summary>Set once a second controller plays this graph: from then on it must not change.</summary>
    public bool Shared { get; private set; }

    /// <summary>Goes up with every change, so each controller knows when to look at the graph again.</summary>
    public int Version { get; private set; }

    private int _resolvedVersion = -1;

    public void MarkShared() => Shared = true;

    public void CheckNotShared()
    {
        if (Shared)
            throw new InvalidOperationException("This animation graph is played by copies of a template; change it through its controller");
    }

    /// <summary>Called before any change: a graph that copies play may not change under them.</summary>
    public void Changing()
    {
        CheckNotShared();
        Version++;
    }

    public AnimationState AddState(string name, AnimationClip? clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (IndexOfState(name) >= 0) throw new ArgumentException($"The state '{name}' exists already", nameof(name));
        Changing();
        var state = new AnimationState(this, name, clip);
        _states.Add(state);
        return state;
    }

    public AnimationTransition AddTransition(string? from, string to)
    {
        ArgumentException.ThrowIfNullOrEmpty(to);
        Changing();
        var t = new AnimationTransition(this, from, to);
        _transitions.Add(t);
        return t;
    }

    public int IndexOfState(string name)
    {
        for (int i = 0; i < _states.Count; i++)
            if (string.Equals(_states[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    public int IndexOfParameter(string name)
    {
        for (int i = 0; i < _parameters.Count; i++)
            if (string.Equals(_parameters[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    public ParameterKind KindAt(int index) => _parameters[index].Kind;

    /// <summary>Declares the parameter if it is new; an existing one must be of the same kind.</summary>
    public int DeclareParameter(string name, ParameterKind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        int i = IndexOfParameter(name);
        if (i < 0)
        {
            Changing();
            _parameters.Add((name, kind));
            return _parameters.Count - 1;
        }
        if (_parameters[i].Kind != kind)
            throw new ArgumentException($"The parameter '{name}' is a {_parameters[i].Kind}, not a {kind}", nameof(name));
        return i;
    }

    /// <summary>Resolves the transitions' states and parameters to indexes, once per change.</summary>
    public void Resolve(string ownerPath)
    {
        if (_resolvedVersion == Version) return;
        _resolvedVersion = Version;
        foreach (var t in _transitions)
        {
            t.FromIndex = t.From == null ? -1 : IndexOfState(t.From);
            t.ToIndex = IndexOfState(t.To);
            if (t.FromIndex == -1 && t.From != null) t.FromIndex = -2;
            if (t.FromIndex == -2 || t.ToIndex < 0)
                Log.Write($"Animation transition '{t}' on '{ownerPath}' names a state that does not exist");
            var conditions = t.Conditions;
            if (t.ParameterIndexes.Length != conditions.Count) t.ParameterIndexes = new int[conditions.Count];
            for (int i = 0; i < conditions.Count; i++) t.ParameterIndexes[i] = IndexOfParameter(conditions[i].Parameter);
        }
    }

    /// <summary>A graph of one's own with the same states, transitions and parameters.</summary>
    public AnimationGraph Copy()
    {
        var copy = new AnimationGraph { DefaultState = DefaultState };
        foreach (var s in _states) copy._states.Add(s.CopyFor(copy));
        foreach (var t in _transitions) copy._transitions.Add(t.CopyFor(copy));
        copy._parameters.AddRange(_parameters);
        return copy;
    }
}
