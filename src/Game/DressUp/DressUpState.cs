using BubbleReef.Engine.Core;

namespace BubbleReef.Game.DressUp;

/// <summary>
/// The mermaid's outfit in this run, kept by the run so that two runs side by side (tests) never
/// share it. The given names <c>GlobalVariables.currentTiara</c> … <c>currentTail</c> read and
/// write it here; the outfit string in the store is made from these values.
/// </summary>
public sealed class DressUpState : RunState<DressUpState>
{
    public int currentTiara;
    public int currentHair = 5;
    public int currentEarrings;
    public int currentNecklace;
    public int currentSwimsuit;
    public int currentTail = 4;
}
