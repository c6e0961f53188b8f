using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

/// <summary>
/// A touchpad's tap reaches the game as a press and a release before the next frame; a quick
/// second tap can follow it before that frame too. Every change of the button counts, in order.
/// </summary>
public sealed class QuickTapTests
{
    /// <summary>
    /// What the device did between frames ('d' the button goes down, 'u' it comes up, '-' nothing),
    /// one group a frame, and what the button on the screen heard.
    /// </summary>
    [Theory]
    [InlineData("du", "press release click")]                         // a zero-length click
    [InlineData("du -", "press release click")]
    [InlineData("dud - u", "press release click press release click")] // tap, then a finger that stays down
    [InlineData("d ud - u", "press release click press release click")] // lifted and put down again in one frame
    [InlineData("dudu -", "press release click press release click")] // a double tap inside one frame
    [InlineData("d - - u", "press release click")]                   // a slow tap, as before
    [InlineData("dd uu", "press release click")]                     // the same state written twice is no change
    public void Every_change_of_the_button_between_frames_reaches_the_button_in_order(string device, string heard)
    {
        var journal = new List<string>();
        using var host = UiScene.Start(scene =>
            Ui.Image(Ui.CreateCanvas(scene), "Tile", null, 0, 0, 300, 300).Owner.AddComponent<TouchRecorder>().Journal = journal);
        var input = host.Runtime.Input;
        input.SetPointer(host.ScreenPointAt(960, 540));

        foreach (var frame in device.Split(' '))
        {
            foreach (char c in frame)
                if (c != '-') input.SetPrimary(c == 'd');
            host.Frame();
        }
        host.Frames(6);

        Assert.Equal(heard, string.Join(" ", journal.Select(j => j["Tile:".Length..])));
    }

    [Fact]
    public void Changes_waiting_for_their_frame_end_where_the_button_is()
    {
        // Far more changes than any finger makes between two frames: none is invented, and the
        // button ends up as the device left it.
        using var host = UiScene.Start(scene => Ui.Image(Ui.CreateCanvas(scene), "Tile", null, 0, 0, 300, 300));
        var input = host.Runtime.Input;
        for (int i = 0; i < 41; i++) input.SetPrimary(i % 2 == 0);
        int downs = 0, ups = 0;
        host.Runtime.Render = () =>
        {
            if (input.PrimaryDown) downs++;
            if (input.PrimaryUp) ups++;
        };
        host.Frames(30);
        Assert.True(input.PrimaryHeld);
        Assert.Equal(ups + 1, downs);
    }
}
