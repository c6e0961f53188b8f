using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool that opens its pop-up when it is placed on its spot: the tool is let go (and hidden
/// meanwhile if its light is in the pop-up) and every tool freezes until the pop-up closes. A
/// tool whose spot waits for a choice in its pop-up opens it again when it is brought back.
/// </summary>
internal class PopUpTreatment : PlaceTreatment
{
    public static new readonly PopUpTreatment Shared = new();

    public override bool Fits(HoldItemOverItem tool) => tool.justDragToAppropriatePlace && tool.opensPopup;

    // A spot treated by the pop-up's choice is not treated by the tool's arrival.
    protected override bool TreatsOnArrival(HoldItemOverItem tool) => !tool.justOpensPopup;

    protected override bool LeavesItsPicture => false;

    protected override void Opens(HoldItemOverItem tool, int i, SceneObject target)
    {
        bool follower = tool.itemNeedsToBeDoneBeforeThisOne;
        DoctorTutorial.tutorialPaused = true;
        tool.LetGoOfTool();
        Log.Write(DoctorLog.PopUpFix);
        var popUp = tool.PopUpFor(i);
        HoldItemOverItem.OpenPopUp(popUp);
        tool.HideForPopUp(popUp);
        // A leader's pop-up freezes the tools almost at once, a follower's once it has glided off.
        tool.StartLock(follower ? HoldItemOverItem.GlideSeconds : HoldItemOverItem.LeaderPopUpGlideSeconds);
    }

    public override void ReachedTreated(HoldItemOverItem tool, int i)
    {
        if (!tool.justOpensPopup || tool.thisItemOpensMiniGame) return;
        tool.LetGoOfTool();
        HoldItemOverItem.OpenPopUp(tool.PopUpFor(i));
        tool.StartLock(HoldItemOverItem.GlideSeconds);
    }
}
