/*
 * Measures that running animation controllers make no managed allocations once a scene has
 * settled. A single AnimationRig holds twenty objects that share two clips, and their controllers
 * cycle between a looping state and a short one. The test first runs frames to warm up, then
 * compares the thread's allocation counter before and after a longer run. Counter receives the
 * clip events and shows that the animation was really moving while it was measured.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Animation;

[Collection(BubbleReef.Engine.Tests.AllocationMeasurements.Name)]
public class AnimationAllocationTests
{
    /// <summary>Counts its events without allocating.</summary>
    public sealed class Counter : Component
    {
        public int Ticks;
        public int Total;

        public void Tick() => Ticks++;

        public void Add(int n) => Total += n;
    }

    [Fact]
    public void Running_controllers_allocate_nothing_frame_after_frame()
    {
        var swim = AnimationClip.Create(0.3f, loop: true)
            .Move("Body", Vector3.Zero, new Vector3(5f, 2f, 0f), Ease.EaseInOut)
            .Scale("Body", 1f, 1.2f)
            .Rotate("Body", 0f, 30f)
            .Tint("Body", Vector4.One, new Vector4(1f, 0.5f, 0.5f, 1f))
            .GroupFade("Body", 1f, 0.5f)
            .Fill("Body", 0f, 1f)
            .Activate("Body/Star", 0f, false).Activate("Body/Star", 0.15f, true)
            .SwapSprite("Body", 0f, "fish-a").SwapSprite("Body", 0.15f, "fish-b")
            .Event(0f, "Tick").Event(0.2f, "Add", 2);
        var turn = AnimationClip.Create(0.25f).Rotate("Body", 30f, 0f).Event(0.25f, "Tick");
        using var rig = new AnimationRig(scene =>
        {
            for (int i = 0; i < 20; i++)
            {
                var obj = scene.CreateObject($"Fish{i}");
                obj.AddComponent<Counter>();
                var body = obj.AddChild("Body");
                body.AddComponent<Swatch>();
                body.AddChild("Star");
                var anim = obj.AddComponent<AnimationController>();
                anim.AddState("Swim", swim).WithTag("Moving");
                anim.AddState("Turn", turn);
                // The exit time counts loops, so Swim lasts 2 x 0.3 = 0.6 s and Turn 0.25 s. The
                // measured 600 frames (10 s) therefore cover about eleven round trips, state
                // changes included.
                anim.AddTransition("Swim", "Turn").AtExitTime(2f).WhenBool("MayTurn", true);
                anim.AddTransition("Turn", "Swim").AfterEnd();
                anim.AddBool("MayTurn", true);
            }
        }, frameSeconds: 1f / 60f);

        // Two seconds pass more than two full round trips, so one-time costs such as JIT
        // compilation and path lookups are paid before the baseline is read.
        rig.Frames(120);
        // Fetched before the baseline so that the lookup cannot count as an allocation of the
        // frames.
        var counter = rig.Component<Counter>("Fish0");
        int ticksBefore = counter.Ticks;
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(600);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against a hollow pass: controllers that stood still would allocate nothing
        // either.
        Assert.True(counter.Ticks - ticksBefore > 20, "the controllers kept looping and turning");
    }
}
