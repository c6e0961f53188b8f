namespace BubbleReef.Engine.Animation;

/// <summary>The tests a transition can make on a parameter.</summary>
public enum ConditionKind : byte
{
    /// <summary>A bool equals true, or a trigger is set.</summary>
    IsTrue,
    IsFalse,
    IntEquals,
    IntNotEquals,
    IntGreater,
    IntLess,
}
