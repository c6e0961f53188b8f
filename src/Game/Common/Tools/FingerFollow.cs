using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Common.Tools;

/// <summary>
/// A held thing following the finger, never above a limit line.
/// <para>
/// Usage, for a tool that eases after the finger (a doctor's tool, a fish, a decoration):
/// measure the line once before the first frame, <c>topLimit = FingerFollow.LimitOnScreen();</c>,
/// then every frame while held
/// <c>FingerFollow.Follow(Owner, FingerScreen, offsetVector, topLimit.Y, draggingSpeed, Clock.DeltaTime);</c>
/// (the tool base's <c>FollowFinger</c> does this).
/// A clean-up tool that sits exactly under the finger uses <see cref="UnderFinger"/> in its drag
/// handler instead. Nothing here allocates.
/// </para>
/// </summary>
public static class FingerFollow
{
    /// <summary>The scene object whose height is the line a held tool never goes above.</summary>
    public const string TopLimitPath = "Canvas/TopLimit";

    /// <summary>How far the canvas plane lies from the camera: screen points are turned into world points there.</summary>
    public const float CanvasDepth = 100f;

    /// <summary>No line: the finger may take the thing anywhere.</summary>
    public const float NoLimit = float.PositiveInfinity;

    /// <summary>
    /// The screen point of the limit object's world position (x, y in pixels, z the depth from the
    /// camera), or a point that limits nothing when the scene has no such object.
    /// </summary>
    public static Vector3 LimitOnScreen(string path = TopLimitPath)
    {
        var runtime = Runtime.Current;
        var limit = runtime.Scenes.Find(path);
        if (limit == null) return new Vector3(0f, NoLimit, CanvasDepth);
        var screen = runtime.Camera.WorldToScreen(limit.Position);
        return new Vector3(screen.X, screen.Y, CanvasDepth);
    }

    /// <summary>
    /// Where a held thing heads for: the finger's screen point plus a screen offset, no higher than
    /// <paramref name="limitScreenY"/>, as a world point on the canvas plane.
    /// </summary>
    public static Vector3 Target(Vector2 pointerScreen, Vector3 screenOffset, float limitScreenY)
    {
        var screen = new Vector2(pointerScreen.X + screenOffset.X, pointerScreen.Y + screenOffset.Y);
        if (screen.Y >= limitScreenY) screen.Y = limitScreenY;
        return Runtime.Current.Camera.ScreenToWorld(screen);
    }

    /// <summary>One frame of easing from <paramref name="from"/> towards <paramref name="to"/>: the fraction rate × seconds, at most all the way.</summary>
    public static Vector3 Approach(Vector3 from, Vector3 to, float ratePerSecond, float seconds) =>
        Vector3.Lerp(from, to, Math.Clamp(ratePerSecond * seconds, 0f, 1f));

    /// <summary>Moves the object's world position one frame towards the finger; returns where it is now.</summary>
    public static Vector3 Follow(SceneObject obj, Vector2 pointerScreen, Vector3 screenOffset, float limitScreenY,
        float ratePerSecond, float seconds)
    {
        var next = Approach(obj.Position, Target(pointerScreen, screenOffset, limitScreenY), ratePerSecond, seconds);
        obj.Position = next;
        return next;
    }

    /// <summary>
    /// The world point right under the finger, moved by a world offset, at depth <paramref name="z"/>,
    /// no higher than the world height <paramref name="limitWorldY"/> (a tool pinned to the finger).
    /// </summary>
    public static Vector3 UnderFinger(Vector2 pointerScreen, Vector3 worldOffset, float limitWorldY, float z)
    {
        var p = Runtime.Current.Camera.ScreenToWorld(pointerScreen) + worldOffset;
        p.Z = z;
        if (p.Y >= limitWorldY) p.Y = limitWorldY;
        return p;
    }

    /// <summary>Screen pixels for a world point, as the main camera sees it.</summary>
    public static Vector2 ToScreen(Vector3 world) => Runtime.Current.Camera.WorldToScreen(world);

}
