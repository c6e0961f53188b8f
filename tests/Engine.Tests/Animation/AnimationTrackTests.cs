/*
 * Checks what clip tracks do to the objects they name: moves, turns, scales, colours, fades,
 * fills, timed switches, and paths or targets that cannot be animated. Most tests use the Rig
 * helper, which puts one clip on "Obj" above two swatches, set any starting values before the
 * first frame, run a few frames and read the targets. Frames last 0.1 s and most clips 1 s, so the
 * frame count divided by ten is the progress through the clip.
 */
using System.Numerics;
using BubbleReef.Engine.Animation;

namespace BubbleReef.Engine.Tests.Animation;

public class AnimationTrackTests
{
    /// <summary>"Obj" with the controller, its child "Body" (a swatch) and a grandchild "Body/Button" (a swatch).</summary>
    private static AnimationRig Rig(AnimationClip clip) => new(scene =>
    {
        var obj = scene.CreateObject("Obj");
        var body = obj.AddChild("Body");
        body.AddComponent<Swatch>();
        body.AddChild("Button").AddComponent<Swatch>();
        obj.AddComponent<AnimationController>().AddState("A", clip);
    });

    /// <summary>
    /// At progress 0.2 of a move to 10: linear gives 10 x 0.2 = 2, ease-in 10 x 0.2² = 0.4,
    /// ease-out 10 x (1 - 0.8²) = 3.6, ease-in-out 10 x 2 x 0.2² = 0.8, and a step holds the first
    /// value until the end.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 2f)]
    [InlineData(Ease.EaseIn, 0.4f)]
    [InlineData(Ease.EaseOut, 3.6f)]
    [InlineData(Ease.EaseInOut, 0.8f)]
    [InlineData(Ease.Step, 0f)]
    public void A_move_follows_its_ease_and_ends_on_its_last_value(Ease ease, float xAtTwoTenths)
    {
        using var rig = Rig(AnimationClip.Create(1f).Move("Body", Vector3.Zero, new Vector3(10f, 20f, 0f), ease));
        var body = rig.Get("Body");
        rig.Frames(2);
        Assert.Equal(xAtTwoTenths, body.LocalPosition.X, 4);
        rig.Frames(10);
        // Compared without tolerance: past the end, the position must be exactly the last value,
        // with no rounding left over from the easing.
        Assert.Equal(new Vector3(10f, 20f, 0f), body.LocalPosition);
    }

    [Fact]
    public void Moving_along_one_axis_and_turning_leave_the_other_parts_alone()
    {
        var clip = AnimationClip.Create(1f).MoveX("Body", 0f, 10f).Rotate("Body", 0f, 90f);
        using var rig = Rig(clip);
        var body = rig.Get("Body");
        // Non-zero values on the parts the clip does not name, so that overwriting them with zero
        // would show.
        body.LocalPosition = new Vector3(0f, 50f, 3f);
        body.LocalEulerAngles = new Vector3(10f, 0f, 0f);
        rig.Frames(5);
        Assert.Equal(new Vector3(5f, 50f, 3f), body.LocalPosition);
        Assert.Equal(10f, body.LocalEulerAngles.X, 4);
        Assert.Equal(45f, body.LocalEulerAngles.Z, 4);
    }

    [Fact]
    public void Segments_in_a_row_make_one_track_so_a_bounce_overshoots_then_settles()
    {
        // The second segment starts at the time and value where the first one ends, and both calls
        // must extend one track. Two tracks would compete for the same scale.
        var clip = AnimationClip.Create(0.4f)
            .Scale("Body", 0f, 1.2f, 0f, 0.2f)
            .Scale("Body", 1.2f, 1f, 0.2f, 0.4f);
        using var rig = Rig(clip);
        var body = rig.Get("Body");
        var seen = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            rig.Frame();
            seen.Add(body.LocalScale.X);
        }
        Assert.Single(clip.Tracks);
        // Samples at 0.1 to 0.5 s: halfway up 0.6, the peak 1.2, halfway back 1.1, the end 1, and
        // the end held. Rounding removes float noise.
        Assert.Equal(new[] { 0.6f, 1.2f, 1.1f, 1f, 1f }, seen.Select(s => MathF.Round(s, 4)));
    }

    [Fact]
    public void A_tint_changes_the_whole_colour_and_a_fade_only_its_alpha()
    {
        var clip = AnimationClip.Create(1f)
            .Tint("Body", new Vector4(1f, 0f, 0f, 1f), new Vector4(0f, 0f, 1f, 1f))
            .Fade("Body/Button", 1f, 0f);
        using var rig = Rig(clip);
        // A fade replaces alpha alone, so these red, green and blue values must come through
        // unchanged.
        rig.Component<Swatch>("Obj/Body/Button").Color = new Vector4(0.2f, 0.4f, 0.6f, 1f);
        rig.Frames(5);
        AssertNear(new Vector4(0.5f, 0f, 0.5f, 1f), rig.Component<Swatch>("Body").Color);
        AssertNear(new Vector4(0.2f, 0.4f, 0.6f, 0.5f), rig.Component<Swatch>("Obj/Body/Button").Color);
    }

    [Fact]
    public void Fill_and_group_opacity_follow_their_tracks()
    {
        // The group fade runs only from 0.5 to 1 s. At 0.3 s opacity is still 1; at 0.8 s it has
        // done 0.3 / 0.5 = 60 % of the way, leaving 0.4.
        using var rig = Rig(AnimationClip.Create(1f).Fill("Body", 0f, 1f).GroupFade("Body", 1f, 0f, 0.5f, 1f));
        var swatch = rig.Component<Swatch>("Body");
        rig.Frames(3);
        Assert.Equal((0.3f, 1f), (MathF.Round(swatch.FillAmount, 4), swatch.Alpha));
        rig.Frames(5);
        Assert.Equal((0.8f, 0.4f), (MathF.Round(swatch.FillAmount, 4), MathF.Round(swatch.Alpha, 4)));
    }

    [Fact]
    public void Switches_happen_at_their_times_and_leave_the_target_alone_before_the_first()
    {
        var clip = AnimationClip.Create(1f)
            .Activate("Body/Button", 0f, false)
            .Activate("Body/Button", 0.5f, true)
            .SwapSprite("Body", 0.3f, "shell")
            .SwapSprite("Body", 0.6f, null);
        using var rig = Rig(clip);
        var button = rig.Get("Obj/Body/Button");
        var body = rig.Component<Swatch>("Body");
        // A starting sprite that the clip never sets shows that nothing is written before the
        // first swap at 0.3 s.
        body.Sprite = "pearl";

        var seen = new List<(bool, string?)>();
        for (int i = 0; i < 7; i++)
        {
            rig.Frame();
            seen.Add((button.ActiveSelf, body.Sprite));
        }
        // Frame 3 reaches the swap at 0.3 s, frame 5 the activation at 0.5 s and frame 6 the swap
        // at 0.6 s. Null is a real value here: it clears the sprite and does not mean "no change".
        Assert.Equal(new (bool, string?)[]
        {
            (false, "pearl"), (false, "pearl"), (false, "shell"), (false, "shell"), (true, "shell"), (true, null), (true, null),
        }, seen);
    }

    [Fact]
    public void A_path_is_looked_up_once_per_enable_and_a_missing_one_is_logged_once()
    {
        using var rig = Rig(AnimationClip.Create(1f, loop: true).Move("Nope", Vector3.Zero, Vector3.One).Fade("Body", 1f, 0f));
        // Three full loops: a lookup repeated per frame or per loop would log the missing path
        // again.
        rig.Frames(30);
        Assert.Equal(1, rig.Host.LogLines.Count("Animation path 'Nope' not found under 'Obj'"));

        // Found once: renaming the object afterwards does not lose it.
        rig.Get("Body").Name = "Renamed";
        rig.Frames(2);
        // After 32 frames the clip is 0.2 s into its fourth loop, so a fade from 1 to 0 stands at
        // 0.8.
        Assert.Equal(0.8f, rig.Component<Swatch>("Renamed").Color.W, 4);
    }

    [Fact]
    public void A_track_on_an_object_without_the_look_it_changes_is_logged()
    {
        using var rig = new AnimationRig(scene =>
        {
            var obj = scene.CreateObject("Obj");
            // The path resolves, but the child has no swatch, so the fill has nothing to write to.
            // This is a different message from the one for a missing path.
            obj.AddChild("Plain");
            obj.AddComponent<AnimationController>().AddState("A", AnimationClip.Create(1f).Fill("Plain", 0f, 1f));
        });
        rig.Frames(3);
        Assert.Equal(1, rig.Host.LogLines.Count("Animation track Fill of 'Obj/Plain' has nothing to change"));
    }

    [Fact]
    public void Events_outside_the_clip_are_refused_when_the_clip_is_built()
    {
        // The allowed range runs from 0 to the clip's length, and the check is made by the Event
        // call itself, before any controller sees the clip.
        var clip = AnimationClip.Create(1f);
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Event(1.5f, "Ping"));
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Event(-0.1f, "Ping"));
    }

    /// <summary>
    /// One tolerance on the distance over all four channels, because eased values are rarely exact
    /// floats.
    /// </summary>
    private static void AssertNear(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
