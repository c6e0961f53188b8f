namespace BubbleReef.Engine.Physics;

/// <summary>A collider found at a point, with its place in the drawing order.</summary>
internal struct PointHit
{
    public Collider2D Collider;
    public long DrawOrderKey;
}
