using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.Physics;

/// <summary>
/// A component told of every tap on the scene's colliders: each time the finger lifts, with the
/// top-most 2D collider under that point, or null where there is none. Listeners sign up with
/// <see cref="ColliderTaps.Listen"/> while enabled.
/// </summary>
public interface ITapListener
{
    void OnTap(Collider2D? hit, PointerEvent e);
}
