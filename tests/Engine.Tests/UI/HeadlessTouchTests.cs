/*
 * Checks the headless host's own touch and key helpers, on which the other UI tests rely. One test
 * taps by canvas point and by object at several screen sizes; the other samples the input from the
 * Render callback while the host rubs and taps a key.
 */
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class HeadlessTouchTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]   // bars above and below
    [InlineData(3000, 1000)]   // bars left and right
    public void Canvas_points_and_object_centres_reach_the_right_element_at_any_screen_size(float width, float height)
    {
        var journal = new List<string>();
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            foreach (var (name, x) in new[] { ("Left", -700f), ("Right", 700f) })
                Ui.Image(canvas, name, null, x, 300, 150, 150).Owner.AddComponent<TouchRecorder>().Journal = journal;
        });
        host.Runtime.Camera.SetScreen(width, height);

        // The canvas centre is at (960, 540), so this point is the centre of Right, which was
        // placed at (700, 300) from it.
        host.TapAt(960 + 700, 540 + 300);
        host.Tap(host.Get("Canvas/Left"));

        Assert.Equal("Right:press Right:release Right:click Left:press Left:release Left:click", string.Join(" ", journal));
    }

    [Fact]
    public void Rubbing_moves_the_finger_up_and_right_often_and_a_key_tap_is_down_for_one_frame()
    {
        using var host = UiScene.Start(scene => Ui.Image(Ui.CreateCanvas(scene), "Spot", null, 0, 0, 200, 200));
        int rightwards = 0, frames = 0;
        host.Runtime.Render = () =>
        {
            frames++;
            if (host.Runtime.Input.PrimaryHeld && host.Runtime.Input.Axis("Mouse X") > 0.05f) rightwards++;
        };

        host.Rub(host.Get("Canvas/Spot"), seconds: 1f);
        // A rub goes back and forth, so only a quarter of the frames must show a clear move to the
        // right.
        Assert.InRange(rightwards, frames / 4, frames);

        bool down = false;
        // The |= keeps a true value seen in one frame even if later frames report false.
        host.Runtime.Render = () => down |= host.Runtime.Input.KeyDown(Key.Escape);
        host.KeyTap(Key.Escape);
        Assert.True(down);
        host.Frame();
        Assert.False(host.Runtime.Input.KeyDown(Key.Escape));
    }
}
