using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool worked by taps (the pump): brought onto its spot it slides there and stays, every tool
/// frozen; each tap plays a tap and its sound, and after the last one the spot is treated, the
/// tool goes home and every tool is freed. It reads and writes the <see cref="TapingItem"/>'s fields.
/// </summary>
internal sealed class TapTreatment
{
    public static readonly TapTreatment Shared = new();

    /// <summary>The held tool has come onto a spot of its, still to treat: it starts sliding there.</summary>
    public void Reached(TapingItem tool, SceneObject target)
    {
        foreach (var mark in tool.indicatorImagesObjects) mark.SetActive(false);
        DoctorTutorial.tutorialPaused = true;
        tool.tappingAnimationHolder?.SetActive(true);
        tool.GoToPositionAndAnimate(target, 0f);
    }

    /// <summary>The slide onto the spot (in world units), one step at a time; the tool stays there, waiting for taps.</summary>
    public IEnumerable<Wait> Slide(TapingItem tool, SceneObject target)
    {
        tool.StartRoutine(tool.DisableMovementForAllItemsAfterTime(0f), nameof(TapingItem.DisableMovementForAllItemsAfterTime));
        var drag = tool.Drag;
        if (drag != null)
        {
            drag.returnToStartPosition = false;
            drag.isHoldingItem = true;
        }
        var owner = tool.Owner;
        while (true)
        {
            var here = owner.Position;
            var goal = target.Position;
            var flat = new Vector2(goal.X - here.X, goal.Y - here.Y);
            if (flat.Length() <= TapingItem.SlideArriveDistance) break;
            var step = flat.Length() > TapingItem.SlideStep ? Vector2.Normalize(flat) * TapingItem.SlideStep : flat;
            owner.Position = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            yield return Wait.Seconds(0.02f);
        }
        if (tool.ObjectAnimateWhenTargetReached && tool.activeGameobject is { } spot)
            spot.FindChild(HoldItemOverItem.AnimationHolderName)?.GetComponent<AnimationController>()?.PlayFromStart(spot.Name + "Active");
        tool.readyForTapping = true;
        owner.Position = target.Position;
        if (tool.setItemScaleWhenTargetReached) owner.LocalScale = tool.itemReachedScale;
        if (owner.ChildCount > 1) owner.GetChild(1).SetActive(true);
        HoldItemOverItem.Manager?.DeactivateInnerItemsDragging();
    }

    /// <summary>One tap on the tool sitting on its spot, and after the last one the end of the spot, one step at a time.</summary>
    public IEnumerable<Wait> Tap(TapingItem tool)
    {
        tool.canTap = false;
        if (tool.itemSound.Length > 0) SoundManager.PlaySound(tool.itemSound);
        tool.anim?.PlayFromStart(tool.tapsOnItem < tool.tapsNeeded - 1 ? tool.animationName : tool.FinalState);
        tool.tappingAnimationHolder?.SetActive(false);
        yield return Wait.Seconds(TapingItem.TapSeconds);

        tool.tapsOnItem++;
        if (tool.tapsOnItem != tool.tapsNeeded)
        {
            tool.canTap = true;
            tool.tappingAnimationHolder?.SetActive(true);
            yield break;
        }
        var target = tool.activeGameobject;
        int i = target != null ? tool.targetItems.IndexOf(target) : -1;
        if (i >= 0) tool.itemsDone[i] = true;
        tool.anim?.PlayFromStart(tool.IdleState);
        if (tool.Drag is { } drag)
        {
            drag.isHoldingItem = false;
            drag.returnToStartPosition = true;
        }
        for (int k = 0; k < tool.indicatorImagesObjects.Count; k++)
            if (!tool.itemsDone[k]) tool.indicatorImagesObjects[k].SetActive(false);
        var manager = HoldItemOverItem.Manager;
        if (tool.CheckIfAllItemsAreFinished() && manager != null)
        {
            DoctorTutorial.tutorialPaused = false;
            Treatment.Counted(manager, tool, tool.finishedUsingItemMarkHolder);
            if (tool.thisItemMakesCharacterSad) manager.PlayMood(DoctorLevelManager.IdleState);
            tool.readyForTapping = false;
        }
        if (tool.hideTargetGraphics)
        {
            yield return Wait.Seconds(TapingItem.HideTargetSeconds);
            target?.FindChild(HoldItemOverItem.AnimationHolderName)?.SetActive(false);
        }
        if (tool.playFinishedItemUsingParticle) Treatment.PlayTargetParticles(target);
        tool.EnableMovementForAllItems();
        manager?.ActivateInnerItemsDragging();
    }
}
