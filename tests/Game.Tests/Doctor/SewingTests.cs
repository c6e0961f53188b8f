using BubbleReef.Engine.Core;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

public sealed class SewingTests
{
    [Fact]
    public void Debug_press()
    {
        using var run = DoctorRun.Start(patient: 3);
        var spray = run.Hold("Spray");
        run.TreatAll(spray, 1.5f);
        var needle = run.Hold("Needle");
        run.CarryTo(needle.Owner, needle.targetItems[0]);
        run.Release();
        run.Host.Run(1f);
        var panel = run.Host.Get("SewingWound");
        Assert.True(panel.ActiveInHierarchy);
        var controls = panel.GetComponent<NeedleControls>()!;
        var c11 = panel.FindDescendant("Collider11")!;
        var top = run.Host.Events.TopMost(run.Host.ScreenPointOf(c11));
        run.Host.Press(c11);
        run.Host.Frames(3);
        Assert.True(controls.holdingMouseDown, top?.Path);
    }
}
