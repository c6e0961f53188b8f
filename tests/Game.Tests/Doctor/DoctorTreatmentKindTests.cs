/*
 * Runs one case for each tool name whose data carries a Hold action: the action sets up a bare
 * HoldItemOverItem, and the exact runtime type of the treatment it yields must match the type
 * mapped to the tool's kind.
 */
using BubbleReef.Game.Doctor;
using BubbleReef.Game.Doctor.Treatments;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>Every tool of the room is worked by the treatment its kind names, whatever order the kinds are asked in.</summary>
public sealed class DoctorTreatmentKindTests
{
    public static TheoryData<string> HeldTools()
    {
        var names = new TheoryData<string>();
        foreach (var data in DoctorData.Tools.Concat(DoctorData.WashTools))
            if (data.Hold != null) names.Add(data.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(HeldTools))]
    public void A_tools_switches_choose_the_treatment_of_its_kind(string name)
    {
        // Single throws when a name turns up twice, so names must be unique across both lists
        // together.
        var data = DoctorData.Tools.Concat(DoctorData.WashTools).Single(t => t.Name == name);
        var tool = new HoldItemOverItem();
        data.Hold!(tool);
        // A held tool whose kind has no arm here throws and fails its case, so a new held kind
        // needs an arm of its own.
        Type expected = data.Kind switch
        {
            ToolKind.Hold => typeof(HoldTreatment),
            ToolKind.Rub => typeof(RubTreatment),
            ToolKind.Placement => typeof(PlaceTreatment),
            ToolKind.PopUp => typeof(PopUpTreatment),
            ToolKind.Travel => typeof(TravelTreatment),
            ToolKind.Wait => typeof(WaitTreatment),
            ToolKind.Panel => typeof(PanelTreatment),
            _ => throw new InvalidOperationException(data.Kind + " is not a held tool"),
        };
        Assert.Equal(expected, tool.Treatment.GetType());
    }
}
