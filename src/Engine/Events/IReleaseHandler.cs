namespace BubbleReef.Engine.Events;

/// <summary>Told when the finger that went down on the object goes up, wherever it is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent e);
}
