namespace BubbleReef.Engine.Events;

/// <summary>Told on every frame the dragging finger moves, from the frame the drag begins.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}
