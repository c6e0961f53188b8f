namespace BubbleReef.Engine.Events;

/// <summary>
/// Told of every touch wherever it lands, after the thing touched has been told: a hint that
/// hides at any touch hears the finger this way. Add it with <see cref="EventSystem.Watch"/>.
/// </summary>
public interface ITouchWatcher
{
    /// <summary>A finger went down, on anything or on nothing.</summary>
    void TouchBegan(PointerEvent e);

    /// <summary>That finger went up.</summary>
    void TouchEnded(PointerEvent e);
}
