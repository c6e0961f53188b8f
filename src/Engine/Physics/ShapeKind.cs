namespace BubbleReef.Engine.Physics;

/// <summary>The two outlines a collider can have.</summary>
public enum ShapeKind : byte
{
    Circle,
    Box,
}
