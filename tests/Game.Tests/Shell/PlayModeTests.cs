/*
 * Opens the play modes of GameSetup.PlayModes in a run without a window and checks the ways in and
 * out: the menu tile, the curtain, the home button and the back key, also while the host talks.
 * The theories draw their modes from that list, so a mode added to it is tested as well. Modes
 * without a host take a branch of their own, chosen by HasHost. Scene changes go through the
 * curtain and take time, so the tests wait for them with RunUntil, and they let a scene settle
 * where the curtain would still hold the touches.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Storage;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class PlayModeTests
{
    public static TheoryData<string> Modes => new(GameSetup.PlayModes);

    private const string MermaidPath = "Canvas/" + MermaidHostBuilder.HostName + "/Mermaid";

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_play_tile_opens_its_mode_through_the_curtain_and_home_and_escape_come_back(string mode)
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        // The curtain holds the touches while it opens, so a tap on a tile before this would be
        // lost.
        host.Settle();
        var curtain = host.Get(MenuManager.TransitionPath).GetComponent<AnimationController>()!;

        host.Tap(mode);
        // The tap only starts the curtain and notes the target in sceneToLoad; the menu is still
        // the current scene until the curtain has done its part.
        Assert.Equal(MenuManager.TransitionShow, curtain.CurrentStateName);
        Assert.Equal(mode, GlobalVariables.sceneToLoad);
        Assert.Equal(SceneNames.MainScene, host.SceneName);
        var scenesSeen = new List<string>();
        Assert.True(host.RunUntil(() =>
        {
            // A name is added only when it differs from the last one, so many frames in one scene
            // give one entry and the list is the order of visits.
            if (scenesSeen.Count == 0 || scenesSeen[^1] != host.SceneName) scenesSeen.Add(host.SceneName);
            return host.SceneName == mode;
        }, 2f));
        Assert.Equal(new[] { SceneNames.MainScene, SceneNames.LoadingScene, mode }, scenesSeen);
        // The list above folds repeats together, so a loading scene entered twice in a row would
        // not show there; a second log line shows here.
        Assert.Equal(1, host.LogLines.Count("LoadingScene..."));

        WaitForTheHostToLeave(host, mode);
        host.Tap(HomeButton.Name);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));

        host.Settle();
        host.Tap(mode);
        Assert.True(host.RunUntil(() => host.SceneName == mode, 2f));
        // This visit waits only for the curtain and not for the host to leave, so the back key has
        // to work without that.
        host.Settle();
        // The back key belongs to the scene's menu manager: every play mode has one on its canvas.
        Assert.NotNull(host.Find("Canvas")?.GetComponent<MenuManager>());
        host.Back();
        Assert.Contains("Back pressed", host.LogLines.Lines);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
        Assert.False(host.Platform.QuitCalled);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Every_play_mode_has_a_home_button_and_its_host_if_it_has_lines_says_one_of_at_least_five(string mode)
    {
        using var host = ShellRun.In(mode);
        Assert.NotNull(host.Find(HomeButton.Name));
        var bubble = host.Find(MermaidPath + "/Bubble/Text");
        // A mode without a host must have no bubble at all, and the checks on its lines are then
        // skipped.
        if (!GameSetup.Find(mode)!.HasHost)
        {
            Assert.Null(bubble);
            return;
        }
        var pool = HostLines.For(mode);
        Assert.True(pool.Length >= 5);
        Assert.All(pool, line => Assert.InRange(line.Length, 1, 60));
        Assert.NotNull(bubble);
        Assert.Contains(bubble.GetComponent<Engine.UI.Text>()!.Value, pool);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_home_button_works_at_once_while_the_host_talks(string mode)
    {
        using var host = ShellRun.In(mode);
        var mermaid = host.Find(MermaidPath);
        // With a host the tap comes in the first frame she is seen active, when her overlay is up;
        // without one only the curtain has to open.
        if (mermaid != null) Assert.True(host.RunUntil(() => mermaid.ActiveSelf, 3f));
        else host.Settle();

        host.Tap(HomeButton.Name);
        Assert.Equal(SceneNames.MainScene, GlobalVariables.sceneToLoad);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
    }

    /// <summary>
    /// The last Prepend ends up in front: the order is the intro, the main menu, then the play
    /// modes.
    /// </summary>
    public static TheoryData<string> OpeningScenes => new(GameSetup.PlayModes.Prepend(SceneNames.MainScene).Prepend(SceneNames.Intro));

    [Theory]
    [MemberData(nameof(OpeningScenes))]
    public void The_music_made_first_for_a_scene_is_the_music_it_plays(string scene)
    {
        // The window makes this track before the other songs when the game opens in the scene.
        var store = new SettingsStore();
        store.SetInt(SoundManager.MusicOnKey, 1);
        using var host = ShellRun.In(scene, store);
        host.Settle();
        var sounds = SoundManager.Instance!;
        // Gathers whichever music rows are playing, so a second track left running from an earlier
        // scene fails the comparison, as does any track in a scene for which MusicOf gives null.
        var playing = SoundManager.Sounds.Where(row => row.IsMusic && sounds.Source(row.Name)!.IsPlaying).Select(row => row.Name);
        Assert.Equal(GameSetup.MusicOf(scene) is { } music ? [music] : Array.Empty<string>(), playing);
    }

    [Fact]
    public void The_hint_button_works_at_once_while_the_host_talks()
    {
        using var host = ShellRun.In(SceneNames.Hidden);
        var mermaid = host.Get(MermaidPath);
        Assert.True(host.RunUntil(() => mermaid.ActiveSelf, 3f));
        host.Run(0.5f);
        var manager = host.Get("LevelManager").GetComponent<BubbleReef.Game.Hidden.HiddenLevelManager>()!;
        int before = manager.hints;

        host.Tap(BubbleReef.Game.Hidden.HiddenControlsBuilder.HintButtonName);
        // One hint is spent and she is still there: the tap reached the button and did not count
        // as sending her away.
        Assert.Equal(before - 1, manager.hints);
        Assert.True(mermaid.ActiveSelf);
    }

    // The host greets the child first and takes the touches; once she has gone the home button is free.
    private static void WaitForTheHostToLeave(HeadlessHost host, string mode)
    {
        var mermaid = host.Find(MermaidPath);
        if (!GameSetup.Find(mode)!.HasHost)
        {
            // The host does not come to this mode: let the curtain finish opening, it holds the touches until then.
            Assert.Null(mermaid);
            host.Settle();
            return;
        }
        Assert.NotNull(mermaid);
        // She starts inactive, so waiting for her to leave without first seeing her arrive would
        // succeed at once. The 10 s limit leaves room for her stay of at least five seconds.
        Assert.True(host.RunUntil(() => mermaid.ActiveSelf, 2f));
        Assert.True(host.RunUntil(() => !mermaid.ActiveSelf, 10f));
    }
}
