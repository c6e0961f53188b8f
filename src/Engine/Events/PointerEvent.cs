using System.Numerics;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Events;

/// <summary>
/// The touch being delivered. One instance is reused for every event: read it inside the
/// handler, don't keep it.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>The pointer in screen pixels (bottom-left origin).</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>The pointer on the canvas plane, in world units.</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>The pointer's movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the finger went down, in screen pixels.</summary>
    public Vector2 PressScreenPosition { get; internal set; }

    /// <summary>The top-most element under the finger when it went down.</summary>
    public SceneObject? PressedObject { get; internal set; }

    /// <summary>The top-most element under the finger at the last press or release.</summary>
    public SceneObject? CurrentObject { get; internal set; }

    /// <summary>True from the drag's beginning to its end.</summary>
    public bool IsDragging { get; internal set; }
}
