using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor;

/// <summary>
/// The close button of a tool's pop-up or panel whose choices are still to come: closing it ends
/// the tool's work as a choice would, so the patient can always be finished. A tool used up by the
/// visit is counted once, shows its tick, and may heal the patient; every tool glides home.
/// </summary>
public sealed class ToolPopUpClose : Component
{
    public HoldItemOverItem? tool;

    public void FinishToolWork()
    {
        var manager = DoctorLevelManager.Instance;
        if (tool == null || manager == null) return;
        // A panel of little tools counts its tool when the little tools are used up, not when it closes.
        bool subToolsOwed = tool.itemPanel?.GetComponentInChildren<SubToolPanel>(includeInactive: true) is { AllUsedUp: false };
        if (tool.CheckIfAllItemsAreFinished() && !tool.alreadyWaiting && !subToolsOwed && !manager.IsCounted(tool))
        {
            manager.CountUsedUp(tool);
            tool.finishedUsingItemMarkHolder?.GetComponent<Engine.Animation.AnimationController>()?.PlayFromStart(HoldItemOverItem.DoneState);
            if (manager.CheckIfAllItemsUsed()) manager.PatientHealed();
        }
        tool.CancelMovementLocks();
        tool.EnableMovementForAllItems();
        DoctorTutorial.tutorialPaused = false;
    }
}
