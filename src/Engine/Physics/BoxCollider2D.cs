using System.Numerics;

namespace BubbleReef.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> local units centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override WorldShape BuildShape(in Matrix3x2 world)
    {
        var center = Vector2.Transform(Offset, world);
        var halfX = Vector2.TransformNormal(new Vector2(Size.X * 0.5f, 0f), world);
        var halfY = Vector2.TransformNormal(new Vector2(0f, Size.Y * 0.5f), world);
        return WorldShape.Box(center, halfX, halfY);
    }
}
