namespace BubbleReef.Engine.Events;

/// <summary>Told when the finger goes down on the object (or on an element below it that doesn't take presses itself).</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent e);
}
