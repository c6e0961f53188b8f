using BubbleReef.Engine;
using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool that opens something when it is placed on its spot: its pop-up (the tool let go, and
/// hidden meanwhile if its light is in the pop-up), or first a trip onto the spot for a tool that
/// travels there; or its panel of little tools.
/// </summary>
internal sealed class PopUpTreatment
{
    public static readonly PopUpTreatment Shared = new();

    public void Placed(HoldItemOverItem tool, int i, SceneObject target)
    {
        bool follower = tool.itemNeedsToBeDoneBeforeThisOne;
        DoctorTutorial.tutorialPaused = true;
        if (!follower && tool.goesToAppropriatePositionAndAnimate)
        {
            tool.StartRoutine(tool.GoToPosition(target), nameof(HoldItemOverItem.GoToPosition));
            return;
        }
        tool.LetGoOfTool();
        Log.Write(HoldItemOverItem.PopUpFixLine);
        var popUp = tool.PopUpFor(i);
        HoldItemOverItem.OpenPopUp(popUp);
        tool.HideForPopUp(popUp);
        // A leader's pop-up freezes the tools almost at once, a follower's once it has glided off.
        tool.StartLock(follower ? HoldItemOverItem.GlideSeconds : HoldItemOverItem.LeaderPopUpGlideSeconds);
    }

    public void PanelPlaced(HoldItemOverItem tool)
    {
        DoctorTutorial.tutorialPaused = true;
        tool.LetGoOfTool();
        tool.OpenPanel();
        tool.StartLock(HoldItemOverItem.GlideSeconds);
    }
}
