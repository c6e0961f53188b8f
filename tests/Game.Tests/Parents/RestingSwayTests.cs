using BubbleReef.Engine.Rendering;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Tests.Shell;

namespace BubbleReef.Game.Tests.Parents;

public class RestingSwayTests
{
    /// <summary>Her drawn commands (the mermaid's pictures: where, and how far each part sways) on one frame.</summary>
    private static string Her(DrawList list)
    {
        var parts = new System.Text.StringBuilder();
        foreach (ref readonly var c in list.Items)
            if (c.SpriteId != null && c.SpriteId.StartsWith("mermaid/", StringComparison.Ordinal) && !c.SpriteId.Contains("eyes", StringComparison.Ordinal))
                parts.Append($"{c.SpriteId} {c.World} {c.Sway};");
        return parts.ToString();
    }

    [Fact]
    public void The_resting_mermaid_moves_all_of_her_on_the_same_few_frames_and_the_frames_between_show_her_unchanged()
    {
        using var host = ShellRun.In(RestingScene.Name);
        host.Settle();
        var renderer = new SceneRenderer();
        var list = new DrawList();
        renderer.Build(host.Runtime, list);
        string last = Her(list);
        Assert.NotEmpty(last);
        var shown = new DrawListSnapshot();
        shown.Keep(list);
        int changed = 0, redrawn = 0, frames = 240;
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            renderer.Build(host.Runtime, list);
            string now = Her(list);
            if (now != last) changed++;
            last = now;
            if (!shown.Matches(list)) redrawn++;
            shown.Keep(list);
        }
        // She keeps moving, but only on her poses, never on every frame: rocking, floating, hair and tail together.
        float expected = frames / 60f * RestingSway.PosesPerSecond;
        Assert.InRange(changed, expected - 2, expected + 2);
        // The bubbles move on the same frames: beyond them only a blink (closed, open) changes the screen.
        Assert.InRange(redrawn, expected - 2, expected + 8);
    }
}
