/*
 * Checks how an AnimationController moves between states and how its time runs: playing,
 * restarting, jumping to a point, switching off and on, speed, and posing less often than once a
 * frame. The tests step an AnimationRig by fixed frames and look at two kinds of evidence, the
 * controller's own time and name, and the events an EventRecorder noted with their frame numbers.
 * A state's event at time 0 serves as the mark that it was entered, which tells a restart from a
 * state merely carrying on. The two pose tests read the object's position instead, since poses may
 * lag behind the state's time.
 */
using BubbleReef.Engine.Animation;

namespace BubbleReef.Engine.Tests.Animation;

public class AnimationPlayTests
{
    /// <summary>
    /// Both states speak on entering, and A also at its very end, so a wrongly repeated entry or an
    /// event fired by a jump leaves a trace. A is added first and is the state that plays when no
    /// default is set.
    /// </summary>
    private static AnimationRig TwoStates() => AnimationRig.WithStates(
        ("A", AnimationClip.Create(1f).Event(0f, "Say", "A").Event(1f, "Say", "A end")),
        ("B", AnimationClip.Create(1f).Event(0f, "Say", "B")));

    [Fact]
    public void Playing_the_current_state_again_leaves_it_alone_and_playing_from_start_restarts_it()
    {
        using var rig = TwoStates();
        var anim = rig.Controller("Obj");
        var calls = rig.Component<EventRecorder>("Obj").Calls;
        rig.Frames(5);

        // Five frames stand at 0.5. Play on the current state leaves that alone, so the next frame
        // gives 0.6 and no second "A".
        anim.Play("A");
        rig.Frame();
        Assert.Equal(0.6f, anim.NormalizedTime, 4);
        Assert.Equal(new[] { "Say:A@1" }, calls);

        // The time drops to 0 at once, but the entry event waits for the next frame, the seventh.
        anim.PlayFromStart("A");
        Assert.Equal(0f, anim.NormalizedTime);
        rig.Frame();
        Assert.Equal(0.1f, anim.NormalizedTime, 4);
        Assert.Equal(new[] { "Say:A@1", "Say:A@7" }, calls);
    }

    [Fact]
    public void Playing_another_state_switches_at_once_and_enters_it_once_however_often_it_is_asked()
    {
        using var rig = TwoStates();
        var anim = rig.Controller("Obj");
        rig.Frames(2);
        // The name changes inside the call, while B's entry event comes in frame 3. The second
        // Play finds B already current and so does not enter it twice.
        anim.Play("B");
        Assert.Equal("B", anim.CurrentStateName);
        anim.Play("B");
        rig.Frames(3);
        Assert.Equal(new[] { "Say:A@1", "Say:B@3" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void Playing_at_the_end_shows_the_end_without_firing_the_events_passed_over()
    {
        using var rig = TwoStates();
        var anim = rig.Controller("Obj");
        rig.Frame();
        // Both jumps happen between frames, so B is replaced before it advances. Landing on A's
        // end skips its start and also the event that sits exactly at 1.
        anim.PlayAt("B", 1f);
        anim.PlayAt("A", 1f);
        rig.Frames(3);
        Assert.True(anim.HasEnded);
        Assert.Equal(1f, anim.NormalizedTime);
        Assert.Equal(new[] { "Say:A@1" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void An_unknown_state_is_logged_and_changes_nothing()
    {
        using var rig = TwoStates();
        var anim = rig.Controller("Obj");
        rig.Frames(3);
        // Even with a restart asked for, an unknown name must not disturb A: three frames before
        // and one after add up to 0.4.
        anim.Play("Nope", restart: true);
        rig.Frame();
        Assert.Equal("A", anim.CurrentStateName);
        Assert.Equal(0.4f, anim.NormalizedTime, 4);
        Assert.Contains("Animation state 'Nope' not found on 'Obj'", rig.Log);
    }

    [Theory]
    [InlineData("controller")]
    [InlineData("object")]
    [InlineData("parent")]
    public void A_controller_that_is_off_stands_still_and_on_again_replays_its_default_state_from_the_start(string off)
    {
        var clip = AnimationClip.Create(1f).Event(0f, "Say", "open").Event(0.5f, "Say", "half");
        using var rig = new AnimationRig(scene =>
        {
            var obj = scene.CreateObject("Parent").AddChild("Obj");
            obj.AddComponent<EventRecorder>();
            var anim = obj.AddComponent<AnimationController>();
            // "Other" is added first, so it would be the starting state if DefaultState did not
            // name "Open".
            anim.AddState("Other", AnimationClip.Create(1f));
            anim.AddState("Open", clip);
            anim.DefaultState = "Open";
        });
        var anim = rig.Controller("Parent/Obj");
        var calls = rig.Component<EventRecorder>("Parent/Obj").Calls;
        rig.Frames(3);
        // Leaves the default state before switching off, so that coming back to "Open" shows the
        // default is used and not the state last played.
        anim.Play("Other");
        // The same check runs for the controller's own switch, its object's and its parent's;
        // "parent" is the case that falls through to the last arm.
        Action<bool> switchTo = off switch
        {
            "controller" => on => anim.Enabled = on,
            "object" => on => rig.Get("Parent/Obj").SetActive(on),
            _ => on => rig.Get("Parent").SetActive(on),
        };

        switchTo(false);
        rig.Frames(10);
        Assert.False(anim.IsRunning);
        Assert.Equal(0f, anim.StateSeconds);

        // Three frames on and ten off make the next one frame 14, where "open" is heard again;
        // "half", at 0.5 s, comes four frames later in frame 18.
        switchTo(true);
        Assert.Equal("Open", anim.CurrentStateName);
        rig.Frames(5);
        Assert.Equal(new[] { "Say:open@1", "Say:open@14", "Say:half@18" }, calls);
    }

    [Fact]
    public void A_state_played_while_the_controller_is_off_is_the_one_it_enters_when_switched_on()
    {
        using var rig = TwoStates();
        var obj = rig.Get("Obj");
        var anim = rig.Controller("Obj");
        rig.Frame();
        // Switching on would normally go to the default state, A. A Play made while off takes
        // precedence, but its entry event waits until the controller runs again, in frame 3.
        obj.SetActive(false);
        anim.Play("B");
        rig.Frame();
        obj.SetActive(true);
        rig.Frame();
        Assert.Equal("B", anim.CurrentStateName);
        Assert.Equal(new[] { "Say:A@1", "Say:B@3" }, rig.Component<EventRecorder>("Obj").Calls);
    }

    [Fact]
    public void Speed_scales_the_pace_and_zero_holds()
    {
        using var rig = AnimationRig.WithStates(("A", AnimationClip.Create(4f)));
        var anim = rig.Controller("Obj");
        // The controller's speed and the state's multiply: 2 × 1.5 over two frames of 0.1 s gives
        // 0.6 s. At zero the time stays where it is.
        anim.Speed = 2f;
        anim.CurrentState!.Speed = 1.5f;
        rig.Frames(2);
        Assert.Equal(0.6f, anim.StateSeconds, 4);
        anim.Speed = 0f;
        rig.Frames(5);
        Assert.Equal(0.6f, anim.StateSeconds, 4);
    }

    [Fact]
    public void A_controller_posed_less_often_steps_on_its_own_pace_while_its_time_and_events_run_on()
    {
        // The move covers 200 units in 2 s, so 100 units per second, and the position tells which
        // moment was posed. The event at 0.25 s must come in frame 5 by the state's time.
        using var rig = AnimationRig.WithStates(0.05f, ("A", AnimationClip.Create(2f).MoveX("", 0f, 200f).Event(0.25f, "Say", "quarter")));
        var anim = rig.Controller("Obj");
        anim.PosesPerSecond = 4f;
        var obj = rig.Get("Obj");
        var xs = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            rig.Frame();
            xs.Add(obj.LocalPosition.X);
        }
        // Frames every 0.05 s, poses every 0.25 s (25 units of the move each).
        Assert.Equal(new[] { 0f, 0f, 0f, 0f, 25f, 25f, 25f, 25f }, xs.Select(x => MathF.Round(x, 3)));
        Assert.Equal(0.4f, anim.StateSeconds, 4);
        Assert.Equal(new[] { "Say:quarter@5" }, rig.Component<EventRecorder>("Obj").Calls);

        // Zero lifts the limit, so the ninth frame is posed at its own time: 0.45 s, 45 units.
        anim.PosesPerSecond = 0f;
        rig.Frame();
        Assert.Equal(45f, obj.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(0f, new[] { 0f, 0f, 0f, 0f, 25f, 25f, 25f, 25f })]
    // A quarter of a step later: the first pose held until 0.0625 s, then that one until 0.3125 s.
    [InlineData(0.25f, new[] { 0f, 6.25f, 6.25f, 6.25f, 6.25f, 6.25f, 31.25f, 31.25f })]
    [InlineData(1.25f, new[] { 0f, 6.25f, 6.25f, 6.25f, 6.25f, 6.25f, 31.25f, 31.25f })]
    public void A_controller_with_a_pose_phase_takes_its_poses_that_share_of_a_step_later(float phase, float[] expected)
    {
        using var rig = AnimationRig.WithStates(0.05f, ("A", AnimationClip.Create(2f).MoveX("", 0f, 200f)));
        var anim = rig.Controller("Obj");
        anim.PosesPerSecond = 4f;
        // A phase is a share of the pose step: 0.25 of 0.25 s is 0.0625 s, which is 6.25 units.
        // Only the fraction counts, so 1.25 gives the same poses as 0.25.
        anim.PosePhase = phase;
        var obj = rig.Get("Obj");
        var xs = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            rig.Frame();
            xs.Add(MathF.Round(obj.LocalPosition.X, 3));
        }
        Assert.Equal(expected, xs);
    }
}
