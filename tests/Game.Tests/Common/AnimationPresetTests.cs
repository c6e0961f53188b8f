/*
 * Builds small scenes with the shared animation presets and steps them frame by frame to check
 * state names, scales and alphas. Run makes a host with a single scene, and PopUp uses it to lay
 * out the pop-up that most of the tests share. A frame lasts 0.1 s, so frame counts in the tests
 * read as tenths of a second and the expected values depend on that length.
 */
using BubbleReef.Engine.Animation;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Hosting;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Common;

namespace BubbleReef.Game.Tests.Common;

public class AnimationPresetTests
{
    /// <summary>
    /// The scene is loaded before the host is returned, so callers can look up its objects at once.
    /// The caller owns the host and must dispose of it.
    /// </summary>
    private static HeadlessHost Run(Action<Scene> build)
    {
        var host = new HeadlessHost(scenes => scenes.Register("Test", scene => build(scene)), frameSeconds: 0.1f);
        host.Runtime.Scenes.LoadNow("Test");
        return host;
    }

    /// <summary>A pop-up "PopUp" whose body "PopUp/AnimationHolder/Body" bounces and whose "PopUp/AnimationHolder" fades.</summary>
    private static HeadlessHost PopUp(string? openParameter) => Run(scene =>
    {
        var popUp = scene.CreateObject("PopUp");
        var holder = popUp.AddChild("AnimationHolder");
        holder.AddComponent<CanvasGroup>();
        holder.AddChild("Body");
        // Both paths are relative to the pop-up that carries the controller. With a null
        // openParameter there is no flag to set, and switching the object on is what opens it.
        AnimationPresets.PopUp(popUp.AddComponent<AnimationController>(), "AnimationHolder/Body", "AnimationHolder", openParameter);
    });

    [Fact]
    public void A_pop_up_driven_by_its_open_flag_stays_hidden_shows_with_a_bounce_and_hides()
    {
        using var rig = PopUp("IsOpen");
        var anim = rig.Get("PopUp").GetComponent<AnimationController>()!;
        var body = rig.Get("PopUp/AnimationHolder/Body");
        var group = rig.Get("PopUp/AnimationHolder").GetComponent<CanvasGroup>()!;
        rig.Frames(3);
        Assert.Equal(("Hidden", 0f, 0f), (anim.CurrentStateName, body.LocalScale.X, group.Alpha));

        anim.SetBool("IsOpen", true);
        // The highest scale is collected on every frame because the bounce is over by the fifth,
        // when the scale is back at exactly 1.
        float peak = 0f;
        for (int i = 0; i < 5; i++)
        {
            rig.Frame();
            peak = MathF.Max(peak, body.LocalScale.X);
        }
        Assert.Equal(("Show", 1f, 1f), (anim.CurrentStateName, body.LocalScale.X, group.Alpha));
        Assert.True(peak > 1.05f, $"the body overshoots on its way in (peak {peak})");

        anim.SetBool("IsOpen", false);
        rig.Frames(3);
        Assert.Equal(("Hide", 0f, 0f), (anim.CurrentStateName, body.LocalScale.X, group.Alpha));
    }

    [Fact]
    public void A_pop_up_closed_switched_off_and_opened_again_plays_its_opening_from_the_start()
    {
        using var rig = PopUp("IsOpen");
        var popUp = rig.Get("PopUp");
        var anim = rig.Get("PopUp").GetComponent<AnimationController>()!;
        var body = rig.Get("PopUp/AnimationHolder/Body");
        anim.SetBool("IsOpen", true);
        // One second open and 1.2 s closing let both clips run out, so the pop-up is switched off
        // when fully hidden.
        rig.Frames(10);
        anim.SetBool("IsOpen", false);
        rig.Frames(12);
        popUp.SetActive(false);

        popUp.SetActive(true);
        anim.SetBool("IsOpen", true);
        rig.Frame();
        Assert.Equal("Show", anim.CurrentStateName);
        // One frame into the opening the body must be between the two ends: 0 would mean it has
        // not started, and 1 that it skipped its opening.
        Assert.InRange(body.LocalScale.X, 0.01f, 0.8f);
        rig.Frames(5);
        Assert.Equal(1f, body.LocalScale.X);
    }

    [Fact]
    public void A_pop_up_without_a_flag_opens_whenever_it_is_switched_on()
    {
        using var rig = PopUp(null);
        var popUp = rig.Get("PopUp");
        var body = rig.Get("PopUp/AnimationHolder/Body");
        rig.Frames(5);
        Assert.Equal(1f, body.LocalScale.X);
        // Switched off while fully shown, with the body at scale 1, so the small scale found below
        // can only come from a restarted opening.
        popUp.SetActive(false);
        popUp.SetActive(true);
        rig.Frame();
        Assert.InRange(body.LocalScale.X, 0.01f, 0.8f);
    }

    [Fact]
    public void Blinking_loops_its_alpha_and_its_rest_state_brings_it_back_to_full()
    {
        using var rig = Run(scene =>
        {
            var tool = scene.CreateObject("Tool");
            tool.AddComponent<Image>();
            var anim = tool.AddComponent<AnimationController>();
            // A 0.4 s period is four frames: the alpha falls from 1 to 0.2 in two and climbs back
            // in two, passing 0.6 halfway each time. Eight frames therefore show two whole
            // periods.
            AnimationPresets.Blinking(anim, "ItemBlinking", "ToolIdle", "", periodSeconds: 0.4f, lowAlpha: 0.2f);
        });
        var anim = rig.Get("Tool").GetComponent<AnimationController>()!;
        var swatch = rig.Get("Tool").GetComponent<Image>()!;
        Assert.Equal("ToolIdle", anim.CurrentStateName);

        anim.Play("ItemBlinking");
        var alphas = new List<float>();
        for (int i = 0; i < 8; i++)
        {
            rig.Frame();
            alphas.Add(MathF.Round(swatch.Color.W, 3));
        }
        Assert.Equal(new[] { 0.6f, 0.2f, 0.6f, 1f, 0.6f, 0.2f, 0.6f, 1f }, alphas);

        anim.Play("ToolIdle");
        rig.Frame();
        Assert.Equal(1f, swatch.Color.W);
    }
}
