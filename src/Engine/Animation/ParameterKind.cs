namespace BubbleReef.Engine.Animation;

/// <summary>The kinds of values a controller holds for its transitions.</summary>
public enum ParameterKind : byte
{
    Bool,
    Int,

    /// <summary>A bool that a transition using it switches off again when it is taken.</summary>
    Trigger,
}
