/*
 * Plays the aquarium through the ChoiceCursor, which rings one object at a time and holds the one
 * chosen until a target is picked for it. The helpers turn a Way into key or pad taps, step the
 * ring to a wanted object and choose it. The tests then follow the effect into the game: the order
 * offered, the counts in GlobalVariables, and fish carried to the bin. A carry takes time, so
 * those tests run the host until the fish is destroyed before they read the count.
 */
using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Engine.UI;
using BubbleReef.Game.Decoration;
using BubbleReef.Game.Shell;
using BubbleReef.Game.Shell.Scenes;

namespace BubbleReef.Game.Tests.Decoration;

/// <summary>The aquarium played without a finger: keys, one switch on its clock, two switches, a pad, and tap instead of drag.</summary>
public sealed class ChoosingTheTankTests
{
    private static ChoiceCursor Cursor(DecorationRun run) => run.Host.Runtime.GetSystem<ChoiceCursor>();

    /// <summary>
    /// GetOrder fills the list it is given; names are returned so that a failed assertion can print
    /// the order.
    /// </summary>
    private static List<string> Order(DecorationRun run)
    {
        var order = new List<SceneObject>();
        Cursor(run).GetOrder(order);
        return order.Select(o => o.Name).ToList();
    }

    /// <summary>
    /// The input that steps and the one that chooses: Tab and Enter for Keys, Space and Enter for
    /// TwoSwitches, Right and A for Pad.
    /// </summary>
    public enum Way { Keys, TwoSwitches, Pad }

    private static void Step(DecorationRun run, Way way)
    {
        if (way == Way.Pad) run.Host.Runtime.Input.TapPadButton(PadButton.Right);
        else run.Host.Runtime.Input.TapKey(way == Way.TwoSwitches ? Key.Space : Key.Tab);
        // The tap is only queued as input; a frame has to run before the ring is looked at again.
        run.Host.Frame();
    }

    private static void Choose(DecorationRun run, Way way)
    {
        if (way == Way.Pad) run.Host.Runtime.Input.TapPadButton(PadButton.A);
        else run.Host.Runtime.Input.TapKey(Key.Enter);
        run.Host.Frame();
    }

    private static void StepTo(DecorationRun run, Way way, Func<SceneObject, bool> which, string what)
    {
        // Takes no step if the ring is already there, and counts a missing ring as not there. The
        // limit of 80 turns an object that is never reached into a failure instead of an endless
        // loop.
        for (int i = 0; i < 80 && (Cursor(run).Ringed is not { } r || !which(r)); i++) Step(run, way);
        // The loop may also end by running out of steps, so the ring is checked once more.
        Assert.True(Cursor(run).Ringed is { } ringed && which(ringed), "the ring never came to " + what + "; order: " + string.Join(", ", Order(run)));
    }

    /// <summary>
    /// True when the button's full width lies within the list's view, with one unit of slack at
    /// either side; height is not looked at.
    /// </summary>
    private static bool InView(SceneObject button)
    {
        // The view is the button's grandparent, and the button's centre is brought into its local
        // space so that scrolling is accounted for.
        var view = button.Parent!.Parent!;
        var at = view.Rect().ScreenToLocal(button.Scene!.Runtime.Camera.WorldToScreen(button.Rect().WorldCenter));
        var r = view.Rect().Rect;
        return at.X - DecorationData.ButtonSize * 0.5f >= r.X - 1f && at.X + DecorationData.ButtonSize * 0.5f <= r.X + r.Z + 1f;
    }

    [Fact]
    public void The_order_is_the_buttons_then_the_pieces_then_the_fish_as_they_came_and_home_last()
    {
        using var run = DecorationRun.Start();
        run.TapFishButton(4);
        run.TapFishButton(1);
        run.TapDecoButton(0);
        run.Host.Run(3f);                       // the fish swim about: their places in the order stay
        var order = Order(run);

        // Names count from one and the tap helpers from zero: TapFishButton(4) gives Fish5. It was
        // tapped before TapFishButton(1), so Fish5 must come before Fish2 although its number is
        // higher.
        int fishButton = order.IndexOf("FishButton20"), decoButton = order.IndexOf("DecoButton1"), piece = order.IndexOf("PlaceHolder1");
        int first = order.IndexOf("Fish5"), second = order.IndexOf("Fish2");
        Assert.True(fishButton < decoButton && decoButton < piece && piece < first && first < second, string.Join(", ", order));
        Assert.Equal(HomeButton.Name, order[^1]);
        // Empty spots are places to take things to, not things to choose.
        Assert.DoesNotContain("PlaceHolder2", order);
    }

    [Theory]
    [InlineData(Way.Keys)]
    [InlineData(Way.TwoSwitches)]
    [InlineData(Way.Pad)]
    public void A_fish_button_out_of_sight_scrolls_into_view_adds_its_fish_and_the_fish_goes_to_the_bin(Way way)
    {
        using var run = DecorationRun.Start();
        // Set before the first step, since Space is the stepping key only for this way; the other
        // two keep the cursor's own setting.
        if (way == Way.TwoSwitches) Cursor(run).Way = ChoiceWay.TwoSwitches;
        var far = run.Host.Get("FishButton17");
        Assert.False(InView(far));

        StepTo(run, way, o => o == far, far.Name);
        // The list needs a moment to scroll after the ring lands on the button.
        run.Host.Run(0.6f);
        Assert.True(InView(far), "the list did not bring the ringed button into view");
        Choose(run, way);
        run.Host.Run(0.5f);
        // FishButton17 adds to index 16.
        Assert.Equal(1, GlobalVariables.fishIndexes[16]);

        var fish = Assert.Single(run.Fish());
        StepTo(run, way, o => o == fish.Owner, "the new fish");
        Choose(run, way);
        // The fish offers the bin first; choosing it carries the fish there, and it is thrown away.
        Assert.Same(fish.Owner, Cursor(run).Holding);
        Assert.Equal(FishDragScript.BinName, Cursor(run).Ringed?.Name);
        Choose(run, way);
        Assert.True(run.Host.RunUntil(() => fish.Owner.IsDestroyed, 5f), "the fish never reached the bin");
        Assert.Equal(0, GlobalVariables.fishIndexes[16]);
        Assert.Empty(run.Fish());
    }

    [Fact]
    public void Back_puts_a_chosen_piece_down_where_it_stands_and_leaves_the_room_alone()
    {
        using var run = DecorationRun.Start();
        run.TapDecoButton(0);
        var spot = run.Manager.decoPlaceHolders[0];
        var home = spot.LocalPosition;
        StepTo(run, Way.Pad, o => o == spot, "the piece");
        Choose(run, Way.Pad);
        // Its places are the other spots; the piece itself and home come after them.
        var offered = Order(run);
        Assert.Equal(["PlaceHolder2", "PlaceHolder3", "PlaceHolder4", "PlaceHolder5", "PlaceHolder1", HomeButton.Name], offered);

        run.Host.Runtime.Input.TapPadButton(PadButton.B);
        run.Host.Run(0.5f);
        Assert.Null(Cursor(run).Holding);
        // The same button must not also leave for the menu while a piece is held.
        Assert.Equal(SceneNames.Decoration, run.Host.SceneName);
        Assert.Equal(home, spot.LocalPosition);
    }

    [Fact]
    public void One_switch_steps_by_itself_on_its_clock_and_any_switch_puts_the_ringed_piece_in_the_tank()
    {
        using var run = DecorationRun.Start();
        var cursor = Cursor(run);
        cursor.Way = ChoiceWay.OneSwitch;
        cursor.ScanSeconds = 1f;
        // The ring is read only after a frame has run under the new way and pace.
        run.Host.Frame();
        var first = cursor.Ringed;
        Assert.NotNull(first);
        run.Host.Run(0.9f);
        Assert.Same(first, cursor.Ringed);      // not before its time
        // 0.9 and 0.2 seconds make 1.1, just past the one-second step.
        run.Host.Run(0.2f);
        Assert.NotSame(first, cursor.Ringed);

        var target = run.Host.Get("DecoButton5");
        // At a second a step, this leaves room for about 60 steps.
        Assert.True(run.Host.RunUntil(() => cursor.Ringed == target, 60f), "the scan never came to the button");
        run.Host.KeyTap(Key.Space);
        run.Host.Run(0.3f);
        // DecoButton5 is decoration 4, which belongs to the second spot, index 1.
        Assert.Equal(4, GlobalVariables.decoIndexes[1]);
    }

    [Fact]
    public void With_tap_instead_of_drag_a_tapped_fish_goes_to_the_bin_tapped_next()
    {
        using var run = DecorationRun.Start();
        Cursor(run).TapInsteadOfDrag = true;
        // Two fish of one kind, so that the count falling from 2 to 1 shows that only the tapped
        // one went.
        run.TapFishButton(3);
        run.TapFishButton(3);
        var fish = run.Fish()[0];
        run.Host.Tap(fish.Owner);
        Assert.Same(fish.Owner, Cursor(run).Holding);
        run.Host.Tap(run.Bin);
        Assert.True(run.Host.RunUntil(() => fish.Owner.IsDestroyed, 5f), "the fish never reached the bin");
        Assert.Equal(1, GlobalVariables.fishIndexes[3]);
    }
}
