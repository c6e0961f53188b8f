/*
 * Checks when a button's actions run and how the button is drawn while resting, held or disabled.
 * Most tests build their scene with OneButton, which puts a Counter on a panel and binds the
 * button to that counter's Bump. They then act through the headless host and read the total back
 * with Count. The template test builds its own scene, because its button has to start outside the
 * canvas.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Rendering;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// Calls the given action right after Bump is bound, so actions that a test adds run after
    /// Bump, and its settings are in place before the first touch.
    /// </summary>
    private static HeadlessHost OneButton(Action<Button> change)
    {
        return UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var panel = Ui.Holder(canvas, "Panel", 0, 0, 600, 600);
            var counter = panel.AddComponent<Counter>();
            var button = Ui.Button(panel, "Ok", "button_ok", 0, 0, 240, 140, counter, nameof(Counter.Bump));
            change(button);
        });
    }

    private static int Count(HeadlessHost host) => host.Get("Canvas/Panel").GetComponent<Counter>()!.Count;

    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]   // a canvas group above says no
    [InlineData(true, true, false, 0)]   // the button component is switched off
    public void A_tap_runs_the_actions_only_while_the_button_is_interactable(bool interactable, bool groupInteractable, bool enabled, int expected)
    {
        using var host = OneButton(b =>
        {
            b.Interactable = interactable;
            // The group sits on the panel, not on the button, so the third flag is read from a
            // parent.
            Ui.Group(b.Owner.Parent!).Interactable = groupInteractable;
            b.Enabled = enabled;
        });

        host.Tap(host.Get("Canvas/Panel/Ok"));

        Assert.Equal(expected, Count(host));
    }

    [Fact]
    public void Click_runs_the_actions_even_when_not_interactable()
    {
        using var host = OneButton(b => b.Interactable = false);

        // Calling Click directly skips the pointer path, where the interactable check of the tap
        // test applies.
        host.Get("Canvas/Panel/Ok").GetComponent<Button>()!.Click();

        Assert.Equal(1, Count(host));
    }

    [Fact]
    public void Actions_run_in_order_a_failing_one_is_logged_and_the_rest_still_run()
    {
        var order = new List<string>();
        using var host = OneButton(b =>
        {
            var counter = b.Owner.Parent!.GetComponent<Counter>()!;
            b.OnClick.Add(() => order.Add("first"));
            b.OnClick.Add(() => throw new InvalidOperationException("boom"));
            b.OnClick.Add(counter, nameof(Counter.Add), EventArgument.Of(10));
            b.OnClick.Add(counter, "Missing");
            b.OnClick.Add(() => order.Add("last"));
        });

        host.Tap(host.Get("Canvas/Panel/Ok"));

        Assert.Equal(new[] { "first", "last" }, order);
        // Bump gives 1 and Add gives 10, so 11 shows that the throw before Add did not cut the
        // list short.
        Assert.Equal(11, Count(host));
        Assert.Contains(host.LogLines.Lines, l => l.Contains("boom"));
        // This overload looks for a whole line equal to the text, while the check for "boom"
        // accepts it anywhere in a line.
        Assert.Contains("Button 'Ok': no operation 'Missing' on Counter", host.LogLines.Lines);
    }

    [Fact]
    public void A_copy_of_a_template_calls_its_own_components()
    {
        SceneObject? template = null;
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            template = new SceneObject("FishButton");
            template.AddComponent<RectTransform>().SizeDelta = new Vector2(200, 200);
            template.AddComponent<Image>();
            var counter = template.AddComponent<Counter>();
            template.AddComponent<Button>().OnClick.Add(counter, nameof(Counter.Bump));
        });

        var copy = Templates.Instantiate(template!, host.Get("Canvas"));
        host.Frame();
        host.Tap(copy);

        // The binding was made to the template's counter. 1 on the copy and 0 on the template show
        // that it was redirected when copied.
        Assert.Equal(1, copy.GetComponent<Counter>()!.Count);
        Assert.Equal(0, template!.GetComponent<Counter>()!.Count);
    }

    [Fact]
    public void A_held_button_draws_smaller_and_darker_a_disabled_one_greyed_and_the_colour_stays()
    {
        using var host = OneButton(_ => { });
        var obj = host.Get("Canvas/Panel/Ok");
        var image = obj.GetComponent<Image>()!;
        var button = obj.GetComponent<Button>()!;
        image.Color = new Vector4(1, 1, 1, 0.3f);
        // With the pivot in the corner, the 240 × 140 rectangle has its centre at (120, 70).
        // Shrinking about the pivot would move that centre, so the checks below can tell the two
        // apart.
        obj.Rect().Pivot = Vector2.Zero;
        var centre = new Vector2(120, 70);

        // Builds a new draw list on each call, so it shows the current state. Single fails if the
        // sprite is missing or drawn twice.
        DrawCommand Drawn() => host.BuildDrawList().Items.ToArray().Single(c => c.SpriteId == "button_ok");

        var resting = Drawn();
        host.Press(obj);
        var held = Drawn();
        Assert.Equal(resting.World.M11 * 0.95f, held.World.M11, 6);
        Assert.Equal(button.PressedTint * new Vector4(1, 1, 1, 0.3f), held.Color);
        // Shrinks about its centre: the centre stays where it was.
        var before = Vector2.Transform(centre, resting.World);
        var after = Vector2.Transform(centre, held.World);
        Assert.Equal(before.X, after.X, 5);
        Assert.Equal(before.Y, after.Y, 5);
        host.Release();
        Assert.Equal(resting.World, Drawn().World);

        button.Interactable = false;
        Assert.Equal(button.DisabledTint * new Vector4(1, 1, 1, 0.3f), Drawn().Color);
        // The tint is multiplied into the command only; the image keeps the colour it was given.
        Assert.Equal(new Vector4(1, 1, 1, 0.3f), image.Color);
        host.Press(obj);
        Assert.Equal(resting.World, Drawn().World);
    }
}
