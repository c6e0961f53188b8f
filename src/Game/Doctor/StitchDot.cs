using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The start dot of a stitch line, for play with the highlight: a stitch is chosen as its two
/// dots. Chosen, the needle goes to this dot and the ring goes on to the line's end dot; chosen
/// there, the needle is drawn through to it and the line is sewn, as a finger drawing it would.
/// Choosing the start dot again, or back, leaves the needle where it is.
/// </summary>
public sealed class StitchDot : Component, IChooseHandler, IChoicePlaces
{
    public NeedleControls? controls;
    /// <summary>The line's end dot.</summary>
    public SceneObject? end;
    /// <summary>The line's number among the panel's lines (0 is "Thread1").</summary>
    public int line;

    /// <summary>Marks the line's start dot choosable, with its end dot as its one place.</summary>
    public static StitchDot Mark(SceneObject start, SceneObject end, int line, NeedleControls controls)
    {
        var dot = start.AddComponent<StitchDot>();
        dot.controls = controls;
        dot.end = end;
        dot.line = line;
        // The end dot is only ever a place of its start, never in the order on its own.
        Choosable.Mark(start).When = dot.CanChoose;
        return dot;
    }

    /// <summary>In the order while its line is not sewn in the game under way.</summary>
    public bool CanChoose() => controls != null && !controls.IsSewn(line);

    void IChooseHandler.OnChosen()
    {
        if (controls == null || !CanChoose()) return;
        controls.LeadTo(Owner);
        ChoiceCursor.Current.Offer(Owner, byFinger: false);
    }

    void IChoicePlaces.GetPlaces(List<SceneObject> into)
    {
        if (end != null && CanChoose()) into.Add(end);
    }

    void IChoicePlaces.PlaceChosen(SceneObject place) => controls?.LeadTo(place);

    void IChoicePlaces.PutBack() { }
}
