/*
 * Exercises the helpers that hand tools are built on: following the finger below a limit line,
 * gliding home, keeping track of touched targets, and moving the tutorial hand. The pure
 * calculations are called directly with numbers. The rest runs a KitTool, or a routine started on
 * one, inside the headless scene from KitScene, and reads positions and counters after a known
 * number of frames. The canvas maps to the world at 100 units to one with (960, 540) as the
 * origin, and the expected times and distances rest on frames of 0.02 seconds.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Tests.Common.Tools;

public sealed class ToolKitTests
{
    /// <summary>
    /// The position is set before the component is added, because KitTool.OnCreate copies it into
    /// startPosition, the place the tool later glides back to.
    /// </summary>
    private static KitTool AddTool(SceneObject canvas, Vector3 at)
    {
        var obj = canvas.AddChild("Tool");
        obj.LocalPosition = at;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        return obj.AddComponent<KitTool>();
    }

    /// <summary>
    /// In these rows the offset and the limit are in canvas units. In the second, y = 1000 would be
    /// 4.6 in the world and is cut to the line's 2.6, while x gives (1160 − 960) / 100 = 2. In the
    /// third, 750 alone is under the line, but 750 + 100 = 850 is not. An infinite limit cuts
    /// nothing, so 1070 gives 5.3.
    /// </summary>
    [Theory]
    // finger (canvas), screen offset y, limit (canvas y) → world point
    [InlineData(960f, 540f, 0f, 800f, 0f, 0f)]
    [InlineData(1160f, 1000f, 0f, 800f, 2f, 2.6f)]     // above the line: held at its height, x still follows
    [InlineData(960f, 750f, 100f, 800f, 0f, 2.6f)]     // the offset counts before the line is applied
    [InlineData(960f, 800f, 0f, 800f, 0f, 2.6f)]       // on the line
    [InlineData(100f, 1070f, 0f, float.PositiveInfinity, -8.6f, 5.3f)]
    public void The_finger_point_is_kept_below_the_limit_line(float x, float y, float offsetY, float limit, float wx, float wy)
    {
        using var host = KitScene.Load((_, _) => { });
        var p = FingerFollow.Target(new Vector2(x, y), new Vector3(0f, offsetY, 0f), limit);
        Assert.Equal(wx, p.X, 4);
        Assert.Equal(wy, p.Y, 4);
        Assert.Equal(0f, p.Z);
    }

    [Fact]
    public void The_limit_is_measured_on_screen_and_a_scene_without_one_limits_nothing()
    {
        using var host = KitScene.Load((_, _) => { });
        Assert.Equal(KitScene.LimitCanvasY, FingerFollow.LimitOnScreen().Y, 3);
        Assert.Equal(FingerFollow.NoLimit, FingerFollow.LimitOnScreen("Canvas/NoSuchLine").Y);
    }

    [Fact]
    public void A_pinned_tool_sits_under_the_finger_at_its_depth_and_below_the_line()
    {
        using var host = KitScene.Load((_, _) => { });
        // Here the offset and the limit are in world units. The finger is at (1, 4.6); with the
        // offset that is (1.5, 4.4), and y is cut to 2.6. The depth of 90 is passed through.
        var p = FingerFollow.UnderFinger(new Vector2(1060f, 1000f), new Vector3(0.5f, -0.2f, 0f), KitScene.LimitWorldY, 90f);
        Assert.Equal(new Vector3(1.5f, KitScene.LimitWorldY, 90f), p);
        var low = FingerFollow.UnderFinger(new Vector2(960f, 540f), new Vector3(0.5f, -0.2f, 0f), KitScene.LimitWorldY, 90f);
        Assert.Equal(new Vector3(0.5f, -0.2f, 90f), low);
    }

    [Fact]
    public void Easing_covers_the_rate_times_the_frame_and_never_overshoots()
    {
        var from = Vector3.Zero;
        var to = new Vector3(10f, 0f, 0f);
        Assert.Equal(2f, FingerFollow.Approach(from, to, 10f, 0.02f).X, 4);
        Assert.Equal(to, FingerFollow.Approach(from, to, 10f, 0.5f));
    }

    [Fact]
    public void A_held_tool_follows_below_the_line_and_once_let_go_glides_home_exactly()
    {
        KitTool tool = null!;
        using var host = KitScene.Load((_, canvas) => tool = AddTool(canvas, new Vector3(-3f, -2f, 4f)));
        // This canvas point is the world point (−3, −2), the centre of the tool, so the press
        // lands on its collider.
        host.PressAt(660f, 340f);
        Assert.True(tool.isHoldingItem);

        host.MoveTo(1260f, 1050f);
        // Fifty frames that each close a fifth of the gap leave almost nothing of it, which is why
        // two decimals are enough. The finger is at world height 5.1, so y settles on the line
        // instead.
        host.Run(1f);
        Assert.Equal(3f, tool.Owner.Position.X, 2);
        Assert.Equal(KitScene.LimitWorldY, tool.Owner.Position.Y, 2);

        host.Release();
        // One frame home covers the following rate slowed down by one and a half.
        var after = tool.Owner.LocalPosition;
        // The share for this frame is 10 × 0.02 / 1.5, about 0.133, of the six units back to x =
        // −3. That is 0.8, so x should be near 2.2. Release has already run that frame, since none
        // is run here.
        Assert.InRange(after.X, 3f - 6f * (10f * 0.02f / 1.5f) - 0.01f, 3f - 6f * (10f * 0.02f / 1.5f) + 0.01f);
        host.Run(2f);
        // The match is exact, so the glide must end on the spot and not just near it. Depth is
        // compared with HomeDepth, not with the 4 the tool started at.
        Assert.Equal(new Vector3(-3f, -2f, GlideHome.HomeDepth), tool.Owner.LocalPosition);
        Assert.Equal(1, tool.arrivals);
        Assert.False(tool.returningToStartPosition);
    }

    [Fact]
    public void Contacts_are_kept_for_targets_only_and_the_current_one_falls_back_to_one_still_touched()
    {
        KitTool tool = null!;
        SceneObject a = null!, b = null!, stranger = null!;
        using var host = KitScene.Load((_, canvas) =>
        {
            tool = AddTool(canvas, new Vector3(-6f, 0f, 0f));
            a = Target(canvas, "A", 0f);
            b = Target(canvas, "B", 0.6f);
            stranger = Target(canvas, "Stranger", 0f);
            // TargetContacts holds this same list object, and a target's index in it is what the
            // contact calls report: 0 for A, 1 for B. The stranger is left out and so gives −1.
            tool.targetItems.Add(a);
            tool.targetItems.Add(b);
        });
        // The tool now spans −0.9 to 0.1. It overlaps A and the stranger, both from −0.2 to 0.2,
        // but not B, which begins at 0.4.
        tool.Owner.LocalPosition = new Vector3(-0.4f, 0f, 0f);
        host.Frame();
        Assert.Equal(0, tool.Contacts.Current);
        // Both contacts begin in the same frame, and sorting makes the check independent of which
        // is reported first.
        Assert.Equal(new[] { "+-1", "+0" }, tool.Heard.OrderBy(s => s));

        // Spanning −0.2 to 0.8, the tool covers both targets. The newer contact becomes the
        // current one, and the stranger does not add to the count.
        tool.Owner.LocalPosition = new Vector3(0.3f, 0f, 0f);
        host.Frame();
        Assert.Equal(1, tool.Contacts.Current);
        Assert.Equal(2, tool.Contacts.TouchingCount);

        // Switching B off has to end its contact although nothing moved. A is still touched, so it
        // becomes current again.
        b.SetActive(false);
        host.Frame();
        Assert.Equal(0, tool.Contacts.Current);
        Assert.True(tool.Contacts.IsTouching(0));
        Assert.False(tool.Contacts.IsTouching(1));

        tool.Owner.LocalPosition = new Vector3(-6f, 0f, 0f);
        host.Frame();
        Assert.Equal(-1, tool.Contacts.Current);
        Assert.Equal(0, tool.Contacts.TouchingCount);
        Assert.Equal(-1, tool.Contacts.IndexOf(stranger.GetComponent<Collider2D>()));
        Assert.True(TargetContacts.IsNamed(stranger.GetComponent<Collider2D>(), "Stranger"));
    }

    private static SceneObject Target(SceneObject canvas, string name, float x)
    {
        var t = canvas.AddChild(name);
        t.LocalPosition = new Vector3(x, 0f, 0f);
        t.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);
        return t;
    }

    [Fact]
    public void The_hand_glides_at_its_speed_per_physics_step_and_stops_near_the_goal()
    {
        SceneObject anchor = null!, goal = null!;
        Component runner = null!;
        using var host = KitScene.Load((_, canvas) =>
        {
            anchor = canvas.AddChild("Hand");
            goal = canvas.AddChild("Bucket");
            goal.LocalPosition = new Vector3(3f, 0f, 0f);
            runner = anchor.AddComponent<KitTool>();
        });
        // The tool only lends the routine a component to run on. It is neither held nor returning,
        // so its own OnFrame moves nothing.
        runner.StartRoutine(TutorialHand.Glide(anchor, goal, 1f), "AnimateHand");
        host.Frames(25);
        Assert.Equal(0.5f, anchor.Position.X, 3);

        runner.StopRoutine("AnimateHand");
        host.Frames(5);
        Assert.Equal(0.5f, anchor.Position.X, 3);

        // Speed = the distance: the gesture takes about a second whatever its length.
        runner.StartRoutine(TutorialHand.Glide(anchor, goal, TutorialHand.Distance(anchor, goal)), "AnimateHand");
        // The remaining 2.5 units are also the speed, so a frame covers 0.05 and 49 frames at most
        // 2.45.
        host.Frames(49);
        Assert.True(TutorialHand.Distance(anchor, goal) <= TutorialHand.ArriveDistance);
        host.Frames(5);
        // The extra frames would be enough to reach the goal, so staying short of 3 shows that the
        // hand stops once it is within ArriveDistance.
        Assert.True(anchor.Position.X < 3f);
    }

    [Fact]
    public void A_show_routine_waits_while_the_game_holds_the_hand_back()
    {
        bool paused = true;
        int shown = 0;
        Component runner = null!;
        using var host = KitScene.Load((_, canvas) => runner = canvas.AddComponent<KitTool>());
        IEnumerator<Wait> Show()
        {
            // Each wait is passed on to the runner, so the condition is asked again whenever the
            // routine resumes.
            foreach (var w in TutorialHand.While(() => paused)) yield return w;
            yield return Wait.Seconds(0.5f);
            shown++;
        }
        runner.StartRoutine(Show(), "ShowHand");
        // Two seconds is far longer than the half-second delay, so a delay that ran on during the
        // pause would show up here.
        host.Run(2f);
        Assert.Equal(0, shown);
        paused = false;
        // The delay counts from the end of the pause: 0.4 seconds is too early, and 0.6 in total
        // is enough.
        host.Run(0.4f);
        Assert.Equal(0, shown);
        host.Run(0.2f);
        Assert.Equal(1, shown);
    }
}
