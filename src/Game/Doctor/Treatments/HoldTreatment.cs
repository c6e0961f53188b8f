using BubbleReef.Engine;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool held on a spot treats it a little every physics step while it stays there: the spot's
/// picture fades or shrinks with the treatment, its sound plays, and when its time is used up the
/// spot is treated. A follower on a spot its leader has not treated yet only makes the leader blink.
/// </summary>
internal class HoldTreatment : Treatment
{
    public static readonly HoldTreatment Shared = new();

    /// <summary>A spot's picture fades no further than this, and shrinks no smaller than this, before it is treated.</summary>
    public const float FadeFloor = 0.5f;
    public const float ShrinkFloor = 0.3f;

    public override bool Fits(HoldItemOverItem tool) => !tool.justDragToAppropriatePlace;

    /// <summary>Whether this step treats at all.</summary>
    protected virtual bool Counts(HoldItemOverItem tool) => true;

    public override void Stay(HoldItemOverItem tool, SceneObject target)
    {
        if (!Counts(tool)) return;
        int i = tool.targetItems.IndexOf(target);
        if (i < 0) return;
        if (tool.itemNeedsToBeDoneBeforeThisOne && !tool.CheckIfNeededItemIsFinishedForCurrentObject(target))
        {
            tool.BlinkPrerequisite();
            return;
        }
        if (tool.itemsDone[i]) return;

        float dt = Clock.FixedDeltaTime * Clock.TimeScale;
        tool.progressTimeByItem[i] -= tool.itemsProgressSpeed * dt;
        float rate = tool.itemsProgressSpeed * dt / tool.progressTime;
        if (tool.fadeout)
        {
            var image = tool.fadeoutImages[i];
            var c = image.Color;
            if (c.W >= FadeFloor) image.Color = c with { W = c.W - rate };
        }
        if (tool.scale)
        {
            var obj = tool.fadeoutImages[i].Owner;
            var s = obj.LocalScale;
            if (s.X >= ShrinkFloor) obj.LocalScale = s with { X = s.X - rate, Y = s.Y - rate };
        }
        if (tool.progressTimeByItem[i] <= 0f) FinishTarget(tool, i);
        if (!tool.itemsDone[i] && tool.soundNeedsToPlayWhenOnTarget && SoundManager.soundOn == 1 && !SoundManager.IsSoundPlaying(tool.soundName))
            SoundManager.PlaySound(tool.soundName);
    }

    /// <summary>Spot i is treated: its mark, picture, particles and sound end; the tool may be used up.</summary>
    private static void FinishTarget(HoldItemOverItem tool, int i)
    {
        var target = tool.targetItems[i];
        tool.itemsDone[i] = true;
        if (tool.indicatorImagesObjects.Count > 0) tool.indicatorImagesObjects[i].SetActive(false);
        if (tool.itemAnimatedWhenOverItem) tool.anim?.PlayFromStart(tool.IdleState);
        if (tool.fadeout || tool.scale)
        {
            var image = tool.fadeoutImages[i];
            if (tool.scale) image.Owner.LocalScale = System.Numerics.Vector3.One;
            image.Color = image.Color with { W = 0f };
        }
        if (tool.playFinishedItemUsingParticle) PlayTargetParticles(target);
        if (tool.soundNeedsToPlayWhenOnTarget) SoundManager.StopSound(tool.soundName);
        if (tool.hideTargetGraphics)
        {
            if (tool.itemNeedsToBeDoneBeforeThisOne && tool.rub)
            {
                Log.Write(DoctorLog.PopUpFix);
                if (tool.Owner.ChildCount > 0) tool.Owner.GetChild(0).SetActive(false);
            }
            target.FindChild(HoldItemOverItem.AnimationHolderName)?.SetActive(false);
        }
        if (tool.itemParticlePlayWhenOverItem) tool.Particles?.Stop();
        if (tool.CheckIfAllItemsAreFinished()) UsedUp(tool);
    }
}
