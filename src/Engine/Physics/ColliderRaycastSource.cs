/*
 * Turns the 2D colliders at the pointer's world point into raycast hits on their owners, keeping
 * the physics world's order.
 */
using System.Numerics;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Physics;

/// <summary>Lets the pointer events find 2D colliders under the finger.</summary>
internal sealed class ColliderRaycastSource : IRaycastSource
{
    private readonly PhysicsWorld _world;
    private readonly List<Collider2D> _found = new(16);

    public ColliderRaycastSource(PhysicsWorld world) => _world = world;

    public void Raycast(Vector2 screenPoint, Vector3 worldPoint, List<RaycastHit> hits)
    {
        // The query adds to the list, so colliders from the previous raycast would be hit again
        // without this.
        _found.Clear();
        _world.OverlapPointAll(new Vector2(worldPoint.X, worldPoint.Y), _found);
        foreach (var c in _found) hits.Add(RaycastHit.For(c.Owner));
    }
}
