namespace BubbleReef.Engine.Events;

/// <summary>Told once when a finger pressed on the object has moved past the drag threshold.</summary>
public interface IDragBeginHandler
{
    void OnDragBegin(PointerEvent e);
}
