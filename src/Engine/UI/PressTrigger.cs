using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Engine.UI;

/// <summary>
/// Runs bound actions when a finger goes down on its object and when that finger goes up again
/// (wherever it is by then), the way a button runs its click actions. It needs something that
/// catches touches on its object or below it (an image or a collider).
/// </summary>
public sealed class PressTrigger : Component, IPressHandler, IReleaseHandler
{
    /// <summary>Run when the finger goes down on the object.</summary>
    public ActionList OnPressed { get; private set; } = new();

    /// <summary>Run when the finger that went down on the object goes up.</summary>
    public ActionList OnReleased { get; private set; } = new();

    void IPressHandler.OnPress(PointerEvent e) => OnPressed.Invoke(this);

    void IReleaseHandler.OnRelease(PointerEvent e) => OnReleased.Invoke(this);
}
