/*
 * Plays the hidden picture through ChoiceCursor, which moves a ring over an ordered list of things
 * and chooses the ringed one. Step and Choose press the inputs of one Way and run a frame so the
 * press is taken in; StepTo repeats Step until the ring reaches a given object. The tests compare
 * the ring, the order and what the cursor holds with the manager's ChosenItems, the objects still
 * to find, from which a found one disappears.
 */
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Hidden;

/// <summary>The hidden picture played without a finger: keys, one switch on its clock, two switches, a pad, and tap instead of drag.</summary>
public sealed class ChoosingThePictureTests
{
    private static ChoiceCursor Cursor(HiddenRun run) => run.Host.Runtime.GetSystem<ChoiceCursor>();

    private static List<SceneObject> Order(HiddenRun run)
    {
        var order = new List<SceneObject>();
        Cursor(run).GetOrder(order);
        return order;
    }

    /// <summary>
    /// Selects which inputs the helpers press. The cursor's own mode is separate: for TwoSwitches a
    /// test must also set ChoiceWay.TwoSwitches.
    /// </summary>
    public enum Way { Keys, TwoSwitches, Pad }

    private static void Step(HiddenRun run, Way way)
    {
        if (way == Way.Pad) run.Host.Runtime.Input.TapPadButton(PadButton.Right);
        else run.Host.Runtime.Input.TapKey(way == Way.TwoSwitches ? Key.Space : Key.Tab);
        run.Host.Frame();
    }

    private static void Choose(HiddenRun run, Way way)
    {
        if (way == Way.Pad) run.Host.Runtime.Input.TapPadButton(PadButton.A);
        else run.Host.Runtime.Input.TapKey(Key.Enter);
        run.Host.Frame();
    }

    /// <summary>
    /// Gives up after 60 steps, so an object that is not in the order fails with the whole order in
    /// the message instead of looping for ever.
    /// </summary>
    private static void StepTo(HiddenRun run, Way way, SceneObject thing)
    {
        for (int i = 0; i < 60 && Cursor(run).Ringed != thing; i++) Step(run, way);
        Assert.True(Cursor(run).Ringed == thing, "the ring never came to " + thing.Name + "; order: " + string.Join(", ", Order(run).Select(o => o.Parent?.Parent?.Name + "/" + o.Name)));
    }

    private static List<int> ObjectsOnThePicture(HiddenRun run) =>
        Enumerable.Range(0, run.Holder.ChildCount).Where(i => run.Item(i).ActiveSelf).ToList();

    [Fact]
    public void Every_object_on_the_picture_listed_or_not_is_in_the_order_then_the_list_the_hint_and_home_and_none_while_the_host_talks()
    {
        using (var talking = HiddenRun.Start(keepHost: true))
        {
            talking.Host.Run(1.5f);
            Assert.DoesNotContain(Order(talking), o => o.GetComponent<HiddenItem>() != null);
        }

        using var run = HiddenRun.Start(seed: 4);
        var order = Order(run);
        var objects = order.Where(o => o.GetComponent<HiddenItem>() != null).ToList();
        // All of them, and first: the ring rings the ones to find no differently from the others.
        Assert.Equal(ObjectsOnThePicture(run).Select(run.Picture).OrderBy(o => o.Parent!.Parent!.Name), objects.OrderBy(o => o.Parent!.Parent!.Name));
        // Both sides above are sorted by name, so only membership counts there; this line adds
        // that the objects fill the front of the order.
        Assert.Equal(objects, order.Take(objects.Count));
        var rest = order.Skip(objects.Count).Select(o => o.Name).ToList();
        // List entries are the ones with a number for a name, which tells them from the hint and
        // home buttons.
        Assert.Equal(HiddenData.ItemsToFind, rest.Count(n => int.TryParse(n, out _)));
        Assert.Equal([HiddenControlsBuilder.HintButtonName, HomeButton.Name], rest.TakeLast(2));

        // A found object leaves the order; one not on the list stays after its miss.
        int listed = run.Manager.ChosenItems[0], other = run.UnlistedVisibleItem();
        run.TapItem(listed);
        run.TapItem(other);
        run.Host.Frame();
        Assert.DoesNotContain(run.Picture(listed), Order(run));
        Assert.Contains(run.Picture(other), Order(run));
    }

    [Theory]
    [InlineData(Way.Keys)]
    [InlineData(Way.TwoSwitches)]
    [InlineData(Way.Pad)]
    public void An_object_is_chosen_where_it_sits_and_the_hint_takes_the_ring_to_the_lit_object(Way way)
    {
        using var run = HiddenRun.Start(seed: 6);
        if (way == Way.TwoSwitches) Cursor(run).Way = ChoiceWay.TwoSwitches;
        var manager = run.Manager;

        // Not on the list: a miss, as a finger's tap there; on the list: found.
        StepTo(run, way, run.Picture(run.UnlistedVisibleItem()));
        Choose(run, way);
        Assert.True(run.Host.Get("MissX").ActiveSelf);
        // Takes the last listed object, which leaves the first for the hint further down.
        int listed = manager.ChosenItems[^1];
        StepTo(run, way, run.Picture(listed));
        Choose(run, way);
        Assert.DoesNotContain(listed, manager.ChosenItems);

        var hint = run.Host.Get(HiddenControlsBuilder.HintButtonName);
        StepTo(run, way, hint);
        int hinted = manager.ChosenItems[0];
        // Choosing the hint leaves the cursor holding the hint button while the ring jumps to the
        // lit object. The next choice finds that object, empties Holding and puts the ring back on
        // the hint.
        Choose(run, way);
        Assert.True(manager.HintShown);
        Assert.Same(hint, Cursor(run).Holding);
        Assert.Same(run.Picture(hinted), Cursor(run).Ringed);
        Choose(run, way);
        run.Host.Frame();
        Assert.DoesNotContain(hinted, manager.ChosenItems);
        Assert.Same(hint, Cursor(run).Ringed);
        Assert.Null(Cursor(run).Holding);
    }

    [Fact]
    public void One_switch_scans_on_its_clock_and_every_object_is_found_to_the_win_screen_whose_buttons_keep_the_ring()
    {
        using var run = HiddenRun.Start(seed: 2);
        var cursor = Cursor(run);
        cursor.Way = ChoiceWay.OneSwitch;
        cursor.ScanSeconds = 1f;
        run.Host.Frame();
        var first = cursor.Ringed;
        // With a step every second, the ring is still in place after 0.9 s and has moved on after
        // 1.1 s.
        run.Host.Run(0.9f);
        Assert.Same(first, cursor.Ringed);
        run.Host.Run(0.2f);
        Assert.NotSame(first, cursor.Ringed);

        // The first remaining object is looked up anew each time, since a find shortens the list.
        // At one step a second, 40 s leave room for about 40 steps to reach it.
        while (run.Manager.ChosenItems.Count > 0)
        {
            var next = run.Picture(run.Manager.ChosenItems[0]);
            Assert.True(run.Host.RunUntil(() => cursor.Ringed == next, 40f), "the scan never came to " + next.Parent!.Parent!.Name);
            run.Host.KeyTap(Key.Space);
            run.Host.Run(0.1f);
        }
        Assert.True(run.Host.RunUntil(() => run.IsOpen(HiddenPopUpBuilder.WinName), 5f));
        run.Host.Run(1f);
        var order = Order(run).Select(o => o.Name).ToList();
        Assert.Contains(HiddenPopUpBuilder.ReplayButtonName, order);
        // The hint and the numbered entries must be gone, or the scan would also stop on things
        // behind the win screen.
        Assert.DoesNotContain(order, n => n == HiddenControlsBuilder.HintButtonName || int.TryParse(n, out _));
    }

    /// <summary>
    /// A hint chosen by the cursor is held, as in the test of the three ways. One tapped by a
    /// finger must leave Holding empty even in this mode, so that the next tap goes to the object
    /// itself.
    /// </summary>
    [Fact]
    public void With_tap_instead_of_drag_a_finger_s_hint_picks_nothing_up_and_the_next_tap_finds_as_ever()
    {
        using var run = HiddenRun.Start(seed: 3);
        Cursor(run).TapInsteadOfDrag = true;
        int hinted = run.Manager.ChosenItems[0];
        run.Host.Tap(HiddenControlsBuilder.HintButtonName);
        Assert.True(run.Manager.HintShown);
        Assert.Null(Cursor(run).Holding);
        run.TapItem(hinted);
        Assert.DoesNotContain(hinted, run.Manager.ChosenItems);
    }
}
