/*
 * Follows the count of starts through whole runs: the splash scene adds one to it in the store,
 * and the main menu then logs it and wraps it to 0, unless the rate prompt has been answered. A
 * restart of the game is a second run opened on the same SettingsStore after the first is
 * disposed. The first test also times the steps of the splash bar.
 */
using BubbleReef.Engine.Storage;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Extras.SettingsMenu;

namespace BubbleReef.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void A_start_runs_from_the_intro_through_the_splash_bar_to_the_menu_and_counts_each_run()
    {
        var store = new SettingsStore();
        using (var host = ShellRun.NewHost(store))
        {
            host.Start(GameSetup.FirstScene);
            Assert.True(host.RunUntil(() => host.SceneName == SceneNames.Splash, 5f));
            var bar = host.Get("Canvas/ProgressBack/ProgressFill").GetComponent<Image>()!;

            var fills = new List<float>();
            var times = new List<double>();
            float last = bar.FillAmount;
            Assert.True(host.RunUntil(() =>
            {
                // Checked before the bar is read, because once the scene has changed the bar
                // belongs to a scene that is gone.
                if (host.SceneName != SceneNames.Splash) return true;
                if (bar.FillAmount != last)
                {
                    last = bar.FillAmount;
                    fills.Add(last);
                    times.Add(host.Runtime.Time.Time);
                }
                return false;
            }, 3f));

            Assert.Equal(SceneNames.MainScene, host.SceneName);
            // Twenty steps, 0.05, 0.10 and so on up to 1; the tolerance covers the rounding of
            // repeated float sums.
            Assert.Equal(Enumerable.Range(1, 20).Select(i => i * 0.05f), fills, (a, b) => Math.Abs(a - b) < 1e-4f);
            // A step is due 0.05 s after the last but is seen only on a frame, so it may come up
            // to 1/60 s late: between 0.05 and about 0.067 s.
            for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], 0.05 - 1e-6, 0.05 + 1.0 / 60 + 1e-6);
            // One more frame lets the menu do its counting before the store and the log are read.
            host.Frame();
            Assert.Equal(1, store.GetInt(SplashScene.StartsKey));
            Assert.Contains("appStartedNumber 1", host.LogLines.Lines);
        }

        using (var again = ShellRun.NewHost(store))
        {
            again.Start(GameSetup.FirstScene);
            Assert.True(again.RunUntil(() => again.SceneName == SceneNames.MainScene, 6f));
            again.Frame();
            Assert.Equal(2, store.GetInt(SplashScene.StartsKey));
            Assert.Contains("appStartedNumber 2", again.LogLines.Lines);
        }
    }

    /// <summary>
    /// The splash adds one before the menu looks: 5 becomes 6, is logged and wraps to 0, while 4
    /// becomes 5 and stays. 9 becomes 10 and wraps too, so the rule is six or more, not exactly
    /// six. With an answer stored, 5 becomes 6 and is neither logged nor wrapped.
    /// </summary>
    [Theory]
    [InlineData(5, null, "appStartedNumber 6", 0)] // the sixth start wraps
    [InlineData(4, null, "appStartedNumber 5", 5)]
    [InlineData(9, null, "appStartedNumber 10", 0)]
    [InlineData(5, 1, null, 6)] // answered the rate prompt: nothing is read or reset
    [InlineData(5, 7, null, 6)] // any answer other than 0 counts as answered, as files already written expect
    public void The_main_menu_wraps_the_start_count_unless_the_prompt_was_answered(int before, int? rated, string? logged, int after)
    {
        var store = new SettingsStore();
        store.SetInt(SplashScene.StartsKey, before);
        if (rated.HasValue) store.SetInt(Rate.AlreadyRatedKey, rated.Value);
        using var host = ShellRun.NewHost(store);
        host.Start(SceneNames.Splash);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 3f));
        host.Frame();

        Assert.Equal(after, store.GetInt(SplashScene.StartsKey));
        var counted = host.LogLines.Lines.Where(l => l.StartsWith("appStartedNumber ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(logged == null ? Array.Empty<string>() : new[] { logged }, counted);
    }

    [Fact]
    public void The_seventh_start_after_a_wrap_counts_one()
    {
        var store = new SettingsStore();
        store.SetInt(SplashScene.StartsKey, 5);
        using (var sixth = ShellRun.NewHost(store))
        {
            sixth.Start(SceneNames.Splash);
            Assert.True(sixth.RunUntil(() => sixth.SceneName == SceneNames.MainScene, 3f));
            sixth.Frame();
        }
        using var seventh = ShellRun.NewHost(store);
        seventh.Start(SceneNames.Splash);
        // One frame of the splash is enough: the count goes from the wrapped 0 to 1 before the
        // menu is reached.
        seventh.Frame();
        Assert.Equal(1, store.GetInt(SplashScene.StartsKey));
    }
}
