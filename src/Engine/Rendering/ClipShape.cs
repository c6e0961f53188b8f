using System.Numerics;

namespace BubbleReef.Engine.Rendering;

/// <summary>A picture that clips what draws inside it: drawn like a sprite command, but only its coverage counts.</summary>
public readonly struct ClipShape
{
    public ClipShape(Matrix3x2 world, Vector4 rect, string spriteId)
    {
        World = world;
        Rect = rect;
        SpriteId = spriteId;
    }

    public Matrix3x2 World { get; }

    /// <summary>Local rectangle: x, y, width, height.</summary>
    public Vector4 Rect { get; }

    public string SpriteId { get; }
}
