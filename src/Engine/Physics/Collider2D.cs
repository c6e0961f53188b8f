using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// A 2D outline on the screen plane that follows its object's world position, rotation and
/// scale, in the object's local units. While enabled on an active object it takes part in the
/// contacts of every physics step and in point queries. There is no solid response: every
/// collider reports contacts, <see cref="IsTrigger"/> is kept for the scene's data.
/// </summary>
public abstract class Collider2D : Component
{
    internal PhysicsWorld? Physics;
    internal int Id;

    /// <summary>Centre of the outline in the object's local units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsTrigger { get; set; } = true;

    /// <summary>The outline in world units, as it is now.</summary>
    public WorldShape GetWorldShape() => BuildShape(PlaneMatrix(Owner));

    /// <summary>True when the world point is inside or on the outline (whether or not the collider is on).</summary>
    public bool OverlapsPoint(Vector2 world) => GetWorldShape().Contains(world);

    internal abstract WorldShape BuildShape(in Matrix3x2 world);

    protected internal sealed override void OnEnable() => Runtime.Current.GetSystem<PhysicsWorld>().Register(this);

    protected internal sealed override void OnDisable() => Physics?.Unregister(this);

    protected internal sealed override void OnCopied()
    {
        Physics = null;
        Id = 0;
    }

    /// <summary>The object's local-to-world transform projected onto the screen plane.</summary>
    internal static Matrix3x2 PlaneMatrix(SceneObject obj)
    {
        var m = obj.WorldMatrix;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }
}
