/*
 * Checks what copies of an animated template share and what they keep to themselves. A SceneObject
 * is built outside any scene, copied into a rig's "Tank" with Templates.Instantiate, and the
 * copies are driven differently. The asserts then look at both copies and at the template:
 * parameters, state speeds, targets and later graph changes must stay with the copy they were made
 * on.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;

namespace BubbleReef.Engine.Tests.Animation;

public class AnimationTemplateTests
{
    [Fact]
    public void Copies_of_a_template_play_on_their_own_bodies_with_their_own_states_and_parameters()
    {
        // A template lives outside the scene; only its copies run.
        var template = new SceneObject("Fish");
        template.AddChild("Body");
        template.AddComponent<EventRecorder>();
        var anim = template.AddComponent<AnimationController>();
        // The move covers 10 units in 1 s, so Body's X is ten times the seconds spent in Swim.
        anim.AddState("Swim", AnimationClip.Create(1f, loop: true).MoveX("Body", 0f, 10f).Event(0f, "Say", "swim"));
        anim.AddState("Held", AnimationClip.Create(1f).Event(0f, "Say", "held"));
        // Naming IsHolding in the condition is enough to declare it. It starts out false, so the
        // copies begin in Swim.
        anim.AddTransitionFromAny("Held").WhenBool("IsHolding", true);

        using var rig = new AnimationRig(scene => scene.CreateObject("Tank"));
        var tank = rig.Get("Tank");
        var first = Templates.Instantiate(template, tank);
        first.Name = "First";
        rig.Frames(2);
        var second = Templates.Instantiate(template, tank);
        second.Name = "Second";
        var a = first.GetComponent<AnimationController>()!;
        var b = second.GetComponent<AnimationController>()!;

        a.SetBool("IsHolding", true);
        // Touches one copy's state only; the template's Swim must still read speed 1 afterwards.
        b.CurrentState!.Speed = 2f;
        rig.Frames(3);

        Assert.Equal(("Held", "Swim"), (a.CurrentStateName, b.CurrentStateName));
        Assert.False(b.GetBool("IsHolding"));
        Assert.False(anim.GetBool("IsHolding"));
        Assert.Equal(1f, anim.GetState("Swim")!.Speed);
        // The first copy swam for two frames to X = 2. Held has no move track, so Body stays where
        // Swim left it.
        Assert.Equal(2f, first.FindChild("Body")!.LocalPosition.X, 4);
        // Three frames at double speed are 0.6 s, hence X = 6.
        Assert.Equal(6f, second.FindChild("Body")!.LocalPosition.X, 4);
        Assert.Equal(Vector3.Zero, template.FindChild("Body")!.LocalPosition);
        Assert.Equal(new[] { "Say:swim@1", "Say:held@3" }, first.GetComponent<EventRecorder>()!.Calls);
        Assert.Equal(new[] { "Say:swim@3" }, second.GetComponent<EventRecorder>()!.Calls);
        Assert.Empty(template.GetComponent<EventRecorder>()!.Calls);
    }

    [Fact]
    public void A_copy_that_changes_its_graph_gets_its_own_and_a_kept_state_of_a_shared_graph_stays_as_it_was()
    {
        var template = new SceneObject("Fish");
        template.AddComponent<EventRecorder>();
        var anim = template.AddComponent<AnimationController>();
        var swim = anim.AddState("Swim", AnimationClip.Create(1f, loop: true));
        anim.AddState("Rest", AnimationClip.Create(1f));

        using var rig = new AnimationRig(scene => scene.CreateObject("Tank"));
        var first = Templates.Instantiate(template, rig.Get("Tank")).GetComponent<AnimationController>()!;
        var second = Templates.Instantiate(template, rig.Get("Tank")).GetComponent<AnimationController>()!;

        // The state kept from building the template belongs to the graph the copies now play.
        Assert.Throws<InvalidOperationException>(() => swim.Speed = 3f);

        // From here the first copy changes the graph it has shared so far, so it needs one of its
        // own. The second copy and the template must not see the new state or its trigger.
        first.AddState("Flip", AnimationClip.Create(0.5f));
        first.AddTransition("Swim", "Flip").WhenTrigger("Flip");
        first.SetTrigger("Flip");
        second.Play("Rest");
        rig.Frames(2);

        Assert.Equal(("Flip", "Rest"), (first.CurrentStateName, second.CurrentStateName));
        Assert.False(second.HasState("Flip"));
        Assert.False(anim.HasState("Flip"));
        Assert.False(second.HasParameter("Flip"));
        // The refused write above left the speed at 1.
        Assert.Equal(1f, anim.GetState("Swim")!.Speed);
    }
}
