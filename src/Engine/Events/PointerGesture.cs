namespace BubbleReef.Engine.Events;

/// <summary>One kind of touch event, for a hand that is not a finger (see <see cref="EventSystem.SendTo"/>).</summary>
public enum PointerGesture : byte { Press, Release, Click, DragBegin, Drag, DragEnd }
