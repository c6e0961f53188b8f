/*
 * Checks the frame rate label, which F3 shows and hides, and the string extensions that wrap a
 * message in rich text tags. The label tests run a host with a chosen frame length and read text,
 * colour and allocations; the tag tests compare plain strings.
 */
using System.Numerics;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Extras.Diagnostics;

namespace BubbleReef.Game.Tests.Extras.Diagnostics;

[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class FpsAndLoggingTests
{
    /// <summary>
    /// The rate is one divided by the frame length: 0.04 seconds gives 25, still green, 0.05 gives
    /// 20, yellow, and 0.1 gives 10, red.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, "60.00 FPS", "green")]
    [InlineData(0.04f, "25.00 FPS", "green")]
    [InlineData(0.05f, "20.00 FPS", "yellow")]
    [InlineData(0.1f, "10.00 FPS", "red")]
    public void F3_shows_the_frame_rate_in_its_colour_and_hides_it_again(float frameSeconds, string text, string color)
    {
        using var host = ExtrasFixture.Host((_, popUps) => FpsLabel.Build(popUps.Parent!), frameSeconds: frameSeconds);
        var label = host.Component<Text>("FPS_Counter");
        var back = host.Component<Image>("FPSHolder");
        // Time passes before the key is pressed, to show that the label stays hidden until asked
        // for.
        host.Run(0.6f);
        Assert.False(label.Enabled);
        Assert.False(back.Enabled);

        host.KeyTap(Key.F3);
        Assert.True(label.Enabled && back.Enabled);
        // Gives the shown label time to measure and write its text before it is read.
        host.Run(0.6f);
        Assert.Equal(text, label.Value);
        var expected = color switch
        {
            "red" => new Vector4(1f, 0.25f, 0.25f, 1f),
            "yellow" => new Vector4(1f, 0.9f, 0.2f, 1f),
            _ => new Vector4(0.3f, 1f, 0.4f, 1f),
        };
        Assert.Equal(expected, label.Color);

        host.KeyTap(Key.F3);
        Assert.False(label.Enabled || back.Enabled);
    }

    [Fact]
    public void The_shown_label_allocates_nothing_frame_after_frame()
    {
        using var host = ExtrasFixture.Host((_, popUps) => FpsLabel.Build(popUps.Parent!));
        host.KeyTap(Key.F3);
        // Lets the label settle first, so the cost of showing it and writing its first text is not
        // measured.
        host.Run(2f);
        var label = host.Component<Text>("FPS_Counter");

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(10f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("60.00 FPS", label.Value);
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(Colors.aqua, "<color=aqua>Tank ready</color>")]
    [InlineData(Colors.darkblue, "<color=darkblue>Tank ready</color>")]
    [InlineData(Colors.lightblue, "<color=lightblue>Tank ready</color>")]
    [InlineData(Colors.yellow, "<color=yellow>Tank ready</color>")]
    public void Colored_uses_the_rich_text_colour_names(Colors color, string expected) =>
        Assert.Equal(expected, "Tank ready".Colored(color));

    [Fact]
    public void The_other_tags_wrap_the_message()
    {
        Assert.Equal("<color=#ff8800>Hint</color>", "Hint".Colored("#ff8800"));
        Assert.Equal("<size=24>Hint</size>", "Hint".Sized(24));
        Assert.Equal("<b>Hint</b>", "Hint".Bold());
        Assert.Equal("<i>Hint</i>", "Hint".Italics());
        // Calls nest from the inside out: the colour was added first, so the bold tag ends up
        // outside it.
        Assert.Equal("<b><color=red>Miss</color></b>", "Miss".Colored(Colors.red).Bold());
    }
}
