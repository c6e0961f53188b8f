/*
 * Checks when the events of an animation clip fire, in what order and on which components. A test
 * builds a small headless scene through AnimationRig, steps it by a known number of frames and
 * compares the calls an EventRecorder noted. A note reads operation, argument, then the frame
 * number after the '@', and the first frame stepped is 1, so an expected list pins down both order
 * and timing. The tests without a receiver read the host's log or the exception instead. The last
 * two cover events that change the playing state or switch the object off while a frame's events
 * are still being fired.
 */
using BubbleReef.Engine.Animation;

namespace BubbleReef.Engine.Tests.Animation;

public class AnimationEventTests
{
    // Frames are 0.1 s; frame 1 moves the state from 0 to 0.1.
    [Theory]
    [InlineData(0f, 1)]      // on entering
    [InlineData(0.05f, 1)]
    [InlineData(0.1f, 1)]    // a frame that lands exactly on it
    [InlineData(0.25f, 3)]
    [InlineData(0.3f, 3)]    // 0.3f is a hair above three float frames of 0.1f
    [InlineData(1f, 10)]     // the end of a clip that does not loop
    public void An_event_fires_once_in_the_frame_that_reaches_it(float at, int frame)
    {
        // Thirty frames are 3 s, three times the clip's length, so an event that fired again after
        // the clip had ended would show up as a second entry.
        using var rig = AnimationRig.WithStates(("A", AnimationClip.Create(1f).Event(at, "Ping")));
        rig.Frames(30);
        Assert.Equal(new[] { $"Ping@{frame}" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void A_long_frame_fires_every_event_it_passes_in_time_order()
    {
        // The events are added out of time order on purpose, and two share 0.05 s: those two must
        // keep the order in which they were added.
        var clip = AnimationClip.Create(1f)
            .Event(0.07f, "Say", "third")
            .Event(0.03f, "Say", "first")
            .Event(0.05f, "Say", "second")
            .Event(0.05f, "Say", "second-too")
            .Event(0.5f, "Say", "later");
        using var rig = AnimationRig.WithStates(0.01f, ("A", clip));
        // Goes past the rig's own 0.01 s step with a single frame of 0.1 s, which passes 0.03,
        // 0.05 and 0.07 at once but not 0.5.
        rig.Host.Runtime.Frame(0.1f);
        Assert.Equal(new[] { "Say:first@1", "Say:second@1", "Say:second-too@1", "Say:third@1" },
            rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_every_loop_and_start_and_end_both_at_the_seam()
    {
        // Ten frames of 0.1 s are two loops of 0.5 s. Frame 5 lands on the seam, where the old
        // loop's end comes before the new loop's start; the middle event at 0.25 s falls in frame
        // 3, and at 0.75 s in frame 8.
        var clip = AnimationClip.Create(0.5f, loop: true)
            .Event(0f, "Say", "start")
            .Event(0.25f, "Say", "mid")
            .Event(0.5f, "Say", "end");
        using var rig = AnimationRig.WithStates(("A", clip));
        rig.Frames(10);
        Assert.Equal(
            new[] { "Say:start@1", "Say:mid@3", "Say:end@5", "Say:start@5", "Say:mid@8", "Say:end@10", "Say:start@10" },
            rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void A_frame_longer_than_several_loops_fires_the_event_of_each_loop()
    {
        // Each 0.1 s frame covers five loops of 0.02 s, so two frames give ten calls.
        using var rig = AnimationRig.WithStates(("A", AnimationClip.Create(0.02f, loop: true).Event(0.01f, "Ping")));
        rig.Frames(2);
        Assert.Equal(10, rig.Component<EventRecorder>("Obj").Calls.Count);
    }

    [Fact]
    public void An_event_calls_its_operation_with_its_argument_on_every_component_of_the_object_only()
    {
        var clip = AnimationClip.Create(1f)
            .Event(0f, "Count", 7)
            .Event(0f, "Say", "hello")
            .Event(0f, "Amount", 2.5f)
            .Event(0f, "Ping");
        // Built by hand because WithStates adds just one recorder: here one sits before the
        // controller, one after it and one on a child, which must hear nothing.
        using var rig = new AnimationRig(scene =>
        {
            var obj = scene.CreateObject("Obj");
            obj.AddComponent<EventRecorder>();
            obj.AddComponent<AnimationController>().AddState("A", clip);
            obj.AddComponent<EventRecorder>();
            obj.AddChild("Child").AddComponent<EventRecorder>();
        });
        rig.Frame();

        var recorders = new List<EventRecorder>();
        rig.Get("Obj").GetComponents(recorders);
        var expected = new[] { "Count:7@1", "Say:hello@1", "Amount:2.5@1", "Ping@1" };
        Assert.Equal(expected, recorders[0].Calls);
        Assert.Equal(expected, recorders[1].Calls);
        Assert.Empty(rig.Component<EventRecorder>("Obj/Child").Calls);
    }

    [Fact]
    public void An_event_nobody_answers_is_logged_each_time_it_fires()
    {
        using var rig = AnimationRig.WithStates(("A", AnimationClip.Create(0.5f, loop: true).Event(0.2f, "Nobody")));
        // With this off, a missing receiver is logged and the run goes on. Ten frames are 1 s, so
        // the event at 0.2 s comes round twice, at 0.2 and 0.7 s.
        rig.Host.MissingReceiverFails = false;
        rig.Frames(10);
        Assert.Equal(2, rig.Host.LogLines.Count("Animation event 'Nobody' on 'Obj' has no receiver"));
    }

    [Fact]
    public void A_headless_run_fails_at_the_frame_an_event_finds_no_receiver()
    {
        // Two frames reach 0.2 s and pass quietly; the third reaches 0.3 s, passes the event at
        // 0.25 s and throws out of that same Frame call.
        using var rig = AnimationRig.WithStates(("A", AnimationClip.Create(1f).Event(0.25f, "Nobody")));
        rig.Frames(2);
        var e = Assert.Throws<BubbleReef.Engine.Hosting.MissingReceiverException>(() => rig.Frame());
        Assert.Contains("Animation event 'Nobody' on 'Obj' has no receiver", e.Message);
        // Answered, the same event passes.
        using var answered = AnimationRig.WithStates(("A", AnimationClip.Create(1f).Event(0.25f, "Say", "here")));
        answered.Frames(5);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_old_state_there()
    {
        // The controller answers events too, so a clip can hand over to another state by name.
        var a = AnimationClip.Create(1f).Event(0.05f, "Play", "B").Event(0.06f, "Say", "too late");
        // Frame 1 passes both of A's events, but the first one plays B, so the second is dropped.
        // B's event at time 0 waits for frame 2, the first frame in which B advances.
        var b = AnimationClip.Create(1f).Event(0f, "Say", "b starts");
        using var rig = AnimationRig.WithStates(("A", a), ("B", b));
        rig.Frames(5);
        Assert.True(rig.Controller("Obj").IsInState("B"));
        Assert.Equal(new[] { "Say:b starts@2" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void An_event_that_switches_its_object_off_stops_the_rest_and_switching_on_replays_from_the_start()
    {
        var clip = AnimationClip.Create(1f).Event(0f, "Say", "open").Event(0.05f, "SwitchOff").Event(0.06f, "Say", "too late");
        using var rig = AnimationRig.WithStates(("A", clip));
        var obj = rig.Get("Obj");
        rig.Frames(3);
        Assert.False(obj.ActiveSelf);

        // Frames 2 and 3 pass with the object off. Switched on, the clip starts over in frame 4,
        // so "open" is heard again and the same SwitchOff turns the object off once more.
        obj.SetActive(true);
        rig.Frame();
        Assert.Equal(new[] { "Say:open@1", "Say:open@4" }, rig.Component<EventRecorder>("Obj").Calls);
        Assert.False(obj.ActiveSelf);
    }
}
