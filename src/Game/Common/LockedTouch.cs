using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Common;

/// <summary>
/// A button that is locked for now (a lesson waits for another one) still answers a finger: it
/// ducks and gives a soft "not now", so a child sees it is there and waiting. Unlocked, it leaves
/// the answer to the button. Needs a <see cref="TouchHop"/> beside it that leaves the pressing to it.
/// </summary>
public sealed class LockedTouch : Component, IPressHandler
{
    public const string Sound = "MissSound";
    /// <summary>The duck: the button shrinks this share and grows back.</summary>
    public const float Duck = -0.12f;

    private Button? _button;
    private TouchHop? _hop;

    /// <summary>Puts a locked-touch answer beside the button.</summary>
    public static void AddTo(Button button)
    {
        var hop = button.Owner.AddComponent<TouchHop>();
        hop.hopOnPress = false;
        hop.growth = Duck;
        button.Owner.AddComponent<LockedTouch>();
    }

    public void OnPress(PointerEvent e)
    {
        _button ??= GetComponent<Button>();
        if (_button == null || _button.IsInteractable) return;
        (_hop ??= GetComponent<TouchHop>())?.Hop();
        SoundManager.PlaySound(Sound);
    }
}
