namespace BubbleReef.Engine.Animation;

/// <summary>One test of a transition on a parameter of its controller.</summary>
public readonly struct AnimationCondition
{
    public AnimationCondition(string parameter, ConditionKind kind, int value)
    {
        Parameter = parameter;
        Kind = kind;
        Value = value;
    }

    public string Parameter { get; }
    public ConditionKind Kind { get; }

    /// <summary>The number compared with an int parameter.</summary>
    public int Value { get; }

    public bool Holds(int parameterValue) => Kind switch
    {
        ConditionKind.IsTrue => parameterValue != 0,
        ConditionKind.IsFalse => parameterValue == 0,
        ConditionKind.IntEquals => parameterValue == Value,
        ConditionKind.IntNotEquals => parameterValue != Value,
        ConditionKind.IntGreater => parameterValue > Value,
        ConditionKind.IntLess => parameterValue < Value,
        _ => false,
    };
}
