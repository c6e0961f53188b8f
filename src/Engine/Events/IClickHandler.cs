namespace BubbleReef.Engine.Events;

/// <summary>Told when the finger goes down and up on the object without a drag taking the touch elsewhere.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent e);
}
