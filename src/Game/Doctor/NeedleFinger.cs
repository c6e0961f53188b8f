using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// Beside the sewing panel's press trigger: tells the panel where the finger that went down on
/// it is, as it goes down and as it is dragged, so the needle can follow it.
/// </summary>
public sealed class NeedleFinger : Component, IPressHandler, IDragHandler
{
    public NeedleControls? controls;

    void IPressHandler.OnPress(PointerEvent e) => controls?.FingerAt(e.ScreenPosition);

    void IDragHandler.OnDrag(PointerEvent e) => controls?.FingerAt(e.ScreenPosition);
}
