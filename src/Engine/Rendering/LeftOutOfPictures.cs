using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Rendering;

/// <summary>
/// Marks an object that a picture of the scene leaves out, with everything under it (the
/// buttons' bars, a flash, pop-ups). Buttons are left out of pictures without it.
/// </summary>
public sealed class LeftOutOfPictures : Component
{
}
