/*
 * Checks the cursor that lets a player choose things by keys, switches or a pad: which things it
 * goes through and in what order, where its ring sits, and what choosing does. The tests build one
 * room, change it or feed it input through a headless host, then read the order, the ringed
 * object's name and the counts kept by small probe components. Tools that offer places add a
 * second stage: choosing the tool puts it in hand and replaces the order with its places until one
 * is chosen or the tool is put back. The order can be read straight after a change, but the ring
 * follows in a frame, so tests step one before looking at it. The last test calls the sorting
 * directly, without a room.
 */
using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Events;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;

namespace BubbleReef.Engine.Tests.Choosing;

/// <summary>
/// A small room: two buttons on the top row (B sits a little lower than A, still the same row),
/// one below, a home button always in the order, a pop-up with two buttons of its own (closed),
/// and a tool that offers two places.
/// </summary>
public sealed class ChoiceCursorTests
{
    /// <summary>
    /// The layout is part of what the tests expect, so moving or adding a thing here changes their
    /// orders. Coordinates run upwards in y, with the canvas centre at 0, 0.
    /// </summary>
    private static HeadlessHost Room()
    {
        var host = new HeadlessHost(scenes => scenes.Register("Test", scene =>
        {
            var canvas = Ui.CreateCanvas(scene);
            var taps = canvas.AddComponent<TapLog>();
            Ui.Button(canvas, "A", null, -300, 200, 200, 160, () => taps.Tapped.Add("A"));
            Ui.Button(canvas, "B", null, 100, 170, 200, 160, () => taps.Tapped.Add("B"));
            Ui.Button(canvas, "C", null, -300, -100, 200, 160, () => taps.Tapped.Add("C"));
            var home = Ui.Button(canvas, "Home", null, -800, 440, 150, 150, () => taps.Tapped.Add("Home"));
            // Home lies at the top left and would be read first by position; this flag puts it
            // last and keeps it in the order while a pop-up is open.
            home.Owner.GetComponent<Choosable>()!.AlwaysInOrder = true;

            var tool = Ui.Image(canvas, "Tool", null, 600, -300, 150, 150).Owner;
            // Group 1 comes after the buttons, which are in group 0, whatever the position.
            Choosable.Mark(tool, group: 1);
            var places = tool.AddComponent<PlacesProbe>();
            // The places are plain images without a Choosable, so they are missing from the room's
            // order and appear only while the tool offers them.
            var p1 = Ui.Image(canvas, "P1", null, 300, -400, 120, 120).Owner;
            p1.AddComponent<TouchCount>();
            var p2 = Ui.Image(canvas, "P2", null, 0, -400, 120, 120).Owner;
            // Places are offered in the order of this list, so P1 comes before P2 although P2 lies
            // further left.
            places.Places.Add(p1);
            places.Places.Add(p2);
            canvas.AddComponent<CancelWatch>();

            var popUp = Ui.Holder(canvas, "PopUp", 0, 0, 1920, 1080);
            // The scope is what confines the order to this pop-up's own things, plus Home, while
            // it is active.
            popUp.AddComponent<ChoiceScope>();
            Ui.Button(popUp, "X", null, -200, 0, 200, 160, () => taps.Tapped.Add("X"));
            Ui.Button(popUp, "Y", null, 200, 0, 200, 160, () => taps.Tapped.Add("Y"));
            popUp.SetActive(false);
        }));
        host.Start("Test");
        return host;
    }

    private static ChoiceCursor Cursor(HeadlessHost host) => host.Runtime.GetSystem<ChoiceCursor>();

    /// <summary>
    /// Gives the order as names in one string. It is worked out when asked, so a change to the room
    /// shows here without a frame in between.
    /// </summary>
    private static string Order(HeadlessHost host)
    {
        var order = new List<SceneObject>();
        Cursor(host).GetOrder(order);
        return string.Join(" ", order.Select(o => o.Name));
    }

    /// <summary>
    /// The first Tab only shows the ring at A and three more reach Tool. The limit of six keeps a
    /// broken order from looping forever, and the assert then reports it.
    /// </summary>
    private static void RingTheTool(HeadlessHost host)
    {
        for (int i = 0; i < 6 && Ringed(host) != "Tool"; i++) host.KeyTap(Key.Tab);
        Assert.Equal("Tool", Ringed(host));
    }

    /// <summary>
    /// Null means the ring is not shown, as before the first key or after a touch.
    /// </summary>
    private static string? Ringed(HeadlessHost host) => Cursor(host).Ringed?.Name;
    private static List<string> Taps(HeadlessHost host) => host.Get("Canvas").GetComponent<TapLog>()!.Tapped;
    private static PlacesProbe Places(HeadlessHost host) => host.Get("Canvas/Tool").GetComponent<PlacesProbe>()!;

    [Fact]
    public void The_order_reads_rows_left_to_right_groups_after_and_home_last_and_keeps_only_what_can_be_chosen()
    {
        using var host = Room();
        Assert.Equal("A B C Tool Home", Order(host));

        // Three ways of dropping out: a button that is not interactable, an inactive object, and a
        // group that is not interactable around the tool.
        host.Get("Canvas/B").GetComponent<Button>()!.Interactable = false;
        host.Get("Canvas/C").SetActive(false);
        Ui.Group(host.Get("Canvas/Tool")).Interactable = false;
        Assert.Equal("A Home", Order(host));

        host.Get("Canvas/B").GetComponent<Choosable>()!.Group = -1;
        host.Get("Canvas/B").GetComponent<Button>()!.Interactable = true;
        // A condition that answers false also takes a thing out, even though A is still active and
        // can be touched.
        host.Get("Canvas/A").GetComponent<Choosable>()!.When = () => false;
        Assert.Equal("B Home", Order(host));
    }

    [Fact]
    public void An_open_pop_up_keeps_the_ring_inside_it_with_home_and_closing_it_gives_the_room_back()
    {
        using var host = Room();
        host.KeyTap(Key.Tab);
        host.KeyTap(Key.Tab);
        Assert.Equal("B", Ringed(host));

        // The ring stood on B, which the pop-up now shuts out, so it goes to the pop-up's first
        // thing. From there Tab runs X, Y, Home and round to X, never out into the room.
        host.Get("Canvas/PopUp").SetActive(true);
        host.Frame();
        Assert.Equal("X Y Home", Order(host));
        Assert.Equal("X", Ringed(host));
        host.KeyTap(Key.Tab);
        host.KeyTap(Key.Tab);
        Assert.Equal("Home", Ringed(host));
        host.KeyTap(Key.Tab);
        Assert.Equal("X", Ringed(host));

        host.Get("Canvas/PopUp").SetActive(false);
        host.Frame();
        Assert.Equal("A B C Tool Home", Order(host));
        Assert.Equal("B", Ringed(host));        // back where it was before the pop-up took it
    }

    [Theory]
    [InlineData(false)]     // open from the start, like a room's opening choice: the ring was on nothing before it
    [InlineData(true)]      // what the ring was on went while the pop-up was open (a tool used up there)
    public void A_pop_up_with_nothing_to_give_back_gives_the_room_back_at_its_first_thing(bool ringedBefore)
    {
        using var host = Room();
        if (ringedBefore)
        {
            host.KeyTap(Key.Tab);
            host.KeyTap(Key.Tab);
            Assert.Equal("B", Ringed(host));
        }
        host.Get("Canvas/PopUp").SetActive(true);
        host.Frame();
        // The number of Tabs differs by case: without an earlier ring the first one only shows it
        // at X, while otherwise it already stands on X when the pop-up opens.
        for (int i = 0; i < 4 && Ringed(host) != "Y"; i++) host.KeyTap(Key.Tab);
        Assert.Equal("Y", Ringed(host));
        // Takes away the very thing the ring would have gone back to.
        if (ringedBefore) host.Get("Canvas/B").SetActive(false);

        // Not at Y's place in the room's order (B, or C with B gone).
        host.Get("Canvas/PopUp").SetActive(false);
        host.Frame();
        Assert.Equal("A", Ringed(host));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]      // the child moved it on meanwhile: it stays where the child put it
    public void The_ring_left_on_home_only_while_the_room_s_things_are_away_goes_to_the_first_when_they_are_back(bool moved)
    {
        using var host = Room();
        host.KeyTap(Key.Tab);
        Assert.Equal("A", Ringed(host));
        string[] things = ["Canvas/A", "Canvas/B", "Canvas/C", "Canvas/Tool"];
        // With the whole room gone in one frame, Home is all that is left and the ring falls there
        // without the child having asked for it.
        foreach (var path in things) host.Get(path).SetActive(false);
        host.Frame();
        Assert.Equal("Home", Ringed(host));
        // Home is alone in the order, so this Tab cannot move the ring anywhere, yet it counts as
        // the child's own choice of Home. That is the whole difference between the two cases.
        if (moved) host.KeyTap(Key.Tab);

        foreach (var path in things) host.Get(path).SetActive(true);
        host.Frame();
        Assert.Equal(moved ? "Home" : "A", Ringed(host));
    }

    [Fact]
    public void The_ring_falls_on_home_only_when_nothing_else_is_left_and_a_thing_that_takes_it_takes_it_as_it_comes()
    {
        using var host = Room();
        for (int i = 0; i < 6 && Ringed(host) != "Tool"; i++) host.KeyTap(Key.Tab);
        // Tool was fourth of five, so keeping the ring at the same place in the order would land
        // it on Home. It must step back to C instead.
        host.Get("Canvas/Tool").SetActive(false);
        host.Frame();
        Assert.Equal("C", Ringed(host));        // the last of the room's own things, not home after them

        var done = Ui.Button(host.Get("Canvas"), "Done", null, 600, -300, 150, 150).Owner;
        // A thing marked like this draws the ring when it appears, without a key. Done stands in
        // the tool's old spot, last before Home.
        done.GetComponent<Choosable>()!.TakesRing = true;
        host.Frame();
        Assert.Equal("Done", Ringed(host));
        // Tab moves on to Home, and the extra frame gives Done a chance to pull the ring back,
        // which it must not do.
        host.KeyTap(Key.Tab);
        host.Frame();
        Assert.Equal("Home", Ringed(host));     // once: it does not pull the ring back every frame
    }

    [Fact]
    public void A_ring_left_on_home_when_everything_else_went_goes_to_what_comes_next_but_one_moved_there_stays()
    {
        using var host = Room();
        host.KeyTap(Key.Tab);
        string[] room = ["Canvas/A", "Canvas/B", "Canvas/C", "Canvas/Tool"];
        foreach (var path in room) host.Get(path).SetActive(false);
        host.Frame();
        Assert.Equal("Home", Ringed(host));

        // The next things come (a stage over, the next one's tools): the first of them takes the ring.
        host.Get("Canvas/C").SetActive(true);
        host.Frame();
        Assert.Equal("C", Ringed(host));

        // Home chosen by moving there keeps the ring, whatever comes.
        host.KeyTap(Key.Tab);
        Assert.Equal("Home", Ringed(host));
        host.Get("Canvas/A").SetActive(true);
        host.Frame();
        Assert.Equal("Home", Ringed(host));
    }

    [Fact]
    public void A_thing_that_belongs_to_a_pop_up_stays_in_its_order_while_it_hangs_elsewhere()
    {
        using var host = Room();
        var popUp = host.Get("Canvas/PopUp");
        popUp.SetActive(true);
        host.Frame();
        var y = host.Get("Canvas/PopUp/Y");
        // Set before the move, so that Y counts as the pop-up's own although its parent is then
        // the canvas, as when a thing is lifted out to be dragged.
        y.GetComponent<Choosable>()!.BelongsTo = popUp;
        y.SetParent(host.Get("Canvas"), keepWorldPosition: true);
        Assert.Equal("X Y Home", Order(host));

        // Without the tie, membership goes by the parent again: Y now hangs in the room, outside
        // the open pop-up, and leaves the order.
        y.GetComponent<Choosable>()!.BelongsTo = null;
        Assert.Equal("X Home", Order(host));
    }

    [Fact]
    public void Keys_show_the_ring_first_then_move_and_choose_and_a_touch_hides_it()
    {
        using var host = Room();
        int ticks = 0;
        Cursor(host).Moved += () => ticks++;

        host.Frame();
        Assert.Null(Ringed(host));
        host.KeyTap(Key.Enter);                 // only shows where it is: nothing chosen unseen
        Assert.Equal("A", Ringed(host));
        Assert.Empty(Taps(host));

        host.KeyTap(Key.Right);
        // Down goes to the next thing in reading order, not to what lies underneath: from B it
        // reaches C, which stands below A. Left and Up step back the same way.
        host.KeyTap(Key.Down);
        Assert.Equal("C", Ringed(host));
        host.KeyTap(Key.Left);
        Assert.Equal("B", Ringed(host));
        host.KeyTap(Key.Space);
        host.KeyTap(Key.Enter);
        Assert.Equal(["B", "B"], Taps(host));
        // The four are the ring's first showing at A and the three moves after it; choosing B
        // twice adds none.
        Assert.Equal(4, ticks);

        host.KeyTap(Key.Up);
        host.KeyTap(Key.Up);                     // round the front to the end
        Assert.Equal("Home", Ringed(host));

        host.TapAt(100, 100);
        Assert.Null(Ringed(host));
    }

    [Fact]
    public void One_switch_steps_on_the_clock_and_either_switch_chooses()
    {
        using var host = Room();
        var cursor = Cursor(host);
        cursor.Way = ChoiceWay.OneSwitch;
        // Times from the first frame: at 1.4 s the ring is still on A, at 1.6 s it has stepped
        // once to B, and at 3.1 s twice, to C.
        cursor.ScanSeconds = 1.5f;

        host.Frame();
        Assert.Equal("A", Ringed(host));        // shown from the start, no key needed
        host.Run(1.4f);
        Assert.Equal("A", Ringed(host));
        host.Run(0.2f);
        Assert.Equal("B", Ringed(host));
        host.Run(1.5f);
        Assert.Equal("C", Ringed(host));

        host.KeyTap(Key.Space);
        Assert.Equal(["C"], Taps(host));
        // Had the wait not started again at the choice, the step due at 4.5 s would have come
        // during this run and moved the ring off C.
        host.Run(1.4f);                          // choosing starts the wait again
        Assert.Equal("C", Ringed(host));
        host.KeyTap(Key.Enter);
        Assert.Equal(["C", "C"], Taps(host));

        host.TapAt(100, 100);                    // a helper's touch does not hide it
        Assert.Equal("C", Ringed(host));
    }

    [Fact]
    public void Two_switches_move_with_space_and_choose_with_enter()
    {
        using var host = Room();
        Cursor(host).Way = ChoiceWay.TwoSwitches;
        host.Run(5f);
        Assert.Equal("A", Ringed(host));        // no stepping by itself

        // The ring is already shown at A, so the first Space moves it to B and the second to C.
        // With ordinary keys Space would choose instead.
        host.KeyTap(Key.Space);
        host.KeyTap(Key.Space);
        Assert.Equal("C", Ringed(host));
        Assert.Empty(Taps(host));
        host.KeyTap(Key.Enter);
        Assert.Equal(["C"], Taps(host));
    }

    [Fact]
    public void A_pad_moves_with_the_d_pad_and_one_lean_of_the_stick_and_chooses_with_a()
    {
        using var host = Room();
        var input = host.Runtime.Input;

        // As with keys, the first press only shows the ring at A and the second moves it to B.
        input.TapPadButton(PadButton.Right);
        host.Frame();
        input.TapPadButton(PadButton.Right);
        host.Frame();
        Assert.Equal("B", Ringed(host));

        input.SetPadStick(new Vector2(0f, -0.9f));
        host.Frames(30);                           // held down: one step, no chatter
        Assert.Equal("C", Ringed(host));
        // The stick has to come back near the middle before it counts as a new lean; only then
        // does the next push step from C to Tool.
        input.SetPadStick(new Vector2(0f, -0.1f));
        host.Frame();
        input.SetPadStick(new Vector2(0f, -0.8f));
        host.Frame();
        Assert.Equal("Tool", Ringed(host));
        input.SetPadStick(Vector2.Zero);
        // Back from Tool to C, so that the A button has a plain button to choose rather than a
        // tool with places.
        input.TapPadButton(PadButton.Left);
        host.Frame();

        input.TapPadButton(PadButton.A);
        host.Frame();
        Assert.Equal(["C"], Taps(host));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    public void A_chosen_tool_offers_its_places_then_itself_and_back_puts_it_down_without_leaving_the_room(string back)
    {
        using var host = Room();
        var watch = host.Get("Canvas").GetComponent<CancelWatch>()!;
        RingTheTool(host);

        // Choosing the tool does not tap it but puts it in hand: its places come first, then the
        // tool itself, then Home, and the buttons A, B and C are out until it is put down.
        host.KeyTap(Key.Enter);
        Assert.Equal("P1 P2 Tool Home", Order(host));
        Assert.Equal("P1", Ringed(host));
        Assert.Same(host.Get("Canvas/Tool"), Cursor(host).Holding);

        // Escape and the pad's B are both a back, and both must be used up by the cursor while it
        // holds something.
        if (back == "key") host.KeyTap(Key.Escape);
        else
        {
            host.Runtime.Input.TapPadButton(PadButton.B);
            host.Frame();
        }
        Assert.Equal(1, Places(host).PutBacks);
        Assert.Equal(0, watch.Cancels);        // the room never saw that back
        Assert.Equal("Tool", Ringed(host));
        Assert.Null(Cursor(host).Holding);

        host.KeyTap(Key.Escape);               // nothing in hand: the back goes on to the room
        Assert.Equal(1, watch.Cancels);

        // The ring is still on Tool, so this picks it up again; Tab goes from P1 to P2, and the
        // second Enter takes the tool there. The hand is then empty and the room's order returns.
        host.KeyTap(Key.Enter);
        host.KeyTap(Key.Tab);
        host.KeyTap(Key.Enter);
        Assert.Equal(["P2"], Places(host).Chosen);
        Assert.Equal("Tool", Ringed(host));
        Assert.Equal("A B C Tool Home", Order(host));

        host.KeyTap(Key.Enter);
        host.KeyTap(Key.Tab);
        host.KeyTap(Key.Tab);                   // the tool itself: choosing it puts it back
        host.KeyTap(Key.Enter);
        Assert.Equal(2, Places(host).PutBacks);
    }

    [Fact]
    public void A_place_used_up_meanwhile_leaves_the_offer_and_a_tool_with_none_is_simply_tapped()
    {
        using var host = Room();
        RingTheTool(host);
        host.KeyTap(Key.Enter);

        // The tool goes on listing P1, but an inactive place is left out of the order, and the
        // ring passes to the next one.
        host.Get("Canvas/P1").SetActive(false);
        host.Frame();
        Assert.Equal("P2 Tool Home", Order(host));
        Assert.Equal("P2", Ringed(host));

        host.KeyTap(Key.Escape);
        // With no places to offer, Enter does what a finger would: the tool gets an ordinary tap.
        // The count of one also shows that the earlier Enter, which did offer places, never tapped
        // it.
        Places(host).Places.Clear();
        host.KeyTap(Key.Enter);
        Assert.Null(Cursor(host).Holding);
        Assert.Equal(1, Places(host).Taps);
    }

    [Fact]
    public void Tap_instead_of_drag_a_tap_offers_the_places_and_the_next_touch_on_one_takes_it_there_and_nowhere_else()
    {
        using var host = Room();
        Cursor(host).TapInsteadOfDrag = true;
        var p1Touches = host.Get("Canvas/P1").GetComponent<TouchCount>()!;

        host.Tap(host.Get("Canvas/Tool"));
        Assert.Same(host.Get("Canvas/Tool"), Cursor(host).Holding);
        Assert.Equal("Tool", Ringed(host));     // the ring shows what is in hand, even for a finger

        host.Tap(host.Get("Canvas/P1"));
        Assert.Equal(["P1"], Places(host).Chosen);
        // P1 has its own press handler, which must not hear this touch: it means "take the tool
        // here" and the cursor keeps it.
        Assert.Equal(0, p1Touches.Presses);
        Assert.Null(Cursor(host).Holding);

        host.Tap(host.Get("Canvas/Tool"));
        // The touch does two things: it puts the tool down and still reaches A's button, so the
        // child need not tap twice.
        host.Tap(host.Get("Canvas/A"));         // anywhere else: the tool is put down, the touch goes on
        Assert.Equal(1, Places(host).PutBacks);
        Assert.Equal(["A"], Taps(host));

        host.Drag(host.Get("Canvas/Tool"), host.Get("Canvas/P2"));   // a drag stays a drag
        Assert.Null(Cursor(host).Holding);

        // With the setting off, the same tap on the tool leaves nothing in hand.
        Cursor(host).TapInsteadOfDrag = false;
        host.Tap(host.Get("Canvas/Tool"));
        Assert.Null(Cursor(host).Holding);
    }

    [Fact]
    public void Rows_that_are_not_quite_level_still_read_left_to_right()
    {
        // Makes an entry without a scene. The height of 100 gives the scale by which a difference
        // in y is small or large.
        ChoiceEntry E(string name, float x, float y, int group = 0) =>
            new() { Object = new SceneObject(name), Centre = new Vector2(x, y), Height = 100f, Group = group };
        // a, b and c lie within 40 units of each other, less than half their height, so they are
        // one row read by x; going strictly by y would give a, c, b. d is far lower and makes a
        // second row. e is the highest and leftmost but comes last because of its group.
        var entries = new[] { E("d", 100, 300), E("b", 500, 720), E("a", 100, 760), E("c", 900, 740), E("e", 0, 900, group: 1) };

        ChoiceOrder.Sort(entries);

        Assert.Equal("a b c d e", string.Join(" ", entries.Select(e => e.Object.Name)));
    }

    /// <summary>
    /// Sits on the canvas and collects the names that the buttons' own actions add, in the order
    /// they were tapped.
    /// </summary>
    private sealed class TapLog : Component
    {
        public List<string> Tapped { get; } = new();
    }

    /// <summary>
    /// Shows whether a touch on a place got through to the place itself.
    /// </summary>
    private sealed class TouchCount : Component, IPressHandler
    {
        public int Presses { get; private set; }
        public void OnPress(PointerEvent e) => Presses++;
    }

    /// <summary>
    /// Plays the part of a room that leaves on back: it counts the frames in which it sees a
    /// cancel. One that the cursor has used up for putting a tool down is not seen here.
    /// </summary>
    private sealed class CancelWatch : Component
    {
        public int Cancels { get; private set; }
        protected internal override void OnFrame()
        {
            if (World.Input.CancelDown) Cancels++;
        }
    }

    /// <summary>
    /// The tool's side of the bargain. The cursor asks it for places and tells it which was chosen
    /// or that it was put back, and the counts keep these apart from an ordinary tap.
    /// </summary>
    private sealed class PlacesProbe : Component, IChoicePlaces, IPressHandler, IReleaseHandler, IDragHandler
    {
        public void OnDrag(PointerEvent e) { }
        public List<SceneObject> Places { get; } = new();
        public List<string> Chosen { get; } = new();
        public int PutBacks { get; private set; }
        public int Taps { get; private set; }

        /// <summary>
        /// Adds to the caller's list and passes on inactive places too; leaving those out is not
        /// this component's job.
        /// </summary>
        public void GetPlaces(List<SceneObject> into) => into.AddRange(Places);
        public void PlaceChosen(SceneObject place) => Chosen.Add(place.Name);
        public void PutBack() => PutBacks++;
        public void OnPress(PointerEvent e) { }
        /// <summary>
        /// A tap is counted at the release, so a press alone does not show.
        /// </summary>
        public void OnRelease(PointerEvent e) => Taps++;
    }
}
