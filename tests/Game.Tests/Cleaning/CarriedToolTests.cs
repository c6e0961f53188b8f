using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Physics;
using BubbleReef.Game.Cleaning;
using static BubbleReef.Game.Tests.Cleaning.ToolTouchTests;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>
/// Each clean-up tool taken to its target and used there in one call, with no finger on the
/// screen (the way play with a switch will work it), and each tool's size after a trip through
/// the canvas while its pop-up was still growing.
/// </summary>
public class CarriedToolTests
{
    [Theory]
    [InlineData(Thing.Picker)]
    [InlineData(Thing.Vacuum)]
    [InlineData(Thing.Scanner)]
    [InlineData(Thing.Swallowed)]
    [InlineData(Thing.Scissors)]
    [InlineData(Thing.PuzzlePiece)]
    [InlineData(Thing.Feeder)]
    public void A_tool_carried_to_its_target_in_one_call_does_its_work_and_comes_home(Thing thing)
    {
        using var run = CleaningRun.Start();
        var obj = Bring(run, thing);
        var tool = obj.GetComponent<DragableObject>()!;
        var home = obj.LocalPosition;
        var target = FirstTarget(run, thing, obj);
        int netsBefore = run.Manager.NetsCut;

        Assert.True(tool.CarryTo(target));
        Assert.False(tool.CarryTo(target));
        Assert.True(run.Host.RunUntil(() => !tool.IsCarried, 20f), $"the {thing} is never let go");
        run.Host.Run(0.2f);

        AssertJobDone(run, thing, obj, target, netsBefore, home);
    }

    /// <summary>The first thing the tool works on: what a carry takes it to, and the first place it offers.</summary>
    internal static SceneObject FirstTarget(CleaningRun run, Thing thing, SceneObject tool) => thing switch
    {
        Thing.Picker => run.Picker.targets[0],
        Thing.Vacuum => run.Vacuum.targets[0],
        Thing.Scanner => run.Scanner.targets[0],
        Thing.Swallowed => run.Bin,
        Thing.Scissors => run.Scissors.targets.Find(n => n.GetComponent<Collider2D>() is { Enabled: true })!,
        Thing.PuzzlePiece => run.PuzzlePart(CleaningPopUpBuilder.BoardName).FindChild(tool.Name)!,
        _ => run.Host.Get(Feader.FeadingPlaceName),
    };

    /// <summary>The tool did its job on the target, and a tool that stays in the tray is home again.</summary>
    internal static void AssertJobDone(CleaningRun run, Thing thing, SceneObject obj, SceneObject target, int netsBefore, Vector3 home)
    {
        switch (thing)
        {
            case Thing.Picker: Assert.False(target.ActiveSelf, "the trash is not in the bin"); break;
            case Thing.Vacuum: Assert.False(target.GetComponent<Collider2D>()!.Enabled, "the stain is not clean"); break;
            case Thing.Scanner: Assert.Same(target, run.Scanner.Target); break;
            case Thing.Swallowed: Assert.False(obj.ActiveSelf, "the swallowed thing is not thrown away"); break;
            case Thing.Scissors: Assert.Equal(netsBefore + 1, run.Manager.NetsCut); break;
            case Thing.PuzzlePiece: Assert.Same(target, obj.Parent); break;
            default: Assert.True(run.Feeder.FedSeconds >= run.Feeder.feadingTime, "the fish are not fed"); break;
        }
        if (thing is Thing.Picker or Thing.Vacuum or Thing.Scissors or Thing.Feeder)
        {
            var tool = obj.GetComponent<DragableObject>()!;
            Assert.Same(tool.HomeParent, obj.Parent);
            Assert.Equal(home, obj.LocalPosition);
        }
    }

    [Theory]
    [InlineData(Thing.Swallowed, false)]
    [InlineData(Thing.Swallowed, true)]
    [InlineData(Thing.PuzzlePiece, false)]
    [InlineData(Thing.PuzzlePiece, true)]
    public void A_tool_grabbed_while_its_pop_up_still_grows_comes_home_at_its_own_size(Thing thing, bool letGoWhileGrowing)
    {
        using var run = CleaningRun.Start();
        SceneObject obj;
        if (thing == Thing.PuzzlePiece)
        {
            run.SkipPhase();
            run.SkipPhase();
            run.Host.Run(0.6f);
            run.Host.Tap(run.Manager.puzzle!.Owner);
            obj = run.PuzzlePart(CleaningPopUpBuilder.PiecesName).GetChild(0);
        }
        else
        {
            run.SkipPhase();
            run.Host.Run(0.6f);
            run.Grab(run.Scanner);
            run.CarryTo(run.Scanner.targets[0]);
            run.Release();
            obj = run.Swallowed.Owner;
            run.Host.RunUntil(() => obj.ActiveInHierarchy, 5f);
        }
        // A few frames into the pop-up's opening: it is still small.
        run.Host.Frames(4);
        var own = obj.LocalScale;
        Assert.True(obj.Parent!.LossyScale.X < 0.95f, $"the pop-up is already grown ({obj.Parent.LossyScale.X})");

        run.Grab(obj.GetComponent<DragableObject>()!);
        run.CarryToCanvas(960f, 300f, letGoWhileGrowing ? 0.02f : 0.2f);
        if (!letGoWhileGrowing) run.Host.Run(1f);
        var slot = run.PuzzlePart(CleaningPopUpBuilder.BoardName)?.FindChild(obj.Name);
        bool placed = thing == Thing.PuzzlePiece && !letGoWhileGrowing;
        if (placed) run.CarryTo(slot!);
        run.Release();
        run.Host.Run(1f);

        // Home at the size it has in its pop-up, or in its slot for good at its held size.
        if (placed)
        {
            Assert.Same(slot, obj.Parent);
            own = obj.GetComponent<DragableObject>()!.scaleVector;
        }
        Assert.Equal(own, obj.LocalScale);
    }
}
