using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Game.Common.Swimming;
using BubbleReef.Game.Common.Tools;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;

namespace BubbleReef.Game.Tests.Decoration;

/// <summary>
/// A fish and a decoration taken where they go in one call, with no finger on the screen (the way
/// play with a switch works them): a fish to the bin or about the tank, a piece about the tank.
/// </summary>
public class CarriedPieceTests
{
    // Canvas units: the last step before a carry lets go, seen from the frame before.
    private const float ArrivedDistance = 3f * DraggableTool.CaughtUpDistance;

    private static float CanvasDistance(DecorationRun run, SceneObject a, SceneObject b)
    {
        var camera = run.Host.Runtime.Camera;
        return Vector2.Distance(camera.ScreenToCanvas(camera.WorldToScreen(a.Position)), camera.ScreenToCanvas(camera.WorldToScreen(b.Position)));
    }

    /// <summary>
    /// Runs until the carry lets go; returns how near the carried thing came to the target on its
    /// way, seen between frames (it is let go within the frame it arrives, a step nearer).
    /// </summary>
    private static float RunCarry(DecorationRun run, DraggableTool tool, SceneObject target)
    {
        float nearest = float.MaxValue;
        for (float t = 0f; tool.IsCarried; t += run.Host.FrameSeconds)
        {
            Assert.True(t < 10f, "the carry never lets go");
            run.Host.Frame();
            if (!tool.Owner.IsDestroyed) nearest = MathF.Min(nearest, CanvasDistance(run, tool.Owner, target));
        }
        run.Host.Frame();
        return nearest;
    }

    [Fact]
    public void A_fish_carried_to_the_bin_is_thrown_away_and_uncounted()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(2);
        run.TapFishButton(2);
        var fish = run.Fish()[0];

        Assert.True(fish.CarryTo(run.Bin));
        Assert.False(fish.CarryTo(run.Bin));
        RunCarry(run, fish, run.Bin);

        Assert.True(fish.Owner.IsDestroyed);
        Assert.Equal(1, GlobalVariables.fishIndexes[2]);
        Assert.Single(run.Fish());
        Assert.Equal(FishDragScript.BinShrinkState, run.Bin.GetComponent<Engine.Animation.AnimationController>()!.CurrentStateName);
    }

    [Fact]
    public void A_fish_carried_about_the_tank_goes_there_then_jumps_back_to_its_first_spot_and_swims_on()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(5);
        var fish = run.Fish()[0];
        var swim = fish.GetComponent<ObjectMovementScript>()!;
        var place = run.Manager.decoPlaceHolders[0];

        Assert.True(fish.CarryTo(place));
        Assert.InRange(RunCarry(run, fish, place), 0f, ArrivedDistance);

        Assert.False(fish.Owner.IsDestroyed);
        Assert.Same(run.Tank, fish.Owner.Parent);
        Assert.True(swim.Enabled);
        Assert.Equal(1, GlobalVariables.fishIndexes[5]);
        // Put back on its spot, and swum a step or two since.
        Assert.InRange((fish.Owner.LocalPosition - swim.spawnPosition).Length(), 0f, 15f);
    }

    [Fact]
    public void A_piece_carried_about_the_tank_goes_there_and_glides_back_onto_its_spot_at_its_own_size()
    {
        using var run = DecorationRun.Start();
        var spot = run.Manager.decoPlaceHolders[0];
        var drag = spot.GetComponent<DecorationScript>()!;
        var place = run.Manager.decoPlaceHolders[^1];
        // An empty spot has nothing to carry.
        Assert.False(drag.CarryTo(place));

        run.TapDecoButton(0);
        var home = spot.LocalPosition;
        Assert.True(drag.CarryTo(place));
        Assert.InRange(RunCarry(run, drag, place), 0f, ArrivedDistance);
        Assert.True(run.Host.RunUntil(() => !drag.returningToStartPosition, 5f), "the piece never settles");

        Assert.Equal(GlideHome.Goal(home), spot.LocalPosition);
        Assert.Equal(Vector3.One, spot.LocalScale);
        Assert.False(drag.isHoldingItem);
    }

    [Fact]
    public void The_lessons_fish_carried_to_the_bin_ends_the_lesson_as_a_finger_would()
    {
        using var run = DecorationRun.Start(tutorial: true);
        run.TapFishButton(0);
        run.Host.Run(1.1f);
        var fish = run.Fish()[0];

        Assert.True(fish.CarryTo(run.Bin));
        RunCarry(run, fish, run.Bin);

        Assert.True(fish.Owner.IsDestroyed);
        Assert.True(GlobalVariables.decoTutorialShown);
        Assert.Equal(0, run.CountedFish);
    }
}
