namespace BubbleReef.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It is taken when all its conditions
/// hold and, with an exit time, once the state has played that far (1 = the clip's end). A
/// transition from any state never leads into the state the controller is already in.
/// <code>
/// anim.AddTransition("Hidden", "Show").WhenBool("IsOpen", true);
/// anim.AddTransition("Toss", "Idle").AfterEnd();
/// anim.AddTransitionFromAny("Phase2").WhenInt("Phase", 2);
/// </code>
/// </summary>
public sealed class AnimationTransition
{
    private readonly List<AnimationCondition> _conditions = new(2);
    private readonly AnimationGraph _graph;
    private float? _exitTime;

    internal AnimationTransition(AnimationGraph graph, string? from, string to)
    {
        _graph = graph;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves, or null for any state.</summary>
    public string? From { get; }

    public string To { get; }

    /// <summary>The normalized time of the state from which the transition may be taken, or null for "at once".</summary>
    public float? ExitTime => _exitTime;

    public IReadOnlyList<AnimationCondition> Conditions => _conditions;

    // Resolved by the graph against its states and parameters.
    internal int FromIndex = -1;
    internal int ToIndex = -1;
    internal int[] ParameterIndexes = Array.Empty<int>();

    public AnimationTransition WhenBool(string parameter, bool value) =>
        Add(parameter, ParameterKind.Bool, value ? ConditionKind.IsTrue : ConditionKind.IsFalse, 0);

    public AnimationTransition WhenInt(string parameter, int value) =>
        Add(parameter, ParameterKind.Int, ConditionKind.IntEquals, value);

    public AnimationTransition WhenIntNot(string parameter, int value) =>
        Add(parameter, ParameterKind.Int, ConditionKind.IntNotEquals, value);

    public AnimationTransition WhenIntGreater(string parameter, int value) =>
        Add(parameter, ParameterKind.Int, ConditionKind.IntGreater, value);

    public AnimationTransition WhenIntLess(string parameter, int value) =>
        Add(parameter, ParameterKind.Int, ConditionKind.IntLess, value);

    /// <summary>Taken when the trigger is set; taking the transition clears it.</summary>
    public AnimationTransition WhenTrigger(string trigger) =>
        Add(trigger, ParameterKind.Trigger, ConditionKind.IsTrue, 0);

    /// <summary>Waits until the state's clip has played to its end (loops count: 2 is the end of the second loop).</summary>
    public AnimationTransition AfterEnd() => AtExitTime(1f);

    public AnimationTransition AtExitTime(float normalizedTime)
    {
        if (!(normalizedTime >= 0f)) throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        _graph.Changing();
        _exitTime = normalizedTime;
        return this;
    }

    private AnimationTransition Add(string parameter, ParameterKind kind, ConditionKind condition, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _graph.DeclareParameter(parameter, kind);
        _graph.Changing();
        _conditions.Add(new AnimationCondition(parameter, condition, value));
        return this;
    }

    internal AnimationTransition CopyFor(AnimationGraph graph)
    {
        var copy = new AnimationTransition(graph, From, To) { _exitTime = _exitTime };
        copy._conditions.AddRange(_conditions);
        return copy;
    }

    public override string ToString() => $"{From ?? "any"} -> {To}";
}
