using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Ads;

/// <summary>
/// What the two full-screen ad cards share: their close button, and the back key, which works
/// like a phone's: it is used up by the card in the frame it is pressed, so the menus leave it alone.
/// </summary>
public abstract class AdCard : Component
{
    public Button? closeButton;

    /// <summary>The frame in which the back key reached the card (the menus leave that key alone).</summary>
    public long BackKeyFrame { get; private set; } = -1;

    public abstract bool IsShowing { get; }

    /// <summary>True while the card is up, and for the rest of a frame in which it took the back key.</summary>
    public bool HoldsBackKey => IsShowing || BackKeyFrame == Clock.FrameCount;

    /// <summary>True when the back key is pressed in this frame; the card then owns it.</summary>
    protected bool TakeBackKey()
    {
        if (!Runtime.Current.Input.CancelDown) return false;
        BackKeyFrame = Clock.FrameCount;
        return true;
    }

    /// <summary>The click a closing card answers its button with.</summary>
    protected static void ClickSound() => SoundManager.PlaySound("ButtonClick");
}
