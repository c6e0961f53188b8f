/*
 * Checks when a scene load takes effect, what an unknown name does and how kept objects outlive a
 * load. Host registers two scenes, starts First and returns with an empty record. Loader
 * components can ask for a load in OnFrame, and they write what they see to one static list. A
 * load waits for the end of the frame, so the tests play a frame before they look at the result.
 */
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;

namespace BubbleReef.Engine.Tests.Core;

public sealed class SceneTests
{
    /// <summary>Asks for a scene load in its frame callback and notes what the others see afterwards.</summary>
    private sealed class Loader : Component
    {
        public static readonly List<string> Seen = new();
        public string? LoadOnFrame;

        protected internal override void OnFrame()
        {
            if (LoadOnFrame != null) Runtime.Current.Scenes.Load(LoadOnFrame);
            // Noted after the request, so the entry shows that the old scene is still active at
            // that point.
            Seen.Add($"{Name} in {Runtime.Current.Scenes.ActiveName}");
        }

        protected internal override void OnDestroy() => Seen.Add($"{Name} destroyed");
    }

    private static HeadlessHost Host()
    {
        // The list is static and would otherwise carry over entries from an earlier test.
        Loader.Seen.Clear();
        var host = new HeadlessHost(s =>
        {
            s.Register("First", scene =>
            {
                scene.CreateObject("Asker").AddComponent<Loader>();
                scene.CreateObject("Other").AddComponent<Loader>();
                scene.CreateObject("Keeper").AddChild("Held").AddComponent<Loader>();
            });
            s.Register("Second", scene => scene.CreateObject("New"));
        });
        host.Start("First");
        Loader.Seen.Clear();
        return host;
    }

    [Fact]
    public void A_load_asked_for_in_a_frame_replaces_the_scene_at_the_end_of_that_frame()
    {
        using var host = Host();
        host.Get("Asker").GetComponent<Loader>()!.LoadOnFrame = "Second";
        host.Frame();

        // Other and Held still get their frame in First after Asker's request; destruction follows
        // in hierarchy order.
        Assert.Equal(new[] { "Asker in First", "Other in First", "Held in First", "Asker destroyed", "Other destroyed", "Held destroyed" }, Loader.Seen);
        Assert.Equal("Second", host.SceneName);
        Assert.NotNull(host.Find("New"));
        Assert.Null(host.Find("Asker"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_current_scene_stays()
    {
        using var host = Host();
        Assert.False(host.Runtime.Scenes.Load("Nowhere"));
        // A frame is played because a load that had been accepted would show only at its end.
        host.Frame();

        Assert.Contains("Scene 'Nowhere' couldn't be loaded because it is not known to the game", host.LogLines.Lines);
        Assert.Equal("First", host.SceneName);
        Assert.False(host.Get("Asker").IsDestroyed);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_children_and_keep_running()
    {
        using var host = Host();
        var held = host.Get("Held");
        host.Runtime.Scenes.Keep(held);
        host.Runtime.Scenes.Load("Second");
        host.Frame();
        Loader.Seen.Clear();
        host.Frame();

        Assert.False(held.IsDestroyed);
        Assert.Same(host.Runtime.Scenes.Kept, held.Scene);
        // Held is still found under Keeper, so keeping a child has kept its parent too.
        Assert.Same(held, host.Find("Keeper/Held"));
        Assert.Equal(new[] { "Held in Second" }, Loader.Seen);
    }
}
