using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Animation;

public sealed class FirstEventTests
{
    /// <summary>Receives one event and nothing else uses it, so its operation is found here first.</summary>
    public sealed class Arrival : Component
    {
        public int Calls;

        public void ArrivalMarked() => Calls++;
    }

    /// <summary>Another receiver, whose event warms the runtime's own first-call paths of event firing.</summary>
    public sealed class Warmer : Component
    {
        public void Warmed() { }
    }

    [Fact]
    public void An_event_firing_for_the_first_time_looks_nothing_up_in_the_middle_of_the_animation()
    {
        using (var warm = new AnimationRig(scene =>
            scene.CreateObject("Warm").AddComponent<Warmer>().Owner.AddComponent<AnimationController>()
                .AddState("Go", AnimationClip.Create(0.1f).Event(0.05f, nameof(Warmer.Warmed)))))
            warm.Frames(3);

        var clip = AnimationClip.Create(1f).Event(0.5f, nameof(Arrival.ArrivalMarked));
        using var rig = new AnimationRig(scene =>
        {
            var host = scene.CreateObject("Host");
            host.AddComponent<Arrival>();
            host.AddComponent<AnimationController>().AddState("Arrive", clip);
        }, frameSeconds: 1f / 60f);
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
