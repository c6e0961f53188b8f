using BubbleReef.Engine.Choosing;
using BubbleReef.Engine.Core;
using BubbleReef.Engine.Input;
using BubbleReef.Game.Doctor;

namespace BubbleReef.Game.Tests.Doctor;

/// <summary>
/// The doctor's room played without a precise finger: keys, one switch scanning on the clock, two
/// switches and a pad choose the patient, the tools and their spots, the pop-ups' choices and the
/// sewing's dots; "tap instead of drag" takes a tool to its spot with two taps.
/// </summary>
public sealed class DoctorChoosingTests
{
    public enum Way { Keys, OneSwitch, TwoSwitches, Pad }

    /// <summary>A doctor's room and the highlight played one way.</summary>
    private sealed class Play : IDisposable
    {
        public const float Scan = 1f;

        public Play(Way way, int seed = 7)
        {
            Run = DoctorRun.Start(seed);
            How = way;
            Cursor = Run.Host.Runtime.GetSystem<ChoiceCursor>();
            Cursor.ScanSeconds = Scan;
            Cursor.Way = way switch
            {
                Way.OneSwitch => ChoiceWay.OneSwitch,
                Way.TwoSwitches => ChoiceWay.TwoSwitches,
                _ => ChoiceWay.Keys,
            };
        }

        public DoctorRun Run { get; }
        public Way How { get; }
        public ChoiceCursor Cursor { get; }
        public string? Ringed => Cursor.Ringed?.Name;

        public List<string> Order()
        {
            var order = new List<SceneObject>();
            Cursor.GetOrder(order);
            return order.Select(o => o.Name).ToList();
        }

        /// <summary>Moves the ring on to the thing (one switch: waits for the scan to reach it) and chooses it.</summary>
        public void Choose(string name) => Choose(n => n == name, name);

        public void Choose(Func<string, bool> which, string what)
        {
            var host = Run.Host;
            if (How == Way.OneSwitch) host.RunUntil(() => Ringed is { } r && which(r), 30 * Scan);
            for (int i = 0; i < 30 && !(Ringed is { } r && which(r)); i++)
            {
                if (How == Way.Pad)
                {
                    host.Runtime.Input.TapPadButton(PadButton.Right);
                    host.Frame();
                }
                else host.KeyTap(How == Way.TwoSwitches ? Key.Space : Key.Tab);
            }
            Assert.True(Ringed is { } ringed && which(ringed), $"the ring never reaches {what}: it is on {Ringed}, the order is {string.Join(" ", Order())}");
            if (How == Way.Pad)
            {
                host.Runtime.Input.TapPadButton(PadButton.A);
                host.Frame();
            }
            else host.KeyTap(How == Way.OneSwitch ? Key.Space : Key.Enter);
        }

        /// <summary>Chooses the tool, then each of its spots in turn, until the room counts it used up.</summary>
        public void UseUp(string tool)
        {
            var drag = Run.Drag(tool);
            var hold = Run.Tool(tool).GetComponent<HoldItemOverItem>();
            var counted = (Component?)hold ?? Run.Tap(tool);
            var spots = (hold?.targetItems ?? Run.Tap(tool).targetItems).Select(s => s.Name).ToHashSet();
            // A little tool of a panel is not counted by the room: its panel's tool is.
            bool UsedUp() => hold is { subItem: true } ? hold.CheckIfAllItemsAreFinished() : Run.Manager.IsCounted(counted);
            for (int n = 0; n < 8 && !UsedUp(); n++)
            {
                Assert.True(Run.Host.RunUntil(() => !drag.IsAtWork && (Cursor.Holding == drag.Owner || Order().Contains(tool)), 15f), $"{tool} never comes back to the order");
                if (Cursor.Holding != drag.Owner) Choose(tool);
                Choose(spots.Contains, tool + "'s spots");
                Assert.True(Run.Host.RunUntil(() => !drag.IsAtWork, 15f), $"{tool} never ends its work");
                Run.Host.Frames(2);
            }
            Assert.True(UsedUp(), $"{tool} is not used up");
        }

        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData(Way.Keys)]
    [InlineData(Way.OneSwitch)]
    [InlineData(Way.TwoSwitches)]
    [InlineData(Way.Pad)]
    public void The_turtle_is_chosen_and_its_creme_held_on_each_scratch_in_turn(Way way)
    {
        using var play = new Play(way);
        if (way == Way.OneSwitch)
        {
            // Scanning shows the ring at once and steps on by itself.
            play.Run.Host.Frame();
            var start = play.Ringed;
            Assert.NotNull(start);
            play.Run.Host.Run(Play.Scan + 0.1f);
            Assert.NotEqual(start, play.Ringed);
        }
        play.Choose("Patient1");
        Assert.True(play.Run.Host.RunUntil(() => play.Order().Contains("Creme"), 3f));

        var creme = play.Run.Hold("Creme");
        play.Choose("Creme");
        // The ring is on the first scratch, the tool in hand; after one scratch it goes on to the other.
        Assert.Equal(creme.Owner, play.Cursor.Holding);
        var first = play.Ringed;
        Assert.Contains(first, creme.targetItems.Select(s => s.Name));
        play.Choose(first!);
        Assert.True(play.Run.Host.RunUntil(() => play.Cursor.Holding == creme.Owner, 10f), "the creme is not offered its other scratch");
        play.UseUp("Creme");
        Assert.True(creme.CheckIfAllItemsAreFinished());
    }

    [Fact]
    public void Only_what_works_now_is_in_the_order_and_a_tool_at_work_holds_the_ring_and_ignores_a_choice()
    {
        using var play = new Play(Way.Keys, seed: 3);
        play.Run.Choose(2);
        // The pump waits for the tweezers; home is last.
        Assert.Equal(["Tweezers", "Plaster", "HomeButton"], play.Order());

        play.Choose("Tweezers");
        play.Choose(n => n.StartsWith("TweezersSpot", StringComparison.Ordinal), "the splinter");
        var tweezers = play.Run.Drag("Tweezers");
        play.Run.Host.Frames(3);
        Assert.True(tweezers.IsAtWork);
        Assert.Equal(["Tweezers", "HomeButton"], play.Order());
        play.Run.Host.KeyTap(Key.Enter);       // chosen at work: nothing happens
        Assert.Null(play.Cursor.Holding);
        Assert.True(tweezers.IsCarried);

        Assert.True(play.Run.Host.RunUntil(() => play.Run.Manager.IsCounted(play.Run.Hold("Tweezers")), 10f));
        Assert.True(play.Run.Host.RunUntil(() => play.Order().Contains("Pump"), 5f));
        Assert.DoesNotContain("Tweezers", play.Order());
        play.UseUp("Pump");
        play.UseUp("Plaster");
        // The visit's next step comes first, and takes the ring as it shows.
        Assert.True(play.Run.Host.RunUntil(() => play.Ringed == DoctorChoiceBuilder.DoneButtonName, 5f), play.Ringed);
        Assert.Equal(DoctorChoiceBuilder.DoneButtonName, play.Order()[0]);
    }

    [Fact]
    public void A_stitch_is_chosen_as_its_two_dots_and_back_leaves_the_needle_where_it_is()
    {
        using var play = new Play(Way.TwoSwitches);
        play.Run.Choose(3);
        play.UseUp("Spray");
        play.Choose("Needle");
        var wound = play.Ringed!;
        play.Choose(wound);
        Assert.True(play.Run.Host.RunUntil(() => play.Run.Host.Get(DoctorData.SewingPanel).ActiveInHierarchy, 5f));
        var panel = play.Run.Host.Get(DoctorData.SewingPanel).GetComponent<NeedleControls>()!;
        play.Run.Host.Run(0.5f);
        // The start dots of the lines, the way out, home; the end dots only once their start is chosen.
        Assert.Equal(["Collider11", "Collider21", "Collider31", "ButtonExit", "HomeButton"], play.Order());
        Assert.Equal("Collider11", play.Ringed);

        play.Choose("Collider21");
        Assert.Equal("Collider22", play.Ringed);
        play.Run.Host.KeyTap(Key.Escape);       // back: the line is not sewn, the room is still there
        play.Run.Host.Run(1f);
        Assert.Equal("Collider21", play.Ringed);
        Assert.Equal(0, panel.threadsPatched);

        foreach (var line in new[] { 2, 1, 3 })
        {
            play.Choose("Collider" + line + "1");
            play.Choose("Collider" + line + "2");
            Assert.True(play.Run.Host.RunUntil(() => panel.IsSewn(line - 1), 3f), $"line {line} is not sewn");
        }
        Assert.Equal(3, panel.threadsPatched);
        // The tick takes the ring as it shows.
        Assert.True(play.Run.Host.RunUntil(() => play.Ringed == SewingPanelBuilder.DoneName, 3f), play.Ringed);
        play.Choose(SewingPanelBuilder.DoneName);
        Assert.True(play.Run.Host.RunUntil(() => !play.Run.Host.Get(DoctorData.SewingPanel).ActiveInHierarchy, 3f));
        var needle = play.Run.Hold("Needle");
        Assert.True(needle.itemsDone[needle.targetItems.FindIndex(s => s.Name == wound)]);
        Assert.Equal(["Needle", "Spoon", "HomeButton"], play.Order());
    }

    [Fact]
    public void The_pufferfish_s_torch_game_throat_and_washing_panel_keep_the_ring_inside_them()
    {
        using var play = new Play(Way.Pad, seed: 5);
        play.Run.Choose(5);
        // The sleepy torch is tapped: its game opens with the ring on the first plankton.
        play.Choose("Torch");
        Assert.True(play.Run.Host.RunUntil(() => play.Run.Host.Get(TorchGameBuilder.GameName).ActiveInHierarchy, 3f));
        Assert.Equal(["Plankton1", "Plankton2", "Plankton3", "Plankton4", "ButtonExit", "HomeButton"], play.Order());
        for (int i = 1; i <= 4; i++) play.Choose("Plankton" + i);
        Assert.True(play.Run.Host.RunUntil(() => !play.Run.Host.Get(TorchGameBuilder.GameName).ActiveInHierarchy, 5f));

        // Charged, it looks into the throat: the light comes first and looks for the germs.
        play.Choose("Torch");
        play.Choose("TorchSpot0");
        Assert.True(play.Run.Host.RunUntil(() => play.Run.Host.Get(DoctorData.ThroatPopUp).ActiveInHierarchy, 5f));
        Assert.True(play.Run.Host.RunUntil(() => play.Ringed == ThroatViewBuilder.LightName, 3f), play.Ringed);
        Assert.DoesNotContain("Basin", play.Order());
        var germs = play.Run.Host.Get(ThroatViewBuilder.GermsName);
        play.Choose(ThroatViewBuilder.LightName);
        for (int n = 0; n < 3 && play.Cursor.Holding != null; n++)
        {
            play.Choose(g => g.StartsWith("Germ", StringComparison.Ordinal), "a germ");
            Assert.True(play.Run.Host.RunUntil(() => !play.Run.Drag(ThroatViewBuilder.LightName).IsCarried, 5f));
            play.Run.Host.Frames(2);
        }
        var found = new List<ThroatGerm>();
        germs.GetComponentsInChildren(found, includeInactive: true);
        Assert.All(found, germ => Assert.False(germ.Owner.ActiveSelf));
        play.Choose("Choice1");
        Assert.True(play.Run.Host.RunUntil(() => play.Run.Manager.IsCounted(play.Run.Hold("Torch")), 5f));

        // The washing panel: its two little tools, then its tick.
        play.Choose("Basin");
        play.Choose("BasinSpot0");
        Assert.True(play.Run.Host.RunUntil(() => play.Order().FirstOrDefault() == "Soap", 5f), string.Join(" ", play.Order()));
        play.UseUp("Soap");
        play.UseUp("Shower");
        Assert.True(play.Run.Host.RunUntil(() => play.Order().Contains("ButtonDone"), 3f));
        play.Choose("ButtonDone");
        Assert.True(play.Run.Host.RunUntil(() => play.Run.Manager.IsCounted(play.Run.Hold("Basin")), 5f));
        Assert.True(play.Run.Host.RunUntil(() => play.Ringed == "Puff", 3f), play.Ringed);
    }

    [Fact]
    public void Tap_instead_of_drag_takes_a_tool_to_the_spot_tapped_next()
    {
        using var play = new Play(Way.Keys);
        play.Cursor.TapInsteadOfDrag = true;
        play.Run.Choose(4);
        var fan = play.Run.Hold("Fan");
        play.Run.Host.Tap(fan.Owner);
        Assert.Equal(fan.Owner, play.Cursor.Holding);
        Assert.False(fan.Drag!.IsCarried);
        play.Run.Host.Tap(fan.targetItems[0]);
        play.Run.Host.Frames(2);
        Assert.True(fan.Drag.IsCarried);
        Assert.True(play.Run.Host.RunUntil(() => fan.CheckIfAllItemsAreFinished(), 10f), "the sunburn is not fanned");
    }
}
