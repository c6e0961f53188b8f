using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// A doctor's tool as the highlight sees it. It is in the order while it has spots to treat now
/// (the sleepy torch while its game waits to be played), and while it is at work, so the ring
/// rests on the tool in use and follows it to its spot; meanwhile its neighbours wait, as they
/// would for a child's one hand. Chosen at work it does nothing. Otherwise it offers its spots, or,
/// with none, is tapped (the sleepy torch opens its game). When its work on a spot ends with the
/// ring still on it, it offers its spots left at once: the tool stays in hand from spot to spot,
/// as under a finger.
/// </summary>
public sealed class ToolChoice : Component, IChooseHandler
{
    public ItemDragScript? drag;

    private ClickItem? _sleepy;
    private bool _knowsSleepy;
    private bool _wasAtWork;

    // The spots asked for when the order is made.
    private readonly List<SceneObject> _places = new(8);

    /// <summary>Makes the tool choosable; <paramref name="group"/> puts it before (lower) or after the rest of its screen.</summary>
    public static ToolChoice Mark(ItemDragScript drag, int group = 0)
    {
        var choice = drag.Owner.AddComponent<ToolChoice>();
        choice.drag = drag;
        Choosable.Mark(drag.Owner, group).When = choice.CanChoose;
        return choice;
    }

    // Looked up when first asked: the sleepy torch's lock is added after this component.
    private ClickItem? Sleepy
    {
        get
        {
            if (!_knowsSleepy)
            {
                _sleepy = GetComponent<ClickItem>();
                _knowsSleepy = true;
            }
            return _sleepy;
        }
    }

    /// <summary>Whether the tool is in the order now (asked every frame the order is made).</summary>
    public bool CanChoose()
    {
        if (drag == null) return false;
        if (drag.IsAtWork) return true;
        if (drag.NeighbourAtWork) return false;
        if (Sleepy is { miniGameCompleted: false, miniGamePanel: { } game }) return !game.ActiveInHierarchy;
        if (!drag.IsActiveAndEnabled) return false;
        _places.Clear();
        ((IChoicePlaces)drag).GetPlaces(_places);
        bool any = _places.Count > 0;
        _places.Clear();
        return any;
    }

    void IChooseHandler.OnChosen()
    {
        if (drag == null || drag.IsAtWork) return;
        var cursor = ChoiceCursor.Current;
        if (cursor.Offer(Owner, byFinger: false)) return;
        EventSystem.Current.Tap(Owner, FingerFollow.ToScreen(Owner.Position));
    }

    protected override void OnFrame()
    {
        if (drag == null) return;
        bool atWork = drag.IsAtWork;
        if (_wasAtWork && !atWork)
        {
            // Scanning may have passed on to home meanwhile: that was the clock, not the child.
            var cursor = ChoiceCursor.Current;
            bool scannedOn = cursor.Way == ChoiceWay.OneSwitch && cursor.Ringed?.GetComponent<Choosable>() is { AlwaysInOrder: true };
            if ((cursor.Ringed == Owner || scannedOn) && cursor.Holding == null) cursor.Offer(Owner, byFinger: false);
        }
        _wasAtWork = atWork;
    }
}
