using System.Numerics;
using BubbleReef.Desktop.Platform;
using BubbleReef.Desktop.Window;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;

namespace BubbleReef.Desktop.Tests;

/// <summary>
/// The window's pointer from the device to a button on the screen: the system's button events
/// (every press and release, however quick) and the window's once-a-frame state, as a touchpad,
/// a mouse and a busy screen give them.
/// </summary>
public sealed class WindowPointerTests
{
    /// <summary>
    /// One group a frame: the system's events since the last frame ('d' down, 'u' up), a colon,
    /// and the window's own state at that frame (1 held, 0 not).
    /// </summary>
    [Theory]
    [InlineData("du:0 :0", "press release click")]                      // a touchpad's tap: the window never sees it
    [InlineData("du:0 :0 du:0 :0 du:0 :0", "press release click press release click press release click")]
    [InlineData("d:0 :1 :1 u:1 :0 :0", "press release click")]          // the window learns of the press a frame late
    [InlineData(":1 d:1 :1 u:0 :0", "press release click")]             // or a frame early
    [InlineData("dud:0 :1 :1 u:0 :0", "press release click press release click")] // tap, tap and hold
    [InlineData("d:1 :0 :0 :0 :0 :0", "press release click")]           // a release the events never brought
    [InlineData(":1 :1 :1 :1 :0 :0 :0 :0", "press release click")]       // a press they never brought
    public void Every_press_and_release_reaches_the_button_once_and_in_order(string frames, string heard)
    {
        var (events, log) = Play(frames, overWindow: true, withEvents: true);
        Assert.Equal(heard, log);
        Assert.Empty(events.Left);
    }

    [Fact]
    public void A_press_elsewhere_on_the_screen_is_not_the_childs_but_a_release_always_is()
    {
        Assert.Equal("", Play("du:0 :0 du:0 :0", overWindow: false, withEvents: true).Log);

        // Pressed over the window and let go once the pointer has left it: the release still counts.
        var over = true;
        var (_, log) = Play("d:1 :1 u:0 :0 :0", () => over, withEvents: true, afterFrame: f => over = f < 1);
        Assert.Equal("press release click", log);
    }

    [Theory]
    [InlineData(":0 :1 :1 :0 :0", "press release click")]
    [InlineData(":1 :0 :1 :0", "press release click press release click")]
    public void Without_the_systems_events_the_window_state_is_read_once_a_frame(string frames, string heard) =>
        Assert.Equal(heard, Play(frames, overWindow: true, withEvents: false).Log);

    private static (FakeButtonEvents Events, string Log) Play(string frames, bool overWindow, bool withEvents) =>
        Play(frames, () => overWindow, withEvents);

    private static (FakeButtonEvents Events, string Log) Play(string frames, Func<bool> overWindow, bool withEvents, Action<int>? afterFrame = null)
    {
        var journal = new List<string>();
        using var host = new HeadlessHost(scenes => scenes.Register("Test", scene =>
            Ui.Image(Ui.CreateCanvas(scene), "Tile", null, 0, 0, 300, 300).Owner.AddComponent<Heard>().Journal = journal));
        host.Start("Test");
        var events = new FakeButtonEvents();
        bool windowHeld = false;
        using var pointer = new WindowPointer(withEvents ? events : null, () => windowHeld, overWindow);
        var device = new FakeDevice(pointer, new Vector2(960, 540));

        var groups = frames.Split(' ');
        for (int f = 0; f < groups.Length; f++)
        {
            var parts = groups[f].Split(':');
            events.Left.Enqueue(parts[0]);
            windowHeld = parts[1] == "1";
            WindowInput.SamplePointer(host.Runtime.Input, 1080, device);
            host.Frame();
            afterFrame?.Invoke(f);
        }
        for (int i = 0; i < 6; i++)
        {
            WindowInput.SamplePointer(host.Runtime.Input, 1080, device);
            host.Frame();
        }
        return (events, string.Join(" ", journal));
    }

    /// <summary>The system's events, one string of 'd' and 'u' a look.</summary>
    private sealed class FakeButtonEvents : IButtonEvents
    {
        public readonly Queue<string> Left = new();

        public int Take(Span<bool> into)
        {
            if (!Left.TryDequeue(out var changes)) return 0;
            for (int i = 0; i < changes.Length; i++) into[i] = changes[i] == 'd';
            return changes.Length;
        }
    }

    /// <summary>The pointer under test, held still at one place of the window.</summary>
    private sealed class FakeDevice(WindowPointer pointer, Vector2 at) : IPointerDevice
    {
        public Vector2 Position => at;
        public int TakeLeftChanges(Span<bool> into) => pointer.TakeLeftChanges(into);
    }

    private sealed class Heard : Component, IPressHandler, IReleaseHandler, IClickHandler
    {
        public List<string> Journal { get; set; } = new();
        public void OnPress(PointerEvent e) => Journal.Add("press");
        public void OnRelease(PointerEvent e) => Journal.Add("release");
        public void OnClick(PointerEvent e) => Journal.Add("click");
    }
}
