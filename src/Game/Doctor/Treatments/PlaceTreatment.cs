using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool that only has to be brought to its spot (the plaster): there the spot is treated at
/// once, the tool plays its work, leaves its picture and sparkles on the spot, and is used up
/// with its last spot. The kinds placed and then doing more (opening a pop-up or a panel,
/// travelling, waiting) say what in <see cref="Opens"/> and <see cref="Settles"/>.
/// </summary>
internal class PlaceTreatment : Treatment
{
    public static readonly PlaceTreatment Shared = new();

    public override bool Fits(HoldItemOverItem tool) => tool.justDragToAppropriatePlace;

    public sealed override void Reached(HoldItemOverItem tool, int i, SceneObject target)
    {
        if (TreatsOnArrival(tool)) tool.itemsDone[i] = true;
        tool.HideAllHints();
        Opens(tool, i, target);
        if (tool.WorksAnimatedOnSpot) tool.anim?.PlayFromStart(tool.animationName);
        if (tool.needSpriteSetAndAnimationPlay && LeavesItsPicture) tool.SetSpriteForImageHolderAndPlayAnimation();
        Settles(tool, target);
        if (tool.CheckIfAllItemsAreFinished() && tool.NothingLeftOpen) UsedUp(tool);
    }

    /// <summary>Whether the spot counts as treated the moment the tool arrives.</summary>
    protected virtual bool TreatsOnArrival(HoldItemOverItem tool) => true;

    /// <summary>Whether the tool's picture is left on the spot as it arrives (a pop-up's choice leaves it instead).</summary>
    protected virtual bool LeavesItsPicture => true;

    /// <summary>What the tool opens or starts as it arrives.</summary>
    protected virtual void Opens(HoldItemOverItem tool, int i, SceneObject target) { }

    /// <summary>The tool is on the spot: its sparkles, or the start of its work there.</summary>
    protected virtual void Settles(HoldItemOverItem tool, SceneObject target)
    {
        if (tool.playFinishedItemUsingParticle && LeavesItsPicture) PlayTargetParticles(target);
    }
}
