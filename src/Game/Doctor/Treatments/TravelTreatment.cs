using System.Numerics;
using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool that travels onto its spot by itself once it is brought there, works there a moment
/// (the spoon pouring), goes home and opens its pop-up. Every tool is frozen meanwhile.
/// </summary>
internal sealed class TravelTreatment : PopUpTreatment
{
    public static new readonly TravelTreatment Shared = new();

    /// <summary>The trip: steps of at most this far (canvas units), done this near; then the stay on the spot.</summary>
    public const float TravelStep = 1600f;
    public const float TravelArriveDistance = 10f;
    public const float TravelStaySeconds = 2f;

    // A follower's pop-up opens where it is placed, as any pop-up does.
    public override bool Fits(HoldItemOverItem tool) =>
        base.Fits(tool) && tool.goesToAppropriatePositionAndAnimate && !tool.itemNeedsToBeDoneBeforeThisOne;

    protected override void Opens(HoldItemOverItem tool, int i, SceneObject target)
    {
        DoctorTutorial.tutorialPaused = true;
        tool.StartRoutine(tool.GoToPosition(target), nameof(HoldItemOverItem.GoToPosition));
    }

    /// <summary>The trip, the work on the spot and the way home, one step at a time (run by the tool).</summary>
    public IEnumerable<Wait> Steps(HoldItemOverItem tool, SceneObject target)
    {
        tool.StartLock(0f);
        if (tool.Drag != null)
        {
            tool.Drag.returnToStartPosition = false;
            tool.Drag.isHoldingItem = true;
        }
        var parent = tool.Owner.Parent;
        while (true)
        {
            var t = target.LocalPosition;
            var p = parent?.LocalPosition ?? Vector3.Zero;
            var goal = new Vector3(t.X - p.X, t.Y - p.Y, 0f);
            var here = tool.Owner.LocalPosition;
            var flat = new Vector2(goal.X - here.X, goal.Y - here.Y);
            if (flat.Length() <= TravelArriveDistance) break;
            var step = flat.Length() > TravelStep ? Vector2.Normalize(flat) * TravelStep : flat;
            tool.Owner.LocalPosition = new Vector3(here.X + step.X, here.Y + step.Y, here.Z);
            yield return Wait.Seconds(0.02f);
        }
        {
            var t = target.LocalPosition;
            var p = parent?.LocalPosition ?? Vector3.Zero;
            tool.Owner.LocalPosition = new Vector3(t.X - p.X, t.Y - p.Y, 0f);
        }
        HoldItemOverItem.Manager?.DeactivateInnerItemsDragging();
        if (tool.itemAnimatedWhenOverItem) tool.anim?.PlayFromStart(tool.animationName);
        yield return Wait.Seconds(TravelStaySeconds);

        tool.anim?.PlayFromStart(tool.IdleState);
        if (tool.Drag != null)
        {
            tool.Drag.isHoldingItem = false;
            tool.Drag.returnToStartPosition = true;
        }
        if (tool.opensPopup)
        {
            DoctorTutorial.tutorialPaused = true;
            HoldItemOverItem.OpenPopUp(tool.itemPopup);
            tool.StartLock(0f);
        }
        tool.HideAllHints();
        tool.EnableMovementForAllItems();
        HoldItemOverItem.Manager?.ActivateInnerItemsDragging();
        DoctorTutorial.tutorialPaused = false;
    }
}
