/*
 * Plays whole rounds and checks their set-up, their finds and misses, the win screen and the
 * clean-up on leaving. The manager's ChosenItems holds the indices still to find and shrinks with
 * each find, so tests copy it before tapping when they need the full list later. An index leads to
 * an item in the run's Holder, to a name in HiddenData.ItemNames and to the list entry named after
 * it. Waits are set just short of and just past a delay, to show when something happens as well as
 * that it does.
 */
using BubbleReef.Content.Art.Hidden;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Hidden;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Hidden;

/// <summary>
/// xUnit doesn't run tests of one collection at the same time, which keeps this class apart from
/// others in the collection while its allocation test measures.
/// </summary>
[Collection(BubbleReef.Game.Tests.AllocationMeasurements.Name)]
public class HiddenRoundTests
{
    [Fact]
    public void A_round_played_by_tapping_ends_on_the_win_screen_a_second_after_the_last_find()
    {
        using var run = HiddenRun.Start();
        var m = run.Manager;
        // A copy, because the finds below empty ChosenItems while the ticks and pictures still
        // have to be checked by index.
        var listed = m.ChosenItems.ToArray();
        int hitsBefore = run.Sounds.Source("objectHit")!.PlayCount;

        run.FindAll();

        Assert.Empty(m.ChosenItems);
        Assert.Equal(hitsBefore + HiddenData.ItemsToFind, run.Sounds.Source("objectHit")!.PlayCount);
        // An entry's second child is its tick; the first is the object's picture.
        foreach (int i in listed) Assert.True(m.itemsToFindHolder!.FindChild(i.ToString())!.GetChild(1).ActiveSelf, $"tick of {i}");
        Assert.Contains("Game Over!!! Win!!!", run.Lines);
        Assert.True(GlobalVariables.paused);
        Assert.False(m.homeButton!.Interactable);
        Assert.False(m.hintButton!.Interactable);

        // The last find's wait for the win screen started 0.2 s ago.
        run.Host.Run(0.7f);
        Assert.False(run.IsOpen(HiddenPopUpBuilder.WinName));
        foreach (int i in listed) Assert.False(run.Picture(i).ActiveSelf, $"found object {i} still in the picture");
        run.Host.Run(0.2f);
        Assert.True(run.IsOpen(HiddenPopUpBuilder.WinName));
        run.Host.Run(0.5f);
        Assert.Equal(1, run.Sounds.Source("winSound")!.PlayCount);

        // Won means won: taps on the picture do nothing now.
        run.TapOpenWater();
        Assert.False(run.Host.Get("MissX").ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(42)]
    public void Each_round_lists_distinct_objects_keeps_the_right_number_visible_and_sizes_the_list(int seed)
    {
        using var run = HiddenRun.Start(seed);
        var m = run.Manager;

        // Comparing both the distinct count and the plain count rules out an object listed twice
        // as well as a list of the wrong length.
        Assert.Equal(HiddenData.ItemsToFind, m.ChosenItems.Distinct().Count());
        Assert.Equal(HiddenData.ItemsToFind, m.ChosenItems.Count);
        // Counts the items switched on under Holder. The listed ones must be among them, or the
        // round could not be finished.
        int visible = Enumerable.Range(0, run.Holder.ChildCount).Count(i => run.Item(i).ActiveSelf);
        Assert.Equal(HiddenData.ItemsDisplayed, visible);
        Assert.All(m.ChosenItems, i => Assert.True(run.Item(i).ActiveSelf));

        var content = m.itemsToFindHolder!;
        float edge = HiddenScreen.ListEdgeRoom, entryHeight = HiddenScreen.ListEntryHeight;
        // The content is as high as its entries plus the same room at both ends, so a change in
        // the number to find changes the height with it.
        Assert.Equal(edge + entryHeight * HiddenData.ItemsToFind + edge, content.Rect().Height, 3);
        // The entries stand in the same order as ChosenItems, not merely the same set.
        Assert.Equal(m.ChosenItems.Select(i => i.ToString()), content.Children.Select(e => e.Name));
        foreach (int i in m.ChosenItems)
        {
            var entry = content.FindChild(i.ToString())!;
            Assert.Equal(HiddenArt.ItemId(HiddenData.ItemNames[i]), entry.GetChild(0).GetComponent<Image>()!.Sprite);
            Assert.False(entry.GetChild(1).ActiveSelf);
        }
        // The list opens at its top, position 1. The ScrollView sits two levels above the content,
        // with the viewport between them.
        Assert.Equal(1f, content.Parent!.Parent!.GetComponent<ScrollView>()!.VerticalNormalizedPosition, 3);

        // The layout drawn is the one on screen: its overlay (the first children; the picture's
        // mirror images beyond its edges follow them), and every object where it says.
        var overlays = m.bg!.Owner.Children;
        // Collects the indices of the overlays that are on and expects just the drawn layout, so a
        // second one left on fails too.
        Assert.Equal(new[] { run.Layout }, Enumerable.Range(0, HiddenArt.LayoutCount).Where(k => overlays[k].ActiveSelf));
        var level = m.levels[run.Layout];
        for (int i = 0; i < run.Holder.ChildCount; i++)
        {
            // The layout's data is spread over two objects: the position belongs to the item, the
            // scale and sorting order to its picture.
            Assert.Equal(level.items[i].itemPosition, run.Item(i).LocalPosition);
            Assert.Equal(level.items[i].scale, run.Picture(i).LocalScale);
            Assert.Equal(level.items[i].orderInLayer, run.Picture(i).GetComponent<Canvas>()!.SortingOrder);
        }
    }

    [Fact]
    public void A_tap_on_a_visible_object_that_is_not_listed_is_a_miss_marked_where_it_landed()
    {
        using var run = HiddenRun.Start();
        // Visible but not on the list, so the tap hits a real object and still has to be turned
        // down.
        int item = run.UnlistedVisibleItem();
        int misses = run.Sounds.Source("miss")!.PlayCount;

        run.TapItem(item);

        Assert.Contains("Hit: ItemImage", run.Lines);
        Assert.Contains("Proveravamo item sa indeksom: " + item, run.Lines);
        Assert.DoesNotContain("Hit!!!", run.Lines);
        Assert.Equal(misses + 1, run.Sounds.Source("miss")!.PlayCount);
        var cross = run.Host.Get("MissX");
        Assert.True(cross.ActiveSelf);
        // Both places are read as screen points, because the picture and the cross have different
        // parents and their local positions can't be compared.
        var at = run.Host.ScreenPointOf(run.Picture(item));
        var crossAt = run.Host.ScreenPointOf(cross);
        Assert.Equal(at.X, crossAt.X, 1);
        Assert.Equal(at.Y, crossAt.Y, 1);
        Assert.Equal(HiddenData.ItemsToFind, run.Manager.ChosenItems.Count);
    }

    [Fact]
    public void The_host_comes_on_screen_a_second_after_the_start_with_one_of_the_scenes_lines()
    {
        using var run = HiddenRun.Start(keepHost: true);
        var figure = run.Host.Get("Canvas/MermaidHost/Mermaid");
        // 0.9 s falls just before the one-second mark, and 0.15 s more goes just past it.
        run.Host.Run(0.9f);
        Assert.False(figure.ActiveSelf);
        run.Host.Run(0.15f);
        Assert.True(figure.ActiveSelf);
        Assert.Contains(run.Host.Get("Canvas/MermaidHost/Mermaid/Bubble/Text").GetComponent<Text>()!.Value, HostLines.For(SceneNames.Hidden));
    }

    [Fact]
    public void Leaving_the_scene_clears_the_pause()
    {
        using var run = HiddenRun.Start();
        // The flag is static and outlives the scene, so a pause left on would carry over into
        // whatever is loaded next.
        GlobalVariables.paused = true;
        run.Host.Runtime.Scenes.Load("Start");
        run.Host.Frame();
        Assert.False(GlobalVariables.paused);
    }

    [Fact]
    public void The_round_plays_the_gameplay_music_and_allocates_nothing_frame_after_frame_once_settled()
    {
        using var run = HiddenRun.Start();
        run.Host.Run(0.1f);
        Assert.True(run.Sounds.Source("gameplayMusic")!.PlayCount > 0);

        // A hint glowing, a find popping with sparkles and a miss cross fading have all run through.
        run.Host.Tap("HintButton");
        // The hint lights the first object, so finding the second leaves the glow running while
        // the other effects play.
        run.TapItem(run.Manager.ChosenItems[1]);
        run.TapOpenWater();
        run.Host.Run(3f);
        // One draw list is built before measuring, so that anything set up on first use isn't
        // counted as a cost of each frame.
        run.Host.BuildDrawList();

        // The total must be exactly zero for updating and drawing together, so one small
        // allocation in either is enough to fail.
        Assert.Equal(0, AllocationMeasurements.Allocated(300, _ =>
        {
            run.Host.Frame();
            run.Host.BuildDrawList();
        }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_find_out_of_sight_scrolls_the_list_to_its_tick(int seed)
    {
        using var run = HiddenRun.Start(seed);
        var listed = run.Manager.ChosenItems.ToArray();
        var content = run.Manager.itemsToFindHolder!;
        var window = content.Parent!.GetComponent<RectTransform>()!;
        // Goes from the last entry to the first, so the list must scroll down to its end and then
        // back up as the finds go on. The copy is needed because finds remove entries from
        // ChosenItems.
        foreach (var index in listed.Reverse())
        {
            run.TapItem(index);
            run.Host.Frame();
            var entry = content.FindChild(index.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
            var tick = entry.GetChild(1);
            Assert.True(tick.ActiveSelf);
            // The tick's centre lies inside the list's window: the child sees it happen.
            var at = tick.GetComponent<RectTransform>()!.WorldCenter;
            // Only the tick's centre has to be inside the window, so an entry partly cut off at
            // the edge still passes.
            Assert.True(window.ContainsWorldPoint(at), $"the tick of entry {index} is out of sight");
        }
    }

    [Fact]
    public void The_win_card_celebrates_with_the_rounds_finds_and_the_cheering_host()
    {
        using var run = HiddenRun.Start(4);
        // The sprite ids are worked out before FindAll, which leaves ChosenItems empty.
        var listed = run.Manager.ChosenItems.Select(i => HiddenArt.ItemId(HiddenData.ItemNames[i])).ToArray();
        run.FindAll();
        // Two seconds cover the one-second wait after the last find and leave time for the card to
        // open.
        run.Host.Run(2f);

        var win = run.Host.Get(HiddenPopUpBuilder.WinName);
        Assert.True(win.ActiveInHierarchy);
        // Find0, Find1 and so on must show the objects in the order in which the round listed
        // them.
        var shown = Enumerable.Range(0, listed.Length)
            .Select(i => win.FindChild($"AnimationHolder/Body/Finds/Find{i}/Picture")!.GetComponent<Image>()!.Sprite).ToArray();
        Assert.Equal(listed, shown);
        Assert.True(win.FindChild("AnimationHolder/CheeringHost/Figure")!.ActiveInHierarchy);
    }
}
