using System.Numerics;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// A circle of <see cref="Radius"/> local units around the offset. Under an uneven scale it
/// stays a circle, sized by the larger of the two axes' scales.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape BuildShape(in Matrix3x2 world)
    {
        var center = Vector2.Transform(Offset, world);
        float sx = new Vector2(world.M11, world.M12).Length();
        float sy = new Vector2(world.M21, world.M22).Length();
        return WorldShape.Circle(center, Radius * MathF.Max(sx, sy));
    }
}
