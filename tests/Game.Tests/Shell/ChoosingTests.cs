/*
 * Plays the shell's screens through the ChoiceCursor, which holds the order of what can be chosen,
 * the ring and the way of playing. The first tests move the ring with Tab, choose with Enter and
 * look at what the order then holds. The others check how PlayWays brings stored choices to the
 * cursor: at the start, on each change and when another child is chosen. A test reads the order
 * anew after each pop-up opens or closes, since it changes with the screen.
 */
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

/// <summary>The shell's screens played with keys, a pad and switches, and the grown-ups' choices for them.</summary>
public sealed class ChoosingTests
{
    private static ChoiceCursor Cursor(HeadlessHost host) => host.Runtime.GetSystem<ChoiceCursor>();

    private static List<string> Order(HeadlessHost host)
    {
        var order = new List<SceneObject>();
        Cursor(host).GetOrder(order);
        return order.Select(o => o.Name).ToList();
    }

    /// <summary>
    /// Moves the ring to the named object and presses Enter on it. The first Tab is pressed in any
    /// case, so the ring moves even when it already stands there. At most 20 more follow, so a name
    /// out of reach ends in a failed check and not in an endless loop.
    /// </summary>
    private static void RingAndChoose(HeadlessHost host, string name)
    {
        host.KeyTap(Key.Tab);
        for (int i = 0; i < 20 && Cursor(host).Ringed?.Name != name; i++) host.KeyTap(Key.Tab);
        Assert.Equal(name, Cursor(host).Ringed?.Name);
        host.KeyTap(Key.Enter);
    }

    [Fact]
    public void The_menu_reads_its_top_row_then_the_tiles_and_enter_on_a_tile_opens_its_mode_where_home_is_last()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        // The top row first, then the tiles left to right, side by side in the order.
        var order = Order(host);
        Assert.Equal(MainMenuSceneBuilder.SettingsButtonName, order[0]);
        var tiles = GameSetup.Modes.Select(m => m.Scene).ToList();
        int first = order.IndexOf(tiles[0]);
        // If the first tile were missing, the index would be -1 and the comparison would start at
        // the settings button, so it fails then too.
        Assert.Equal(tiles, order.Skip(first).Take(tiles.Count));

        RingAndChoose(host, SceneNames.Doctor);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.Doctor, 10f));
        host.Settle();
        Assert.Equal("HomeButton", Order(host)[^1]);
    }

    [Fact]
    public void The_settings_pop_up_keeps_the_ring_inside_and_the_gate_s_answers_can_be_chosen()
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        RingAndChoose(host, MainMenuSceneBuilder.SettingsButtonName);
        host.Run(1f);
        var inside = Order(host);
        Assert.Contains("ParentsButton", inside);
        // A mode's tile stands for the whole menu behind the pop-up: if it were in the order, the
        // ring could wander out.
        Assert.DoesNotContain(SceneNames.Doctor, inside);

        RingAndChoose(host, "ParentsButton");
        host.Run(1f);
        var gate = Order(host);
        Assert.Contains("Answer1", gate);
        // The gate lies over the settings, so their buttons must leave the order while it is open.
        Assert.DoesNotContain("ParentsButton", gate);

        host.KeyTap(Key.Escape);                // no tool in hand: the back key closes the gate as ever
        host.Run(1f);
        Assert.Contains("ParentsButton", Order(host));
    }

    public enum Stored { Missing, Text, OutOfRange }

    [Theory]
    [InlineData(PlayWays.SwitchWayKey, Stored.Missing)]
    [InlineData(PlayWays.SwitchWayKey, Stored.Text)]
    [InlineData(PlayWays.SwitchWayKey, Stored.OutOfRange)]
    [InlineData(PlayWays.ScanMillisecondsKey, Stored.Text)]
    [InlineData(PlayWays.ScanMillisecondsKey, Stored.OutOfRange)]
    [InlineData(PlayWays.TapInsteadOfDragKey, Stored.OutOfRange)]
    public void Without_good_stored_choices_the_game_plays_as_it_always_has(string key, Stored what)
    {
        var store = new SettingsStore();
        if (what == Stored.Text) store.SetString(key, "fast");
        // 1250 is refused for each key it is tried on, even as a scan time in milliseconds.
        if (what == Stored.OutOfRange) store.SetInt(key, 1250);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        var cursor = Cursor(host);
        // The values to fall back on: keys, two seconds a step, and dragging as usual.
        Assert.Equal((ChoiceWay.Keys, 2f, false), (cursor.Way, cursor.ScanSeconds, cursor.TapInsteadOfDrag));
        // A bad value is logged once under its key; a missing one is normal and leaves no line.
        Assert.Equal(what == Stored.Missing ? 0 : 1, host.LogLines.Lines.Count(l => l.StartsWith("Stored " + key, StringComparison.Ordinal)));

        host.Run(5f);
        Assert.Null(cursor.Ringed);            // nobody pressed a key: no ring
    }

    [Fact]
    public void Stored_choices_are_read_at_the_start_and_each_change_is_stored_and_used_at_once()
    {
        var store = new SettingsStore();
        store.SetInt(PlayWays.SwitchWayKey, 1);
        store.SetInt(PlayWays.ScanMillisecondsKey, 1000);
        using var host = ShellRun.In(SceneNames.MainScene, store);
        var cursor = Cursor(host);
        Assert.Equal((ChoiceWay.OneSwitch, 1f), (cursor.Way, cursor.ScanSeconds));
        host.Settle();
        var first = cursor.Ringed;
        Assert.NotNull(first);                  // scanning shows the ring from the start
        // The stored 1000 ms make a step of one second, so 1.05 s is just enough for the ring to
        // move on.
        host.Run(1.05f);
        Assert.NotSame(first, cursor.Ringed);

        var ways = PlayWays.Instance!;
        ways.SetSwitchWay(ChoiceWay.TwoSwitches);
        ways.SetScanMilliseconds(1500);
        ways.SetScanMilliseconds(1234);         // not on offer: nothing changes
        ways.SetTapInsteadOfDrag(true);
        // The way is stored as its number, 2 for two switches, and the flag as 1. The scan time is
        // still 1500, as 1234 was turned down.
        Assert.Equal((2, 1500, 1), (store.GetInt(PlayWays.SwitchWayKey), store.GetInt(PlayWays.ScanMillisecondsKey), store.GetInt(PlayWays.TapInsteadOfDragKey)));
        // Each setter has to save by itself; a change still waiting here could be lost when the
        // game closes.
        Assert.False(store.IsDirty);
        Assert.Equal((ChoiceWay.TwoSwitches, 1.5f, true), (cursor.Way, cursor.ScanSeconds, cursor.TapInsteadOfDrag));
    }

    [Fact]
    public void Each_child_has_their_own_ways_and_they_follow_the_child_playing()
    {
        using var folder = new BubbleReef.Game.Tests.Children.FamilyFolder();
        using var host = folder.Start();
        BubbleReef.Game.Children.Family.Add(3, 2, "Mia");
        // Set before anybody else is chosen, so it belongs to child 1, as the return to that child
        // below shows.
        PlayWays.Instance!.SetSwitchWay(ChoiceWay.OneSwitch);

        BubbleReef.Game.Children.Family.Choose(2);
        // Child 2 has stored nothing yet and gets the usual keys, not the switch of the child
        // before.
        Assert.Equal(ChoiceWay.Keys, Cursor(host).Way);
        PlayWays.Instance!.SetTapInsteadOfDrag(true);

        BubbleReef.Game.Children.Family.Choose(1);
        // Child 1 has the one switch back, and the tap setting made for child 2 has not come
        // along.
        Assert.Equal((ChoiceWay.OneSwitch, false), (Cursor(host).Way, Cursor(host).TapInsteadOfDrag));
        BubbleReef.Game.Children.Family.Choose(2);
        Assert.Equal((ChoiceWay.Keys, true), (Cursor(host).Way, Cursor(host).TapInsteadOfDrag));
    }
}
