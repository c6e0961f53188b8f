using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Choosing;

/// <summary>
/// A thing that, once chosen, is taken somewhere (a tool): it names the places it can act on now,
/// and goes to the one chosen. While its places are offered the highlight moves over them, then
/// over the thing itself (choosing it again puts it back), then over what is always in the order.
/// </summary>
public interface IChoicePlaces
{
    /// <summary>Adds the places it can act on right now, in the order to offer them; none: it is simply tapped.</summary>
    void GetPlaces(List<SceneObject> into);

    /// <summary>One of its places was chosen: go there and act on it.</summary>
    void PlaceChosen(SceneObject place);

    /// <summary>Its places are no longer offered (back, or a tap elsewhere): put it home if it left.</summary>
    void PutBack();
}
