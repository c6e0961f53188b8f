/*
 * Follows the mermaid from arrival to departure in headless scenes, where she leaves on a tap, on
 * the Enter key or by herself. Play opens a scene and finds her holder; the tests then advance
 * simulated time with Run and RunUntil and read whether she is shown, whether her overlay is on
 * and which animation state she is in. The delays add up on the host's clock, so inserting a frame
 * or a wait shifts what the later checks see. The second class reaches her through the choice
 * cursor instead of a tap.
 */
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.Physics;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Shell;

public class MermaidHostTests
{
    private const string HostPath = "Canvas/" + MermaidHostBuilder.HostName;

    /// <summary>
    /// The caller owns the host and must dispose it, which the tests do with a using on the first
    /// half of the tuple.
    /// </summary>
    private static (HeadlessHost host, MermaidHolder holder) Play(string scene = SceneNames.Cleaning)
    {
        var host = ShellRun.In(scene);
        return (host, host.Get(HostPath).GetComponent<MermaidHolder>()!);
    }

    /// <summary>
    /// Needs the image and the collider both enabled, so a false answer means that at least one of
    /// them is off.
    /// </summary>
    private static bool Overlay(MermaidHolder h) => h.GetComponent<Image>()!.Enabled && h.GetComponent<Collider2D>()!.Enabled;

    [Fact]
    public void She_comes_a_second_after_the_level_starts_takes_the_touches_and_a_tap_after_a_second_sends_her_away()
    {
        var (host, holder) = Play();
        using var _ = host;
        // The overlay is already on while she is still on her way, so touches are held back before
        // she can be seen.
        Assert.True(Overlay(holder));
        Assert.True(host.RunUntil(() => holder.IsShown, 1.2f));
        Assert.InRange(host.Runtime.Time.TimeSinceSceneLoad, 0.95f, 1.1f);

        // Her overlay takes a tap anywhere but the home button; in her first second it does nothing.
        host.TapAt(1300f, 400f);
        host.Run(0.5f);
        Assert.Equal(SceneNames.Cleaning, host.SceneName);
        Assert.True(holder.IsShown);
        Assert.NotEqual(MermaidHolder.DepartState, holder.anim!.CurrentStateName);

        // With the 0.5 seconds above this makes 1.1 seconds since she arrived, just past the
        // second in which taps are ignored.
        host.Run(0.6f);
        host.TapAt(1300f, 400f);
        Assert.Equal(MermaidHolder.DepartState, holder.anim.CurrentStateName);
        Assert.False(holder.GetComponent<Button>()!.Enabled);
        Assert.False(Overlay(holder));
        host.Run(MermaidHolder.DepartSeconds + 0.05f);
        Assert.False(holder.IsShown);

        host.Tap(HomeButton.Name);
        Assert.True(host.RunUntil(() => host.SceneName == SceneNames.MainScene, 2f));
    }

    [Fact]
    public void Left_alone_she_stays_at_least_five_seconds_and_then_leaves_by_herself()
    {
        var (host, holder) = Play();
        using var _ = host;
        Assert.True(host.RunUntil(() => holder.IsShown, 1.2f));
        double arrived = host.Runtime.Time.Time;
        Assert.True(host.RunUntil(() => holder.anim!.CurrentStateName == MermaidHolder.DepartState, 10f));
        // Only the shortest stay is checked here; the longest is bounded by the 10 seconds given
        // to RunUntil above.
        Assert.True(host.Runtime.Time.Time - arrived >= 5.0);
        Assert.True(host.RunUntil(() => !holder.IsShown, 1.2f));
        Assert.False(Overlay(holder));
    }

    [Fact]
    public void Shown_twice_within_a_second_she_comes_one_second_after_the_second_call()
    {
        var (host, holder) = Play();
        using var _ = host;
        host.Run(0.4f);
        holder.ShowMermaid(1f);
        double second = host.Runtime.Time.Time;
        // This is about 1.2 seconds after the level began but 0.8 after the second call. If the
        // first call's timer were still running she would be here by now.
        host.Run(0.8f);
        Assert.False(holder.IsShown);
        Assert.True(host.RunUntil(() => holder.IsShown, 0.5f));
        Assert.InRange(host.Runtime.Time.Time - second, 0.99, 1.05);
        Assert.False(holder.GetComponent<Button>()!.Enabled);
        host.Run(1.05f);
        Assert.True(holder.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void A_pool_of_one_line_always_says_that_line()
    {
        // Several seeds are tried so that a pick reaching outside the one-line pool cannot pass by
        // a lucky draw.
        for (int seed = 0; seed < 5; seed++)
        {
            var host = ShellRun.NewHost();
            using var _ = host;
            host.Runtime.Random.Reseed(seed);
            host.Runtime.Scenes.Register("OneLine", scene =>
            {
                var shell = ShellCanvas.Create(scene);
                // The pool is replaced after Create returns but still inside the scene's build, so
                // the check holds only if the line is not fixed before this assignment.
                MermaidHostBuilder.Create(shell.Canvas, "OneLine").textPool = ["Hello!"];
            });
            host.Start("OneLine");
            Assert.Equal("Hello!", host.Get(HostPath + "/Mermaid/Bubble/Text").GetComponent<Text>()!.Value);
        }
    }
}

/// <summary>
/// While she talks her overlay keeps the room from a finger; a child on keys or a switch finds
/// her in the order too, just before home, and choosing her does what a tap on her does.
/// </summary>
public class MermaidHostChoiceTests
{
    private const string HostPath = "Canvas/" + MermaidHostBuilder.HostName;

    [Theory]
    [InlineData(SceneNames.Cleaning)]
    [InlineData(SceneNames.Hidden)]
    [InlineData(SceneNames.Decoration)]
    public void While_she_talks_she_is_in_the_order_before_home_and_choosing_her_sends_her_off(string scene)
    {
        using var host = ShellRun.In(scene);
        var holder = host.Get(HostPath).GetComponent<MermaidHolder>()!;
        var cursor = host.Runtime.GetSystem<Engine.Choosing.ChoiceCursor>();
        // Waits for CanBeTapped, not just IsShown, because she ignores being chosen or tapped at
        // first; 2.5 seconds covers her coming and that wait.
        Assert.True(host.RunUntil(() => holder.CanBeTapped, 2.5f));

        // She comes after the room's things and before home.
        var order = new List<BubbleReef.Engine.Core.SceneObject>();
        cursor.GetOrder(order);
        var names = order.Select(o => o.Name).ToList();
        // Second from the end: in an order of five she is at index 3 and home at index 4.
        Assert.Equal(names.Count - 2, names.IndexOf("Swimmer"));
        // The limit of 60 presses makes a cursor that never reaches her fail at the next check
        // instead of looping forever.
        for (int i = 0; i < 60 && cursor.Ringed?.Name != "Swimmer"; i++) host.KeyTap(Engine.Input.Key.Tab);
        Assert.Equal("Swimmer", cursor.Ringed?.Name);
        host.KeyTap(Engine.Input.Key.Enter);
        Assert.Equal(MermaidHolder.DepartState, holder.anim!.CurrentStateName);
        host.Run(MermaidHolder.DepartSeconds + 0.2f);
        Assert.False(holder.IsShown);
        Assert.Equal(scene, host.SceneName);
        Assert.NotEqual("Swimmer", cursor.Ringed?.Name);
    }
}
