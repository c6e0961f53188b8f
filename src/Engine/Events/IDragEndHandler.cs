namespace BubbleReef.Engine.Events;

/// <summary>Told once when the finger of a drag goes up.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent e);
}
