using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool left on its spot to work by itself (the thermometer's reading climbing, a bandage
/// drying): when its time is up the spot is treated, the clock may show, the tool comes back into
/// sight and every tool is freed.
/// </summary>
internal sealed class WaitTreatment : PlaceTreatment
{
    public static new readonly WaitTreatment Shared = new();

    /// <summary>How long the clock shows after a wait that shows it.</summary>
    public const float ClockSeconds = 3.9f;

    public override bool Fits(HoldItemOverItem tool) => tool.justDragToAppropriatePlace && tool.needsWaitTime;

    // The spot is treated when the wait is over.
    protected override bool TreatsOnArrival(HoldItemOverItem tool) => false;

    /// <summary>Placed on its spot, the tool is let go (or plays its placing) and its wait begins.</summary>
    protected override void Settles(HoldItemOverItem tool, SceneObject target)
    {
        if (tool.animateWhenJustDragIsTrue) tool.anim?.PlayFromStart(HoldItemOverItem.JustDragState);
        else
        {
            tool.LetGoOfTool();
            if (tool.graphicsDissappearWhenTargetReached)
            {
                if (tool.Group != null) tool.Group.Alpha = 0f;
                if (tool.Drag != null) tool.Drag.returnToStartPosition = false;
            }
        }
        tool.alreadyWaiting = true;
        tool.WaitTarget = target;
        tool.StartLock(HoldItemOverItem.GlideSeconds);
        tool.StartRoutine(tool.WaitForItemToFinish(tool.waitTime), nameof(HoldItemOverItem.WaitForItemToFinish));
    }

    /// <summary>The wait and its end, one step at a time (run by the tool).</summary>
    public IEnumerable<Wait> Steps(HoldItemOverItem tool, float time)
    {
        yield return Wait.Seconds(time);
        // The spot the wait began on, should the tool have left it (and so forgotten it) since.
        var target = tool.activeGameobject ?? tool.WaitTarget;
        int i = target != null ? tool.targetItems.IndexOf(target) : -1;
        if (tool.needsWaitTime)
        {
            if (i >= 0) tool.itemsDone[i] = true;
            tool.alreadyWaiting = false;
        }
        if (tool.needsToShowClockAnimation)
        {
            HoldItemOverItem.Manager?.PlayClockAnimation();
            yield return Wait.Seconds(ClockSeconds);
        }
        if (tool.graphicsDissappearWhenTargetReached)
        {
            if (tool.Group != null) tool.Group.Alpha = 1f;
            if (tool.Drag != null) tool.Drag.returnToStartPosition = true;
        }
        if ((tool.fadeout || tool.scale) && i >= 0 && i < tool.fadeoutImages.Count) tool.fadeoutImages[i].Enabled = false;
        bool usedUp = tool.CheckIfAllItemsAreFinished();
        var manager = HoldItemOverItem.Manager;
        if (usedUp && manager != null)
        {
            tool.StopHoldingItem();
            Counted(manager, tool, tool.finishedUsingItemMarkHolder);
        }
        if (tool.showAdditionalItem) tool.PlayAdditional(tool.AdditionalHide);
        if (tool.playFinishedItemUsingParticle) PlayTargetParticles(target);
        if (tool.hideTargetGraphics)
        {
            Log.Write(DoctorLog.PopUpFixEnd);
            if (tool.Owner.ChildCount > 0) tool.Owner.GetChild(0).SetActive(true);
            target?.FindChild(HoldItemOverItem.AnimationHolderName)?.SetActive(false);
        }
        if (usedUp && !tool.graphicsDissappearWhenTargetReached) yield return Wait.Seconds(HoldItemOverItem.UsedUpPauseSeconds);
        if (tool.thisItemMakesCharacterSad) manager?.PlayMood(DoctorLevelManager.IdleState);
        tool.EnableMovementForAllItems();
        DoctorTutorial.tutorialPaused = false;
    }
}
