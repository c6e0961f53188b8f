/*
 * Checks how a PressTrigger runs the actions attached to it. One test drives touches through a
 * headless scene, the other copies a template object and invokes the press actions directly. Both
 * read the outcome from a Counter, whose operations the trigger calls by name.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class PressTriggerTests
{
    [Fact]
    public void A_press_and_its_release_run_their_own_actions_wherever_the_finger_is_lifted()
    {
        var order = new List<string>();
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var counter = canvas.AddComponent<Counter>();
            var needle = Ui.Image(canvas, "Needle", null, 0f, 0f, 200f, 200f);
            var trigger = needle.Owner.AddComponent<PressTrigger>();
            trigger.OnPressed.Add(() => order.Add("down"));
            trigger.OnPressed.Add(counter, nameof(Counter.Add), EventArgument.Of(10));
            trigger.OnReleased.Add(() => order.Add("up"));
            trigger.OnReleased.Add(counter, nameof(Counter.Bump));
            // A name that matches no operation ends up as a log line, not an exception, and leaves
            // the count alone.
            trigger.OnReleased.Add(counter, "NoSuchOperation");
        });

        host.Press(host.Get("Canvas/Needle"));
        Assert.Equal(["down"], order);
        // The needle covers 860 to 1060 by 440 to 640 on screen, so the finger lifts far outside
        // it and the release must still reach it.
        host.MoveTo(1800f, 1000f);
        host.Release();

        Assert.Equal(["down", "up"], order);
        // Add(10) on the press plus one Bump on the release makes 11.
        Assert.Equal(11, host.Get("Canvas").GetComponent<Counter>()!.Count);
        Assert.Contains("'Needle': no operation 'NoSuchOperation' on Counter", host.LogLines.Lines);

        // A press elsewhere runs nothing.
        host.TapAt(100f, 100f);
        Assert.Equal(2, order.Count);
    }

    [Fact]
    public void Each_copy_of_a_template_runs_its_own_actions_on_its_own_components()
    {
        var template = new SceneObject("Needle");
        var counter = template.AddComponent<Counter>();
        var trigger = template.AddComponent<PressTrigger>();
        trigger.OnPressed.Add(counter, nameof(Counter.Bump));

        using var host = UiScene.Start(scene => Ui.CreateCanvas(scene));
        var first = Templates.Instantiate(template, host.Get("Canvas"));
        var second = Templates.Instantiate(template, host.Get("Canvas"));
        var firstTrigger = first.GetComponent<PressTrigger>()!;
        firstTrigger.OnPressed.Invoke(firstTrigger);

        // The action was added with the template's Counter as its target, so a count of 0 there
        // shows that the copy points at its own Counter.
        Assert.Equal((1, 0, 0), (first.GetComponent<Counter>()!.Count, second.GetComponent<Counter>()!.Count, counter.Count));
        Assert.NotSame(firstTrigger.OnPressed, second.GetComponent<PressTrigger>()!.OnPressed);
    }
}
