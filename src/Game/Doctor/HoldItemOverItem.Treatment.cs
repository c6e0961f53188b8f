using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Doctor.Treatments;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor;

// The treatment while the tool stays on a spot, leaving it, and the end of a spot and of the tool.
public sealed partial class HoldItemOverItem
{
    /// <summary>How far (screen pixels) the finger must move right or up in a frame for a rub to count.</summary>
    public const float RubThreshold = 0.5f;

    /// <summary>
    /// Fading stops once alpha is below this, so the picture rests near half strength until
    /// FinishTarget sets alpha to 0. ShrinkFloor does the same for size.
    /// </summary>
    public const float FadeFloor = 0.5f;
    public const float ShrinkFloor = 0.3f;

    void IContactListener.OnContactStay(Collider2D other)
    {
        if (_drag == null || !_drag.isHoldingItem) return;
        if (justDragToAppropriatePlace) return;
        // One small behaviour for each way a tool works a spot; this tool's fields are what it reads.
        (rub ? RubTreatment.Shared : HoldTreatment.Shared).Step(this, other.Owner);
    }

    /// <summary>
    /// Ends the contact effects but keeps progressTimeByItem, so a half-treated spot resumes where
    /// it was left.
    /// </summary>
    void IContactListener.OnContactEnd(Collider2D other)
    {
        if (targetItems.IndexOf(other.Owner) < 0) return;
        if (itemAnimatedWhenOverItem && !goesToAppropriatePositionAndAnimate)
        {
            anim?.PlayFromStart(_idleState);
            activeGameobject = null;
        }
        if (itemNeedsToBeDoneBeforeThisOne && itemThatNeedToBeDone != null)
            itemThatNeedToBeDone.anim?.PlayFromStart(itemThatNeedToBeDone.IdleState);
        if (itemParticlePlayWhenOverItem) _particles?.Stop();
        if (soundNeedsToPlayWhenOnTarget) SoundManager.StopSound(soundName);
    }

    /// <summary>"Item trepka": the prerequisite blinks to show it comes first (started once, not restarted).</summary>
    internal void BlinkPrerequisite()
    {
        Log.Write("Item trepka");
        var other = itemThatNeedToBeDone?.anim;
        if (other != null && !other.IsInState(BlinkingState)) other.PlayFromStart(BlinkingState);
    }

    /// <summary>Spot i is treated: its mark, picture, particles and sound end; the tool may be used up.</summary>
    internal void FinishTarget(int i)
    {
        var target = targetItems[i];
        itemsDone[i] = true;
        if (indicatorImagesObjects.Count > 0) indicatorImagesObjects[i].SetActive(false);
        if (itemAnimatedWhenOverItem) anim?.PlayFromStart(_idleState);
        if (fadeout || scale)
        {
            var image = fadeoutImages[i];
            if (scale) image.Owner.LocalScale = System.Numerics.Vector3.One;
            image.Color = image.Color with { W = 0f };
        }
        if (playFinishedItemUsingParticle) PlayTargetParticles(target);
        if (soundNeedsToPlayWhenOnTarget) SoundManager.StopSound(soundName);
        if (hideTargetGraphics)
        {
            if (itemNeedsToBeDoneBeforeThisOne && rub)
            {
                Log.Write(PopUpFixLine);
                if (Owner.ChildCount > 0) Owner.GetChild(0).SetActive(false);
            }
            target.FindChild(AnimationHolderName)?.SetActive(false);
        }
        if (itemParticlePlayWhenOverItem) _particles?.Stop();
        if (CheckIfAllItemsAreFinished()) UsedUp();
    }

    internal static void PlayTargetParticles(SceneObject? target) =>
        target?.FindChild(ParticleHolderName)?.GetComponent<Engine.Particles.ParticleSystem>()?.Play();

    /// <summary>Every spot of the tool is treated: it goes home, shows its done mark and is counted.</summary>
    private void UsedUp()
    {
        StopHoldingItem();
        PlayDoneMark(this, restart: true);
        var manager = Manager;
        if (manager == null) return;
        // CheckIfAllSubitemsAreDone also refreshes subItemIndex, so it must run before the index
        // is used. If the parent is on spot 1 of two, its itemsDone[1] becomes true, and the
        // parent is counted only if spot 0 is done too.
        if (!subItem) manager.CountUsedUp(this);
        else if (CheckIfAllSubitemsAreDone() && parentItem?.GetComponent<HoldItemOverItem>() is { } parent)
        {
            if (subItemIndex >= 0 && subItemIndex < parent.itemsDone.Count) parent.itemsDone[subItemIndex] = true;
            if (parent.CheckIfAllItemsAreFinished())
            {
                PlayDoneMark(parent, restart: false);
                manager.CountUsedUp(parent);
            }
        }
        if (manager.CheckIfAllItemsUsed()) PatientIsDone();
    }

    internal static void PlayDoneMark(HoldItemOverItem tool, bool restart)
    {
        var mark = tool.finishedUsingItemMarkHolder?.GetComponent<Engine.Animation.AnimationController>();
        if (mark == null) return;
        if (restart) mark.PlayFromStart(DoneState);
        else mark.Play(DoneState);
    }

    /// <summary>
    /// More than a question: it updates subItemIndex (−1 if the parent has no active spot), and a
    /// true answer has already played the win effects and shown the button's second child. Without
    /// a panel the answer is true.
    /// </summary>
    public bool CheckIfAllSubitemsAreDone()
    {
        var parent = parentItem?.GetComponent<HoldItemOverItem>();
        subItemIndex = parent?.activeGameobject != null ? parent.targetItems.IndexOf(parent.activeGameobject) : -1;
        var panel = Owner.Parent;
        if (panel != null)
            for (int k = 0; k < panel.ChildCount; k++)
                if (panel.GetChild(k).GetComponent<HoldItemOverItem>() is { } sibling && !sibling.CheckIfAllItemsAreFinished()) return false;
        SoundManager.PlaySound("WinSound");
        Manager?.PlaySuccessParticles();
        var button = panel?.Parent?.FindChild("Button");
        if (button != null && button.ChildCount > 1) button.GetChild(1).SetActive(true);
        return true;
    }

    /// <summary>The patient is healed by this tool.</summary>
    public void PatientIsDone() => Manager?.PatientHealed();
}
