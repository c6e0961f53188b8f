using System.Numerics;

namespace BubbleReef.Engine.Particles;

/// <summary>A start colour (straight RGBA 0..1) drawn at random between two colours.</summary>
public readonly record struct ColorRange(Vector4 A, Vector4 B)
{
    public static ColorRange Constant(Vector4 color) => new(color, color);

    public static implicit operator ColorRange(Vector4 color) => new(color, color);

    internal Vector4 Draw(Core.Dice dice) => A == B ? A : Vector4.Lerp(A, B, dice.Value);
}
