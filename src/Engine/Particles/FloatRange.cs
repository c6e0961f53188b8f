namespace BubbleReef.Engine.Particles;

/// <summary>A value drawn at random between two ends, both included, for each new particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Draw(Core.Dice dice) => Max <= Min ? Min : dice.Range(Min, Max);
}
