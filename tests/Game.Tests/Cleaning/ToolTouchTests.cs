/*
 * Checks the touch response shared by the draggable things of the reef: the lift and sound on a
 * press, the wiggle after a tap, and the clean return to rest. Bring plays a fresh CleaningRun
 * forward until the wanted thing is out, and the tests then press, hold, release or pause and
 * compare its local position and rotation with those noted before. The last test stands apart: it
 * walks the whole canvas and measures every graphic that takes a touch.
 */
using System.Numerics;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Common.Tools;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>Every thing the child drags on the reef answers a touch: a lift and a sound on the press, a wiggle on a tap.</summary>
public class ToolTouchTests
{
    public enum Thing { Picker, Vacuum, Scanner, Scissors, Feeder, Swallowed, PuzzlePiece }

    /// <summary>Brings the thing out (its stage, its pop-up) and gives it back.</summary>
    internal static SceneObject Bring(CleaningRun run, Thing thing)
    {
        switch (thing)
        {
            case Thing.Picker: return run.Picker.Owner;
            case Thing.Vacuum: return run.Vacuum.Owner;
            // Both tools belong to the stage after the first skip, so they share its steps; the
            // 0.6 s lets them come to rest before a test notes their home position.
            case Thing.Scanner:
            case Thing.Scissors:
                run.SkipPhase();
                run.Host.Run(0.6f);
                return thing == Thing.Scanner ? run.Scanner.Owner : run.Scissors.Owner;
            // The swallowed thing comes out only through a scan, so a creature is scanned first;
            // 2.5 s covers the glide and the scan.
            case Thing.Swallowed:
                run.SkipPhase();
                run.Host.Run(0.6f);
                run.Grab(run.Scanner);
                run.CarryTo(run.Scanner.targets[0]);
                run.Release();
                run.Host.Run(2.5f);
                return run.Swallowed.Owner;
            case Thing.PuzzlePiece:
                run.SkipPhase();
                run.SkipPhase();
                run.Host.Run(0.6f);
                run.Host.Tap(run.Manager.puzzle!.Owner);
                run.Host.Run(0.6f);
                return run.PuzzlePart(CleaningPopUpBuilder.PiecesName).GetChild(0);
            // The feeder, which is reached only by solving the puzzle.
            default:
                run.SkipPhase();
                run.SkipPhase();
                run.Host.Run(0.6f);
                run.SolvePuzzle();
                return run.Feeder.Owner;
        }
    }

    /// <summary>
    /// Tests compare this count before and after a touch, since getting a thing out may already
    /// have played the same sound. The sound's source must exist.
    /// </summary>
    private static int Played(CleaningRun run, string sound) => run.Sounds.Source(sound)!.PlayCount;

    [Theory]
    [InlineData(Thing.Picker)]
    [InlineData(Thing.Vacuum)]
    [InlineData(Thing.Scanner)]
    [InlineData(Thing.Scissors)]
    [InlineData(Thing.Feeder)]
    [InlineData(Thing.Swallowed)]
    [InlineData(Thing.PuzzlePiece)]
    public void A_press_lifts_and_sounds_at_once_and_a_tap_wiggles_the_thing_in_place_with_a_sound(Thing thing)
    {
        using var run = CleaningRun.Start();
        var obj = Bring(run, thing);
        // Noted after Bring and before the press, so they hold the true resting pose, not a lifted
        // one.
        var rest = obj.LocalRotation;
        var home = obj.LocalPosition;
        int presses = Played(run, ToolWiggle.PressSound), wiggles = Played(run, ToolWiggle.WiggleSound);

        run.Host.Press(obj);
        Assert.Equal(presses + 1, Played(run, ToolWiggle.PressSound));
        Assert.Equal(home + new Vector3(0f, DragableObject.PressLift, 0f), obj.LocalPosition);
        // Held still, it stays lifted and quiet until the finger goes.
        run.Host.Frames(10);
        Assert.Equal(home + new Vector3(0f, DragableObject.PressLift, 0f), obj.LocalPosition);
        run.Host.Release();
        Assert.Equal(home, obj.LocalPosition);
        var wiggle = obj.GetComponent<ToolWiggle>()!;
        Assert.True(wiggle.IsWiggling, $"the {thing} does not wiggle when tapped");
        // A few frames in, so the wiggle has turned the thing away from rest by the time the
        // rotations are compared.
        run.Host.Frames(3);
        Assert.NotEqual(rest, obj.LocalRotation);
        Assert.Equal(wiggles + 1, Played(run, ToolWiggle.WiggleSound));

        run.Host.Run(ToolWiggle.Seconds + 0.1f);
        // Compared without tolerance: the wiggle has to put back the exact rotation it began with,
        // or repeated taps would let the thing drift.
        Assert.Equal(rest, obj.LocalRotation);
        Assert.Equal(home, obj.LocalPosition);
    }

    [Fact]
    public void A_finished_tool_is_not_lifted_and_a_pause_puts_a_lifted_one_down()
    {
        using var run = CleaningRun.Start();
        var vac = run.Vacuum.Owner;
        var home = vac.LocalPosition;
        run.Host.Press(vac);
        Assert.True(run.Vacuum.IsLifted);
        run.Host.Pause();
        // A frame is run while paused, and the finger is still down after the resume; the tool
        // must stay down all the same.
        run.Host.Frame();
        run.Host.Resume();
        Assert.False(run.Vacuum.IsLifted);
        Assert.Equal(home, vac.LocalPosition);
        run.Host.Release();

        run.TossAllTrash();
        run.Host.Run(0.6f);
        var picker = run.Picker.Owner;
        // Noted again for the picker, once the change of stage has had 0.6 s to settle.
        home = picker.LocalPosition;
        run.Host.Press(picker);
        Assert.Equal(home, picker.LocalPosition);
        run.Host.Release();
    }

    [Fact]
    public void A_tool_picked_up_while_it_wiggles_is_carried_straight_and_the_feeder_tips_back_level()
    {
        using var run = CleaningRun.Start();
        var feeder = Bring(run, Thing.Feeder);
        var can = feeder.GetChild(0);
        run.Host.Press(feeder);
        run.Host.Release();
        run.Host.Frames(4);
        Assert.True(feeder.GetComponent<ToolWiggle>()!.IsWiggling);

        // Picked up and let go again before the wiggle would have ended.
        run.Grab(run.Feeder);
        // The grab must end the wiggle at once and level the feeder, or it would be carried at
        // whatever tilt the wiggle had reached.
        Assert.Equal(Quaternion.Identity, feeder.LocalRotation);
        run.CarryToCanvas(900f, 500f, 0.1f);
        run.Release();
        // Long enough for the interrupted wiggle to have run out, so one that carried on after the
        // release would show here.
        run.Host.Run(ToolWiggle.Seconds);
        Assert.Equal(Quaternion.Identity, feeder.LocalRotation);
        // The dot product of two rotations is the cosine of half the angle between them, so
        // 0.99999 allows about half a degree.
        Assert.True(Quaternion.Dot(Quaternion.Identity, can.Rotation) > 0.99999f, "the can is left tipped");
    }

    [Fact]
    public void Every_tap_area_of_the_clean_up_is_at_least_100_by_100()
    {
        using var run = CleaningRun.Start();
        var canvas = run.Host.Get("Canvas");
        var small = new List<string>();
        var seen = 0;
        Walk(canvas);
        // Guards against a walk that finds nothing, which would leave the list of small areas
        // empty and pass.
        Assert.True(seen > 10);
        Assert.Empty(small);

        // Goes down through all children without asking whether they are active, so closed pop-ups
        // are measured too. Offenders are collected, not asserted one by one, so a failure lists
        // them all.
        void Walk(SceneObject obj)
        {
            // What a finger can touch: an image or a button that takes a touch (the pop-ups' too, shown or not).
            if (obj.GetComponent<Graphic>() is { RaycastTarget: true } graphic && TakesTouch(obj))
            {
                seen++;
                var size = SizeOnCanvas(obj, graphic);
                // The 0.1 below 100 absorbs rounding from the matrix arithmetic.
                if (size.X < 99.9f || size.Y < 99.9f) small.Add($"{obj.Path} {size.X:0} x {size.Y:0}");
            }
            for (int i = 0; i < obj.ChildCount; i++) Walk(obj.GetChild(i));
        }
    }

    /// <summary>
    /// Looks at the object's own components only; a graphic whose parent handles the touch is not
    /// counted.
    /// </summary>
    private static bool TakesTouch(SceneObject obj)
    {
        foreach (var c in obj.Components)
            if (c is Engine.Events.IPressHandler or Engine.Events.IClickHandler or Engine.Events.IDragBeginHandler) return true;
        return false;
    }

    /// <summary>
    /// The length of a matrix row is the scale along that axis whatever the rotation, and dividing
    /// by the canvas's own scale turns world size into canvas units. A rect 50 wide at world scale
    /// 0.02 on a canvas scaled 0.01 gives 50 * 0.02 / 0.01 = 100. The canvas's X scale is used for
    /// both axes, so it must be scaled evenly.
    /// </summary>
    private static Vector2 SizeOnCanvas(SceneObject obj, Graphic graphic)
    {
        var rect = graphic.LocalRect;
        var m = obj.WorldMatrix;
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        var canvasScale = obj.Scene!.Find("Canvas", true)!.WorldMatrix;
        float cx = new Vector2(canvasScale.M11, canvasScale.M12).Length();
        return new Vector2(rect.Z * sx / cx, rect.W * sy / cx);
    }
}
