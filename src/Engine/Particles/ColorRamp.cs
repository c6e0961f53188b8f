using System.Numerics;

namespace BubbleReef.Engine.Particles;

/// <summary>A colour factor (RGBA, multiplied with the start colour) from birth to death.</summary>
public readonly record struct ColorRamp(Vector4 Start, Vector4 End)
{
    /// <summary>No change over the particle's life.</summary>
    public static ColorRamp None => new(Vector4.One, Vector4.One);

    /// <summary>Full colour at birth, fading to nothing at death.</summary>
    public static ColorRamp FadeOut => new(Vector4.One, new Vector4(1f, 1f, 1f, 0f));

    public Vector4 At(float lifeFraction) => Vector4.Lerp(Start, End, lifeFraction);
}
