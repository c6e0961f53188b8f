using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// A let-go thing easing back to where it stood, and the instant way home for tools that jump.
/// <para>
/// Usage in a per-frame callback, with the component's own flags:
/// <c>if (returnToStartPosition &amp;&amp; returningToStartPosition &amp;&amp; GlideHome.Step(Owner, startPosition, draggingSpeed, Clock.DeltaTime)) { returningToStartPosition = false; … }</c>.
/// A tool lifted above the interface while held is lifted and put home by <see cref="DraggableTool"/>,
/// which keeps its own size for the way back.
/// </para>
/// </summary>
public static class GlideHome
{
    /// <summary>The local depth a glide ends at, whatever depth the thing started at.</summary>
    public const float HomeDepth = 10f;

    /// <summary>Closer than this (local units) to home, the glide snaps onto it and ends.</summary>
    public const float ArriveDistance = 0.2f;

    /// <summary>Going home is this many times slower than following the finger.</summary>
    public const float SlowDown = 1.5f;

    /// <summary>Home for a thing that started at this local position: same x and y, depth <see cref="HomeDepth"/>.</summary>
    public static Vector3 Goal(Vector3 startLocal) => new(startLocal.X, startLocal.Y, HomeDepth);

    /// <summary>
    /// Moves the object's local position one frame towards home; true on the frame it arrives, when
    /// it is put exactly on <see cref="Goal"/>.
    /// </summary>
    public static bool Step(SceneObject obj, Vector3 startLocal, float draggingSpeed, float seconds)
    {
        var goal = Goal(startLocal);
        var next = FingerFollow.Approach(obj.LocalPosition, goal, draggingSpeed / SlowDown, seconds);
        if (Vector3.Distance(next, goal) < ArriveDistance)
        {
            obj.LocalPosition = goal;
            return true;
        }
        obj.LocalPosition = next;
        return false;
    }

    /// <summary>Moves the object under <paramref name="over"/> as its last child, where it stands, so it draws above the rest.</summary>
    public static void Lift(SceneObject obj, SceneObject over)
    {
        obj.SetParent(over, keepWorldPosition: true);
        obj.MoveToLastSibling();
    }
}
