using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Clips everything below the object to its rectangle, for drawing and for touches alike
/// (a list's viewport: items scrolled out of it are neither seen nor tapped). The clip is the
/// rectangle's bounds in world units; when the object's image has a picture, the renderer is
/// also told that picture as the clip's shape. The mask's own image draws unless
/// <see cref="ShowGraphic"/> is off; it still catches touches either way.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowGraphic { get; set; } = true;
}
