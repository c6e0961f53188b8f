namespace BubbleReef.Engine.Animation;

/// <summary>A named bool, int or trigger of a controller (bools and triggers hold 0 or 1).</summary>
internal struct AnimationParameter
{
    public AnimationParameter(string name, ParameterKind kind, int value)
    {
        Name = name;
        Kind = kind;
        Value = value;
    }

    public string Name;
    public ParameterKind Kind;
    public int Value;
}
