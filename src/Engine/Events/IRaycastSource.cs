using System.Numerics;

namespace BubbleReef.Engine.Events;

/// <summary>
/// Finds touchable things under a point besides interface elements (2D colliders). Add a
/// <see cref="RaycastHit"/> for every object under the point, in any order; the event system
/// drops inactive objects and those under a canvas group that lets touches through, and sorts.
/// </summary>
public interface IRaycastSource
{
    void Raycast(Vector2 screenPoint, Vector3 worldPoint, List<RaycastHit> hits);
}
