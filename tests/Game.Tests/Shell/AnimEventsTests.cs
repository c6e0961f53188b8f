/*
 * Calls the AnimEvents hooks directly on the transition object, without playing the animations,
 * and checks what each leaves behind. Each test starts its own host in a scene and reads the
 * label, the click's play count or the shared pause flag afterwards.
 */
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Shell;

public class AnimEventsTests
{
    [Fact]
    public void Ten_thermometer_events_show_37_7_and_keep_37_5()
    {
        using var host = ShellRun.In(SceneNames.Doctor);
        var hooks = host.Get(MenuManager.TransitionPath).GetComponent<AnimEvents>()!;
        hooks.thermometerText = Ui.Text(host.Get("Canvas"), "Thermometer", "", 0, 0, 200, 80);
        var shown = new List<string>();
        for (int i = 0; i < 10; i++)
        {
            hooks.AddValueToThemometer();
            shown.Add(hooks.thermometerText.Value);
        }
        // The first call shows 35.9 and each later one 0.2 more: 35.9 + 9 × 0.2 = 37.7.
        Assert.Equal(new[] { "35.9", "36.1", "36.3", "36.5", "36.7", "36.9", "37.1", "37.3", "37.5", "37.7" }, shown);
        // The field ends one step below the label; nine decimals absorb the rounding of repeated
        // additions.
        Assert.Equal(37.5, hooks.thermometerValue, 9);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_click_hook_plays_the_click_only_for_one(int parameter, int clicks)
    {
        using var host = ShellRun.In(SceneNames.Doctor);
        var click = SoundManager.Instance!.Source("buttonClick")!;
        // Compared as a difference, so clicks played earlier do not count.
        int before = click.PlayCount;
        host.Get(MenuManager.TransitionPath).GetComponent<AnimEvents>()!.PlayButtonClickSound(parameter);
        host.Frame();
        Assert.Equal(before + clicks, click.PlayCount);
    }

    [Fact]
    public void Unpause_clears_the_hidden_levels_pause()
    {
        using var host = ShellRun.In(SceneNames.Hidden);
        GlobalVariables.paused = true;
        host.Get(MenuManager.TransitionPath).GetComponent<AnimEvents>()!.Unpause();
        Assert.False(GlobalVariables.paused);
    }
}
