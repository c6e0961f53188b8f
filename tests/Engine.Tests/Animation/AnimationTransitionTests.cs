/*
 * Checks how a controller moves between states on its own: by bool, int and trigger conditions, by
 * exit times, and from any state. Tests build the graph through the Rig helper, change parameters
 * between frames and read the state after the next one. They also fix how time is shared out when
 * a state ends inside a frame, and the limits that keep a graph from looping within a frame or
 * acting on names it does not know.
 */
using BubbleReef.Engine.Animation;

namespace BubbleReef.Engine.Tests.Animation;

public class AnimationTransitionTests
{
    /// <summary>
    /// The callback runs while the scene is built, so the graph is complete before the first frame.
    /// The recorder sits on the controller's own object because events reach only that object's
    /// components.
    /// </summary>
    private static AnimationRig Rig(Action<AnimationController> build) => new(scene =>
    {
        var obj = scene.CreateObject("Obj");
        obj.AddComponent<EventRecorder>();
        build(obj.AddComponent<AnimationController>());
    });

    [Fact]
    public void A_bool_moves_the_controller_between_states_in_the_frame_it_changes()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Closed", AnimationClip.Create(0.5f));
            anim.AddState("Open", AnimationClip.Create(0.5f).Event(0f, "Say", "opening"));
            // A condition declares the parameter it names, and a bool starts out false, so the
            // controller rests in Closed until IsOpen is set.
            anim.AddTransition("Closed", "Open").WhenBool("IsOpen", true);
            anim.AddTransition("Open", "Closed").WhenBool("IsOpen", false);
        });
        var anim = rig.Controller("Obj");
        rig.Frames(3);
        Assert.Equal("Closed", anim.CurrentStateName);

        anim.SetBool("IsOpen", true);
        Assert.True(anim.GetBool("IsOpen"));
        rig.Frame();
        Assert.Equal("Open", anim.CurrentStateName);
        // The transition is taken before time moves on, so Open receives the whole 0.1 s of the
        // frame.
        Assert.Equal(0.1f, anim.StateSeconds, 4);
        rig.Frames(10);
        // Eleven frames go well past Open's 0.5 s, yet it is entered just once: a finished state
        // stays put until a transition applies.
        Assert.Equal(new[] { "Say:opening@4" }, rig.Component<EventRecorder>("Obj").Calls);

        anim.SetBool("IsOpen", false);
        rig.Frame();
        Assert.Equal("Closed", anim.CurrentStateName);
    }

    /// <summary>
    /// Each comparison is tried on both sides of its boundary. Value 2 against threshold 2 must
    /// fail for greater and less.
    /// </summary>
    [Theory]
    [InlineData(ConditionKind.IntEquals, 2, 2, true)]
    [InlineData(ConditionKind.IntEquals, 2, 3, false)]
    [InlineData(ConditionKind.IntNotEquals, 2, 3, true)]
    [InlineData(ConditionKind.IntNotEquals, 2, 2, false)]
    [InlineData(ConditionKind.IntGreater, 2, 3, true)]
    [InlineData(ConditionKind.IntGreater, 2, 2, false)]
    [InlineData(ConditionKind.IntLess, 2, 1, true)]
    [InlineData(ConditionKind.IntLess, 2, 2, false)]
    public void An_int_condition_compares_strictly(ConditionKind kind, int threshold, int value, bool moves)
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Idle", AnimationClip.Create(1f));
            anim.AddState("Next", AnimationClip.Create(1f));
            var t = anim.AddTransition("Idle", "Next");
            // The switch is used only to pick which condition to add; its result is discarded.
            _ = kind switch
            {
                ConditionKind.IntEquals => t.WhenInt("Phase", threshold),
                ConditionKind.IntNotEquals => t.WhenIntNot("Phase", threshold),
                ConditionKind.IntGreater => t.WhenIntGreater("Phase", threshold),
                _ => t.WhenIntLess("Phase", threshold),
            };
            // Start where the condition fails.
            anim.AddInteger("Phase", kind == ConditionKind.IntEquals ? threshold + 1 : threshold);
        });
        var anim = rig.Controller("Obj");
        rig.Frame();
        // Phase starts at 3 for the equals case and at the threshold 2 for the others, so a
        // controller that has already moved here compared wrongly.
        Assert.Equal("Idle", anim.CurrentStateName);
        anim.SetInteger("Phase", value);
        rig.Frame();
        Assert.Equal(value, anim.GetInteger("Phase"));
        Assert.Equal(moves ? "Next" : "Idle", anim.CurrentStateName);
    }

    [Fact]
    public void At_the_end_of_a_clip_the_rest_of_the_frame_goes_to_the_next_state()
    {
        // Toss needs 0.25 s. Frame 3 spends 0.05 s finishing it, and the remaining 0.05 s already
        // belongs to Idle.
        using var rig = Rig(anim =>
        {
            anim.AddState("Toss", AnimationClip.Create(0.25f).Event(0.25f, "Say", "toss end"));
            anim.AddState("Idle", AnimationClip.Create(1f).Event(0f, "Say", "idle"));
            anim.AddTransition("Toss", "Idle").AfterEnd();
        });
        var anim = rig.Controller("Obj");
        rig.Frames(2);
        Assert.Equal("Toss", anim.CurrentStateName);
        rig.Frame();
        Assert.Equal("Idle", anim.CurrentStateName);
        Assert.Equal(0.05f, anim.StateSeconds, 4);
        // Both events carry frame 3, the end of the old state before the start of the new one.
        Assert.Equal(new[] { "Say:toss end@3", "Say:idle@3" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void An_exit_transition_whose_condition_comes_true_later_waits_at_the_end()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Arive", AnimationClip.Create(0.2f));
            anim.AddState("Depart", AnimationClip.Create(0.2f));
            // Both parts must hold. The end stays reached once passed, so the bool may come true
            // at any later time.
            anim.AddTransition("Arive", "Depart").AfterEnd().WhenBool("Leave", true);
        });
        var anim = rig.Controller("Obj");
        // The clip is over after two frames; the other three show that it waits at its end without
        // leaving or looping.
        rig.Frames(5);
        Assert.True(anim.HasEnded);
        Assert.Equal("Arive", anim.CurrentStateName);
        anim.SetBool("Leave", true);
        rig.Frame();
        Assert.Equal("Depart", anim.CurrentStateName);
    }

    [Fact]
    public void An_exit_time_on_a_looping_clip_counts_its_loops()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Blink", AnimationClip.Create(0.2f, loop: true));
            anim.AddState("Rest", AnimationClip.Create(1f));
            anim.AddTransition("Blink", "Rest").AtExitTime(3f);
        });
        var anim = rig.Controller("Obj");
        rig.Frames(5);
        Assert.Equal("Blink", anim.CurrentStateName);
        // Normalized time keeps counting across loops: 0.5 s / 0.2 s = 2.5. The exit at 3 loops,
        // 0.6 s, is therefore reached in frame 6.
        Assert.Equal(2.5f, anim.NormalizedTime, 4);
        rig.Frame();
        Assert.Equal("Rest", anim.CurrentStateName);
    }

    [Fact]
    public void A_trigger_from_any_state_is_used_up_by_the_transition_it_starts()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Idle", AnimationClip.Create(1f, loop: true));
            anim.AddState("Hit", AnimationClip.Create(0.2f).Event(0f, "Say", "hit"));
            anim.AddTransitionFromAny("Hit").WhenTrigger("Hit");
            anim.AddTransition("Hit", "Idle").AfterEnd();
        });
        var anim = rig.Controller("Obj");
        rig.Frame();
        anim.SetTrigger("Hit");
        rig.Frame();
        Assert.Equal("Hit", anim.CurrentStateName);
        // Hit lasts 0.2 s, so these frames bring the controller back to Idle with time to spare. A
        // trigger still set would start Hit again from there and record a second "hit".
        rig.Frames(5);
        Assert.Equal("Idle", anim.CurrentStateName);
        Assert.Equal(new[] { "Say:hit@2" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void A_transition_from_any_state_does_not_re_enter_the_state_it_leads_to()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Idle", AnimationClip.Create(1f));
            anim.AddState("Sad", AnimationClip.Create(0.3f).Event(0f, "Say", "sad"));
            anim.AddTransitionFromAny("Sad").WhenBool("IsSad", true);
        });
        var anim = rig.Controller("Obj");
        // The bool stays true for the whole run. Without the rule against re-entry, Sad would
        // restart frame after frame and repeat its event.
        anim.SetBool("IsSad", true);
        rig.Frames(10);
        Assert.Equal("Sad", anim.CurrentStateName);
        Assert.Equal(new[] { "Say:sad@1" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void The_current_state_answers_with_its_name_and_tag()
    {
        using var rig = Rig(anim =>
        {
            // A clip of length 0 with no way out is a resting state: the controller simply stays
            // in it.
            anim.AddState("BinHidden", AnimationClip.Create(0f)).WithTag("NotShown");
            anim.AddState("BinArrive", AnimationClip.Create(0.3f));
            anim.AddState("BinDepart", AnimationClip.Create(0.3f)).WithTag("NotShown");
        });
        var anim = rig.Controller("Obj");
        rig.Frame();
        Assert.True(anim.HasTag("NotShown"));
        anim.Play("BinArrive");
        // Play changes name and tag without waiting for a frame. A state with no tag answers with
        // an empty string, so the old tag does not linger.
        Assert.Equal(("BinArrive", ""), (anim.CurrentStateName, anim.CurrentTag));
        Assert.True(anim.IsInState("BinArrive"));
        Assert.False(anim.IsInState("BinDepart"));
        anim.Play("BinDepart");
        Assert.Equal("NotShown", anim.CurrentTag);
    }

    [Fact]
    public void A_chain_of_states_without_length_is_cut_short_each_frame()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Ping", AnimationClip.Create(0f).Event(0f, "Say", "ping"));
            anim.AddState("Pong", AnimationClip.Create(0f));
            // Neither state takes any time and both leave at their end, so the pair could go round
            // without using up the frame. The controller has to stop by itself.
            anim.AddTransition("Ping", "Pong").AfterEnd();
            anim.AddTransition("Pong", "Ping").AfterEnd();
        });
        var calls = rig.Component<EventRecorder>("Obj").Calls;
        rig.Frame();
        int first = calls.Count;
        rig.Frame();
        // At least one ping shows that the chain runs, and the upper bound shows that it is cut
        // off. The second frame must behave alike, so the cut does not stop the controller for
        // good.
        Assert.InRange(first, 1, 8);
        Assert.InRange(calls.Count - first, 1, 8);
    }

    [Fact]
    public void Unknown_parameters_and_states_named_by_transitions_are_logged()
    {
        using var rig = Rig(anim =>
        {
            anim.AddState("Idle");
            anim.AddInteger("Phase");
            // The condition declares Go, which is set below, so the missing target state is the
            // only thing that holds the transition back.
            anim.AddTransition("Idle", "Missing").WhenBool("Go", true);
        });
        var anim = rig.Controller("Obj");
        anim.SetBool("Nope", true);
        // Phase exists as an int. A write of the wrong type is logged and dropped, so its value
        // stays 0.
        anim.SetBool("Phase", true);
        anim.SetBool("Go", true);
        rig.Frame();
        Assert.Equal("Idle", anim.CurrentStateName);
        Assert.Equal(0, anim.GetInteger("Phase"));
        Assert.Contains("Animation transition 'Idle -> Missing' on 'Obj' names a state that does not exist", rig.Log);
        Assert.Contains("Animation parameter 'Nope' does not exist on 'Obj'", rig.Log);
        Assert.Contains("Animation parameter 'Phase' on 'Obj' is a Int, not a Bool", rig.Log);
    }
}
