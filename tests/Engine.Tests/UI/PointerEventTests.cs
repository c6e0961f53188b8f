/*
 * Plays scripted touches into a small headless scene and checks which objects hear which events,
 * and in what order. The recorders in a scene write "name:event" lines into one shared journal
 * list, so a single joined string shows the order across objects as well as within one. TwoTargets
 * builds the usual scene, and the tests with other needs build their own through UiScene.Start. A
 * nested watcher writes to the same journal, which lets a test place its calls among those of the
 * touched object.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.UI;

public sealed class PointerEventTests
{
    /// <summary>
    /// "A" at canvas (760, 540) with a recorder and a child image "Inner" without handlers;
    /// "B" at (1160, 540) with a recorder. Both 200 × 200.
    /// </summary>
    private static HeadlessHost TwoTargets(List<string> journal, Action<SceneObject, SceneObject>? change = null) =>
        UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var a = Ui.Image(canvas, "A", null, -200, 0, 200, 200).Owner;
            a.AddComponent<TouchRecorder>().Journal = journal;
            Ui.Image(a, "Inner", null, 0, 0, 80, 80);
            var b = Ui.Image(canvas, "B", null, 200, 0, 200, 200).Owner;
            b.AddComponent<TouchRecorder>().Journal = journal;
            // Runs last, when A, Inner and B all exist, so a test can look up a child or add
            // handlers before the first touch.
            change?.Invoke(a, b);
        });

    /// <summary>
    /// In canvas units A spans 660 to 860 across, so (790, 560) is still inside it and also inside
    /// Inner's 80 × 80. B writes nothing when the finger lifts over it, because release goes to the
    /// object that was pressed.
    /// </summary>
    [Theory]
    [InlineData(760, 540, "A:press A:release A:click")]
    [InlineData(790, 560, "A:press A:release A:click")]   // over the child, whose parent takes clicks
    [InlineData(1160, 540, "A:press A:release")]          // over another clickable element
    [InlineData(100, 1000, "A:press A:release")]          // over nothing
    public void A_click_needs_the_finger_to_go_up_over_the_object_it_went_down_on(float upX, float upY, string expected)
    {
        var journal = new List<string>();
        using var host = TwoTargets(journal);

        host.PressAt(760, 540);
        // Sets the pointer straight on the input and asks for no frame before the release, so the
        // finger turns up at the new place without a drawn-out move.
        host.Runtime.Input.SetPointer(host.ScreenPointAt(upX, upY));
        host.Release();

        Assert.Equal(expected, string.Join(" ", journal));
    }

    [Fact]
    public void Events_go_to_the_nearest_enabled_handler_up_the_hierarchy()
    {
        var journal = new List<string>();
        using var host = TwoTargets(journal, (a, _) =>
        {
            var inner = a.FindChild("Inner")!;
            // The recorder on Inner is switched off, so the search must pass over it and go on to
            // A. If it were not skipped, the journal would hold "Inner:" lines.
            inner.AddComponent<TouchRecorder>().Journal = journal;
            inner.GetComponent<TouchRecorder>()!.Enabled = false;
        });

        host.Tap(host.Get("Canvas/A/Inner"));

        Assert.Equal("A:press A:release A:click", string.Join(" ", journal));
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_stays_with_the_object_it_began_on()
    {
        var journal = new List<string>();
        using var host = TwoTargets(journal, (a, _) => a.AddComponent<DragRecorder>().Journal = journal);

        host.PressAt(760, 540);
        host.MoveTo(765, 545);               // about 7 units: still a tap
        Assert.Equal("A:press", string.Join(" ", journal));
        host.MoveTo(780, 540);               // 20 units from the press
        host.MoveTo(1160, 540);              // over B now
        host.Frame();                        // held still: no drag event
        host.Release();

        // The move to 780 gives both begin and the first drag, and the move over B gives the
        // second. Release comes before end, and no click follows once a drag has begun. A handles
        // both touches and drags, so its press lasts until the finger lifts.
        Assert.Equal("A:press A:begin A:drag A:drag A:release A:end", string.Join(" ", journal));
    }

    [Fact]
    public void A_short_wobble_is_still_a_tap()
    {
        var journal = new List<string>();
        using var host = TwoTargets(journal, (a, _) => a.AddComponent<DragRecorder>().Journal = journal);

        host.PressAt(760, 540);
        // The offset (8, -5) is about 9.4 units long. With the 20 unit move in the drag test, this
        // holds the threshold between those two lengths.
        host.MoveTo(768, 535);
        host.Release();

        Assert.Equal("A:press A:release A:click", string.Join(" ", journal));
    }

    [Fact]
    public void A_drag_taken_by_a_parent_ends_the_press_of_the_element_it_began_on()
    {
        // A list item that takes taps inside a list that takes drags.
        var journal = new List<string>();
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var list = Ui.Image(canvas, "List", null, 0, 0, 600, 600).Owner;
            list.AddComponent<DragRecorder>().Journal = journal;
            var item = Ui.Image(list, "Item", null, 0, 0, 200, 200).Owner;
            item.AddComponent<TouchRecorder>().Journal = journal;
        });

        host.DragBy(host.Get("Canvas/List/Item"), new Vector2(0, 50), seconds: 0.1f);

        // The item is released before the list's drag begins. Only the first three lines are
        // compared, since the number of drag lines that follow depends on the frames in the
        // gesture.
        Assert.Equal("Item:press Item:release List:begin", string.Join(" ", journal.Take(3)));
        Assert.DoesNotContain("Item:click", journal);
        Assert.Equal("List:end", journal[^1]);
        // The early release must be the only one: lifting the finger later may not send the item a
        // second.
        Assert.Equal(1, journal.Count(j => j == "Item:release"));
    }

    [Fact]
    public void The_event_tells_where_the_finger_is_and_what_it_went_down_on()
    {
        var seen = new List<(string? Pressed, Vector2 Screen, Vector3 World)>();
        using var host = UiScene.Start(scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var target = Ui.Image(canvas, "Target", null, 0, 0, 300, 300).Owner;
            // Swaps the probe's own list for the test's, so the events can be read without looking
            // the component up again.
            target.AddComponent<EventProbe>().Seen = seen;
        });

        host.DragAt(new Vector2(960, 540), new Vector2(1060, 540), seconds: 0.05f);

        var last = seen[^1];
        Assert.Equal("Target", last.Pressed);
        Assert.Equal(new Vector2(1060, 540), last.Screen);
        // The finger ends 100 units right of the canvas centre at 960, which is 1 unit in the
        // world.
        Assert.Equal(1f, last.World.X, 4);
    }

    /// <summary>Writes "watch:began" and "watch:ended"; stops watching after <see cref="Touches"/> touches if set.</summary>
    private sealed class Watcher : Events.ITouchWatcher
    {
        public required List<string> Journal { get; init; }
        /// <summary>
        /// The default is a count no test reaches, so a watcher without a limit goes on listening.
        /// </summary>
        public int Touches { get; init; } = int.MaxValue;
        private int _seen;

        public void TouchBegan(Events.PointerEvent e) => Journal.Add("watch:began");

        public void TouchEnded(Events.PointerEvent e)
        {
            Journal.Add("watch:ended");
            // Counts finished touches and leaves from inside the callback, while the event system
            // is still telling its watchers about this touch.
            if (++_seen >= Touches) Events.EventSystem.Current.Unwatch(this);
        }
    }

    [Fact]
    public void A_watcher_hears_every_touch_after_the_thing_touched_until_it_stops_watching()
    {
        var journal = new List<string>();
        using var host = TwoTargets(journal);
        var events = host.Runtime.GetSystem<Events.EventSystem>();
        // The second one stops watching while it is told: the first is still told that touch.
        events.Watch(new Watcher { Journal = journal });
        events.Watch(new Watcher { Journal = journal, Touches = 1 });

        host.PressAt(760, 540);
        host.Release();
        // Both watchers write the same text, so each moment appears twice. Their lines follow all
        // of A's lines for that moment, the click included.
        Assert.Equal("A:press watch:began watch:began A:release A:click watch:ended watch:ended", string.Join(" ", journal));

        journal.Clear();
        host.PressAt(100, 1000);   // on nothing
        host.Release();
        // One line of each kind is left, because only the watcher without a limit still listens.
        // It hears the touch although no object was under the finger.
        Assert.Equal("watch:began watch:ended", string.Join(" ", journal));
    }
}
