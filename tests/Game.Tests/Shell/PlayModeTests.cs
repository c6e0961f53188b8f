using BubbleReef.Engine.Animation;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class PlayModeTests
{
    public static TheoryData<string> Modes => new(GameSetup.PlayModes);

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_play_tile_opens_its_mode_through_the_curtain_and_home_and_escape_come_back(string mode)
    {
        using var host = ShellRun.In(SceneNames.MainScene);
        host.Settle();
        var curtain = host.Get(MenuManager.TransitionPath).GetComponent<AnimationController>()!;

        host.Tap(mode);
        Assert.Equal(MenuManager.TransitionShow, curtain.CurrentStateName);
        Assert.Equal(mode, GlobalVariables.sceneToLoad);
        Assert.Equal(SceneNames.MainScene, host.SceneName);
        var scenesSeen = new List<string>();
        Assert.True(host.RunUntil(() =>
        {
            if (scenesSeen.Count == 0 || scenesSeen[^1] != host.SceneName) scenesSeen.Add(host.SceneName);
            return host.SceneName == mode;
        }, 2f));
        Assert.Equal(new[] { SceneNames.MainScene, SceneNames.LoadingScene, mode }, scenesSeen);
        Assert.Equal(1, host.LogLines.Count("LoadingScene..."));

        // The host greets the child first; once she has gone the home button is free.
        var mermaid = host.Get("Canvas/" + MermaidHostBuilder.HostName + "/Mermaid");
        Assert.True(host.RunUntil(() => mermaid.ActiveSelf, 2f));
        Assert.True(host.RunUntil(() => !mermaid.ActiveSelf, 10f));
        host.Tap(HomeButton.Name);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));

        host.Settle();
        host.Tap(mode);
        Assert.True(host.RunUntil(() => host.SceneName == mode, 2f));
        host.Settle();
        host.Back();
        Assert.Contains("Back pressed", host.LogLines.Lines);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
        Assert.False(host.Platform.QuitCalled);
    }

    [Fact]
    public void Every_play_mode_has_a_home_button_and_at_least_five_host_lines()
    {
        foreach (var mode in GameSetup.PlayModes)
        {
            using var host = ShellRun.In(mode);
            Assert.NotNull(host.Find(HomeButton.Name));
            var line = host.Get("Canvas/" + MermaidHostBuilder.HostName + "/Mermaid/Bubble/Text").GetComponent<Engine.UI.Text>()!.Value;
            var pool = HostLines.For(mode);
            Assert.True(pool.Length >= 5, mode);
            Assert.Contains(line, pool);
        }
    }
}
