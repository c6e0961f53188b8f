/*
 * Works the clean-up through the choice cursor, which keeps a ring on one thing at a time and
 * remembers the tool being held. A job takes two choices: the first makes the tool the held one
 * and offers its places, the second sends it to the place chosen, after which it works by itself.
 * Choose hides how each way of playing moves the ring and confirms, so the same checks serve them
 * all. Use must run after the scene has started, because it changes the live PlayWays instance,
 * and before the first choice.
 */
using System.Numerics;
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Game.Cleaning;
using BubbleReef.Game.Parents;
using BubbleReef.Game.Shell;
using static BubbleReef.Game.Tests.Cleaning.ToolTouchTests;

namespace BubbleReef.Game.Tests.Cleaning;

/// <summary>
/// The clean-up played without a precise finger: keys, one switch scanning on the clock, two
/// switches, a pad, and a finger that taps a tool and then its place. Each tool is chosen, offers
/// what it still has work on, and is carried to the place chosen.
/// </summary>
public sealed class ChoosingTheReefTests
{
    /// <summary>
    /// Pad and Stick differ only in how the ring is moved, and both confirm with the A button. Tap
    /// does not move the ring at all.
    /// </summary>
    public enum Way { Keys, OneSwitch, TwoSwitches, Pad, Stick, Tap }

    private static ChoiceCursor Cursor(CleaningRun run) => run.Host.Runtime.GetSystem<ChoiceCursor>();

    /// <summary>
    /// Gives the names in the order the ring visits them, as the cursor reports it at this moment.
    /// </summary>
    private static List<string> Order(CleaningRun run)
    {
        var order = new List<SceneObject>();
        Cursor(run).GetOrder(order);
        return order.Select(o => o.Name).ToList();
    }

    private static string? Ringed(CleaningRun run) => Cursor(run).Ringed?.Name;

    private static void Use(Way way)
    {
        var ways = PlayWays.Instance!;
        // Only the two switch ways have a setting of their own. Pad, Stick and Tap run under the
        // Keys setting, and Tap is told apart by the flag set below.
        ways.SetSwitchWay(way switch { Way.OneSwitch => ChoiceWay.OneSwitch, Way.TwoSwitches => ChoiceWay.TwoSwitches, _ => ChoiceWay.Keys });
        ways.SetScanMilliseconds(1000);
        ways.SetTapInsteadOfDrag(way == Way.Tap);
    }

    /// <summary>Brings the ring to the thing the way a child would, and chooses it.</summary>
    private static void Choose(CleaningRun run, Way way, SceneObject thing)
    {
        var input = run.Host.Runtime.Input;
        if (way == Way.Tap)
        {
            run.Host.Tap(thing);
            return;
        }
        // Takes no step if the ring is already there. The limit of 40 makes a thing that is never
        // offered fail at the check below instead of looping for ever. For one switch that is 40
        // waits of half a second, 20 seconds in all, or about 20 moves at one move a second.
        for (int i = 0; i < 40 && Cursor(run).Ringed != thing; i++)
        {
            switch (way)
            {
                case Way.OneSwitch:
                    // Nothing pressed: the ring comes round by itself.
                    run.Host.Run(0.5f);
                    break;
                case Way.TwoSwitches: run.Host.KeyTap(Key.Space); break;
                case Way.Pad:
                    input.TapPadButton(PadButton.Down);
                    run.Host.Frame();
                    break;
                case Way.Stick:
                    input.SetPadStick(new Vector2(1f, 0f));
                    run.Host.Frame();
                    // The stick returns to the centre for a frame, so that the next turn of the
                    // loop is a new push and not the same one still held.
                    input.SetPadStick(Vector2.Zero);
                    run.Host.Frame();
                    break;
                default: run.Host.KeyTap(Key.Tab); break;
            }
        }
        Assert.Same(thing, Cursor(run).Ringed);
        if (way is Way.Pad or Way.Stick)
        {
            input.TapPadButton(PadButton.A);
            run.Host.Frame();
        }
        else run.Host.KeyTap(way == Way.TwoSwitches ? Key.Enter : Key.Space);
    }

    /// <summary>
    /// Keys is tried with all seven tools, while the other ways take between one and four of them.
    /// </summary>
    public static TheoryData<Way, Thing> Jobs => new()
    {
        { Way.Keys, Thing.Picker },
        { Way.Keys, Thing.Vacuum },
        { Way.Keys, Thing.Scanner },
        { Way.Keys, Thing.Swallowed },
        { Way.Keys, Thing.Scissors },
        { Way.Keys, Thing.PuzzlePiece },
        { Way.Keys, Thing.Feeder },
        { Way.OneSwitch, Thing.Picker },
        { Way.OneSwitch, Thing.PuzzlePiece },
        { Way.TwoSwitches, Thing.Vacuum },
        { Way.TwoSwitches, Thing.Swallowed },
        { Way.Pad, Thing.Scanner },
        { Way.Stick, Thing.Feeder },
        { Way.Tap, Thing.Picker },
        { Way.Tap, Thing.Scissors },
        { Way.Tap, Thing.Swallowed },
        { Way.Tap, Thing.PuzzlePiece },
    };

    [Theory]
    [MemberData(nameof(Jobs))]
    public void A_tool_chosen_offers_its_work_and_the_place_chosen_gets_the_job_done(Way way, Thing thing)
    {
        using var run = CleaningRun.Start();
        var obj = Bring(run, thing);
        Use(way);
        var tool = obj.GetComponent<DragableObject>()!;
        // Home and the net count are read before anything is chosen, because the final check
        // compares against them.
        var home = obj.LocalPosition;
        var target = CarriedToolTests.FirstTarget(run, thing, obj);
        int netsBefore = run.Manager.NetsCut;

        Choose(run, way, obj);
        Assert.Same(obj, Cursor(run).Holding);
        // After a tap the ring stays on the tool, while in the other ways it moves straight to the
        // first place offered.
        Assert.Same(way == Way.Tap ? obj : target, Cursor(run).Ringed);
        Assert.True(obj.Parent == tool.HomeParent, "choosing a tool does not carry it yet");

        Choose(run, way, target);
        Assert.Null(Cursor(run).Holding);
        Assert.True(run.Host.RunUntil(() => !tool.IsAtWork, 20f), $"the {thing} never gets its job done");
        run.Host.Run(0.2f);
        CarriedToolTests.AssertJobDone(run, thing, obj, target, netsBefore, home);
    }

    [Theory]
    [InlineData(Way.Keys)]
    [InlineData(Way.Pad)]
    public void Back_puts_a_chosen_tool_down_with_the_ring_on_it_and_nothing_done(Way way)
    {
        using var run = CleaningRun.Start();
        Use(way);
        Choose(run, way, run.Vacuum.Owner);
        // A held tool's places come first, then the tool itself and home. The picker is not
        // offered while the vacuum is held.
        Assert.Equal(["OilStain0", "OilStain1", "OilStain2", "Vacuum", "HomeButton"], Order(run));

        if (way == Way.Pad) run.Host.Runtime.Input.TapPadButton(PadButton.B);
        else run.Host.Runtime.Input.TapKey(Key.Escape);
        run.Host.Run(1f);
        Assert.Null(Cursor(run).Holding);
        Assert.Equal("Vacuum", Ringed(run));
        Assert.True(run.Vacuum.IsHome);
        // Full opacity means that no stain has begun to fade.
        Assert.All(run.Vacuum.targets, s => Assert.Equal(1f, s.GetComponent<Engine.UI.Image>()!.Color.W));
        // The back press was used up in putting the tool down, so it did not also leave the scene.
        Assert.Equal(SceneNames.Cleaning, run.Host.SceneName);
    }

    [Fact]
    public void The_picker_sent_to_a_far_piece_takes_that_one_and_none_it_passes_on_its_way()
    {
        using var run = CleaningRun.Start();
        var pieces = run.Picker.targets;
        // From the tray to the shoe the way passes over the tyre.
        var shoe = pieces.Find(p => p.Parent!.Name == "shoe")!;
        // The pieces share one name, so they are told apart by the name of their parent.
        var tyre = pieces.Find(p => p.Parent!.Name == "tyre")!;
        Choose(run, Way.Keys, run.Picker.Owner);
        Choose(run, Way.Keys, shoe);
        Assert.True(run.Host.RunUntil(() => !run.Picker.IsAtWork, 20f));
        Assert.False(shoe.ActiveSelf, "the shoe chosen is not in the bin");
        Assert.True(tyre.ActiveSelf, "the tyre on the way was taken instead");
    }

    [Fact]
    public void The_whole_reef_is_cleaned_with_enter_alone_after_the_first_key_and_the_ring_never_waits_on_home()
    {
        using var run = CleaningRun.Start();
        var host = run.Host;
        void Wait(Func<bool> done, string what) => Assert.True(host.RunUntil(done, 20f), what);
        // Checks the ring before each press, which proves that the game moved it there, since no
        // other key is pressed between.
        void Enter(string ringed)
        {
            Assert.Equal(ringed, Ringed(run));
            host.KeyTap(Key.Enter);
        }

        Assert.Equal(["TrashPicker", "Vacuum", "HomeButton"], Order(run));
        // This one key brings the ring out, and it lands on the picker, as the first Enter in the
        // loop checks.
        host.KeyTap(Key.Tab);
        for (int i = 0; i < run.Picker.targets.Count; i++)
        {
            Enter("TrashPicker");
            Enter("Trash");
            // Carried, the picker keeps the ring and the vacuum waits.
            Assert.Equal(["TrashPicker", "HomeButton"], Order(run));
            Wait(() => !run.Picker.IsAtWork, "the picker never comes back");
        }
        // The picker is done: the ring goes on to the vacuum.
        Wait(() => Ringed(run) == "Vacuum", "the ring does not go on to the vacuum");
        foreach (var stain in run.Vacuum.targets)
        {
            Enter("Vacuum");
            Enter(stain.Name);
            Wait(() => !run.Vacuum.IsAtWork, "the vacuum never comes back");
        }

        // The next stage's tools take the ring from home.
        Wait(() => Ringed(run) == "Rentgen", "the ring does not go on to the scanner");
        foreach (var creature in run.Scanner.targets)
        {
            Enter("Rentgen");
            Enter(creature.Name);
            // Both are needed: the pop-up must be open, and the ring must have moved into it,
            // before Enter is pressed.
            Wait(() => run.Swallowed.Owner.ActiveInHierarchy && Ringed(run) == CleaningPopUpBuilder.SwallowedName, "no X-ray with the swallowed thing ringed");
            Assert.Equal([CleaningPopUpBuilder.SwallowedName, "ButtonExit", "HomeButton"], Order(run));
            Enter(CleaningPopUpBuilder.SwallowedName);
            Enter(CleaningToolsBuilder.BinName);
            // Either name will do, but the scanner must also be back from work. The ring returns
            // to the scanner while creatures remain and goes to the scissors after the last one.
            Wait(() => Ringed(run) is "Rentgen" or "Scissors" && !run.Scanner.IsAtWork, "the ring does not come back to the tray");
        }
        foreach (var net in run.Scissors.targets)
        {
            // Nets come on one after another, so the ring could not offer this one any sooner.
            Wait(() => net.GetComponent<Engine.Physics.Collider2D>()!.Enabled, "the next net is never on");
            Enter("Scissors");
            Enter(net.Name);
            Wait(() => !run.Scissors.IsAtWork, "the scissors never come back");
        }

        Wait(() => Ringed(run) == "PuzzleButton", "the ring does not go on to the puzzle");
        Enter("PuzzleButton");
        var waiting = run.PuzzlePart(CleaningPopUpBuilder.PiecesName);
        for (int i = 0; i < 4; i++)
        {
            Wait(() => Cursor(run).Ringed is { } r && r.Parent == waiting, "no waiting piece is ringed");
            var piece = Cursor(run).Ringed!;
            Enter(piece.Name);
            // A piece and its slot have the same name, so the parent is what shows that the ring
            // has moved from the waiting piece to the board.
            Assert.Equal(CleaningPopUpBuilder.BoardName, Cursor(run).Ringed!.Parent!.Name);
            Enter(piece.Name);
            Wait(() => !piece.GetComponent<PuzzlePiece>()!.IsAtWork, "the piece never lands");
        }

        Wait(() => Ringed(run) == "Feader", "the ring does not go on to the feeder");
        Enter("Feader");
        Enter(Feader.FeadingPlaceName);
        Wait(() => run.Done.ActiveInHierarchy, "no done button");
        // The ring may rest on something else that is still offered, so Tab is allowed to take it
        // to the done button. Resting on home is what must not happen.
        Wait(() => Order(run).Contains(CleaningToolsBuilder.DoneButtonName) && Ringed(run) != "HomeButton", "the ring waits on home");
        while (Ringed(run) != CleaningToolsBuilder.DoneButtonName) host.KeyTap(Key.Tab);
        Enter(CleaningToolsBuilder.DoneButtonName);
        Wait(() => host.SceneName == SceneNames.MainScene, "the done button does not take the child to the menu");
    }
}
