using BubbleReef.Engine.Core;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>
/// Each kind of doctor's tool taken to its spots and used there in one call each, with no finger
/// on the screen (the way play with a switch will work it): held, rubbed, placed, tapped, left to
/// wait or to travel, the tool is used up and counted; a tool that opens a pop-up or a panel
/// opens it.
/// </summary>
public sealed class DoctorCarriedToolTests
{
    [Theory]
    [InlineData(1, "Sponge", null)]         // rub
    [InlineData(1, "Creme", null)]          // hold
    [InlineData(1, "Thermometer", null)]    // wait
    [InlineData(2, "Tweezers", null)]       // hold, the spot shrinking
    [InlineData(2, "Pump", "Tweezers")]     // tap, once its leader is done
    [InlineData(2, "Plaster", null)]        // place
    [InlineData(4, "Bandage", null)]        // wait, its graphics gone meanwhile
    [InlineData(5, "Puff", null)]           // hold, four spots
    public void A_tool_carried_to_each_of_its_spots_is_used_up_and_counted(int patient, string name, string? leader)
    {
        using var run = DoctorRun.Start(7, patient);
        if (leader != null) UseUp(run, leader);
        UseUp(run, name);
    }

    /// <summary>Carries the tool to each of its spots still to treat, one call each, and checks it is used up, counted and home.</summary>
    private static void UseUp(DoctorRun run, string name)
    {
        var tool = run.Tool(name);
        var drag = tool.GetComponent<ItemDragScript>()!;
        var hold = tool.GetComponent<HoldItemOverItem>();
        var tap = tool.GetComponent<TapingItem>();
        Component counted = (Component?)hold ?? tap!;
        var spots = (hold?.targetItems ?? tap!.targetItems).ToArray();
        Assert.NotEmpty(spots);
        bool Free() => drag.Enabled && !drag.IsCarried && !(hold?.IsBusy ?? false) && !(tap?.IsBusy ?? false) && !drag.returningToStartPosition;

        for (int k = 0; k < spots.Length; k++)
        {
            Assert.True(run.Host.RunUntil(Free, 15f), $"{name} never comes free");
            // A tool laid down on its way over another of its spots treats that one too, as under a finger.
            if ((hold?.itemsDone ?? tap!.itemsDone)[k]) continue;
            var spot = spots[k];
            Assert.True(drag.CarryTo(spot), $"{name} does not take {spot.Name}");
            Assert.True(run.Host.RunUntil(() => !drag.IsCarried, 20f), $"{name} is never let go");
        }
        Assert.True(run.Host.RunUntil(() => run.Manager.IsCounted(counted), 15f), $"{name} is not counted");
        Assert.True(run.Host.RunUntil(Free, 15f));
        Assert.False(drag.IsAwayFromHome, $"{name} is not home");
        // A used-up tool takes no more carries to its spots.
        Assert.False(drag.CarryTo(spots[0]));
    }

    [Theory]
    [InlineData(4, "Aspirator", null, DoctorData.NosePopUp)]  // pop-up
    [InlineData(3, "Spoon", null, DoctorData.SyrupPopUp)]     // travel, then its pop-up
    [InlineData(3, "Needle", "Spray", DoctorData.SewingPanel)] // panel, once its leader is done
    [InlineData(5, "Basin", null, DoctorData.WashPanel)]      // panel
    public void A_tool_carried_to_its_spot_opens_its_pop_up_or_panel(int patient, string name, string? leader, string popUp)
    {
        using var run = DoctorRun.Start(7, patient);
        if (leader != null) UseUp(run, leader);
        var hold = run.Hold(name);
        var drag = hold.Drag!;
        Assert.True(drag.CarryTo(hold.targetItems[0]));
        Assert.True(run.Host.RunUntil(() => !drag.IsCarried, 20f));
        Assert.True(run.Host.RunUntil(() => run.Host.Get(popUp).ActiveInHierarchy, 5f), $"{popUp} does not open");
    }

    [Fact]
    public void A_tool_is_not_carried_to_a_spot_that_is_not_its_own()
    {
        using var run = DoctorRun.Start(7, 1);
        var sponge = run.Hold("Sponge");
        var creme = run.Hold("Creme");
        Assert.False(sponge.Drag!.CarryTo(creme.targetItems[0]));
        Assert.False(sponge.Drag.IsCarried);
    }
}

public sealed class DoctorToolSizeTests
{
    [Fact]
    public void A_panel_tool_grabbed_while_its_panel_still_grows_comes_home_at_its_own_size()
    {
        using var run = DoctorRun.Start(7, 5);
        var basin = run.Hold("Basin");
        run.CarryTo(basin.Owner, basin.targetItems[0]);
        run.Release();
        var soap = run.Hold("Soap");
        Assert.True(run.Host.RunUntil(() => soap.Owner.ActiveInHierarchy, 3f));
        run.Host.Frames(2);
        var own = soap.Owner.LocalScale;
        Assert.True(soap.Owner.Parent!.LossyScale.X < 0.95f, $"the panel is already grown ({soap.Owner.Parent.LossyScale.X})");

        run.CarryTo(soap.Owner, run.Host.Get("Canvas"), 5);
        run.Release();
        Assert.True(run.Host.RunUntil(() => !soap.Drag!.returningToStartPosition && soap.Drag.Enabled, 5f));
        Assert.Equal(own, soap.Owner.LocalScale);
        Assert.False(soap.Drag!.IsAwayFromHome);
    }
}
