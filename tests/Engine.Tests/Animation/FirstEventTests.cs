using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Animation;

[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public sealed class FirstEventTests
{
    /// <summary>Receives one event and nothing else uses it, so its operation is found here first.</summary>
    public sealed class Arrival : Component
    {
        public int Calls;

        public void ArrivalMarked() => Calls++;
    }

    private static AnimationRig ArrivalRig()
    {
        var clip = AnimationClip.Create(1f).Event(0.5f, nameof(Arrival.ArrivalMarked));
        return new AnimationRig(scene =>
        {
            var host = scene.CreateObject("Host");
            host.AddComponent<Arrival>();
            host.AddComponent<AnimationController>().AddState("Arrive", clip);
        }, frameSeconds: 1f / 60f);
    }

    [Fact]
    public void An_event_firing_for_the_first_time_looks_nothing_up_in_the_middle_of_the_animation()
    {
        // The first event this process ever fires also compiles and initialises the code that
        // fires it, which allocates once per process; a run played through first keeps that out
        // of the measurement, and the measured rig's event still fires for the first time.
        using (var warm = ArrivalRig()) warm.Frames(60);
        using var rig = ArrivalRig();
        rig.Frames(5);
        var arrival = rig.Component<Arrival>("Host");
        Assert.Equal(0, arrival.Calls);

        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(55);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, arrival.Calls);
        Assert.Equal(0, allocated);
    }
}
