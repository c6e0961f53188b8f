using BubbleReef.Content.Art.Decoration;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Decoration;

/// <summary>
/// The clear button's two faces. A tap empties the tank; for a few seconds after, the button
/// shows a turning-back arrow and rocks gently, and a tap then brings the tank back as it was.
/// The offer ends when its time is up or when the child puts something new in the tank.
/// </summary>
public sealed class ClearButtonUndo : Component
{
    public const string OfferState = "OfferUndo";
    public const string RestState = "Rest";
    /// <summary>A twinkle as the way back appears, the item chime as the tank comes back.</summary>
    public const string OfferSound = "HintSound";
    public const string UndoneSound = "inAppBought";

    public DecorationManager? manager;
    /// <summary>The picture on the button: the sponge, or the arrow while the way back is offered.</summary>
    public Image? icon;
    public float offerSeconds = DecorationData.UndoOfferSeconds;

    private AnimationController? _anim;

    /// <summary>True while a tap would bring the emptied tank back.</summary>
    public bool Offering { get; private set; }

    protected override void OnStart() => _anim = GetComponent<AnimationController>();

    /// <summary>The button's tap: clear, or undo the clear while that is offered.</summary>
    public void Pressed()
    {
        if (manager == null) return;
        if (Offering && manager.CanUndoClear)
        {
            EndOffer();
            manager.UndoClear();
            SoundManager.PlaySound(UndoneSound);
            return;
        }
        manager.ClearTank();
        if (!manager.CanUndoClear) return;
        Offering = true;
        if (icon != null) icon.Sprite = DecorationArt.UndoIcon;
        _anim?.PlayFromStart(OfferState);
        SoundManager.PlaySound(OfferSound);
        CancelScheduled(nameof(EndOffer));
        Schedule(nameof(EndOffer), offerSeconds);
    }

    /// <summary>The sponge comes back: the next tap clears again.</summary>
    public void EndOffer()
    {
        CancelScheduled(nameof(EndOffer));
        if (!Offering) return;
        Offering = false;
        if (icon != null) icon.Sprite = DecorationArt.ClearIcon;
        _anim?.PlayFromStart(RestState);
    }

    // Something new went into the tank: the old tank can no longer come back over it.
    protected override void OnFrame()
    {
        if (Offering && manager != null && !manager.CanUndoClear) EndOffer();
    }
}
