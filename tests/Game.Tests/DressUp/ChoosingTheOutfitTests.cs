/*
 * Plays the dress-up room through the ChoiceCursor, which moves a ring over the scene's choices
 * and activates the ringed one. Open enters the room and lets it settle, Step and Choose send the
 * input of one Way, and StepTo repeats steps until the ring reaches a named object. Results are
 * read from the cursor's order and ring, and from GlobalVariables.currentHair, which holds the
 * index of the chosen item.
 */
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;
using BubbleReef.Game.DressUp;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.DressUp;

/// <summary>The dress-up played without a finger: keys, one switch on its clock, two switches, a pad, and tap instead of drag.</summary>
public sealed class ChoosingTheOutfitTests
{
    private static ChoiceCursor Cursor(HeadlessHost host) => host.Runtime.GetSystem<ChoiceCursor>();

    private static List<string> Order(HeadlessHost host)
    {
        var order = new List<SceneObject>();
        Cursor(host).GetOrder(order);
        return order.Select(o => o.Name).ToList();
    }

    private static HeadlessHost Open()
    {
        var host = ShellRun.In(SceneNames.DressUp);
        host.Run(1.5f);
        return host;
    }

    /// <summary>
    /// These positions follow the order of DressUpData.Categories and must move with it.
    /// </summary>
    private static DressUpCategory Hair => DressUpData.Categories[1];
    private static DressUpCategory Tail => DressUpData.Categories[5];

    public enum Way { Keys, TwoSwitches, Pad }

    private static void Step(HeadlessHost host, Way way)
    {
        // Keys and two switches differ only in the stepping key, Tab against Space; both choose
        // with Enter.
        if (way == Way.Pad) host.Runtime.Input.TapPadButton(PadButton.Down);
        else host.Runtime.Input.TapKey(way == Way.TwoSwitches ? Key.Space : Key.Tab);
        // The input is handled when a frame runs, so the ring is read only after one.
        host.Frame();
    }

    private static void Choose(HeadlessHost host, Way way)
    {
        if (way == Way.Pad) host.Runtime.Input.TapPadButton(PadButton.A);
        else host.Runtime.Input.TapKey(Key.Enter);
        host.Frame();
    }

    private static void StepTo(HeadlessHost host, Way way, string name)
    {
        // The ring may be on nothing at first, hence the null check. Sixty steps bound the search,
        // so an unreachable name fails with the order listed instead of looping forever.
        for (int i = 0; i < 60 && Cursor(host).Ringed?.Name != name; i++) Step(host, way);
        Assert.True(Cursor(host).Ringed?.Name == name, "the ring never came to " + name + "; order: " + string.Join(", ", Order(host)));
    }

    // Whether the item stands wholly inside its list's window.
    private static bool InView(HeadlessHost host, string item)
    {
        var obj = host.Get(item);
        // The item sits in the list's content, and the content sits in the viewport.
        var viewport = obj.Parent!.Parent!;
        var at = viewport.Rect().ScreenToLocal(host.Runtime.Camera.WorldToScreen(obj.Rect().WorldCenter));
        var r = viewport.Rect().Rect;
        // Half an item is taken off each side of the centre, so both edges must lie inside, with
        // one unit of slack for rounding.
        return at.Y - DressUpData.ItemSize * 0.5f >= r.Y - 1f && at.Y + DressUpData.ItemSize * 0.5f <= r.Y + r.W + 1f;
    }

    [Fact]
    public void The_order_is_the_open_list_from_arrow_to_arrow_then_the_categories_head_to_toe_the_camera_and_home()
    {
        using var host = Open();
        var items = Hair.Items.categoryItems.Length;
        var expected = new List<string> { DressUpClips.ArrowUp };
        expected.AddRange(Enumerable.Range(0, items).Select(Hair.ItemName));
        expected.Add(DressUpClips.ArrowDown);
        expected.AddRange(DressUpData.Categories.Select(c => c.ButtonName));
        expected.Add(Game.Album.AlbumCamera.ButtonName);
        expected.Add(HomeButton.Name);
        Assert.Equal(expected, Order(host));
    }

    [Theory]
    [InlineData(Way.Keys)]
    [InlineData(Way.TwoSwitches)]
    [InlineData(Way.Pad)]
    public void An_item_out_of_sight_scrolls_into_view_and_goes_on_and_another_category_brings_its_own_list(Way way)
    {
        using var host = Open();
        if (way == Way.TwoSwitches) Cursor(host).Way = ChoiceWay.TwoSwitches;
        var last = Hair.ItemName(Hair.Items.categoryItems.Length - 1);
        // Without this the scrolling check would prove nothing, as the last item might already be
        // in view.
        Assert.False(InView(host, last));

        StepTo(host, way, last);
        // Gives the list time to glide to the ringed item before its place is measured.
        host.Run(0.6f);
        Assert.True(InView(host, last), "the list did not bring the ringed item into view");
        Choose(host, way);
        host.Run(0.3f);
        Assert.Equal(Hair.Items.categoryItems.Length - 1, GlobalVariables.currentHair);

        StepTo(host, way, Tail.ButtonName);
        Choose(host, way);
        host.Run(DressUpData.AriveSeconds + 0.2f);
        var order = Order(host);
        Assert.Contains(Tail.ItemName(0), order);
        Assert.DoesNotContain(Hair.ItemName(0), order);
        Assert.Equal(Tail.ButtonName, Cursor(host).Ringed?.Name);   // the ring stays on the category it chose
    }

    [Fact]
    public void One_switch_steps_on_its_clock_and_a_switch_puts_the_ringed_item_on()
    {
        using var host = Open();
        var cursor = Cursor(host);
        cursor.Way = ChoiceWay.OneSwitch;
        cursor.ScanSeconds = 1.5f;
        // Lets the cursor take up the new way before the first ringed choice is read.
        host.Frame();
        Assert.Equal(DressUpClips.ArrowUp, cursor.Ringed?.Name);
        // With a clock of 1.5 seconds the ring must still be on the arrow after 1.4 and on the
        // first item after 1.6.
        host.Run(1.4f);
        Assert.Equal(DressUpClips.ArrowUp, cursor.Ringed?.Name);
        host.Run(0.2f);
        Assert.Equal(Hair.ItemName(0), cursor.Ringed?.Name);
        // Two more ticks, about 3 seconds, lead from item 0 to item 2, well within the limit of 5.
        Assert.True(host.RunUntil(() => cursor.Ringed?.Name == Hair.ItemName(2), 5f));
        host.KeyTap(Key.Enter);
        host.Run(0.3f);
        Assert.Equal(2, GlobalVariables.currentHair);
    }

    [Fact]
    public void Tap_instead_of_drag_leaves_a_finger_s_tap_on_an_item_as_it_was()
    {
        using var host = Open();
        Cursor(host).TapInsteadOfDrag = true;
        host.Tap(Hair.ItemName(1));
        host.Run(0.3f);
        Assert.Equal(1, GlobalVariables.currentHair);
        // The tap puts the item on directly, so nothing may be left in the cursor's hold waiting
        // for a second tap.
        Assert.Null(Cursor(host).Holding);
    }
}
