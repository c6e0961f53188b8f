using BubbleReef.Engine.Core;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool held on a spot treats it a little every physics step while it stays there: the spot's
/// picture fades or shrinks with the treatment, its sound plays, and when its time is used up the
/// spot is treated. A follower on a spot its leader has not treated yet only makes the leader blink.
/// </summary>
internal class HoldTreatment
{
    public static readonly HoldTreatment Shared = new();

    /// <summary>Whether this step treats at all.</summary>
    protected virtual bool Counts(HoldItemOverItem tool) => true;

    /// <summary>One physics step of the tool on <paramref name="target"/>.</summary>
    public void Step(HoldItemOverItem tool, SceneObject target)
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
            if (c.W >= HoldItemOverItem.FadeFloor) image.Color = c with { W = c.W - rate };
        }
        if (tool.scale)
        {
            var obj = tool.fadeoutImages[i].Owner;
            var s = obj.LocalScale;
            if (s.X >= HoldItemOverItem.ShrinkFloor) obj.LocalScale = s with { X = s.X - rate, Y = s.Y - rate };
        }
        if (tool.progressTimeByItem[i] <= 0f) tool.FinishTarget(i);
        if (!tool.itemsDone[i] && tool.soundNeedsToPlayWhenOnTarget && SoundManager.soundOn == 1 && !SoundManager.IsSoundPlaying(tool.soundName))
            SoundManager.PlaySound(tool.soundName);
    }
}

/// <summary>
/// A tool rubbed on a spot: only a stroke to the right or up treats it; a tool carried without a
/// finger is rubbed by the hand that carries it.
/// </summary>
internal sealed class RubTreatment : HoldTreatment
{
    public static new readonly RubTreatment Shared = new();

    protected override bool Counts(HoldItemOverItem tool)
    {
        if (tool.Drag is not { } drag) return false;
        if (drag.IsCarried) return true;
        var stroke = drag.LastStroke;
        return stroke.X > HoldItemOverItem.RubThreshold || stroke.Y > HoldItemOverItem.RubThreshold;
    }
}
