using BubbleReef.Engine.Core;

namespace BubbleReef.Game.Doctor.Treatments;

/// <summary>
/// A tool that opens a panel when it is placed on its spot: a panel of little tools that
/// together treat the spot (the basin), or a game there (the needle's sewing). The tool is let go
/// and every tool freezes while the panel is open; a panel closed before its little tools were
/// all used opens again when the tool is brought back.
/// </summary>
internal sealed class PanelTreatment : PlaceTreatment
{
    public static new readonly PanelTreatment Shared = new();

    public override bool Fits(HoldItemOverItem tool) => tool.justDragToAppropriatePlace && tool.opensPanel;

    protected override void Opens(HoldItemOverItem tool, int i, SceneObject target)
    {
        DoctorTutorial.tutorialPaused = true;
        OpenPanel(tool);
    }

    public override void ReachedTreated(HoldItemOverItem tool, int i)
    {
        if (tool.itemPanel == null || tool.itemPanel.ActiveInHierarchy || tool.SubToolsDone()) return;
        OpenPanel(tool);
    }

    private static void OpenPanel(HoldItemOverItem tool)
    {
        tool.LetGoOfTool();
        tool.OpenPanel();
        tool.StartLock(HoldItemOverItem.GlideSeconds);
    }
}
