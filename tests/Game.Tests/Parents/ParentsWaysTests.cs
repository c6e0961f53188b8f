/*
 * Checks that the page of ways to play can be worked with the keyboard once it is open, and that a
 * choice reaches the store, the ChoiceCursor and the page's colours. OpenPage gets there by taps,
 * and Choose then moves the cursor's ring with Tab and confirms with Enter. The test keeps the
 * store it passed in, so it can compare the stored numbers with what the running cursor uses.
 */
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Extras.Gate;
using BubbleReef.Game.Extras.SettingsMenu;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell.Scenes;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

/// <summary>The grown-ups' page of ways to play, reached through the gate and their corner, and worked with the keys.</summary>
public sealed class ParentsWaysTests
{
    private static HeadlessHost OpenPage(SettingsStore store)
    {
        var host = ShellRun.In(SceneNames.MainScene, store);
        CornerPages.Open(host, ParentsWays.OpenButtonName);
        Assert.True(host.Get(ParentsWays.PopUpName).ActiveInHierarchy);
        return host;
    }

    /// <summary>
    /// Tabs only until the wanted name is ringed, so a choice already ringed is taken at once. The
    /// limit of 12 stops an endless search, and the assertion before Enter keeps a wrong choice
    /// from being confirmed.
    /// </summary>
    private static void Choose(HeadlessHost host, string name)
    {
        var cursor = host.Runtime.GetSystem<ChoiceCursor>();
        for (int i = 0; i < 12 && cursor.Ringed?.Name != name; i++) host.KeyTap(Key.Tab);
        Assert.Equal(name, cursor.Ringed?.Name);
        host.KeyTap(Key.Enter);
        host.Frame();
    }

    [Fact]
    public void Each_choice_made_with_the_keys_is_stored_used_at_once_and_shown_as_chosen()
    {
        var store = new SettingsStore();
        using var host = OpenPage(store);
        var page = host.Get(ParentsWays.PopUpName).GetComponent<ParentsWays>()!;
        Assert.Equal(ParentsCorner.Chosen, page.wayCards[0]!.Color);     // as today: keys and a pad only

        Choose(host, ParentsWays.ScanName(3000));
        Choose(host, ParentsWays.TapToggleName);
        // Chosen last because it changes what the keys do, as the Space check further down shows.
        Choose(host, "WayTwoSwitches");

        Assert.Equal((2, 3000, 1), (store.GetInt(PlayWays.SwitchWayKey), store.GetInt(PlayWays.ScanMillisecondsKey), store.GetInt(PlayWays.TapInsteadOfDragKey)));
        var cursor = host.Runtime.GetSystem<ChoiceCursor>();
        // The same three choices in the cursor's own terms: 2 is TwoSwitches, 3000 milliseconds
        // are 3 seconds and 1 is true.
        Assert.Equal((ChoiceWay.TwoSwitches, 3f, true), (cursor.Way, cursor.ScanSeconds, cursor.TapInsteadOfDrag));
        // The first card was the chosen one at the start, so this also shows that the old choice
        // loses its colour.
        Assert.Equal([ParentsCorner.NotChosen, ParentsCorner.NotChosen, ParentsCorner.Chosen], page.wayCards.Select(c => c!.Color));
        Assert.Equal(ParentsCorner.Chosen, page.scanButtons[^1]!.Color);
        Assert.Equal(ParentsCorner.SwitchSprite(true), page.tapSwitch!.Sprite);

        // Two switches now: Space moves on and does not choose.
        var before = cursor.Ringed;
        host.KeyTap(Key.Space);
        Assert.NotSame(before, cursor.Ringed);
        // The stored way is still 2, so Space moved the ring without confirming anything.
        Assert.Equal(2, store.GetInt(PlayWays.SwitchWayKey));
    }
}
