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

    /// <summary>
    /// A picture whose shape is the clip instead of the image's own, laid over the image's
    /// rectangle; the image itself then takes that shape too (a square of film seen as a round
    /// lens). Null keeps the image's picture as the shape of what is below.
    /// </summary>
    public string? ShapeSprite { get; set; }
}
