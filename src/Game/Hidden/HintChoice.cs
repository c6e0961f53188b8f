using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.UI;

namespace BubbleReef.Game.Hidden;

/// <summary>
/// The hint button chosen with the highlight: it gives its hint as a finger's tap does, and when
/// the hinted object lights up the ring goes straight to it, so a child who scans with a switch
/// does not wait through the whole picture for it; choosing it there finds it as a tap would,
/// and the ring comes back to the hint. Back, or the hint button again, leaves it lit for the
/// child to find. A finger's tap on the hint is left as it always was.
/// </summary>
public sealed class HintChoice : Component, IChooseHandler, IChoicePlaces
{
    public HiddenLevelManager? round;

    // The hinted object is offered only after the highlight chose the hint.
    private bool _offering;

    public void OnChosen()
    {
        _offering = false;
        EventSystem.Current.Tap(Owner, ScreenCentre(Owner));
        if (round == null || !round.HintShown) return;
        _offering = true;
        if (!World.GetSystem<ChoiceCursor>().Offer(Owner, byFinger: false)) _offering = false;
    }

    void IChoicePlaces.GetPlaces(List<SceneObject> into)
    {
        if (!_offering || round == null || !round.HintShown || round.ChosenItems.Count == 0) return;
        // While the host talks over the picture her overlay would take the tap: the hint only lights it.
        int hinted = round.ChosenItems[0];
        if (!round.CanChooseObject(hinted)) return;
        var picture = round.ItemPicture(hinted);
        if (picture != null) into.Add(picture);
    }

    void IChoicePlaces.PlaceChosen(SceneObject place)
    {
        _offering = false;
        EventSystem.Current.Tap(place, ScreenCentre(place));
    }

    void IChoicePlaces.PutBack() => _offering = false;

    // Where a finger tapping the thing's middle would touch the screen.
    private Vector2 ScreenCentre(SceneObject obj) => World.Camera.WorldToScreen(obj.GetComponent<RectTransform>()?.WorldCenter ?? obj.Position);
}
