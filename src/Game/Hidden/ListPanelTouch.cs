using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The list's panel answers a finger the moment it lands around the entries (they and the arrows
/// answer for themselves): a click, and a wave of hops down the entries.
/// </summary>
public sealed class ListPanelTouch : Component, IPressHandler
{
    public HiddenLevelManager? round;

    public void OnPress(PointerEvent e) => round?.ListPressed();
}
