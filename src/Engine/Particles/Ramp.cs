namespace BubbleReef.Engine.Particles;

/// <summary>A factor that goes in a straight line from <see cref="Start"/> at birth to <see cref="End"/> at death.</summary>
public readonly record struct Ramp(float Start, float End)
{
    public static Ramp Constant(float value) => new(value, value);

    public float At(float lifeFraction) => Start + (End - Start) * lifeFraction;
}
