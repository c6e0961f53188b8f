/*
 * Checks the idle hint of the doctor's room by letting simulated time pass in a DoctorRun and then
 * reading the hand's visibility, position, chosen tool and log lines. The hand comes out between
 * 3.5 and 3.9 seconds of idling, so waits on either side of that window decide several cases.
 * Hidden and finished tools steer which tool it picks, while a touch or the static tutorialPaused
 * flag holds it back.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>The hand that shows a waiting child the next tool and where to take it.</summary>
public sealed class DoctorTutorialTests
{
    /// <summary>
    /// Two objects matter here: the component's Owner is the one that travels, and its hand field
    /// is the one switched on and off. Position is read from the first and visibility from the
    /// second.
    /// </summary>
    private static DoctorTutorial Hand(DoctorRun run) => run.Host.Get(DoctorLevelManager.TutorialPath).GetComponent<DoctorTutorial>()!;

    private static float Gap(SceneObject a, SceneObject b) => Vector3.Distance(a.Position, b.Position);

    [Fact]
    public void After_a_while_without_a_touch_the_hand_shows_the_first_tool_and_drags_it_to_its_spot()
    {
        using var run = DoctorRun.Start(patient: 1);
        var hand = Hand(run);
        var sponge = run.Hold("Sponge");
        run.Host.Run(3.5f);
        Assert.False(hand.hand!.ActiveSelf);
        run.Host.Run(0.4f);
        Assert.True(hand.hand.ActiveSelf);
        Assert.Same(sponge.Owner, hand.currentObject);
        Assert.Contains("Sponge Has holding script needs another item? False", run.Lines);
        Assert.True(Gap(hand.target!, sponge.targetItems[0]) < 0.01f);
        // By now 5.5 seconds have passed, enough for the drag to bring the hand within 0.2 of the
        // sponge's first target.
        run.Host.Run(1.6f);
        Assert.True(Gap(hand.Owner, sponge.targetItems[0]) < 0.2f);
    }

    [Fact]
    public void Before_a_patient_is_chosen_the_hand_stays_away_from_the_cards_whatever_the_child_taps()
    {
        using var run = DoctorRun.Start();
        var hand = Hand(run);
        run.Host.Run(DoctorTutorial.IdleSeconds + 2f);
        Assert.False(hand.hand!.ActiveInHierarchy);
        // Taps beside the cards, then a wait as long as the hand's: still nothing.
        run.Host.TapAt(960f, 60f);
        run.Host.TapAt(960f, 1000f);
        run.Host.Run(DoctorTutorial.IdleSeconds + DoctorTutorial.ShowDelaySeconds + 1f);
        Assert.False(hand.hand.ActiveInHierarchy);
        Assert.False(hand.Started);
        Assert.DoesNotContain(run.Lines, l => l.Contains("Has holding script"));

        // Once a patient is on the table it comes for the first tool.
        run.Choose(1);
        run.Host.Run(DoctorTutorial.IdleSeconds + DoctorTutorial.ShowDelaySeconds + 0.3f);
        Assert.True(hand.hand.ActiveInHierarchy);
        Assert.Same(run.Tool("Sponge"), hand.currentObject);
    }

    [Theory]
    [InlineData(false, "Spray")]   // the needle waits for the spray: the hand shows the spray
    [InlineData(true, "Spoon")]    // a spray the child cannot see is no help: on to the next tool
    public void A_follower_whose_leader_has_not_finished_points_at_the_leader(bool leaderHidden, string expected)
    {
        using var run = DoctorRun.Start(patient: 3);
        var needle = run.Tool("Needle");
        // First among its siblings, the needle is looked at before the spray. The log line checked
        // at the end proves that it was considered and passed over, not merely reached later.
        needle.SiblingIndex = 0;
        if (leaderHidden) run.Tool("Spray").SetActive(false);
        run.Host.Run(4f);

        var hand = Hand(run);
        Assert.Equal(expected, hand.currentObject!.Name);
        Assert.Contains("Needle Has holding script another item completed? False", run.Lines);
    }

    [Fact]
    public void Used_up_and_hidden_tools_are_skipped_and_the_hand_never_shows_a_hidden_tool()
    {
        using var run = DoctorRun.Start(patient: 1);
        var hand = Hand(run);
        var sponge = run.Hold("Sponge");
        // A tool counts as used up once all its targets are done, so every flag is set.
        for (int i = 0; i < sponge.itemsDone.Count; i++) sponge.itemsDone[i] = true;
        run.Tool("Creme").SetActive(false);
        run.Host.Run(4f);
        Assert.Equal("Thermometer", hand.currentObject!.Name);

        run.Tool("Thermometer").SetActive(false);
        run.Host.PressAt(100f, 300f);
        run.Host.Release();
        // Read after the touch, because a touch itself moves the hand back to its tool.
        var before = hand.Owner.Position;
        // 3.9 seconds would bring the hand out if a tool were left to show; here it stays hidden
        // and keeps its last tool.
        run.Host.Run(3.9f);
        Assert.False(hand.hand!.ActiveSelf);
        Assert.Equal("Thermometer", hand.currentObject.Name);
        Assert.True(Vector3.Distance(before, hand.Owner.Position) < 0.01f);
    }

    [Fact]
    public void While_a_tool_has_its_pop_up_open_the_hand_waits_and_comes_when_it_closes_without_a_touch()
    {
        using var run = DoctorRun.Start();
        DoctorTutorial.tutorialPaused = true;
        run.Choose(1);
        run.Host.Run(6f);
        Assert.False(Hand(run).hand!.ActiveSelf);
        DoctorTutorial.tutorialPaused = false;
        // The pause does not count towards the wait: after 6 paused seconds the hand still needs
        // its full idle time, so it is absent at 3.5 seconds and there at 3.9.
        run.Host.Run(3.5f);
        Assert.False(Hand(run).hand!.ActiveSelf);
        run.Host.Run(0.4f);
        Assert.True(Hand(run).hand!.ActiveSelf);
    }

    [Fact]
    public void A_touch_during_the_gesture_hides_the_hand_and_snaps_it_back_to_the_tool()
    {
        using var run = DoctorRun.Start(patient: 1);
        var hand = Hand(run);
        // Late enough for the drag to be under way, which the distance of more than 0.5 from the
        // sponge confirms before the touch.
        run.Host.Run(4.6f);
        Assert.True(Gap(hand.Owner, run.Tool("Sponge")) > 0.5f);

        run.Host.PressAt(100f, 300f);
        Assert.False(hand.hand!.ActiveSelf);
        Assert.True(Gap(hand.Owner, run.Tool("Sponge")) < 0.01f);
        Assert.Contains("Position set to: Sponge", run.Lines);
        run.Host.Run(2f);
        Assert.True(Gap(hand.Owner, run.Tool("Sponge")) < 0.01f);
        run.Host.Release();
    }
}
