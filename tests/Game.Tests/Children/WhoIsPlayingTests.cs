/*
 * Starts the game in a headless host to check when the question of who plays is asked and where
 * each answer leads. Each test prepares the settings store before the host starts, since the
 * start-up reads the roster and the resting child from there. The tests then wait for scene names
 * with RunUntil, so they do not depend on how many frames a scene change takes. The child chosen
 * is read from the static Family, and the animal shown from the badge in the scene.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Children;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Children;

public class WhoIsPlayingTests
{
    /// <summary>
    /// A null roster leaves the key unset, which the tests use as the one-child case. The host
    /// comes back already started, and the caller must dispose of it.
    /// </summary>
    private static HeadlessHost FromTheStart(string? roster)
    {
        var store = new SettingsStore();
        if (roster != null) store.SetString(ChildKeys.RosterKey, roster);
        var host = ShellRun.NewHost(store);
        FakeVoice.In(host);
        host.Start(GameSetup.FirstScene);
        return host;
    }

    /// <summary>
    /// A badge, picture or image that is not there gives null, so the caller's comparison fails
    /// instead of this lookup throwing.
    /// </summary>
    private static string? BadgeAnimal(HeadlessHost host) =>
        host.Find(ChildBadge.BadgeName)?.FindChild(ChildPicture.AnimalName)?.GetComponent<Image>()?.Sprite;

    [Fact]
    public void With_one_child_the_splash_opens_the_menu_and_nothing_is_asked()
    {
        using var host = FromTheStart(roster: null);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene));
        Assert.False(host.Get(ChildBadge.BadgeName).ActiveInHierarchy);
        Assert.DoesNotContain(ShellLog.Speaking + HostLines.WhoIsPlaying, host.LogLines.Lines);
    }

    [Fact]
    public void With_more_children_the_host_asks_and_a_tap_chooses_who_plays_then_the_badge_asks_again()
    {
        using var host = FromTheStart(roster: "1,3");
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.WhoIsPlaying));
        host.Run(1f);
        Assert.Contains(ShellLog.Speaking + HostLines.WhoIsPlaying, host.LogLines.Lines);
        // Tiles carry the child's own number, so roster "1,3" gives tiles 1 and 3 in that order
        // and no tile 2.
        Assert.Equal([WhoIsPlayingScene.TileName(1), WhoIsPlayingScene.TileName(3)],
            host.Get(WhoIsPlayingScene.TilesName).Children.Select(c => c.Name));

        host.Tap(WhoIsPlayingScene.TileName(3));
        host.Tap(WhoIsPlayingScene.TileName(1));   // a second tap while the curtain comes down changes nothing
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene));
        Assert.Equal(3, Family.CurrentNumber);
        Assert.Contains(ChildrenLog.Playing(3), host.LogLines.Lines);
        // Children count from 1 and sprites from 0, so child 3 has sprite 2.
        Assert.Equal(ChildrenData.AnimalSprite(2), BadgeAnimal(host));

        host.Settle();
        host.Tap(ChildBadge.BadgeName);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.WhoIsPlaying));
        host.Settle();
        host.Tap(WhoIsPlayingScene.TileName(1));
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene));
        Assert.Equal(1, Family.CurrentNumber);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Home_and_the_back_key_leave_the_choice_for_the_menu_with_the_child_who_played_last(bool home)
    {
        using var host = FromTheStart(roster: "1,2");
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.WhoIsPlaying));
        host.Settle();
        if (home) host.Tap(WhoIsPlayingScene.HomeButtonName);
        else host.Back();
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene));
        // Nobody was chosen in this fresh store, so the first child of roster "1,2" is the one
        // expected.
        Assert.Equal(1, Family.CurrentNumber);
    }

    [Fact]
    public void A_resting_child_does_not_keep_another_from_choosing_and_playing()
    {
        var store = new SettingsStore();
        store.SetString(ChildKeys.RosterKey, "1,2");
        // With this set, choosing child 1 ends in the resting scene, while child 2 still reaches
        // the menu.
        store.SetInt(PlayTime.RestingKey, 1);
        var host = ShellRun.NewHost(store);
        using var _ = host;
        host.Start(GameSetup.FirstScene);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.WhoIsPlaying));
        host.Run(2f);
        Assert.Equal(SceneNames.WhoIsPlaying, host.SceneName);   // the choice is not sent to the rest

        host.Tap(WhoIsPlayingScene.TileName(1));
        Assert.True(host.RunUntil(() => host.SceneName == RestingScene.Name));
        host.Run(1f);
        host.Tap(ChildBadge.BadgeName);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.WhoIsPlaying));
        host.Settle();
        host.Tap(WhoIsPlayingScene.TileName(2));
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene));
        // Two more seconds in the menu would show a late move to the resting scene.
        host.Run(2f);
        Assert.Equal(SceneNames.MainScene, host.SceneName);
    }
}
