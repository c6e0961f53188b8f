using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// On everything of the picture a finger can land on (the open picture, each hidden object, the
/// list, the buttons, the host): when the finger lifts, the round hears of it and looks at what
/// is under the finger then. A finger that went on to scroll the list is the list's, not a tap.
/// </summary>
public sealed class PictureTouch : Component, IReleaseHandler
{
    public HiddenLevelManager? round;

    public void OnRelease(PointerEvent e)
    {
        if (!e.IsDragging) round?.FingerLifted(e);
    }

    /// <summary>Lets the round hear a finger lifted from this object.</summary>
    public static void AddTo(SceneObject obj, HiddenLevelManager round) => obj.AddComponent<PictureTouch>().round = round;
}
